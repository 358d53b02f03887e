using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Xml;

namespace Keldrun.Baker.Pipeline;

/// <summary>The repository as the baker sees it: files by relative path, and their fingerprints.</summary>
internal sealed class SourceTree(string root)
{
    // Every job uses these, so none lists them.
    private static readonly string[] SharedCode = [Code("Imaging"), Code("Maths")];

    private readonly string root = Path.GetFullPath(root);
    private readonly ConcurrentDictionary<string, string> fingerprints = new();

    /// <summary>The relative path of one of the baker's own folders, to list among a job's inputs.</summary>
    public static string Code(string folder) => "tools/Keldrun.Baker/" + folder;

    public string PathOf(string relative) => Path.Combine(root, relative);

    public string ReadText(string relative) =>
        File.Exists(PathOf(relative))
            ? File.ReadAllText(PathOf(relative))
            : throw new BakeException(relative, "the file is missing");

    /// <summary>Reads an SVG file, whose faults are reported under its name.</summary>
    public T ReadSvg<T>(string relative, Func<string, T> parse)
    {
        try
        {
            return parse(ReadText(relative));
        }
        catch (XmlException fault)
        {
            throw new BakeException(relative, fault.Message);
        }
    }

    /// <summary>The file itself, or every file below the folder, in an order that is the same on every system.</summary>
    public IEnumerable<string> Files(string relative)
    {
        if (File.Exists(PathOf(relative)))
            return [relative];
        if (!Directory.Exists(PathOf(relative)))
            return [];
        return Directory.EnumerateFiles(PathOf(relative), "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
    }

    public string Fingerprint(BakeJob job)
    {
        var inputs = job.Inputs.Concat(SharedCode).Select(input => fingerprints.GetOrAdd(input, FingerprintOf));
        return Hash(string.Join('\n', [job.Name, job.Variant, .. inputs]));
    }

    private string FingerprintOf(string input) =>
        Hash(string.Join('\n', Files(input).Select(file => file + Hash(File.ReadAllBytes(PathOf(file))))));

    private static string Hash(string text) => Hash(Encoding.UTF8.GetBytes(text));

    private static string Hash(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes), 0, 12);
}
