namespace Tarnwick.Keldrun;

/// <summary>The signs that the order guide and the tutorial lay on the field.</summary>
internal static class FieldMarks
{
    /// <param name="pose">Turns or flattens the sprite about its middle.</param>
    public static void AddMark(
        this DrawList list, string spriteName, Vector2 position, Vector2 size, Color color, Matrix3x2? pose = null)
    {
        if (color.A <= 0f || Resources.LoadAtlas(Sprite.DefaultAtlas)?.Find(spriteName) is not { } sprite)
            return;
        var outer = list.Transform;
        list.Transform = (pose ?? Matrix3x2.Identity) * Matrix3x2.CreateTranslation(position) * outer;
        list.AddSprite(sprite, Rect.Centered(Vector2.Zero, size), color);
        list.Transform = outer;
    }

    /// <summary>The places of marks that run down a route to its target.</summary>
    public static IEnumerable<(Vector2 Position, Matrix3x2 Heading)> Along(
        Model_LevelItem_Building.Route route, float spacing, float travelled) =>
        Along([.. route.trajectory.Select(node => node.position)], spacing, travelled);

    /// <summary>The places are counted back from the end, so that the marks of two ways coincide where the ways join.</summary>
    /// <param name="wayBack">From the end to the start.</param>
    /// <param name="travelled">How far every mark has moved on so far.</param>
    /// <returns>With each place, the turn that points an upright sprite along the way.</returns>
    public static IEnumerable<(Vector2 Position, Matrix3x2 Heading)> Along(Vector2[] wayBack, float spacing, float travelled)
    {
        float behind = spacing - travelled % spacing;
        for (int i = 1; i < wayBack.Length; i++)
        {
            var (from, to) = (wayBack[i], wayBack[i - 1]);
            float length = Vector2.Distance(from, to);
            var heading = Matrix3x2.CreateRotation(MathF.Atan2(from.X - to.X, to.Y - from.Y));
            for (; behind < length; behind += spacing)
                yield return (Vector2.Lerp(to, from, behind / length), heading);
            behind -= length;
        }
    }
}
