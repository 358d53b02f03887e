namespace Tarnwick;

/// <summary>Marks a guide that helps to lay a scene out. It switches its object off as soon as the scene runs.</summary>
public sealed class VeskGhost : Component
{
    protected override void OnCreate() => Owner.Active = false;
}
