/*
 * Moves the reels and plants the drawn result in them. BindItems fills the grid once; PlayGame
 * then draws preparedRollResult and calls ResetSlots, and each Update runs Roll for every reel
 * before PlaceCells shows the new offsets. Roll calls SwapColumn after each full row, which
 * recycles the lowest cell and, once the reel's time is up, gives it the result. The reel stops
 * when that marked cell reaches the pay line.
 */
using static Tarnwick.Keldrun.Model_Slots;

namespace Tarnwick.Keldrun;

// A reel is four cells: whenever it has rolled by one row, the lowest goes back to the top with a new symbol.
public sealed partial class MediatorPanel_Slots
{
    /// <summary>The share of its height that a cell loses a row away from the pay line, as if on a drum.</summary>
    private const float Squeeze = 0.25f;

    /// <summary>The share of their speed that later reels keep when one takes its result.</summary>
    private const float Braking = 0.66f;

    /// <summary>
    /// Points up, against the acceleration. With 300 against -1400 a reel first rises by about 32
    /// units in 0.21 seconds, well short of a row, and then rolls down.
    /// </summary>
    private static readonly Vector2 Kick = new(0f, 300f);

    /// <summary>
    /// Indexed by row first, then reel; the methods that take grid positions have x first.
    /// </summary>
    private readonly Item_Slot[,] slotItems = new Item_Slot[slotsY, slotsX];
    private readonly Vector2[] rollAnimOffset = new Vector2[slotsX];
    private readonly Vector2[] roleAnimAccel = new Vector2[slotsX];
    private readonly Vector2[] roleAnimSpeed = new Vector2[slotsX];

    private bool HasCells => slotItems[0, 0] is not null;

    private Vector2 Pitch => view.slotBaseSize + view.margins;

    public Vector2 GetSlotPos(int gridX, int gridY, Vector2 offset) =>
        view.slotsCenter + Pitch * new Vector2(gridX - centerX, gridY - centerY) + offset;

    /// <summary>
    /// With a pitch of 124, a cell 62 units off the pay line gets 1 - 0.25 * 0.5 = 0.875 of its
    /// height; from a full row on it stays at 0.75.
    /// </summary>
    public Vector2 GetSlotScale(int gridX, int gridY)
    {
        float distance =
            Vector2.Distance(GetSlotPos(gridX, gridY, rollAnimOffset[gridX]), GetSlotPos(gridX, centerY, Vector2.Zero));
        return new Vector2(1f, 1f - Squeeze * MathF.Min(Pitch.Y, distance) / Pitch.Y);
    }

    public Vector2 GetSlotSize(int gridX, int gridY, Item_Slot slotItem) =>
        slotItem.model.spriteBaseSize * GetSlotScale(gridX, gridY);

    private static Vector2 Limited(Vector2 speed, Func<float, float, float> limiter, float limit) =>
        new(limiter(speed.X, limit), limiter(speed.Y, limit));

    private void BindItems()
    {
        slots = Symbols(view.slotBaseSize);
        // The symbols are set by now, but without cells HasCells stays false and PlayGame refuses
        // to spin.
        if (view is not { itemList: { } list, itemTemplate: { } template })
            return;

        VeskTools.DestroyAllChildren(list);
        for (int y = 0; y < slotsY; y++)
        {
            for (int x = 0; x < slotsX; x++)
            {
                slotItems[y, x] = template.Create(list).GetOrAdd<Item_Slot>();
                slotItems[y, x].model = AnyOf(slots);
            }
        }

        ResetSlots();
        PlaceCells();
    }

    /// <summary>
    /// Clears the marks of the last spin as well: a mark left over would stop the reel early, on a
    /// symbol that was not drawn.
    /// </summary>
    private void ResetSlots()
    {
        foreach (var cell in slotItems)
            cell.Reset();
        for (int x = 0; x < slotsX; x++)
            ResetLineAnim(x, view.acceleration, Kick);
    }

    private void ResetLineAnim(int x, Vector2 acc, Vector2 speed) =>
        (rollAnimOffset[x], roleAnimAccel[x], roleAnimSpeed[x]) = (Vector2.Zero, acc, speed);

    private void PlaceCells()
    {
        for (int y = 0; y < slotsY; y++)
        {
            for (int x = 0; x < slotsX; x++)
            {
                var cell = slotItems[y, x].Owner;
                cell.Position = GetSlotPos(x, y, rollAnimOffset[x]);
                cell.Scale = GetSlotScale(x, y);
            }
        }
    }

    private void Roll(int x, float seconds)
    {
        float start = view.delayToStartPerColumn[x] * x;
        if (elapsed <= start)
            return;

        // A stopped reel has no acceleration. Without that check the deceleration would set it
        // moving again.
        bool isSlowing = elapsed - view.timeToStartSlowdown > start && roleAnimAccel[x] != Vector2.Zero;
        roleAnimSpeed[x] = isSlowing
            ? Limited(roleAnimSpeed[x] + view.deceleration * seconds, VeskTools.GetLimitedValueIfLess,
                view.minSpeedWhenSlowingDown)
            : Limited(roleAnimSpeed[x] + roleAnimAccel[x] * seconds, VeskTools.GetLimitedValueIfGreater, view.maxSpeed);
        rollAnimOffset[x] += roleAnimSpeed[x] * seconds;
        if (MathF.Abs(rollAnimOffset[x].Y) <= Pitch.Y)
            return;

        // Drops whatever went beyond the row, so a reel moves on by one row a frame at most,
        // however long the frame.
        rollAnimOffset[x] = Vector2.Zero;
        // Read before the swap, which may plant the result: the later reels are braked just once,
        // in the frame when that happens.
        bool wasStopping = IsSlotColumnStopping(x);
        SwapColumn(x);
        if (wasStopping || !IsSlotColumnStopping(x))
            return;

        for (int later = x + 1; later < slotsX; later++)
            roleAnimSpeed[later] *= Braking;
    }

    private bool IsSlotColumnStopping(int x)
    {
        for (int y = 0; y < slotsY; y++)
        {
            if (slotItems[y, x].NeedsStop())
                return true;
        }

        return false;
    }

    /// <summary>
    /// Past the reel's time, the first swap puts the result in row 3, and two more bring it to row
    /// 1, the pay line. Cells recycled in between keep their symbols.
    /// </summary>
    private void SwapColumn(int x)
    {
        var recycled = slotItems[0, x];
        if (elapsed <= view.rollTime + view.delayToStopPerColumn[x])
        {
            recycled.model = AnyOf(slots);
        }
        else if (!IsSlotColumnStopping(x))
        {
            recycled.model = preparedRollResult[x];
            recycled.StopOnThisSlot();
        }

        for (int y = 0; y < slotsY - 1; y++)
            slotItems[y, x] = slotItems[y + 1, x];
        slotItems[slotsY - 1, x] = recycled;
        if (!slotItems[centerY, x].NeedsStop())
            return;

        ResetLineAnim(x, Vector2.Zero, Vector2.Zero);
        OnFinishRoll(x);
        // Relies on the last reel being the last to stop, as the delays in SlotsLayout ensure.
        if (x == slotsX - 1)
            areSlotsAnimating = false;
    }
}
