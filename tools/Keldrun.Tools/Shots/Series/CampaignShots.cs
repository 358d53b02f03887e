/*
 * Walks through the campaign scene twice, first with the plain start and then with the sandbox
 * options for what needs online services. Each walk is one long session in a single game, where a
 * click relies on the screen or dialog left by the one before. Moving or dropping a step can
 * therefore break the later ones. Menu and Dialog are looked up at each use, because reopening the
 * campaign replaces the scene.
 */
using Keldrun.Tools.Driving;
using Tarnwick.Keldrun;
using Tarnwick.Vesk;
using Menu = Tarnwick.Keldrun.Campaign.ViewPanel_Navigator;

namespace Keldrun.Tools.Shots;

/// <summary>The splash, the map in each of its lands, and the menu's own screens and dialogs.</summary>
public sealed class CampaignShots : IShotSeries
{
    /// <summary>
    /// Kept in ascending order, because one game wins its way from each to the next.
    /// </summary>
    private static readonly int[] OneMissionOfEachLand = [14, 35, 54, 74, 95, 120];

    public string Name => "campaign";

    private static Menu Menu => Scenes.Find<Menu>()!;

    private static ViewPanel_DialogBox Dialog => Scenes.Find<ViewPanel_DialogBox>()!;

    public void Take(Studio studio)
    {
        TakeOffline(studio);
        TakeSandbox(studio);
    }

    private static void TakeOffline(Studio studio)
    {
        using var game = studio.Start();
        game.Open(SceneNames.Splash).Wait(1.5f);
        studio.Shoot("splash");
        game.OpenCampaign();
        studio.Shoot("campaign-first");
        foreach (int mission in OneMissionOfEachLand)
        {
            // The campaign is opened again after the wins, so that the map shows them. Mission 14
            // gives campaign-map-014.
            game.WinUpTo(mission).OpenCampaign();
            studio.Shoot($"campaign-map-{mission:D3}");
        }

        studio.Click(Menu.buttonProfile, "campaign-profile");
        studio.Click(Scenes.Find<ViewPanel_Profile>()!.buttonReset, "campaign-reset");
        // Turns the reset down, so that the progress won above stays for the pictures that follow.
        studio.Click(Dialog.buttonReject);
        studio.Click(Menu.buttonAuthors, "campaign-authors", seconds: 2f);
        game.Wait(9f);
        studio.Shoot("campaign-authors-rolling");
        // Escape has to bring up the exit dialog, which the next click then rejects.
        Input.Post(Key.Escape);
        game.Wait(1f);
        studio.Shoot("campaign-exit");
        studio.Click(Dialog.buttonReject);
        studio.Click(Menu.buttonRewardedVideoAd, "campaign-free-spin");
        studio.Click(Dialog.buttonAccept, "campaign-advice", seconds: 2f);
    }

    private static void TakeSandbox(Studio studio)
    {
        using var game = studio.Start(CampaignDriving.Sandbox);
        game.WinUpTo(3).OpenCampaign();
        IService_GameSparks.instance.LeaderboardsUpdateByName(Leaderboards.UpdateCampaignScore, 9400);
        // The reward comes at no fixed time after the score is posted, so this waits for the
        // dialog itself and then a second more.
        game.WaitUntil(() => Dialog.activeCurrent).Wait(1f);
        studio.Shoot("campaign-reward");
        studio.Click(Dialog.buttonVerify, "campaign-sandbox", seconds: 30f);
        studio.Click(Menu.buttonFacebook, "campaign-connect");
        studio.Click(Dialog.buttonConnect, seconds: 3f);
        studio.Click(Menu.buttonOfferwallAd, "campaign-offers");
        studio.Click(Scenes.Find<ViewPanel_StandIn>()!.buttonClose);
        studio.Click(Menu.buttonProfile, "campaign-profile-linked");
    }
}
