namespace Tarnwick.Keldrun;

/// <summary>
/// The pictures of one kind of building (one a level) or soldier (16 facings of 8 frames) in one owner's colour.
/// </summary>
public sealed class Spriteset(string name)
{
    public string name = name;
    public List<SpriteRecord?> sprites = [];
}
