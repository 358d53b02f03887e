/*
 * Turns a finished battle's counters into growing bars and a score. UpdateToolbarStats, called for
 * a victory and a defeat alike, starts both standings, stores the mission's and the campaign's
 * bests, posts the scores and at last starts the score's count.
 */
using System.Globalization;
using Tarnwick.Vesk;
using static Tarnwick.Keldrun.Model_LevelItem_Player;

namespace Tarnwick.Keldrun;

public sealed partial class MediatorPanel_LevelEnd
{
    private const float CountSeconds = 2f;

    /// <summary>
    /// Counts up the standings, and stores and posts the score. A defeat's score and time count like a victory's.
    /// </summary>
    public void UpdateToolbarStats()
    {
        PlayStandings(view.itemKilledUnits, Counters.KilledUnits_All);
        PlayStandings(view.itemCapturedBuildings, Counters.CapturedBuildings_All);
        // Without the score item nothing below runs, so the score is neither stored nor posted.
        if (view.itemLevelEndScore is null)
            return;

        var (mission, human) = (Battle.mission, Battle.humanPlayer);
        // Fractions are cut off, so 95.9 counts as 95, and a battle of under a second counts as 1.
        int time = Math.Max(1, (int)Battle.levelTimer);
        var kills = human.GetCounter(Counters.KilledUnits_All);
        var captures = human.GetCounter(Counters.CapturedBuildings_All);
        int score = mission.GetMissionScore(kills, captures, time, Battle.currDifficulty);
        // Read before MaxValue stores the new score; afterwards a new best would only be compared
        // with itself and never be shown as one.
        int oldScore = mission.vidPlayerScore.value;
        mission.vidPlayerTime.MinValue(time);
        mission.vidPlayerScore.MaxValue(score);

        var campaign = ModelHost_Missions.instance;
        int campaignScore = campaign.GetCampaignScore();
        campaign.vidPlayerTime.MinValue(campaign.GetCampaignTime());
        campaign.vidPlayerScore.MaxValue(campaignScore);

        // This battle's score is posted even when it is below the stored best.
        var backend = IService_GameSparks.instance;
        backend.LeaderboardsUpdateByName(
            Leaderboards.UpdateMissionScore, score, mission.num.ToString(CultureInfo.InvariantCulture));
        backend.LeaderboardsUpdateByName(Leaderboards.UpdateCampaignScore, campaignScore);
        IService_GooglePlayGames.instance.ReportScore(VeskTools.LeaderboardId, campaignScore);

        view.itemLevelEndScore.Play(score, oldScore, CountSeconds);
    }

    private static void PlayStandings(Item_StandingsPlayers? standings, Counters counter)
    {
        standings?.Play(Of(1), Of(2), Of(3), Of(4), CountSeconds);

        int Of(int player) => Battle.Player(player).GetCounter(counter);
    }
}
