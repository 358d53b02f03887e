/*
 * Holds the player's settings as preference fields, two volumes and six integer switches, each
 * registered under a key made from its enum member. Registration happens in the field
 * initialisers, so it takes place when the single instance is first built. Calling Instantiate
 * does nothing beyond touching instance, which is enough to bring the fields into being.
 */
using static Tarnwick.VeskPrefs;

namespace Tarnwick.Vesk;

/// <summary>The player's settings. They belong to this device and are never synchronised.</summary>
public sealed class ModelHost_Options : Model
{
    /// <summary>
    /// A member's name goes into the key, not its number: VolumeMusic is registered as
    /// "Options.VolumeMusic". Renaming a member would orphan the value saved under the old key,
    /// while reordering leaves the keys alone.
    /// </summary>
    public enum Prefs
    {
        VolumeMusic,
        VolumeSound,
        BloodSwitch,
        DontShowConnectFacebook,
        DontShowConnectGameCenter,
        DontShowConnectGooglePlayGames,
        DontShowConnectKongregate,
        DontShowConnectAmazonGameCircle,
    }

    public readonly FieldFloat musicVolume = Volume(Prefs.VolumeMusic);
    public readonly FieldFloat soundVolume = Volume(Prefs.VolumeSound);
    /// <summary>
    /// The blood switch starts at 1, whereas the "don't show" switches below start at 0.
    /// </summary>
    public readonly FieldInt bloodSwitch = Switch(Prefs.BloodSwitch, 1);
    public readonly FieldInt dontShowConnectFacebook = Switch(Prefs.DontShowConnectFacebook, 0);
    public readonly FieldInt dontShowConnectGameCenter = Switch(Prefs.DontShowConnectGameCenter, 0);
    public readonly FieldInt dontShowConnectGooglePlayGames = Switch(Prefs.DontShowConnectGooglePlayGames, 0);
    public readonly FieldInt dontShowConnectKongregate = Switch(Prefs.DontShowConnectKongregate, 0);
    public readonly FieldInt dontShowConnectAmazonGameCircle = Switch(Prefs.DontShowConnectAmazonGameCircle, 0);

    public static ModelHost_Options instance => Run.Singleton(
        static () => new ModelHost_Options(),
        static _ => VeskDebug.Log("ModelHost_Options::instance was created"));

    public static ModelHost_Options Instantiate() => instance;

    private static FieldFloat Volume(Prefs pref) => FieldFloat.Register($"Options.{pref}", 1f, Field.ChangeType.Set, local: true);

    private static FieldInt Switch(Prefs pref, int defaultValue) =>
        FieldInt.Register($"Options.{pref}", defaultValue, Field.ChangeType.Set, local: true);
}
