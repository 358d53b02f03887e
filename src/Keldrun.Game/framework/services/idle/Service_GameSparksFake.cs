/*
 * Fills the place of the online backend with members that do nothing: a request returns at once,
 * sends nothing and changes no state. The identity properties are constants, so no sign-in or
 * linking call alters what they return. Methods that take success and failure callbacks call
 * neither, so a caller gets no sign that its request has ended.
 */
namespace Tarnwick.Vesk;

/// <summary>The backend of a run without online services: never available, so nobody is ever signed in.</summary>
public class Service_GameSparksFake : IService_GameSparks
{
    /// <summary>
    /// This is what ModelItem_Challenge compares with the challenged player's id to set its
    /// incoming flag, if this service is the current instance.
    /// </summary>
    public override string userID => "";
    public override string userName => "";
    public override string FBID => "";
    public override string GCID => "";
    public override string GYID => "";
    public override string KOID => "";
    public override string STID => "";
    public override string AMID => "";

    public override void Initialize() { }
    /// <summary>
    /// No outcome is reported, and userID reads the same afterwards.
    /// </summary>
    public override void Authenticate(string login, string password) { }
    public override void AuthenticateByDeviceID() { }
    public override void Registrate(string login, string password, string displayName) { }
    /// <summary>
    /// The switch flag is ignored here and in the three links below, and the matching outside id
    /// stays as it was.
    /// </summary>
    public override void ConnectFacebook(bool switchIfPossible) { }
    public override void ConnectGameCenter(bool switchIfPossible) { }
    public override void ConnectGooglePlayGames(bool switchIfPossible) { }
    public override void ConnectAmazon(bool switchIfPossible) { }
    public override void AchievementsReportProgress(string achievementID, double progress) { }
    /// <summary>
    /// Neither a reward nor a failure is reported.
    /// </summary>
    public override void PlayerCheckReward(Action<int, int>? onSuccessed, Action? onFailed) { }
    public override void PlayerPrefsSend(IDictionary<string, object> setValues) { }

    /// <summary>
    /// None of the three dictionaries is read or changed, and clear has no effect, so the caller's
    /// values stay as they were.
    /// </summary>
    public override void PlayerPrefsSync(
        IDictionary<string, object> maxValues,
        IDictionary<string, object> minValues,
        IDictionary<string, object> setValues,
        bool clear)
    { }

    public override void PropertiesGetList() { }
    public override void ChallengesGetList() { }
    public override void ChallengesAcceptByID(string challengeID, Action? onSuccessed, Action? onFailed) { }
    public override void ChallengesDeclineByID(string challengeID, Action? onSuccessed, Action? onFailed) { }
    public override void LeaderboardsUpdateByName(string key, int ratingValue) { }
    public override void LeaderboardsUpdateByName(string key, int ratingValue, string partitionValue) { }

    /// <summary>
    /// The success callback does not even get an empty list, so rows that are filled only from it
    /// stay untouched.
    /// </summary>
    public override void LeaderboardsAroundMe(
        string key, string partitionValue, Action<List<ModelItem_Leader>>? onSuccessed, Action? onFailed)
    { }

    public override void LeaderboardsSocialData(
        string key, string partitionValue, Action<List<ModelItem_Leader>>? onSuccessed, Action? onFailed)
    { }

    public override void MessagesGetList() { }
    public override void MessagesDismissAndRemove(ModelItem_Message message) { }
    public override void FriendsGetList() { }
    public override void FriendsFindByFacebookID(ModelItem_FacebookFriend model, Action? onSuccessed, Action? onFailed) { }

    /// <summary>
    /// The dictionary comes back with the entries it had; no friend in it is matched to a player.
    /// </summary>
    public override void FriendsSyncByFacebookIDs(
        Dictionary<string, ModelItem_FacebookFriend> friends, Action? onSuccessed, Action? onFailed)
    { }

    public override void FriendsInviteByFacebookID(ModelItem_FacebookFriend friend, Action? onSuccessed, Action? onFailed) { }
    public override void FriendsRemoveByFacebookID(ModelItem_FacebookFriend friend, Action? onSuccessed, Action? onFailed) { }
    /// <summary>
    /// The challenge object is left unchanged, its state included.
    /// </summary>
    public override void FriendsConfirmInvite(ModelItem_Challenge challenge, Action? onSuccessed, Action? onFailed) { }
    public override void FriendsDeclineInvite(ModelItem_Challenge challenge, Action? onSuccessed, Action? onFailed) { }
}
