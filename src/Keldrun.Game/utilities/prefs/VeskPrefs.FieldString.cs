/*
 * A text preference that reads its stored value through GetString while being constructed and
 * writes each change back through SetString, with TypedField handling the steps between.
 */
using System.Globalization;

namespace Tarnwick;

public static partial class VeskPrefs
{
    public sealed class FieldString : TypedField<string>
    {
        private FieldString(string key, string defaultValue, ChangeType changeType, bool local)
            : base(key, defaultValue, GetString(key, defaultValue), changeType, local)
        {
        }

        public static FieldString Register(string key, string defaultValue, ChangeType changeType, bool local) =>
            new(key, defaultValue, changeType, local);

        /// <summary>
        /// The invariant culture makes a number such as 1.5 turn into the same text on every
        /// machine.
        /// </summary>
        private protected override string Convert(object answer) =>
            System.Convert.ToString(answer, CultureInfo.InvariantCulture) ?? "";

        private protected override void Write(string newValue) => SetString(_key, newValue);
    }
}
