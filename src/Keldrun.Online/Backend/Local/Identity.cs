namespace Keldrun.Online.Backend.Local;

/// <summary>A user of an outside service.</summary>
internal sealed record Identity(string Id, string Name);
