namespace Keldrun.Engine;

/// <summary>The run's pictures that are loaded or on their way, and how much detail the window asks of them.</summary>
public sealed class PictureLoader
{
    public static PictureLoader Current => Run.Singleton<PictureLoader>();

    /// <summary>
    /// The window's pixels to a unit. When it grows, the pictures that have become too coarse are loaded again.
    /// </summary>
    public float PixelsPerUnit
    {
        get;
        set
        {
            bool grows = value > field;
            field = value;
            if (grows)
                Array.ForEach([.. Loaded], picture => picture.ReloadIfTooCoarse());
        }
    } = 1f;

    /// <summary>A preloaded picture that a renderer can take without waiting, if there is one.</summary>
    public FileTexture? NextDecoded => Loaded.Find(static picture => picture.IsDecoded);

    internal List<FileTexture> Loaded { get; } = [];
}
