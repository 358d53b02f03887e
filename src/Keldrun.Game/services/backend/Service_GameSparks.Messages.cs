/*
 * Keeps the cache of the player's messages in step with the backend: a list replaces it, a single
 * message adds to it and a dismissal takes one out. List entries and single messages both go
 * through NewMessage, which checks the data, builds the model item and raises the events unless it
 * is told to be silent.
 */
using Keldrun.Online;
using Keldrun.Online.Backend;
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

public sealed partial class Service_GameSparks
{
    public override void MessagesGetList() => Refill(
        _messages, new BackendRequest(RequestKind.ListMessages), "messageList", NewMessage,
        () => onReceivedMessageList + onChangedMessageList);

    public override void MessagesDismissAndRemove(ModelItem_Message message) => Send(
        new BackendRequest(RequestKind.DismissMessage).With("messageId", message.messageID).Durable(),
        onSuccessed: () =>
        {
            // The entry leaves the cache only when the backend has confirmed; after a failure it
            // stays and no listener is called.
            Drop(_messages, message.messageID);
            onChangedMessageList?.Invoke();
        },
        onFailed: null);

    public void NewMessage(ServiceData data, bool silent)
    {
        if (data.Text("messageId") is not { Length: > 0 } id)
        {
            WarnOfMalformed("message");
            return;
        }

        // An id that is already cached is skipped, so a message that is both pushed and listed is
        // kept once. A kind that can't be created is dropped without a warning.
        if (_messages.ContainsKey(id) || KindOf(data)?.Create() is not { } message)
            return;
        if (message is ModelItem_Message_Challenge && !IsWholeChallenge(data.Object("challenge")))
        {
            WarnOfMalformed("message about a challenge");
            return;
        }

        message.FromJSON(data.Json);
        (message as ModelItem_Message_Typed)?.Fill(data);

        // The game's reader keeps escapes as they are, but the id must go back to the backend as it was meant.
        message.messageID = id;
        _messages.Add(id, message);
        if (silent)
            return;
        onReceivedMessage?.Invoke(message);
        onChangedMessageList?.Invoke();
    }
}
