using Tarnwick.Vesk;

namespace Keldrun.Tools.Checks;

/// <summary>A lint of one host's table: it must load, and each entry that does is then looked at.</summary>
public abstract class TableCheck<THost, TItem> : ICheck
    where THost : ModelHost<THost, TItem>, new()
    where TItem : ModelItem<TItem>, new()
{
    public abstract string Name { get; }

    protected static string Table => ModelHost<THost, TItem>.resourcePath;

    public void Inspect(Findings findings)
    {
        var host = new THost();
        var faults = host.Load();
        foreach (var fault in faults)
            findings.Add(fault.Path, fault.Fault);
        foreach (var item in host.valueCollection)
            InspectEntry(findings, $"{Table}: {item.ID}", item);

        // With entries dropped, judging the whole would only repeat their faults in other words.
        if (faults.Count > 0)
            return;
        if (host.valueCollection.Count == 0)
            findings.Add(Table, $"the table is missing, or holds no {host.itemType}");
        else
            InspectWhole(findings, host);
    }

    /// <param name="where">The file and the entry, to begin a fault with.</param>
    protected abstract void InspectEntry(Findings findings, string where, TItem item);

    protected virtual void InspectWhole(Findings findings, THost host)
    {
    }
}
