using Keldrun.Baker.Imaging;

namespace Keldrun.Baker.UI;

/// <summary>A sprite that is yet to be painted. Several names for one picture are joined with commas.</summary>
internal sealed record SpritePlan(string Names, int Width, int Height, Action<Plate> Paint)
{
    /// <summary>The rim that is not stretched, at the sides and at the top and bottom.</summary>
    public (int X, int Y) Rim { get; init; }

    public AtlasSprite ToSprite()
    {
        string[] names = Names.Split(',');
        var picture = Plate.Paint(Width, Height, Paint);
        return new AtlasSprite(names[0], picture) { Border = (Rim.X, Rim.X, Rim.Y, Rim.Y), Aliases = names[1..] };
    }
}
