/*
 * Plays a building's sounds when its model reports a selection, an order to attack, a fight or a
 * new level. Init calls ChooseSounds once, which settles from the building's height on the field
 * which three cries and three fight sounds it will use. After that the handlers only pick one of
 * the three at random and pan it by the building's X.
 */
namespace Tarnwick.Keldrun;

public sealed partial class Item_Building
{
    /// <summary>How far from the middle a sound comes wholly from one side.</summary>
    private const float PanReach = 350f;

    private const float MiddleBandReach = 100f;

    public AudioClip? acArmyCryNear1, acArmyCryNear2, acArmyCryNear3;
    public AudioClip? acArmyCryMiddle1, acArmyCryMiddle2, acArmyCryMiddle3;
    public AudioClip? acArmyCryFar1, acArmyCryFar2, acArmyCryFar3;
    public AudioClip? acArmyFightNear1, acArmyFightNear2, acArmyFightNear3;
    public AudioClip? acArmyFightMiddle1, acArmyFightMiddle2, acArmyFightMiddle3;
    public AudioClip? acArmyFightFar1, acArmyFightFar2, acArmyFightFar3;
    public AudioClip? acSelect, acUpgrade;

    private AudioClip? _acCurrentCry1, _acCurrentCry2, _acCurrentCry3;
    private AudioClip? _acCurrentFight1, _acCurrentFight2, _acCurrentFight3;

    /// <summary>
    /// An X of 175 gives 0.5, and from 350 outwards the result stays at 1. Gunfire pans its shots
    /// with it too.
    /// </summary>
    public static float PanAt(Vector2 position) => Math.Clamp(position.X / PanReach, -1f, 1f);

    private static void Play(AudioClip? clip, float pan = 0f)
    {
        if (clip is not null)
            VeskTools.PlayAudioClip(clip, 1f, pan);
    }

    /// <summary>
    /// The clips are copied here, so the public fields have to be filled before Init; a later
    /// change to them is not heard.
    /// </summary>
    private void ChooseSounds(float y)
    {
        (_acCurrentCry1, _acCurrentCry2, _acCurrentCry3) = y switch
        {
            < -MiddleBandReach => (acArmyCryNear1, acArmyCryNear2, acArmyCryNear3),
            > MiddleBandReach => (acArmyCryMiddle1, acArmyCryMiddle2, acArmyCryMiddle3),
            _ => (acArmyCryFar1, acArmyCryFar2, acArmyCryFar3),
        };
        (_acCurrentFight1, _acCurrentFight2, _acCurrentFight3) = y switch
        {
            < -MiddleBandReach => (acArmyFightNear1, acArmyFightNear2, acArmyFightNear3),
            > MiddleBandReach => (acArmyFightMiddle1, acArmyFightMiddle2, acArmyFightMiddle3),
            _ => (acArmyFightFar1, acArmyFightFar2, acArmyFightFar3),
        };
    }

    private void OnSelect() => Play(acSelect);

    private void OnAttack() => PlayOneOf(_acCurrentCry1, _acCurrentCry2, _acCurrentCry3);

    private void OnFight() => PlayOneOf(_acCurrentFight1, _acCurrentFight2, _acCurrentFight3);

    /// <summary>
    /// One missing clip silences the whole set. _info is set here because Free removes the
    /// listeners before it clears the field.
    /// </summary>
    private void PlayOneOf(params AudioClip?[] clips)
    {
        if (Array.TrueForAll(clips, clip => clip is not null))
            Play(clips[VeskMath.RandomValue(clips.Length)], PanAt(_info!.position));
    }
}
