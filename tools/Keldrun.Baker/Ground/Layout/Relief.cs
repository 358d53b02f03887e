using Keldrun.Baker.Imaging;
using Keldrun.Baker.Maths;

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
        pixelWidth = (int)terrain.Size.X * Pictures.Density;
        pixelHeight = (int)terrain.Size.Y * Pictures.Density;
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

    // Cliffs break into blocks. Near a joint two blocks are mixed, or their edges would show the steps of the grid.
    private float Cliffs(Vector2 at, ref float bare)
    {
        var size = Block * terrain.Gauge.Berth;
        var block = Flagstone.At((at + 2.5f * Grains.Drift(at, 24, 31)) / size);
        var own = BlockAt(block.Centre * size);
        var next = BlockAt(block.Neighbour * size);
        float mixed = 0.5f * Blend.Ease(1.3f, 0, block.Rim * size.Y);
        float height = float.Lerp(own.Height, next.Height, mixed) - 2.5f * own.Bare * Blend.Ease(0.16f, 0, block.Rim);

        // A block's middle may be far from a road that its corner would reach.
        float toRoad = height > 0 ? MathF.Min(terrain.Road[at] - terrain.Gauge.Road, terrain.Gap[at] + 4) : Field.Far;
        float allowed = Blend.Ease(1, 6, MathF.Min(toRoad, terrain.Clearing[at]));
        bare = float.Lerp(own.Bare, next.Bare, mixed) * allowed;
        return height * allowed;
    }

    private (float Height, float Bare) BlockAt(Vector2 middle)
    {
        float roll = Dice.At((int)middle.X, (int)middle.Y, 0);
        float gorge = terrain.Gorge[middle];
        if (gorge < 2)
            return (-MathF.Min(GorgeDepth, 7 + (2 - gorge) * (2.2f + 3 * roll)), 1);

        float inside = 4 - terrain.Crag[middle];
        if (inside < 0)
            return (0, 0);
        int terrace = inside < TerraceWidth ? 0 : 1;
        float fromEdge = (inside - terrace * TerraceWidth) / terrain.Gauge.Berth;
        float broken = fromEdge switch
        {
            < 7 => 0.2f + 0.5f * roll,
            < 15 => 0.14f * (roll - 0.5f),
            _ => 0,
        };
        return ((terrace + 1 - broken) * TerraceHeight * terrain.Gauge.Props, fromEdge < 11 + 6 * roll && broken != 0 ? 1 : 0);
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
