using static Tarnwick.Keldrun.Model_Slots;

namespace Tarnwick.Keldrun;

// The result is drawn before the reels move; they only act it out.
public sealed partial class MediatorPanel_Slots
{
    private const int NoTriple = -1;

    /// <summary>Draws whether a spin is a triple.</summary>
    /// <returns>The index of the triple's symbol, or -1.</returns>
    public int GetWinnerSlotID()
    {
        if (rnd.NextFraction() > view.tripleRollChance)
            return NoTriple;

        double drawn = rnd.NextFraction() * slots.Sum(symbol => symbol.winProbability);
        double reached = 0;
        for (int i = 0; i < slots.Count - 1; i++)
        {
            reached += slots[i].winProbability;
            if (drawn < reached)
                return i;
        }

        return slots.Count - 1;
    }

    /// <summary>Whether the pay line shows three alike.</summary>
    public bool CheckWon() =>
        HasCells && Enumerable.Range(1, slotsX - 1).All(x => slotItems[centerY, x].model == slotItems[centerY, 0].model);

    /// <summary>
    /// Keys for debugging. A developer calls it from <see cref="Update"/> while needing them: P pays without end.
    /// </summary>
    public void UpdateInputTest()
    {
        if (Input.WentDown(Key.P))
            PlayGame();
        if (Input.WentDown(Key.T))
            TestGame();
    }

    /// <summary>Logs how often no triple, and then each symbol's, came up in a thousand draws.</summary>
    public void TestGame()
    {
        const int Draws = 1000;
        int[] counts = new int[slots.Count + 1];
        for (int i = 0; i < Draws; i++)
            counts[GetWinnerSlotID() - NoTriple]++;
        VeskDebug.LogWarning($"GetWinnerSlotID {string.Join(' ', counts)} ");
    }

    private void PrepareResult()
    {
        if (GetWinnerSlotID() is not NoTriple and int winner)
        {
            Array.Fill(preparedRollResult, slots[winner]);
            return;
        }

        List<SlotType> unused = [.. slots];
        preparedRollResult[0] = Take();
        preparedRollResult[1] = rnd.NextFraction() <= view.doubleRollChance ? preparedRollResult[0] : Take();
        preparedRollResult[2] = Take();

        SlotType Take()
        {
            var symbol = AnyOf(unused);
            unused.Remove(symbol);
            return symbol;
        }
    }

    private SlotType AnyOf(List<SlotType> symbols) =>
        symbols[Math.Min((int)(rnd.NextFraction() * symbols.Count), symbols.Count - 1)];
}
