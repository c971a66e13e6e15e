/*
 * Checks that PersistentEvent calls its listeners in the order they were added, on repeated raises
 * and when the list grows during a call.
 */
using Zorvane.Platform.UI;

namespace Zorvane.Platform.Tests.UI;

public sealed class PersistentEventTests
{
    [Fact]
    public void Listeners_run_in_the_order_they_were_added_each_time_it_is_raised()
    {
        var calls = new List<string>();
        var ended = new PersistentEvent();
        ended.AddListener(() => calls.Add("stop card"));
        ended.AddListener(() => calls.Add("open claim"));

        ended.Invoke();
        ended.Invoke();

        Assert.Equal(["stop card", "open claim", "stop card", "open claim"], calls);
        Assert.Equal(2, ended.ListenerCount);
    }

    [Fact]
    public void A_listener_that_adds_a_listener_does_not_break_the_call_and_the_new_one_hears_the_next()
    {
        var calls = new List<string>();
        var ended = new PersistentEvent();
        // Adds another "late" listener on each raise. The second raise runs the one from the first
        // raise, but not the one it adds itself, hence a single "late".
        ended.AddListener(() =>
        {
            calls.Add("first");
            ended.AddListener(() => calls.Add("late"));
        });

        ended.Invoke();

        Assert.Equal(["first"], calls);
        ended.Invoke();
        Assert.Equal(["first", "first", "late"], calls);
    }
}
