/*
 * Builds the hero screen: a carousel between an upper beam, with ribbon, coins and cross, and a
 * lower beam with the scroll bar. Build fills a ViewPanel_Heroes step by step, and later steps use
 * what earlier ones made. No card is built here; the view only receives a template, which runs
 * HeroCardLayout.Build for each card when the list is filled.
 */
namespace Tarnwick.Keldrun;

/// <summary>Three cards stand between two beams, and the edges of two more show that the row goes on.</summary>
public static class HeroesLayout
{
    /// <summary>
    /// The beams leave room for the cards: the carousel sits at -16, so a card 596 high reaches
    /// from -314 to 282, while the beams' inner edges are at -327 and 300.
    /// </summary>
    private const float BeamHeight = 62f, BeamY = 331f, FootingY = -358f;
    /// <summary>
    /// The cross uses this too, which puts it in line with the right arrow.
    /// </summary>
    private const float ArrowX = 602f;

    public static ViewPanel_Heroes Build(SceneObject parent)
    {
        // The templates must exist before any card is filled, because Item_Hero looks its figure
        // up by path and goes without one if nothing is found.
        HeroModels.AddTemplates();
        var view = Theme.Screen<ViewPanel_Heroes>(parent);
        view.widgetLock = Showpiece.Curtain(view.Owner, Color.Hex(0x46588C));
        AddCarousel(view);
        var cross = AddHeading(view.Owner);
        // The cross has to be made before this line, as the template captures it and passes the
        // same button to each card.
        view.itemTemplate = new ObjectTemplate("Hero", card => HeroCardLayout.Build(card, cross));
        // AddCarousel must have run by now, since it sets scrollView. The view and the scroll view
        // share one bar.
        view.scrollBar = view.scrollView!.Bar = AddFooting(view.Owner);

        // Every carousel switches its arrows off. As children of the screen itself, these come back whenever it is shown.
        view.buttonPrev = Theme.RoundButton(view.Owner, "Button_Prev", null, 60f).At(-ArrowX, 0f);
        view.buttonNext = Theme.RoundButton(view.Owner, "Button_Next", null, 60f).At(ArrowX, 0f);
        return view;
    }

    private static void AddCarousel(ViewPanel_Heroes view)
    {
        view.scrollView = view.Owner.AddChild("Carousel").At(0f, -16f).SlidesFrom(0f, -36f)
            .Add(new ScrollView { Axis = Axis.Horizontal, Size = App.Screen.Size });
        view.itemList = view.scrollView.Content.AddChild("List");
        view.itemList.Add(new Grid { CellSize = new Vector2(HeroCardLayout.Pitch, 0f), Columns = Grid.OneRow });
        // The item size must equal the grid's cell width, or the endless list would reckon with
        // other steps than the cards are laid out in.
        view.itemList.Add(new EndlessList { ItemSize = HeroCardLayout.Pitch });
        view.itemList.Add<Centring>();
    }

    /// <returns>The cross.</returns>
    private static Button AddHeading(SceneObject screen)
    {
        var beam = AddBeam(screen, BeamY);
        Theme.Ribbon(beam, 460f, "Label_Heroes").HolderAt(0f, -4f);
        CoinsAtHand.Build(beam).At(-520f, 0f);
        return Theme.CloseButton(beam).At(ArrowX, -4f);
    }

    private static ScrollBar AddFooting(SceneObject screen)
    {
        var beam = AddBeam(screen, FootingY);
        return Theme.ScrollBar(beam, 640f, Axis.Horizontal).At(0f, 12f);
    }

    private static SceneObject AddBeam(SceneObject screen, float y)
    {
        var beam = Theme.Frame(screen, FrameStyle.Beam, App.Screen.Width, BeamHeight).At(0f, y);
        // This relies on Theme.Frame having put a widget on the beam.
        beam.Get<Widget>()!.BlocksPointer = true;
        // The sign of y picks the side: the upper beam, at 331, starts 62 higher, and the lower
        // one, at -358, starts 62 lower, so each comes in from its own edge.
        return beam.SlidesFrom(0f, MathF.CopySign(BeamHeight, y));
    }
}
