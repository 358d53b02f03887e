using System.Collections.Concurrent;
using System.Text;
using System.Text.Unicode;

namespace Keldrun.Engine;

/// <summary>
/// A file of the player's progress. It is written anew, flushed and swapped in, with a good copy kept beside it; a damaged
/// one is set aside and never overwritten. A fault of the disk is logged, and never thrown.
/// </summary>
public sealed class SafeFile(string path, ILog log)
{
    /// <summary>Those whose writes have been asked for, in every run of the process.</summary>
    private static readonly ConcurrentDictionary<SafeFile, bool> Waiting = new();

    private readonly Lock writing = new();
    private readonly HashSet<string> damaged = [];
    private Func<string>? pending;
    private bool toldTooLarge;

    /// <summary>Whether the last write failed, or reading found damage, so that it is worth writing again.</summary>
    public bool HasFailed { get; private set; }

    private string CopyPath => path + ".bak";

    /// <summary>The file's content, else its good copy's, else what can be salvaged of either, else null.</summary>
    /// <param name="parse">Gives null, or throws, for a text that is damaged.</param>
    /// <param name="salvage">Gives what is still of use in a damaged text, or null.</param>
    public T? Read<T>(Func<string, T?> parse, Func<string, T?>? salvage = null) where T : class =>
        Read((text, _) => parse(text), salvage).Loaded;

    /// <summary>
    /// What <see cref="Read{T}(Func{string, T}, Func{string, T})"/> gives, and beside it what could be read or salvaged of the
    /// other copy. Both copies are looked at, and each one that is damaged, or is no file, is set aside.
    /// </summary>
    /// <param name="parse">Gets the text and those of both copies that could be read, for a form that they must share.</param>
    /// <param name="salvage">Gives what is still of use in a damaged text, or null.</param>
    public Copies<T> Read<T>(Func<string, IReadOnlyList<string>, T?> parse, Func<string, T?>? salvage = null) where T : class
    {
        lock (writing)
        {
            var copies = ((string[])[path, CopyPath]).Where(Path.Exists).Select(Load).ToList();
            var texts = copies.Select(copy => copy.Text).OfType<string>().ToList();
            var whole = copies.Select(copy => Take(copy, text => parse(text, texts))).ToList();
            var usable = copies.Select((copy, i) => whole[i] ?? (copy.Text is { } text ? salvage?.Invoke(text) : null))
                .ToList();

            int loaded = whole.FindIndex(content => content is not null);
            if (loaded < 0)
            {
                loaded = Enumerable.Range(0, copies.Count).Where(i => usable[i] is not null)
                    .OrderByDescending(i => copies[i].Text!.Length).DefaultIfEmpty(-1).First();
            }

            if (loaded < 0)
                return new Copies<T>(null, null, IsWhole: false);
            bool isWhole = whole[loaded] is not null;
            if (!isWhole)
                Announce("what is left");
            else if (copies[loaded].File != path)
                Announce("the last good copy");
            var other = copies.Count == 2 ? usable[1 - loaded] : null;
            return new Copies<T>(usable[loaded], other, isWhole);
        }
    }

    /// <summary>Writes on another thread. Of several texts that wait, only the newest is written.</summary>
    /// <param name="text">Called on that thread, so it must work from a snapshot.</param>
    /// <param name="delay">From the oldest text that waits.</param>
    public void WriteLater(Func<string> text, TimeSpan delay = default)
    {
        bool isFirst = Interlocked.Exchange(ref pending, text) is null;
        Waiting[this] = true;
        if (isFirst)
            Task.Delay(delay).ContinueWith(_ => Flush(), TaskScheduler.Default);
    }

    /// <summary>
    /// Writes what waits in every file of the process, for a quit that cannot wait for the game. A file that is busy for longer
    /// than <paramref name="patience"/> is left as it is.
    /// </summary>
    public static void FlushAll(TimeSpan patience)
    {
        foreach (var file in Waiting.Keys)
        {
            if (!file.writing.TryEnter(patience))
                continue;
            try
            {
                file.WriteWaiting();
            }
            finally
            {
                file.writing.Exit();
            }
        }
    }

    /// <summary>Returns when nothing waits to be written.</summary>
    public void Flush()
    {
        lock (writing)
            WriteWaiting();
    }

    private void WriteWaiting()
    {
        Waiting.TryRemove(this, out _);
        if (Interlocked.Exchange(ref pending, null) is not { } text)
            return;
        byte[] bytes = Encoding.UTF8.GetBytes(text());
        if (bytes.Length > DataFileReader.MostBytes)
        {
            // It would be refused at the next start. Until the content changes, trying again would only build it again.
            if (!toldTooLarge)
            {
                log.Write(
                    LogLevel.Error,
                    $"Did not save {Path.GetFileName(path)}: {DataFileReader.DescribeTooLarge(bytes.Length)}. The last good copies are kept.");
            }

            toldTooLarge = true;
            HasFailed = false;
            return;
        }

        toldTooLarge = false;
        HasFailed = !Replace(path, bytes) | !Replace(CopyPath, bytes);
    }

    private void Announce(string what) => log.Write(LogLevel.Warning, $"Loaded {what} of {Path.GetFileName(path)}.");

    private static Copy Load(string file)
    {
        try
        {
            byte[] bytes = DataFileReader.ReadAllBytes(file);
            return new Copy(file, Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'), Utf8.IsValid(bytes), null);
        }
        catch (Exception fault)
        {
            return new Copy(file, null, false, fault);
        }
    }

    private T? Take<T>(Copy copy, Func<string, T?> parse) where T : class
    {
        var fault = copy.Fault;
        if (copy.Text is { } text)
        {
            try
            {
                if (copy.IsUtf8 && parse(text) is { } content)
                    return content;
            }
            catch (Exception cause)
            {
                fault = cause;
            }
        }

        string file = copy.File;
        log.Write(LogLevel.Error, $"{Path.GetFileName(file)} is damaged or unreadable ({ReadFault.Describe(fault, copy.Text)}).");
        HasFailed = true;
        damaged.Add(file);
        Attempt($"set {Path.GetFileName(file)} aside", () => SetAsideIfDamaged(file));
        return null;
    }

    private bool Replace(string file, byte[] bytes) => Attempt($"save {Path.GetFileName(file)}", () =>
    {
        SetAsideIfDamaged(file);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        string fresh = file + ".new";
        if (Directory.Exists(fresh))
            SetAside(fresh);
        File.Delete(fresh);
        try
        {
            using (var stream = new FileStream(fresh, FileMode.CreateNew, FileAccess.Write))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(fresh, file, overwrite: true);
        }
        catch (IOException)
        {
            // A full disk leaves a part of the text behind, of no use to anyone.
            File.Delete(fresh);
            throw;
        }
    });

    private void SetAsideIfDamaged(string file)
    {
        if (damaged.Contains(file))
            SetAside(file);
    }

    /// <summary>Moves what stands at the path, file or not, to the first free <c>NAME.damagedN</c>, and gives that name.</summary>
    internal static string MoveAside(string file)
    {
        string aside = Enumerable.Range(1, int.MaxValue - 1).Select(number => $"{file}.damaged{number}")
            .First(name => !Path.Exists(name));
        if (Path.Exists(file))
            Directory.Move(file, aside);
        return aside;
    }

    private void SetAside(string file)
    {
        string aside = MoveAside(file);
        damaged.Remove(file);
        log.Write(LogLevel.Warning, $"{Path.GetFileName(file)} was set aside as {Path.GetFileName(aside)}.");
    }

    private bool Attempt(string what, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Error, $"Could not {what}: {fault.Message}");
            return false;
        }
    }

    /// <summary>What could be read of the two copies of a file.</summary>
    /// <param name="Loaded">The content that was chosen, or null when neither copy could be read.</param>
    /// <param name="Other">What could be read or salvaged of the other copy, or null.</param>
    /// <param name="IsWhole">Whether the chosen content was read whole, rather than salvaged from a damaged text.</param>
    public sealed record Copies<T>(T? Loaded, T? Other, bool IsWhole) where T : class;

    /// <summary>A copy as it was read: its text, or why there is none.</summary>
    private sealed record Copy(string File, string? Text, bool IsUtf8, Exception? Fault);
}
