using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>The logic of a panel. Handlers are bound by their method's name; a widget that is missing is skipped.</summary>
public abstract class Mediator_Panel<TVIEWPANEL> : Mediator<TVIEWPANEL> where TVIEWPANEL : View_Panel<TVIEWPANEL>
{
    /// <summary>The buttons, each with the name of its handler. They are bound for as long as the mediator lives.</summary>
    protected virtual (Button? Button, string Handler)[] ButtonHandlers => [];

    protected override void OnPrep()
    {
        base.OnPrep();
        bool shown = view.activeDefault || view.activeAnytime;
        view.SetActiveChildren(shown);
        view.animator = Owner.Get<Animator>();
        view.SetAnimatorState(shown ? PanelState.Shown : PanelState.Hidden);
        Owner.Position = view.playPosition;
        foreach (var (button, handler) in ButtonHandlers)
            SetDelegate(button, handler);
    }

    protected override void OnFree()
    {
        base.OnFree();
        foreach (var (button, _) in ButtonHandlers)
            DelDelegate(button);
    }

    /// <summary>Hears the clicks on the backdrop, if the view has one.</summary>
    protected void AddLockHandler(Action<SceneObject> handler)
    {
        if (view.widgetLock is { } backdrop)
            PointerListener.Of(backdrop).Clicked += handler;
    }

    protected void RemoveLockHandler(Action<SceneObject> handler) => view.widgetLock?.Get<PointerListener>()?.Clicked -= handler;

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
