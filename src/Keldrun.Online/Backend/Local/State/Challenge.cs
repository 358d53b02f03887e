namespace Keldrun.Online.Backend.Local;

/// <summary>A contest on a board, or an invitation to be friends.</summary>
internal sealed record Challenge(
    string Id, string ShortCode, string Partition, string ChallengerId, string ChallengedId, DateTimeOffset End)
{
    public const string Issued = "ISSUED";
    public const string Running = "RUNNING";

    public string State { get; set; } = Issued;

    public bool Involves(Account account) => account.Id == ChallengerId || account.Id == ChallengedId;
}
