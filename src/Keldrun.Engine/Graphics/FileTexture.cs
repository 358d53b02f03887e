using SkiaSharp;

namespace Keldrun.Engine;

/// <summary>A picture of the Assets folder. Only its size is read until it is drawn or preloaded.</summary>
public sealed class FileTexture : Texture
{
    private readonly string file;
    private Task<SKBitmap?>? decoding;
    private bool uploaded;

    internal FileTexture(string path, string file) : base(path)
    {
        this.file = file;
        using var codec = SKCodec.Create(file) ?? throw new ResourceException(path, "it is not a picture");
        (PixelWidth, PixelHeight) = (codec.Info.Width, codec.Info.Height);
        IsOpaque = codec.Info.IsOpaque;
    }

    /// <summary>Whether its pixels take up memory: they are being decoded, or have been handed to the renderer.</summary>
    public bool IsLoaded => uploaded || decoding is not null;

    /// <summary>Whether drawing it now would have to wait for <see cref="Preload"/> to finish.</summary>
    public bool IsDecoding => decoding is { IsCompleted: false };

    /// <summary>Starts decoding on another thread, so that the first frame that draws it does not stall.</summary>
    public void Preload()
    {
        if (!uploaded && Run.Current.Options.IsDrawn)
            decoding ??= Task.Run(Decode);
    }

    public override void Release()
    {
        base.Release();
        decoding?.ContinueWith(static decoded => decoded.Result?.Dispose(), TaskScheduler.Default);
        (decoding, uploaded) = (null, false);
    }

    public override void Upload(bool whole, Action<SKBitmap, SKRectI> write)
    {
        if (!whole)
            return;
        using var pixels = (decoding is null ? Decode() : decoding.Result) ?? throw new ResourceException(Name, "the picture is damaged");
        (decoding, uploaded) = (null, true);
        write(pixels, pixels.Info.Rect);
    }

    private SKBitmap? Decode() => SKBitmap.Decode(file, Format(PixelWidth, PixelHeight));
}
