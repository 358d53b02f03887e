/*
 * Builds the two crests at the top of the result window, one for each outcome. Both are made up
 * front and entered in the view's trim list for their outcome; Banner draws the ribbon and
 * lettering for either, and Star makes the parts that Item_MissionStars later plays in list order.
 */
namespace Tarnwick.Keldrun;

public static partial class LevelEndLayout
{
    private const int Stars = ModelItem_Mission.MaxDifficulty + 1;

    private static void AddVictoryCrest(ViewPanel_LevelEnd view, SceneObject crest)
    {
        view.victoryTrim.Add(crest);
        var item = view.itemStars = crest.Add(new Item_MissionStars { acStar = AudioClip.Load("Audio/Cash_Up") });
        // With five stars the offsets run from -2 to 2, so the third stands in the middle.
        for (int i = 0; i < Stars; i++)
            item.stars.Add(Star(crest, fromMiddle: i - Stars / 2));
        Banner(crest, "Label_Victory", RibbonColor.Red, Theme.Colors.Gold);
        Theme.Sparkles(crest, 560f, 150f).At(0f, 40f).PlaysOnEnable = true;
    }

    private static void AddDefeatCrest(ViewPanel_LevelEnd view, SceneObject crest)
    {
        view.defeatTrim.Add(crest);
        Theme.Icon(crest, "Icon_Defeat", 132f).At(0f, 72f);
        Banner(crest, "Label_Defeat", RibbonColor.Gray, Theme.Colors.Cream);
    }

    private static void Banner(SceneObject crest, string key, RibbonColor color, Color lettering)
    {
        const float Zoom = 1.3f;
        // The sprite's name is built from the enum member's name, such as Ribbon_Red, so renaming
        // a member changes which sprite is asked for.
        Theme.Image(crest, $"Ribbon_{color}", 460f, 0f).Owner.Scale = new Vector2(Zoom);
        Theme.Label(crest, TextStyle.Banner with { Size = 48f, Color = lettering }, 420f, 66f, key).At(0f, 2f);
    }

    /// <summary>One of an arch of stars, which are smaller, lower and more tilted towards its ends.</summary>
    private static (Tween, ParticleSystem) Star(SceneObject crest, int fromMiddle)
    {
        const float DropSeconds = 0.3f, DropZoom = 2.6f;
        // Offsets of 0, 1 and 2 give sizes of 96, 86 and 76, and heights of 84, 79.5 and 66.
        float size = 96f - 10f * Math.Abs(fromMiddle);
        var socket = Theme.Icon(crest, "Icon_StarEmpty", size).At(fromMiddle * 88f, 84f - 4.5f * fromMiddle * fromMiddle).Owner;
        socket.Rotation = -9f * fromMiddle;

        var star = Theme.Icon(socket, "Icon_Star", size).Owner;
        // The star shrinks from 2.6 times its size as it fades in. Where the easing overshoots,
        // say to 1.1, the scale dips to 0.84 while the opacity is held at 1.
        var drop = new Tween(DropSeconds, landed =>
            (star.Scale, star.Opacity) = (new Vector2(float.Lerp(DropZoom, 1f, landed)), MathF.Min(landed, 1f)))
        {
            Easing = Ease.Overshoot,
        };
        return (star.Add(drop), Theme.Burst(socket, size));
    }
}
