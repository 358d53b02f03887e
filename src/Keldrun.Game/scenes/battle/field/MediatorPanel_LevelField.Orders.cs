/*
 * Turns pointer gestures into a selection of the human player's buildings and into orders for it.
 * Dragging collects buildings, a release over a foreign one sends the selection there, and a click
 * toggles a building or clears the selection. The selection itself is kept by the battle host, so
 * these handlers hold no state of their own.
 */
namespace Tarnwick.Keldrun;

// A gesture arrives as press, drags, release, and then perhaps a click and a double click.
public sealed partial class MediatorPanel_LevelField
{
    private static bool IsRightButton => Pointer.Id == PointerInput.RightButton;

    /// <summary>
    /// Searched anew on each read, from where the pointer is now, and null when the search finds
    /// nothing. Handlers therefore read it once and keep the result in a pattern variable.
    /// </summary>
    private static Model_LevelItem_Building? Pointed => Battle.FindNearestBuilding(Pointer.Position);

    private void SubscribeToPointer()
    {
        var listener = PointerListener.Of(view.rootInput);
        listener.Clicked += OnClick;
        listener.DoubleClicked += OnDoubleClick;
        listener.DragStarted += OnDragStart;
        listener.Dragged += OnDrag;
        listener.DraggedOver += OnDragOver;
        listener.DraggedOut += OnDragOut;
        listener.DragEnded += OnDragEnd;
        listener.KeyPressed += OnKey;
        listener.Pressed += OnPress;
    }

    private void UnsubscribeFromPointer()
    {
        var listener = PointerListener.Of(view.rootInput);
        listener.Clicked -= OnClick;
        listener.DoubleClicked -= OnDoubleClick;
        listener.DragStarted -= OnDragStart;
        listener.Dragged -= OnDrag;
        listener.DraggedOver -= OnDragOver;
        listener.DraggedOut -= OnDragOut;
        listener.DragEnded -= OnDragEnd;
        listener.KeyPressed -= OnKey;
        listener.Pressed -= OnPress;
    }

    private static void OnDrag(SceneObject target, Vector2 delta)
    {
        // Adds and never toggles, since many drag events can report the same building while the
        // pointer crosses it.
        if (Pointed is { isHumanBuilding: true } building)
            Battle.AddSelectedBuilding(building);
    }

    /// <summary>
    /// The state is false on release, and only then is an attack ordered, so a drag can first
    /// gather its homes.
    /// </summary>
    private static void OnPress(SceneObject target, bool state)
    {
        if (IsRightButton)
            Battle.ClearSelectedBuildings();
        else if (!state && Pointed is { isHumanBuilding: false } building)
            SendSelectionTo(building);
    }

    /// <summary>
    /// A foreign building needs no branch here: the release that came before the click has already
    /// sent the selection to it.
    /// </summary>
    private void OnClick(SceneObject target)
    {
        HideBoosts();
        if (IsRightButton || Pointed is not { } building)
            Battle.ClearSelectedBuildings();
        else if (building is { isHumanBuilding: true, Selected: true })
            Battle.RemoveSelectedBuilding(building);
        else if (building.isHumanBuilding)
            Battle.AddSelectedBuilding(building);
    }

    /// <summary>
    /// This is how the player's own buildings are reinforced; SendSelectionTo leaves out the target
    /// itself if it is selected.
    /// </summary>
    private static void OnDoubleClick(SceneObject target)
    {
        if (Pointed is { isHumanBuilding: true } building)
            SendSelectionTo(building);
    }

    private static void OnDragStart(SceneObject target) { }

    private static void OnDragOver(SceneObject target) { }

    private static void OnDragOut(SceneObject target) { }

    private static void OnDragEnd(SceneObject target) { }

    private static void OnKey(SceneObject target, Key key) { }

    private static void SendSelectionTo(Model_LevelItem_Building target)
    {
        // A drag can outlast the battle or a pause, and its release then comes through whatever screen has opened meanwhile.
        if (Battle.battleIsPaused)
            return;

        // The loop goes on after the first success, so each selected home gets its try. The
        // selection is cleared after the loop, since clearing it inside would change the list
        // being walked, and it stays as it was if no attack was accepted.
        bool sent = false;
        foreach (var home in Battle.listOfSelectedBuildings)
            sent |= home != target && Battle.Attack(home, target);
        if (sent)
            Battle.ClearSelectedBuildings();
    }
}
