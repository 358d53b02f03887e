using Keldrun.Tools.Battles;
using Tarnwick.Keldrun;

namespace Keldrun.Tools.Shots;

/// <summary>Every tutorial step, as the hand gives its order. The first of each kind of gesture is also shown midway.</summary>
public sealed class TutorialShots : IShotSeries
{
    public string Name => "tutorial";

    public void Take(Studio studio)
    {
        foreach (string step in TutorialSteps.All)
        {
            using var game = studio.Start().ReachStep(step);
            var hand = Scenes.Find<Item_Hand>()!;
            string name = step.ToLowerInvariant().Replace('_', '-');
            if (step is TutorialSteps.SingleAttack or TutorialSteps.DoubleAttack)
            {
                game.WaitUntil(() => hand.IsPressed).Wait(0.85f);
                studio.Shoot(name + "-midway");
            }

            // The hand fades out when it has given its order, while the march is still marked.
            game.WaitUntil(() => hand.IsPressed).WaitUntil(() => hand.Owner.Opacity < 1f);
            studio.Shoot(name);
        }
    }
}
