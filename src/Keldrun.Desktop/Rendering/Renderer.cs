/*
 * Turns a recorded draw list into OpenGL calls. Record fills the list, and Draw uploads it and
 * goes through its passes, each into the window's surface or into a texture. Within a pass the
 * batches run in order, and a batch either draws triangles with its material and clip or blurs
 * what the surface holds so far. Colours are premultiplied by their alpha throughout. Capture
 * takes the same path into a texture and reads it back.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Keldrun.Desktop;

/// <summary>Draws the current run with OpenGL 3.3.</summary>
public sealed class Renderer : IDisposable
{
    private readonly GL gl;
    private readonly Shader plain;
    private readonly Shader masked;
    private readonly Shader shaped;
    private readonly BatchBuffers buffers;
    private readonly TextureCache textures;
    private readonly ScreenBlur blur;
    private readonly DrawList list = new();

    internal Renderer(GL gl)
    {
        NativeHeap.ReturnLargeBlocks();
        this.gl = gl;
        // The samplers are named in the order of the units that UseMaterial binds: 0, 1 and 2.
        plain = new Shader(gl, ShaderSources.BatchVertex, ShaderSources.PlainFragment, "picture");
        masked = new Shader(gl, ShaderSources.BatchVertex, ShaderSources.MaskedFragment, "picture", "mask");
        shaped = new Shader(gl, ShaderSources.BatchVertex, ShaderSources.ShapedFragment, "picture", "mask", "shape");
        buffers = new BatchBuffers(gl);
        textures = new TextureCache(gl);
        blur = new ScreenBlur(gl);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.Disable(EnableCap.Dither);
    }

    /// <summary>How many the last frame took.</summary>
    public int DrawCalls { get; private set; }

    public int TextureCount => textures.Count;

    /// <summary>Collects the run's picture for a screen of that size. This is the game's own share of drawing.</summary>
    public void Record(Letterbox screen) => list.Record(screen.PixelsPerUnit);

    /// <summary>Draws what was recorded into the window.</summary>
    public void Draw(Letterbox screen) => Draw(new Surface(0, screen.X, screen.Y, screen.Width, screen.Height));

    /// <summary>Uses the pause between two frames to take over one preloaded picture, before a frame needs it.</summary>
    public void LoadAhead()
    {
        // One picture at most is taken per call, which bounds the work added to a frame. CopyOf is
        // called for its side effect of making the texture.
        if (PictureLoader.Current.NextDecoded is not { } picture)
            return;
        textures.DropReleased();
        textures.CopyOf(picture);
    }

    /// <summary>Draws the run into a picture instead of the window.</summary>
    public unsafe SKBitmap Capture(int width, int height)
    {
        var screen = Letterbox.Within(width, height);
        using var canvas = new GpuTexture(gl, width, height);
        Record(screen);
        // ReadPixels starts at the framebuffer's lowest row and a bitmap at its top one, so the
        // picture is drawn upside down to come out upright. It is recorded into the same list as
        // the window's frames.
        Draw(new Surface(canvas.Surface.Framebuffer, screen.X, screen.Y, screen.Width, screen.Height, TopRowFirst: true));

        var picture = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        // Drawing may have left another framebuffer bound, and ReadPixels reads from the bound
        // one.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, canvas.Surface.Framebuffer);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)picture.GetPixels());
        return picture;
    }

    public void Dispose()
    {
        foreach (var part in new IDisposable[] { plain, masked, shaped, buffers, textures, blur })
            part.Dispose();
    }

    private void Draw(Surface screen)
    {
        DrawCalls = 0;
        textures.DropReleased();
        buffers.Upload(list);
        foreach (ref readonly var pass in list.Passes)
        {
            // A pass without batches still counts if it has a background, since its surface must
            // be cleared.
            if (pass.BatchCount > 0 || pass.Background is not null)
                Draw(pass, pass.Target is null ? screen : textures.CopyOf(pass.Target).Surface with { TopRowFirst = true });
        }
    }

    private void Draw(in DrawPass pass, Surface surface)
    {
        int first = pass.FirstBatch, end = first + pass.BatchCount;
        // Searches backwards for the last batch that blurs fully, and ends at first - 1 if there
        // is none. With batches 4 to 9 and a full blur at 7, batches 4 to 6 are drawn small, 7 is
        // the blur itself, and 8 and 9 follow at full size.
        int fullBlur = end - 1;
        while (fullBlur >= first && list.Batches[fullBlur].BlurAmount < 1f)
            fullBlur--;

        Clear(surface, pass.Background);
        // Without a background the pass draws over what the surface already holds. The small
        // surface lacks that, so the shortcut would lose it.
        if (fullBlur >= first && pass.Background is not null)
        {
            // No detail survives a full blur, so what lies under it is drawn small.
            var small = blur.Input with { TopRowFirst = surface.TopRowFirst };
            Clear(small, pass.Background);
            DrawBatches(first, fullBlur, pass.View, small);
            Blur(small, surface, 1f);
            first = fullBlur + 1;
        }

        DrawBatches(first, end, pass.View, surface);
    }

    private void Clear(Surface surface, Color? background)
    {
        if (background is not { } color)
            return;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, surface.Framebuffer);
        gl.Disable(EnableCap.ScissorTest);
        // Premultiplied to suit the blending: a red of 1 at alpha 0.5 is stored as 0.5.
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private void Blur(Surface source, Surface target, float amount)
    {
        // The blur's draws do not pass through the count in DrawBatches, so they are added here as
        // a fixed number.
        const int CallsOfABlur = 3;
        blur.Apply(source with { TopRowFirst = false }, target, amount);
        DrawCalls += CallsOfABlur;
    }

    private void DrawBatches(int first, int end, in Rect view, Surface surface)
    {
        // The index counts through the whole list, not the pass, and has to match the order in
        // which Upload joined the batches.
        for (int i = first; i < end; i++)
        {
            var batch = list.Batches[i];
            if (batch.BlurAmount > 0f)
            {
                Blur(surface, surface, batch.BlurAmount);
                continue;
            }

            UseMaterial(batch.State, view, surface.TopRowFirst);
            // Set again for each batch, because a blur or a newly made texture in between can
            // change the bindings.
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, surface.Framebuffer);
            gl.Viewport(surface.X, surface.Y, (uint)surface.Width, (uint)surface.Height);
            UseClip(batch.State.Clip, view, surface);
            buffers.Draw(i);
            DrawCalls++;
        }
    }

    private void UseMaterial(in DrawState state, in Rect view, bool upsideDown)
    {
        // Making a copy binds it, so all are made before any is bound.
        var main = textures.CopyOf(state.Main);
        var mask = textures.CopyOf(state.Mask);
        var shape = textures.CopyOf(state.Shape);
        // The shape is tested first, as a state can have one without a mask. The shaped shader
        // then samples whatever CopyOf gives for the missing mask.
        var shader = state.Shape is not null ? shaped : state.Mask is not null ? masked : plain;
        shader.Use();
        shader.Set("viewCenter", view.Center);
        // Maps the view to OpenGL's range of -1 to 1: in a view 16 wide, a point 4 right of the
        // centre comes to 4 * 2 / 16 = 0.5. The negative height puts the top row first.
        shader.Set("viewScale", new Vector2(2f, upsideDown ? -2f : 2f) / view.Size);
        main.Bind(0);
        if (shader != plain)
        {
            shader.Set("maskScale", state.MaskScale);
            mask.Bind(1);
            shape.Bind(2);
        }

        Switch(EnableCap.Blend, !state.IsOpaque);
        // With a source factor of zero the batch adds no colour and just fades what is there: an
        // alpha of 0.25 leaves three quarters of it.
        gl.BlendFunc(state.Erases ? BlendingFactor.Zero : BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    private void UseClip(in Rect clip, in Rect view, Surface surface)
    {
        // A clip equal to the view cuts nothing off, so the scissor is switched off, which also
        // undoes the previous batch's.
        Switch(EnableCap.ScissorTest, clip != view);
        if (clip == view)
            return;

        var size = new Vector2(surface.Width, surface.Height);
        // From view units to pixels: in a view 16 wide on a surface of 1600, a clip from 4 to 8
        // past the left edge covers pixels 400 to 800.
        var min = Vector2.Round((clip.Min - view.Min) / view.Size * size);
        // Never below min, so an inverted clip gets a size of zero. A negative one would become
        // huge as an unsigned number.
        var max = Vector2.Max(min, Vector2.Round((clip.Max - view.Min) / view.Size * size));
        // The scissor counts rows from the framebuffer's lowest. For a clip from 200 to 300 on a
        // surface 900 high that is row 200, or 900 - 300 = 600 when the top row comes first.
        float bottom = surface.TopRowFirst ? size.Y - max.Y : min.Y;
        gl.Scissor(surface.X + (int)min.X, surface.Y + (int)bottom, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
    }

    private void Switch(EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }
}
