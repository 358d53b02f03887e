namespace Tarnwick.Vesk;

/// <summary>
/// A table of items that lives for the whole run. It is read from "Hosts/" + the host's class name: one JSON object that
/// repeats the item's class name as its key, once for each item.
/// </summary>
public abstract class ModelHost<TMODELHOST, TMODELITEM> : Model
    where TMODELHOST : ModelHost<TMODELHOST, TMODELITEM>, new()
    where TMODELITEM : ModelItem<TMODELITEM>, new()
{
    public readonly string hostType = typeof(TMODELHOST).Name;
    public readonly string itemType = typeof(TMODELITEM).Name;

    private readonly OrderedDictionary<string, TMODELITEM> _dictionary = [];
    private readonly List<ResourceException> faults = [];

    /// <exception cref="ResourceException">The table is faulty.</exception>
    public static TMODELHOST instance => Run.Singleton(static () =>
    {
        var host = new TMODELHOST();
        return host.Load() is [var fault, ..] ? throw fault : host;
    });

    public static string resourcePath => "Hosts/" + typeof(TMODELHOST).Name;

    public IReadOnlyList<TMODELITEM> valueCollection => _dictionary.Values;

    public IReadOnlyList<string> keyCollection => _dictionary.Keys;

    /// <summary>False for a table without which the game cannot be played.</summary>
    protected virtual bool mayBeEmpty => true;

    public static TMODELHOST Instantiate() => instance;

    public TMODELITEM? GetItem(string ID) => _dictionary.GetValueOrDefault(ID);

    /// <summary>Fills a new host from its resource, if it has one.</summary>
    /// <returns>Every fault of the table, where <see cref="instance"/> stops at the first.</returns>
    public IReadOnlyList<ResourceException> Load()
    {
        if (Resources.LoadText(resourcePath) is { } text)
            Parse(new VeskJSON(text));
        if (faults.Count == 0 && _dictionary.Count == 0 && !mayBeEmpty)
            Report($"the table holds no {itemType}");

        VeskDebug.Log($"{hostType}::Instantiate {itemType}::added = {_dictionary.Count};");
        return faults;
    }

    public virtual void Parse(VeskJSON jo)
    {
        foreach (var (index, entry) in jo.GetFields(itemType).Index())
            ParseEntry(index + 1, entry);
        if (jo.isCutOff)
            Report($"the text breaks off after entry {jo.GetFields(itemType).Count()}");
    }

    public virtual string Write()
    {
        var frame = VeskJSON.obj;
        foreach (var item in valueCollection)
            frame.AddField(itemType, item.ToJSON());
        return frame.Print(pretty: true);
    }

    protected void Report(string fault) => faults.Add(new ResourceException(resourcePath, fault));

    private void ParseEntry(int position, VeskJSON entry)
    {
        var item = new TMODELITEM();
        try
        {
            item.FromJSON(entry);
            if (item.ID.Length == 0)
                Report($"entry {position}: \"Name\" is missing");
            else if (!_dictionary.TryAdd(item.ID, item))
                Report($"entry {position} ({item.ID}): an earlier entry has the same name");
        }
        catch (FormatException fault)
        {
            Report(item.ID.Length > 0 ? $"entry {position} ({item.ID}): {fault.Message}" : $"entry {position}: {fault.Message}");
        }
    }
}
