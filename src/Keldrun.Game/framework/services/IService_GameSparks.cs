/*
 * Defines how the game talks to its backend and holds what the backend has answered. Challenges,
 * messages and friends sit in three ordered maps that an implementation fills, and other code
 * reads them through the list and count properties. The methods return nothing, so results come
 * back through delegates: the public fields for news that several listeners share, the onSuccessed
 * and onFailed arguments for a single request. A caller therefore subscribes first, then
 * initialises and signs in, and makes its requests once isAuthenticated is true.
 */
namespace Tarnwick.Vesk;

/// <summary>
/// The backend: the player's account, synchronised preferences, leaderboards, friends, challenges and messages.
/// A request made while not signed in is dropped, and none of its callbacks is called.
/// </summary>
public abstract class IService_GameSparks
{
    /// <summary>
    /// The three maps give lookup by key and also keep insertion order, which is the order the
    /// public lists show. Storing a new value under an existing key keeps that entry's place;
    /// removing and adding it again moves it to the end.
    /// </summary>
    protected readonly OrderedDictionary<string, ModelItem_Challenge> _challenges = [];
    protected readonly OrderedDictionary<string, ModelItem_Message> _messages = [];
    protected readonly OrderedDictionary<string, ModelItem_GameSparksFriend> _friends = [];

    /// <summary>Availability changed: (available, a user is stored and will be signed in without a request).</summary>
    public Action<bool, bool>? onInitialized = delegate { };
    /// <summary>
    /// Can be raised more than once in a run, because linking another account comes back as a new
    /// sign-in. A handler has to bear being repeated.
    /// </summary>
    public Action<bool>? onAuthenticated = delegate { };
    public Action<Dictionary<string, object>>? onSyncedPlayerPrefs = delegate { };
    public Action<Dictionary<string, object>>? onRecvedPlayerPrefs = delegate { };
    /// <summary>
    /// From here down the delegates start as null, unlike the four above, so an implementation must
    /// test for null when raising them.
    /// </summary>
    public Action<ModelItem_Challenge>? onReceivedChallenge;
    public Action? onReceivedChallengeList;
    public Action? onChangedChallengeList;
    public Action<ModelItem_Message>? onReceivedMessage;
    public Action? onReceivedMessageList;
    public Action? onChangedMessageList;
    public Action<ModelItem_GameSparksFriend>? onReceivedFriend;
    public Action? onReceivedFriendList;
    public Action? onChangedFriendList;

    public static IService_GameSparks instance => Run.Singleton<IService_GameSparks>(static () => new Service_GameSparksFake());

    public static IService_GameSparks Instantiate() => instance;

    /// <summary>
    /// The setters of these flags are protected, so other code can only read them and has to go
    /// through Initialize and the sign-in methods to change them.
    /// </summary>
    public bool isInitialized { get; protected set; }
    public bool isInitializationProcess { get; protected set; }
    public bool isAuthenticated { get; protected set; }
    public bool isAuthenticationProcess { get; protected set; }

    public int promoStateKeldrun1 { get; protected set; }
    public int promoStateKeldrun2 { get; protected set; }
    public int promoStateKeldrun3 { get; protected set; }

    public int challengeListCount => _challenges.Count;
    public int messageListCount => _messages.Count;
    public int friendListCount => _friends.Count;
    /// <summary>
    /// These lists are live views of the maps and not snapshots. Code that causes entries to be
    /// added or removed while it loops over one must loop over a copy, or the enumeration throws.
    /// </summary>
    public IReadOnlyList<ModelItem_Challenge> challengeList => _challenges.Values;
    public IReadOnlyList<ModelItem_Message> messageList => _messages.Values;
    public IReadOnlyList<ModelItem_GameSparksFriend> friendList => _friends.Values;

    // Each of these is the empty text until the account is known, or while that account is not linked.
    public abstract string userID { get; }
    public abstract string userName { get; }
    public abstract string FBID { get; }
    public abstract string GCID { get; }
    public abstract string GYID { get; }
    public abstract string KOID { get; }
    public abstract string STID { get; }
    public abstract string AMID { get; }

    /// <summary>
    /// Linked means that the identifier has at least one character: length 0 gives false, any other
    /// length true. A placeholder text would count as linked too, so an implementation that answers
    /// with one has to override the property.
    /// </summary>
    public virtual bool isConnectedFB => FBID.Length > 0;
    public virtual bool isConnectedGC => GCID.Length > 0;
    public virtual bool isConnectedGY => GYID.Length > 0;
    public virtual bool isConnectedKO => KOID.Length > 0;
    public virtual bool isConnectedST => STID.Length > 0;
    public virtual bool isConnectedAM => AMID.Length > 0;

    public abstract void Initialize();
    /// <summary>
    /// The sign-in methods take no callbacks; the outcome is learnt from onAuthenticated and the
    /// flags.
    /// </summary>
    public abstract void Authenticate(string login, string password);
    public abstract void AuthenticateByDeviceID();
    public abstract void Registrate(string login, string password, string displayName);

    // A link that succeeds comes back as a new sign-in.
    public abstract void ConnectFacebook(bool switchIfPossible);
    public abstract void ConnectGameCenter(bool switchIfPossible);
    public abstract void ConnectGooglePlayGames(bool switchIfPossible);
    public abstract void ConnectAmazon(bool switchIfPossible);

    public abstract void AchievementsReportProgress(string achievementID, double progress);

    /// <summary>Collects the coins and stars that the server has granted since the last check.</summary>
    public abstract void PlayerCheckReward(Action<int, int>? onSuccessed, Action? onFailed);

    /// <summary>Overwrites the server's values; the answer comes through <see cref="onRecvedPlayerPrefs"/>.</summary>
    public abstract void PlayerPrefsSend(IDictionary<string, object> setValues);

    /// <summary>Merges with the server's values; <paramref name="clear"/> empties the maps once they are sent.</summary>
    public abstract void PlayerPrefsSync(
        IDictionary<string, object> maxValues,
        IDictionary<string, object> minValues,
        IDictionary<string, object> setValues,
        bool clear);

    public abstract void PropertiesGetList();

    /// <summary>
    /// Hands nothing back to the caller, who has to listen to the challenge list delegates and then
    /// read challengeList.
    /// </summary>
    public abstract void ChallengesGetList();
    /// <summary>
    /// Neither callback runs if the request is dropped for want of a sign-in, so check
    /// isAuthenticated before showing a waiting state that only a callback would end.
    /// </summary>
    public abstract void ChallengesAcceptByID(string challengeID, Action? onSuccessed, Action? onFailed);
    public abstract void ChallengesDeclineByID(string challengeID, Action? onSuccessed, Action? onFailed);

    public abstract void LeaderboardsUpdateByName(string key, int ratingValue);
    /// <summary>
    /// For the mission board the partition is the mission's number without leading zeros: mission 7
    /// must be posted as "7", since "07" would name another partition.
    /// </summary>
    public abstract void LeaderboardsUpdateByName(string key, int ratingValue, string partitionValue);

    public abstract void LeaderboardsAroundMe(
        string key, string partitionValue, Action<List<ModelItem_Leader>>? onSuccessed, Action? onFailed);

    public abstract void LeaderboardsSocialData(
        string key, string partitionValue, Action<List<ModelItem_Leader>>? onSuccessed, Action? onFailed);

    public abstract void MessagesGetList();
    public abstract void MessagesDismissAndRemove(ModelItem_Message message);

    public abstract void FriendsGetList();
    public abstract void FriendsFindByFacebookID(ModelItem_FacebookFriend model, Action? onSuccessed, Action? onFailed);

    /// <summary>
    /// Takes the same type of map that IService_Facebook.FriendsGetList passes to its onSuccessed,
    /// so that result can be handed on without conversion.
    /// </summary>
    public abstract void FriendsSyncByFacebookIDs(
        Dictionary<string, ModelItem_FacebookFriend> friends, Action? onSuccessed, Action? onFailed);

    public abstract void FriendsInviteByFacebookID(ModelItem_FacebookFriend friend, Action? onSuccessed, Action? onFailed);
    public abstract void FriendsRemoveByFacebookID(ModelItem_FacebookFriend friend, Action? onSuccessed, Action? onFailed);
    /// <summary>
    /// An invitation to be answered is represented by a challenge, so confirming and declining take
    /// a ModelItem_Challenge, while inviting and removing take the Facebook friend.
    /// </summary>
    public abstract void FriendsConfirmInvite(ModelItem_Challenge challenge, Action? onSuccessed, Action? onFailed);
    public abstract void FriendsDeclineInvite(ModelItem_Challenge challenge, Action? onSuccessed, Action? onFailed);
}
