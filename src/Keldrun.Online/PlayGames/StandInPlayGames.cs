/*
 * Answers the Play Games calls inside the process. Activate decides whether sign-in can succeed,
 * SignIn sets User, and the auth code and the reports depend on User being set. Callbacks go
 * through the shared reply queue, so they run when it is pumped and not inside the call.
 */
using Keldrun.Online.Backend;
using Keldrun.Online.Backend.Local;
using Keldrun.Online.Cards;
using Keldrun.Online.Hosting;
using Keldrun.Online.Sandbox;

namespace Keldrun.Online.PlayGames;

/// <summary>
/// In the sandbox it signs in a sample user, and keeps what is reported for the run. Otherwise it cannot be activated.
/// </summary>
public sealed class StandInPlayGames : IPlayGamesClient
{
    private readonly Dictionary<string, double> progress = [];
    private readonly Dictionary<string, long> scores = [];
    private readonly ReplyQueue replies;
    private readonly CardStage stage;
    private readonly TokenIssuer tokens;
    private readonly bool sandbox;
    /// <summary>
    /// Read when the queued sign-in runs, not at the moment SignIn is called.
    /// </summary>
    private bool active;

    internal StandInPlayGames(ReplyQueue replies, CardStage stage, TokenIssuer tokens, bool sandbox)
    {
        this.replies = replies;
        this.stage = stage;
        this.tokens = tokens;
        this.sandbox = sandbox;
        SavedGames = new StandInSavedGames(replies);
    }

    public PlayGamesUser? User { get; private set; }

    public ISavedGames SavedGames { get; }

    /// <summary>The highest percentage reported for each achievement.</summary>
    public IReadOnlyDictionary<string, double> Progress => progress;

    /// <summary>The best score reported to each leaderboard.</summary>
    public IReadOnlyDictionary<string, long> Scores => scores;

    /// <summary>
    /// Assigns and answers in one go: the options play no part, and outside the sandbox each later
    /// sign-in reports false.
    /// </summary>
    public bool Activate(PlayGamesOptions options) => active = sandbox;

    public void SignIn(Action<bool> onResult) => replies.Post(() =>
    {
        if (active)
            User = new PlayGamesUser(SamplePeople.PlayGamesUser.Id, SamplePeople.PlayGamesUser.Name, SamplePortrait.Draw());
        onResult(active);
    });

    /// <summary>
    /// Takes effect at once, unlike signing in, which waits for the queue.
    /// </summary>
    public void SignOut() => User = null;

    public string? GetServerAuthCode() =>
        User is null ? null : tokens.Issue(ExternalAccount.PlayGames, SamplePeople.PlayGamesUser);

    public void ReportProgress(string achievementId, double percent, Action<bool> onResult) =>
        KeepBest(progress, achievementId, percent, onResult);

    public void ReportScore(string leaderboardId, long score, Action<bool> onResult) =>
        KeepBest(scores, leaderboardId, score, onResult);

    public void ShowAchievements() => stage.ShowNotice("StandIn_Achievements");

    public void ShowLeaderboards() => stage.ShowNotice("StandIn_Leaderboards");

    /// <summary>
    /// Acceptance is settled during the call, so signing out before the reply arrives does not
    /// change the answer. An unknown id counts as zero: a first score of 40 is stored as 40, a
    /// later 30 leaves it there, and a first score of -5 is stored as 0.
    /// </summary>
    private void KeepBest<T>(Dictionary<string, T> best, string id, T value, Action<bool> onResult) where T : struct, INumber<T>
    {
        bool accepted = User != null;
        if (accepted)
            best[id] = T.Max(value, best.GetValueOrDefault(id));
        replies.Post(() => onResult(accepted));
    }
}
