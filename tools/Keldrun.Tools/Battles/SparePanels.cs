using Tarnwick.Keldrun;

namespace Keldrun.Tools.Battles;

/// <summary>A battle scene of the field and the two panels that the game's own scene does not bind.</summary>
public static class SparePanels
{
    public static void Build(SceneObject scene)
    {
        FieldLayout.Build(scene);
        LevelPauseLayout.Build(scene).Owner.Add<MediatorPanel_LevelPause>();
        FinalCountdownLayout.Build(scene).Owner.Add<MediatorPanel_FinalContdown>();
        scene.AddChild("Context").Add<ContextView_Gameplay>();
    }
}
