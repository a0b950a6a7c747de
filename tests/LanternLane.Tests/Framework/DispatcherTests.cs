/*
 * Checks the order, bubbling, stopping and removal of listeners in four dispatchers:
 * EventDispatcher, ComponentEventDispatcher, TargetEventDispatcher and EventCenter. Listeners
 * append to a string or list as they run, so one comparison shows both who was called and in what
 * order. The bubbling test puts the component and target dispatchers through the same tree and
 * expects the same path from both.
 */
namespace LanternLane.Tests.Framework;

public class DispatcherTests
{
    [Fact]
    public void Listeners_run_by_their_latest_priority_and_a_new_one_waits_for_the_next_event()
    {
        var (dispatcher, heard) = (new EventDispatcher(), "");
        EventListener a = _ => heard += "a";
        EventListener late = e => (heard, e.needStopImmediatePropagation) = (heard + "!", true);
        dispatcher.AddEventListener("ring", a, int.MinValue);
        dispatcher.AddEventListener("ring", _ =>
        {
            heard += "b";
            dispatcher.AddEventListener("ring", late, 7);
        }, 5);
        // Adding a again moves it to priority 9 instead of doubling it. The first event then gives
        // "ab", since late joins too late to hear it. In the second, a runs at 9 and late at 7
        // adds "!" and stops the event before b at 5.
        dispatcher.AddEventListener("ring", a, 9);

        dispatcher.DispatchEvent(new ASEvent("ring"));
        dispatcher.DispatchEvent(new ASEvent("ring"));
        Assert.Equal("aba!", heard);

        dispatcher.AddEventListener("knock", a);
        dispatcher.RemoveEventListener("knock", a);
        Assert.False(dispatcher.HasEventListener("knock"));
    }

    [Theory]
    [InlineData(false, "", "leaf"), InlineData(true, "", "leaf branch root"), InlineData(true, "branch", "leaf branch")]
    public void Events_bubble_past_nodes_without_listeners_until_they_are_stopped(bool bubbles, string stopper, string expected) => Scenario.Bare(_ =>
    {
        var root = new Node("root");
        var branch = new Node("branch", root);
        // The parent "deaf" gets no listener, so an event from the leaf must pass through it to
        // reach the branch.
        var leaf = new Node("leaf", new Node("deaf", branch));
        List<string> byComponent = [], byTarget = [];
        foreach (var node in new[] { root, branch, leaf })
        {
            ComponentEventDispatcher.Get(node).AddEventListener("ring", e =>
            {
                // The sender stays the component where the event began, while currSender is the
                // one whose listeners are running.
                Assert.Same(ComponentEventDispatcher.Get(leaf), e.sender);
                byComponent.Add(((Component)e.currSender!).Node.Name);
                // The stopping node is still heard itself: with "branch" as stopper the result is
                // "leaf branch", without the root.
                e.needStopPropagation = node.Name == stopper;
            });
            TargetEventDispatcher.GetInstance().AddEventListener(node, "ring", e =>
            {
                Assert.Same(leaf, e.Target);
                byTarget.Add(e.CurrentTarget!.Name);
                if (node.Name == stopper) e.StopPropagation();
            });
        }

        ComponentEventDispatcher.Get(leaf).DispatchEvent(new ASEvent("ring", bubbles));
        TargetEventDispatcher.GetInstance().DispatchEvent(leaf, new BaseEvent("ring", bubbles));
        Assert.Equal((expected, expected), (string.Join(' ', byComponent), string.Join(' ', byTarget)));
    });

    [Fact]
    public void The_centre_calls_each_callback_once_even_when_one_removes_itself()
    {
        var (centre, heard) = (new EventCenter(), "");
        void Once(BaseEvent evt)
        {
            heard += "a";
            evt.StopImmediatePropagation();
            centre.RemoveEventListener("ring", Once);
        }
        centre.AddEventListener("ring", Once);
        // The second adding of the same method must not count. The first event gives "ab", so
        // StopImmediatePropagation does not keep b from hearing it here; Once has then removed
        // itself, and the second event adds only "b".
        centre.AddEventListener("ring", Once);
        centre.AddEventListener("ring", _ => heard += "b");

        centre.DispatchEvent(new BaseEvent("ring"));
        centre.DispatchEvent(new BaseEvent("ring"));
        Assert.Equal("abb", heard);
    }
}
