/*
 * Records small scenes with a DrawList and checks the batches and passes that come out. Each test
 * builds its objects inside the run that the fixture starts, calls Record, and then reads the
 * result. The expected counts rest on objects being drawn in the order they are made.
 */
namespace Keldrun.Tests.Engine;

public sealed class DrawListTests : IDisposable
{
    private readonly Run run = Run.Start();
    private readonly DrawList list = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(100f, 2)] // apart, so the second frame joins the first
    [InlineData(5f, 4)] // the second frame covers the first text, and must come after it
    public void Batches_are_joined_only_where_that_cannot_be_seen(float distance, int batches)
    {
        var frames = new RenderTarget("frames", Vector2.One);
        var texts = new RenderTarget("texts", Vector2.One);
        // The squares are 10 wide and made as frame, text, frame, text. At distance 5 the second
        // frame spans 5 to 15, over the first text's 0 to 10, so no two can be joined.
        foreach (float x in new[] { 0f, distance })
        {
            Square(frames).Position = new Vector2(x, 0f);
            Square(texts).Position = new Vector2(x, 0f);
        }

        list.Record(1f);
        Assert.Equal(batches, list.Batches.Length);
    }

    [Theory]
    [InlineData(1f, 1)]
    [InlineData(0.9f, 2)] // while it fades, what is behind shows through
    public void What_an_opaque_occluder_hides_is_left_out(float opacity, int batches)
    {
        Square(new RenderTarget("behind", Vector2.One));
        new SceneObject("Occluder") { Opacity = opacity }.Add<Occluder>();
        Square(new RenderTarget("in front", Vector2.One));

        list.Record(1f);
        Assert.Equal(batches, list.Batches.Length);
        Assert.Equal("in front", list.Batches[^1].State.Main!.Name);
    }

    [Fact]
    public void A_camera_draws_its_own_layers_into_its_target_before_the_screen()
    {
        var target = new RenderTarget("stains", new Vector2(200f, 100f));
        new SceneObject("Camera").Add(new Camera
        {
            Target = target,
            CullingMask = 1 << 3,
            Clears = false,
            OrthographicSize = 50f,
        });
        Square(null).Layer = 3;

        list.Record(1f);

        // The view is 2 × 50 high and, by the target's 2:1 shape, 200 wide. The camera's pass
        // takes batch 0; the screen's starts at batch 1 and has none, because layer 3 went to the
        // camera.
        DrawPass[] expected =
            [new(target, new Rect(-100f, -50f, 200f, 100f), null, 0, 1), new(null, App.Screen, Color.Black, 1, 0)];
        Assert.Equal(expected, list.Passes.ToArray());
    }

    /// <summary>
    /// Each square has a material of its own, so it is the equal texture that lets two of them
    /// share a batch.
    /// </summary>
    private static SceneObject Square(Texture? texture)
    {
        var mesh = new Mesh();
        mesh.AddQuad(new Rect(0f, 0f, 10f, 10f), Rect.Unit, Color32.White);
        return new SceneObject("Square").Add(new MeshView { Mesh = mesh, Material = new Material { Main = texture } }).Owner;
    }
}
