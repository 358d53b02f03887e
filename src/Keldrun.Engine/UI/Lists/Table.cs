namespace Keldrun.Engine;

/// <summary>
/// Lines children up in a row or a column, each taking the room of its <see cref="Extent"/>. Across the line they stay put.
/// </summary>
public sealed class Table : Arranger
{
    public Axis Axis { get; set; }

    /// <summary>Between neighbours, in units.</summary>
    public float Spacing { get; set; }

    /// <summary>
    /// The point of the line that lies on the table's position: 0 is its beginning (left or top), 0.5 its middle, 1 its end.
    /// </summary>
    public float Pivot { get; set; }

    private protected override void Place(List<SceneObject> items)
    {
        int along = (int)Axis;
        float sign = Axis == Axis.Horizontal ? 1f : -1f;
        var rooms = items.ConvertAll(item => (Extent.Of(item) ?? default).Transform(item.LocalTransform));
        float cursor = -Pivot * (rooms.Sum(room => room.Size[along] + Spacing) - Spacing);
        foreach (var (item, room) in items.Zip(rooms))
        {
            float shift = sign * (cursor + room.Size[along] / 2f) - room.Center[along];
            item.Position += Vector2.Zero.WithElement(along, shift);
            cursor += room.Size[along] + Spacing;
        }
    }
}
