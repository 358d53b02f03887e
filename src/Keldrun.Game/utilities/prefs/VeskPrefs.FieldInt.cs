/*
 * Defines an int preference: Register loads the stored value or the default, and the overrides
 * supply conversion and storage to the base class.
 */
using System.Globalization;

namespace Tarnwick;

public static partial class VeskPrefs
{
    public sealed class FieldInt : NumberField<int>
    {
        private FieldInt(string key, int defaultValue, ChangeType changeType, bool local)
            : base(key, defaultValue, GetInt(key, defaultValue), changeType, local)
        {
        }

        public static FieldInt Register(string key, int defaultValue, ChangeType changeType, bool local) =>
            new(key, defaultValue, changeType, local);

        /// <summary>
        /// Fractions round to the nearest whole number, halves to the even one: 2.5 gives 2, 3.5
        /// gives 4.
        /// </summary>
        private protected override int Convert(object answer) => System.Convert.ToInt32(answer, CultureInfo.InvariantCulture);

        private protected override void Write(int newValue) => SetInt(_key, newValue);
    }
}
