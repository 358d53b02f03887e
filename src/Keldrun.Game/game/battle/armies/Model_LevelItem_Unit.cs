namespace Tarnwick.Keldrun;

/// <summary>
/// One soldier: it keeps its slot in a squad, turns through sixteen facings and walks with the distance covered.
/// </summary>
public sealed class Model_LevelItem_Unit : Model_LevelItem
{
    public enum CauseDeath
    {
        /// <summary>It reached a building, to fight or to join.</summary>
        OnCapture,

        /// <summary>It was shot on the way.</summary>
        OnCrusade,
    }

    /// <summary>Seconds for each sixteenth of a small turn. A wide turn goes faster.</summary>
    public const float turnDelay = 0.1f;

    /// <summary>Frames for each facing.</summary>
    public const int frames = 8;

    private const int Facings = 16;
    private const float DegreesPerFacing = 360f / Facings;
    private const float WidestTurnSaving = 0.05f;
    private const float StridePerFrame = 1.5f;

    /// <summary>It has reached a building.</summary>
    public bool goal;

    public float seqTimer;
    public int seqDelta;
    public Vector2 prevPosition;
    public readonly List<SpriteRecord?>? spriteset;
    public int currFrame;

    /// <summary>Where in the walk it starts, so that a squad does not march in lockstep.</summary>
    public readonly int baseFrame;

    /// <summary>The facing it has and the one it wants: 0 is up, counting counter-clockwise.</summary>
    public int currAngle, nextAngle;

    public Model_LevelItem_Unit(Model_LevelHost level, Model_LevelItem_Army _army, Squad _squad, int _ID, bool leader)
        : base(level)
    {
        ID = _ID;
        army = _army;
        squad = _squad;
        baseFrame = VeskMath.RandomValue(frames);
        spriteset = leader ? army.spritesetLeader : army.spritesetNormal;
        sprite = spriteset?[baseFrame];
        position = prevPosition = squad.GetFormationPos(ID);
    }

    /// <summary>Its slot in the squad.</summary>
    public int ID { get; set; }

    public Model_LevelItem_Army army { get; set; }
    public Squad squad { get; set; }

    /// <summary>The shorter way round, by the facing it has less the one it wants, plus 15.</summary>
    private static readonly int[] rotMatrix =
        [-1, -1, -1, -1, -1, -1, -1, -1, 1, 1, 1, 1, 1, 1, 1, 0, -1, -1, -1, -1, -1, -1, -1, 1, 1, 1, 1, 1, 1, 1, 1];

    /// <summary>A facing from -1 to 16 wrapped round, by that facing plus 1.</summary>
    private static readonly int[] seqMatrix = [15, 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 0];

    public override void Update()
    {
        base.Update();
        if (squad.goal)
        {
            goal = true;
            army.reached++;
            squad.LastBuilding.Defence(this);
            _level.RemoveUnit(this, CauseDeath.OnCapture);
            return;
        }

        layer = squad.layer;
        prevPosition = position;
        position = squad.GetFormationPos(ID);
        Turn();

        color = army.color with { A = (byte)(int)squad.transparency };
        currFrame = (baseFrame + (int)(squad.doneRouteLength / StridePerFrame)) % frames + frames * currAngle;

        // Only the even frames of the walk are drawn.
        sprite = spriteset?[currFrame & ~1];
    }

    private void Turn()
    {
        float heading = VeskMath.Angle(position - prevPosition, Vector2.UnitY);
        nextAngle = (int)((heading + DegreesPerFacing / 2f) / DegreesPerFacing) % Facings;
        seqDelta = rotMatrix[currAngle - nextAngle + Facings - 1];
        if (seqDelta == 0)
        {
            seqTimer = 0f;
            return;
        }

        seqTimer += _level.deltaTime;
        float delay = turnDelay - Math.Abs(currAngle - nextAngle) / (Facings - 1f) * WidestTurnSaving;
        if (seqTimer > delay)
        {
            seqTimer -= delay;
            currAngle = seqMatrix[currAngle + seqDelta + 1];
        }
    }
}
