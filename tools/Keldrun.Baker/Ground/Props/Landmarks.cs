/*
 * Gives one Prop for each pair of landmark and land. Of looks the pair up in Made, and Make runs
 * when it is not there yet, choosing the builder and its measures. The builder itself runs later,
 * when Prop first needs the stamp of a variant.
 */
using System.Collections.Concurrent;
using Keldrun.Baker.Modelling;

namespace Keldrun.Baker.Ground;

/// <summary>The model of each landmark, built of its land's stuff.</summary>
internal static partial class Landmarks
{
    /// <summary>
    /// The land belongs in the key because stuff, leaves and crystal all come from it.
    /// </summary>
    private static readonly ConcurrentDictionary<(Landmark, Land), Prop> Made = new();

    public static bool Floats(Landmark kind) => kind is Landmark.Boat or Landmark.Wreck or Landmark.StiltHut or Landmark.Serpent;

    /// <summary>
    /// Two threads that ask at once may both run Make, but one result is kept and given to both.
    /// The spare costs little, as a new Prop has rendered nothing yet.
    /// </summary>
    public static Prop Of(Landmark kind, Land land) => Made.GetOrAdd((kind, land), _ => Make(kind, land));

    private static Prop Make(Landmark kind, Land land)
    {
        // The size multiplies the model and its stated measures together, so they must be given
        // unscaled. A village of 46 by 48 at 1.65 becomes 75.9 by 79.2.
        Prop Built(float radius, float height, Action<Model, Stuff, Dice> build, float size = 1.25f) =>
            new(radius * size, height * size, variants: 3, (model, dice) => build(model.Scale(size), land.Stuff, dice));

        // The great tree and the crystals bypass Built, since their makers apply the size
        // themselves.
        return kind switch
        {
            Landmark.Windmill => Built(28, 74, Windmill, size: 1.1f),
            Landmark.Well => Built(15, 26, Well),
            Landmark.Haystacks => Built(24, 22, Haystacks),
            Landmark.Camp => Built(34, 26, Camp),
            Landmark.Lighthouse => Built(22, 74, Lighthouse),
            Landmark.StiltHut => Built(22, 40, StiltHut),
            Landmark.Boat => Built(18, 30, Boat),
            Landmark.Wreck => Built(36, 44, Wreck),
            Landmark.StoneCircle => Built(38, 34, StoneCircle),
            Landmark.RuinedTower => Built(28, 50, RuinedTower),
            Landmark.RuinedAbbey => Built(42, 54, RuinedAbbey),
            Landmark.Columns => Built(36, 40, Columns),
            Landmark.Graves => Built(28, 22, Graves),
            Landmark.Statue => Built(18, 58, Statue),
            Landmark.Obelisk => Built(17, 56, Obelisk),
            Landmark.Pyramid => Built(50, 56, Pyramid),
            Landmark.Skeleton => Built(48, 30, Skeleton),
            Landmark.GreatTree => Trees.Broadleaf(land.Leaves, size: 2.3f),
            Landmark.Crystals => Stones.Shards(land.Crystal, size: 1.9f),
            Landmark.Altar => Built(28, 30, Altar),
            Landmark.Village => Built(46, 48, Village, size: 1.65f),
            Landmark.Castle => Built(46, 72, Castle, size: 1.75f),
            Landmark.Serpent => Built(44, 36, Serpent, size: 1.9f),
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };
    }
}
