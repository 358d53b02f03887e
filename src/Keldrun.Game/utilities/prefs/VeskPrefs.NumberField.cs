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

        public void IncValue(T amount)
        {
            if (amount == T.Zero)
                return;

            // A whole number stops at the end of its range: wrapping round would turn a fortune into a debt.
            var sum = value + amount;
            bool wraps = amount > T.Zero ? sum < value : sum > value;
            Change(wraps ? T.CreateSaturating(double.CreateChecked(value) + double.CreateChecked(amount)) : sum);
        }

        public void DecValue(T amount) => IncValue(-amount);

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

        private protected override bool Wins(T answer) => _changeType switch
        {
            ChangeType.Max => answer > value,
            ChangeType.Min => answer < value,
            _ => Differs(answer),
        };
    }
}
