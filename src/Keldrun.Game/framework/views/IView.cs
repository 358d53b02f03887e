namespace Tarnwick.Vesk;

/// <summary>The passive half of a screen: it holds the widgets and no logic.</summary>
public abstract class IView : Component;
