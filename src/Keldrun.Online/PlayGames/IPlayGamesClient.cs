namespace Keldrun.Online.PlayGames;

public interface IPlayGamesClient
{
    /// <summary>Null while nobody is signed in.</summary>
    PlayGamesUser? User { get; }

    ISavedGames SavedGames { get; }

    /// <returns>Whether the platform can be used on this machine.</returns>
    bool Activate(PlayGamesOptions options);

    /// <summary>Signs in, prompting the user at most once.</summary>
    void SignIn(Action<bool> onResult);

    void SignOut();

    /// <summary>The code with which a server verifies the signed-in user.</summary>
    string? GetServerAuthCode();

    void ReportProgress(string achievementId, double percent, Action<bool> onResult);

    void ReportScore(string leaderboardId, long score, Action<bool> onResult);

    void ShowAchievements();

    void ShowLeaderboards();
}
