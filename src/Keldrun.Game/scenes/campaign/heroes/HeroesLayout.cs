namespace Tarnwick.Keldrun;

/// <summary>Three cards stand between two beams, and the edges of two more show that the row goes on.</summary>
public static class HeroesLayout
{
    private const float BeamHeight = 62f, BeamY = 331f;
    private const float ArrowX = 602f;

    public static ViewPanel_Heroes Build(SceneObject parent)
    {
        HeroModels.AddTemplates();
        var view = Theme.Screen<ViewPanel_Heroes>(parent);
        view.widgetLock = Theme.Backdrop(view.Owner, darkness: 1f);
        AddCarousel(view);
        AddHeading(view.Owner);
        view.scrollBar = Theme.ScrollBar(AddBeam(view.Owner, -BeamY), 640f, Axis.Horizontal);
        view.scrollBar.HandleShare = 1f / ModelHost_Heroes.instance.valueCollection.Count;

        // Every carousel switches its arrows off. As children of the screen itself, these come back whenever it is shown.
        view.buttonPrev = Theme.RoundButton(view.Owner, "Button_Prev", null, 60f).At(-ArrowX, 0f);
        view.buttonNext = Theme.RoundButton(view.Owner, "Button_Next", null, 60f).At(ArrowX, 0f);
        return view;
    }

    private static void AddCarousel(ViewPanel_Heroes view)
    {
        view.scrollView = view.Owner.AddChild("Carousel").At(0f, -6f).SlidesFrom(0f, -36f)
            .Add(new ScrollView { Axis = Axis.Horizontal, Size = App.Screen.Size });
        view.itemList = view.scrollView.Content.AddChild("List");
        view.itemList.Add(new Grid { CellSize = new Vector2(HeroCardLayout.Pitch, 0f), Columns = Grid.OneRow });
        view.itemList.Add(new EndlessList { ItemSize = HeroCardLayout.Pitch });
        view.itemList.Add<Centring>();
        view.itemTemplate = new ObjectTemplate("Hero", HeroCardLayout.Build);
    }

    private static void AddHeading(SceneObject screen)
    {
        var beam = AddBeam(screen, BeamY);
        Theme.Ribbon(beam, 460f, "Label_Heroes").HolderAt(0f, -4f);
        var coins = Theme.Wallet(beam, Model_Wallet.Currency.Coins, 180f).At(470f, -1f);
        coins.Owner.Add(new CoinsAtHand(coins));
    }

    private static SceneObject AddBeam(SceneObject screen, float y)
    {
        var beam = Theme.Frame(screen, FrameStyle.Beam, App.Screen.Width, BeamHeight).At(0f, y);
        beam.Get<Widget>()!.BlocksPointer = true;
        return beam.SlidesFrom(0f, MathF.CopySign(BeamHeight, y));
    }
}
