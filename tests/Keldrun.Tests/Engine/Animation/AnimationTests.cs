/*
 * Checks animators, tweens and particles by moving time on in steps of known length. Each test
 * puts its component on subject, steps the run, and reads the outcome from the component or from
 * heard, where clip events leave their names. xUnit makes a new instance for each test, so heard
 * starts out empty.
 */
namespace Keldrun.Tests.Engine;

public sealed class AnimationTests : IDisposable
{
    private readonly Run run = Run.Start();
    private readonly SceneObject subject = new("Subject");
    private readonly List<string> heard = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_parameter_enters_its_state_and_an_interrupted_clip_never_ends()
    {
        AnimationClip Clip(string name) =>
            new AnimationClip(1f).At(1f, () => heard.Add(name + " ends")).At(0f, () => heard.Add(name));
        var animator = subject.Add(new Animator()).AddState("Hidden", Clip("hide"), "State", 0)
            .AddState("Shown", Clip("show"), "State", 1);

        animator.SetInteger("State", 0);
        run.Step(0.5f);
        // Comes halfway through the first clip, so "hide ends" must never be heard.
        animator.SetInteger("State", 1);
        run.Step(0.5f);
        // There and back with no step between: the running clip must not start again, or "show"
        // would be heard twice.
        animator.SetInteger("State", 0);
        animator.SetInteger("State", 1);
        run.Step(5f);
        run.Step(5f);

        Assert.Equal(["hide", "show", "show ends"], heard);
    }

    [Fact]
    public void A_long_frame_skips_no_event_of_a_loop()
    {
        subject.Add(new Animator()).AddState("Beat", new AnimationClip(1f) { Loops = true }.At(0.5f, () => heard.Add("beat")))
            .Play("Beat");
        // The beats fall at 0.5, 1.5 and 2.5 seconds; the next would be at 3.5.
        run.Step(3.25f);
        Assert.Equal(3, heard.Count);
    }

    [Fact]
    public void A_tween_waits_out_its_delay_and_turns_round_where_it_is()
    {
        float value = -1f;
        var tween = subject.Add(new Tween(1f, t => value = t) { Easing = Ease.Linear, Delay = 0.25f });
        tween.Play();
        run.Step(0.75f);
        Assert.Equal(0.5f, value);

        // Turns round at 0.5. With the delay still in force the next quarter second would be spent
        // waiting.
        tween.Play(forward: false);
        tween.Delay = 0f;
        run.Step(0.25f);
        Assert.Equal(0.25f, value);
    }

    [Fact]
    public void Particles_come_at_their_rate_and_outlive_the_emitting()
    {
        var sparks = subject.Add(new ParticleSystem { Burst = 2, Rate = 4f, Duration = 1f, Lifetime = 2f });
        var smoke = subject.AddChild("Smoke").Add(new ParticleSystem { Burst = 9, MaxParticles = 3 });
        sparks.Play();
        // Playing the parent has set off the child too, and its burst of 9 is held to 3.
        Assert.Equal(3, smoke.Count);

        run.Step(1.5f);
        // The burst of 2 and one second at 4 a second make 6. The last is born by 1 second and
        // gone by 3, before the check at 3.5.
        Assert.Equal((6, false, true), (sparks.Count, sparks.IsPlaying, sparks.IsAlive));
        run.Step(2f);
        Assert.False(sparks.IsAlive);
    }
}
