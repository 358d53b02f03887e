/*
 * Converts small value types to JSON objects and back, in From and To pairs that must agree on
 * their key names. Most writers go through NonZero, which drops zero components, and the readers
 * use First or Last, which put zero back for a missing key. That makes the short form lossless for
 * zeros: Vector2 (3, 0) is written with x alone and reads back as (3, 0). Curves nest keyframe
 * objects in an array and store their wrap modes as names.
 */
namespace Tarnwick;

/// <summary>The JSON forms of small value types. A component that is zero is left out, and a missing one reads as zero.</summary>
public static partial class VeskJSONTemplates
{
    /// <summary>
    /// Pairs each key with its cell, row by row from m00 to m33, so that writing and reading share
    /// one table.
    /// </summary>
    private static readonly (string Key, int Row, int Column)[] MatrixCells =
        [.. from row in Enumerable.Range(0, 4) from column in Enumerable.Range(0, 4) select ($"m{row}{column}", row, column)];

    public static VeskJSON FromVector2(Vector2 v) => NonZero(("x", v.X), ("y", v.Y));

    public static Vector2 ToVector2(VeskJSON obj) => new(First(obj, "x"), First(obj, "y"));

    public static VeskJSON FromVector3(Vector3 v) => NonZero(("x", v.X), ("y", v.Y), ("z", v.Z));

    /// <summary>
    /// Builds on the smaller reader: x and y come from ToVector2, and ToVector4 and ToQuaternion
    /// extend this one in turn with w.
    /// </summary>
    public static Vector3 ToVector3(VeskJSON obj) => new(ToVector2(obj), First(obj, "z"));

    public static VeskJSON FromVector4(Vector4 v) => NonZero(("x", v.X), ("y", v.Y), ("z", v.Z), ("w", v.W));

    public static Vector4 ToVector4(VeskJSON obj) => new(ToVector3(obj), First(obj, "w"));

    public static VeskJSON FromQuaternion(Quaternion q) => NonZero(("w", q.W), ("x", q.X), ("y", q.Y), ("z", q.Z));

    public static Quaternion ToQuaternion(VeskJSON obj) => new(ToVector3(obj), First(obj, "w"));

    public static VeskJSON FromMatrix4x4(Matrix4x4 m) =>
        NonZero([.. MatrixCells.Select(cell => (cell.Key, m[cell.Row, cell.Column]))]);

    public static Matrix4x4 ToMatrix4x4(VeskJSON obj)
    {
        var matrix = default(Matrix4x4);
        foreach (var (key, row, column) in MatrixCells)
            matrix[row, column] = First(obj, key);
        return matrix;
    }

    public static VeskJSON FromColor(Color c) => NonZero(("r", c.R), ("g", c.G), ("b", c.B), ("a", c.A));

    /// <summary>
    /// Alpha gets no special default: a colour without an "a" field reads as fully transparent.
    /// </summary>
    public static Color ToColor(VeskJSON obj) => new(Last(obj, "r"), Last(obj, "g"), Last(obj, "b"), Last(obj, "a"));

    public static VeskJSON FromRect(Rect r) => NonZero(("x", r.X), ("y", r.Y), ("height", r.Height), ("width", r.Width));

    public static Rect ToRect(VeskJSON obj) => new(Last(obj, "x"), Last(obj, "y"), Last(obj, "width"), Last(obj, "height"));

    public static VeskJSON FromRectOffset(Margins m) =>
        NonZero(("bottom", m.Bottom), ("left", m.Left), ("right", m.Right), ("top", m.Top));

    /// <summary>
    /// The casts drop the fraction toward zero, so 2.9 gives 2 and -2.9 gives -2.
    /// </summary>
    public static Margins ToRectOffset(VeskJSON obj) =>
        new((int)Last(obj, "left"), (int)Last(obj, "right"), (int)Last(obj, "top"), (int)Last(obj, "bottom"));

    /// <summary>
    /// Bypasses NonZero, so an empty mask still gets its "value" field.
    /// </summary>
    public static VeskJSON FromLayerMask(LayerMask mask) => new(node => node.AddField("value", mask.Value));

    public static LayerMask ToLayerMask(VeskJSON obj) => new((int)First(obj, "value"));

    public static VeskJSON FromKeyframe(Keyframe k) => NonZero(
        ("inTangent", k.InTangent), ("outTangent", k.OutTangent), ("tangentMode", k.TangentMode),
        ("time", k.Time), ("value", k.Value));

    public static Keyframe ToKeyframe(VeskJSON obj) => new(
        First(obj, "time"), First(obj, "value"), First(obj, "inTangent"), First(obj, "outTangent"),
        (int)First(obj, "tangentMode"));

    public static VeskJSON FromAnimationCurve(AnimationCurve curve)
    {
        var node = VeskJSON.obj;
        node.AddField("preWrapMode", curve.Before.ToString());
        node.AddField("postWrapMode", curve.After.ToString());
        // A curve without keys omits the field, and ToAnimationCurve turns the missing field back
        // into an empty list.
        if (curve.Keys.Count > 0)
            node.AddField("keys", new VeskJSON([.. curve.Keys.Select(FromKeyframe)]));
        return node;
    }

    public static AnimationCurve ToAnimationCurve(VeskJSON obj) =>
        new([.. obj["keys"]?.Children.Select(ToKeyframe) ?? []], ToWrap(obj["preWrapMode"]), ToWrap(obj["postWrapMode"]));

    /// <summary>
    /// Accepts both forms: a number is cast, so 1 gives Repeat, while anything else goes to ToEnum
    /// as text, or as null if the field is missing, with Hold as the fallback.
    /// </summary>
    private static CurveWrap ToWrap(VeskJSON? node) =>
        node is { IsNumber: true } ? (CurveWrap)(int)node.n : VeskTools.ToEnum(node?.str, CurveWrap.Hold);

    private static VeskJSON NonZero(params (string Key, float Value)[] components)
    {
        var node = VeskJSON.obj;
        // Negative zero equals zero and is dropped too, while NaN differs from everything and is
        // kept. If all components are zero, the result is an object without fields.
        foreach (var (key, value) in components.Where(component => component.Value != 0f))
            node.AddField(key, value);
        return node;
    }

    private static float First(VeskJSON obj, string key) => obj[key]?.n ?? 0f;

    /// <summary>
    /// Differs from First when a key repeats: it takes the final entry that GetFields returns.
    /// </summary>
    private static float Last(VeskJSON obj, string key) => obj.GetFields(key).LastOrDefault()?.n ?? 0f;
}
