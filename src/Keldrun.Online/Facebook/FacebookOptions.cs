namespace Keldrun.Online.Facebook;

public sealed record FacebookOptions(
    string AppId,
    string ClientToken,
    bool Cookie,
    bool Logging,
    bool Status,
    bool Xfbml,
    bool FrictionlessRequests,
    string Locale)
{
    public override string ToString() => $"Facebook application {AppId}";
}
