/*
 * Checks playback in two ways. Some tests only step the run and ask whether a source is still
 * playing; the others start through StartHeard, draw mixed frames with Pull and compare them with
 * the decoded clip or with silence. Peak reduces the frames to the loudest value on each side. The
 * mixer is reached through Mixer.Current, so a run has to be started before anything is pulled.
 */
using Keldrun.Tools.Driving;

namespace Keldrun.Tests.Engine;

public sealed class AudioTests
{
    private const string Effect = "Audio/Explosion";
    private const string ShortLoop = "Audio/Slot_Spin";
    private const string Streamed = "Audio/Music_Victory";
    /// <summary>
    /// A fiftieth of a second, left out where heard sound is compared with the clip, because the
    /// start is faded in.
    /// </summary>
    private const int FadeInFrames = Mixer.SampleRate / 50;

    [Theory]
    [InlineData(0f, 1f, 1f)]
    [InlineData(0.5f, 1f, 1f)]
    [InlineData(0.5f, 2f, 1f)]
    [InlineData(0f, 0.5f, 0f)] // game time stands still
    public void A_source_plays_through_its_delay_and_its_clip_with_no_device(float delay, float pitch, float timeScale)
    {
        using var run = Run.Start();
        Clock.Scale = timeScale;
        var source = Source(Effect);
        source.Pitch = pitch;

        source.PlayDelayed(delay);
        // Stops 0.01 seconds short of the end, and the next step goes just past it. Pitch divides
        // the clip's length but not the delay.
        run.Step(delay + source.Clip!.Length / pitch - 0.01f);
        Assert.True(source.IsPlaying);
        run.Step(0.02f);
        Assert.False(source.IsPlaying);
        // Turning the loop on after the end must not bring the source back to life.
        source.Loop = true;
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_loop_that_is_let_go_finishes_its_round_at_the_new_pitch()
    {
        using var run = Run.Start();
        var source = Source(ShortLoop, loop: true);
        float length = source.Clip!.Length;
        source.Play();
        run.Step(length * 3.5f);

        // Half a round is left, which at double pitch takes a quarter of the clip's length: 0.24
        // is just short of it, and 0.26 just past.
        source.Loop = false;
        source.Pitch = 2f;
        run.Step(length * 0.24f);
        Assert.True(source.IsPlaying);
        run.Step(length * 0.02f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_source_sounds_only_while_its_object_is_live()
    {
        using var run = StartHeard();
        var owner = new SceneObject("Reels", active: false);
        var source = owner.Add(new AudioSource { Clip = AudioClip.Load(ShortLoop), Loop = true, PlaysOnCreation = true });
        // The object is inactive, so even an outright Play must stay silent.
        source.Play();
        Assert.Equal(Vector2.Zero, Peak(Pull(0.2f)));

        owner.Active = true;
        Assert.True(Peak(Pull(0.2f)).X > 0f);

        owner.DestroyNow();
        Assert.False(source.IsPlaying);
        // These frames go unchecked, to leave room for a short fade; silence is required only
        // after them.
        Pull(0.02f);
        Assert.Equal(Vector2.Zero, Peak(Pull(0.2f)));
    }

    [Theory]
    [InlineData(ShortLoop)]
    [InlineData(Streamed)]
    public void A_delayed_loop_is_heard_sample_for_sample_across_its_seam(string path)
    {
        using var run = StartHeard();
        var source = Source(path, loop: true);
        float[] samples = source.Clip!.Decode();
        // Two samples a frame, left and right in turn; the comparison below relies on it.
        Assert.Equal(source.Clip.Frames * 2, samples.Length);

        source.PlayDelayed(0.5f);
        Assert.Equal(Vector2.Zero, Peak(Pull(0.5f)));
        var heard = Pull(source.Clip.Length + 1f);

        // The index wraps at the clip's end, so frames past the seam are compared with its
        // beginning. Both 2 * i and the length are even, so a left sample and its right one are
        // always there to read.
        var errors = heard.Select((frame, i) => frame - new Vector2(samples.AsSpan(2 * i % samples.Length)));
        Assert.InRange(Peak(errors.Skip(FadeInFrames)).Length(), 0f, 1e-4f);
    }

    /// <summary>
    /// The cases in turn: plain volume; hard left at half the listener's volume; a pan of 3 held at
    /// the right edge, with the listener's zero ignored; the same zero obeyed; and NaN, which must
    /// give silence.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0f, 1f, false, 0.5f, 0.5f)]
    [InlineData(1f, -1f, 0.5f, false, 0.5f, 0f)]
    [InlineData(1f, 3f, 0f, true, 0f, 1f)]
    [InlineData(1f, 0f, 0f, false, 0f, 0f)]
    [InlineData(float.NaN, float.NaN, 1f, false, 0f, 0f)]
    public void Volume_and_pan_set_each_side(float volume, float pan, float listener, bool ignores, float left, float right)
    {
        using var run = StartHeard();
        var source = Source(Effect);
        source.Volume = volume;
        source.Pan = pan;
        source.IgnoresListenerVolume = ignores;
        Sound.ListenerVolume = listener;

        source.PlayOneShot(source.Clip);

        // Divides by the loudest sample of either side, so the figures are gains only for a clip
        // that peaks alike on both.
        var gains = Peak(Pull(source.Clip!.Length)) / source.Clip.Decode().Max(Math.Abs);
        Assert.Equal(left, gains.X, 0.001f);
        Assert.Equal(right, gains.Y, 0.001f);
    }

    [Fact]
    public void Muting_fades_instead_of_cutting()
    {
        using var run = StartHeard();
        var source = Source(Effect);
        source.Play();
        int at = Pull(0.1f).Length;

        source.Volume = 0f;

        Assert.Equal(1f, Pull(0.02f)[0].X / source.Clip!.Decode()[at], 0.01f);
        // The fade has had its 0.02 seconds, so nothing may be left.
        Assert.Equal(Vector2.Zero, Peak(Pull(0.1f)));
    }

    [Fact]
    public void A_crowd_of_one_clip_is_thinned_to_its_latest_playings()
    {
        using var run = StartHeard();
        // Old playings go to the left and new ones to the right, so that each group can be
        // measured alone. Ten at a volume of 0.1 would add up to the clip's full level, but the
        // sum has to stay within 0.1.
        for (int i = 0; i < 10; i++)
            Sound.Play(Effect, 0.1f, pan: -1f);
        Assert.InRange(Peak(Pull(0.1f)).X, 0.001f, 0.1f);

        // Each new playing may push out one old one at most, so the left must still sound before
        // each of them and be silent after the last.
        for (int i = 0; i < Mixer.MostVoicesOfAClip; i++)
        {
            Assert.True(Peak(Pull(0.1f)).X > 0f);
            Sound.Play(Effect, pan: 1f);
        }

        Pull(0.02f);
        Assert.Equal(0f, Peak(Pull(0.1f)).X);
    }

    [Fact]
    public void An_overloaded_mix_is_turned_down_not_clipped()
    {
        using var run = StartHeard();
        for (int i = 0; i < 20; i++)
            Source(Effect, loop: true).Play();

        var heard = Pull(1f);

        // Twenty loops at full volume would add up to far more than 1. The mix must stay loud
        // without passing 1, and at most one frame in a hundred may come near the limit, since
        // clipping would flatten many of them there.
        Assert.InRange(Peak(heard).X, 0.8f, 1f);
        Assert.InRange(heard.Count(frame => Math.Abs(frame.X) > 0.99f), 0, heard.Length / 100);
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("cut short")]
    [InlineData("garbled")]
    public void A_damaged_file_is_logged_and_silent(string damage)
    {
        byte[] bytes = File.ReadAllBytes(Path.Combine(new RunOptions().AssetFolder, Streamed + ".ogg"));
        if (damage == "garbled")
            bytes.AsSpan(100, 3000).Fill(0x55);
        // Declared before the run, so it is disposed of after it, and the files outlive whatever
        // the run still has open.
        using var folder = new TempFolder();
        byte[] damaged = damage switch { "empty" => [], "cut short" => bytes[..9000], _ => bytes };
        File.WriteAllBytes(folder["Bad.ogg"], damaged);
        var log = new MemoryLog();
        using var run = StartHeard(new RunOptions { AssetFolder = folder.Path, Log = log });

        // A missing file gives null, without an exception.
        Assert.Null(AudioClip.Load("Missing"));
        Source("Bad", loop: true).Play();

        Assert.Equal(Vector2.Zero, Peak(Pull(0.5f)));
        // The entry has to begin with the clip's path, so that the log shows which file is
        // damaged.
        Assert.Contains(log.Lines, line => line.Message.StartsWith("Bad: ", StringComparison.Ordinal));
    }

    /// <summary>
    /// For tests that listen. Those that only step time call Run.Start themselves and leave the
    /// mixer unconnected.
    /// </summary>
    private static Run StartHeard(RunOptions? options = null)
    {
        var run = Run.Start(options);
        Mixer.Current.Connect();
        return run;
    }

    private static AudioSource Source(string path, bool loop = false) =>
        new SceneObject("Source").Add(new AudioSource { Clip = AudioClip.Load(path), Loop = loop });

    /// <summary>
    /// Draws the frames in blocks, as a device would, and shortens the last block to fit the array.
    /// </summary>
    private static Vector2[] Pull(float seconds)
    {
        const int Block = 300;
        var frames = new Vector2[(int)(seconds * Mixer.SampleRate)];
        for (int start = 0; start < frames.Length; start += Block)
            Mixer.Current.Pull(frames.AsSpan(start, Math.Min(Block, frames.Length - start)));
        return frames;
    }

    /// <summary>
    /// Takes each side by itself and ignores signs: (-0.5, 0.2) and (0.3, -0.4) give (0.5, 0.4).
    /// Aggregate throws on an empty sequence, so at least one frame is needed.
    /// </summary>
    private static Vector2 Peak(IEnumerable<Vector2> frames) => frames.Select(Vector2.Abs).Aggregate(Vector2.Max);
}
