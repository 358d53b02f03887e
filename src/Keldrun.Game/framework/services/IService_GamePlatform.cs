namespace Tarnwick.Vesk;

/// <summary>What the three store platforms have in common: a sign-in, achievements and a leaderboard.</summary>
public abstract class IService_GamePlatform
{
    /// <summary>(initialised, a user is remembered from an earlier run)</summary>
    public Action<bool, bool>? onInitialized = delegate { };
    public Action<bool>? onAuthenticated = delegate { };

    public bool isInitialized { get; protected set; }
    public bool isAuthenticated { get; protected set; }
    public bool isAuthenticationProcess { get; protected set; }
    public bool isLogged { get; protected set; }

    public abstract string userID { get; }
    public abstract string userName { get; }
    public abstract Texture? userImage { get; }

    public abstract void Initialize();
    public abstract void Authenticate();

    /// <param name="progress">In percent.</param>
    public abstract void ReportProgress(string achievementID, double progress);

    public abstract void ResetAllAchievements();
    public abstract void ReportScore(string leaderboardID, long score);
    public abstract void ShowAchievementsUI();
    public abstract void ShowLeaderboardUI();
}
