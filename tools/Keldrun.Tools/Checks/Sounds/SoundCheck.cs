/*
 * Compares the clips under Audio with a fixed list and measures each listed one against the rule
 * of its kind. Inspect reports clips that the list lacks, loads the listed ones in turn, and
 * leaves decoding and measuring to parallel workers. FaultsOf returns early when a clip cannot be
 * measured, and otherwise passes its SoundFigures to the SoundRule.
 */
namespace Keldrun.Tools.Checks;

/// <summary>Every clip that the game plays must be there, whole, at a matched level, and free of clipping and clicks.</summary>
public sealed class SoundCheck : ICheck
{
    private const string Folder = "Audio";

    private static readonly string[] Distances = ["Near", "Middle", "Far"];
    private static readonly string[] Takes = ["1", "2", "3"];

    /// <summary>
    /// Must stay below Distances and Takes: static fields are initialised in textual order, and
    /// AtEachDistance reads them here.
    /// </summary>
    private static readonly (SoundRule Rule, string[] Names)[] Played =
    [
        (SoundRule.Theme, ["Music_Campaign", "Music_Battle1", "Music_Battle2", "Music_Battle3"]),
        (SoundRule.Ending, ["Music_Victory", "Music_Defeat"]),
        (SoundRule.Ambience, [.. AtEachDistance("March_", ["Left", "Center", "Right"]), "Slot_Spin", "Wind"]),
        (SoundRule.Effect,
        [
            .. AtEachDistance("Cry_", Takes), .. AtEachDistance("Fight_", Takes), "Building_Select", "Building_Upgrade",
            "Button_Click", "Button_Hover", "Toggle", "Slider_Tick", "Panel_Open", "Panel_Close",
            "Cash_Up", "Cash_Down", "Bonus", "Boost", "Tutorial_Tap", "Splash", "Message",
            "Slot_Start", "Slot_Stop", "Slot_Win", "Explosion", "Meteor_Start", "Meteor_End", "Lightning",
        ]),
    ];

    public string Name => "sounds";

    public void Inspect(Findings findings)
    {
        foreach (string name in Resources.List(Folder).Except(Played.SelectMany(kind => kind.Names)))
            findings.Add($"{Folder}/{name}", $"{nameof(SoundCheck)} does not list it");

        // Clips are loaded on the run's thread, and only decoded on the others.
        var clips = Played
            .SelectMany(kind => kind.Names, (kind, name) => (kind.Rule, Path: $"{Folder}/{name}"))
            .Select(entry => (entry.Rule, entry.Path, Clip: AudioClip.Load(entry.Path)))
            .ToList();
        // Nothing runs until the loop below pulls results. AsOrdered keeps them in the list's
        // order, and the loop alone touches the findings, so the workers share no state.
        var results = clips.AsParallel().AsOrdered().Select(entry => (entry.Path, Faults: FaultsOf(entry.Clip, entry.Rule)));
        foreach (var (path, faults) in results)
        {
            foreach (string fault in faults)
                findings.Add(path, fault);
        }
    }

    /// <summary>
    /// "March_" with three suffixes gives nine names, from March_NearLeft to March_FarRight.
    /// </summary>
    private static IEnumerable<string> AtEachDistance(string prefix, string[] suffixes) =>
        Distances.SelectMany(distance => suffixes.Select(suffix => prefix + distance + suffix));

    private static string[] FaultsOf(AudioClip? clip, SoundRule rule)
    {
        if (clip is null)
            return ["the clip is missing or damaged"];
        // SoundFigures derives seconds and loudness from the mixer's rate, so another rate would
        // falsify both.
        if (clip.SampleRate != Mixer.SampleRate)
            return [$"its sample rate is {clip.SampleRate}, not {Mixer.SampleRate}"];

        // Samples are interleaved, so a whole stereo clip of 1000 frames yields 2000.
        float[] samples = clip.Decode();
        return samples.Length < clip.Frames * clip.Channels
            ? ["it cannot be decoded to its end"]
            : [.. rule.FaultsOf(SoundFigures.Measure(samples, clip.Channels))];
    }
}
