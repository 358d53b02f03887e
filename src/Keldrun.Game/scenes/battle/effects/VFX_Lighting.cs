/*
 * Shapes a jagged line from one-dimensional noise when Space goes down, and moves the trail's
 * object along its points. BuildBolt fills the points and raises strike; MoveTrail finds the flag
 * in the same Update, clears the old trail and heads for the first point. The base Update runs
 * last, because it may destroy the object.
 */
namespace Tarnwick.Keldrun;

/// <summary>A bolt of lightning across the screen: the Space key shapes a new one, and a glowing trail races along it.</summary>
public sealed class VFX_Lighting : VFX
{
    private const float TrailSpeed = 10_000f;
    private const float Smoothness = 0.5f;
    private const uint NoiseScale = 8;
    private const int Seeds = 1000;

    private static readonly Vector2 BoltSize = new(800f, 600f);

    public LineView? line;
    public TrailView? trail;
    public AudioClip? sfxStart;
    public Vector2 start, end;
    public float time = 3f;
    public float timer;
    public Vector2[] points = [];
    public Vector2 currPoint, nextPoint, normTrail;
    public bool strike;
    public int pointCount = 64;
    public int pointID;

    /// <summary>Takes what a meteor takes, though a bolt has no sound for its end.</summary>
    public void Play(Vector2 start, Vector2 end, float time, AudioClip? sfxStart, AudioClip? sfxEnd)
    {
        this.start = start;
        this.end = end;
        this.time = time;
        this.sfxStart = sfxStart;
        timer = 0f;
        Sound.Play(sfxStart);
    }

    protected override void Update()
    {
        if (Input.WentDown(Key.Space))
            BuildBolt();
        if (trail is not null && points.Length > 0)
            MoveTrail(trail);
        base.Update();
    }

    private void BuildBolt()
    {
        uint seed = (uint)Chance.Range(0, Seeds);
        points = new Vector2[pointCount];
        for (int i = 0; i < pointCount; i++)
        {
            // Runs from 0 to 1 with both ends included, so 64 points lie 1/63 apart. It takes at
            // least two points, as one would give 0/0.
            float along = i / (pointCount - 1f);
            // Half the size is taken off to centre the bolt: x runs from -400 to 400, and a noise
            // value of 0.5 lands at y = 0.
            points[i] = new Vector2(along, VeskMath.PerlinNoise1D(along, Smoothness, NoiseScale, seed)) * BoltSize
                - BoltSize / 2f;
        }

        line?.Points.Clear();
        line?.Points.AddRange(points);
        strike = true;
    }

    private void MoveTrail(TrailView head)
    {
        if (strike)
        {
            (strike, currPoint) = (false, Vector2.Zero);
            head.Clear();
            HeadFor(0);
        }

        head.Owner.Position = currPoint = MoveTowards(currPoint, nextPoint, TrailSpeed * Clock.Delta);
        // MoveTowards returns the target itself once it is within a step, so exact equality is
        // reached. After the last point the index wraps to 0.
        if (currPoint == nextPoint)
            HeadFor((pointID + 1) % points.Length);
    }

    private void HeadFor(int index)
    {
        (pointID, nextPoint) = (index, points[index]);
        normTrail = BattleMath.Direction(nextPoint - currPoint);
    }
}
