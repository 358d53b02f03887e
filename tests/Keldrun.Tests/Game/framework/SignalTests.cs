/*
 * Pins down the order in which a signal calls its listeners and what happens when they are added
 * or removed. Every listener writes to one list, which is compared after the dispatches. There are
 * three kinds, called in turn: permanent, for once, and untyped.
 */
using Tarnwick.Vesk;

namespace Keldrun.Tests.Game.Framework;

public sealed class SignalTests
{
    private readonly List<string> heard = [];

    [Fact]
    public void Permanent_listeners_run_first_then_those_for_once_then_the_untyped()
    {
        var signal = new Signal<int, string>();
        // The listeners are registered in the reverse of the expected order, so the kind must
        // decide and not the time of registration.
        signal.AddListener((IBaseSignal _, object?[]? args) => heard.Add($"untyped {args![0]}{args[1]}"));
        signal.AddOnce((int number, string text) => heard.Add($"once {number}{text}"));
        signal.Listener += (number, text) => heard.Add($"always {number}{text}");
        signal.Dispatch(1, "a");
        signal.Dispatch(2, "b");

        Assert.Equal(["always 1a", "once 1a", "untyped 1a", "always 2b", "untyped 2b"], heard);
        Assert.Equal([typeof(int), typeof(string)], signal.GetTypes());
    }

    [Fact]
    public void Each_list_is_read_when_its_turn_comes()
    {
        var signal = new Signal();
        void Removed() => heard.Add("removed");
        void Early()
        {
            heard.Add("added in time");
            signal.AddOnce(() => heard.Add("added too late"));
        }

        // First runs when the permanent list has already been read, so Removed is still called.
        // The list for once is read later and therefore includes Early. What Early adds comes
        // after that reading and is heard in neither dispatch.
        void First()
        {
            signal.RemoveListener(First);
            signal.RemoveListener(Removed);
            signal.AddOnce(Early);
        }

        signal.AddListener(First);
        signal.AddListener(Removed);
        signal.Dispatch();
        signal.Dispatch();

        Assert.Equal(["removed", "added in time"], heard);
    }

    [Fact]
    public void Typed_lists_count_registrations_and_the_untyped_layer_does_not()
    {
        var signal = new Signal<string>();
        void Untyped(IBaseSignal sender, object?[]? args) => heard.Add("untyped");
        for (int i = 0; i < 3; i++)
        {
            // Each pass makes a new delegate, but delegates with the same target and method are
            // equal. The removal below therefore takes away one of three, while the untyped
            // listener counts once however often it is added.
            signal.AddListener(heard.Add);
            signal.AddListener(Untyped);
        }

        signal.RemoveListener(heard.Add);
        signal.Dispatch("typed");

        Assert.Equal(["typed", "typed", "untyped"], heard);
    }
}
