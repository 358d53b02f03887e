/*
 * Models one JSON node as a type tag plus a slot for each kind of payload: str, n, b, or a list of
 * children with keys alongside. The tag decides which slot counts, so code that changes type must
 * fill the matching slot too. Constructors set both together, and the static Create methods only
 * forward to them or to an initializer. Container nodes get their lists from Become, which has to
 * run before children are stored.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tarnwick;

/// <summary>
/// A JSON node of any kind. Unlike standard JSON, an object may repeat a key, strings stay raw (no escape is decoded or
/// added), and numbers are 32-bit floats.
/// </summary>
public sealed partial class VeskJSON
{
    /// <summary>
    /// NULL comes first, so a node made without a type starts out as NULL.
    /// </summary>
    public enum Type
    {
        NULL,
        STRING,
        NUMBER,
        OBJECT,
        ARRAY,
        BOOL,

        /// <summary>Holds ready-made JSON text in <see cref="str"/>.</summary>
        BAKED,
    }

    public delegate void AddJSONConents(VeskJSON self);

    public delegate void FieldNotFound(string name);

    public delegate void GetFieldResponse(VeskJSON obj);

    public const string INFINITY = "\"INFINITY\"";
    public const string NEGINFINITY = "\"NEGINFINITY\"";
    public const string NaN = "\"NaN\"";
    public const string WHITESPACE = " \r\n\t";

    public Type type;
    public List<VeskJSON>? list;

    /// <summary>The keys of an object, parallel to <see cref="list"/>.</summary>
    public List<string>? keys;

    public string? str;
    public float n;
    public bool b;

    public VeskJSON()
    {
    }

    public VeskJSON(Type t) => Become(t);

    public VeskJSON(bool b)
    {
        type = Type.BOOL;
        this.b = b;
    }

    public VeskJSON(float f)
    {
        type = Type.NUMBER;
        n = f;
    }

    public VeskJSON(Dictionary<string, string> dic) : this(Type.OBJECT)
    {
        foreach (var (key, text) in dic)
            AddField(key, text);
    }

    public VeskJSON(Dictionary<string, VeskJSON> dic) : this(Type.OBJECT)
    {
        foreach (var (key, node) in dic)
            AddField(key, node);
    }

    /// <summary>
    /// Copies the array into a new list, so later changes to the array don't reach the node, but
    /// the child nodes themselves are shared.
    /// </summary>
    public VeskJSON(VeskJSON[] objs)
    {
        type = Type.ARRAY;
        list = [.. objs];
    }

    /// <summary>
    /// The node is still NULL and has no lists when the callback runs; what the callback does to it
    /// decides its final kind.
    /// </summary>
    public VeskJSON(AddJSONConents content) => content(this);

    /// <summary>
    /// These three build a new node at each access, so a caller may fill or change the result
    /// without touching anyone else's.
    /// </summary>
    public static VeskJSON nullJO => new(Type.NULL);
    public static VeskJSON obj => new(Type.OBJECT);
    public static VeskJSON arr => new(Type.ARRAY);

    /// <summary>The number of children, or -1 for a node that has no list of them.</summary>
    public int Count => list?.Count ?? -1;

    public float f => n;
    public bool isContainer => IsObject || IsArray;
    public bool IsNull => type == Type.NULL;
    public bool IsString => type == Type.STRING;
    public bool IsNumber => type == Type.NUMBER;
    public bool IsObject => type == Type.OBJECT;
    public bool IsArray => type == Type.ARRAY;
    public bool IsBool => type == Type.BOOL;

    /// <summary>
    /// Tests only for a missing reference: a node of type NULL, or a BOOL holding false, still
    /// converts to true.
    /// </summary>
    public static implicit operator bool([NotNullWhen(true)] VeskJSON? node) => node is not null;

    public static VeskJSON Create() => new();

    public static VeskJSON Create(Type t) => new(t);

    public static VeskJSON Create(bool val) => new(val);

    public static VeskJSON Create(float val) => new(val);

    /// <summary>
    /// The int widens to float, which is exact only up to 16777216; 16777217 is stored as 16777216.
    /// </summary>
    public static VeskJSON Create(int val) => new(val);

    public static VeskJSON Create(Dictionary<string, string> dic) => new(dic);

    public static VeskJSON Create(AddJSONConents content) => new(content);

    public static VeskJSON CreateStringObject(string? val) => new() { type = Type.STRING, str = val };

    public static VeskJSON StringObject(string? val) => CreateStringObject(val);

    public static VeskJSON CreateBakedObject(string val) => new() { type = Type.BAKED, str = val };

    /// <summary>
    /// Creates only the lists that are absent, so existing children survive. The type must be set
    /// first, because isContainer and IsObject read it.
    /// </summary>
    private void Become(Type kind)
    {
        type = kind;
        if (isContainer)
            list ??= [];
        if (IsObject)
            keys ??= [];
    }
}
