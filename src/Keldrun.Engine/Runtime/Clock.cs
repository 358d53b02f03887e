using System.Diagnostics;

namespace Keldrun.Engine;

/// <summary>The run's time. It moves only when a frame is stepped.</summary>
public static class Clock
{
    /// <summary>The most that a real frame counts for, so that a stall does not jump the game ahead.</summary>
    public const float LongestFrame = 0.25f;

    /// <summary>This frame's seconds of game time.</summary>
    public static float Delta => Run.Current.Time.Delta;

    /// <summary>This frame's seconds, whatever the <see cref="Scale"/>.</summary>
    public static float RealDelta => Run.Current.Time.RealDelta;

    /// <summary>Seconds of game time since the run began.</summary>
    public static double Time => Run.Current.Time.Elapsed;

    /// <summary>Seconds since the run began, whatever the <see cref="Scale"/>.</summary>
    public static double RealTime => Run.Current.Time.RealElapsed;

    /// <summary>The frames begun so far: 1 during the first.</summary>
    public static int FrameCount => Run.Current.Time.FrameCount;

    /// <summary>How fast game time passes; 0 stops it.</summary>
    public static float Scale
    {
        get => Run.Current.Time.Scale;
        set => Run.Current.Time.Scale = value;
    }

    /// <summary>The frames a second that the window paces itself to.</summary>
    public static int TargetFrameRate
    {
        get => Run.Current.Time.TargetFrameRate;
        set => Run.Current.Time.TargetFrameRate = value;
    }

    /// <summary>The date and time.</summary>
    public static DateTime UtcNow => Run.Current.Options.Host.UtcNow(RealTime);

    /// <summary>Seconds on a clock that also moves within a frame. Only for slicing long work: it does not repeat.</summary>
    public static double WorkTime => Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;

    internal sealed class State
    {
        public float Delta { get; private set; }

        public float RealDelta { get; private set; }

        public double Elapsed { get; private set; }

        public double RealElapsed { get; private set; }

        public int FrameCount { get; private set; }

        public float Scale { get; set; } = 1f;

        public int TargetFrameRate { get; set; } = 60;

        public void Advance(float seconds)
        {
            FrameCount++;
            RealDelta = seconds;
            Delta = seconds * Scale;
            RealElapsed += RealDelta;
            Elapsed += Delta;
        }
    }
}
