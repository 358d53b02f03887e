namespace Tarnwick.Vesk;

/// <summary>The active half of a screen: it sits on its view's object and holds the logic.</summary>
public abstract class IMediator : Component;
