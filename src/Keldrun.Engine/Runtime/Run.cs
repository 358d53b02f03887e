using System.Reflection;

namespace Keldrun.Engine;

/// <summary>
/// One life of the game, from start to quit. It owns every singleton, the scenes and the clock, and belongs to the thread
/// that started it, so several runs can live side by side in tests and tools.
/// </summary>
public sealed class Run : IDisposable
{
    private const int SpareSlots = 64;

    [ThreadStatic]
    private static Run? current;

    private static int slotCount;

    private readonly List<IDisposable> disposables = [];
    private object?[] singletons = [];

    private Run(RunOptions options) => Options = options;

    /// <summary>Raised once a frame, after the timed tasks: the moment for outside services to deliver their replies.</summary>
    public event Action? DeliveringReplies;

    public static Run Current => current ?? throw new InvalidOperationException("No run has been started on this thread.");

    public RunOptions Options { get; }

    public bool HasEnded { get; private set; }

    internal static Run? CurrentOrNone => current;

    internal Clock.State Time { get; } = new();

    internal Stage Stage { get; } = new();

    /// <summary>Ends this thread's run, if it has one, and begins a fresh one.</summary>
    public static Run Start(RunOptions? options = null)
    {
        current?.Dispose();
        return current = new Run(options ?? new RunOptions());
    }

    /// <summary>The run's one <typeparamref name="T"/>, made on first use. A disposable one is disposed with the run.</summary>
    public static T Singleton<T>() where T : class, new() => Existing<T>() ?? Provide(Construct<T>());

    /// <param name="create">Makes it. If this throws, nothing is kept.</param>
    /// <param name="stored">Runs once, when it can already be looked up.</param>
    public static T Singleton<T>(Func<T> create, Action<T>? stored = null) where T : class
    {
        if (Existing<T>() is { } existing)
            return existing;
        var created = Provide(create());
        stored?.Invoke(created);
        return created;
    }

    /// <summary>The run's <typeparamref name="T"/> if it has been made or provided.</summary>
    public static T? Existing<T>() where T : class
    {
        var singletons = Current.singletons;
        return Slot<T>.Index < singletons.Length ? (T?)singletons[Slot<T>.Index] : null;
    }

    /// <summary>Makes <paramref name="instance"/> the run's <typeparamref name="T"/>.</summary>
    public static T Provide<T>(T instance) where T : class
    {
        var run = Current;
        if (Slot<T>.Index >= run.singletons.Length)
            Array.Resize(ref run.singletons, Slot<T>.Index + SpareSlots);
        run.singletons[Slot<T>.Index] = instance;
        if (instance is IDisposable disposable && !run.disposables.Contains(disposable))
            run.disposables.Add(disposable);
        return instance;
    }

    /// <summary>Plays one frame that took <paramref name="seconds"/> of real time.</summary>
    public void Step(float seconds)
    {
        Time.Advance(seconds);
        Input.BeginFrame();
        Singleton<PointerRouter>().Dispatch();
        Stage.BeginFrame();
        Stage.Visit(static component => component.Update());
        Singleton<TaskRunner>().Resume();
        DeliveringReplies?.Invoke();
        Stage.Visit(static component => component.Animate());
        Stage.Visit(static component => component.LateUpdate());
        Stage.EndFrame();
        Existing<PreferenceStore>()?.EndFrame(seconds);
    }

    public void NotifyFocus(bool focused) => Stage.Visit(component => component.OnFocusChanged(focused));

    public void NotifyPause(bool paused) => Stage.Visit(component => component.OnPauseChanged(paused));

    public void NotifyQuit() => Stage.Visit(static component => component.OnQuit());

    /// <summary>Tears the scene down and disposes the singletons, which saves whatever is unsaved.</summary>
    public void Dispose()
    {
        if (HasEnded)
            return;
        try
        {
            Stage.Clear();
        }
        finally
        {
            for (int i = disposables.Count - 1; i >= 0; i--)
                disposables[i].Dispose();
            HasEnded = true;
            if (current == this)
                current = null;
        }
    }

    /// <summary>Ends a run after an exception. A half-built scene may throw again, which must not hide the cause.</summary>
    public void Abandon()
    {
        try
        {
            Dispose();
        }
        catch (Exception fault)
        {
            Options.Log.Write(LogLevel.Warning, $"The scene could not be taken down: {fault.Message}");
        }
    }

    // `new T()` would wrap a constructor's own exception, and hide the message that names a faulty file.
    private static T Construct<T>() =>
        (T)typeof(T).GetConstructor(Type.EmptyTypes)!.Invoke(BindingFlags.DoNotWrapExceptions, null, [], null);

    /// <summary>Each type has the same place among the singletons of every run, so that finding one takes no search.</summary>
    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount) - 1;
    }
}
