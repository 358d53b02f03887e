/*
 * Runs one download task per enabling: it waits for a model, starts the request, polls it each
 * frame and hands the texture to Hold. The row owns both the texture and the request, and disposes
 * of them itself. Disabling stops the task and drops the request but keeps the picture, which goes
 * only when replaced or when the row is freed.
 */
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>A row that shows a player's Facebook picture, which it downloads each time it is enabled.</summary>
public abstract class Item_Pictured<TMODELITEM> : Item_Record<TMODELITEM> where TMODELITEM : ModelItem_Record<TMODELITEM>
{
    public Picture? spriteIcon;

    private BitmapTexture? _picture;
    private PortraitDownload? _download;

    public Texture? iconTexture
    {
        set
        {
            if (value is not null)
                spriteIcon?.Texture = value;
        }
    }

    /// <summary>Asked only while the row is bound.</summary>
    protected abstract string? facebookID { get; }

    protected override void OnEnable() => StartTask(DownloadPicture());

    protected override void OnDisable() => StopDownload();

    protected override void OnFree()
    {
        base.OnFree();
        StopDownload();
        Hold(null);
    }

    private IEnumerable<Wait> DownloadPicture()
    {
        // The row can be enabled before it is bound, and facebookID reads the model.
        while (model is null)
            yield return Wait.NextFrame;

        _download = PortraitDownload.Start(facebookID);
        while (_download is { IsDone: false })
            yield return Wait.NextFrame;

        // Without a texture, the earlier picture stays.
        if (_download?.ToTexture() is { } texture)
            Hold(texture);
        ReleaseRequest();
    }

    private void Hold(BitmapTexture? texture)
    {
        // Detached first, so the sprite does not point at a disposed texture.
        spriteIcon?.Texture = null;
        _picture?.Dispose();
        iconTexture = _picture = texture;
    }

    private void StopDownload()
    {
        StopTasks();
        ReleaseRequest();
    }

    private void ReleaseRequest()
    {
        _download?.Dispose();
        _download = null;
    }
}
