namespace Tarnwick;

public static partial class VeskPrefs
{
    /// <summary>A numeric field. Its merge rule binds only the backend's answers, not these operations.</summary>
    public abstract class NumberField<T> : TypedField<T> where T : struct, INumber<T>
    {
        private protected NumberField(string key, T defaultValue, T stored, ChangeType changeType, bool local)
            : base(key, defaultValue, stored, changeType, local)
        {
        }

        public void IncValue(T amount) => Move(amount, value + amount, +1);

        // Not the sum with the negated amount: the most negative whole number has no negation in its range.
        public void DecValue(T amount) => Move(amount, value - amount, -1);

        public void MaxValue(T candidate)
        {
            if (candidate > value)
                Change(candidate);
        }

        public void MinValue(T candidate)
        {
            if (candidate < value)
                Change(candidate);
        }

        private void Move(T amount, T result, int direction)
        {
            if (amount == T.Zero)
                return;

            // A whole number stops at the end of its range: wrapping round would turn a fortune into a debt.
            bool wraps = (amount > T.Zero) == (direction > 0) ? result < value : result > value;
            Change(wraps ? T.CreateSaturating(double.CreateChecked(value) + direction * double.CreateChecked(amount)) : result);
        }

        private protected override bool Wins(T answer) => _changeType switch
        {
            ChangeType.Max => answer > value,
            ChangeType.Min => answer < value,
            _ => Differs(answer),
        };
    }
}
