using System.Collections.Concurrent;
using Keldrun.Baker.Heroes;
using Keldrun.Baker.Objects;

namespace Keldrun.Baker.UI;

/// <summary>Buildings and heroes' heads, rendered from their models for icons to show.</summary>
internal sealed class Likenesses
{
    private const int BuildingSize = 80;

    /// <summary>A head is cut off at the shoulders, so it fills the whole field of the disc behind it.</summary>
    private const float DiscField = 64.5f;

    private readonly ConcurrentDictionary<BuildingKind, Lazy<SKBitmap>> buildings = new();

    public static IEnumerable<string> Inputs => BuildingIcons.Inputs.Union(HeroPortraits.Inputs);

    /// <returns>False when no building or hero has that name.</returns>
    public bool TryPaint(Plate plate, string name)
    {
        if (Enum.GetNames<BuildingKind>().Contains(name))
        {
            var picture =
                buildings.GetOrAdd(Enum.Parse<BuildingKind>(name), kind => new(() => BuildingIcons.Render(kind, BuildingSize)));
            plate.Fill(Shapes.Oval(46, 20).Moved(3, 30), Plate.Dark(0.5f), 6);
            plate.Stamp(picture.Value, 116);
            return true;
        }

        if (Hero.All.All(hero => hero.Name != name))
            return false;
        using var head = HeroPortraits.Render(name);
        plate.Within(Shapes.Disc(DiscField), () => plate.Stamp(head, 2.1f * DiscField));
        plate.Hollow(Shapes.Disc(DiscField), 3, 0.5f);
        return true;
    }
}
