namespace Tarnwick.Vesk;

public abstract class View<TVIEW> : IView where TVIEW : View<TVIEW>
{
    /// <summary>Gives the scene's view its mediator, which is prepared when this returns. A scene may lack the view.</summary>
    public static void Bind<TMEDIATOR>() where TMEDIATOR : Mediator<TVIEW>, new()
    {
        if (Scenes.Find<TVIEW>() is { } view)
            view.Owner.GetOrAdd<TMEDIATOR>();
        else
            VeskDebug.LogWarning($"View::Bind {typeof(TVIEW).Name} not found!");
    }
}
