/*
 * Fills the local backend with sample content for a new player. Welcome is the way in, and
 * StandIns hooks it up as the backend's WelcomePlayer. It finds or creates the rivals first,
 * because the challenges and most of the messages are built from their accounts and scores. Rivals
 * stay in the backend and are found again by Facebook id, so a second player meets the same ones.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Keldrun.Online.Backend;
using Keldrun.Online.Backend.Local;

namespace Keldrun.Online.Sandbox;

/// <summary>Gives each new player of the sandbox friends, rivals, challenges, a reward and one message of every kind.</summary>
internal sealed class SampleWorld(LocalBackend backend)
{
    private const int MissionCount = 120;

    /// <summary>Each rival has won this many missions more than the one before.</summary>
    private const int MissionsPerRival = 3;

    /// <summary>
    /// Has to lie between 1 and MissionCount, since SendChallengeNews looks up each rival's score
    /// for it.
    /// </summary>
    private const string SampleMission = "1";
    private const int RewardCoins = 250;
    private const int RewardStars = 3;

    private static readonly TimeSpan ChallengeDuration = TimeSpan.FromDays(365);

    private static readonly string[] OtherServices =
        [ExternalAccount.PlayGames, ExternalAccount.GameCenter, ExternalAccount.Kongregate];

    /// <summary>
    /// Each is joined to "Challenge" to make the message kind. SendChallengeNews also branches on
    /// some of these words, so a change here has to be matched there.
    /// </summary>
    private static readonly string[] ChallengeKinds =
        ["Issued", "Accepted", "Started", "Changed", "Declined", "Withdrawn", "Expired", "Won", "Lost", "Drawn"];

    public void Welcome(Account player)
    {
        var rivals = SamplePeople.Rivals.Select(FindOrAddRival).ToList();
        foreach (var rival in rivals)
            backend.Befriend(player, rival);

        // The challenger comes before the challenged: the player is challenged in the first and
        // third, and is the challenger in the second.
        StartChallenge(Boards.Mission, SampleMission, rivals[0], player);
        StartChallenge(Boards.Mission, "2", player, rivals[1]);
        StartChallenge(Boards.Campaign, "", rivals[2], player);
        backend.GrantReward(player.Id, RewardCoins, RewardStars);
        backend.SetProperty("PromoKeldrun1", 1);

        SendLetters(player, rivals[0]);
        SendBoardNews(player, rivals[1], rivals[0]);
        SendChallengeNews(player, rivals);
    }

    /// <summary>Spread around what a first win is worth, so that the player lands among the rivals and can climb.</summary>
    private static long MissionScore(int rival, int mission) =>
        (180 + 25 * mission) * (rival + 1) + (rival * 31 + mission * 17) % 50;

    /// <summary>
    /// Built afresh on each call, because a JSON node can have only one parent.
    /// </summary>
    private static JsonObject TeamMessage() => new()
    {
        ["leaderboardName"] = Boards.Campaign,
        ["leaderboardShortCode"] = Boards.Campaign,
        ["you"] = TeamRow("sample-team-1", "Sample Lions", score: 48200, rank: 2),
        ["them"] = TeamRow("sample-team-2", "Sample Wolves", score: 47150, rank: 3),
    };

    private static JsonObject TeamRow(string id, string name, int score, int rank) =>
        new() { ["teamId"] = id, ["teamName"] = name, ["Value"] = score, ["rank"] = rank };

    /// <summary>
    /// A rival who is already known is returned untouched, so scores and links are not reset when
    /// another player arrives.
    /// </summary>
    private Account FindOrAddRival(Identity identity, int index)
    {
        if (backend.FindLinked(ExternalAccount.Facebook, identity.Id) is { } known)
            return known;

        var rival = backend.AddAccount(identity.Name);
        rival.ExternalIds[ExternalAccount.Facebook] = identity.Id;
        // The index runs round from no extra service to all three: the six rivals get 0, 1, 2, 3,
        // 0 and 1.
        foreach (string service in OtherServices.Take(index % (OtherServices.Length + 1)))
            rival.ExternalIds[service] = $"{identity.Id}-{service}";

        for (int mission = 1; mission <= MissionCount; mission++)
        {
            string board = Boards.ShortCode(Boards.Mission, mission.ToString(CultureInfo.InvariantCulture));
            rival.Scores[board] = MissionScore(index, mission);
        }

        // The campaign total covers only the missions won, although every mission was given a
        // score above. The first rival has won 3, with 222, 264 and 256, which makes 742; the
        // sixth has won 18.
        int won = MissionsPerRival * (index + 1);
        rival.Scores[Boards.Campaign] = Enumerable.Range(1, won).Sum(mission => MissionScore(index, mission));
        return rival;
    }

    /// <summary>
    /// The challenge is set to Running straight away, with no step of accepting it in between.
    /// </summary>
    private void StartChallenge(string board, string partition, Account challenger, Account challenged) =>
        backend.Open(backend.NewChallenge(board, partition, challenger, challenged, ChallengeDuration)).State = Challenge.Running;

    private void SendLetters(Account player, Account friend)
    {
        backend.Tell(player, "Script", new JsonObject { ["extCode"] = "Sandbox", ["summary"] = "" });
        backend.Tell(player, "Friend", new JsonObject
        {
            ["fromId"] = friend.Id,
            ["who"] = friend.DisplayName,
            ["message"] = "This is a sample message.",
        });
        backend.Tell(player, "AchievementEarned", new JsonObject { ["achievementShortCode"] = "PlayerGotCoins" });
        foreach (string kind in (string[])["MatchFound", "MatchUpdated", "MatchNotFound"])
            backend.Tell(player, kind, new JsonObject { ["matchShortCode"] = "Sample Duel" });
    }

    // The new player has no score yet, so two rivals play the parts in these.
    private void SendBoardNews(Account player, Account ahead, Account behind)
    {
        // Puts the player's id and the sample name over those in the "you" part, and leaves the
        // rest as the backend built it from the two rivals.
        JsonObject News(string board, string partition)
        {
            var news = backend.BoardMessage(board, partition, ahead, behind);
            news["you"]!["userId"] = player.Id;
            news["you"]!["userName"] = SamplePeople.FacebookUser.Name;
            return news;
        }

        backend.Tell(player, "NewHighScore", News(Boards.Mission, SampleMission));
        backend.Tell(player, "SocialRankChanged", News(Boards.Mission, SampleMission));
        backend.Tell(player, "GlobalRankChanged", News(Boards.Campaign, ""));
        backend.Tell(player, "NewTeamScore", TeamMessage());
        backend.Tell(player, "TeamRankChanged", TeamMessage());
    }

    private void SendChallengeNews(Account player, List<Account> rivals)
    {
        foreach (var (index, kind) in ChallengeKinds.Index())
        {
            // There are more kinds than rivals, so the seventh kind, "Expired", starts again with
            // the first rival.
            var rival = rivals[index % rivals.Count];
            // Accepted and Declined tell of a rival's reply, so there the player must be the
            // challenger. In the other kinds the rival is.
            var (challenger, challenged) = kind is "Accepted" or "Declined" ? (player, rival) : (rival, player);
            // Serves only to build the message from: unlike those of StartChallenge, it is not
            // passed to Open.
            var challenge = backend.NewChallenge(Boards.Mission, SampleMission, challenger, challenged, ChallengeDuration);
            var news = backend.ChallengeMessage(challenge);

            // The player's own figure has to fit the outcome that the message tells of.
            var values = news["challenge"]!["scriptData"]!;
            long rivalScore = rival.Scores[Boards.ShortCode(Boards.Mission, SampleMission)];
            // Only the player's side is overwritten. "Won" falls to the second rival, whose first
            // mission scored 458, so the player gets 916; "Lost" falls to the third, with 644, so
            // the player gets 322.
            values[challenger == player ? "ChallengerValue" : "ChallengedValue"] = kind switch
            {
                "Won" => rivalScore * 2,
                "Drawn" => rivalScore,
                _ => rivalScore / 2,
            };
            backend.Tell(player, "Challenge" + kind, news);
        }
    }
}
