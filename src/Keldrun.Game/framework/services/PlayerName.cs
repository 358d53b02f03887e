using Keldrun.Online.Backend.Local;

namespace Tarnwick.Vesk;

public static class PlayerName
{
    /// <summary>A name as it is shown. The one that a nameless player is given is a title, and so is translated.</summary>
    public static string Shown(string name) =>
        name == LocalBackend.DefaultDisplayName ? IServiceLocalization_Local.instance.Get("Profile_DefaultName") : name;
}
