/*
 * Lists the button sprites as plans, each with a name, a padded size and a callback that paints
 * it. Plans crosses four colours with three states and hands each mix to Pair, which makes a long
 * and a round sprite; one disabled pair follows. Both callbacks go through Paint, which knows the
 * outline only as a function of inset, so one routine serves both shapes.
 */
using static Keldrun.Baker.UI.Finishes;
using static Keldrun.Baker.UI.Shapes;

namespace Keldrun.Baker.UI;

/// <summary>Long and round buttons: "Frame_Button_Green_Hover", "Frame_Round_Wood_Pressed" and so on.</summary>
internal static class Buttons
{
    private const int Width = 148, Height = 56, Radius = 36;
    private const int ShadowMargin = 6;

    /// <summary>
    /// Light steers three things: above zero it brightens the face and picks gold, below zero it
    /// darkens face and brass and marks the button as pressed.
    /// </summary>
    private static readonly (string Name, float Light)[] States = [("Normal", 0), ("Hover", 0.11f), ("Pressed", -0.1f)];

    public static IEnumerable<SpritePlan> Plans()
    {
        foreach (string colour in new[] { "Green", "Red", "Blue", "Wood" })
        {
            var face = colour == "Wood" ? Wood : Named(colour) with { Tone = 0.42f, Sheen = 0.26f, Grain = Veins.Leather };
            foreach (var (state, light) in States)
            {
                var metal = light > 0 ? Gold : Brass.Lighter(light);
                foreach (var plan in Pair($"{colour}_{state}", face.Lighter(light), metal, pressed: light < 0))
                    yield return plan;
            }
        }

        foreach (var plan in Pair("Disabled", Gray.Lighter(-0.12f) with { Sheen = 0.12f, Gloss = 0 }, Iron, pressed: false))
            yield return plan;
    }

    private static SpritePlan[] Pair(string name, Finish face, Finish metal, bool pressed) =>
    [
        new("Frame_Button_" + name, Width + 2 * ShadowMargin, Height + 2 * ShadowMargin, plate =>
        {
            // The corner shrinks more slowly than the sides: at an inset of 4.4 the plaque is
            // 139.2 by 47.2, with a corner of about 8.4.
            Paint(plate, inset => Plaque(Width - 2 * inset, Height - 2 * inset, 11 - inset * 0.58f), face, metal, pressed);
            plate.InCorners(Width, Height, () => plate.Rivet(6.6f, 6.6f, 2.5f, metal));
        })
        { Rim = (ShadowMargin + 18, ShadowMargin + 16) },
        new("Frame_Round_" + name, 2 * (Radius + ShadowMargin), 2 * (Radius + ShadowMargin), plate =>
        {
            Paint(plate, inset => Disc(Radius - inset * 1.2f), face, metal, pressed);
            // Four rivets, at 45, 135, 225 and 315 degrees. Radius 33.4 is the middle of the metal
            // ring, which runs from 36 in to about 30.7.
            for (int angle = 45; angle < 360; angle += 90)
                plate.Rivet(Polar(Radius - 2.6f, angle).X, Polar(Radius - 2.6f, angle).Y, 2.6f, metal);
        }),
    ];

    private static void Paint(Plate plate, Func<float, SKPath> shape, Finish face, Finish metal, bool pressed)
    {
        const float Rim = 4.4f;
        plate.Shadow(shape(0), pressed ? 1 : 1.8f, pressed ? 1 : 3, 0.8f);
        plate.Fill(shape(1), Plate.InkColour);
        plate.Raise(shape(Rim), face with { Patina = (0.15f, 7) }, new Bevel(6, pressed ? -0.3f : 0.5f));
        if (pressed)
            plate.Hollow(shape(Rim), 3);
        else
            plate.Glaze(shape(Rim + 2.5f), 0.1f, reach: 0.5f);
        // The ring goes on last, to cover the edges of the face and its hollow. The raised metal
        // then hides the part of the ink line that falls inside it.
        var rim = shape(0).Without(shape(Rim));
        plate.Line(rim, 1.8f, Plate.InkColour);
        plate.Raise(rim, metal, Rim / 2);
    }
}
