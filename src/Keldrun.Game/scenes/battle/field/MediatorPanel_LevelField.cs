/*
 * Ties the field's view to the battle host for as long as the panel lives. OnPrep subscribes to
 * the HUD, options, layout, battle and pointer events and readies layers, sprites and sound
 * channels; OnFree takes the subscriptions back and frees the layers. In between, OnLoadedMap
 * dresses the view for each map, and OnSwitchLayout decides whether the battle runs.
 */
using Tarnwick.Vesk;
using static Tarnwick.Keldrun.ViewPanel_LevelField;

namespace Tarnwick.Keldrun;

/// <summary>
/// Shows the battle, turns the pointer into orders, and lets the battle run only while the field is the current layout.
/// </summary>
public sealed partial class MediatorPanel_LevelField : Mediator_Panel<ViewPanel_LevelField>
{
    private static Model_LevelHost Battle => Model_LevelHost.instance;

    private static Model_Wallet Wallet => Model_Wallet.instance;

    /// <summary>
    /// OnPrep and OnFree walk this same list, so a layer added here gets both its Init and its
    /// Free.
    /// </summary>
    private GameLayer[] Layers =>
    [
        view.gameLayerGround, view.gameLayerGroundOverlay, view.gameLayerDecorsOverlay, view.gameLayerRoute,
        view.gameLayerObjects0, view.gameLayerObjects1, view.gameLayerObjects2,
    ];

    protected override void OnPrep()
    {
        base.OnPrep();
        SubscribeToHud();
        ModelHost_Options.instance.bloodSwitch.onChange += OnChangeOptionsBloodSwitch;
        Command_SwitchLayout.Instance.onSwitchLayout += OnSwitchLayout;
        SubscribeToBattle();
        SubscribeToPointer();

        FillHud();
        foreach (var layer in Layers)
            layer.Init();
        // The tables are static lists on the army and building models, so each prep replaces those
        // of the one before.
        FieldSprites.FillTables(view.atlasObjects);
        // The path has to match the names that FieldLayout gives. A channel that is not found
        // stays null, and UpdateChannel skips it.
        for (var channel = ChannelsSet.FarLeft; channel < ChannelsSet.Count; channel++)
            view.listOfDynamicAS[(int)channel] = VeskTools.GetChildByPath(Owner, $"RootSFX.SFX_{channel}")?.Get<AudioSource>();
    }

    protected override void OnFree()
    {
        base.OnFree();
        FreeItemBuildingList();
        UnsubscribeFromHud();
        ModelHost_Options.instance.bloodSwitch.onChange -= OnChangeOptionsBloodSwitch;
        Command_SwitchLayout.Instance.onSwitchLayout -= OnSwitchLayout;
        UnsubscribeFromBattle();
        UnsubscribeFromPointer();
        foreach (var layer in Layers)
            layer.Free();
    }

    private void OnLoadedMap()
    {
        foreach (var decor in Battle.listOfDecors)
            decor.sprite = view.atlasGameplayDecor.Find(decor.spriteName);

        var mission = Battle.mission;
        // A flipped mission gets the scale (-1, 1). The ground and one object layer are mirrored
        // as objects, while the overlays mirror only their masks, which use the ground's texture
        // and must lie on it exactly.
        var flip = new Vector2(mission.flipH ? -1f : 1f, 1f);
        view.gameLayerGround.Owner.Scale = flip;
        view.gameLayerObjects1.Owner.Scale = flip;
        view.gameLayerGroundOverlay.maskTextureScale = flip;
        view.gameLayerDecorsOverlay.maskTextureScale = flip;

        string texture = mission.groundName;
        view.gameLayerGround.levelTexture = texture;
        view.gameLayerGroundOverlay.maskTexture = texture;
        view.gameLayerDecorsOverlay.maskTexture = texture;

        // Called by hand, because onChange reports only later changes and the overlays must match
        // the present setting.
        OnChangeOptionsBloodSwitch(ModelHost_Options.instance.bloodSwitch.value);
        InitItemBuildingList();
    }

    /// <summary>
    /// Runs on each map load: it clears the old widgets and makes one for each building. Without a
    /// list or a template it does nothing.
    /// </summary>
    private void InitItemBuildingList()
    {
        if (view is not { itemBuildingList: { } list, itemTemplate: { } template })
            return;

        VeskTools.DestroyAllChildren(list);
        foreach (var building in Battle.listOfBuildings)
        {
            var item = template.Create(list).Get<Item_Building>()!;
            item.Init(building);
            // These three effects belong to the view and are shared by all the widgets, unlike the
            // effects that the template gives each one.
            item.fxBuildingSelect = view.fxBuildingSelect;
            item.fxBuildingRadius = view.fxBuildingRadius;
            item.fxBuildingAttack = view.fxBuildingAttack;
            item.Owner.Position = building.position;
        }
    }

    private void FreeItemBuildingList() => view.itemBuildingList?.GetAll<Item_Building>().ForEach(item => item.Free());

    /// <summary>
    /// The tutorial shows the field but keeps the battle paused. So Gameplay_Field is shown and
    /// runs, Gameplay_Tutorial is shown and stands still, and Common_Options blurs the field and
    /// stops it.
    /// </summary>
    private void OnSwitchLayout(Layout_Name layout)
    {
        if (layout is Layout_Name.Gameplay_Field or Layout_Name.Gameplay_Tutorial)
            view.Show();
        else
            view.Blur();
        Battle.battleIsPaused = layout != Layout_Name.Gameplay_Field;
        HideBoosts();
    }

    /// <summary>
    /// Only 1 shows the two overlays; any other value hides both.
    /// </summary>
    private void OnChangeOptionsBloodSwitch(int value)
    {
        view.gameLayerGroundOverlay.Owner.Active = value == 1;
        view.gameLayerDecorsOverlay.Owner.Active = value == 1;
    }
}
