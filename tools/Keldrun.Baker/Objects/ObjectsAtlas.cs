using Keldrun.Baker.Imaging;
using Keldrun.Baker.Modelling;
using Keldrun.Baker.Pipeline;

namespace Keldrun.Baker.Objects;

/// <summary>Every building and every frame of every soldier, under the names by which the battle asks for them.</summary>
internal static class ObjectsAtlas
{
    private const int Side = 2048;
    private const int Facings = 16;
    private const int FramesPerFacing = 8;

    private static readonly Dictionary<BuildingKind, string> SetNames = new()
    {
        [BuildingKind.Town] = "UsualCasarm",
        [BuildingKind.Fort] = "UsualCastle",
        [BuildingKind.Stable] = "LightCasarm",
        [BuildingKind.Forge] = "HeavyCasarm",
        [BuildingKind.Cannon] = "UsualTurret",
        [BuildingKind.Outpost] = "UsualBunker",
    };

    // The battle draws a building twice, under and over the soldiers, so its shadow is half as deep as it will be seen.
    private static readonly View BuildingView = View.Field with
    {
        Outline = 1.1f,
        Shadow = 0.28f,
        ShadowSlant = View.Field.ShadowSlant * 0.7f,
    };

    // Seen from a little lower than the field, or a soldier would be all helmet; and with a short shadow, or each would
    // darken his neighbours in the squad.
    private static readonly View SoldierView = View.Field with
    {
        Tilt = 30,
        Outline = 1f,
        OutlineOpacity = 1,
        Shadow = 0.34f,
        ShadowSoftness = 0.5f,
        ShadowSlant = View.Field.ShadowSlant * 0.3f,
    };

    public static BakeJob Job => new("Objects", [SourceTree.Code("Modelling"), SourceTree.Code("Objects")], Bake) { Cost = 35 };

    private static void Bake(string folder)
    {
        var sprites = Buildings().Concat(Soldiers()).ToList().AsParallel().Select(render => render()).ToList();
        new AtlasPacker("Objects", Side) { Height = Side }.Write(sprites, folder);
        sprites.ForEach(sprite => sprite.Picture.Dispose());
    }

    private static IEnumerable<Func<AtlasSprite>> Buildings() =>
        from livery in Livery.All
        from set in SetNames
        from index in Enumerable.Range(0, BuildingModels.Levels)
        select Sprite(
            $"Building_{livery.Name}_{set.Value}_{index:00}",
            BuildingView,
            model => BuildingModels.Build(model, set.Key, livery, index + 1));

    // The battle shows only the even frames. Facing 0 looks up the screen, and the facings go round anticlockwise.
    private static IEnumerable<Func<AtlasSprite>> Soldiers() =>
        from livery in Livery.Players
        from kind in Enum.GetValues<SoldierKind>()
        from rank in (string[])["", "Leader"]
        from frame in Enumerable.Range(0, Facings * FramesPerFacing / 2).Select(half => 2 * half)
        let stride = frame % FramesPerFacing / (float)FramesPerFacing
        let soldier = new Soldier(kind, livery, IsLeader: rank != "", stride, TurnFor(frame / FramesPerFacing))
        select Sprite($"Unit_{livery.Name}_{kind}{rank}_{frame:000}", SoldierView, soldier.Build);

    /// <summary>The turn at which a soldier is seen to look along his facing, on a ground that the tilt foreshortens.</summary>
    private static float TurnFor(int facing)
    {
        var (sin, cos) = float.SinCosPi(2f * facing / Facings);
        var ahead = View.Field.GroundAt(new Vector2(-sin, cos));
        return float.RadiansToDegrees(MathF.Atan2(ahead.X, -ahead.Y));
    }

    private static Func<AtlasSprite> Sprite(string name, View view, Action<Model> build) => () =>
    {
        var model = new Model();
        build(model);
        return new AtlasSprite(name, Rasteriser.Render(model, view));
    };
}
