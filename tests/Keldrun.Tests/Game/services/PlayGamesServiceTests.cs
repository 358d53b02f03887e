/*
 * Tests the Google Play Games service against a scripted client that counts the calls reaching it.
 * A sign-in stays pending until the test calls Answer, so the test can act while it is in flight.
 * One scenario runs with different remembered users and outcomes, and checks the events raised,
 * the calls made and what is stored for the next run.
 */
using Keldrun.Online.PlayGames;
using Tarnwick.Keldrun;

namespace Keldrun.Tests.Game.Services;

public sealed class PlayGamesServiceTests : IDisposable
{
    private const string Key = Service_GooglePlayGames.PLAYER_PREF_USERID_KEY;

    private readonly Run run = Run.Start();
    private readonly ScriptedPlayGames client = new();
    private readonly Service_GooglePlayGames service;

    public PlayGamesServiceTests() => service = new Service_GooglePlayGames(client);

    // The remembered user decides whether the next run counts as signed in before it has asked.
    [Theory]
    [InlineData("", true, false, "gy-1", true)]
    [InlineData("gy-old", false, true, "", false)]
    [InlineData("gy-old", true, true, "gy-1", true)]
    public void A_sign_in_remembers_its_user_for_the_next_run_and_a_failed_one_forgets_it(
        string stored, bool succeeds, bool loggedAtStart, string storedAfter, bool loggedAfter)
    {
        // Has to be stored before Initialize, which reports the logged state from it.
        PreferenceStore.Current.SetString(Key, stored);
        var heard = new List<string>();
        service.onInitialized += (available, logged) => heard.Add($"initialised {available} {logged}");
        service.onAuthenticated += success => heard.Add($"signed in {success}");

        service.Initialize();
        // The repeat must neither activate the client again nor raise onInitialized twice.
        service.Initialize();
        // Sent before any sign-in, so it must not reach the client, even when a remembered user
        // counts as logged in.
        service.ReportScore("board", 340);
        service.Authenticate();
        // The first sign-in is still unanswered, so this call must not start another.
        service.Authenticate();
        client.Answer(succeeds);
        service.ReportScore("board", 340);

        Assert.Equal([$"initialised True {loggedAtStart}", $"signed in {succeeds}"], heard);
        // Only the second score can arrive, and only after a successful sign-in.
        Assert.Equal((1, 1, succeeds ? 1 : 0), (client.Activations, client.SignIns, client.Scores));
        Assert.Equal((storedAfter, loggedAfter, succeeds), (PreferenceStore.Current.GetString(Key), service.isLogged,
            service.isAuthenticated));
    }

    public void Dispose()
    {
        service.Dispose();
        run.Dispose();
    }

    private sealed class ScriptedPlayGames : IPlayGamesClient
    {
        private Action<bool>? pending;

        public int Activations { get; private set; }

        public int SignIns { get; private set; }

        public int Scores { get; private set; }

        public PlayGamesUser? User { get; private set; }

        public ISavedGames SavedGames => throw new NotSupportedException();

        /// <summary>
        /// Counts the call and returns true, since the count is at least 1 by then.
        /// </summary>
        public bool Activate(PlayGamesOptions options) => ++Activations > 0;

        public void SignIn(Action<bool> onResult)
        {
            SignIns++;
            pending = onResult;
        }

        /// <summary>Ends the sign-in in flight.</summary>
        public void Answer(bool success)
        {
            // Set before the callback runs, so that the service can already read the user's id
            // there.
            User = success ? new PlayGamesUser("gy-1", "Player", null) : null;
            pending!(success);
        }

        public void SignOut() => User = null;

        public string? GetServerAuthCode() => null;

        public void ReportProgress(string achievementId, double percent, Action<bool> onResult) { }

        public void ReportScore(string leaderboardId, long score, Action<bool> onResult) => Scores++;

        public void ShowAchievements() { }

        public void ShowLeaderboards() { }
    }
}
