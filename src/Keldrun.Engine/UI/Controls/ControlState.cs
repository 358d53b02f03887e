/*
 * Names the states that pick a ControlLook's look; Disabled outranks Pressed, then Hover.
 */
namespace Keldrun.Engine;

public enum ControlState
{
    Normal,
    Hover,
    Pressed,
    Disabled,
}
