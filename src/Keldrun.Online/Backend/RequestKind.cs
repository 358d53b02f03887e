namespace Keldrun.Online.Backend;

public enum RequestKind
{
    DeviceLogIn,
    PasswordLogIn,
    Register,
    ConnectFacebook,
    ConnectPlayGames,
    ConnectGameCenter,
    ConnectAmazon,
    AccountDetails,

    /// <summary>Runs the script that the backend keeps under the request's event key.</summary>
    LogEvent,

    GetProperty,
    BoardAroundMe,
    BoardSocial,
    ListFriends,
    ListChallenges,
    AcceptChallenge,
    DeclineChallenge,
    ListMessages,
    DismissMessage,
}
