/*
 * Fills the static sprite tables from the objects atlas and checks which set stands at each
 * owner's index and how its frames are laid out. A running game is needed first, which the run
 * field provides for each test.
 */
using Tarnwick.Keldrun;

namespace Keldrun.Tests.Game.Field;

public sealed class FieldSpritesTests : IDisposable
{
    private readonly Run run = Run.Start(new RunOptions());

    public void Dispose() => run.Dispose();

    [Fact]
    public void Neutral_soldiers_wear_red_and_a_walk_shows_each_even_frame_twice()
    {
        FieldSprites.FillTables(Resources.LoadAtlas(FieldSprites.ObjectsAtlas)!);

        // Index 0 is the neutral side: its soldiers share the red set with index 1, while its
        // buildings have a gray one.
        Assert.Equal(
            ["Unit_Red_Usual", "Unit_Red_Usual", "Unit_Blue_Usual", "Unit_Green_Usual", "Unit_Yellow_Usual"],
            Model_LevelItem_Army.spritesetUsual.Select(set => set.name));
        Assert.Equal(
            ["Building_Gray_UsualCasarm", "Building_Red_UsualCasarm", "Building_Blue_UsualCasarm",
                "Building_Green_UsualCasarm", "Building_Yellow_UsualCasarm"],
            Model_LevelItem_Building.spritesetTown.Select(set => set.name));

        // Entries 0 and 1 hold frame 000, entry 2 holds 002, and the last, 127, holds 126.
        var walk = Model_LevelItem_Army.spritesetHeavyLeader[3].sprites;
        Assert.Equal(128, walk.Count);
        Assert.Equal(
            ["Unit_Green_HeavyLeader_000", "Unit_Green_HeavyLeader_000", "Unit_Green_HeavyLeader_002"],
            walk.Take(3).Select(sprite => sprite?.Name));
        Assert.Equal("Unit_Green_HeavyLeader_126", walk[^1]?.Name);
        Assert.Equal(
            ["Building_Gray_HeavyCasarm_00", "Building_Gray_HeavyCasarm_04"],
            [Model_LevelItem_Building.spritesetForge[0].sprites[0]?.Name, Model_LevelItem_Building.spritesetForge[0].sprites[^1]?.Name]);
    }
}
