namespace Keldrun.Engine;

/// <summary>A component that the pointer acts on. Its object is hit anywhere within its <see cref="Extent"/>.</summary>
internal interface IPointerHandler
{
    /// <summary>An object with a disabled handler still stops the pointer, but hears of no press or click.</summary>
    bool IsEnabled => true;

    bool HearsRightButton => false;

    /// <summary>
    /// How far the pointer must move, in units, for a drag to begin; null if it takes no drags. A drag goes to the nearest
    /// object at or above the pressed one that takes it, and is never a click.
    /// </summary>
    float? DragThreshold => null;

    /// <summary>The wheel goes to the nearest object at or above the hovered one that takes it.</summary>
    bool TakesWheel => false;

    void Handle(in PointerEvent heard);
}
