/*
 * Checks that a raise calls the listeners the list held when it began, in order of adding, and
 * that one which throws does not keep the others from running.
 */
namespace Orbwright.Engine.Tests;

public sealed class EventListTests : EngineTest
{
    [Fact]
    public void A_raise_runs_over_a_snapshot_in_the_order_of_adding()
    {
        var calls = new List<string>();
        var list = new EventList<int>();
        void Late(int v) => calls.Add("late " + v);
        void Second(int v) => calls.Add("second " + v);
        list.AddListener(v =>
        {
            calls.Add("first " + v);
            list.AddListener(Late);
            // Second still runs in this raise, and Late does not. Afterwards the list holds the
            // first listener and Late, hence the count of two.
            list.RemoveListener(Second);
        });
        list.AddListener(Second);

        list.Invoke(1);
        Assert.Equal(["first 1", "second 1"], calls);
        Assert.Equal(2, list.Count);
        calls.Clear();
        list.RemoveAllListeners();
        list.Invoke(2);
        Assert.Empty(calls);
    }

    [Fact]
    public void A_throwing_listener_is_logged_and_the_rest_still_run()
    {
        ExpectError("listener");
        var ran = false;
        var list = new EventList();
        list.AddListener(() => throw new InvalidOperationException("listener"));
        list.AddListener(() => ran = true);
        list.Invoke();
        Assert.True(ran);
    }
}
