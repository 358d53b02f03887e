namespace Tarnwick.Keldrun;

/// <summary>Several numbers that rise together at one pace, each stopping at its own value.</summary>
public abstract class Item_CountUp : Component
{
    private float _curCounter;
    private float _curValue;
    private float _maxValue = 1f;

    /// <summary>The largest value that has been played.</summary>
    protected float _maxCounter { get; private set; }

    protected void CountTo(float largest, float time) =>
        (_maxCounter, _curValue, _maxValue) = (MathF.Max(_maxCounter, largest), 0f, time);

    /// <summary>How far a number with this final value has come.</summary>
    protected float Reached(float balance) => MathF.Min(_curCounter, balance);

    protected abstract void Show(bool isFinished);

    protected override void Update()
    {
        if (_curValue >= _maxValue)
            return;
        _curValue = MathF.Min(_maxValue, _curValue + Clock.Delta);
        _curCounter = float.Lerp(0f, _maxCounter, _curValue / _maxValue);
        Show(isFinished: _curValue >= _maxValue);
    }
}
