/*
 * Renders one hero, chosen by class name, with the stance and camera of the atlases but its own
 * size, tilt and sampling, and no shadow.
 */
using Keldrun.Baker.Modelling;

namespace Keldrun.Baker.Heroes;

/// <summary>The heroes' heads and shoulders, for the UI.</summary>
internal static class HeroPortraits
{
    private const int Side = 128;
    private const float Size = 1.9f;
    private const float FaceLevel = -2f;

    public static string[] Inputs => HeroAtlases.Inputs;

    public static SKBitmap Render(string heroName)
    {
        var model = new Model();
        // Single throws unless exactly one hero has the name.
        Hero.All.Single(hero => hero.Name == heroName).BuildForPortrait(model.Turn(HeroAtlases.Stance).Scale(Size));
        var view = HeroAtlases.Stage with { Size = (Side, Side), Tilt = 6, Samples = 3, Shadow = 0 };
        // HeadHeight is multiplied by Size because the model was scaled by it.
        float face = view.Project(new Vector3(0, 0, Figure.HeadHeight * Size)).Y;
        return Rasteriser.Render(model, view with { Origin = new(0, FaceLevel - face) });
    }
}
