namespace Tarnwick.Keldrun;

/// <summary>Sorts the short lists that computer players choose from, without allocating.</summary>
internal static class Ranking
{
    /// <summary>Highest key first. Equal keys keep their order, and a key that is not a number goes last.</summary>
    public static void SortDescending<TItem, TKey>(List<TItem> items, Func<TItem, TKey> keyOf) where TKey : IComparable<TKey>
    {
        for (int next = 1; next < items.Count; next++)
        {
            var item = items[next];
            var key = keyOf(item);
            int place = next;
            for (; place > 0 && keyOf(items[place - 1]).CompareTo(key) < 0; place--)
                items[place] = items[place - 1];
            items[place] = item;
        }
    }
}
