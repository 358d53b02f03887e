namespace Keldrun.Engine;

/// <summary>Shared by toggles of which only one may be on.</summary>
public sealed class ToggleGroup
{
    private Toggle? last;

    /// <summary>The one that is on, if any.</summary>
    public Toggle? Chosen => last is { IsOn: true, IsDestroyed: false } ? last : null;

    internal void Choose(Toggle toggle)
    {
        var previous = Chosen;
        last = toggle;
        if (previous != toggle)
            previous?.IsOn = false;
    }
}
