namespace Tarnwick.Keldrun;

public enum RibbonColor
{
    Red,
    Blue,
    Green,
    Gray,
}
