/*
 * Tests how messages pushed by the backend become announcements, and how they change the list of
 * challenges. Each test builds a ScriptedBackend, calls Command_ReceivedMessage.Instantiate() and
 * only then pushes JSON. What is to be shown collects in the queue of ModelHost_Messages.instance,
 * which the tests read, while messages fetched as a list stay in the service.
 */
using Tarnwick.Vesk;

namespace Keldrun.Tests.Game.Services;

public class MessageKindTests
{
    /// <summary>
    /// The short code and the Partition of 12 together give the "Mission 12" of the headers.
    /// </summary>
    private const string Duel = """
        'challenge':{'challengeId':'c','shortCode':'Player_MissionScore','challenger':{'id':'j','name':'John Ronald Smith'},
            'challenged':[{'id':'me','name':'Ann Lee'}],'scriptData':{'ChallengerValue':340,'ChallengedValue':7,'Partition':'12'}}
        """;

    // One message with the members of every kind, so that a kind which reads the wrong one shows.
    private const string Members = Duel + """
        ,'summary':'Hi','who':'Bo','message':'Good \u006cuck','extCode':'Sandbox','matchShortCode':'Duel',
        'achievementShortCode':'None','leaderboardShortCode':'Player_MissionScore.Partition.12','rankDetails':{'friendRank':2},
        'you':{'userName':'Ann Lee','teamName':'Lions','Value':5000000001,'rank':40},
        'them':{'userName':'Bo Dean','teamName':'Wolves','rank':41}
        """;

    /// <summary>
    /// Names are cut to the first name and the initials of the rest: John Ronald Smith becomes John
    /// R S.
    /// </summary>
    private const string Scores = "John R S (340) against Ann L (7).";

    /// <summary>
    /// The columns are the kind, the header, the description (null when it repeats the header), the
    /// suffix of the icon name and the effect on the challenge list (null for none). The suffix
    /// does not always follow the kind: a withdrawn, accepted or declined challenge uses the plain
    /// "_Challenge".
    /// </summary>
    [Theory]
    [InlineData("Friend", "Message from Bo", "Bo writes: Good luck", "", null)]
    [InlineData("Script", "Sandbox: all of this is sample data", null, "", null)]
    [InlineData("NewHighScore", "Mission 12: new best score", "Your best score is now 5,000,000,001. Rank: 2.", "_NewHighScore",
        null)]
    [InlineData("SocialRankChanged", "Mission 12: a friend overtaken", "Ann L (5,000,000,001) has overtaken Bo D (-1).",
        "_SocialRankChanged", null)]
    [InlineData("GlobalRankChanged", "Mission 12: a rival overtaken", "Ann L (5,000,000,001) has overtaken Bo D (-1).", "", null)]
    [InlineData("NewTeamScore", "Mission 12: new team score", "Your team's best score is now 5,000,000,001. Rank: 40.", "", null)]
    [InlineData("TeamRankChanged", "Mission 12: a team overtaken", "Team Lions (5,000,000,001) has overtaken team Wolves (-1).",
        "", null)]
    [InlineData("MatchFound", "Match found: Duel", null, "", null)]
    [InlineData("MatchNotFound", "No match found: Duel", null, "", null)]
    [InlineData("MatchUpdated", "Match updated: Duel", null, "", null)]
    [InlineData("AchievementEarned", "Award completed", "You have reached the last level of \"Award_Header_None\".",
        "_AchievementEarned", null)]
    [InlineData("ChallengeIssued", "Mission 12: new challenge", "John R S challenges Ann L. The score to beat is 340.",
        "_ChallengeIssued", "added")]
    [InlineData("ChallengeStarted", "Mission 12: challenge started", Scores, "_ChallengeStarted", "added")]
    [InlineData("ChallengeChanged", "Mission 12: challenge update", Scores, "_ChallengeChanged", "changed")]
    [InlineData("ChallengeWithdrawn", "Mission 12: challenge withdrawn", "John R S no longer challenges Ann L.",
        "_Challenge", "removed")]
    [InlineData("ChallengeExpired", "Mission 12: challenge expired", "The challenge from John R S to Ann L went unanswered.",
        "_ChallengeExpired", "removed")]
    [InlineData("ChallengeAccepted", "Mission 12: challenge accepted", "Ann L has accepted the challenge from John R S.",
        "_Challenge", null)]
    [InlineData("ChallengeDeclined", "Mission 12: challenge declined", "Ann L has declined the challenge from John R S.",
        "_Challenge", "removed")]
    [InlineData("ChallengeWon", "Mission 12: challenge won", Scores, "_ChallengeWon", "removed")]
    [InlineData("ChallengeLost", "Mission 12: challenge lost", Scores, "_ChallengeLost", "removed")]
    [InlineData("ChallengeDrawn", "Mission 12: challenge drawn", Scores, "_ChallengeDrawn", "removed")]
    public void A_pushed_message_is_announced_once_with_its_own_texts(
        string kind, string header, string? description, string icon, string? effect)
    {
        using var backend = new ScriptedBackend();
        string? seen = null;
        backend.Service.onReceivedChallenge += _ => seen = "added";
        // A challenge can only change or go if it is already listed, so the list is fetched first
        // with the same id 'c' as in the message. For "added" the fetch is left out, so that the
        // challenge is new to the service.
        if (effect != "added")
        {
            backend.Service.ChallengesGetList();
            backend.Reply("{'challengeInstances':[{'challengeId':'c','shortCode':'Player_MissionScore'}]}");
            backend.Service.challengeList[0].onChange += () => seen = "changed";
            backend.Service.challengeList[0].onRemove += () => seen = "removed";
        }

        Command_ReceivedMessage.Instantiate();
        string json = $"{{'@class':'.{kind}Message','messageId':'m',{Members}}}";
        backend.Push(json);
        // The second push carries the same messageId and must not be queued again.
        backend.Push(json);

        var message = Assert.Single(ModelHost_Messages.instance.queue);
        Assert.Equal("ModelItem_Message_" + kind, message.GetType().Name);
        // A kind without a description of its own repeats its header.
        Assert.Equal((header, description ?? header), (message.headerText, message.descriptionText));
        // For a null effect this also shows that none of the three challenge events was raised.
        Assert.Equal(("Icon_Yellow_Message" + icon, effect), (message.iconName, seen));
    }

    [Fact]
    public void Of_a_burst_the_five_newest_pop_up_and_a_list_pops_up_none()
    {
        using var backend = new ScriptedBackend();
        Command_ReceivedMessage.Instantiate();
        // Seven messages arrive before one is taken out, so the two oldest, A and B, make way.
        foreach (char id in "ABCDEFG")
            backend.Push($"{{'@class':'.FriendMessage','messageId':'{id}'}}");
        backend.Service.MessagesGetList();
        backend.Reply("{'messageList':[{'@class':'.FriendMessage','messageId':'H'}]}");

        // The sixth call finds the queue empty and gets null. H is not among the results, so a
        // fetched list is never announced.
        Assert.Equal(
            ["C", "D", "E", "F", "G", null],
            Enumerable.Range(0, 6).Select(_ => ModelHost_Messages.instance.DequeueMessage()?.ID));
        // The fetched list holds H alone, without the messages pushed before it.
        Assert.Equal("H", Assert.Single(backend.Service.messageList).ID);
    }
}
