namespace Keldrun.Online.Backend.Local;

/// <summary>A request as it travels. It names its sender, so one that waited is not run for whoever signed in since.</summary>
internal sealed record StoredRequest(string? UserId, RequestKind Kind, string EventKey, string Fields)
{
    // The fields may hold a password.
    public override string ToString() => Kind == RequestKind.LogEvent ? EventKey : Kind.ToString();
}
