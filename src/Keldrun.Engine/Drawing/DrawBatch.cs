using System.Runtime.InteropServices;

namespace Keldrun.Engine;

/// <summary>One draw call, or one blur of all that was drawn before it.</summary>
public sealed class DrawBatch
{
    private readonly List<Rect> covered = [];

    public DrawState State { get; private set; }

    /// <summary>Above 0 for a blur: how far, up to 1, the picture has gone over to its blurred self.</summary>
    public float BlurAmount { get; private set; }

    /// <summary>Three indices into <see cref="DrawList.Vertices"/> for each triangle.</summary>
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(IndexList);

    internal List<int> IndexList { get; } = [];

    internal void Reset(in DrawState state, float blurAmount)
    {
        (State, BlurAmount) = (state, blurAmount);
        IndexList.Clear();
        covered.Clear();
    }

    internal void Cover(in Rect bounds)
    {
        // Beyond a few dozen, asking each one costs more than the draw call that it might save.
        const int MostKeptApart = 64;
        if (covered.Count < MostKeptApart)
            covered.Add(bounds);
        else
            covered[^1] = covered[^1].Union(bounds);
    }

    internal bool Covers(in Rect bounds)
    {
        foreach (ref readonly var area in CollectionsMarshal.AsSpan(covered))
        {
            if (area.Overlaps(bounds))
                return true;
        }

        return BlurAmount > 0f;
    }
}
