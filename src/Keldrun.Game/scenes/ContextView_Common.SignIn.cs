/*
 * Signs the player in to the GameSparks backend, links platform accounts to it and publishes
 * scores. Each callback does its own work only when the step succeeded, and passes the result on
 * to the base class either way. Facebook and Google Play Games can be ready before or after the
 * backend, so their links are tried from both sides: in the platform's own callback, and again in
 * OnAuthenticatedGameSparks. Scores go to a platform's leaderboard when that platform signs in,
 * and to the backend's leaderboards when the backend does.
 */
using System.Globalization;
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

public partial class ContextView_Common
{
    private static IService_GameSparks Backend => IService_GameSparks.instance;

    protected override void OnInitializedGameSparks(bool result, bool hasLogged)
    {
        // A stored user needs no request: the client signs them in by itself.
        if (result && !hasLogged)
        {
            // Without a stored user, a Google Play Games account that is already signed in is
            // preferred, and the device ID is the fallback that needs no account.
            if (IService_GooglePlayGames.instance.isAuthenticated)
                Backend.ConnectGooglePlayGames(false);
            else
                Backend.AuthenticateByDeviceID();
        }

        base.OnInitializedGameSparks(result, hasLogged);
    }

    protected override void OnAuthenticatedGameSparks(bool result)
    {
        if (result)
        {
            // Only one link can be in flight. It comes back as a new sign-in, and the one that was dropped goes out then.
            if (IService_Facebook.instance.isAuthenticated && !Backend.isConnectedFB)
                Backend.ConnectFacebook(false);
            if (IService_GooglePlayGames.instance.isAuthenticated && !Backend.isConnectedGY)
                Backend.ConnectGooglePlayGames(false);
            // A completed link comes back as a new sign-in, so the scores are posted again after
            // each one.
            PostBestScores();
        }

        base.OnAuthenticatedGameSparks(result);
    }

    protected override void OnInitializedGooglePlayGames(bool result, bool hasLogged)
    {
        if (result)
            IService_GooglePlayGames.instance.Authenticate();
        base.OnInitializedGooglePlayGames(result, hasLogged);
    }

    protected override void OnAuthenticatedGooglePlayGames(bool result)
    {
        if (result)
        {
            // The report stands outside LinkUnless because it needs only the platform. It goes out
            // even while the backend is not initialized.
            ReportCampaignScore(IService_GooglePlayGames.instance, VeskTools.LeaderboardId);
            LinkUnless(Backend.isConnectedGY, Backend.ConnectGooglePlayGames);
        }

        base.OnAuthenticatedGooglePlayGames(result);
    }

    protected override void OnAuthenticatedGameCenter(bool result)
    {
        if (result)
        {
            ReportCampaignScore(IService_GameCenter.instance, Settings.Text("gameCenterLeaderboardId"));
            LinkUnless(Backend.isConnectedGC, Backend.ConnectGameCenter);
        }

        base.OnAuthenticatedGameCenter(result);
    }

    protected override void OnAuthenticatedAmazonGameCircle(bool result)
    {
        if (result)
        {
            ReportCampaignScore(IService_AmazonGameCircle.instance, Settings.Text("gameCircleLeaderboardId"));
            LinkUnless(Backend.isConnectedAM, Backend.ConnectAmazon);
        }

        base.OnAuthenticatedAmazonGameCircle(result);
    }

    protected override void OnAuthenticatedFacebook(bool result)
    {
        if (result)
            LinkUnless(Backend.isConnectedFB, Backend.ConnectFacebook);
        base.OnAuthenticatedFacebook(result);
    }

    // A link that nobody asked for never switches to another account; only the profile screen's buttons may.
    private static void LinkUnless(bool linked, Action<bool> connect)
    {
        // A platform that signs in before the backend is up gets no link here. For Facebook and
        // Google Play Games, OnAuthenticatedGameSparks tries again after the backend's sign-in.
        // The caller reads the linked flag before this check runs, so that flag is read even from
        // a backend that is not initialized.
        if (Backend.isInitialized && !linked)
            connect(false);
    }

    private static void ReportCampaignScore(IService_GamePlatform platform, string leaderboardID)
    {
        // A campaign score of zero is not reported, so a new player gets no leaderboard entry.
        if (ModelHost_Missions.instance.GetCampaignScore() is > 0 and var score)
            platform.ReportScore(leaderboardID, score);
    }

    private static void PostBestScores()
    {
        var missions = ModelHost_Missions.instance;
        if (missions.GetCampaignScore() is > 0 and var score)
            Backend.LeaderboardsUpdateByName(Leaderboards.UpdateCampaignScore, score);

        // Zero is the default of a mission's score, so missions without a result are passed over.
        // Each of the others costs one update of its own.
        foreach (var mission in missions.list.Where(mission => mission.vidPlayerScore.value > 0))
        {
            // The partition is the plain number, not the mission's padded name: mission 7 gives
            // "7", while its name is "007".
            string partition = mission.num.ToString(CultureInfo.InvariantCulture);
            Backend.LeaderboardsUpdateByName(Leaderboards.UpdateMissionScore, mission.vidPlayerScore.value, partition);
        }
    }
}
