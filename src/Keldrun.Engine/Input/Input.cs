namespace Keldrun.Engine;

/// <summary>Mouse and keys. What is posted between two frames is heard in the second, in order, and nothing is merged.</summary>
public static class Input
{
    /// <summary>What the mouse did since the last frame.</summary>
    public static IReadOnlyList<PointerInput> PointerInputs => Queues.Pointer;

    /// <summary>The keys that went down since the last frame.</summary>
    public static IReadOnlyList<Key> KeysDown => Queues.Keys;

    private static State Queues => Run.Singleton<State>();

    public static bool WentDown(Key key) => Queues.Keys.Contains(key);

    /// <summary>As <see cref="WentDown"/>, but whoever asks later in this frame does not hear of the key.</summary>
    public static bool Take(Key key) => Queues.Keys.Remove(key);

    public static void Post(PointerInput input) => Queues.PostedPointer.Add(input);

    public static void Post(Key key) => Queues.PostedKeys.Add(key);

    internal static void BeginFrame()
    {
        var queues = Queues;
        Deliver(queues.PostedPointer, queues.Pointer);
        Deliver(queues.PostedKeys, queues.Keys);
    }

    private static void Deliver<T>(List<T> posted, List<T> heard)
    {
        heard.Clear();
        heard.AddRange(posted);
        posted.Clear();
    }

    private sealed class State
    {
        public List<PointerInput> PostedPointer { get; } = [];

        public List<PointerInput> Pointer { get; } = [];

        public List<Key> PostedKeys { get; } = [];

        public List<Key> Keys { get; } = [];
    }
}
