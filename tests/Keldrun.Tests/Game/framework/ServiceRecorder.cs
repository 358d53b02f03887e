/*
 * Records service calls as lines of text in the order in which they come. The recorder is itself
 * the list, so a test compares it directly with the lines it expects.
 */
using Tarnwick.Vesk;

namespace Keldrun.Tests.Game.Framework;

/// <summary>Gives the run a backend and a store platform that note what the framework tells them.</summary>
internal sealed class ServiceRecorder : List<string>
{
    /// <summary>
    /// Creating the recorder is enough to put its services in place, and a test does so after
    /// starting its run.
    /// </summary>
    public ServiceRecorder()
    {
        Run.Provide<IService_GameSparks>(new Backend(this));
        Run.Provide<IService_GooglePlayGames>(new Store(this));
    }

    private sealed class Backend(List<string> calls) : Service_GameSparksFake
    {
        public override void AchievementsReportProgress(string achievementID, double progress) =>
            calls.Add($"backend {achievementID} {progress}");

        /// <summary>
        /// Only the first dictionary is counted, and the flag decides between the words "changes"
        /// and "values".
        /// </summary>
        public override void PlayerPrefsSync(
            IDictionary<string, object> maxValues, IDictionary<string, object> minValues, IDictionary<string, object> setValues,
            bool clear) =>
            calls.Add($"sync {maxValues.Count} {(clear ? "changes" : "values")}");
    }

    private sealed class Store(List<string> calls) : Service_GooglePlayGamesFake
    {
        public override void ReportProgress(string achievementID, double progress) =>
            calls.Add($"store {achievementID} {progress}");
    }
}
