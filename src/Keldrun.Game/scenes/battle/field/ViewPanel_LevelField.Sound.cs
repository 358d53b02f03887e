namespace Tarnwick.Keldrun;

// The sound of marching: nine loops, mixed by where on the map the soldiers are and how many.
public sealed partial class ViewPanel_LevelField
{
    public enum ChannelsSet
    {
        FarLeft,
        FarCenter,
        FarRight,
        MiddleLeft,
        MiddleCenter,
        MiddleRight,
        NearLeft,
        NearCenter,
        NearRight,
        Count,
    }

    private const float RowReach = 200f;
    private const float ColumnReach = 350f;

    // Started together, the three columns would march in lockstep.
    private const ulong ColumnStaggerMilliseconds = 500;

    public readonly AudioSource?[] listOfDynamicAS = new AudioSource?[(int)ChannelsSet.Count];

    private static ReadOnlySpan<float> RowHeights => [270f, 40f, -230f];

    private static ReadOnlySpan<float> ColumnMiddles => [-350f, 0f, 350f];

    public void UpdateSFX()
    {
        // A battle that stands still keeps its last factors, and nobody is marching then.
        var battle = Model_LevelHost.instance;
        float volume = battle.battleIsPaused || battle.IsDecided ? 0f : battle.volumeFactor;
        for (int column = 0; column < ColumnMiddles.Length; column++)
        {
            float columnVolume = Nearness(battle.panFactor - ColumnMiddles[column], ColumnReach) * volume;
            for (int row = 0; row < RowHeights.Length; row++)
            {
                UpdateChannel(
                    listOfDynamicAS[row * ColumnMiddles.Length + column],
                    Nearness(battle.distanceFactor - RowHeights[row], RowReach) * columnVolume,
                    (ulong)column * ColumnStaggerMilliseconds);
            }
        }
    }

    /// <param name="delay">In milliseconds.</param>
    public static void UpdateChannel(AudioSource? channel, float volume, ulong delay)
    {
        if (channel is null)
            return;
        if (!channel.IsPlaying)
            channel.PlayDelayed(delay / 1000f);
        channel.Volume = volume;
    }

    private static float Nearness(float offset, float reach) => Math.Clamp(1f - MathF.Abs(offset) / reach, 0f, 1f);
}
