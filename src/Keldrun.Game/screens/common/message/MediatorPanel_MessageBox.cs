/*
 * Two timed tasks run the box. LoopMessage, started in OnInit, polls ModelHost_Messages and shows
 * what it takes; HideMessage hides it again after four seconds. They share _currentMessage, which
 * is set when a message is taken and cleared when the hide animation ends, so no message replaces
 * one that is still on screen.
 */
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>Pops the backend's messages up one at a time. It follows no layout and takes no input.</summary>
public sealed class MediatorPanel_MessageBox : Mediator_Panel<ViewPanel_MessageBox>
{
    private const float PollSeconds = 1f;
    private const float ShownSeconds = 4f;

    /// <summary>
    /// Null while the box is free for the next message.
    /// </summary>
    private ModelItem_Message? _currentMessage;

    public void OnStartAnimation(int state)
    {
    }

    public void OnEndAnimation(int state)
    {
        if (state == PanelState.Hidden)
            _currentMessage = null;
    }

    public void OnClickWidgetMain(SceneObject widget)
    {
    }

    protected override void OnPrep()
    {
        base.OnPrep();
        view.onStartAnimationClip += OnStartAnimation;
        view.onEndAnimationClip += OnEndAnimation;
        if (view is { widgetLock: not null, widgetMain: { } box })
            PointerListener.Of(box.Owner).Clicked += OnClickWidgetMain;
    }

    protected override void OnInit()
    {
        base.OnInit();
        StartTask(LoopMessage());
    }

    protected override void OnFree()
    {
        base.OnFree();
        view.onStartAnimationClip -= OnStartAnimation;
        view.onEndAnimationClip -= OnEndAnimation;
        view.widgetMain?.Owner.Get<PointerListener>()?.Clicked -= OnClickWidgetMain;
    }

    private IEnumerable<Wait> LoopMessage()
    {
        while (true)
        {
            yield return Wait.Seconds(PollSeconds);
            // The order matters: dequeuing takes a message out, so it is tried only when the box
            // is free, and the rest wait in the queue.
            if (_currentMessage is not null || ModelHost_Messages.instance.DequeueMessage() is not { } message)
                continue;

            _currentMessage = message;
            view.text = $"{message.headerText}\n{message.descriptionText}";
            view.Show();
            StartTask(HideMessage());
        }
    }

    private IEnumerable<Wait> HideMessage()
    {
        yield return Wait.Seconds(ShownSeconds);
        view.Hide();
    }
}
