/*
 * Photographs the campaign's online lists in two games, one after the other: a plain one, then one
 * started with the sandbox options and signed in. Take drives both; ShootAll goes through the
 * table of lists, and Shoot opens one by its button, takes the shot and returns to the main layout
 * for the next. In the first game the scores are posted only after the empty shots, which they
 * would otherwise spoil.
 */
using Keldrun.Tools.Driving;
using Tarnwick.Keldrun;
using Tarnwick.Vesk;

namespace Keldrun.Tools.Shots;

/// <summary>Each online list empty, as a new player finds it, and full, in the sandbox; and a board after a first win.</summary>
public sealed class OnlineShots : IShotSeries
{
    private const float SettleSeconds = 1f;

    private static readonly (string Name, Layout_Name Layout)[] Lists =
    [
        ("challenges", Layout_Name.Common_Challenges),
        ("messages", Layout_Name.Common_Messages),
        ("friends", Layout_Name.Common_FacebookFriends),
        ("campaign-board", Layout_Name.Common_LeaderboardCampaignRank),
        ("mission-board", Layout_Name.Common_LeaderboardMissionRank),
    ];

    public string Name => "online";

    public void Take(Studio studio)
    {
        using (var game = studio.Start().OpenCampaign())
        {
            ShootAll(studio, game, "empty");
            // ShootAll ends in the friends scene, so the campaign has to be opened again before a
            // board's button can be clicked.
            PostScores(game.OpenCampaign());
            Shoot(studio, game, Layout_Name.Common_LeaderboardMissionRank, "online-mission-board-alone");
        }

        using (var game = studio.Start(CampaignDriving.Sandbox).OpenCampaign())
        {
            IService_Facebook.instance.Authenticate();
            PostScores(game.Wait(SettleSeconds));

            // The sandbox's reward has arrived in the meantime.
            new PointerRobot().Click(Scenes.Find<ViewPanel_DialogBox>()!.buttonVerify!);
            ShootAll(studio, game.Wait(SettleSeconds), "full");
        }
    }

    /// <summary>Also waits out the messages that would pop up over the lists.</summary>
    private static void PostScores(GameDriver game)
    {
        const float PopUpSeconds = 40f;
        IService_GameSparks.instance.LeaderboardsUpdateByName(Leaderboards.UpdateMissionScore, 940, "1");
        IService_GameSparks.instance.LeaderboardsUpdateByName(Leaderboards.UpdateCampaignScore, 12480);
        game.Wait(PopUpSeconds);
    }

    private static void ShootAll(Studio studio, GameDriver game, string state)
    {
        // The state ends each name: "challenges" gives online-challenges-empty in the first game
        // and online-challenges-full in the second, so the two rounds do not share names.
        foreach (var (name, layout) in Lists)
            Shoot(studio, game, layout, $"online-{name}-{state}");

        game.Open(FacebookFriendsScene.Build);
        Command_SwitchLayout.Instance.Show(Layout_Name.Common_FacebookFriends);
        game.Wait(SettleSeconds);
        studio.Shoot($"online-facebook-friends-{state}");
    }

    private static void Shoot(Studio studio, GameDriver game, Layout_Name layout, string name)
    {
        new PointerRobot().Click(OnlineLists.ButtonFor(layout));
        game.Wait(SettleSeconds);
        studio.Shoot(name);
        Command_SwitchLayout.Instance.ShowMain();
        game.Wait(SettleSeconds);
    }
}
