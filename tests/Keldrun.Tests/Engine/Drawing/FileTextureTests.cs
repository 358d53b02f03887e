/*
 * Checks which sizes of a picture are uploaded for a given window scale and zoom. Upload hands
 * over the levels one by one, and the tests compare their widths. Generation tells whether a
 * picture already loaded has to be uploaded again.
 */
namespace Keldrun.Tests.Engine;

public sealed class FileTextureTests : IDisposable
{
    private readonly Run run = Run.Start();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData("Textures/Campaign_0", 1f, 1f, new[] { 1024 })]
    [InlineData("Textures/Campaign_0", 1.5f, 1f, new[] { 2048 })]
    [InlineData("Textures/Campaign_0", 1f, 1.4f, new[] { 2048 })]
    [InlineData("Textures/WindowIcon", 1f, 1f, new[] { 256 })] // it has no small twin
    [InlineData("Atlases/UI", 1f, 1f, new[] { 2048, 1024 })]
    [InlineData("Atlases/UI", 2f, 1f, new[] { 4096, 2048, 1024 })]
    public void A_picture_is_loaded_with_the_detail_that_can_be_seen(string path, float pixelsPerUnit, float zoom, int[] widths)
    {
        // LoadAtlas gives null for a path that is no atlas, and the plain texture is loaded
        // instead.
        var picture = Resources.LoadAtlas(path)?.Texture ?? Resources.LoadTexture(path)!;
        PictureLoader.Current.PixelsPerUnit = pixelsPerUnit;
        picture.Zoom = zoom;
        Assert.Equal(widths, Upload(picture));
    }

    [Fact]
    public void Enlarging_the_window_brings_the_full_detail_and_shrinking_it_loads_nothing()
    {
        var picture = Resources.LoadTexture("Textures/Campaign_0")!;
        picture.Zoom = 1f;
        Upload(picture);

        new DrawList().Record(pixelsPerUnit: 1.5f);
        Assert.Equal(1, picture.Generation);
        Assert.Equal([2048], Upload(picture));

        // Generation stays at 1: the 2048 pixels already loaded are more than enough for the
        // smaller scale.
        new DrawList().Record(pixelsPerUnit: 0.5f);
        Assert.Equal(1, picture.Generation);
    }

    /// <summary>
    /// Widths are kept in the order the levels arrive, so an atlas reads 2048, 1024 from the
    /// largest down.
    /// </summary>
    private static List<int> Upload(Texture picture)
    {
        List<int> widths = [];
        picture.Upload(whole: true, (pixels, _) => widths.Add(pixels.Width));
        return widths;
    }
}
