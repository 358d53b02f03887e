/*
 * Covers what the online list screens have in common: the notice, closing, the Facebook strip, the
 * repeated check for an empty list, and the release of listeners. Each test opens its own game and
 * reaches the screens through ListsGame.Open. The last two tests look for things left over, a
 * check still running or a delegate still attached, after a screen or the whole scene has gone.
 */
using Tarnwick.Keldrun;
using Tarnwick.Vesk;
using static Keldrun.Tests.Game.Screens.Online.ListsGame;
using static Tarnwick.Keldrun.Layout_Name;

namespace Keldrun.Tests.Game.Screens.Online;

public class SharedListTests
{
    [Fact]
    public void With_the_default_settings_each_list_explains_itself_and_closes_by_cross_and_by_backdrop()
    {
        using var game = new ListsGame("local");
        Visit<ViewPanel_Challenges>(Common_Challenges);
        Visit<ViewPanel_Messages>(Common_Messages);
        Visit<ViewPanel_FriendsGS>(Common_FacebookFriends);
        Visit<ViewPanel_LeaderboardCampaignScore>(Common_LeaderboardCampaignRank);
        Visit<ViewPanel_LeaderboardMissionScore>(Common_LeaderboardMissionRank);

        // Opens each screen twice, because it is closed once by its button and once by a click
        // beside it.
        void Visit<TView>(Layout_Name layout) where TView : View_BackendList<TView>
        {
            var view = game.Open<TView>(layout);
            game.Click(view.buttonRefresh);
            Assert.Equal((true, false), (view.scrollNoticeActive, view.scrollViewSelfActive));
            Assert.False(view.buttonFacebook!.IsEnabled);
            // A label fails if its text does not fit or contains an underscore, and the failure
            // message is that text.
            Assert.All(view.Owner.GetAll<Label>(), label =>
                Assert.False(label.Overflows || label.Text.Contains('_'), label.Text));

            game.Click(view.buttonClose);
            Assert.False(view.activeCurrent);
            Assert.True(game.Open<TView>(layout).activeCurrent);
            // This point lies beside the panel, on the backdrop. The click must lead back to the
            // map layout as well as hide the view.
            game.Click(new Vector2(-600f, 0f));
            Assert.Equal((false, Campaign_Map), (view.activeCurrent, Command_SwitchLayout.Instance.currLayout));
        }
    }

    [Fact]
    public void The_strip_logs_in_then_links_then_invites()
    {
        using var game = new ListsGame();
        var view = game.Open<ViewPanel_FriendsGS>(Common_FacebookFriends);

        // Else the scene's context would link the account by itself.
        IService_Facebook.instance.onAuthenticated = null;
        // Each click takes one step from the state it finds: this one logs in, the next links the
        // account, and the third opens the invitation card.
        game.Click(view.buttonFacebook);
        Assert.True(IService_Facebook.instance.isAuthenticated);
        Assert.Equal((false, "Connect"), (Backend.isConnectedFB, view.labelFB!.Text));

        game.Click(view.buttonInvite);
        Assert.Equal((true, "Invite friends"), (Backend.isConnectedFB, view.labelFB.Text));
        // Linking must not invite in the same click.
        Assert.Null(StandIns.Cards.Card);

        game.Click(view.buttonFacebook);
        Assert.Contains("Invite", StandIns.Cards.Card!.TextKey);
    }

    [Fact]
    public void Reopening_a_fading_screen_leaves_no_check_running_once_it_is_hidden()
    {
        using var game = new ListsGame();
        var view = game.Open<ViewPanel_Messages>(Common_Messages);
        Command_SwitchLayout.Instance.ShowMain();
        // Two frames are too few for the fade to end, so the screen is shown again while it is
        // still closing.
        game.Driver.Step(2);
        Command_SwitchLayout.Instance.Show(Common_Messages);
        game.Settle();
        game.Click(view.buttonClose);

        // The list has messages, so a check that was still running would switch this notice off
        // again during the settle.
        view.scrollNoticeActive = true;
        game.Settle();
        Assert.True(view.scrollNoticeActive);
    }

    [Fact]
    public void Leaving_the_scene_leaves_no_listener_behind_and_a_late_answer_does_no_harm()
    {
        using var game = new ListsGame();
        // The request is sent and the scene is replaced before its answer, which then arrives
        // within the second of waiting.
        game.Open<ViewPanel_LeaderboardMissionScore>(Common_LeaderboardMissionRank).buttonRefresh!.Clicked.Invoke();
        game.Driver.Open(_ => { }).Wait(1f);

        Delegate?[] listeners =
        [
            Command_SwitchLayout.Instance.onSwitchLayout, Backend.onReceivedChallenge, Backend.onReceivedChallengeList,
            Backend.onReceivedMessageList, Backend.onReceivedFriend, Backend.onReceivedFriendList,
            .. Backend.messageList.Select(message => message.onChange + message.onRemove),
            .. Backend.challengeList.Select(challenge => challenge.onChange + challenge.onRemove),
            .. Backend.friendList.Select(friend => friend.onChange + friend.onRemove),
        ];
        Assert.All(listeners, Assert.Null);
        // Listeners outside the scene may stay on this event, so only those whose target is a
        // mediator count as left behind.
        Assert.DoesNotContain(Backend.onReceivedMessage?.GetInvocationList() ?? [], listener => listener.Target is IMediator);
    }
}
