using System.Text.Json.Nodes;
using Keldrun.Online.Hosting;

namespace Keldrun.Online.Backend.Local;

public sealed partial class LocalBackend
{
    /// <summary>An inbox that is never cleared must not grow the file for ever.</summary>
    private const int MessagesKept = 50;

    /// <summary>Puts a message into an inbox, and pushes it to the devices on which that player is signed in.</summary>
    /// <param name="kind">The middle of the message's class: "Friend" makes a ".FriendMessage".</param>
    internal void Tell(Account receiver, string kind, JsonObject message)
    {
        message["@class"] = $".{kind}Message";
        message["messageId"] = NewId("message");
        message["notification"] = true;

        receiver.Messages.Add(message);
        if (receiver.Messages.Count > MessagesKept)
            receiver.Messages.RemoveAt(0);
        Pushed?.Invoke(receiver.Id, message);
    }

    private static JsonObject ListMessages(Account user) =>
        new() { ["messageList"] = JsonText.Array(user.Messages.Select(message => message.DeepClone())) };

    // A message that is gone already counts as dismissed, or its row could never be removed.
    private JsonObject DismissMessage(Account user, string? id)
    {
        changed |= user.Messages.RemoveAll(message => message["messageId"]?.ToString() == id) > 0;
        return [];
    }
}
