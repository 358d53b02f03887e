/*
 * Photographs the same online lists under two settings of the services, local for the empty state
 * and sandbox for the full one. Each state has a game of its own, started with that setting. In
 * the sandbox JoinIn has to run before the first list is shown, as it brings in the scores and
 * clears the dialog away. The picture names join list and state, as in online-friends-empty.
 */
using Keldrun.Tools.Driving;
using Tarnwick.Keldrun;
using Tarnwick.Vesk;

namespace Keldrun.Tools.Shots;

/// <summary>Each online list twice: empty, as the default settings leave it, and full, in the sandbox.</summary>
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
        Take(studio, "local", "empty");
        Take(studio, "sandbox", "full");
    }

    private static void Take(Studio studio, string services, string state)
    {
        using var game = studio.Start(new RunOptions { Settings = new Dictionary<string, string> { ["services"] = services } });
        game.Open(SceneNames.Campaign).Wait(SettleSeconds);
        if (services == "sandbox")
            JoinIn(game);

        foreach (var (name, layout) in Lists)
            Shoot(name, layout);
        // Replaces the campaign scene, so it has to come after the lists that are shown there. The
        // local Shoot works on in the new scene, because it uses the same game.
        game.Open(FacebookFriendsScene.Build);
        Shoot("facebook-friends", Layout_Name.Common_FacebookFriends);

        void Shoot(string name, Layout_Name layout)
        {
            Command_SwitchLayout.Instance.Show(layout);
            // Gives the layout a second to settle before the picture.
            game.Wait(SettleSeconds);
            studio.Shoot($"online-{name}-{state}");
        }
    }

    /// <summary>Logs in and posts scores, then waits for the reward and the messages that would pop up over the lists.</summary>
    private static void JoinIn(GameDriver game)
    {
        // Long enough for the dialog to be open at the click below, which fails when no dialog box
        // is found.
        const float PopUpSeconds = 40f;
        IService_Facebook.instance.Authenticate();
        game.Wait(SettleSeconds);
        IService_GameSparks.instance.LeaderboardsUpdateByName(Leaderboards.UpdateMissionScore, 940, "1");
        IService_GameSparks.instance.LeaderboardsUpdateByName(Leaderboards.UpdateCampaignScore, 12480);
        game.Wait(PopUpSeconds);
        new PointerRobot().Click(Scenes.Find<ViewPanel_DialogBox>()!.buttonVerify!);
    }
}
