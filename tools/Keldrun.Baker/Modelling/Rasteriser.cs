using Keldrun.Baker.Imaging;
using Keldrun.Baker.Maths;

namespace Keldrun.Baker.Modelling;

/// <summary>Pictures a model on a transparent ground, at the baker's density. Models can be rendered in parallel.</summary>
internal sealed class Rasteriser
{
    private const float HaloRadius = 2.5f;

    private readonly Geometry geometry;
    private readonly View view;
    private readonly SKBitmap picture;

    /// <summary>From the world to the picture's pixels, with the depth in units.</summary>
    private readonly Matrix4x4 toPixels;

    private Rasteriser(Model model, View view)
    {
        (geometry, this.view) = (model.Geometry, view);
        if (geometry.Triangles.Count == 0)
            throw new ArgumentException("The model is empty.", nameof(model));
        var toScreen = Matrix4x4.CreateLookTo(Vector3.Zero, -view.TowardsCamera, Vector3.UnitY + Vector3.UnitZ)
            * Matrix4x4.CreateTranslation(view.Origin.X, view.Origin.Y, 0);
        var (width, height) = view.Size ?? FittingSize(toScreen);
        picture = Pictures.Blank(width * Pictures.Density, height * Pictures.Density);
        toPixels = toScreen * Matrix4x4.CreateTranslation(width / 2f, -height / 2f, 0)
            * Matrix4x4.CreateScale(Pictures.Density, -Pictures.Density, 1);
    }

    /// <summary>The model with its outline, over its shadow.</summary>
    public static SKBitmap Render(Model model, View? view = null)
    {
        var rasteriser = new Rasteriser(model, view ?? View.Field);
        rasteriser.DrawShadow();
        rasteriser.DrawBody();
        return rasteriser.picture;
    }

    /// <summary>The shadow alone, for scenes that lay all shadows down before anything stands on them.</summary>
    public static SKBitmap RenderShadow(Model model, View? view = null)
    {
        var rasteriser = new Rasteriser(model, view ?? View.Field);
        rasteriser.DrawShadow();
        return rasteriser.picture;
    }

    private (int, int) FittingSize(Matrix4x4 toScreen)
    {
        var body = DepthMap.Bounds(geometry, toScreen);
        var shadow = DepthMap.Bounds(geometry, Flatten(view.ShadowSlant) * toScreen);
        var reach = Vector3.Max(Vector3.Max(-body.Low, body.High), Vector3.Max(-shadow.Low, shadow.High))
            + new Vector3(MathF.Max(4 * view.ShadowSoftness + 1, 2 * HaloRadius));
        return (2 * (int)MathF.Ceiling(reach.X), 2 * (int)MathF.Ceiling(reach.Y));
    }

    /// <summary>The pixels that the model covers under a projection, with a margin.</summary>
    private SKRectI AreaOf(Matrix4x4 projection, int margin)
    {
        var (low, high) = DepthMap.Bounds(geometry, projection);
        var area = new SKRectI((int)low.X - margin, (int)low.Y - margin, (int)high.X + margin + 1, (int)high.Y + margin + 1);
        return SKRectI.Intersect(area, picture.Info.Rect);
    }

    private static int PixelsOf(float units) => (int)MathF.Ceiling(units * Pictures.Density);

    private static Matrix4x4 Flatten(Vector2 slant) => Matrix4x4.Identity with { M31 = slant.X, M32 = slant.Y, M33 = 0 };

    private void DrawShadow()
    {
        if (view.Shadow <= 0)
            return;
        int blur = PixelsOf(view.ShadowSoftness);
        DrawFlattened(view.ShadowSlant, blur, _ => view.Shadow);

        // The sky is hidden too under whatever is close to the ground, and this is what makes a model stand on it.
        DrawFlattened(Vector2.Zero, 2 * blur, height => view.Shadow * Blend.Ease(14 * view.ShadowSoftness, 0, height));
    }

    private void DrawFlattened(Vector2 slant, int blur, Func<float, float> opacityAtHeight)
    {
        // The depth is the height turned over, so each cell keeps the lowest thing above it.
        var projection = (Flatten(slant) * toPixels) with { M13 = 0, M23 = 0, M33 = -1, M43 = 0 };
        var film = new Film(AreaOf(projection, 2 * blur));
        projection *= Matrix4x4.CreateTranslation(-film.Area.Left, -film.Area.Top, 0);
        float[] depths = new DepthMap(geometry, projection, film.Area.Width, film.Area.Height).Depths;
        for (int index = 0; index < depths.Length; index++)
        {
            if (depths[index] > DepthMap.Empty)
                film.Pixels[index] = new Vector4(Daylight.ShadowColour, 1) * opacityAtHeight(-depths[index]);
        }

        film.Blurred(blur).PrintOn(picture);
    }

    private void DrawBody()
    {
        bool glows = geometry.Parts.Any(material => material.Glow > 0);
        var area = AreaOf(toPixels, PixelsOf(glows ? 2 * HaloRadius : view.Outline) + 1);
        var (body, halo) = (new Film(area), glows ? new Film(area) : null);
        var toArea = toPixels * Matrix4x4.CreateTranslation(-area.Left, -area.Top, 0);
        new Sampler(geometry, view, toArea, area.Size).Expose(body, halo);
        body.PrintOn(picture);
        if (halo is not null)
            DrawHalo(halo);
    }

    private void DrawHalo(Film glow)
    {
        // Thinned over what gives the light, or it would wash out the flame it comes from.
        float[] thinning = [.. glow.Pixels.Select(pixel => 1 - MathF.Min(0.8f, 2 * pixel.W))];
        glow.Blurred(PixelsOf(HaloRadius));
        for (int index = 0; index < thinning.Length; index++)
            glow.Pixels[index] *= thinning[index];
        glow.PrintOn(picture);
    }
}
