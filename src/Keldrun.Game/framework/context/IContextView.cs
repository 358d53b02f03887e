namespace Tarnwick.Vesk;

/// <summary>The one component of a scene that sets the scene up and keeps house for it.</summary>
public abstract class IContextView : Component;
