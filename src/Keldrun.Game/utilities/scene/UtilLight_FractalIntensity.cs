namespace Tarnwick.Vesk;

/// <summary>Makes the light on its object flicker like a fire.</summary>
public sealed class UtilLight_FractalIntensity : Component
{
    private const float NoisePerSecond = 5f;
    private const float Smoothness = 0.5f;
    private const uint Octaves = 8;

    /// <summary>Not applied: every flame flickers at the same pace.</summary>
    public float speed = NoisePerSecond;

    public float min = 0.5f;
    public float max = 1.5f;

    private Light? _light;

    protected override void OnFirstFrame() => _light = Owner.Get<Light>();

    protected override void Update()
    {
        float noise = VeskMath.PerlinNoise1D((float)Clock.Time * NoisePerSecond, Smoothness, Octaves, seed: 0);
        _light?.Intensity = min + noise * (max - min);
    }
}
