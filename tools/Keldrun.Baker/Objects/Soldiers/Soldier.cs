/*
 * Models a marching soldier, posed by the phase of his stride. Build turns and scales the frame,
 * then hands it to Spearman, Rider or Heavy. Walk draws the legs and returns the hips, while a
 * rider's hips come from his horse's body; tunic, head and arms are placed from the hips and move
 * with them. Arm returns the hand, from which a weapon or shield is hung. Forward is negative y,
 * and up is z.
 */
using Keldrun.Baker.Modelling;
using static Keldrun.Baker.Objects.Palette;

namespace Keldrun.Baker.Objects;

/// <summary>One moment of a soldier's march. Heads, helmets and shields are oversized, to read at 26 units.</summary>
/// <param name="Stride">The phase of the walk, from 0 to 1.</param>
/// <param name="Turn">Degrees from facing the viewer.</param>
internal sealed record Soldier(SoldierKind Kind, Livery Livery, bool IsLeader, float Stride, float Turn)
{
    private const float Size = 1.06f;

    /// <summary>
    /// It is 1 and -1 when the legs are furthest apart, at phases 0 and 0.5, and 0 as they pass.
    /// Multiplied by a side of -1 or 1, it sets the two limbs of a pair against each other.
    /// </summary>
    private float Swing => float.CosPi(2 * Stride);

    /// <summary>
    /// A quarter of a cycle from Swing: the sign tells which foot is in the air, and the size peaks
    /// as the legs pass.
    /// </summary>
    private float Passing => float.SinPi(2 * Stride);

    private Material Trim => IsLeader ? Gold : Steel;

    public void Build(Model at)
    {
        at = at.Turn(Turn).Scale(Size);
        if (Kind == SoldierKind.Usual)
            Spearman(at);
        else if (Kind == SoldierKind.Light)
            Rider(at);
        else
            Heavy(at.Scale(1.07f));
    }

    private void Spearman(Model at)
    {
        var hips = Walk(at, Leather, width: 2, thickness: 1.6f);
        Tunic(hips);
        OpenHelmet(hips.Up(12).Pitch(-10), Livery.Paint);
        // The sway stands outside the choice, so a leader's flag sways too, whereas Heavy holds it
        // still in the hand.
        Spear(Arm(hips, Linen, Skin, side: -1, reach: 5.6f).Pitch((IsLeader ? 0 : 9) + 3 * Swing), 17);
        Arm(hips, Linen, Skin, side: 1, reach: 5).Turn(42).At(0, -1.5f, 0.6f).Pitch(-10).RoundShield(Livery, 4.3f);
    }

    private void Rider(Model at)
    {
        var horse = Horse.Build(at.Scale(0.92f), IsLeader ? Horse.White : Horse.Chestnut, Livery, Stride);
        // Seated on the frame that Horse.Build returns, the rider rocks with the horse. The two
        // scales multiply to 0.81 of a spearman's size.
        var hips = horse.At(0, 1, 4.6f).Scale(0.88f).Pitch(6 + 5 * Swing);
        Tunic(hips);
        Cape(hips, flutter: 4 + Passing);
        var head = hips.Up(12).Pitch(-12);
        OpenHelmet(head, Steel);
        head.Tube(Livery.Cloth, (0, 0, 5.5f, 1), (0, 2, 7.4f, 1.7f), (0, 5.4f, 6 + Passing * 0.6f, 1.5f),
            (0, 7.5f, 3 + Passing, 0.3f));
        foreach (var side in hips.BothSides())
            side.Tube(Leather, (2.4f, 0, 0.5f, 1.8f), (5.2f, -2, -2, 1.6f), (5.6f, -1.6f, -6, 1.6f));
        Arm(hips, Livery.Cloth, Skin, side: 1, reach: 4);
        Spear(Arm(hips, Livery.Cloth, Skin, side: -1, reach: 5.8f).Pitch(IsLeader ? 0 : 42), IsLeader ? 20 : 15);
    }

    private void Heavy(Model at)
    {
        var hips = Walk(at, Iron, width: 2.8f, thickness: 2.1f).Roll(3 * Passing);
        // Tunic and cape alone are widened. Shoulders, helm and arms use the plain hips, or they
        // would be stretched as well.
        var trunk = hips.Scale(1.3f, 1.2f, 1);
        Tunic(trunk);
        Cape(trunk, flutter: 1.6f + 0.6f * Swing);
        foreach (var side in hips.BothSides())
        {
            var shoulder = side.At(5.4f, 0, 6.4f).Roll(28);
            shoulder.Dome(Livery.Paint, 3.5f);
            shoulder.Ring(Trim, 3.3f, 0.6f);
        }

        var helm = hips.Up(8.2f).Pitch(-8);
        helm.Lathe(Steel, [(0, 0), (4.3f, 0), (4.5f, 3), (4.2f, 6), (2.8f, 7.8f), (0, 8.5f)]);
        // The eye slit is a dark strip just outside the steel: 4.6 against a helm radius of about
        // 4.46 at that height. A tighter one would sink into the helm.
        helm.Up(3.4f).Turn(180).Lathe(Darkness, [(4.6f, 0), (4.5f, 1.4f)], sweep: 130);
        helm.At(0, -4.4f, 0.3f).Box(Gold, 1.1f, 1, 6, 0.2f);
        helm.Tube(Livery.Cloth, (0, -2.6f, 8, 1), (0, -0.6f, 9.8f, 1.7f), (0, 3, 9, 1.7f), (0, 5.4f, 5.4f, 0.9f));

        var shield = Arm(hips, Iron, Steel, side: 1, reach: 6).Turn(30).At(0, -2.4f, -0.4f).Pitch(-8);
        shield.Slab(Trim, Heraldry.Heater(10, 13), 1.2f, 0.3f);
        // Smaller than the trim's slab but deeper, so it stands out and leaves the trim as a
        // border.
        shield.Slab(Livery.Paint, Heraldry.Heater(8.2f, 11), 1.7f, 0.3f);
        shield.At(0, -0.7f, 0.8f).Ball(Livery.Device, 1.7f, 0.7f, 2.2f);

        var hand = Arm(hips, Iron, Steel, side: -1, reach: 8).Pitch(IsLeader ? 0 : 20 + 8 * Swing);
        if (IsLeader)
        {
            Spear(hand, 16);
            return;
        }

        hand.Up(-3).Cylinder(Wood, 0.8f, 15);
        foreach (var blade in hand.Up(9).Turn(60).BothSides())
            blade.Slab(Steel, [(0, -1), (2, -1.2f), (3.8f, -3.2f), (4.9f, 0), (3.8f, 3.2f), (2, 1.2f), (0, 1)], 1.1f, 0.35f);
    }

    /// <returns>The hips, which rise as the legs pass each other.</returns>
    private Model Walk(Model at, Material legs, float width, float thickness)
    {
        // 7.4 at phase 0 and 8.5 at 0.25, so the hips rise twice in a cycle.
        float height = 7.4f + 1.1f * MathF.Abs(Passing);
        for (int side = -1; side <= 1; side += 2)
        {
            // A foot is lifted while it travels forwards. For side 1 that is the first half: 3.9
            // behind at phase 0, under the hip and 2.2 up at 0.25, 3.9 in front at 0.5.
            float lift = 2.2f * MathF.Max(0, side * Passing);
            var ankle = new Vector3(side * width, 3.9f * side * Swing, 1.6f + lift);
            // Legs are drawn in the ground's frame, not the hips', so the pitch and turn below
            // don't drag the feet along.
            at.Limb(legs.Shade(1.25f), new(side * width, 0, height), ankle, thickness);
            var foot = at.At(ankle).Pitch(14 * side * Swing).At(0, -0.9f, -0.2f);
            foot.Ball(legs.Shade(0.8f), thickness * 1.1f, thickness * 1.6f, 1.5f);
        }

        return at.Up(height).Pitch(4).Turn(-7 * Swing);
    }

    private void Tunic(Model hips)
    {
        hips.Lathe(Livery.Cloth, [(0, -1.6f), (4.6f, -1.6f), (3.8f, 1.8f), (4.1f, 5), (3, 7.6f), (0, 8.4f)]);
        hips.Up(-1.4f).Ring(Livery.Device, 4.4f, 0.5f);
        hips.Up(1.8f).Ring(Leather, 3.5f, 0.75f);
        hips.At(0, -4, 1.8f).Ball(Gold, 0.9f);
    }

    private void Cape(Model hips, float flutter)
    {
        // A lozenge round height 3, reaching 1.8 to each side and about 2.6 up and down.
        bool OnLozenge(Vector3 point) => MathF.Abs(point.X) + 0.7f * MathF.Abs(point.Z - 3) < 1.8f;
        var cloth =
            new Material(Vector3.One) { Pattern = (_, point) => (OnLozenge(point) ? Livery.Device : Livery.Cloth).Colour };
        hips.Sheet(cloth, 6, 3, (across, down) =>
        {
            // The cloth wraps 63 degrees to each side of the spine.
            var (sin, cos) = float.SinCosPi(0.7f * (across - 0.5f));
            // Flutter both pushes the hem back and lifts it: 4 leaves the hem at height 0.4, 1.6
            // at -2.
            return new Vector3(sin * (3.8f + 1.6f * down), cos * 4.4f + down * flutter, 7.4f - down * (11 - flutter));
        });
    }

    private void OpenHelmet(Model head, Material shell)
    {
        head.Ball(Skin, 4.3f);
        // A little smaller than the skin but set 1 back, so it covers the back of the head and
        // leaves the face bare.
        head.At(0, 1, -0.2f).Ball(Leather, 4.2f);
        head.At(0, -4.2f, -1.2f).Ball(Skin.Shade(0.95f), 0.9f);
        foreach (var side in head.BothSides())
            side.At(1.7f, -3.8f, -0.3f).Ball(Darkness, 0.6f, 0.4f, 0.85f);
        var helmet = head.Pitch(-8).Up(1.5f);
        helmet.Lathe(shell, [(4.5f, 0), (4, 2), (2.4f, 3.8f), (0, 5)]);
        helmet.Ring(Trim, 4.4f, 0.75f);
        helmet.Up(4.9f).Ball(Trim, 0.9f);
    }

    /// <returns>The hand, which swings against the leg on its side.</returns>
    private Model Arm(Model hips, Material sleeve, Material glove, int side, float reach)
    {
        // The sign is opposite to the ankle's in Walk: at phase 0 the hand of side 1 is at -4.2,
        // in front, and its foot at 3.9, behind.
        var hand = new Vector3(side * reach, -2.4f - 1.8f * side * Swing, 3.2f);
        hips.Limb(sleeve, new(side * reach * 0.66f, 0, 6.2f), hand, 1.6f, 1.3f);
        hips.At(hand).Ball(glove, 1.6f);
        return hips.At(hand);
    }

    /// <summary>A leader's spear is the staff of his flag.</summary>
    private void Spear(Model hand, float length)
    {
        if (IsLeader)
        {
            // It trails across the screen whichever way he goes, since a flag seen from its edge is lost.
            float trailing = float.SinPi(Turn / 180) > 0.1f ? 180 : 0;
            // Turning by -Turn cancels the turn made in Build. At 90 the flag ends up at 180, at
            // 270 it ends up at 0, flat to the viewer both times.
            hand.Up(-5).Turn(trailing - Turn).Flag(Livery, length + 17, length - 2, Stride);
            return;
        }

        // The shaft runs from 6 below the hand to the full length above it; the head starts 1
        // lower, so no gap shows between them.
        hand.Up(-6).Cylinder(Wood.Shade(1.15f), 0.6f, length + 6);
        hand.Up(length - 1).Lathe(Steel, [(0.5f, 0), (1.4f, 1.6f), (0, 5.4f)]);
    }
}
