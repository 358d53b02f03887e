/*
 * Checks what the analytics events write and how the file is kept small. The first test sends
 * events through AnalyticsEvents in a running game and reads the finished file back; the second
 * drives AnalyticsFile directly over a file in memory.
 */
using Keldrun.Online;
using Keldrun.Online.Analytics;
using Keldrun.Online.Hosting;
using Keldrun.Tools.Battles;
using Keldrun.Tools.Driving;
using Tarnwick.Keldrun;

namespace Keldrun.Tests.Online;

public class AnalyticsTests
{
    [Fact]
    public void Each_event_is_filed_with_its_own_data()
    {
        using var folder = new TempFolder();
        using (new OnlineGame(folder.Path))
        {
            // The battle is on mission 2, while LastLevel is filed as 001. The pause right after
            // the start is filed with a time of 1, and the 59.9 seconds set below are cut to 59,
            // not rounded.
            var battle = HeadlessBattle.Start(OnlineGame.Mission(2), ModelItem_Mission.Difficulty.Expert);
            AnalyticsEvents.SendBattle(Event_Name.LevelStart);
            AnalyticsEvents.SendBattle(Event_Name.LevelPlay_FromStart);
            AnalyticsEvents.SendBattle(Event_Name.LevelPause);
            battle.levelTimer = 59.9f;
            AnalyticsEvents.SendBoost(Event_Name.Level_Boost_UseByStar, Enum_Boosts.ArmySpeed);
            var hero = ModelHost_Heroes.instance.GetItem("Wren")!;
            hero.vidCurrentSkill.SetValue(4);
            AnalyticsEvents.SendSkillUp(hero);
            OnlineGame.Wallet.CreditCoins(30);
            AnalyticsEvents.SendCampaignBonus();
        }

        // Read after the game is disposed, with the lines in the order of sending.
        Assert.Equal(
            [
                """LevelStart {"Name":"002"}""",
                """LevelPlay_FromStart {"Name":"002","Difficulty":2}""",
                """LevelPause {"Name":"002","Time":1,"Difficulty":2}""",
                """Level_Boost_UseByStar {"Name":"ArmySpeed","LevelName":"002","LastLevel":"001","Time":59,"Difficulty":2}""",
                """Campaign_Heroes_SkillUp {"Name":"Wren","SkillName":"ArmySpeed","SkillLevel":4,"LastLevel":"001"}""",
                """CampaignBonus_FromNavigator {"LastLevel":"001","CashCoins":30,"CashStars":0}""",
            ],
            File.ReadLines(folder[StandIns.AnalyticsFileName]).Select(ServiceData.Parse)
                .Select(line => $"{line.Text("event")} {line.Object("data")!.Json}"));
    }

    [Fact]
    public void The_file_stays_within_its_size_across_runs_and_keeps_the_newest_events_whole()
    {
        var file = new MemoryFile();
        // A new AnalyticsFile for each event must take the present size from the file itself, as
        // nothing is remembered between them. The é counts two bytes in UTF-8, so a limit counted
        // in characters would be overrun.
        for (int i = 0; i < 300; i++)
            new AnalyticsFile(file, () => DateTimeOffset.UnixEpoch).Send($"Event{i}", [new("Text", new string('é', 100))]);

        // The lower bound shows that old events are dropped sparingly and the file is not simply
        // emptied when full.
        Assert.InRange(System.Text.Encoding.UTF8.GetByteCount(file.Text!), AnalyticsFile.MaxBytes - 400, AnalyticsFile.MaxBytes);
        var events = file.Text!.TrimEnd().Split('\n').Select(line => ServiceData.Parse(line).Text("event")).ToList();
        // Parsing each line proves it whole. If 40 events remain, they must be Event260 to
        // Event299 without a gap.
        Assert.Equal(Enumerable.Range(300 - events.Count, events.Count).Select(i => $"Event{i}"), events);
    }
}
