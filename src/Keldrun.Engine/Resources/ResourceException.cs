namespace Keldrun.Engine;

/// <summary>A faulty resource. The message names the file, then the entry and the fault.</summary>
public sealed class ResourceException(string path, string fault, Exception? cause = null) : Exception($"{path}: {fault}", cause)
{
    public string Path { get; } = path;

    public string Fault { get; } = fault;
}
