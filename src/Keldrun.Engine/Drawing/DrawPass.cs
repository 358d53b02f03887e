namespace Keldrun.Engine;

/// <summary>What one camera draws: a range of the list's batches.</summary>
/// <param name="Target">Null for the screen.</param>
/// <param name="View">The part of the world that fills the target.</param>
/// <param name="Background">What the target is cleared to, unless it keeps its picture.</param>
public readonly record struct DrawPass(RenderTarget? Target, Rect View, Color? Background, int FirstBatch, int BatchCount);
