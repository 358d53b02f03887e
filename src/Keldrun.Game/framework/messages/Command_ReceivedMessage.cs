namespace Tarnwick.Vesk;

/// <summary>Queues every message that the backend pushes, for the whole run.</summary>
public class Command_ReceivedMessage : Command<Command_ReceivedMessage>
{
    protected override void OnInstance()
    {
        base.OnInstance();
        IService_GameSparks.instance.onReceivedMessage += Execute;
    }

    public void Execute(ModelItem_Message? message)
    {
        if (message != null)
            ModelHost_Messages.instance.EnqueueMessage(message);
    }
}
