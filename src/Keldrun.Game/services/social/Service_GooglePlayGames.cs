/*
 * Signs a player in to Play Games and passes progress, scores and screens on to the client.
 * Initialize comes first, then Authenticate, whose answer arrives in OnSignInEnded; until that
 * succeeds, reports and screens are dropped silently. The id of the last user is kept in
 * PreferenceStore, which lets the next Initialize tell whether somebody had signed in before.
 */
using Keldrun.Online.PlayGames;
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

public sealed partial class Service_GooglePlayGames(IPlayGamesClient client) : IService_GooglePlayGames, IDisposable
{
    /// <summary>A plain entry of the store: the id of the user who signed in last, or the empty text.</summary>
    public const string PLAYER_PREF_USERID_KEY = "googleplaygames.userid";

    private const int PictureSize = 128;

    private BitmapTexture? picture;

    public override string userID => client.User?.Id ?? "";
    public override string userName => client.User?.DisplayName ?? "";
    /// <summary>
    /// Made on first read and then kept. A null is not kept, so reads before the user or the
    /// picture is there try again.
    /// </summary>
    public override Texture? userImage => picture ??= client.User?.Picture?.ToTexture(PictureSize);

    public override void Initialize()
    {
        if (isInitialized)
            return;
        isInitialized = client.Activate(
            new PlayGamesOptions(ServerAuthCode: true, RefreshToken: false, IdToken: true, DebugLog: false));
        // isLogged tells of the stored id, not of a live session: isAuthenticated stays false
        // until SignIn succeeds.
        isLogged = PreferenceStore.Current.GetString(PLAYER_PREF_USERID_KEY).Length > 0;
        onInitialized?.Invoke(isInitialized, isLogged);
    }

    public override void Authenticate()
    {
        if (!isInitialized || isAuthenticated || isAuthenticationProcess)
            return;
        // Must precede SignIn: were the answer to come within the call, setting it afterwards
        // would block later calls of Authenticate.
        isAuthenticationProcess = true;
        client.SignIn(OnSignInEnded);
    }

    public override void SignOut()
    {
        if (!isAuthenticated)
            return;
        client.SignOut();
        PreferenceStore.Current.SetString(PLAYER_PREF_USERID_KEY, "");
        DropPicture();
        isAuthenticated = false;
        isAuthenticationProcess = false;
    }

    public override void ReportProgress(string achievementID, double progress)
    {
        if (isAuthenticated)
            client.ReportProgress(achievementID, progress, OnReportedProgress);
    }

    // The platform lets no game take an achievement back.
    public override void ResetAllAchievements()
    {
    }

    public override void ReportScore(string leaderboardID, long score)
    {
        if (isAuthenticated)
            client.ReportScore(leaderboardID, score, OnReportedScore);
    }

    public override void ShowAchievementsUI()
    {
        if (isAuthenticated)
            client.ShowAchievements();
    }

    public override void ShowLeaderboardUI()
    {
        if (isAuthenticated)
            client.ShowLeaderboards();
    }

    public void OnReportedProgress(bool result) => VeskDebug.Log("Service_GooglePlayGames::OnReportedProgress " + result);

    public void OnResetedAllAchievements(bool result) =>
        VeskDebug.Log("Service_GooglePlayGames::OnResetedAllAchievements " + result);

    public void OnReportedScore(bool result) => VeskDebug.Log("Service_GooglePlayGames::OnReportedScore " + result);

    public void Dispose() => DropPicture();

    private void DropPicture()
    {
        picture?.Dispose();
        // Cleared as well as disposed, so userImage builds a new texture instead of giving out a
        // disposed one, and a second call does nothing.
        picture = null;
    }

    private void OnSignInEnded(bool success)
    {
        // A failed attempt also erases the stored id, so the next Initialize sets isLogged to
        // false.
        PreferenceStore.Current.SetString(PLAYER_PREF_USERID_KEY, success ? userID : "");
        isLogged = success;
        isAuthenticationProcess = false;
        isAuthenticated = success;
        onAuthenticated?.Invoke(success);
    }
}
