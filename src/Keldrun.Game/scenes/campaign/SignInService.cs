using Tarnwick.Vesk;
using static Tarnwick.Keldrun.ModelHost_Dialogs;

namespace Tarnwick.Keldrun;

/// <summary>An outside account that the player can be invited to sign in to, with the dialog that invites them.</summary>
/// <param name="Topic">The ending of the dialog's two text keys.</param>
/// <param name="Silenced">The option that the dialog's don't-show toggle is stored in.</param>
internal sealed record SignInService(string Topic, string Icon, VeskPrefs.FieldInt Silenced, Action Authenticate)
{
    public static SignInService Facebook
    {
        get
        {
            var service = IService_Facebook.instance;
            return new("FacebookAuthenticate", ServiceIcons.Facebook, Options.dontShowConnectFacebook, service.Authenticate)
            {
                CanSignIn = service is { isInitialized: true, isAuthenticated: false },
                IsSignedIn = service.isAuthenticated,
                OpenOwnScreen = service.FriendsInvite,
            };
        }
    }

    public static SignInService GameCenter => Platform(
        IService_GameCenter.instance, "GameCenterAuthenticate", ServiceIcons.GameCenter, Options.dontShowConnectGameCenter);

    public static SignInService GooglePlayGames => Platform(
        IService_GooglePlayGames.instance,
        "GooglePlayGamesAuthenticate",
        ServiceIcons.GooglePlayGames,
        Options.dontShowConnectGooglePlayGames);

    public static SignInService AmazonGameCircle => Platform(
        IService_AmazonGameCircle.instance,
        "AmazonGameCircleAuthenticate",
        ServiceIcons.AmazonGameCircle,
        Options.dontShowConnectAmazonGameCircle);

    /// <summary>Whether the service is up and nobody is signed in to it.</summary>
    public bool CanSignIn { get; private init; }

    public bool IsSignedIn { get; private init; }

    /// <summary>Whether it knows a user from an earlier run, and will sign that one in by itself.</summary>
    public bool RemembersUser { get; private init; }

    /// <summary>Opens what the service has to offer to a player who is signed in.</summary>
    public Action? OpenOwnScreen { get; private init; }

    private static ModelHost_Options Options => ModelHost_Options.instance;

    public void Prompt(Action<Buttons> onButton)
    {
        instance.FillTopic(Topic, "Button_Info", Layout_Name.Campaign_Map, onButton).ShowConnect(Icon);

        // All services share the one toggle, which would else still show the answer given to another.
        Scenes.Find<ViewPanel_DialogBox>()?.toggleDontShow?.IsOn = Silenced.value != 0;
        Command_SwitchLayout.Instance.Show(Layout_Name.Gameplay_Navigator);
    }

    public void Answer(Buttons button)
    {
        if (button == Buttons.DontShow && Toggle.Changing is { } toggle)
            Silenced.SetValue(toggle.IsOn ? 1 : 0);
        else if (button == Buttons.Connect)
            Authenticate();
    }

    private static SignInService Platform(
        IService_GamePlatform service, string topic, string icon, VeskPrefs.FieldInt silenced) =>
        new(topic, icon, silenced, service.Authenticate)
        {
            CanSignIn = service is { isInitialized: true, isAuthenticated: false },
            IsSignedIn = service.isAuthenticated,
            RemembersUser = service.isLogged,
            OpenOwnScreen = service.ShowAchievementsUI,
        };
}
