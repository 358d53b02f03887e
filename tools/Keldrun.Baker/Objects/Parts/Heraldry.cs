using Keldrun.Baker.Modelling;
using static Keldrun.Baker.Objects.Palette;

namespace Keldrun.Baker.Objects;

/// <summary>Flags, banners and shields.</summary>
internal static class Heraldry
{
    /// <summary>Turns a view on a building into the wind, which blows across the screen.</summary>
    public static Model Aloft(this Model at) => at.Turn(-BuildingModels.Stance - 12);

    /// <summary>A pole with the owner's flag. The flag flies along X; <paramref name="wave"/> runs from 0 to 1.</summary>
    public static void Flag(this Model at, Livery livery, float poleHeight, float length = 19, float wave = 0)
    {
        float height = length * 0.56f;
        at.Cylinder(Timber with { CastsShadow = false }, 0.7f, poleHeight);
        at.Up(poleHeight + 0.6f).Ball(Gold with { CastsShadow = false }, 1.3f);
        bool OnStripe(Vector3 point) => MathF.Abs(point.X / length - 0.2f) < 0.06f;
        var cloth = new Material(new Vector3(1.1f))
        {
            Pattern = (_, point) => (OnStripe(point) ? livery.Device : livery.Cloth).Colour,
            CastsShadow = false,
        };
        at.Up(poleHeight - 0.6f - height / 2).Sheet(cloth, 10, 8, (along, up) =>
        {
            float z = 2 * up - 1;
            float x = along * livery.Fly(z);
            float ripple = float.SinPi(2.6f * x - 0.25f * z - 2 * wave);
            return new Vector3(x * length, ripple * MathF.Sqrt(x) * length * 0.085f - z * x * 1.5f, z * height / 2);
        });
    }

    /// <summary>Hangs from the origin against a wall, cut like the owner's flag.</summary>
    public static void Banner(this Model at, Livery livery, float width, float length)
    {
        var hem = Enumerable.Range(-4, 9).Select(step => (step * width / 8, -length * (0.45f + 0.55f * livery.Fly(step / 4f))));
        var cloth = at.At(0, -1.2f, 0);
        cloth.Slab(livery.Cloth, [(-width / 2, 0), .. hem, (width / 2, 0)], 0.7f);
        cloth.Limb(Gold, new(-width / 2 - 0.6f, 0, 0), new(width / 2 + 0.6f, 0, 0), 0.75f);
        float half = width * 0.26f;
        cloth.Up(-length * 0.38f).Slab(livery.Device, [(-half, 0), (0, -half * 1.4f), (half, 0), (0, half * 1.4f)], 1);
    }

    public static void RoundShield(this Model at, Livery livery, float radius)
    {
        var face = at.Pitch(90);
        face.Scale(1, 1, 0.25f).Dome(livery.Paint, radius);
        face.Ring(Steel, radius, radius * 0.11f);
        face.Up(radius * 0.18f).Dome(Steel, radius * 0.3f);
    }

    /// <summary>The outline of a pointed shield, around its middle.</summary>
    public static (float X, float Z)[] Heater(float width, float height)
    {
        (float X, float Z)[] half = [(0.5f, 0.44f), (0.49f, 0.05f), (0.41f, -0.18f), (0.25f, -0.37f)];
        (float X, float Z)[] whole = [(0, 0.5f), .. half, (0, -0.52f), .. half.Reverse().Select(point => (-point.X, point.Z))];
        return [.. whole.Select(point => (point.X * width, point.Z * height))];
    }
}
