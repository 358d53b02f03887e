namespace Tarnwick.Vesk;

/// <summary>The internet became reachable (true) or unreachable (false).</summary>
public sealed class Signaller_NetworkChange : Signaller<Signaller_NetworkChange, bool>;
