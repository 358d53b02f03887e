namespace Keldrun.Baker.Ground;

/// <summary>Chance that gives the same rolls on every system and runtime.</summary>
internal sealed class Dice(int seed)
{
    private uint state = Scramble((uint)seed);

    /// <summary>A roll from 0 to 1 that depends on a lattice point alone.</summary>
    public static float At(int x, int y, int salt) => Fraction(Scramble((uint)(x * 73856093 ^ y * 19349663 ^ salt * 83492791)));

    public float Next() => Fraction(Scramble(state += 0x9E3779B9));

    public float Between(float low, float high) => low + (high - low) * Next();

    public float Around(float spread) => Between(-spread, spread);

    public int Below(int limit) => (int)(Next() * limit);

    public bool Chance(float share) => Next() < share;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Below(choices.Count)];

    public Vector2 InDisc(float radius) => Flat.Heading(Between(0, MathF.Tau)) * radius * MathF.Sqrt(Next());

    // The top 24 bits, which are all that a float can hold.
    private static float Fraction(uint bits) => (bits >> 8) / (float)(1 << 24);

    // Each round spreads every bit over the whole word, so that near seeds give unrelated rolls.
    private static uint Scramble(uint bits)
    {
        bits = (bits ^ (bits >> 16)) * 0x7FEB352D;
        bits = (bits ^ (bits >> 15)) * 0x846CA68B;
        return bits ^ (bits >> 16);
    }
}
