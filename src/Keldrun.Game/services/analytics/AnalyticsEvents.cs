/*
 * Gathers an event's data from the live models and hands it to the application services. The
 * public methods differ in the pairs they attach, and all of them end in Send. Battle and boost
 * events need a loaded battle, while upgrades and the campaign bonus do without one.
 */
using System.Globalization;
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>Sends the game's analytics events, each with its own data, read at this moment.</summary>
public static class AnalyticsEvents
{
    private static Model_LevelHost Battle => Model_LevelHost.instance;

    /// <summary>
    /// The fraction is cut off and the result is at least 1: 0.4 gives 1, and 83.9 gives 83.
    /// </summary>
    private static (string, object) Time => ("Time", Math.Max(1, (int)Battle.levelTimer));

    private static (string, object) Difficulty => ("Difficulty", (int)Battle.currDifficulty);

    /// <summary>
    /// Padded to three digits: 7 is sent as "007", while 1234 stays "1234".
    /// </summary>
    private static (string, object) LastLevel =>
        ("LastLevel", ModelHost_Missions.instance.lastMissionNum.ToString("D3", CultureInfo.InvariantCulture));

    /// <summary>Any event of the loaded battle but a boost's. Send it before loading another scene.</summary>
    public static void SendBattle(Event_Name name)
    {
        var mission = ("Name", (object)Battle.mission.name);
        // LevelStart sends only the mission's name, LevelPlay_FromStart adds the difficulty, and
        // LevelVictory falls to the last arm, which adds the time as well. A new event gets all
        // three unless it is given an arm of its own.
        Send(name, name switch
        {
            Event_Name.LevelStart or Event_Name.LevelSkip_FromStart or Event_Name.LevelQuit_FromStart => [mission],
            Event_Name.LevelPlay_FromStart => [mission, Difficulty],
            _ => [mission, Time, Difficulty],
        });
    }

    /// <summary>
    /// "Name" holds the boost here, so the mission goes under "LevelName".
    /// </summary>
    public static void SendBoost(Event_Name name, Enum_Boosts boost) =>
        Send(name, ("Name", boost.ToString()), ("LevelName", Battle.mission.name), LastLevel, Time, Difficulty);

    /// <summary>After the upgrade.</summary>
    public static void SendSkillUp(ModelItem_Hero hero) =>
        SendUpgrade(Event_Name.Campaign_Heroes_SkillUp, hero, hero.skill, hero.vidCurrentSkill.value);

    /// <summary>After the upgrade.</summary>
    public static void SendBoostUp(ModelItem_Hero hero) =>
        SendUpgrade(Event_Name.Campaign_Heroes_BoostUp, hero, hero.boost, hero.vidCurrentBoost.value);

    public static void SendCampaignBonus() => Send(
        Event_Name.CampaignBonus_FromNavigator,
        LastLevel,
        ("CashCoins", Model_Wallet.instance.CashCoins),
        ("CashStars", Model_Wallet.instance.CashStars));

    private static void SendUpgrade(Event_Name name, ModelItem_Hero hero, Enum kind, int level) =>
        Send(name, ("Name", hero.name), ("SkillName", kind.ToString()), ("SkillLevel", level), LastLevel);

    /// <summary>
    /// ToDictionary throws on a repeated key, so the keys within one event must differ.
    /// </summary>
    private static void Send(Event_Name name, params (string Key, object Value)[] data) =>
        IService_AppServices.instance.CustomEvent(name.ToString(), data.ToDictionary());
}
