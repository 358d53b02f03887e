namespace Keldrun.Engine;

/// <summary>On a list within a scroll view: brings one of the list's children to the middle of the view.</summary>
public sealed class Centring : Component
{
    /// <summary>Raised when a child has been chosen, as the view sets off towards it.</summary>
    public event Action<SceneObject>? CenteredOn;

    /// <summary>Whether the view always comes to rest on a child, and the wheel goes from child to child.</summary>
    public bool Snaps { get; set; } = true;

    /// <summary>The child that was centred last.</summary>
    public SceneObject? Centered
    {
        get => field is { IsDestroyed: false } ? field : null;
        private set;
    }

    private ScrollView? View => Owner.GetAbove<ScrollView>();

    public void CenterOn(SceneObject child, bool glide = true)
    {
        Owner.Get<Arranger>()?.ArrangeIfDue();
        Centered = child;
        View?.CenterOn(child, glide);
        CenteredOn?.Invoke(child);
    }

    /// <summary>Centres the child that is nearest to the middle.</summary>
    public void Recenter(bool glide = true)
    {
        Owner.Get<Arranger>()?.ArrangeIfDue();
        if (View is { } view && Arranger.ItemsOf(Owner).MinBy(child => view.FromMiddle(child).Length()) is { } nearest)
            CenterOn(nearest, glide);
    }

    /// <summary>Centres the child after the centred one, or for -1 the one before it.</summary>
    internal void Step(int direction)
    {
        var items = Arranger.ItemsOf(Owner);
        if (items.Count == 0)
            return;

        int index = items.IndexOf(Centered!) + direction;
        bool loops = Owner.Get<EndlessList>() is { Enabled: true };
        CenterOn(items[loops ? (index + items.Count) % items.Count : Math.Clamp(index, 0, items.Count - 1)]);
    }

    protected override void OnEnable() => View?.Centring = this;

    protected override void OnDisable() => View?.Centring = null;

    protected override void OnFirstFrame()
    {
        if (Snaps && Centered is null)
            Recenter(glide: false);
    }
}
