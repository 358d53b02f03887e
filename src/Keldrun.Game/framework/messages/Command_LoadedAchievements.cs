namespace Tarnwick.Vesk;

/// <summary>Takes a platform's description of an achievement. The game keeps its own, and so has no use for it.</summary>
public class Command_LoadedAchievements : Command<Command_LoadedAchievements>
{
    public void Execute(object achievement)
    {
    }
}
