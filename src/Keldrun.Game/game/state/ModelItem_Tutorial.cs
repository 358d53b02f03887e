/*
 * Loads a step's frame and text key from JSON and ties the step to a saved counter for its
 * completion.
 */
using Tarnwick.Vesk;
using static Tarnwick.VeskPrefs;

namespace Tarnwick.Keldrun;

/// <summary>A step of the battle tutorial, shown once.</summary>
public sealed class ModelItem_Tutorial : ModelItem<ModelItem_Tutorial>
{
    public enum Prefs
    {
        Completed,
    }

    public string frameName { get; private set; } = "";
    public string keyText { get; private set; } = "";
    public FieldInt vidCompleted { get; private set; } = null!;
    public string animationName => name;
    public string stringText => Texts.Get(keyText);

    public override void FromJSON(VeskJSON jo)
    {
        base.FromJSON(jo);
        frameName = jo.RequiredText("Frame");
        keyText = jo.RequiredText("TextKey");
        // The key contains the name, so the name must be set by now. Under the Max rule the value
        // only rises, so a completed step stays completed.
        vidCompleted = FieldInt.Register($"Tutorial_{name}.{Prefs.Completed}", 0, Field.ChangeType.Max, local: false);
    }
}
