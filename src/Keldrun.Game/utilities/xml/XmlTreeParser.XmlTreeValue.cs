/*
 * Pairs an element's name with its raw text and converts it at each reading, so unsuitable text
 * throws only when a typed property is read.
 */
using System.Globalization;

namespace Tarnwick;

public sealed partial class XmlTreeParser
{
    /// <summary>A named text. Its typed readings follow the current culture, and throw when the text does not fit.</summary>
    public sealed class XmlTreeValue(string name, string? value)
    {
        public delegate void ParseDelegate(XmlTreeValue value);

        private readonly string? m_Value = value;

        public string Name => name;
        public string? Value => m_Value;
        /// <summary>
        /// Null text reads as 0 here and in ValueInt32, and as false in ValueBoolean, but empty
        /// text throws.
        /// </summary>
        public float ValueSingle => Convert.ToSingle(m_Value, CultureInfo.CurrentCulture);
        public int ValueInt32 => Convert.ToInt32(m_Value, CultureInfo.CurrentCulture);
        public bool ValueBoolean => Convert.ToBoolean(m_Value, CultureInfo.CurrentCulture);
        public Vector2 ValueVector2 => new(Part(0), Part(1));
        public Vector3 ValueVector3 => new(Part(0), Part(1), Part(2));

        /// <summary>
        /// "10 20" gives 10 and 20; a missing part, a doubled space or null text throws.
        /// </summary>
        private float Part(int index) => Convert.ToSingle((m_Value ?? "").Split(' ')[index], CultureInfo.CurrentCulture);
    }
}
