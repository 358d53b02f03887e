namespace Tarnwick.Keldrun;

/// <summary>Lays a pointer on the map for each mission. The map is never hidden: under another screen it is blurred.</summary>
public sealed class MediatorPanel_Map : Mediator_Panel<ViewPanel_Map>
{
    /// <summary>A pointer this far past the edge can still be clicked, and a click must not move the map.</summary>
    private const float OffScreenMargin = 50f;

    private Centring? _centerOnChild;
    private SceneObject? _centerItem;

    private static ModelHost_Missions Missions => ModelHost_Missions.instance;

    private RowList<ItemButton_Mission, ModelItem_Mission> Pointers => new(view.itemList, view.itemTemplate)
    {
        Added = pointer =>
        {
            pointer.onClickButton += OnClickButtonMission;
            pointer.onChangeToggle += OnClickToggleMission;
        },
        Freeing = pointer =>
        {
            pointer.onClickButton -= OnClickButtonMission;
            pointer.onChangeToggle -= OnClickToggleMission;
        },
    };

    /// <summary>Glides back to the current mission from wherever the map has been scrolled to.</summary>
    public void ShowCurrentMission()
    {
        if (_centerItem is not null)
            _centerOnChild?.CenterOn(_centerItem);
    }

    protected override void OnPrep()
    {
        base.OnPrep();
        _centerOnChild = view.itemList?.Get<Centring>();
        PrepMissions();
        Command_SwitchLayout.Instance.onSwitchLayout += OnSwitchLayout;
        Missions.vidCurrentMissionNum.onChange += OnChangeCurrentMissionNum;
        view.scrollViewDragEffect = DragEffect.MomentumAndSpring;
        _centerOnChild?.CenteredOn += OnCenter;
    }

    protected override void OnInit()
    {
        if (_centerItem is not null)
            view.scrollView?.MoveBy(new Vector2(-_centerItem.Position.X, 0f));
    }

    protected override void OnFree()
    {
        base.OnFree();
        FreeMissions();
        _centerOnChild?.CenteredOn -= OnCenter;
        Command_SwitchLayout.Instance.onSwitchLayout -= OnSwitchLayout;
        Missions.vidCurrentMissionNum.onChange -= OnChangeCurrentMissionNum;
    }

    private static void OnClickButtonMission(ModelItem_Mission info)
    {
        Missions.currMissionNum = info.num;
        Scenes.Load(SceneNames.Gameplay);
    }

    private static void OnClickToggleMission(ModelItem_Mission info, bool status)
    {
        if (status)
            Missions.currMissionNum = info.num;
    }

    // Scrolling to a mission does not choose it.
    private static void OnCenter(SceneObject centered) { }

    private void PrepMissions()
    {
        if (view.itemList is null || view.itemTemplate is null)
            return;
        Missions.RecheckAvailability();
        Pointers.Fill(Missions.list);
        _centerItem = PointerOf(Missions.currMissionNum);
    }

    private void FreeMissions() => Pointers.Free();

    private SceneObject? PointerOf(int missionNum) =>
        view.itemList?.Children.FirstOrDefault(child => child.Get<ItemButton_Mission>()?.model?.num == missionNum);

    private void OnSwitchLayout(Layout_Name layout)
    {
        if (layout == Layout_Name.Campaign_Map)
            view.Show();
        else
            view.Blur();
    }

    private void OnChangeCurrentMissionNum(int value)
    {
        _centerItem = PointerOf(value);

        // A reset would else leave the player looking at a far land without a pointer in it.
        if (_centerItem is not null && !App.Screen.Inflate(OffScreenMargin).Contains(_centerItem.WorldPosition))
            ShowCurrentMission();
    }
}
