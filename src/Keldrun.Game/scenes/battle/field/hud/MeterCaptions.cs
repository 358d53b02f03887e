using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>Keeps the price on a meter's boosts true: nothing while the meter is full, else a star.</summary>
internal sealed class MeterCaptions(ProgressBar meter, Label ready) : Component
{
    public List<Label> Prices { get; } = [];

    protected override void LateUpdate()
    {
        bool isFull = meter.Value >= 1f;
        ready.Enabled = isFull;
        string price = isFull ? IServiceLocalization_Local.instance.Get("Field_BoostFree") : "1[Currency_Stars]";
        foreach (var label in Prices)
            label.Text = price;
    }
}
