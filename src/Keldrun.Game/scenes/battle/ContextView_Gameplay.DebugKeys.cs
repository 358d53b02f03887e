/*
 * Adds test keys to the battle, on top of the common ones: they switch players between computer
 * and human control, force a victory or defeat, and set the clock's speed.
 */
namespace Tarnwick.Keldrun;

public sealed partial class ContextView_Gameplay
{
    /// <summary>
    /// The place in the array picks the player. Here it is raised by one, so Q is player 1 and R is
    /// player 4, while in the next array G is player 0.
    /// </summary>
    private static readonly Key[] ComputerControlKeys = [Key.Q, Key.W, Key.E, Key.R];
    private static readonly Key[] HumanKeysByPlayer = [Key.G, Key.A, Key.S, Key.D, Key.F];

    protected override void UpdateInputTest()
    {
        base.UpdateInputTest();
        foreach (var key in Input.KeysDown)
        {
            if (Array.IndexOf(ComputerControlKeys, key) is >= 0 and int place)
                Battle.Player(place + 1).AI ^= true;
            else if (Array.IndexOf(HumanKeysByPlayer, key) is >= 0 and int id)
                Battle.humanID = id;
            else if (key == Key.Z)
                Battle.CheatWonBattle();
            else if (key == Key.X)
                Battle.CheatLostBattle();
            else if (key is (>= Key.Digit1 and <= Key.Digit4) or Key.Digit8)
                Clock.Scale = key - Key.Digit0;
        }
    }
}
