namespace Keldrun.Engine;

/// <summary>
/// On a list within a scroll view: joins its end to its beginning, by moving each child to the side it is about to be seen on.
/// The list must be longer than the view by one child, or the move shows.
/// </summary>
public sealed class EndlessList : Component
{
    private List<SceneObject> items = [];

    /// <summary>From one child to the next, in units.</summary>
    public float ItemSize { get; set; }

    /// <summary>Of one turn through all the children.</summary>
    internal float Length => ItemSize * items.Count;

    private ScrollView? View => Owner.GetAbove<ScrollView>();

    /// <summary>Takes in the list's children as they now are, and places them around the view's position.</summary>
    public void Sort()
    {
        items = Arranger.ItemsOf(Owner);
        Wrap();
    }

    protected internal override void LateUpdate() => Wrap();

    protected override void OnFirstFrame() => Sort();

    protected override void OnEnable() => View?.Loop = this;

    // Not while the screen is merely hidden: the view would take its ends back, and jump.
    protected override void OnDisable()
    {
        if (!Enabled || IsDestroyed)
            View?.Loop = null;
    }

    private void Wrap()
    {
        if (!Enabled || Length <= 0f || View is not { } view)
            return;

        int along = (int)view.Axis;
        float step = view.Axis == Axis.Horizontal ? ItemSize : -ItemSize;
        float middle = -view.FromMiddle(Owner)[along];
        for (int i = 0; i < items.Count; i++)
        {
            float turns = MathF.Round((middle - i * step) / Length);
            items[i].Position = items[i].Position.WithElement(along, i * step + turns * Length);
        }
    }
}
