namespace Keldrun.Online.Hosting;

/// <summary>Delivers replies in order, and never within the frame that asked for them, just as a network would.</summary>
public sealed class ReplyQueue(Action<Exception> fail)
{
    private List<Action> due = [];
    private List<Action> posted = [];

    public void Post(Action reply) => posted.Add(reply);

    /// <summary>Called once a frame.</summary>
    public void Pump()
    {
        foreach (var reply in due)
        {
            try
            {
                reply();
            }
            catch (Exception exception)
            {
                // One receiver's fault must cost neither the frame nor the replies behind it.
                fail(exception);
            }
        }

        due.Clear();
        (due, posted) = (posted, due);
    }
}
