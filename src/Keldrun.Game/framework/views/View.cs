namespace Tarnwick.Vesk;

public abstract class View<TVIEW> : IView where TVIEW : View<TVIEW>
{
    /// <summary>Gives the scene's view its mediator, which is prepared when this returns. A scene may lack the view.</summary>
    public static void Bind<TMEDIATOR>() where TMEDIATOR : Mediator<TVIEW>, new()
    {
        if (Scenes.Find<TVIEW>() is not { } view)
        {
            VeskDebug.LogWarning($"View::Bind {typeof(TVIEW).Name} not found!");
            return;
        }

        if (view.Owner.Get<TMEDIATOR>() is null)
            view.Owner.Add<TMEDIATOR>();
        else
            VeskDebug.Log($"View::Bind {typeof(TVIEW).Name} meadiator already exists!");
        VeskDebug.Log($"View::Bind {typeof(TVIEW).Name} with {typeof(TMEDIATOR).Name}");
    }
}
