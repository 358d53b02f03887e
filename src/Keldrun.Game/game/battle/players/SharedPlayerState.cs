namespace Tarnwick.Keldrun;

/// <summary>What the players of a run have in common.</summary>
internal sealed class SharedPlayerState
{
    public readonly SkillTables human = new();
    public readonly SkillTables enemy = new();

    public int maxArmiesAttack = 3;
    public int activePlayers;
    public int strongestID;
    public int weakestID;
    public float allResources;

    public static SharedPlayerState Current => Run.Singleton<SharedPlayerState>();
}
