namespace Tarnwick.Vesk;

/// <summary>The messages that wait to pop up. The queue outlives a scene, so the next one shows what is left.</summary>
public class ModelHost_Messages : ModelHost<ModelHost_Messages, ModelItem_Message>
{
    public const int MaxQueue = 5;

    private readonly Queue<ModelItem_Message> _queue = new();

    public Queue<ModelItem_Message> queue => _queue;

    /// <summary>Of a burst, only the newest pop up; the messages screen still lists them all.</summary>
    public void EnqueueMessage(ModelItem_Message message)
    {
        queue.Enqueue(message);
        while (queue.Count > MaxQueue)
            queue.Dequeue();
    }

    public ModelItem_Message? DequeueMessage() => queue.TryDequeue(out var message) ? message : null;
}
