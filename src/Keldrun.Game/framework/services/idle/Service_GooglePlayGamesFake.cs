/*
 * Stands for a games account that never signs in: the identity is constant, and progress, scores
 * and sign-out are ignored.
 */
namespace Tarnwick.Vesk;

public class Service_GooglePlayGamesFake : IService_GooglePlayGames
{
    public override string userID => IdleService.Undefined;
    public override string userName => IdleService.Undefined;
    public override Texture? userImage => null;

    public override void Initialize() { }
    public override void Authenticate() { }
    public override void ReportProgress(string achievementID, double progress) { }
    public override void ResetAllAchievements() { }
    /// <summary>
    /// The score is dropped, not queued for a later sign-in.
    /// </summary>
    public override void ReportScore(string leaderboardID, long score) { }
    public override void ShowAchievementsUI() { }
    public override void ShowLeaderboardUI() { }
    public override void SignOut() { }
}
