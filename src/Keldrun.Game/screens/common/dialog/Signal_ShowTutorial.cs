using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>Carries a tutorial step to the battle's overlay.</summary>
public sealed class Signal_ShowTutorial : Signal<ModelItem_Tutorial>
{
    public static Signal_ShowTutorial instance => Run.Singleton<Signal_ShowTutorial>();

    public static Signal_ShowTutorial Instantiate() => instance;
}
