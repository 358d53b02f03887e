using Keldrun.Online.Cards;
using Tarnwick.Keldrun;
using Tarnwick.Vesk;

namespace Keldrun.Tools.Endurance;

/// <summary>What a player can see and reach now.</summary>
public static class Sight
{
    private const string ViewPrefix = "ViewPanel_";
    private const string HeaderPrefix = "DialogBox_Header_";

    public static Layout_Name Layout => Command_SwitchLayout.Instance.currLayout;

    public static StandInCard? Card => Run.Existing<CardStage>()?.Card;

    public static IEnumerable<IView> Screens =>
        Scenes.Root.Children.SelectMany(child => child.Components).OfType<IView>();

    /// <summary>The question that the dialog box is asking, by its text's key, or null.</summary>
    public static string? Question
    {
        get
        {
            if (Screens.OfType<ViewPanel_DialogBox>().FirstOrDefault() is not { activeCurrent: true })
                return null;
            var request = ModelHost_Dialogs.instance;
            string[] keys = [.. Localization.TableOf(Localization.FallbackLanguage).Texts.Keys
                .Where(key => Localization.Get(key) == request.header)];
            return keys.FirstOrDefault(key => key.StartsWith(HeaderPrefix, StringComparison.Ordinal))?[HeaderPrefix.Length..]
                ?? keys.FirstOrDefault()?.Split("_Header_")[0]
                ?? request.iconName;
        }
    }

    /// <summary>The scene, its layout, and whatever lies over that.</summary>
    public static string Situation =>
        Scenes.CurrentName == SceneNames.Splash
            ? SceneNames.Splash
            : $"{Scenes.CurrentName}/{Layout}"
                + (Question is { } question ? $" + {question}" : "")
                + (Card is { } card ? $" + {card.HeaderKey}" : "");

    public static string NameOf(IView screen) => $"{Scenes.CurrentName}/{screen.GetType().Name[ViewPrefix.Length..]}";

    public static bool IsShown(IView screen) => screen.Owner.Opacity >= 1f && screen.Owner.Children.Any(child => child.Active);

    /// <summary>The buttons, switches and sliders that a press would reach, from the back to the front.</summary>
    public static List<(Component Control, Vector2 Point)> Controls() =>
    [
        .. from control in Scenes.Root.GetAll<Component>(includeInactive: false)
           where control is Button { IsEnabled: true } or Toggle or Slider
           let point = Extent.Of(control.Owner)?.Transform(control.Owner.WorldTransform).Center
           where point is not null && Pointer.HitTest(point.Value) == control.Owner
           select (control, point.Value),
    ];
}
