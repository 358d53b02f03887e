namespace Tarnwick.Vesk;

/// <summary>
/// Each service interface is served by what the run was provided, and otherwise by a do-nothing service. Those set no
/// flag and raise no event, so whatever is built on them stays dormant.
/// </summary>
internal static class IdleService
{
    /// <summary>Their answer for a name or an identifier.</summary>
    public const string Undefined = "undefine";
}
