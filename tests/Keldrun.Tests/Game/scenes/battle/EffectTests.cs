/*
 * Checks the visual effects by themselves, on a bare stage object without a battle. A test creates
 * an effect from its template or by hand, lets game time pass with Step or Wait, and looks at
 * positions, particles and what is left on the stage. The waits are set just before and just after
 * the moment at which something should change, so they depend on the speeds and durations given.
 */
using Tarnwick.Keldrun;
using Tarnwick.Vesk;

namespace Keldrun.Tests.Game.BattleScreens;

public sealed class EffectTests : BattleScreenTest
{
    /// <summary>
    /// Parent of the effects under test; when it has no children left, they have removed
    /// themselves. The constructor makes a new one for each test.
    /// </summary>
    private readonly SceneObject stage;

    public EffectTests() => stage = new SceneObject("Stage");

    [Fact]
    public void An_effect_without_particles_goes_at_once_unless_it_is_undying()
    {
        var mortal = stage.AddChild("Mortal").Add<VFX>();
        var undying = stage.AddChild("Undying").Add(new VFX { undying = true });
        Game.Step();
        Assert.Equal((true, false), (mortal.IsDestroyed, undying.IsDestroyed));

        // The destroy flag outranks undying, which only keeps an effect from ending by itself.
        undying.destroy = true;
        Game.Step();
        Assert.Empty(stage.Children);
    }

    [Fact]
    public void Shots_rest_on_their_target_until_their_particles_die()
    {
        // The target lies 150 away, as 90 and 120 are the short sides of a right triangle. The
        // ball takes 0.5 s by its time and the laser 150 / 300 = 0.5 s by its speed, so both
        // should be level.
        var target = new Vector2(90f, -120f);
        var ball = EffectTemplates.FireBall.Create(stage).Get<VFX_FireBall>()!;
        var laser = EffectTemplates.Laser.Create(stage).Get<VFX_Laser>()!;
        ball.to = target;
        ball.time = 0.5f;
        laser.to = target;
        laser.speed = 300f;

        Game.Wait(0.3f);
        // After 0.3 of 0.5 s a shot has gone 90 of 150; the range leaves 15 either way for the
        // size of the steps.
        Assert.All(stage.Children, shot => Assert.InRange(shot.Position.Length(), 75f, 105f));
        Game.Wait(0.3f);
        // At 0.6 s both have arrived and must stand exactly on the target, not beyond it.
        Assert.Equal([target, target], stage.Children.Select(shot => shot.Position));
        Game.Wait(1.5f);
        Assert.Empty(stage.Children);
    }

    [Fact]
    public void The_cannon_fires_to_its_right_at_its_pace()
    {
        // Undying shots stay on the stage, so those fired early can still be counted at the end.
        var slow = new ObjectTemplate("Shot", shot => shot.Add(new VFX_Laser { undying = true }));
        stage.AddChild("Cannon").At(10f, 20f).Add(new Util_Cannon { laserTemplate = slow });

        Game.Wait(1.7f);

        var shots = stage.GetAll<VFX_Laser>();
        Assert.Equal(3, shots.Count);
        // Seen from the cannon at (10, 20), the aim is 150 to the right and up to 100 above or
        // below. The name FireBall comes from the cannon, since the template is called Shot.
        Assert.All(shots, shot => Assert.True(shot is { Owner.Name: "FireBall", to: { X: 160f, Y: >= -80f and <= 120f } }));
    }

    [Fact]
    public void An_explosion_goes_off_again_elsewhere_and_is_heard_from_there()
    {
        var blast = EffectTemplates.Explosion.Create(stage).Get<VFX_Explosion>()!;
        Game.Wait(2.9f);
        // All parts have died down by 2.9 s; 0.3 s later they must be burning again at a new
        // place.
        Assert.DoesNotContain(blast.effects, part => part.IsAlive);

        Game.Wait(0.3f);
        var place = blast.Owner.Position;
        Assert.All(blast.effects, part => Assert.True(part.IsAlive));
        Assert.True(place != Vector2.Zero && App.Screen.Contains(place) && blast.explosion!.IsPlaying);
        // The pitch falls with height: at Y = 384 it would be 1 - 0.25 = 0.75.
        Assert.Equal(1f - place.Y / 1536f, blast.explosion.Pitch);
    }

    [Fact]
    public void A_meteor_bursts_on_arrival_and_then_goes()
    {
        var meteor = EffectTemplates.Meteor.Create(stage).Get<VFX_Meteor>()!;
        meteor.Play(new Vector2(300f), new Vector2(-40f, 10f), 1f, null, null);

        // The flight lasts 1 s, so nothing burns at 0.9 s and the burst is under way at 1.1 s.
        Game.Wait(0.9f);
        Assert.False(meteor.fire!.IsAlive);
        Game.Wait(0.2f);
        Assert.Equal((true, true, meteor.end), (meteor.fire.IsAlive, meteor.crack!.IsAlive, meteor.Owner.Position));
        Game.WaitUntil(() => meteor.IsDestroyed, mostSeconds: 3f);
    }

    [Fact]
    public void Space_shapes_a_bolt_that_the_trail_runs_round()
    {
        var bolt = EffectTemplates.Lightning.Create(stage).Get<VFX_Lighting>()!;

        Input.Post(Key.Space);
        // Waiting for 63 and then 0 lets the trail finish a whole round, after which it stands on
        // the last point.
        Game.WaitUntil(() => bolt.pointID == 63).WaitUntil(() => bolt.pointID == 0);

        Assert.Equal((-400f, 400f, bolt.points[^1]), (bolt.points[0].X, bolt.points[^1].X, bolt.trail!.Owner.Position));
        Assert.All(bolt.points, point => Assert.InRange(point.Y, -300f, 300f));
    }

    [Fact]
    public void A_tornado_wanders_on_the_screen_and_blows_itself_out()
    {
        var tornado = EffectTemplates.Tornado.Create(stage).Get<VFX_Tornado>()!;
        // The first step comes before the first look at lifeTime, so the tornado has been updated
        // once by then.
        for (Game.Step(); tornado.lifeTime > 0f;)
        {
            var before = tornado.Owner.Position;
            Game.Step();
            Assert.True(App.Screen.Contains(tornado.Owner.Position));
            // It may move 2 units a step; the extra 0.01 is for rounding.
            Assert.InRange(Vector2.Distance(before, tornado.Owner.Position), 0f, 2.01f);
        }

        Assert.InRange(Clock.Time, 20, 30.1);
        Game.WaitUntil(() => tornado.IsDestroyed, mostSeconds: 2f);
    }

    [Fact]
    public void A_scrolling_picture_wraps_its_offset()
    {
        var picture = stage.Add<Picture>();
        var tween = stage.Add(new Util_TweenUV { speed = new Vector2(0.6f, 0f) });

        Game.Run.Step(1f);
        Game.Run.Step(1f);

        // Two steps of 0.6 make 1.2, which wraps to 0.2. The picture still shows 0.6 because it
        // receives the offset before the second step moves it on.
        Assert.Equal(new Rect(0.6f, 0f, 1f, 1f), picture.Uv);
        Assert.Equal(0.2f, tween.shiftX, 0.001f);
    }

    [Fact]
    public void A_particle_sprite_picks_its_own_tile_of_the_sheet_and_one_without_a_size_none()
    {
        var sheet = new RenderTarget("Sheet", new Vector2(128f, 64f));
        var sprite = new SpriteRecord("Tile", sheet) { X = 64, Y = 32, Width = 32, Height = 32 };
        var system = stage.Add<ParticleSystem>();

        var util = stage.Add(new Util_ParticleSystem { additive = true });
        util.particle = sprite;
        Assert.Equal((sprite.Uv, Blend.Additive), (system.Sheet!.Value.Uv, system.Blend));

        util.particle = new SpriteRecord("Empty", sheet) { X = 64, Y = 32 };
        // A sprite without a size has no tile to show, so the sheet set before it must remain.
        Assert.Equal(sprite.Uv, system.Sheet!.Value.Uv);
    }
}
