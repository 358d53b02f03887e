namespace Keldrun.Online.Backend;

/// <summary>The codes under which an account's "externalIds" lists the outside accounts that are linked to it.</summary>
public static class ExternalAccount
{
    public const string Facebook = "FB";
    public const string GameCenter = "GC";
    public const string PlayGames = "GY";
    public const string Kongregate = "KO";
    public const string Store = "ST";
    public const string Amazon = "AM";
}
