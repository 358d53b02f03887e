using static System.FormattableString;

namespace Keldrun.Tools.Balance;

/// <summary>The battles played on one mission, and what a mission must meet.</summary>
/// <param name="Simple">With the heroes that the earlier missions could buy.</param>
/// <param name="Unreal">With heroes at their maximum.</param>
/// <param name="UnrealFresh">With no hero levels at all. It shows what heroes are worth, and has no target.</param>
/// <param name="Idle">On Simple, with a player who does nothing.</param>
public sealed record MissionReport(int Mission, Outcome[] Simple, Outcome[] Unreal, Outcome[] UnrealFresh, Outcome[] Idle)
{
    public const string Heading = "mission  simple  median_s  open  unreal  unreal_fresh  idle";

    private const int LastTutorial = 4;
    private const float QuickestMedian = 60f;
    private const float SlowestMedian = 420f;

    public float? MedianVictory
    {
        get
        {
            float[] times = [.. Simple.Where(battle => battle.Won).Select(battle => battle.Seconds).Order()];
            return times.Length == 0 ? null : (times[times.Length / 2] + times[(times.Length - 1) / 2]) / 2f;
        }
    }

    private int Open => Simple.Count(battle => !battle.Won && !battle.Lost);

    public static int Wins(IEnumerable<Outcome> battles) => battles.Count(battle => battle.Won);

    public IEnumerable<string> Shortfalls()
    {
        bool tutorial = Mission <= LastTutorial;
        int mayFail = tutorial ? 0 : Simple.Length / 5;
        if (Wins(Simple) < Simple.Length - mayFail)
            yield return "too hard on Simple";
        if (Wins(Unreal) == 0)
            yield return "never won on Unreal";
        if (Wins(Idle) > 0)
            yield return "won by doing nothing";
        if (tutorial)
            yield break;

        if (MedianVictory < QuickestMedian)
            yield return "too short";
        if (MedianVictory > SlowestMedian)
            yield return "too long";
        if (Open > Math.Max(1, Simple.Length / 10))
            yield return "stalls";
    }

    public override string ToString() =>
        Invariant($"{Mission,7}{Wins(Simple),8}{MedianVictory,10:F0}{Open,6}{Wins(Unreal),8}{Wins(UnrealFresh),14}{Wins(Idle),6}")
        + string.Concat(Shortfalls().Select(shortfall => "  " + shortfall));
}
