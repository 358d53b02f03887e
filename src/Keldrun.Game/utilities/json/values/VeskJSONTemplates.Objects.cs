/*
 * Turns an arbitrary object into a JSON object by reflection. TOJSON first records the object in a
 * set held for the run, then walks its public instance members and passes each value to FromValue,
 * which picks the form for its runtime type. Members that come out as NULL are logged and left
 * out.
 */
using System.Globalization;
using System.Reflection;

namespace Tarnwick;

public static partial class VeskJSONTemplates
{
    private const BindingFlags PublicInstance = BindingFlags.Public | BindingFlags.Instance;

    private static HashSet<object> touched => Run.Singleton<Written>().Objects;

    /// <summary>An object's public fields, then its public properties. Each object is written only once in a run.</summary>
    public static VeskJSON TOJSON(object obj)
    {
        // Add returns false for an object already in the set. Equality follows the object's own
        // Equals, so types that compare by value match on content rather than identity.
        if (!touched.Add(obj))
        {
            Log.Warning("trying to save the same data twice");
            return VeskJSON.nullJO;
        }

        var node = VeskJSON.obj;
        string owner = obj.GetType().Name;
        foreach (var (name, type, value) in Members(obj))
        {
            if (FromValue(value) is { IsNull: false } child)
                node.AddField(name, child);
            else
                Log.Warning($"Null for this non-null object, property {name} of class {owner}. Object type is {type.Name}");
        }

        return node;
    }

    /// <summary>
    /// Runs lazily, so each property getter executes while TOJSON is looping.
    /// </summary>
    private static IEnumerable<(string Name, Type Type, object? Value)> Members(object obj)
    {
        foreach (var field in obj.GetType().GetFields(PublicInstance))
            yield return (field.Name, field.FieldType, field.GetValue(obj));
        foreach (var property in obj.GetType().GetProperties(PublicInstance))
        {
            // A write-only property has nothing to read, and an indexer would throw here because
            // GetValue is given no index.
            if (property.CanRead && property.GetIndexParameters().Length == 0)
                yield return (property.Name, property.PropertyType, property.GetValue(obj));
        }
    }

    /// <summary>
    /// Strings need their own case to be kept verbatim as STRING nodes; the last case hands its
    /// text to the string constructor instead. The invariant culture keeps 1.5 from becoming 1,5
    /// under another locale.
    /// </summary>
    private static VeskJSON FromValue(object? value) => value switch
    {
        Vector2 vector => FromVector2(vector),
        Vector3 vector => FromVector3(vector),
        Vector4 vector => FromVector4(vector),
        Quaternion rotation => FromQuaternion(rotation),
        Matrix4x4 matrix => FromMatrix4x4(matrix),
        Color color => FromColor(color),
        Rect rect => FromRect(rect),
        Margins margins => FromRectOffset(margins),
        LayerMask mask => FromLayerMask(mask),
        Keyframe key => FromKeyframe(key),
        AnimationCurve curve => FromAnimationCurve(curve),
        string text => VeskJSON.CreateStringObject(text),
        _ => new VeskJSON(Convert.ToString(value, CultureInfo.InvariantCulture)),
    };

    private sealed class Written
    {
        public readonly HashSet<object> Objects = [];
    }
}
