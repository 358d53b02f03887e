namespace Tarnwick.Vesk;

/// <summary>The window gained (true) or lost (false) the focus.</summary>
public sealed class Signaller_ApplicationFocus : Signaller<Signaller_ApplicationFocus, bool>;
