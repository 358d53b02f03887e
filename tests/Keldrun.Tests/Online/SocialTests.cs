/*
 * Plays the social side of the game in the sandbox: leaderboards, challenges, friends, messages
 * and saved games. Each test starts its own sandbox game, which comes with rivals, challenges and
 * messages, calls Backend or a platform service, and lets time pass with Wait so that the answer
 * can arrive. Requests that take a success and a failure callback go through Outcome, which turns
 * them into true or false. Events are hooked up before the call that should raise them, as they
 * are not repeated for late listeners.
 */
using Tarnwick.Keldrun;
using Tarnwick.Vesk;
using static Keldrun.Tests.Online.OnlineGame;

namespace Keldrun.Tests.Online;

public class SocialTests
{
    /// <summary>
    /// Looked up in the friend list on each use, so it needs a running game that has at least one
    /// friend.
    /// </summary>
    private static string Rival => Backend.friendList[0].playerID;

    /// <summary>
    /// The player is up against six rivals. At 750 he is fourth, with two rows on either side; at
    /// either end of the board the window slides so that it still has five rows, as with a score of
    /// 1, where he is seventh and the rows run from 3. A score of 0 gives him no row.
    /// </summary>
    [Theory]
    [InlineData(0, "2 3 4 5 6")]         // no score yet: the rivals to beat first
    [InlineData(1, "3 4 5 6 you")]
    [InlineData(750, "2 3 you 5 6")]
    [InlineData(99_000, "you 2 3 4 5")]
    public void A_board_shows_five_rows_around_the_player(int score, string ranks)
    {
        using var game = new OnlineGame(sandbox: true);
        Backend.LeaderboardsUpdateByName(Leaderboards.UpdateMissionScore, score, "1");

        var rows = game.Board(Leaderboards.MissionScore, "1");

        // Reduces each row to its rank, the first word, or to "you" for the player's own row,
        // which is known by the "You" in his name.
        Assert.Equal(ranks, string.Join(' ', rows.Select(row => row.Contains("You") ? "you" : row.Split(' ')[0])));
    }

    [Fact]
    public void A_score_that_passes_a_friend_is_announced_and_moves_the_challenge_on_that_board()
    {
        using var game = new OnlineGame(sandbox: true);
        var changed = new List<ModelItem_Challenge>();
        // Listens to each challenge separately, so that Single below proves that the score moved
        // one and left the others alone.
        foreach (var challenge in Backend.challengeList)
            challenge.onChange += () => changed.Add(challenge);
        var news = new List<ModelItem_Message>();
        Backend.onReceivedMessage += news.Add;

        Backend.LeaderboardsUpdateByName(Leaderboards.UpdateMissionScore, 500, "1");
        game.Wait();

        // The order is part of the expectation: first the player's own record, then the friend he
        // passed, then the challenge. The cast below relies on the second place.
        Assert.Equal(
            [".NewHighScoreMessage", ".SocialRankChangedMessage", ".ChallengeChangedMessage"],
            news.Select(one => one.messageType));
        Assert.Equal("Sample Baron", ((ModelItem_Message_SocialRankChanged)news[1]).themUserName);
        Assert.Equal(
            (true, "Sample A (222) against Sample Y (500)."), (changed.Single().incoming, changed.Single().descriptionText));
    }

    /// <summary>
    /// A null answer means that the challenge is left alone until its time runs out. The score
    /// decides only an accepted challenge: 9000 beats the rival and 1 does not, while the 9000 in
    /// the last two rows must change nothing.
    /// </summary>
    [Theory]
    [InlineData(true, 9000, "Issued Started Changed Won")]
    [InlineData(true, 1, "Issued Started Changed Lost")]
    [InlineData(false, 9000, "Issued Declined")]
    [InlineData(null, 9000, "Issued Expired")]
    public void A_challenge_runs_its_course(bool? accept, int score, string course)
    {
        using var game = new OnlineGame(sandbox: true);
        var heard = new List<string>();
        Backend.onReceivedMessage += message => heard.Add(message.messageType!);
        int before = Backend.challengeListCount;
        bool removed = false;

        string id = game.StandIns.Backend.IssueChallenge(Rival, Backend.userID, "9", TimeSpan.FromSeconds(5));
        game.Wait();
        Backend.challengeList.Single(challenge => challenge.challengeID == id).onRemove += () => removed = true;
        if (accept != null)
        {
            Action<string, Action, Action> answer = accept.Value ? Backend.ChallengesAcceptByID : Backend.ChallengesDeclineByID;
            Assert.True(game.Outcome((ok, fail) => answer(id, ok, fail)));
            // The same answer a second time has to fail, because the challenge is no longer
            // waiting for one.
            Assert.False(game.Outcome((ok, fail) => answer(id, ok, fail)));
        }

        Backend.LeaderboardsUpdateByName(Leaderboards.UpdateMissionScore, score, "9");
        // As long as the challenge's own life of five seconds, so it is over afterwards, and an
        // accepted one has been decided.
        game.Wait(5f);
        Backend.ChallengesGetList();
        game.Wait();

        // The posted score also brings messages about records and ranks, so only the types that
        // speak of challenges are compared.
        Assert.Equal(
            course.Split(' ').Select(step => $".Challenge{step}Message"), heard.Where(type => type.Contains("Challenge")));
        Assert.Equal((true, before), (removed, Backend.challengeListCount));
    }

    [Fact]
    public void A_friend_can_be_removed_and_found_again_through_Facebook()
    {
        using var game = new OnlineGame(sandbox: true);
        IService_Facebook.instance.Authenticate();
        game.Wait();
        Dictionary<string, ModelItem_FacebookFriend> friends = [];
        // The list arrives through the callback during the next Wait; until then friends is empty
        // and First would throw.
        IService_Facebook.instance.FriendsGetList(list => friends = list, null);
        game.Wait();
        var friend = friends.Values.First();
        // Asks the backend for the list again before counting, so the number is not a leftover of
        // the local list.
        int CountFriends()
        {
            Backend.FriendsGetList();
            game.Wait(0.2f);
            return Backend.friendListCount;
        }

        Assert.False(game.Outcome((ok, fail) => Backend.FriendsFindByFacebookID(new() { socialID = "stranger" }, ok, fail)));
        Assert.True(game.Outcome((ok, fail) => Backend.FriendsRemoveByFacebookID(friend, ok, fail)));
        Assert.True(game.Outcome((ok, fail) => Backend.FriendsInviteByFacebookID(friend, ok, fail)));
        // The invitation was accepted as a request but does not restore the friend, so the count
        // is still one short. The sync below brings it back up.
        Assert.Equal(friends.Count - 1, CountFriends());
        Assert.True(game.Outcome((ok, fail) => Backend.FriendsSyncByFacebookIDs(friends, ok, fail)));
        Assert.Equal(friends.Count, CountFriends());
    }

    [Fact]
    public void A_dismissed_message_stays_until_the_backend_confirms_and_then_stays_away()
    {
        using var game = new OnlineGame(sandbox: true);
        var message = Backend.messageList[0];
        bool removed = false;
        message.onRemove += () => removed = true;

        Backend.MessagesDismissAndRemove(message);
        // The call only sends the request. The item has to stay in the list until the answer comes
        // in during the Wait.
        Assert.False(removed);
        game.Wait();
        Assert.True(removed);

        Backend.MessagesGetList();
        game.Wait();
        // The sandbox has 21 kinds of message, as the next test counts, so 20 after a fresh
        // request means that the dismissed one did not return.
        Assert.Equal(20, Backend.messageListCount);
    }

    [Fact]
    public void The_sandbox_has_every_kind_of_message_with_its_texts_and_its_icon()
    {
        using var game = new OnlineGame(sandbox: true);

        Assert.Equal(21, Backend.messageList.DistinctBy(message => message.GetType()).Count());
        // Collects the texts of messages and challenges alike. An underscore would betray a text
        // key shown in place of its text, and "null" or "-1" a value that was never filled in.
        Assert.All(
            Backend.messageList.SelectMany(message => (string[])[message.headerText!, message.descriptionText])
                .Concat(
                    Backend.challengeList.SelectMany(challenge => (string[])[challenge.headerText, challenge.descriptionText])),
            text => Assert.DoesNotMatch(@"_|#err|-1|null", text));
        Assert.All(Backend.messageList, message => Assert.NotNull(Resources.LoadAtlas("Atlases/UI")!.Find(message.iconName)));
        Assert.Empty(game.Warnings);
    }

    [Fact]
    public void Saved_games_can_be_written_read_and_deleted()
    {
        using var game = new OnlineGame(sandbox: true);
        var service = (Service_GooglePlayGames)IService_GooglePlayGames.instance;
        byte[]? read = null;
        // Starts as something other than null, so that the null expected at the end can only come
        // from the callback.
        string? selected = "";

        // Each step runs in the callback of the one before, because it needs the saved game that
        // the earlier step hands over: open, commit, then read.
        service.OpenSavedGame("slot", opened => service.CommitSavedGame(
            opened!, [1, 2, 3], TimeSpan.FromHours(1), [], committed => service.ReadSavedGame(committed!, data => read = data)));
        game.Wait();
        service.DeleteSavedGame("slot");
        game.Wait();
        // The only slot has just been deleted, so there is nothing to choose and the callback must
        // receive null.
        service.SelectSavedGame(saved => selected = saved?.Name);
        game.Wait();

        Assert.Equal([1, 2, 3], read!);
        Assert.Null(selected);
    }
}
