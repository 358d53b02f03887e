using Keldrun.Baker.Imaging;

namespace Keldrun.Baker.Ground;

/// <summary>
/// The heights of a terrain, and the tilted view of them: a place is drawn as far up the picture as it is high.
/// Roads and clearings lie at height 0, so they are drawn exactly where the map has them.
/// </summary>
internal sealed class Relief
{
    public const float GorgeDepth = 84;
    public const float BankHeight = 6;
    public const float TerraceHeight = 27;
    public const float TerraceWidth = 46;

    private static readonly Vector2 Block = new(25, 17);

    private readonly Terrain terrain;
    private readonly float[] shown;
    private readonly int pixelWidth;
    private readonly int pixelHeight;

    public Relief(Terrain terrain)
    {
        this.terrain = terrain;
        (pixelWidth, pixelHeight) = ((int)terrain.Size.X * Pictures.Density, (int)terrain.Size.Y * Pictures.Density);
        Bare = terrain.NewField(cell: 1);
        Height = terrain.NewField(cell: 1).Update((at, _) => HeightAt(at)).Blur(radius: 1, passes: 1);
        shown = new float[pixelWidth * pixelHeight];
        Parallel.For(0, pixelWidth / 32, strip => Project(strip * 32, 32));
    }

    public Field Height { get; }

    /// <summary>1 where even level ground is naked rock.</summary>
    public Field Bare { get; }

    /// <summary>The y of the place that a pixel shows.</summary>
    public float Shown(int x, int y) => shown[y * pixelWidth + x];

    /// <summary>The place that is seen at a point of the picture.</summary>
    public Vector2 Under(Vector2 point)
    {
        int x = Math.Clamp((int)(point.X * Pictures.Density), 0, pixelWidth - 1);
        int y = Math.Clamp((int)(point.Y * Pictures.Density), 0, pixelHeight - 1);
        return point with { Y = point.Y + Shown(x, y) - (float)y / Pictures.Density };
    }

    /// <summary>Whether a foot of that radius would rest on one level.</summary>
    public bool IsLevel(Vector2 at, float radius)
    {
        float here = Height[at];
        bool Matches(float x, float y) => MathF.Abs(Height[at.X + x, at.Y + y] - here) < 1 + radius * 0.5f;
        return Bare[at] < 0.5f && Matches(radius, 0) && Matches(-radius, 0) && Matches(0, radius) && Matches(0, -radius);
    }

    private float HeightAt(Vector2 at)
    {
        float height = 0, bare = 0;
        float pool = MathF.Min(terrain.Water[at], terrain.Lava[at]);
        if (pool < 20)
        {
            float bank = 2.5f + 14 * Blend.Ease(0, 0.5f, Grains.Cloud(at, 150, terrain.Seed + 30));
            height -= BankHeight * Blend.Ease(bank, 0, pool);
        }

        if (MathF.Min(terrain.Crag[at], MathF.Abs(terrain.Gorge[at])) < 2 * Block.X)
            height += Cliffs(at, ref bare);
        else if (terrain.Gorge[at] < 0)
            (height, bare) = (-GorgeDepth, 1);

        if (Mountains.HeightAt(terrain, at) is > 0 and var rise)
        {
            height = MathF.Max(height, rise);
            bare = MathF.Max(bare, Blend.Ease(8, 22, rise));
        }

        Bare.Set(at, bare);
        return height;
    }

    // Cliffs break into blocks: each block takes the height that belongs to its middle.
    private float Cliffs(Vector2 at, ref float bare)
    {
        var block = Cell.At((at + 2.5f * Grains.Drift(at, 24, 31)) / (Block * terrain.Gauge.Berth));
        var middle = block.Centre * Block * terrain.Gauge.Berth;
        float bevel = 2.5f * Blend.Ease(0.16f, 0, block.Rim);

        float gorge = terrain.Gorge[middle];
        if (gorge < 2 && terrain.Clearing[at] > 3)
        {
            bare = 1;
            return -MathF.Min(GorgeDepth, 7 + (2 - gorge) * (2.2f + 3 * block.Roll) + bevel);
        }

        float inside = -terrain.Crag[middle];
        if (inside < -4 || terrain.Road[at] < terrain.Gauge.Road + 4 || terrain.Clearing[at] < 3 || terrain.Gap[at] < 0)
            return 0;
        int terrace = Math.Min((int)((inside + 4) / TerraceWidth), 1);
        float fromEdge = inside + 4 - terrace * TerraceWidth;
        float top = (terrace + 1) * TerraceHeight * terrain.Gauge.Props;
        if (fromEdge > 15)
            return top;
        bare = fromEdge < 9 || block.Roll < 0.3f ? 1 : 0;
        float broken = fromEdge < 7 ? 0.25f + 0.5f * block.Roll : 0.12f * (block.Roll - 0.4f);
        return top - broken * TerraceHeight * terrain.Gauge.Props - bevel * bare;
    }

    // From the front to the back, each place fills the pixels of its column that nothing nearer has covered.
    private void Project(int firstColumn, int columns)
    {
        const float Step = 1f / Pictures.Density;
        for (int x = firstColumn; x < firstColumn + columns; x++)
        {
            int row = pixelHeight - 1;
            float before = float.MaxValue;
            for (float y = terrain.Size.Y + Mountains.Highest; row >= 0; y -= Step)
            {
                float drawnAt = (y - Height[x * Step, y]) * Pictures.Density;
                for (; row >= drawnAt && row >= 0; row--)
                    shown[row * pixelWidth + x] = y + Step * Blend.Unit((row - drawnAt) / (before - drawnAt));
                before = drawnAt;
            }
        }
    }
}
