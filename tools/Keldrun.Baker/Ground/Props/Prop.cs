using Keldrun.Baker.Modelling;

namespace Keldrun.Baker.Ground;

/// <summary>A kind of thing that stands on the ground. Each variant is rendered once, when a ground first needs it.</summary>
/// <param name="radius">Half its width in the picture.</param>
/// <param name="height">How far it reaches up the picture from its foot.</param>
internal sealed class Prop(float radius, float height, int variants, Action<Model, Dice> build)
{
    /// <summary>Degrees from each leaf, frond or shard to the next, at which none lies right over another.</summary>
    public const int LeafAngle = 137;

    private readonly Lazy<Stamp>[] stamps =
    [
        .. Enumerable.Range(0, variants).Select(variant => new Lazy<Stamp>(() =>
        {
            var model = new Model();
            build(model, new Dice(variant));
            return Stamp.Of(model);
        })),
    ];

    public float Radius => radius;

    public float Height => height;

    public Stamp Pick(Dice dice) => dice.Pick(stamps).Value;
}
