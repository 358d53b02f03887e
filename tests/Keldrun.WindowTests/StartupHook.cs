/// <summary>
/// The runtime calls this in a game that has DOTNET_STARTUP_HOOKS naming this assembly. It fails on a thread of its own once the
/// game has saved something.
/// </summary>
internal static class StartupHook
{
    public const string Fault = "Thrown on another thread.";

    public static void Initialize() => new Thread(FailLater) { IsBackground = true }.Start();

    private static void FailLater()
    {
        string save = Path.Combine(Environment.GetEnvironmentVariable(DataFolder.Variable)!, PreferenceStore.FileName);
        while (!File.Exists(save))
            Thread.Sleep(50);
        throw new InvalidOperationException(Fault);
    }
}
