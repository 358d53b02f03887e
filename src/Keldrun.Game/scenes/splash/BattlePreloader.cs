namespace Tarnwick.Keldrun;

/// <summary>Has the battle's atlases decoded while the title is up, so that the first battle does not wait for them.</summary>
internal sealed class BattlePreloader : Component
{
    private int frames;

    // Not in the first frame, which has pictures of its own to wait for.
    protected override void Update()
    {
        if (++frames != 2)
            return;
        Resources.LoadAtlas(FieldSprites.ObjectsAtlas)?.Texture.Preload();
        Resources.LoadAtlas(FieldSprites.DecorAtlas)?.Texture.Preload();
    }
}
