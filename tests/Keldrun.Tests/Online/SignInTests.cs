using Keldrun.Online;
using Keldrun.Tools.Driving;
using Tarnwick;
using Tarnwick.Keldrun;
using Tarnwick.Vesk;
using static Keldrun.Tests.Online.OnlineGame;

namespace Keldrun.Tests.Online;

public class SignInTests
{
    [Fact]
    public void By_default_the_device_signs_in_alone_and_is_the_same_player_next_time()
    {
        using var folder = new TempFolder();
        string first;
        using (var game = new OnlineGame(folder.Path))
        {
            Assert.True(Backend.isAuthenticated);
            Assert.Equal((0, 0, 0), (Backend.friendListCount, Backend.challengeListCount, Backend.messageListCount));
            Assert.Empty(game.Board(Leaderboards.CampaignScore));
            Assert.False(IService_Facebook.instance.isInitialized || IService_GooglePlayGames.instance.isInitialized);
            Assert.Empty(game.Warnings);
            first = Backend.userID;
        }

        // The folder is all that the two games share, so an equal ID shows that the device's
        // identity was read back from it.
        using (new OnlineGame(folder.Path))
            Assert.Equal(first, Backend.userID);
    }

    [Fact]
    public void A_new_device_signed_in_to_Play_Games_logs_in_as_the_player_who_linked_it()
    {
        // One backend object serves two device names. The desk's sandbox start links its Play
        // Games account; the laptop has no player yet and presents the same account, so it is let
        // in as the desk's player.
        var backend = NewBackend();
        string owner;
        using (new OnlineGame(backend, "desk", sandbox: true))
            owner = Backend.userID;

        using var game = new OnlineGame(backend, "laptop", sandbox: true);

        Assert.Equal(owner, Backend.userID);
    }

    [Fact]
    public void A_later_scene_starts_nothing_again()
    {
        using var game = new OnlineGame(sandbox: true);
        int events = 0;
        // The handlers are attached after the first start is complete, so they count only what the
        // reload sets off.
        Backend.onAuthenticated += _ => events++;
        IService_Facebook.instance.onInitialized += (_, _) => events++;
        IService_GooglePlayGames.instance.onInitialized += (_, _) => events++;

        game.ReloadScene();

        Assert.Equal(0, events);
        // The comparison covers number and order too: a second start that added its objects again
        // would lengthen this list.
        Assert.Equal(["IronSourceEvents", "GameSparksEvents"], Scenes.Roots[^1].Children.Select(lasting => lasting.Name));
    }

    [Fact]
    public void Two_outside_accounts_are_linked_one_after_the_other()
    {
        var backend = NewBackend();
        string player;
        using (new OnlineGame(backend, "desk"))
            player = Backend.userID;

        // Both platforms sign in while the backend is out of reach, so both links fall due at one sign-in.
        using var game = new OnlineGame(backend, "desk", sandbox: true, replace: Unplugged);
        IService_Facebook.instance.Authenticate();
        game.Wait();
        // Each entry notes which links exist at the moment of one sign-in event, Facebook first
        // and Play Games second. The expected three entries are the plain device sign-in, then one
        // more sign-in for each link, so the two links never arrive together.
        var links = new List<(bool, bool)>();
        Backend.onAuthenticated += _ => links.Add((Backend.isConnectedFB, Backend.isConnectedGY));
        // The connection returns only after the handler is in place; otherwise the first entry,
        // with no links, would be missed.
        game.StandIns.Connection.IsReachable = true;
        game.Wait();

        Assert.Equal([(false, false), (true, false), (true, true)], links);
        Assert.Equal((player, "Sample You"), (Backend.userID, Backend.userName));
        Assert.Equal(1f, Clock.Scale);
    }

    [Fact]
    public void An_account_linked_elsewhere_is_taken_over_only_when_the_player_asks_to_switch()
    {
        var backend = NewBackend();
        string owner;
        using (new OnlineGame(backend, "desk", sandbox: true))
            owner = Backend.userID;
        // This start gives the laptop a player of its own. Without it the laptop would count as a
        // new device and log in as the owner at once, as in the test of a new device above.
        new OnlineGame(backend, "laptop").Dispose();

        using var game = new OnlineGame(backend, "laptop", sandbox: true);
        // The sandbox start has already presented the Play Games account by now, but it belongs to
        // the owner, so the laptop keeps its own player and stays unlinked.
        Assert.False(Backend.isConnectedGY);
        Assert.NotEqual(owner, Backend.userID);

        Backend.ConnectGooglePlayGames(switchIfPossible: true);
        game.Wait();
        Assert.Equal(owner, Backend.userID);
    }

    [Fact]
    public void A_token_that_nobody_issued_links_nothing_and_blocks_no_later_log_in()
    {
        using var game = new OnlineGame();
        foreach (var connect in (Action<bool>[])
            [Backend.ConnectFacebook, Backend.ConnectGooglePlayGames, Backend.ConnectAmazon, Backend.ConnectGameCenter])
        {
            connect(true);
            game.Wait(0.5f);
            // The loop goes on with the same game, so an attempt that stayed in progress would
            // stand in the way of the next service.
            Assert.False(Backend.isAuthenticationProcess);
        }

        Assert.Equal("", Backend.FBID + Backend.GYID + Backend.AMID + Backend.GCID);
    }

    [Fact]
    public void A_password_opens_its_account_and_is_neither_stored_nor_logged()
    {
        const string Password = "correct horse";
        using var folder = new TempFolder();
        using (var game = new OnlineGame(folder.Path))
        {
            // Returns the name of whoever is signed in once the attempt has settled. A refused
            // attempt leaves the earlier player in place, so the name alone tells success from
            // failure.
            string Try(Action logIn)
            {
                logIn();
                game.Wait(0.5f);
                return Backend.userName;
            }

            Assert.Equal("Zoë", Try(() => Backend.Registrate("zoe", Password, "Zoë")));
            // Going back to the device's own player, Rowan, gives the two refusals below a name
            // that differs from Zoë; otherwise they could not be told from a success.
            Assert.Equal("Rowan", Try(Backend.AuthenticateByDeviceID));
            // "ZOE" differs from the registered name only in case and must still count as taken.
            Assert.Equal("Rowan", Try(() => Backend.Registrate("ZOE", "other", "Impostor")));
            Assert.Equal("Rowan", Try(() => Backend.Authenticate("zoe", "wrong")));
            Assert.Equal("Zoë", Try(() => Backend.Authenticate("zoe", Password)));
            Assert.DoesNotContain(Password, game.WholeLog);
        }

        // Read after the game is disposed, so that anything written while it closes is covered as
        // well.
        Assert.DoesNotContain(Password, File.ReadAllText(folder[StandIns.BackendFileName]));
    }

    [Fact]
    public void The_sandbox_keeps_its_log_in_and_its_progress_apart_from_the_players_own()
    {
        using var folder = new TempFolder();
        using (new OnlineGame(folder.Path))
            Wallet.CreditCoins(7);

        // The same folder is opened three times. The player's 7 coins must not show in the
        // sandbox, and the sandbox's 500 must not show in the last game, which expects 7 and not
        // 507.
        using (var game = new OnlineGame(folder.Path, sandbox: true))
        {
            Assert.Equal(0, Wallet.CashCoins);
            Wallet.CreditCoins(500);
            IService_Facebook.instance.Authenticate();
            game.Wait();
        }

        using (var game = new OnlineGame(folder.Path, sandbox: true))
        {
            // Nothing in this run asks Facebook to sign in, so the authenticated state has to come
            // from what the previous sandbox run stored.
            var facebook = IService_Facebook.instance;
            Assert.Equal(
                (true, "Sample You", 128), (facebook.isAuthenticated, facebook.userName, facebook.userImage?.PixelWidth));
            Assert.True(Backend.isConnectedFB && Backend.isConnectedGY);
            Assert.Equal(500, Wallet.CashCoins);
            Assert.DoesNotContain(facebook.token, game.WholeLog);
        }

        using (new OnlineGame(folder.Path))
            Assert.Equal((7, 0, false), (Wallet.CashCoins, Backend.friendListCount, Backend.isConnectedFB));
    }

    [Fact]
    public void A_sign_in_reports_the_progress_that_was_made_without_it()
    {
        using var game = new OnlineGame(null, "desk", sandbox: true, replace: Unplugged);
        var playGames = (Service_GooglePlayGames)IService_GooglePlayGames.instance;
        // The sandbox starts with Play Games signed in, so the win and the award below need this
        // sign-out to happen without it.
        playGames.SignOut();
        Win(12, score: 340, seconds: 80);
        var award = ModelHost_Awards.instance.GetItem("PlayerGotCoins")!;
        // Half of the award's target, which has to arrive as 50 below: progress is reported as a
        // percentage.
        award.IncCounter(award.finish / 2);
        Assert.Empty(game.StandIns.PlayGames.Progress);

        // The platform signs in while the backend is still out of reach, and only then does the
        // connection return, so each side has to catch up by itself.
        playGames.Authenticate();
        game.Wait();
        game.StandIns.Connection.IsReachable = true;
        game.Wait();

        Assert.Equal(340, game.StandIns.PlayGames.Scores[VeskTools.LeaderboardId]);
        Assert.Equal(50, game.StandIns.PlayGames.Progress[award.GYID]);
        Assert.Equal(playGames.userID, PreferenceStore.Current.GetString("googleplaygames.userid"));
        // A row reads rank, name, score. The player stands last, in seventh place, on both boards.
        Assert.Equal("7 Sample You 340", game.Board(Leaderboards.MissionScore, "12")[^1]);
        Assert.Equal("7 Sample You 340", game.Board(Leaderboards.CampaignScore)[^1]);
    }

    /// <summary>
    /// Uses the hook for replacing clients merely as a moment during the start at which to cut the
    /// connection; the clients go back unchanged. The StandIns must already exist in the run when
    /// it is called.
    /// </summary>
    private static OnlineClients Unplugged(OnlineClients clients)
    {
        Run.Existing<StandIns>()!.Connection.IsReachable = false;
        return clients;
    }
}
