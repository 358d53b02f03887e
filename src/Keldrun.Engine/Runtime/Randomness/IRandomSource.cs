namespace Keldrun.Engine;

/// <summary>Where a run's chance comes from.</summary>
public interface IRandomSource
{
    /// <summary>The next fraction, from 0 to 1.</summary>
    float NextFraction();
}
