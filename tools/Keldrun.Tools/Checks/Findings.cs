namespace Keldrun.Tools.Checks;

/// <summary>The faults found so far, each as "file: entry: fault", and the tests that most lints need.</summary>
public sealed class Findings
{
    private readonly List<string> faults = [];

    /// <summary>A fault that several lints stumble over is listed once.</summary>
    public IReadOnlyList<string> Faults => [.. faults.Distinct()];

    /// <param name="where">The file, and the entry in it if there is one.</param>
    public void Add(string where, string fault) => faults.Add($"{where}: {fault}");

    public void Require(bool holds, string where, string fault)
    {
        if (!holds)
            Add(where, fault);
    }

    /// <summary>Does something that reads resources, and notes the fault if one of them is faulty.</summary>
    public void Try(Action load)
    {
        try
        {
            load();
        }
        catch (ResourceException fault)
        {
            faults.Add(fault.Message);
        }
    }

    /// <summary>The English texts must have these keys; the other languages are compared with them.</summary>
    public void RequireTexts(string where, params IEnumerable<string> keys)
    {
        var english = Localization.TableOf(Localization.FallbackLanguage).Texts;
        foreach (string key in keys)
            Require(english.ContainsKey(key), where, $"there is no English text \"{key}\"");
    }

    public void RequireSprites(string where, string atlasPath, params IEnumerable<string> names)
    {
        var atlas = Resources.LoadAtlas(atlasPath) ?? throw new ResourceException(atlasPath, "the atlas is missing");
        foreach (string name in names)
            Require(atlas.Find(name) is not null, where, $"{atlasPath} has no sprite \"{name}\"");
    }
}
