/*
 * Records in one shared list what listeners hear, so that each test can compare calls and their
 * order at once. The tests cover changes to the listeners during a dispatch, child events derived
 * from a parent, and an event that fires only once.
 */
using Zyrona.Game.Core.Events;

namespace Zyrona.Game.Tests.Core.Events;

public sealed class SafeEventTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly List<string> heard = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void Listeners_may_leave_or_come_back_during_a_dispatch()
    {
        var happened = new SafeEvent();
        happened.SubscribeOnce(Returning);
        happened.Subscribe(Leaving);
        happened.Subscribe(() => heard.Add("staying"));

        happened.Dispatch();
        happened.Dispatch();

        // One-time listeners come after the lasting ones, although Returning subscribed first. Its
        // new subscription waits for the second dispatch, or the first would hear it again.
        Assert.Equal(["leaving", "staying", "returning", "staying", "returning"], heard);

        void Leaving()
        {
            heard.Add("leaving");
            happened.Unsubscribe(Leaving);
        }

        void Returning()
        {
            heard.Add("returning");
            happened.SubscribeOnce(Returning);
        }
    }

    [Fact]
    public void Child_events_get_their_own_view_of_the_arguments_until_the_parent_is_cleared()
    {
        var scored = new SafeEvent<string?, int>();
        // One child drops the first argument and appends a constant, so (null, 1) arrives as (1,
        // '!'); the other passes on only the points of "boss".
        scored.SimplifiedRemoveParam1().WithConstant('!').Subscribe((points, mark) => heard.Add($"{points}{mark}"));
        scored.Filtered("boss").Subscribe(points => heard.Add($"boss {points}"));

        scored.Dispatch(null, 1);
        scored.Dispatch("boss", 2);
        Assert.Equal(["1!", "boss 2", "2!"], heard);

        // Nobody subscribed to the parent itself, so listeners on its children have to count.
        Assert.True(scored.HasListeners);
        scored.Clear();
        Assert.False(scored.HasListeners);
    }

    [Fact]
    public void A_single_dispatch_reaches_latecomers_and_cannot_be_repeated()
    {
        var loaded = new SingleDispatchSafeEvent();
        loaded.Dispatch();
        loaded.Subscribe(() => heard.Add("late"));

        // The latecomer is called during Subscribe, with no further dispatch.
        Assert.Equal(["late"], heard);
        Assert.Throws<InvalidOperationException>(loaded.Dispatch);
    }
}
