/*
 * Parses JSON sprite records once, in the constructor, into a dictionary that the lookups read;
 * its sprites all share the one texture.
 */
using System.Text.Json;

namespace Keldrun.Engine;

/// <summary>Many sprites in one texture, by name.</summary>
public sealed class Atlas
{
    private readonly Dictionary<string, SpriteRecord> sprites = [];

    internal Atlas(string path, string pictureFile, string records)
    {
        try
        {
            using var document = JsonDocument.Parse(records);
            // Must come before the loop below, because Read gives each sprite this texture.
            Texture = new FileTexture(path, pictureFile) { Mipmaps = document.RootElement.GetProperty("mipmaps").GetBoolean() };

            // Half its size is its first mipmap, which is what a small window would be shown anyway.
            if (Texture.Mipmaps)
                Texture.Zoom = 1f;
            foreach (var sprite in document.RootElement.GetProperty("sprites").EnumerateObject())
                sprites[sprite.Name] = Read(sprite.Name, [.. sprite.Value.EnumerateArray().Select(number => number.GetInt32())]);
        }
        catch (Exception fault) when (fault is not ResourceException)
        {
            // A missing property or a value of the wrong type ends up here, while a
            // ResourceException from the picture passes through unchanged.
            throw new ResourceException(path, "its sprite records are damaged", fault);
        }
    }

    public FileTexture Texture { get; }

    public IReadOnlyCollection<SpriteRecord> Sprites => sprites.Values;

    /// <summary>
    /// Null for an unknown name as well as for a null one.
    /// </summary>
    public SpriteRecord? Find(string? name) => name is null ? null : sprites.GetValueOrDefault(name);

    /// <summary>
    /// Needs at least twelve numbers; fewer throw, which the constructor reports as damaged
    /// records, and extra ones are ignored.
    /// </summary>
    private SpriteRecord Read(string name, int[] numbers) => new(name, Texture)
    {
        X = numbers[0],
        Y = numbers[1],
        Width = numbers[2],
        Height = numbers[3],
        Trim = new Margins(numbers[4], numbers[5], numbers[6], numbers[7]),
        Border = new Margins(numbers[8], numbers[9], numbers[10], numbers[11]),
    };
}
