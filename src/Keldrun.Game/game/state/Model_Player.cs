using Tarnwick.Vesk;
using static Tarnwick.VeskPrefs;

namespace Tarnwick.Keldrun;

/// <summary>What one scene leaves for the next to act on, and the player's account texts.</summary>
public sealed class Model_Player : Model
{
    public enum Prefs
    {
        Event_FirstLaunch,
        EventSkipMission,
        EventConnectFB,
        EventConnectGC,
        EventConnectGY,
        EventConnectAM,
        AppStateKeldrun1,
        AppStateKeldrun2,
        AppStateKeldrun3,
        EventPlayerEmail,
        EventPlayerNickname,
    }

    /// <summary>1 once the campaign map has been opened; until then the game starts straight into a battle.</summary>
    public readonly FieldInt vidEventFirstLaunch = Flag(Prefs.Event_FirstLaunch);

    /// <summary>Battles lost or restarted since the last victory. Above 0, the mission may be skipped.</summary>
    public readonly FieldInt vidEventSkipMission = Flag(Prefs.EventSkipMission);

    // 1 asks the campaign scene to offer connecting that service.
    public readonly FieldInt vidEventConnectFB = Flag(Prefs.EventConnectFB);
    public readonly FieldInt vidEventConnectGC = Flag(Prefs.EventConnectGC);
    public readonly FieldInt vidEventConnectGY = Flag(Prefs.EventConnectGY);
    public readonly FieldInt vidEventConnectAM = Flag(Prefs.EventConnectAM);

    // Whether a sibling game is installed (1) or was until lately (2).
    public readonly FieldInt appStateKeldrun1 = Flag(Prefs.AppStateKeldrun1);
    public readonly FieldInt appStateKeldrun2 = Flag(Prefs.AppStateKeldrun2);
    public readonly FieldInt appStateKeldrun3 = Flag(Prefs.AppStateKeldrun3);

    public readonly FieldString vsdPlayerEmail = AccountText(Prefs.EventPlayerEmail);
    public readonly FieldString vsdPlayerNickname = AccountText(Prefs.EventPlayerNickname);

    public static Model_Player instance => Run.Singleton<Model_Player>();

    public static Model_Player Instantiate() => instance;

    private static FieldInt Flag(Prefs pref) => FieldInt.Register($"Player.{pref}", 0, Field.ChangeType.Set, local: true);

    private static FieldString AccountText(Prefs pref) =>
        FieldString.Register($"Player.{pref}", "", Field.ChangeType.Set, local: false);
}
