namespace Tarnwick.Keldrun;

/// <summary>Lays a pointer on the map for each mission. The map is never hidden: under another screen it is blurred.</summary>
public sealed class MediatorPanel_Map : Mediator_Panel<ViewPanel_Map>
{
    /// <summary>A pointer this far past the edge can still be clicked, and a click must not move the map.</summary>
    private const float OffScreenMargin = 50f;

    private Centring? _centerOnChild;
    private SceneObject? _centerItem;

    private static ModelHost_Missions Missions => ModelHost_Missions.instance;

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
        if (view is not { itemList: { } list, itemTemplate: { } template })
            return;

        VeskTools.DestroyAllChildren(list);
        Missions.RecheckAvailability();
        foreach (var mission in Missions.list)
        {
            var pointer = template.Create(list).Get<ItemButton_Mission>()!;
            pointer.Bind(mission);
            pointer.onClickButton += OnClickButtonMission;
            pointer.onChangeToggle += OnClickToggleMission;
            if (mission.num == Missions.currMissionNum)
                _centerItem = pointer.Owner;
        }
    }

    private void FreeMissions()
    {
        foreach (var pointer in view.itemList?.GetAll<ItemButton_Mission>() ?? [])
        {
            pointer.onClickButton -= OnClickButtonMission;
            pointer.onChangeToggle -= OnClickToggleMission;
            pointer.Free();
        }
    }

    private void OnSwitchLayout(Layout_Name layout)
    {
        if (layout == Layout_Name.Campaign_Map)
            view.Show();
        else
            view.Blur();
    }

    private void OnChangeCurrentMissionNum(int value)
    {
        _centerItem = view.itemList?.Children.FirstOrDefault(child => child.Get<ItemButton_Mission>()?.model?.num == value);

        // A reset would else leave the player looking at a far land without a pointer in it.
        if (_centerItem is not null && !App.Screen.Inflate(OffScreenMargin).Contains(_centerItem.WorldPosition))
            ShowCurrentMission();
    }
}
