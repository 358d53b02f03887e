namespace Keldrun.Online.Hosting;

/// <summary>A file that a stand-in keeps between runs.</summary>
public interface IDataFile
{
    /// <summary>The newest copy that <paramref name="parse"/> accepts, or null when there is none.</summary>
    T? Read<T>(Func<string, T?> parse) where T : class;

    /// <summary>Replaces the whole content. It is called during a frame, so it must not wait for the disk.</summary>
    void Write(string text);
}
