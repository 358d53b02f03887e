using Silk.NET.OpenGL;

namespace Keldrun.Desktop;

/// <summary>Blurs a surface by way of small buffers, so that it looks and costs the same at any window size.</summary>
internal sealed class ScreenBlur(GL gl) : IDisposable
{
    private const int Width = 320, Height = 180;

    private readonly Shader copy = new(gl, ShaderSources.WholeSurfaceVertex, ShaderSources.CopyFragment, "picture");
    private readonly Shader blur = new(gl, ShaderSources.WholeSurfaceVertex, ShaderSources.BlurFragment, "picture");
    private readonly GpuTexture input = new(gl, 2 * Width, 2 * Height);
    private readonly GpuTexture halfway = new(gl, Width, Height);
    private readonly GpuTexture output = new(gl, Width, Height);

    /// <summary>Holds the picture to blur. What will only ever be seen blurred can be drawn straight into it.</summary>
    public Surface Input => input.Surface;

    /// <summary>Blurs <paramref name="source"/> and lays the result over <paramref name="target"/>.</summary>
    public void Apply(Surface source, Surface target, float amount)
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
        if (source != Input)
            Shrink(source, Input);

        // The taps are spaced for the small buffers: on a finer picture they skip pixels, and leave stripes.
        Shrink(Input, output.Surface);
        blur.Use();
        blur.Set("texel", new Vector2(1f / Width, 0f));
        Fill(halfway.Surface, output);
        blur.Set("texel", new Vector2(0f, 1f / Height));
        Fill(output.Surface, halfway);

        if (amount < 1f)
            gl.Enable(EnableCap.Blend);
        copy.Use();
        copy.Set("opacity", amount);
        Fill(target, output);
    }

    public void Dispose()
    {
        foreach (var part in new IDisposable[] { copy, blur, input, halfway, output })
            part.Dispose();
    }

    private void Shrink(Surface from, Surface to)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to.Framebuffer);
        gl.BlitFramebuffer(
            from.X, from.Y, from.X + from.Width, from.Y + from.Height, 0, 0, to.Width, to.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
    }

    private void Fill(Surface surface, GpuTexture picture)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, surface.Framebuffer);
        gl.Viewport(surface.X, surface.Y, (uint)surface.Width, (uint)surface.Height);
        picture.Bind(0);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }
}
