namespace Tarnwick.Keldrun;

/// <summary>
/// Celebrates a level that was bought. It watches the bar, because the purchase itself is made while a dialog hides the card.
/// </summary>
internal sealed class LevelUpFlourish(ProgressBar level, ParticleSystem sparks) : Component
{
    private float? lastSeen;

    protected override void Update()
    {
        if (level.Value > lastSeen)
        {
            sparks.Play();
            Sound.Play("Audio/Building_Upgrade");
        }

        lastSeen = level.Value;
    }
}
