namespace Tarnwick.Keldrun;

/// <summary>
/// The buildings once more, over the soldiers: roads run through them, and a passing army would hide one whole.
/// </summary>
public sealed class GameLayer_Facades : GameLayer
{
    protected override void OnFirstFrame() => Init();

    protected override void Fill(Mesh quads)
    {
        if (_meshRenderer?.Material.Main is not { } atlas)
            return;

        foreach (var item in Battle.listOfSortedObjects)
        {
            if (item is Model_LevelItem_Building { sprite: { } sprite })
                quads.AddQuad(AreaOf(sprite, item.position), UvOf(sprite, atlas.Width, atlas.Height), item.color);
        }
    }
}
