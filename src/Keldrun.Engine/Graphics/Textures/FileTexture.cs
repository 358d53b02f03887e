using SkiaSharp;

namespace Keldrun.Engine;

/// <summary>
/// A picture of the Assets folder. Only its size is read until it is drawn or preloaded. Where the window has no pixels
/// for its full detail, it is loaded at half its size.
/// </summary>
public sealed class FileTexture : Texture
{
    private readonly string file;
    private readonly PictureLoader loader = Run.Singleton<PictureLoader>();
    private Task<SKBitmap?>? decoding;
    private bool uploaded;

    internal FileTexture(string path, string file) : base(path)
    {
        this.file = file;
        using var codec = Open(file);
        (PixelWidth, PixelHeight) = (codec.Info.Width, codec.Info.Height);
        IsOpaque = codec.Info.IsOpaque;
    }

    /// <summary>Whether its pixels take up memory: they are being decoded, or have been handed to the renderer.</summary>
    public bool IsLoaded => uploaded || decoding is not null;

    /// <summary>Whether drawing it now would have to wait for <see cref="Preload"/> to finish.</summary>
    public bool IsDecoding => decoding is { IsCompleted: false };

    /// <summary>Whether it was last loaded at half its size.</summary>
    public bool IsHalved { get; private set; }

    /// <summary>
    /// The largest scale that it is drawn at. By default it keeps its full detail, as suits what moves by parts of a pixel.
    /// </summary>
    public float Zoom
    {
        get;
        set
        {
            field = value;
            ReloadIfTooCoarse();
        }
    } = float.PositiveInfinity;

    internal bool IsDecoded => decoding is { IsCompleted: true };

    private bool NeedsFullDetail => Zoom * loader.PixelsPerUnit > Density / 2f;

    /// <summary>Starts decoding on another thread, so that the first frame that draws it does not stall.</summary>
    public void Preload()
    {
        if (!IsLoaded && Run.Current.Options.IsDrawn)
            StartDecoding();
    }

    public override void Release()
    {
        base.Release();
        decoding?.ContinueWith(static decoded => decoded.Result?.Dispose(), TaskScheduler.Default);
        (decoding, uploaded) = (null, false);
        loader.Loaded.Remove(this);
    }

    public override void Upload(bool whole, Action<SKBitmap, SKRectI> write)
    {
        if (!whole)
            return;
        using var pixels = (decoding ?? StartDecoding()).Result ?? throw new ResourceException(Name, "the picture is damaged");
        (decoding, uploaded) = (null, true);
        write(pixels, pixels.Info.Rect);
    }

    internal void ReloadIfTooCoarse()
    {
        if (!IsLoaded || !IsHalved || !NeedsFullDetail)
            return;
        Release();
        Preload();
    }

    private Task<SKBitmap?> StartDecoding()
    {
        // A JPEG can be decoded at half its size. A PNG cannot, so the baker may have put a small one beside it.
        string halfFile = Path.Combine(Path.GetDirectoryName(file)!, "Half", Path.GetFileName(file));
        bool isBakedHalf = !NeedsFullDetail && File.Exists(halfFile);
        var codec = Open(isBakedHalf ? halfFile : file);
        var size = codec.GetScaledDimensions(NeedsFullDetail || isBakedHalf ? 1f : 0.5f);
        IsHalved = size.Width < PixelWidth;
        if (!loader.Loaded.Contains(this))
            loader.Loaded.Add(this);

        // On a thread of its own, since the pool may be busy with sounds, which no frame waits for.
        return decoding = Task.Factory.StartNew(
            () => Decode(codec, size), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    private static SKBitmap? Decode(SKCodec codec, SKSizeI size)
    {
        using (codec)
            return SKBitmap.Decode(codec, Format(size.Width, size.Height));
    }

    private SKCodec Open(string path) => SKCodec.Create(path) ?? throw new ResourceException(Name, "it is not a picture");
}
