namespace Tarnwick.Keldrun;

/// <summary>The playing area in small, with its buildings, since the field behind the briefing is blurred.</summary>
public sealed class MapPreview(float width) : Component
{
    /// <summary>Buildings in true scale would be too small to tell apart.</summary>
    private const float BuildingZoom = 1.45f;

    /// <summary>In pixels. The ground has no smaller copies, and drawn only once at this size it would be speckled.</summary>
    private static readonly Vector2[] Samples = [new(-0.25f, -0.25f), new(0.25f, -0.25f), new(-0.25f, 0.25f), new(0.25f, 0.25f)];

    private Texture? ground;
    private bool isMirrored;

    public Vector2 Size => GameLayer_Ground.PlayingArea.Size * Scale;

    private float Scale => width / GameLayer_Ground.PlayingArea.Width;

    public void Show(ModelItem_Mission mission) =>
        (ground, isMirrored) = (Resources.LoadTexture(GameLayer_Ground.TexturePath(mission.groundName)), mission.flipH);

    protected override void Draw(DrawList list)
    {
        var upright = list.Transform;
        list.Transform = Matrix3x2.CreateScale(isMirrored ? -1f : 1f, 1f) * upright;
        for (int i = 0; i < Samples.Length && ground is not null; i++)
        {
            var area = Rect.Centered(Samples[i] / list.PixelsPerUnit, Size);
            list.AddQuad(ground, area, GameLayer_Ground.PlayingAreaUv, Color.White.WithAlpha(1f / (i + 1)));
        }

        list.Transform = upright;

        foreach (var building in Model_LevelHost.instance.listOfBuildings)
        {
            if (building.sprite is { } sprite)
            {
                list.AddSprite(
                    sprite, Rect.Centered(building.position * Scale, sprite.FullSize * Scale * BuildingZoom), Color.White);
            }
        }
    }
}
