namespace Tarnwick.Keldrun;

/// <summary>A fixed piece of scenery that soldiers pass under, or the body of a shot soldier in flight.</summary>
public sealed class Model_LevelItem_Decor : Model_LevelItem
{
    /// <summary>The upward part of every thrown body's start velocity.</summary>
    public static readonly Vector2 ThrowLift = new(0f, 200f);

    private const int DecorLayer = 1;
    private static readonly Vector2 Gravity = new(0f, 400f);

    public string? spriteName;

    /// <summary>A thrown body rather than scenery.</summary>
    public bool isParticle;

    public float lifeTime = 1f;
    public Color32 playerColor = Color32.White;
    public Vector2 startPosition;
    public Vector2 startVelocity;
    public float lifeTimer;

    public Model_LevelItem_Decor(Model_LevelHost level, string? sprite = null) : base(level)
    {
        spriteName = sprite;
        layer = DecorLayer;
    }

    public override void Update()
    {
        base.Update();
        if (!isParticle)
            return;

        if (lifeTimer >= lifeTime)
        {
            _level.RemoveDecor(this);
            return;
        }

        position = startPosition + startVelocity * lifeTimer - Gravity * (lifeTimer * lifeTimer) / 2f;
        lifeTimer += _level.deltaTime;
    }

    /// <exception cref="FormatException">A member is missing or malformed.</exception>
    public void Parse(VeskJSON obj)
    {
        layer = (int)obj["Layer"].AsNumber("\"Layer\"");
        position = obj["Position"].AsVector2("\"Position\"");
        if (_level.mission.flipH)
            position.X = -position.X;
        spriteName = obj.RequiredText("SpriteName");
    }
}
