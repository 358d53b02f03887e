/*
 * Closes a battle by showing the result's screen and then booking the outcome. Both outcomes go
 * through UpdateStats, which writes to the missions, the currencies and the awards, may raise a
 * service offer, and copies the human player's counters. These are shared instances and the
 * counters add up, so each battle must pass through here only once.
 */
using Tarnwick.Vesk;
using AwardCounters = Tarnwick.Vesk.ModelItem_Award.Counters;
using BattleCounters = Tarnwick.Keldrun.Model_LevelItem_Player.Counters;

namespace Tarnwick.Keldrun;

public sealed partial class MediatorPanel_LevelField
{
    // Every sixth mission asks the campaign to offer a service, the two services taking turns.
    private const int ConnectOfferPeriod = 6;

    private static ModelHost_Awards Awards => ModelHost_Awards.instance;

    // The layout comes first: the end screen shows the stars that this victory earns, which booking it uses up.
    private static void OnVictory()
    {
        Command_SwitchLayout.Instance.Show(Layout_Name.Gameplay_Victory);
        UpdateStats(true);
    }

    private static void OnDefeat()
    {
        Command_SwitchLayout.Instance.Show(Layout_Name.Gameplay_Defeat);
        UpdateStats(false);
    }

    private static void UpdateStats(bool victory)
    {
        var mission = Battle.mission;
        if (victory)
            BookVictory(mission, Battle.currDifficulty);
        else
            Awards.IncCounter(AwardCounters.LevelFailed, 1);

        var player = Model_Player.instance;
        // The remainder 3 picks one service and 0 the other: missions 3, 9 and 15 against 6, 12
        // and 18. The rest give null. A defeat counts here as well as a victory.
        var offer = (mission.num % ConnectOfferPeriod) switch
        {
            ConnectOfferPeriod / 2 => player.vidEventConnectFB,
            0 => player.vidEventConnectGY,
            _ => null,
        };
        // Only 0 is raised to 1, so any other value is kept; a null offer fails the comparison
        // too.
        if (offer?.value == 0)
            offer.SetValue(1);

        // Counters are matched by name, so each battle counter needs an award counter called
        // Player plus its name. Without one, Enum.Parse throws and the counters after it are not
        // booked.
        for (BattleCounters counter = 0; counter < BattleCounters.Count; counter++)
            Awards.IncCounter(Enum.Parse<AwardCounters>($"Player{counter}"), Battle.humanPlayer.GetCounter(counter));
    }

    private static void BookVictory(ModelItem_Mission mission, ModelItem_Mission.Difficulty difficulty)
    {
        // Read first, because Advance has to know how the mission stood before this victory was
        // recorded.
        bool wasCompleted = mission.completed;
        // Both rewards are worked out before the difficulty is recorded, as the record uses up the
        // stars that this victory earns.
        Command_CreditCurrency.Instance.Execute((int)Model_Wallet.Currency.Coins, mission.GetRewardCoins(difficulty));
        Command_CreditCurrency.Instance.Execute((int)Model_Wallet.Currency.Stars, mission.GetRewardStars(difficulty));
        mission.vidDifficulty.MaxValue((int)difficulty);
        ModelHost_Missions.instance.Advance(mission, wasCompleted);

        Awards.IncCounter(AwardCounters.LevelPassed, 1);
        Awards.IncCounter(AwardCounters.PlayerPassedMissions_All, 1);
        // A difficulty without a counter of its own is passed over quietly, as TryParse does not
        // throw.
        if (Enum.TryParse($"PlayerPassedMissions_{difficulty}", out AwardCounters ofDifficulty))
            Awards.IncCounter(ofDifficulty, 1);
    }
}
