using SkiaSharp;

namespace Keldrun.Engine;

/// <summary>
/// A picture of the Assets folder. Only its size is read until it is drawn or preloaded. Where the window has no pixels
/// for its full detail, it is loaded at half its size.
/// </summary>
public sealed class FileTexture : Texture
{
    /// <summary>Mipmaps go down to a quarter of the size: smaller ones would mix an atlas's neighbours.</summary>
    private const int MostShrinking = 4;

    private readonly string file;
    private readonly PictureLoader loader = Run.Singleton<PictureLoader>();
    private Task<List<SKBitmap>>? decoding;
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
        decoding?.ContinueWith(static decoded => decoded.Result.ForEach(level => level.Dispose()), TaskScheduler.Default);
        (decoding, uploaded) = (null, false);
        loader.Loaded.Remove(this);
    }

    public override void Upload(bool whole, Action<SKBitmap, SKRectI> write)
    {
        if (!whole)
            return;
        var levels = (decoding ?? StartDecoding()).Result;
        if (levels.Count == 0)
            throw new ResourceException(Name, "the picture is damaged");
        (decoding, uploaded) = (null, true);
        foreach (var level in levels)
        {
            using (level)
                write(level, level.Info.Rect);
        }
    }

    internal void ReloadIfTooCoarse()
    {
        if (!IsLoaded || !IsHalved || !NeedsFullDetail)
            return;
        Release();
        Preload();
    }

    private Task<List<SKBitmap>> StartDecoding()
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

    /// <returns>The picture and then its mipmaps; nothing if it is damaged.</returns>
    private List<SKBitmap> Decode(SKCodec codec, SKSizeI size)
    {
        List<SKBitmap> levels;
        using (codec)
            levels = SKBitmap.Decode(codec, Format(size.Width, size.Height)) is { } pixels ? [pixels] : [];
        while (Mipmaps && levels is [.., var last] && last.Width > PixelWidth / MostShrinking)
            levels.Add(last.Resize(Format(last.Width / 2, last.Height / 2), new SKSamplingOptions(SKFilterMode.Linear)));
        return levels;
    }

    private SKCodec Open(string path) => SKCodec.Create(path) ?? throw new ResourceException(Name, "it is not a picture");
}
