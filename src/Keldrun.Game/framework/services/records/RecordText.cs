namespace Tarnwick.Vesk;

/// <summary>The texts of challenges and messages. They are looked up at every read, so they follow the language.</summary>
internal static class RecordText
{
    public static string Format(string key, params object[] arguments) =>
        VeskTools.TryFormat(IServiceLocalization_Local.instance.Get(key), arguments);

    /// <summary>A mission's board names its mission; the campaign's has no partition and takes no argument.</summary>
    public static string ForPartition(string key, string partition) =>
        partition.Length > 0 ? Format(key, partition) : Format(key);
}
