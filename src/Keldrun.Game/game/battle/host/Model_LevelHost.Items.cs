/*
 * Adds and removes the level's moving items and builds the list in which they are drawn. Units and
 * decor announce each change through a callback before the list changes, so a handler finds an
 * added item not yet listed and a removed one still there. Armies and the Clear methods announce
 * nothing. CountingSort refills the drawing list from scratch and reuses its buffers between
 * calls.
 */
using System.Runtime.InteropServices;

namespace Tarnwick.Keldrun;

public sealed partial class Model_LevelHost
{
    /// <summary>Buildings, decor and units in drawing order, refilled every frame.</summary>
    public readonly List<Model_LevelItem> listOfSortedObjects = [];

    private readonly List<Model_LevelItem> unsorted = [];
    private readonly int[] depthEnds = new int[Model_LevelItem.maxDepth];

    public void AddArmy(Model_LevelItem_Army army) => listOfArmies.Add(army);

    public void RemoveArmy(Model_LevelItem_Army army) => listOfArmies.Remove(army);

    public void AddUnit(Model_LevelItem_Unit unit)
    {
        onAddUnit?.Invoke(unit);
        listOfUnits.Add(unit);
    }

    public void RemoveUnit(Model_LevelItem_Unit unit, Model_LevelItem_Unit.CauseDeath causeDeath)
    {
        onRemoveUnit?.Invoke(unit, causeDeath);
        listOfUnits.Remove(unit);
    }

    public void AddDecor(Model_LevelItem_Decor decor)
    {
        onAddDecor?.Invoke(decor);
        listOfDecors.Add(decor);
    }

    public void RemoveDecor(Model_LevelItem_Decor decor)
    {
        onRemoveDecor?.Invoke(decor);
        listOfDecors.Remove(decor);
    }

    public void ClearArmies() => listOfArmies.Clear();

    public void ClearUnits() => listOfUnits.Clear();

    public void ClearDecor() => listOfDecors.Clear();

    /// <summary>Sorts by depth. At equal depth buildings come first, then decor, then units, each in list order.</summary>
    public void CountingSort()
    {
        unsorted.Clear();
        Array.Clear(depthEnds);
        Gather(listOfBuildings);
        Gather(listOfDecors);
        Gather(listOfUnits);

        int total = 0;
        // Turns the count at each depth into the end of its range: counts 0, 1, 2 become ends 0,
        // 1, 3.
        foreach (ref int end in depthEnds.AsSpan())
            end = total += end;

        CollectionsMarshal.SetCount(listOfSortedObjects, total);
        var sorted = CollectionsMarshal.AsSpan(listOfSortedObjects);
        // Walking backwards while the ends move down keeps items of equal depth in the order
        // gathered. Depths 2, 1, 2 fill slots 2, 0 and 1 in turn.
        for (int i = total - 1; i >= 0; i--)
            sorted[--depthEnds[unsorted[i].depth]] = unsorted[i];
    }

    private void Gather<TItem>(List<TItem> items) where TItem : Model_LevelItem
    {
        foreach (var item in items)
        {
            unsorted.Add(item);
            // A depth outside 0 to maxDepth - 1 throws here, and it must not change before the
            // items are placed.
            depthEnds[item.depth]++;
        }
    }
}
