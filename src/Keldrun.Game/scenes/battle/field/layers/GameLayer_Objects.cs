namespace Tarnwick.Keldrun;

/// <summary>The buildings, soldiers and decor of one layer, from the back of the field to its front.</summary>
public sealed class GameLayer_Objects : GameLayer
{
    public float textureW = 2048f;
    public float textureH = 2048f;

    public override void Init()
    {
        base.Init();
        if (_meshRenderer?.Material.Main is { } atlas)
            (textureW, textureH) = (atlas.Width, atlas.Height);
    }

    protected override void Fill(Mesh quads)
    {
        var items = Battle.listOfSortedObjects;
        if (items.Count == 0)
            Log.Warning("GameLayer_Objects::InitMesh listOfSortedObjects is empty");

        foreach (var item in items)
        {
            if (item.layer == layer && item.sprite is { } sprite)
                quads.AddQuad(AreaOf(sprite, item.position), UvOf(sprite, textureW, textureH), item.color);
        }
    }
}
