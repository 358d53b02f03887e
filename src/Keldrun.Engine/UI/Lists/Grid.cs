namespace Keldrun.Engine;

/// <summary>Places children in equal cells, to the right and then down, the first on the grid's own position.</summary>
public sealed class Grid : Arranger
{
    /// <summary>For <see cref="Columns"/>: a single row, however long.</summary>
    public const int OneRow = int.MaxValue;

    /// <summary>From one cell to the next, in units.</summary>
    public Vector2 CellSize { get; set; }

    public int Columns { get; set; } = 1;

    /// <summary>Puts the middle of all the cells, not the first cell, on the grid's position.</summary>
    public bool Centered { get; set; }

    private protected override void Place(List<SceneObject> items)
    {
        int columns = Math.Clamp(Columns, 1, Math.Max(items.Count, 1));
        var first = Centered ? new Vector2(1 - columns, (items.Count - 1) / columns) / 2f : Vector2.Zero;
        for (int i = 0; i < items.Count; i++)
            items[i].Position = (first + new Vector2(i % columns, -(i / columns))) * CellSize;
    }
}
