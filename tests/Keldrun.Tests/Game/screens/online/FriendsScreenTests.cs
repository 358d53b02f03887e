/*
 * Tests two lists of friends, the backend's and Facebook's, through the views that show them.
 * xUnit creates the class anew for each test, so the game in the field is never shared, and
 * Dispose ends it together with its check of the log. The tests change friends or the login behind
 * the view, then click and read the rows.
 */
using Keldrun.Tools.Driving;
using Tarnwick.Keldrun;
using Tarnwick.Vesk;
using static Keldrun.Tests.Game.Screens.Online.ListsGame;

namespace Keldrun.Tests.Game.Screens.Online;

public sealed class FriendsScreenTests : IDisposable
{
    private readonly ListsGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_backends_list_grows_by_a_new_friend_and_is_replaced_by_a_refresh()
    {
        var view = game.Open<ViewPanel_FriendsGS>(Layout_Name.Common_FacebookFriends);
        // Of the four networks only GY has a usable id: GC is empty, and FB and KO are absent. So
        // only the third icon keeps full colour, and the others are dimmed to 0.5.
        Backend.NewFriend(QuotedJson.Data("{'id':'p7','displayName':'Newcomer','externalIds':{'GY':'g7','GC':''}}"),
            silent: false);
        var rows = RowsOf<Item_GameSparksFriend>(view.itemList);
        var added = rows[^1];
        Assert.Equal((7, "Newcomer", "p7"), (rows.Length, added.labelHeader!.Text, added.labelDescription!.Text));
        Assert.Equal(
            [0.5f, 0.5f, 1f, 0.5f],
            new[] { added.spriteIconFB, added.spriteIconGC, added.spriteIconGY, added.spriteIconKO }
                .Select(icon => icon!.Color.R));

        // The newcomer has no Facebook id and is not removed here. It still goes with the refresh,
        // because the answer replaces the whole list.
        foreach (var friend in Backend.friendList.Take(6))
            Backend.FriendsRemoveByFacebookID(new ModelItem_FacebookFriend { socialID = friend.FBID! }, null, null);
        game.Click(view.buttonRefresh);

        Assert.Equal((0, true), (view.itemList!.Children.Count, view.scrollNoticeActive));
    }

    [Fact]
    public void A_rows_button_appears_once_someone_listens_to_it()
    {
        var view = game.Open<ViewPanel_FriendsGS>(Layout_Name.Common_FacebookFriends);
        var row = RowsOf<Item_GameSparksFriend>(view.itemList)[1];
        ModelItem_GameSparksFriend? heard = null;

        // Only the remove event gets a listener, so the detail button must stay inactive. The
        // settle lets the row show its button before the robot aims at it.
        row.onClickButtonRemove += friend => heard = friend;
        game.Settle();
        game.Click(row.buttonRemove);

        Assert.Equal(("Sample Baron", false), (heard?.playerName, row.buttonDetail!.Owner.Active));
    }

    [Fact]
    public void Facebooks_list_is_covered_until_there_are_friends_and_is_dropped_when_hidden()
    {
        game.Driver.Open(FacebookFriendsScene.Build);
        var view = Scenes.Find<ViewPanel_FriendsFB>()!;
        var overlay = view.tweenOverlay!.Owner;
        Command_SwitchLayout.Instance.Show(Layout_Name.Common_FacebookFriends);
        game.Settle();
        Assert.Equal(1f, overlay.Opacity);
        // Without a login, the invite button uncovers the panel and a refresh covers it again.
        game.Click(view.buttonInviteToGame);
        Assert.Equal(0f, overlay.Opacity);
        game.Click(view.buttonRefresh);
        Assert.Equal(1f, overlay.Opacity);

        IService_Facebook.instance.Authenticate();
        game.Settle();
        // The login alone is not relied on to fill the list; the rows are read after this refresh.
        game.Click(view.buttonRefresh);
        var rows = RowsOf<Item_FacebookFriend>(view.itemList);
        Assert.Equal((0f, 6), (overlay.Opacity, rows.Length));
        Assert.Equal(("Sample Archer", "sample-fb-1"), (rows[0].labelHeader!.Text, rows[0].labelDescription!.Text));

        game.Click(view.buttonClose);
        Assert.Empty(view.itemList!.Children);
    }
}
