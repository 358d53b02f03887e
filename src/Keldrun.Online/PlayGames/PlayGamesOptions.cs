namespace Keldrun.Online.PlayGames;

public sealed record PlayGamesOptions(bool ServerAuthCode, bool RefreshToken, bool IdToken, bool DebugLog);
