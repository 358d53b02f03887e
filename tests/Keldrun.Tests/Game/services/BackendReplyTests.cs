/*
 * Feeds scripted replies and pushes to the backend service and checks what it reports, stores and
 * sends. ScriptedBackend holds the service, keeps its requests in Sent, and counts warnings. A
 * test calls the service, answers with Reply or Push, and then reads the service's lists or the
 * recorded requests. Requests from signing in are also recorded, so tests that compare Sent clear
 * it first.
 */
using Tarnwick.Vesk;

namespace Keldrun.Tests.Game.Services;

public class BackendReplyTests
{
    private const string Row = "{'userId':'ok','rank':1,'Value':5}";
    private const string Board = "'shortCode':'Player_MissionScore'";
    private const string Letter = "{'@class':'.FriendMessage','messageId':'ok'}";

    [Theory]
    [InlineData("reward", "{'scriptData':{'RewardCoins':50}}", "50 0", 0)]
    [InlineData("reward", "{'scriptData':{'RewardCoins':'x','RewardStars':1e30}}", "0 2147483647", 0)]
    [InlineData("reward", "{'error':'no'}", "failed", 0)]
    [InlineData("reward", "{}", "failed", 1)]
    [InlineData("reward", "{'scriptData':[]}", "failed", 1)]
    [InlineData("reward", "<html>", "failed", 1)]
    [InlineData("prefs", "{'scriptData':{'ResultPrefs':{'Loose':1,'A':{'N':12,'T':'x'}}}}", "A.N=12 A.T=x", 0)]
    [InlineData("prefs", "{'scriptData':{'ResultPrefs':{'A':{'Bad':null,'Worse':[],'N':12}}}}", "A.N=12", 2)]
    [InlineData("prefs", @"{'scriptData':{'ResultPrefs':{'A':{'\ud800':1,'Half':'\ud800','N':12}}}}", "A.N=12", 1)]
    [InlineData("prefs", "{'scriptData':{}}", "nothing", 1)]
    [InlineData("board", "{'data':[{'userId':'a','Value':5},{'userId':'b','rank':1},{'rank':1,'Value':5},7," + Row + "]}",
        "ok", 4)]
    [InlineData("board", "{'data':[]}", "", 0)]
    [InlineData("board", "{'data':{}}", "failed", 1)]
    [InlineData("friends", "{'friends':[{'id':'ok'},{'id':'ok'},{'displayName':'x'},null]}", "ok", 2)]
    [InlineData("friends", @"{'friends':[{'id':'\ud800'},{'id':'ok','\ud800':1}]}", "ok", 1)]
    [InlineData("friends", "{}", "nothing", 1)]
    [InlineData("challenges",
        "{'challengeInstances':[{'challengeId':'a'," + Board + ",'challenged':[]},{" + Board + "}]}", "", 2)]
    [InlineData("challenges", "{'challengeInstances':[{'challengeId':'ok'," + Board + ",'challenger':3,'challenged':'x'}]}",
        "ok", 0)]
    [InlineData("challenges", "{'challengeInstances':[{'challengeId':'a','shortCode':'Other'}]}", "", 0)]
    [InlineData("messages", "{'messageList':[{'@class':'.FriendMessage'},{'@class':'.New','messageId':'a'}," + Letter + "]}",
        "ok", 1)]
    [InlineData("messages",
        "{'messageList':[{'@class':'.ChallengeWonMessage','messageId':'a'}," + Letter + "," + Letter + "]}", "ok", 1)]
    [InlineData("messages", "{'messageList':[{'@class':'.NewHighScoreMessage','messageId':'ok','you':4,'summary':[]}]}", "ok", 0)]
    [InlineData("messages", "{'messageList':", "nothing", 1)]
    public void A_malformed_reply_loses_only_its_bad_entries_or_fails_its_request(
        string request, string reply, string expected, int warnings)
    {
        using var backend = new ScriptedBackend();
        var service = backend.Service;
        // Stays if neither an event nor a callback comes. That differs from an empty string, which
        // means that an empty list was reported, and from "failed", which only requests with a
        // failure callback can give.
        string heard = "nothing";
        void Hear(IEnumerable<string> entries) => heard = string.Join(' ', entries);
        void Fail() => heard = "failed";
        // Preferences arrive in groups and are reported with joined keys, so N in group A is heard
        // as "A.N".
        service.onSyncedPlayerPrefs += prefs => Hear(prefs.Select(pref => $"{pref.Key}={pref.Value}"));
        service.onReceivedFriendList += () => Hear(service.friendList.Select(friend => friend.playerID));
        service.onReceivedChallengeList += () => Hear(service.challengeList.Select(challenge => challenge.challengeID));
        service.onReceivedMessageList += () => Hear(service.messageList.Select(message => message.ID));
        var values = new Dictionary<string, object> { ["A.N"] = 1 };
        // Prefs, friends, challenges and messages report through the events above; reward and
        // board report through the callbacks given here.
        Action send = request switch
        {
            "reward" => () => service.PlayerCheckReward((coins, stars) => heard = $"{coins} {stars}", Fail),
            "prefs" => () => service.PlayerPrefsSync(values, values, values, clear: false),
            "board" => () => service.LeaderboardsAroundMe("Board", "", rows => Hear(rows.Select(row => row.userID)), Fail),
            "friends" => service.FriendsGetList,
            "challenges" => service.ChallengesGetList,
            _ => service.MessagesGetList,
        };

        // The request has to be out before the reply, which answers it.
        send();
        backend.Reply(reply);

        Assert.Equal((expected, warnings), (heard, backend.WarningCount));
    }

    /// <summary>
    /// Script data replaces both scores, so one that it lacks becomes -1 even though 340 was known.
    /// Without any script data the earlier 340 and 7 stay.
    /// </summary>
    [Theory]
    [InlineData(",'scriptData':{'ChallengedValue':9}", -1, 9)]
    [InlineData("", 340, 7)]
    public void A_change_without_script_data_keeps_a_challenges_scores(string scriptData, int challenger, int challenged)
    {
        using var backend = new ScriptedBackend();
        // Both pushes name challenge 'c', so the second must update the first one's entry. The
        // message ids differ, so the second is not taken for a repeat.
        void Push(string kind, string members) =>
            backend.Push(
                $"{{'@class':'.Challenge{kind}Message','messageId':'{kind}','challenge':{{'challengeId':'c',{Board}{members}}}}}");

        Push("Started", ",'scriptData':{'ChallengerValue':340,'ChallengedValue':7}");
        Push("Changed", scriptData);

        var challenge = Assert.Single(backend.Service.challengeList);
        Assert.Equal((challenger, challenged), (challenge.challengerValue, challenge.challengedValue));
    }

    /// <summary>
    /// Neither an error nor details without an id count as signed in.
    /// </summary>
    [Theory]
    [InlineData("{'error':'no'}")]
    [InlineData("{'displayName':'No id'}")]
    public void Without_account_details_nothing_is_sent_and_changes_keep_collecting(string details)
    {
        // Signing in is left to the test, so that it can supply the faulty details itself.
        using var backend = new ScriptedBackend(signIn: false);
        backend.SignIn(details);
        backend.Sent.Clear();
        var changes = new Dictionary<string, object> { ["A.N"] = 1 };

        // Clearing is requested, yet the entry must survive, because it has not been sent and
        // would be lost.
        backend.Service.PlayerPrefsSync(changes, changes, changes, clear: true);
        // Either callback would fail the test: the request is neither paid nor refused, just not
        // made.
        backend.Service.PlayerCheckReward((_, _) => Assert.Fail("Paid."), () => Assert.Fail("Failed."));
        backend.Service.MessagesGetList();

        Assert.Equal((false, 0, 1), (backend.Service.isAuthenticated, backend.Sent.Count, changes.Count));
    }

    [Fact]
    public void An_id_sent_with_escapes_is_kept_and_sent_back_as_it_was_meant()
    {
        using var backend = new ScriptedBackend();
        var service = backend.Service;
        backend.Push(@"{'@class':'.FriendMessage','messageId':'m\u0031'}");
        // The same id in plain spelling, so it must not add a second message.
        backend.Push("{'@class':'.FriendMessage','messageId':'m1'}");
        service.ChallengesGetList();
        backend.Reply(@"{'challengeInstances':[{'challengeId':'c\u0031','shortCode':'Player_MissionScore'}]}");
        backend.Sent.Clear();

        service.ChallengesAcceptByID(service.challengeList[0].challengeID, null, null);
        service.MessagesDismissAndRemove(service.messageList[0]);
        backend.Reply("{}");
        // Names the challenge in plain spelling and still has to find and remove the one that came
        // with an escape.
        backend.Push("{'@class':'.ChallengeWonMessage','messageId':'w','challenge':{'challengeId':'c1'}}");

        // The ids go out decoded; a backslash kept as text would name something the backend does
        // not know.
        Assert.Equal(
            ["""{"challengeInstanceId":"c1"}""", """{"messageId":"m1"}"""],
            backend.Sent.Select(sent => sent.Request.FieldsJson));
        Assert.Equal((0, "w"), (service.challengeListCount, Assert.Single(service.messageList).ID));
    }

    /// <summary>
    /// Seven calls give five requests, because the first two have nothing to send.
    /// </summary>
    [Fact]
    public void Requests_carry_the_names_that_the_backend_expects()
    {
        using var backend = new ScriptedBackend();
        var service = backend.Service;
        var none = new Dictionary<string, object>();
        backend.Sent.Clear();

        service.PlayerPrefsSync(none, none, none, clear: true);
        service.PlayerPrefsSend(none);
        // The second dictionary travels as MinValues. NaN has no form in JSON, so that entry is
        // left out while its neighbour is still sent, as 0.1 and not as a longer expansion of the
        // float.
        service.PlayerPrefsSync(none, new Dictionary<string, object> { ["A.N"] = 0.1f, ["A.Bad"] = float.NaN },
            none, clear: true);
        // Progress is cut to a whole number and not rounded, so 99.9 is sent as 99 and does not
        // complete the award early.
        service.AchievementsReportProgress("Award", 99.9);
        service.LeaderboardsUpdateByName(Leaderboards.UpdateMissionScore, 340, "12");
        // When reading a board the partition becomes part of its short code, whereas the score
        // above sends it as a field of its own.
        service.LeaderboardsAroundMe(Leaderboards.MissionScore, "7", null, null);
        service.FriendsConfirmInvite(new ModelItem_Challenge { challengeID = "c" }, null, null);

        // Preferences, progress and scores are marked durable; the board query and the
        // confirmation are sent once. The exact text also fixes the order of the fields.
        Assert.Equal(
            [
                """durable PlayerPrefs_Sync {"MaxValues":{},"MinValues":{"A.N":0.1},"SetValues":{}}""",
                """durable Achievements_ReportProgress {"AchievementID":"Award","Progress":99}""",
                """durable Leaderboards_UpdateMissionScore {"Value":340,"Partition":"12"}""",
                """once BoardAroundMe {"leaderboardShortCode":"Player_MissionScore.Partition.7","entryCount":5,"social":true}""",
                """once Friends_ConfirmInvite {"ChallengeID":"c"}""",
            ],
            backend.Sent.Select(entry => entry.Request)
                .Select(sent => $"{(sent.IsDurable ? "durable" : "once")} {sent} {sent.FieldsJson}"));
    }
}
