namespace Tarnwick.Keldrun;

/// <summary>Anything that takes part in a battle. Positions are in map units, y up.</summary>
public abstract class Model_LevelItem(Model_LevelHost level)
{
    public const int maxDepth = 800;

    protected readonly Model_LevelHost _level = level;

    public Vector2 position;
    public Vector2 size = Vector2.One;
    public Color32 color = Color32.White;
    public int layer;

    /// <summary>The drawing order: the higher on the map, the smaller.</summary>
    public int depth;

    /// <summary>Null where the battle runs without art.</summary>
    public SpriteRecord? sprite;

    /// <summary>The per-frame step.</summary>
    public virtual void Update() => depth = Math.Clamp(maxDepth / 2 - (int)position.Y, 0, maxDepth - 1);

    /// <summary>The tick step.</summary>
    public virtual void SyncUpdate()
    {
    }
}
