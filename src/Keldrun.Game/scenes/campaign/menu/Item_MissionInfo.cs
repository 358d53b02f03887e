namespace Tarnwick.Keldrun;

/// <summary>The menu's line about the current mission.</summary>
public sealed class Item_MissionInfo : Component
{
    public Label? labelInfo;

    public string infoText
    {
        set => labelInfo?.Text = value;
    }
}
