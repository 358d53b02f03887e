/*
 * Colours for the ribbon of a title; Red, the first, is the enum's default value.
 */
namespace Tarnwick.Keldrun;

public enum RibbonColor
{
    Red,
    Blue,
    Gray,
}
