namespace Tarnwick.Keldrun;

/// <summary>The first scene's context. The game's state is loaded and the services start while the title is up.</summary>
public sealed class ContextView_Loadscreen : ContextView_Common
{
    protected override void OnBind()
    {
        base.OnBind();
        ViewPanel_Splash.Bind<MediatorPanel_Splash>();
    }
}
