namespace Tarnwick.Keldrun;

/// <summary>One cell of a reel.</summary>
public sealed class Item_Slot : Component
{
    public Sprite? spriteIcon;
    public Label? labelReward;

    private bool _needsStop;
    private Model_Slots.SlotType _model = null!;

    public Model_Slots.SlotType model
    {
        get => _model;
        set
        {
            _model = value;
            spriteIcon?.SpriteName = value.spriteName;
            labelReward?.Text = $"[Currency_Coins]{value.reward}";
        }
    }

    /// <summary>Whether it carries the result, so that its reel stops when it reaches the pay line.</summary>
    public bool NeedsStop() => _needsStop;

    public void StopOnThisSlot() => _needsStop = true;

    public void Reset() => _needsStop = false;
}
