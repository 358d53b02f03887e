/*
 * Models a horse from simple solids hung from one body frame, so that whatever moves the body
 * carries the head, tail, cloth and legs along. The stride drives the motion through sines and
 * cosines, which repeat after 1, so each leg can add its lag without wrapping. Build returns the
 * body's frame, on which a rider can be seated.
 */
using Keldrun.Baker.Modelling;
using static Keldrun.Baker.Objects.Palette;

namespace Keldrun.Baker.Objects;

/// <summary>A stocky pony under its owner's cloth.</summary>
internal static class Horse
{
    public static readonly Material White = new(0xF2EADC) { Gloss = 0.1f };
    public static readonly Material Chestnut = new(0xA4622E) { Gloss = 0.2f };

    private static readonly Material Mane = new(0x3E2A22) { Pattern = Patterns.Streaks(0.5f, 0.2f) };

    /// <param name="stride">The phase of its gallop from 0 to 1; null when it stands.</param>
    /// <returns>Its body, which rocks as it runs.</returns>
    public static Model Build(Model at, Material coat, Livery livery, float? stride)
    {
        var (lift, surge) = stride is { } phase ? float.SinCosPi(2 * phase) : (0, 0);
        // Standing, the hooves meet the ground: 10 here, less 2 at the hip and 4 each for thigh
        // and shin. Running, the height goes from 9.8 to 11.2.
        var body = at.Up(10 + 0.7f * lift + (stride is null ? 0 : 0.5f)).Pitch(-4 * surge);
        body.Limb(coat, new(0, -4, 0), new(0, 4.4f, 0), 4, 4.2f);
        body.Tube(coat, (0, -4.5f, 1, 3.3f), (0, -6.6f, 4.6f, 3), (0, -7.8f, 8, 2.5f));
        body.Tube(Mane, (0, -3, 4, 0.9f), (0, -5.2f, 7.4f, 1.4f), (0, -7.4f, 10.4f, 1.3f), (0, -10, 10.6f, 0.5f));
        body.Tube(Mane, (0, 7.6f, 2, 0.9f), (lift * 0.6f, 10.2f, 1.4f + surge, 1.6f), (lift * 1.4f, 11.4f, -4 + 2 * surge, 0.4f));
        body.At(0, 0.8f, 0.2f).Pitch(90).Up(-5).Lathe(livery.Cloth, [(4.6f, 0), (4.6f, 10)], sweep: 290);
        foreach (var hem in body.At(0, 0.8f, 0.2f).Around(2, 5))
            hem.Pitch(90).Ring(livery.Device, 4.5f, 0.45f, sweep: 290);

        // The nod runs against the body's pitch: 5 degrees less 4 leave the head just 1 degree of
        // sway.
        var head = body.At(0, -8.6f, 8.2f).Pitch(32 + 5 * surge).Scale(1.18f);
        head.Limb(coat, default, new(0, -4.2f, -0.3f), 2.6f, 1.9f);
        head.At(0, -4.9f, -0.4f).Ball(coat.Shade(0.62f), 1.75f);
        head.At(0, -2.8f, -0.2f).Pitch(90).Ring(livery.Cloth, 2.1f, 0.45f);
        foreach (var (index, side) in head.BothSides().Index())
        {
            side.At(1.4f, 1, 1.8f).Pitch(-25).Cone(coat, 0.9f, 2.8f);
            side.At(2.15f, -1, 0.9f).Ball(Darkness, 0.55f);
            float lag = 0.14f * index;
            // A null stride stays null through these sums, so the legs stand too.
            Leg(body.BothSides()[index].At(2.3f, -4.6f, -2), coat, stride + lag);
            Leg(body.BothSides()[index].At(2.4f, 5, -2), coat, stride + lag + 0.45f);
        }

        return body;
    }

    private static void Leg(Model hip, Material coat, float? stride)
    {
        var (forwards, swing) = stride is { } phase ? float.SinCosPi(2 * phase) : (0, 0);
        var thigh = hip.Pitch(-36 * swing);
        thigh.Limb(coat, default, new(0, 0, -4), 1.9f, 1.2f);
        // The knee bends in the second half of the phase, while swing climbs from -1 to 1: at 0.75
        // by 55 degrees, at 0.25 not at all.
        var shin = thigh.Up(-4).Pitch(55 * MathF.Max(0, -forwards));
        shin.Limb(coat, default, new(0, 0, -2.6f), 1.1f, 1.2f);
        shin.Up(-4).Cylinder(Mane, 1.5f, 1.4f, 1.25f);
    }
}
