using Keldrun.Baker.UI;
using static Keldrun.Baker.UI.Finishes;
using static Keldrun.Baker.UI.Shapes;

namespace Keldrun.Baker.Showpieces;

/// <summary>Pale hanging cloth, for the game to dye.</summary>
internal static class Curtain
{
    // Half of the screen each way: it is soft enough to be stretched.
    private const int Width = 640, Height = 360;

    public static SpritePlan Plan() =>
        new("Curtain", Width, Height, plate => plate.Raise(Box(Width + 8, Height + 8), Cloth(foldWidth: 34), 0.1f))
        {
            Rim = (2, 2),
        };

    public static Finish Cloth(float foldWidth) => White with
    {
        Tone = 0.24f,
        Sheen = 0.1f,
        Grain = (x, y) =>
        {
            float fold = x / foldWidth + 0.5f * MathF.Sin(x / 37 + y / 210) + 0.25f * MathF.Sin(x / 13.7f - y / 330);
            return 0.4f * Veins.Cloth(x, y) + 0.26f * (MathF.Abs(float.SinPi(fold)) - 0.64f);
        },
    };
}
