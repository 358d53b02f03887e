using Keldrun.Baker.Modelling;
using static Keldrun.Baker.Heroes.Wardrobe;

namespace Keldrun.Baker.Heroes;

/// <summary>A hero's body at one moment of the idle loop. It is about 95 high, a third of it head.</summary>
/// <param name="Phase">From 0 to 1.</param>
/// <param name="Bulk">Its breadth, as a share of an average hero's.</param>
internal sealed record Figure(Model Ground, float Phase, float Bulk, Face Face)
{
    public const float HeadHeight = 77f;
    public const int Right = -1, Left = 1;

    private const float ArmBone = 13f;

    /// <summary>Cloth is hung on the trunk, which is this much shallower than it is broad.</summary>
    public const float Depth = 0.82f;

    /// <summary>How far breathing has moved the upper body.</summary>
    public Vector3 Breath => new(0.7f * Wave(0.25f), 0, 1.1f * Wave());

    /// <summary>The ground's origin, carried along with the upper body.</summary>
    public Model Body => Ground.At(Breath);

    /// <summary>As <see cref="Body"/>, but stretched so that a circle of radius 13 fits the waist.</summary>
    public Model Trunk => Body.Scale(Bulk, Bulk * Depth, 1);

    /// <summary>From -1 to 1 and back once in the loop, running late by a share of it.</summary>
    public float Wave(float lag = 0) => float.SinPi(2 * (Phase - lag));

    public Vector3 Shoulder(int side) => new Vector3(side * 15.5f * Bulk, 0, 54.5f) + Breath;

    /// <param name="glance">Degrees by which the head turns to each side.</param>
    public Head Head(float glance = 4, float tilt = 0)
    {
        Body.Up(56).Cylinder(Face.Flesh, 5.5f, 9);
        var neck = Body.Up(62).Turn(5 + glance * Wave(0.35f)).Roll(tilt + 1.2f * Wave(0.4f)).Pitch(-3 + 1.5f * Wave(0.15f));
        return new Head(neck.At(0, -1.5f, HeadHeight - 62), Face);
    }

    public void Torso(Material material, float waist = 12.5f, float chest = 14.5f) =>
        Trunk.Lathe(material,
        [
            (0, 27), (waist, 28), (waist + 0.4f, 32), (waist, 37), ((waist + chest) / 2 + 0.3f, 42), (chest, 48),
            (chest - 0.6f, 53), (chest - 3.5f, 57.5f), (6, 60.5f), (0, 61),
        ]);

    /// <summary>Where a strap crosses the trunk, from one shoulder to the other hip.</summary>
    public void Baldric(Material material, int side) =>
        Trunk.Up(47).Roll(-42 * side).Scale(1.2f, 1, 1).Band(material, 14.6f, 3.8f);

    public void Legs(Material hose, Material boots, Material cuffs, float stance = 10.5f)
    {
        for (int side = Right; side <= Left; side += 2)
        {
            float thickness = 2.2f + 3 * Bulk;
            Vector3 hip = new Vector3(side * 6.5f * Bulk, 0, 31) + Breath;
            Vector3 ankle = new(side * stance * Bulk, side * 1.5f, 5);
            var knee = Vector3.Lerp(hip, ankle, 0.52f) + new Vector3(side * 0.8f, -1.8f + 0.8f * Wave(), 0);
            Ground.Limb(hose, hip, knee, thickness + 1.2f, thickness);
            var shin = Ground.Along(ankle, knee);
            shin.Lathe(boots, [(thickness - 0.2f, -2), (thickness - 0.5f, 3), (thickness + 0.3f, 10)]);
            shin.Up(8).Lathe(cuffs, [(thickness, 0), (thickness + 1, 0.4f), (thickness + 1.9f, 4.6f), (thickness - 1, 5)]);
            shin.Up(2.6f).Band(cuffs, thickness, 1.6f);

            var foot = Ground.At(ankle with { Z = 0 }).Turn(side * 22).At(0, -3, 0).Scale(thickness / 5.6f, 1.6f, 1);
            foot.Cylinder(DarkLeather.Shade(0.7f), 6.3f, 1.6f);
            foot.Up(1.6f).Scale(1, 1, 1.1f).Dome(boots, 6);
        }
    }

    /// <summary>Bends an arm so that its hand closes on a grip that runs along <paramref name="axis"/>.</summary>
    /// <returns>The grip, with Z along the axis.</returns>
    public Model Arm(int side, Sleeves sleeves, Vector3 grip, Vector3 axis)
    {
        var shoulder = Shoulder(side);
        var reach = grip - shoulder;
        var outwards = new Vector3(side, 0.7f, -0.6f);
        outwards = Vector3.Normalize(outwards - reach * Vector3.Dot(outwards, reach) / reach.LengthSquared());
        var elbow = shoulder + reach * 0.45f + outwards * MathF.Sqrt(MathF.Max(1, ArmBone * ArmBone - reach.LengthSquared() / 4));
        var wrist = grip + Vector3.Normalize(elbow - grip) * 4.6f;

        float girth = 1.4f + 3 * Bulk;
        Ground.Limb(sleeves.Upper, shoulder, elbow, girth + 0.8f, girth - 0.2f);
        Ground.Limb(sleeves.Lower, elbow, wrist, girth + 0.4f, girth - 0.9f);
        var cuff = Ground.Along(wrist, elbow);
        cuff.Lathe(sleeves.Cuff, [(girth - 1.5f, -1), (girth - 0.1f, -0.6f), (girth + 1.3f, 5), (girth - 1, 5.2f)]);

        var hold = Ground.Along(grip, grip + axis);
        Fist(hold.Scale(side, 1, 1).Scale(0.45f + 0.55f * Bulk), sleeves.Glove);
        return hold;
    }

    public void HandOnHip(int side, Sleeves sleeves) =>
        Arm(side, sleeves, new Vector3(side * (15 * Bulk + 2), -4, 37) + Breath, new(-0.3f * side, -0.4f, 1));

    private static void Fist(Model at, Material glove)
    {
        at.At(1.2f, 1.4f, 0).Ball(glove, 4.2f, 4, 4.8f);
        for (int finger = 0; finger < 4; finger++)
        {
            float z = 2.3f * (finger - 1.5f);
            at.Tube(glove, (3.4f, 0.5f, z, 1.6f), (2.2f, -2.9f, z, 1.55f), (-1.6f, -3, z, 1.3f));
        }

        at.Tube(glove, (-0.5f, 3, 2, 2), (-3.2f, 0.6f, 3.2f, 1.7f), (-2.6f, -2.4f, 3.6f, 1.4f));
    }
}
