namespace Keldrun.Engine;

/// <summary>The Assets folder, by paths such as "Levels/Level_001". A resource that is not there is null.</summary>
public static class Resources
{
    private static readonly string[] TextExtensions = [".json", ".txt", ".md"];
    private static readonly string[] PictureExtensions = [".jpg", ".png"];

    private static Cache Loaded => Run.Singleton<Cache>();

    /// <summary>The full path of a file in the Assets folder.</summary>
    public static string PathOf(string file) => Path.GetFullPath(Path.Combine(Run.Current.Options.AssetFolder, file));

    /// <summary>The full path of the resource under the first of the extensions that exists.</summary>
    public static string? Locate(string path, params ReadOnlySpan<string> extensions)
    {
        foreach (string extension in extensions)
        {
            if (File.Exists(PathOf(path + extension)))
                return PathOf(path + extension);
        }

        return null;
    }

    /// <summary>The names, without extension and in order, of the resources in a folder.</summary>
    public static IReadOnlyList<string> List(string folder) => Directory.Exists(PathOf(folder))
        ? [.. Directory.GetFiles(PathOf(folder)).Select(NameOf).Order(StringComparer.Ordinal)]
        : [];

    /// <summary>Reads a text. It is not kept.</summary>
    /// <exception cref="ResourceException">It is there but cannot be read.</exception>
    public static string? LoadText(string path)
    {
        if (Run.Current.Options.Texts.TryGetValue(path, out string? standIn))
            return standIn;
        try
        {
            return Locate(path, TextExtensions) is { } file ? File.ReadAllText(file) : null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new ResourceException(path, fault.Message, fault);
        }
    }

    /// <summary>A picture. Its pixels are read when it is first drawn, and given up when the scene changes.</summary>
    public static FileTexture? LoadTexture(string path)
    {
        if (!Loaded.Textures.TryGetValue(path, out var texture) && Locate(path, PictureExtensions) is { } file)
            Loaded.Textures[path] = texture = new FileTexture(path, file);
        return texture;
    }

    /// <summary>An atlas, such as "Atlases/UI". It stays loaded for the run.</summary>
    public static Atlas? LoadAtlas(string path)
    {
        if (!Loaded.Atlases.TryGetValue(path, out var atlas) && Locate(path, ".png") is { } file && LoadText(path) is { } records)
            Loaded.Atlases[path] = atlas = new Atlas(path, file, records);
        return atlas;
    }

    /// <summary>Makes a template, which is code, loadable by path like any other resource.</summary>
    public static void AddTemplate(string path, ObjectTemplate template) => Loaded.Templates[path] = template;

    public static ObjectTemplate? LoadTemplate(string path) => Loaded.Templates.GetValueOrDefault(path);

    internal static void ReleaseSceneTextures()
    {
        foreach (var texture in Loaded.Textures.Values)
            texture.Release();
    }

    private static string NameOf(string file) => Path.GetFileNameWithoutExtension(file);

    private sealed class Cache
    {
        public Dictionary<string, FileTexture> Textures { get; } = [];

        public Dictionary<string, Atlas> Atlases { get; } = [];

        public Dictionary<string, ObjectTemplate> Templates { get; } = [];
    }
}
