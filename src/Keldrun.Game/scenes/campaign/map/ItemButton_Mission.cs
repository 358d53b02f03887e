/*
 * Ties one mission to its pointer: position, number, difficulty sprite, visibility and chosen
 * state. OnInit places the pointer, sets the toggle, then subscribes to the mission's counters and
 * to the shared current mission number; OnFree reverses this. Clicks and toggle changes leave as
 * events, and MediatorPanel_Map turns them into a new current mission or a scene load.
 */
using System.Globalization;
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>
/// A mission's pointer on the map. It may carry a button that plays the mission, a toggle that chooses it, or both.
/// </summary>
public sealed class ItemButton_Mission : Item<ModelItem_Mission>
{
    public Sprite? sprite;
    public Button? button;
    public Toggle? toggle;
    public Label? label;

    public event Action<ModelItem_Mission>? onClickButton;

    public event Action<ModelItem_Mission, bool>? onChangeToggle;

    public string spriteName
    {
        set => sprite?.SpriteName = value;
    }

    private static ModelHost_Missions Missions => ModelHost_Missions.instance;

    private ModelItem_Mission mission => model!;

    protected override void OnInit()
    {
        base.OnInit();
        // Mission points count Y downward and the scene counts it upward, so a point (100, 50)
        // lands at (100, -50).
        Owner.Position = new Vector2(mission.point.X, -mission.point.Y);
        label?.Text = mission.num.ToString(CultureInfo.InvariantCulture);
        button?.Clicked.Add(this, nameof(OnClickButton));
        // Runs before the toggle's listener is added, so that marking the mission already chosen
        // is not reported as a choice by the player.
        OnChangeCurrentMissionNum(Missions.currMissionNum);
        toggle?.Changed.Add(this, nameof(OnChangeToggle));

        mission.vidAvailability.onChange += OnChangeAvailability;
        mission.vidDifficulty.onChange += OnChangeDifficulty;
        Missions.vidCurrentMissionNum.onChange += OnChangeCurrentMissionNum;
        OnChangeAvailability(mission.vidAvailability.value);
        OnChangeDifficulty(mission.vidDifficulty.value);
    }

    protected override void OnFree()
    {
        base.OnFree();
        button?.Clicked.Clear();
        toggle?.Changed.Clear();
        mission.vidAvailability.onChange -= OnChangeAvailability;
        mission.vidDifficulty.onChange -= OnChangeDifficulty;
        Missions.vidCurrentMissionNum.onChange -= OnChangeCurrentMissionNum;
    }

    /// <summary>
    /// A hidden pointer stays subscribed, so it appears as soon as its mission becomes available.
    /// </summary>
    private void OnChangeAvailability(int value) => Owner.Active = mission.availability;

    private void OnChangeDifficulty(int value) => spriteName = mission.nextSpriteDifficultyName;

    // The toggles' group switches the last one off.
    private void OnChangeCurrentMissionNum(int value)
    {
        if (value == mission.num)
            toggle?.IsOn = true;
    }

    private void OnClickButton() => onClickButton?.Invoke(mission);

    /// <summary>
    /// Reports switching off as well as on; the mediator acts only on the latter. The toggle cannot
    /// be null here, as its own Changed event makes the call.
    /// </summary>
    private void OnChangeToggle() => onChangeToggle?.Invoke(mission, toggle!.IsOn);
}
