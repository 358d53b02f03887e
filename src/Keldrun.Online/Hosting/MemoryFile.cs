namespace Keldrun.Online.Hosting;

/// <summary>Serves a run that has no data folder.</summary>
public sealed class MemoryFile : IDataFile
{
    public string? Text { get; private set; }

    public T? Read<T>(Func<string, T?> parse) where T : class => Text is null ? null : parse(Text);

    public void Write(string text) => Text = text;
}
