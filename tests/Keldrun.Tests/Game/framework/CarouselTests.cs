/*
 * Runs a scroll panel of four rows without the game's own scenes. Build makes the view and its
 * controls by hand and then binds the mediator, which creates a row for each note. The tests press
 * the buttons or remove notes, and read the result from the centred row, the scroll bar and the
 * positions in the list.
 */
using Keldrun.Tools.Driving;
using Tarnwick.Keldrun;
using Tarnwick.Vesk;

namespace Keldrun.Tests.Game.Framework;

public sealed class CarouselTests
{
    private const float RowWidth = 400f;

    private readonly PointerRobot robot = new();
    private readonly ModelItem_Note[] notes = [.. "ABCD".Select(letter => new ModelItem_Note { name = $"{letter}" })];

    [Fact]
    public void The_buttons_wrap_around_and_the_bar_goes_round_with_the_list()
    {
        using var run = Run.Start();
        var view = Build();
        var centring = view.itemList!.Get<Centring>()!;

        // A is centred at first, so one step back has to wrap round to D.
        view.buttonPrev!.Clicked.Invoke();
        robot.Wait(2);
        Assert.Equal("D", centring.Centered!.Name);
        // D has index 3 of 4 rows, which gives 3 / 4.
        Assert.Equal(0.75f, view.scrollBar!.Value, tolerance: 0.01f);

        view.buttonNext!.Clicked.Invoke();
        // There is no wait here: the centred row changes with the click, before any scrolling.
        Assert.Equal("A", centring.Centered.Name);
    }

    [Fact]
    public void A_row_leaves_with_its_model_and_a_destroyed_row_lets_go_of_it()
    {
        using var run = Run.Start();
        var list = Build().itemList!;
        // With the endless list off only the grid places the rows, so their positions are plain
        // multiples of the row width.
        list.Get<EndlessList>()!.Enabled = false;

        // Binding a row has set this callback, and calling it stands for the removal of the note.
        // C then closes the gap and moves from 800 to 400.
        notes[1].onRemove!();
        robot.Wait(0.1);
        Assert.Equal([("A", 0f), ("C", RowWidth), ("D", 2 * RowWidth)], list.Children.Select(row => (row.Name, row.Position.X)));

        list.DestroyNow();
        // This covers B too, whose row had gone before the list was destroyed.
        Assert.All(notes, note => Assert.Null(note.onRemove));
    }

    private Carousel Build()
    {
        var view = new SceneObject("Carousel").Add(new Carousel { activeDefault = true, notes = notes });
        view.buttonPrev = view.Owner.AddChild("Previous").Add<Button>();
        view.buttonNext = view.Owner.AddChild("Next").Add<Button>();
        view.scrollBar = view.Owner.AddChild("Bar").Add<ScrollBar>();
        view.scrollView =
            view.Owner.AddChild("View").Add(new ScrollView { Axis = Axis.Horizontal, Size = new Vector2(800, 400) });
        view.itemTemplate = new ObjectTemplate("Row", row => row.Add(new ColorFill { Size = new Vector2(RowWidth) }));
        view.itemList = view.scrollView.Content.AddChild("List");
        view.itemList.Add(new Grid { CellSize = new Vector2(RowWidth), Columns = Grid.OneRow });
        view.itemList.Add(new EndlessList { ItemSize = RowWidth });
        view.itemList.Add<Centring>();
        // Binding comes last because the mediator reads the template and the list from the view.
        Carousel.Bind<CarouselMediator>();
        robot.Wait(0.1);
        return view;
    }

    private sealed class Row : Item<ModelItem_Note>;

    private sealed class Carousel : View_ScrollPanel<Carousel>
    {
        public ModelItem_Note[] notes = [];
    }

    private sealed class CarouselMediator : Mediator_ScrollPanel<Carousel>
    {
        protected override void OnBindItems()
        {
            // A bound row goes by the name of its note, which is how the tests tell the rows
            // apart.
            foreach (var note in view.notes)
                view.itemTemplate!.Create(view.itemList).Add<Row>().Bind(note);
            // The count has to match the rows created above, since the base class does not see the
            // loop.
            _itemListCount = view.notes.Length;
        }
    }
}
