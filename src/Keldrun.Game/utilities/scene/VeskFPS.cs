namespace Tarnwick;

/// <summary>Marks the object whose scene context sets the frame rate.</summary>
public sealed class VeskFPS : Component;
