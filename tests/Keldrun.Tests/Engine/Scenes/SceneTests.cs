/*
 * Checks the order and timing of component hooks, tasks, scene changes and per-run singletons.
 * Witness components and tasks write words into one shared list as the run is stepped frame by
 * frame. Heard joins that list and empties it, so each assertion covers only what happened since
 * the one before.
 */
using Keldrun.Tools.Driving;

namespace Keldrun.Tests.Engine;

public sealed class SceneTests : IDisposable
{
    private readonly Run run = Run.Start();
    private readonly List<string> heard = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_frame_runs_each_kind_of_hook_for_everyone_before_the_next_kind()
    {
        var parent = new SceneObject("a");
        var first = parent.Add(new Witness(heard));
        parent.AddChild("b").Add(new Witness(heard));
        Assert.Equal("a create, a enable, b create, b enable", Heard());

        first.StartTask(Say("task", Wait.NextFrame));
        run.DeliveringReplies += () => heard.Add("replies");
        // Destroy takes effect at the end of the frame, so both objects still go through all the
        // frame's hooks. Only then does each object, the parent first, get its disable and destroy
        // together.
        parent.Destroy();
        run.Step(GameDriver.FrameSeconds);

        Assert.Equal(
            "a first, b first, a update, b update, task, replies, a animate, b animate, a late, b late, " +
            "a disable, a destroy, b disable, b destroy",
            Heard());
    }

    [Fact]
    public void A_component_is_created_when_its_object_is_first_active_and_only_then()
    {
        var parent = new SceneObject("off", active: false);
        parent.AddChild("a").Add(new Witness(heard));
        // An object that was never active is destroyed without a word: what had no create gets no
        // destroy either.
        new SceneObject("never", active: false).Add(new Witness(heard)).Owner.DestroyNow();
        run.Step(GameDriver.FrameSeconds);
        Assert.Equal("", Heard());

        parent.Active = true;
        parent.Active = false;
        parent.Active = true;
        Assert.Equal("a create, a enable, a disable, a enable", Heard());
    }

    [Fact]
    public void A_scene_changes_when_the_frame_ends_and_spares_what_is_kept()
    {
        new SceneObject("old").Add(new Witness(heard));
        var kept = new SceneObject("kept");
        kept.KeepAcrossScenes();
        Scenes.Register("Next", root =>
        {
            root.AddChild("new").Add(new Witness(heard));
            heard.Add("built");
        });
        run.Step(GameDriver.FrameSeconds);
        // Drops the create, enable and first-frame hooks of the old scene, so that the next text
        // starts with a plain update.
        Heard();

        Scenes.Load("Next");
        run.Step(GameDriver.FrameSeconds);

        // The old scene finishes its frame and is destroyed before the builder runs. "built" comes
        // before "new create" although the Witness was added first: components wake only after the
        // whole scene is built.
        Assert.Equal("old update, old animate, old late, old disable, old destroy, built, new create, new enable", Heard());
        Assert.Equal("Next", Scenes.CurrentName);
        Assert.Same(kept, Scenes.Find("kept"));
        Assert.Null(Scenes.Find("old"));
    }

    [Theory]
    [InlineData(1f, 1f, 30)]
    [InlineData(1f, 2f, 15)]
    [InlineData(0f, 1f, 1)]
    public void A_task_waits_in_game_time(float seconds, float timeScale, int frames)
    {
        Clock.Scale = timeScale;
        // This Witness writes to a list of its own. With the shared list its hooks would end the
        // loop below before the task had waited.
        new SceneObject("owner").Add(new Witness([])).StartTask(Say("done", Wait.Seconds(seconds)));
        while (heard.Count == 0)
            run.Step(GameDriver.FrameSeconds);
        // A step is a thirtieth of a second, so one second takes 30 frames, and 15 at double
        // speed. A wait of zero still takes one frame.
        Assert.Equal(frames, Clock.FrameCount);
    }

    [Fact]
    public void A_task_waits_on_its_condition_and_ends_with_its_owner()
    {
        bool busy = true;
        var doomed = new SceneObject("doomed").Add(new Witness([]));
        doomed.StartTask(Say("too late", Wait.While(() => busy)));
        new SceneObject("owner").Add(new Witness([])).StartTask(Say("free", Wait.While(() => busy)));
        // The owner goes at the end of the next frame while its condition still holds, so its task
        // never gets to speak once busy turns false.
        doomed.Owner.Destroy();
        run.Step(GameDriver.FrameSeconds);
        Assert.Equal("", Heard());

        busy = false;
        run.Step(GameDriver.FrameSeconds);
        Assert.Equal("free", Heard());
    }

    [Fact]
    public void A_fresh_run_has_fresh_singletons_and_keeps_none_that_failed()
    {
        var first = Run.Singleton<List<int>>();
        Assert.Same(first, Run.Singleton<List<int>>());
        Assert.Throws<ResourceException>(Run.Singleton<Faulty>);
        Assert.Null(Run.Existing<Faulty>());

        // The second run starts while the first is still open, and singletons are then looked up
        // in the newer one.
        using var next = Run.Start();
        Assert.NotSame(first, Run.Singleton<List<int>>());
    }

    [Theory]
    [InlineData(0f, 2)]
    [InlineData(0.5f, 4)]
    [InlineData(1f, 6)] // the upper end is never drawn
    public void A_whole_number_is_drawn_from_one_fraction(float fraction, int drawn)
    {
        using var fixedRun = Run.Start(new RunOptions { Random = new FixedRandom(fraction) });
        // The range holds five numbers, 2 to 6. A fraction of 0.5 gives 2 + 2.5, cut to 4; a
        // fraction of 1 would give 7 and is held at 6.
        Assert.Equal(drawn, Chance.Range(2, 7));
    }

    /// <summary>
    /// An iterator, so the word is added only when the task is resumed after its wait.
    /// </summary>
    private IEnumerable<Wait> Say(string word, Wait after)
    {
        yield return after;
        heard.Add(word);
    }

    private string Heard()
    {
        string all = string.Join(", ", heard);
        heard.Clear();
        return all;
    }

    private sealed class Faulty
    {
        public Faulty() => throw new ResourceException("Hosts/Faulty", "it is broken");
    }

    private sealed class Witness(List<string> heard) : Component
    {
        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnFirstFrame() => Note("first");

        protected override void Update() => Note("update");

        protected override void Animate() => Note("animate");

        protected override void LateUpdate() => Note("late");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string hook) => heard.Add($"{Owner.Name} {hook}");
    }
}
