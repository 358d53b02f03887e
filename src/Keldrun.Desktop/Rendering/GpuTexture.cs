/*
 * Holds an RGBA texture whose storage is made either at once, for a given size, or by the first
 * picture written. Later writes compare their width with that first size to find their mipmap
 * level. The framebuffer for drawing into it is made when Surface is first read, which needs the
 * size to be known. Construction and writing leave the texture bound to unit 0.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Keldrun.Desktop;

/// <summary>A picture in the graphics card's memory, which can also be drawn into.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    /// <summary>
    /// Shifts the choice of mipmap towards the larger one: a level of 0.7 would round to 1, but 0.7
    /// - 0.4 = 0.3 rounds to 0.
    /// </summary>
    private const float PreferSharper = -0.4f;

    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// The size of level 0, empty until that level is allocated.
    /// </summary>
    private SKSizeI size;
    private uint framebuffer;

    /// <summary>One to draw into.</summary>
    public GpuTexture(GL gl, int width, int height, bool repeats = false) : this(gl, repeats, mipmaps: false) =>
        Allocate(level: 0, size = new SKSizeI(width, height));

    /// <summary>One that takes its size from the first picture written to it.</summary>
    public GpuTexture(GL gl, bool repeats, bool mipmaps)
    {
        this.gl = gl;
        handle = gl.GenTexture();
        Bind(0);
        Set(TextureParameterName.TextureMinFilter, mipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        if (mipmaps)
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, PreferSharper);
        Writer = Write;
    }

    /// <summary>Copies a part of a picture of the same size into it. A smaller picture is taken as a mipmap.</summary>
    public Action<SKBitmap, SKRectI> Writer { get; }

    /// <summary>The whole of it, to draw into. It starts transparent.</summary>
    public Surface Surface
    {
        get
        {
            if (framebuffer == 0)
                CreateFramebuffer();
            return new Surface(framebuffer, 0, 0, size.Width, size.Height);
        }
    }

    public void Bind(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, handle);
    }

    public void Dispose()
    {
        // The handle is 0 if nothing was drawn into the texture, and OpenGL ignores deleting that.
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(handle);
    }

    private void Set(TextureParameterName parameter, GLEnum value) =>
        gl.TexParameter(TextureTarget.Texture2D, parameter, (int)value);

    private void Allocate(int level, SKSizeI pixels)
    {
        gl.TexImage2D(
            TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)pixels.Width, (uint)pixels.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // OpenGL treats a mipmapped texture as incomplete if a level up to the maximum is missing,
        // so the maximum follows the level just allocated. Levels must therefore arrive from large
        // to small.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, level);
    }

    private void Write(SKBitmap pixels, SKRectI area)
    {
        Bind(0);
        if (size.IsEmpty)
            Allocate(level: 0, size = pixels.Info.Size);
        // Each halving of the width is one level: a picture 256 wide for a texture 1024 wide gives
        // 4, so level 2. Such a level is allocated anew by each write, so one call has to cover
        // all of it.
        int level = int.Log2(size.Width / pixels.Width);
        if (level > 0)
            Allocate(level, pixels.Info.Size);
        // The area's rows lie a whole bitmap row apart in memory. Without this OpenGL would read
        // them as if they were packed at the area's own width.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, pixels.RowBytes / pixels.BytesPerPixel);
        gl.TexSubImage2D(
            TextureTarget.Texture2D, level, area.Left, area.Top, (uint)area.Width, (uint)area.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)pixels.GetAddress(area.Left, area.Top));
    }

    private void CreateFramebuffer()
    {
        // Surface can be read in the middle of drawing, so the caller's framebuffer is bound again
        // at the end.
        uint bound = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D, handle, 0);
        // A clear obeys the scissor, which could leave part of the new storage undefined. The
        // scissor stays off afterwards.
        gl.Disable(EnableCap.ScissorTest);
        gl.ClearColor(0f, 0f, 0f, 0f);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, bound);
    }
}
