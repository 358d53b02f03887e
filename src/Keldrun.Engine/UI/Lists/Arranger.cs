namespace Keldrun.Engine;

/// <summary>Places its object's active children: once when it is first shown, and after that whenever it is asked to.</summary>
public abstract class Arranger : Component
{
    private bool isDue = true;
    private int watched;

    /// <summary>Null keeps the children's own order.</summary>
    public Comparison<SceneObject>? Order { get; set; }

    /// <summary>Places the children again whenever one of them is switched on or off.</summary>
    public bool FollowsChildren { get; init; }

    /// <summary>The children that it places, in the order in which it places them.</summary>
    public List<SceneObject> Items
    {
        get
        {
            var items = Owner.Children.Where(Extent.TakesRoom);
            return [.. Order is null ? items : items.Order(Comparer<SceneObject>.Create(Order))];
        }
    }

    /// <summary>Places the children now.</summary>
    public void Arrange()
    {
        isDue = false;
        Place(Items);
        Owner.Get<EndlessList>()?.Sort();
    }

    /// <summary>Places the children before they are next drawn, however many changes come until then.</summary>
    public void ArrangeLater() => isDue = true;

    /// <summary>The children of a list in their order, whether or not it has an arranger.</summary>
    internal static List<SceneObject> ItemsOf(SceneObject list) =>
        list.Get<Arranger>()?.Items ?? [.. list.Children.Where(Extent.TakesRoom)];

    internal void ArrangeIfDue()
    {
        if (isDue)
            Arrange();
    }

    protected internal override void LateUpdate()
    {
        if (FollowsChildren)
            WatchChildren();
        ArrangeIfDue();
    }

    protected override void OnFirstFrame() => ArrangeIfDue();

    private protected abstract void Place(List<SceneObject> items);

    private void WatchChildren()
    {
        var present = new HashCode();
        for (int i = 0; i < Owner.Children.Count; i++)
            present.Add(Extent.TakesRoom(Owner.Children[i]));
        isDue |= watched != present.ToHashCode();
        watched = present.ToHashCode();
    }
}
