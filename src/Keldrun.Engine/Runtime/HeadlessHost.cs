namespace Keldrun.Engine;

/// <summary>A machine that is whatever a test or a tool says it is.</summary>
public sealed class HeadlessHost : IHost
{
    private static readonly DateTime StartedAt = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    public string SystemLanguage { get; set; } = "English";

    public Reachability Reachability { get; set; } = Reachability.LocalNetwork;

    public float Dpi { get; set; } = 96f;

    public List<Uri> Opened { get; } = [];

    public DateTime UtcNow(double runSeconds) => StartedAt.AddSeconds(runSeconds);

    public void Open(Uri address) => Opened.Add(address);
}
