/*
 * Creates effects from their templates over a running battle and takes two pictures. The waits
 * between the creations are staggered, so that effects of different length are all under way at
 * the moment of the picture.
 */
using Keldrun.Tools.Battles;
using Tarnwick.Keldrun;

namespace Keldrun.Tools.Shots;

/// <summary>The free-standing effects, which no scene of the game holds, over a battle field.</summary>
public sealed class EffectShots : IShotSeries
{
    public string Name => "effects";

    public bool ShowsGameTexts => false;

    public void Take(Studio studio)
    {
        using var game = studio.Start().OpenMission(4).BeginBattle();
        EffectTemplates.Tornado.Create();
        Scenes.Root.AddChild("Cannon").At(-70f, 30f)
            .Add(new Util_Cannon { shotDelay = 0.2f, laserTemplate = EffectTemplates.Laser });
        // Gives the tornado and the cannon a head start of two seconds.
        game.Wait(2f);

        var meteor = EffectTemplates.Meteor.Create().Get<VFX_Meteor>()!;
        var falling = AudioClip.Load("Audio/Meteor_Start");
        var striking = AudioClip.Load("Audio/Meteor_End");
        meteor.Play(new Vector2(620f, 380f), new Vector2(250f, -60f), 1f, falling, striking);
        var ball = EffectTemplates.FireBall.Create().Get<VFX_FireBall>()!;
        ball.from = new Vector2(140f, -180f);
        ball.to = new Vector2(-200f, -190f);
        game.Wait(0.6f);
        EffectTemplates.Explosion.Create().At(-330f, 40f);
        // By now the meteor and the fire ball have run for 0.8 seconds and the explosion for only
        // 0.2.
        game.Wait(0.2f);
        studio.Shoot("effects-in-flight");

        EffectTemplates.Lightning.Create();
        Input.Post(Key.Space);
        // Half a second gives both the lightning and the posted key time to show.
        game.Wait(0.5f);
        studio.Shoot("effects-strike");
    }
}
