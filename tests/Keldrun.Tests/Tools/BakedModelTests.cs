/*
 * Holds the baked sprite atlases to what the game needs of them: complete names, the right facing,
 * growth by level, the owner's colour and a free margin. The Run in the field makes the resources
 * and the model hosts available to the static lookups; xUnit creates the class anew for each test,
 * so each gets a fresh run and disposes it. Most measurements use only the sprite records, while
 * the colour test decodes the picture itself.
 */
using Keldrun.Tools.Checks;
using Keldrun.Tools.Driving;
using Keldrun.Tools.Sheets;
using SkiaSharp;
using Tarnwick;
using Tarnwick.Keldrun;

namespace Keldrun.Tests.Tools;

public sealed class BakedModelTests : IDisposable
{
    private readonly Run run = Run.Start(new RunOptions());

    private static Atlas Objects => Resources.LoadAtlas(FieldSprites.ObjectsAtlas)!;

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_check_names_a_sprite_that_the_objects_atlas_lacks()
    {
        // The name is changed in a copy of the records and laid over the asset through the
        // options. Single then demands this fault and no other.
        string records = Resources.LoadText(FieldSprites.ObjectsAtlas)!.Replace("Unit_Green_HeavyLeader_126", "Other");
        var options = new RunOptions().WithText(FieldSprites.ObjectsAtlas, records);

        Assert.Contains("Unit_Green_HeavyLeader_126", Assert.Single(CheckCommand.FindFaults(options, [new ObjectsCheck()])));
    }

    // A leader's flag trails behind him, so the picture reaches further to the side he comes from.
    [Fact]
    public void A_soldier_faces_the_way_he_walks()
    {
        // Gives the distance from the middle of the full sprite to the left edge of its picture.
        static float LeftReach(Vector2 heading)
        {
            // There are sixteen facings of 22.5 degrees. Adding half a step rounds to the nearest
            // one: 90 degrees gives 101.25 / 22.5 = 4.5, which is cut to 4.
            int facing = (int)((VeskMath.Angle(heading, Vector2.UnitY) + 11.25f) / 22.5f);
            var sprite = Objects.Find(ObjectSprites.Soldier("Red", "UsualLeader", facing, step: 1))!;
            return sprite.FullSize.X / 2 - sprite.Trim.Left;
        }

        Assert.True(LeftReach(Vector2.UnitX) > LeftReach(-Vector2.UnitX));
    }

    [Fact]
    public void Buildings_grow_with_each_level_and_leave_room_for_the_garrison_number()
    {
        const int LowestEdge = 32;
        foreach (string kind in ObjectSprites.Buildings)
        {
            var levels = Enumerable.Range(1, ObjectSprites.Levels)
                .Select(level => Objects.Find(ObjectSprites.Building("Red", kind, level))!).ToList();

            // This is how far the picture reaches below the middle of the sprite: a full height of
            // 128 with 40 trimmed at the bottom gives 24, which is within 32.
            Assert.All(levels, sprite => Assert.InRange(sprite.FullSize.Y / 2 - sprite.Trim.Bottom, 0, LowestEdge));
            // Pairs each level with the next one and compares their areas; an equal area is a
            // failure too.
            Assert.All(levels.Zip(levels.Skip(1)), pair =>
                Assert.True(pair.Second.Width * pair.Second.Height > pair.First.Width * pair.First.Height, pair.Second.Name));
        }
    }

    [Fact]
    public void The_owners_colour_fills_a_quarter_of_every_building()
    {
        using var picture = SKBitmap.Decode(Resources.PathOf(FieldSprites.ObjectsAtlas + ".png"));
        var blue = Objects.Sprites.Where(sprite => sprite.Name.StartsWith("Building_Blue", StringComparison.Ordinal));

        Assert.All(blue, sprite =>
        {
            // Half-transparent edge pixels are left out, so the share is taken of solid pixels
            // only. One counts as blue if, for a red of 100, its blue is above 160.
            var solid = Pixels(picture, sprite).Where(pixel => pixel.Alpha == 255).ToList();
            Assert.InRange(solid.Count(pixel => pixel.Blue > 1.6f * pixel.Red) / (float)solid.Count, 0.25f, 1f);
        });
    }

    [Fact]
    public void No_hero_is_cut_by_the_edge_of_a_pose()
    {
        foreach (var hero in ModelHost_Heroes.instance.valueCollection)
        {
            var poses = Resources.LoadAtlas($"Atlases/Item_Model{hero.name}")!.Sprites;

            Assert.Equal(20, poses.Count);
            Assert.All(poses, pose => Assert.True(pose.Trim is { Left: > 0, Right: > 0, Top: > 0, Bottom: > 0 }, hero.name));
        }
    }

    /// <summary>
    /// The picture has two pixels for each unit of the records, in both directions, so a sprite at
    /// X 10 begins at pixel 20. One pixel is read for each unit.
    /// </summary>
    private static IEnumerable<SKColor> Pixels(SKBitmap picture, SpriteRecord sprite) =>
        from y in Enumerable.Range(sprite.Y, sprite.Height)
        from x in Enumerable.Range(sprite.X, sprite.Width)
        select picture.GetPixel(2 * x, 2 * y);
}
