namespace Tarnwick.Vesk;

/// <summary>The application was paused (true) or resumed (false).</summary>
public sealed class Signaller_ApplicationPause : Signaller<Signaller_ApplicationPause, bool>;
