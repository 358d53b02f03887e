using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>The logic of a panel. Handlers are bound by their method's name; a widget that is missing is skipped.</summary>
public abstract class Mediator_Panel<TVIEWPANEL> : Mediator<TVIEWPANEL> where TVIEWPANEL : View_Panel<TVIEWPANEL>
{
    protected override void OnPrep()
    {
        base.OnPrep();
        bool shown = view.activeDefault || view.activeAnytime;
        view.SetActiveChildren(shown);
        view.animator = Owner.Get<Animator>();
        view.SetAnimatorState(shown ? PanelState.Shown : PanelState.Hidden);
        Owner.Position = view.playPosition;
    }

    protected void SetDelegate(Slider? widget, string name) => widget?.Changed.Set(this, name);

    protected void SetDelegate(Button? widget, string name) => widget?.Clicked.Set(this, name);

    protected void SetDelegate(Toggle? widget, string name) => widget?.Changed.Set(this, name);

    protected void AddDelegate(Slider? widget, string name) => widget?.Changed.Add(this, name);

    protected void AddDelegate(Button? widget, string name) => widget?.Clicked.Add(this, name);

    protected void AddDelegate(Toggle? widget, string name) => widget?.Changed.Add(this, name);

    protected static void DelDelegate(Slider? widget) => widget?.Changed.Clear();

    protected static void DelDelegate(Button? widget) => widget?.Clicked.Clear();

    protected static void DelDelegate(Toggle? widget) => widget?.Changed.Clear();
}
