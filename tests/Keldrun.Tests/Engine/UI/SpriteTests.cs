/*
 * Compares the geometry drawn for sprites with records of the default atlas, which are picked by
 * their properties and not by name. Each test adds one sprite to the fixture's scene and measures
 * what a new drawing yields.
 */
namespace Keldrun.Tests.Engine;

public sealed class SpriteTests : UiFixture
{
    private static IEnumerable<SpriteRecord> Records => Resources.LoadAtlas(Sprite.DefaultAtlas)!.Sprites;

    [Theory]
    [InlineData(3f, 1f)]
    [InlineData(0.5f, 0.5f)] // too small for its rim, which is squeezed
    public void A_nine_slice_fills_its_bounds_and_keeps_its_corners(float rimsAcross, float rimScale)
    {
        // The corner measured below is the bottom left one, so both of its sides need a width
        // above zero.
        var record = Records.First(record => record.Border is { Left: > 0, Bottom: > 0 });
        var (left, right, top, bottom) = record.Border;
        var size = new Vector2(left + right, top + bottom) * rimsAcross;
        var sprite = Scenes.Root.Add(new Sprite { SpriteName = record.Name, Size = size });

        Assert.Equal(sprite.Bounds, DrawnArea());
        // At three times the rims the corner keeps its size; at half of them it shrinks to half.
        Assert.Equal(new Vector2(left, bottom) * rimScale, Draw().Vertices[2].Position - Draw().Vertices[0].Position);
    }

    [Fact]
    public void A_sprite_follows_its_name_and_draws_nothing_for_an_unknown_one()
    {
        var record = Records.First(record => record.Trim != default);
        var sprite = Scenes.Root.Add(new Sprite { SpriteName = "No such sprite" });
        Assert.Equal(0, Draw().Vertices.Length);

        sprite.SpriteName = record.Name;
        // A trimmed sprite keeps its full size as bounds, though only the trimmed part is drawn.
        Assert.Equal((record.FullSize, new Vector2(record.Width, record.Height)), (sprite.Bounds.Size, DrawnArea().Size));
    }
}
