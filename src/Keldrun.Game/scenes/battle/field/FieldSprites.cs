using static System.FormattableString;
using static Tarnwick.Keldrun.Model_LevelItem_Player;

namespace Tarnwick.Keldrun;

/// <summary>Looks every picture of a soldier or a building up once, so that the battle only has to index them.</summary>
public static class FieldSprites
{
    public const string ObjectsAtlas = "Atlases/Objects";
    public const string DecorAtlas = "Atlases/Decor";

    private const int UnitFrames = 128;

    public static void FillTables(Atlas atlas)
    {
        Model_LevelItem_Army.spritesetUsual = Units("Usual");
        Model_LevelItem_Army.spritesetHeavy = Units("Heavy");
        Model_LevelItem_Army.spritesetLight = Units("Light");
        Model_LevelItem_Army.spritesetUsualLeader = Units("UsualLeader");
        Model_LevelItem_Army.spritesetHeavyLeader = Units("HeavyLeader");
        Model_LevelItem_Army.spritesetLightLeader = Units("LightLeader");

        Model_LevelItem_Building.spritesetOutpost = Buildings("UsualBunker");
        Model_LevelItem_Building.spritesetCannon = Buildings("UsualTurret");
        Model_LevelItem_Building.spritesetFort = Buildings("UsualCastle");
        Model_LevelItem_Building.spritesetStable = Buildings("LightCasarm");
        Model_LevelItem_Building.spritesetTown = Buildings("UsualCasarm");
        Model_LevelItem_Building.spritesetForge = Buildings("HeavyCasarm");

        // The neutral side sends nobody and has no soldiers of its own. Of a walk, only the even frames exist.
        List<Spriteset> Units(string kind) =>
        [
            .. ColorNames.Skip(1).Prepend(nameof(Players.Red))
                .Select(color => Set($"Unit_{color}_{kind}", UnitFrames, frame => Invariant($"{frame & ~1:000}"))),
        ];

        List<Spriteset> Buildings(string kind) =>
        [
            .. ColorNames.Select(color =>
                Set($"Building_{color}_{kind}", Model_LevelItem_Building.MaxLevel, level => Invariant($"{level:00}"))),
        ];

        Spriteset Set(string name, int count, Func<int, string> number) =>
            new(name) { sprites = [.. Enumerable.Range(0, count).Select(entry => atlas.Find($"{name}_{number(entry)}"))] };
    }
}
