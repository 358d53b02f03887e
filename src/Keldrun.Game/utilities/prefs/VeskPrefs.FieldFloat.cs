/*
 * Defines a float preference: Register reads the stored value, falling back to the default, and
 * the overrides give the base class its conversion and its write to the store.
 */
using System.Globalization;

namespace Tarnwick;

public static partial class VeskPrefs
{
    public sealed class FieldFloat : NumberField<float>
    {
        private FieldFloat(string key, float defaultValue, ChangeType changeType, bool local)
            : base(key, defaultValue, GetFloat(key, defaultValue), changeType, local)
        {
        }

        public static FieldFloat Register(string key, float defaultValue, ChangeType changeType, bool local) =>
            new(key, defaultValue, changeType, local);

        /// <summary>
        /// The invariant culture makes text such as "1.5" parse alike under any locale.
        /// </summary>
        private protected override float Convert(object answer) => System.Convert.ToSingle(answer, CultureInfo.InvariantCulture);

        private protected override void Write(float newValue) => SetFloat(_key, newValue);
    }
}
