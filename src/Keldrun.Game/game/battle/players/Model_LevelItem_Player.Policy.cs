/*
 * Paces a computer player's moves. AIDoThink, called by SyncUpdate on each tick for an AI player
 * that is neither dead nor asleep, refreshes the standing and the policy, then makes a move once
 * timeOut has run out. The policy's move method sets the four factor thresholds, draws an order of
 * checks and passes it to Move, which stops at the first check that returns a timeout above 0. The
 * thresholds must be set before Move runs, because CheckAssault compares factorPopulation with
 * them.
 */
namespace Tarnwick.Keldrun;

public sealed partial class Model_LevelItem_Player
{
    public enum Policy
    {
        Aggressive,
        Expansive,
        Defensive,
    }

    // Seconds between moves, by difficulty. On Brutal a rival that has tended its own buildings rests longest of all.
    public static readonly float[] AssaultTimeouts = [21f, 18f, 15f, 12f, 9f];
    public static readonly float[] SupportTimeouts = [11.5f, 9f, 6.5f, 14f, 1.5f];
    /// <summary>
    /// The same array object as SupportTimeouts, as is RegroupTimeouts, so changing an element of
    /// one changes all three.
    /// </summary>
    public static readonly float[] UpgradeTimeouts = SupportTimeouts;
    public static readonly float[] RegroupTimeouts = SupportTimeouts;

    private const float IdleTimeout = 1f;
    private const float StandingTermWeight = 0.33f;
    private const int FewestArmies = 2;
    private const int ArmyCountChoices = 3;

    private static readonly Check[] AssaultThenSupport = [Check.Assault, Check.Support, Check.Upgrade];
    private static readonly Check[] AssaultThenUpgrade = [Check.Assault, Check.Upgrade, Check.Support];
    private static readonly Check[] UpgradeFirst = [Check.Upgrade, Check.Support, Check.Assault];
    private static readonly Check[] SupportFirst = [Check.Support, Check.Upgrade, Check.Assault];

    /// <summary>Seconds until the next move.</summary>
    public float timeOut;

    /// <summary>
    /// The standings from which the current move attacks at all, on even terms, against the odds, and regroups.
    /// </summary>
    public float factorSuccessfulAttack, factorUseful, factorRisky, factorRegrouping;

    /// <summary>The player's standing: near 1 when its buildings are full, grown and richer than the average.</summary>
    public float factorPopulation;

    public Policy currentPolicy = Policy.Expansive;

    private enum Check
    {
        Assault,
        Support,
        Upgrade,
    }

    public float assaultTimeout => AssaultTimeouts[(int)_level.currDifficulty];
    public float supportTimeout => SupportTimeouts[(int)_level.currDifficulty];
    public float upgradeTimeout => UpgradeTimeouts[(int)_level.currDifficulty];
    public float regroupTimeout => RegroupTimeouts[(int)_level.currDifficulty];

    public void AIDoThink()
    {
        float average = Shared.allResources / (Shared.activePlayers + 1);
        // CombineArmies counts from 0 up to and including this number, so 2 lets it join three
        // armies. The value is shared by the players and drawn anew at each think.
        Shared.maxArmiesAttack = FewestArmies + VeskMath.RandomValue(ArmyCountChoices);

        // With no resources on the field the division would be 0 / 0, so wealth then counts as
        // full. The cap at 1 keeps riches from making up for thin garrisons.
        float wealth = average == 0f ? 1f : MathF.Min(1f, curResources / average);
        // Half of both population limits and at least average wealth give 0.165 + 0.165 + 0.33 =
        // 0.66.
        factorPopulation = curPopulation * StandingTermWeight / limPopulation
            + curPopulation * StandingTermWeight / maxPopulation
            + wealth * StandingTermWeight;
        ChoosePolicy(aboveAverage: curResources > average);

        if (timeOut <= 0f)
        {
            // A check that finds no target may leave this field alone, so an old target would
            // otherwise outlive its move.
            bestTarget = null;
            // Added rather than assigned, to carry over the overshoot: -0.02 plus 9 leaves 8.98
            // seconds.
            timeOut += currentPolicy switch
            {
                Policy.Aggressive => AggressiveMove(),
                Policy.Expansive => ExpansiveMove(),
                _ => DefensiveMove(),
            };
        }

        timeOut -= Tick;
    }

    /// <returns>Seconds until the next move, as for the other two.</returns>
    public float AggressiveMove()
    {
        // A standing of 0 is enough to attack, but below 0.5 OddsWanted still asks for SureOdds.
        factorSuccessfulAttack = 0f;
        factorUseful = 0.5f;
        factorRisky = 0.66f;
        factorRegrouping = 0.75f;
        return Move(VeskMath.RandomValue(1f) switch { < 0.5f => AssaultThenSupport, < 0.75f => UpgradeFirst, _ => SupportFirst });
    }

    public float ExpansiveMove()
    {
        // A standing of 0.7 lies between useful and risky, so OddsWanted returns 0.49; below 0.25
        // it returns null and no assault is made.
        factorSuccessfulAttack = 0.25f;
        factorUseful = 0.66f;
        factorRisky = 0.75f;
        factorRegrouping = 0.85f;
        return Move(VeskMath.RandomValue(1f) switch
        {
            < 0.33f => AssaultThenUpgrade,
            < 0.66f => UpgradeFirst,
            _ => SupportFirst,
        });
    }

    public float DefensiveMove()
    {
        factorSuccessfulAttack = 0.5f;
        factorUseful = 0.85f;
        factorRisky = 0.95f;
        factorRegrouping = 0.95f;
        return Move(VeskMath.RandomValue(1f) switch
        {
            < 0.25f => AssaultThenSupport,
            < 0.75f => SupportFirst,
            _ => UpgradeFirst,
        });
    }

    // A player that fits none of these keeps the policy it had.
    private void ChoosePolicy(bool aboveAverage)
    {
        // The tests run in order and the last match wins: an above-average player that is both
        // strongest and weakest ends up Defensive.
        if (aboveAverage && ID == Shared.strongestID)
            currentPolicy = Policy.Aggressive;
        if (ID != Shared.strongestID && ID != Shared.weakestID)
            currentPolicy = Policy.Expansive;
        if (aboveAverage && ID == Shared.weakestID)
            currentPolicy = Policy.Defensive;
    }

    private float Move(Check[] checks)
    {
        foreach (var check in checks)
        {
            float timeout = check switch
            {
                Check.Assault => CheckAssault(),
                Check.Support => CheckSupport(),
                _ => CheckUpgrade(),
            };
            // A check returns 0 when it did nothing, which passes the turn to the next one.
            if (timeout > 0f)
                return timeout;
        }

        // Without a positive wait here, timeOut would stay at or below 0 and the whole search
        // would run again on the next tick.
        return IdleTimeout;
    }
}
