namespace Tarnwick.Vesk;

/// <summary>The application is about to end; the preferences are already saved.</summary>
public sealed class Signaller_ApplicationQuit : Signaller<Signaller_ApplicationQuit>;
