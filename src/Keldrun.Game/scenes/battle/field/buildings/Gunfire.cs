namespace Tarnwick.Keldrun;

/// <summary>The flash, the report and the tracer of a building's shots.</summary>
/// <param name="flash">Its position is the muzzle's.</param>
internal sealed class Gunfire(Item_Building item, ParticleSystem flash) : Component
{
    private const float TracerSeconds = 0.12f;

    // A gun fires twice a second, so it has to stay well under the cries and the music.
    private const float Volume = 0.16f, Pitch = 1.35f;

    private Model_LevelItem_Building? gun;
    private int lastFrameFired;

    protected override void OnFirstFrame() => (gun = item._info)?.shot.AddListener(OnShot);

    protected override void OnDestroy() => gun?.shot.RemoveListener(OnShot);

    private void OnShot(Vector2 target)
    {
        var muzzle = flash.Owner.Position;
        var flight = target - Owner.Position - muzzle;
        item.fxBuildingShot?.Emit(new Emission
        {
            Position = muzzle,
            Velocity = flight / TracerSeconds,
            Lifetime = TracerSeconds,
            Rotation = new Vector3(0f, 0f, float.RadiansToDegrees(MathF.Atan2(flight.Y, flight.X))),
        });

        if (lastFrameFired == Clock.FrameCount)
            return;
        lastFrameFired = Clock.FrameCount;
        flash.Play();
        Sound.Play("Audio/Explosion", Volume, Item_Building.PanAt(Owner.Position), Pitch);
    }
}
