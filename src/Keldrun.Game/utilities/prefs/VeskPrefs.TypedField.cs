/*
 * Keeps a preference's value in memory and takes every change through Apply, which sets the value,
 * has the subclass write it, raises onChange and records it as current. Local changes come in
 * through SetValue or Change and are also recorded as pending, while backend answers come in
 * through Sync or Recv. Subclasses supply Convert and Write, and may narrow Wins.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tarnwick;

public static partial class VeskPrefs
{
    /// <summary>What the fields of all three types share: how a change is stored, announced and recorded.</summary>
    public abstract class TypedField<T> : Field where T : notnull
    {
        private T _value;

        private protected TypedField(string key, T defaultValue, T stored, ChangeType changeType, bool local)
            : base(key, defaultValue, changeType, local)
        {
            // Neither written nor announced from here, since the value was just read from the
            // store or is the default.
            _value = stored;
            RecordCurrent(stored);
        }

        public event Action<T> onChange = delegate { };

        public T value => _value;

        public void SetValue(T newValue)
        {
            if (Differs(newValue))
                Change(newValue);
        }

        /// <summary>
        /// Sync obeys the merge rule and Recv does not: on a Max number field holding 10, Sync of 7
        /// keeps 10, but Recv of 7 sets 7.
        /// </summary>
        public override bool Sync(object value) => ApplyAnswer(value, Wins);

        public override bool Recv(object value) => ApplyAnswer(value, Differs);

        private protected abstract T Convert(object answer);

        private protected abstract void Write(T newValue);

        private protected virtual bool Wins(T answer) => Differs(answer);

        private protected bool Differs(T other) => !EqualityComparer<T>.Default.Equals(_value, other);

        private protected void Change(T newValue)
        {
            Apply(newValue);
            // Reads the field after Apply, so a value that a listener set during onChange is the
            // one recorded.
            RecordPending(_value);
        }

        // Not recorded as pending: what came from the backend is never sent back.
        private bool ApplyAnswer(object answer, Func<T, bool> accepts)
        {
            if (!TryConvert(answer, out var converted))
                return false;
            if (accepts(converted))
                Apply(converted);
            // True means that the answer could be converted, even when the rule turned it down and
            // nothing changed.
            return true;
        }

        private void Apply(T newValue)
        {
            _value = newValue;
            Write(newValue);
            onChange(newValue);

            // The field, not the argument: a listener may have changed the value again.
            RecordCurrent(_value);
        }

        private bool TryConvert(object answer, [MaybeNullWhen(false)] out T converted)
        {
            try
            {
                converted = Convert(answer);
                return true;
            }
            catch (Exception fault) when (fault is FormatException or InvalidCastException or OverflowException)
            {
                converted = default;
                return false;
            }
        }
    }
}
