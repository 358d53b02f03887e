/*
 * Routes each pushed message by the class named in its data. MessageKinds pairs a class with a
 * factory for its model and with a listener, and OnMessagePushed runs that listener. Every
 * listener passes the data to NewMessage; most of those for challenges go through Announce, which
 * then also brings the challenge cache up to date.
 */
using Keldrun.Online;
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

public sealed partial class Service_GameSparks
{
    /// <summary>
    /// Create makes a blank model of the message's class; Listener handles the data of a pushed
    /// one.
    /// </summary>
    private sealed record MessageKind(Func<ModelItem_Message> Create, Action<ServiceData> Listener);

    /// <summary>
    /// Built on first use and then kept, because the entries bind instance methods, which a field
    /// initializer cannot refer to. The keys are matched exactly, with the leading dot and the case
    /// as sent. Setting entries by index means that a repeated key would silently replace the
    /// earlier entry instead of throwing.
    /// </summary>
    private Dictionary<string, MessageKind> MessageKinds => field ??= new()
    {
        [".FriendMessage"] = Kind<ModelItem_Message_Friend>(FriendMessageListener),
        [".ScriptMessage"] = Kind<ModelItem_Message_Script>(ScriptMessageListener),
        [".NewHighScoreMessage"] = Kind<ModelItem_Message_NewHighScore>(NewHighScoreMessageListener),
        [".GlobalRankChangedMessage"] = Kind<ModelItem_Message_GlobalRankChanged>(GlobalRankChangedMessageListener),
        [".SocialRankChangedMessage"] = Kind<ModelItem_Message_SocialRankChanged>(SocialRankChangedMessageListener),
        [".NewTeamScoreMessage"] = Kind<ModelItem_Message_NewTeamScore>(NewTeamScoreMessageListener),
        [".TeamRankChangedMessage"] = Kind<ModelItem_Message_TeamRankChanged>(TeamRankChangedMessageListener),
        [".MatchFoundMessage"] = Kind<ModelItem_Message_MatchFound>(MatchFoundMessageListener),
        [".MatchNotFoundMessage"] = Kind<ModelItem_Message_MatchNotFound>(MatchNotFoundMessageListener),
        [".MatchUpdatedMessage"] = Kind<ModelItem_Message_MatchUpdated>(MatchUpdatedMessageListener),
        [".AchievementEarnedMessage"] = Kind<ModelItem_Message_AchievementEarned>(AchievementEarnedMessageListener),
        [".ChallengeIssuedMessage"] = Kind<ModelItem_Message_ChallengeIssued>(ChallengeIssuedMessageListener),
        [".ChallengeStartedMessage"] = Kind<ModelItem_Message_ChallengeStarted>(ChallengeStartedMessageListener),
        [".ChallengeChangedMessage"] = Kind<ModelItem_Message_ChallengeChanged>(ChallengeChangedMessageListener),
        [".ChallengeWithdrawnMessage"] = Kind<ModelItem_Message_ChallengeWithdrawn>(ChallengeWithdrawnMessageListener),
        [".ChallengeExpiredMessage"] = Kind<ModelItem_Message_ChallengeExpired>(ChallengeExpiredMessageListener),
        [".ChallengeAcceptedMessage"] = Kind<ModelItem_Message_ChallengeAccepted>(ChallengeAcceptedMessageListener),
        [".ChallengeDeclinedMessage"] = Kind<ModelItem_Message_ChallengeDeclined>(ChallengeDeclinedMessageListener),
        [".ChallengeWonMessage"] = Kind<ModelItem_Message_ChallengeWon>(ChallengeWonMessageListener),
        [".ChallengeLostMessage"] = Kind<ModelItem_Message_ChallengeLost>(ChallengeLostMessageListener),
        [".ChallengeDrawnMessage"] = Kind<ModelItem_Message_ChallengeDrawn>(ChallengeDrawnMessageListener),
    };

    /// <summary>
    /// The factory makes a fresh model on each call, so messages of one class do not share state.
    /// </summary>
    private static MessageKind Kind<TMessage>(Action<ServiceData> listener) where TMessage : ModelItem_Message, new() =>
        new(static () => new TMessage(), listener);

    // A class that this version of the game does not know is no fault: a newer backend may send it.
    private MessageKind? KindOf(ServiceData data) => MessageKinds.GetValueOrDefault(data.Text("@class") ?? "");

    /// <summary>
    /// For an unknown class KindOf gives null, and the message is dropped without a warning.
    /// </summary>
    private void OnMessagePushed(ServiceData data) => KindOf(data)?.Listener(data);

    /// <summary>
    /// This listener and those down to AchievementEarnedMessageListener touch neither the friend
    /// nor the challenge cache; a friend message, for example, adds no friend here.
    /// </summary>
    private void FriendMessageListener(ServiceData data) => NewMessage(data, silent: false);
    private void ScriptMessageListener(ServiceData data) => NewMessage(data, silent: false);
    private void NewHighScoreMessageListener(ServiceData data) => NewMessage(data, silent: false);
    private void GlobalRankChangedMessageListener(ServiceData data) => NewMessage(data, silent: false);
    private void SocialRankChangedMessageListener(ServiceData data) => NewMessage(data, silent: false);
    private void NewTeamScoreMessageListener(ServiceData data) => NewMessage(data, silent: false);
    private void TeamRankChangedMessageListener(ServiceData data) => NewMessage(data, silent: false);
    private void MatchFoundMessageListener(ServiceData data) => NewMessage(data, silent: false);
    private void MatchNotFoundMessageListener(ServiceData data) => NewMessage(data, silent: false);
    private void MatchUpdatedMessageListener(ServiceData data) => NewMessage(data, silent: false);
    private void AchievementEarnedMessageListener(ServiceData data) => NewMessage(data, silent: false);

    /// <summary>
    /// Issued and started messages both begin a challenge. Whichever comes first adds it; the
    /// second finds the id in the cache and changes nothing, though its message is still passed on.
    /// </summary>
    private void ChallengeIssuedMessageListener(ServiceData data) => Announce(data, BeginChallenge);
    private void ChallengeStartedMessageListener(ServiceData data) => Announce(data, BeginChallenge);
    /// <summary>
    /// Reaches only a challenge already in the cache; one that is not there is not added by a
    /// change.
    /// </summary>
    private void ChallengeChangedMessageListener(ServiceData data) => Announce(data, SetChallenge);
    /// <summary>
    /// A challenge that is withdrawn, expired, declined, won, lost or drawn is over, so its record
    /// is dropped. If two such messages come for one challenge, the second finds nothing to remove.
    /// </summary>
    private void ChallengeWithdrawnMessageListener(ServiceData data) => Announce(data, DelChallenge);
    private void ChallengeExpiredMessageListener(ServiceData data) => Announce(data, DelChallenge);
    /// <summary>
    /// Acceptance does not end a challenge, so the cached record stays as it is and only the
    /// message is passed on.
    /// </summary>
    private void ChallengeAcceptedMessageListener(ServiceData data) => NewMessage(data, silent: false);
    private void ChallengeDeclinedMessageListener(ServiceData data) => Announce(data, DelChallenge);
    private void ChallengeWonMessageListener(ServiceData data) => Announce(data, DelChallenge);
    private void ChallengeLostMessageListener(ServiceData data) => Announce(data, DelChallenge);
    private void ChallengeDrawnMessageListener(ServiceData data) => Announce(data, DelChallenge);

    /// <summary>
    /// The message goes first, so whatever NewMessage calls directly still sees the challenge as it
    /// was before. A message without a "challenge" object is passed on all the same, and the cache
    /// then stays unchanged.
    /// </summary>
    private void Announce(ServiceData data, Action<ServiceData> updateChallenge)
    {
        NewMessage(data, silent: false);
        if (data.Object("challenge") is { } challenge)
            updateChallenge(challenge);
    }

    /// <summary>
    /// Gives NewChallenge the one-parameter shape that Announce takes. It is not silent, so a
    /// challenge that is new to the cache raises its events.
    /// </summary>
    private void BeginChallenge(ServiceData challenge) => NewChallenge(challenge, silent: false);
}
