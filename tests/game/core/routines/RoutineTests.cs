/*
 * Runs routines frame by frame through a TestApp and records their callbacks in the shared list
 * heard, whose order and content are then compared. The tests cover waiting, stopping, pausing,
 * time scale and ownership. Yielding supplies the sequences: it waits for each argument in turn
 * and then records "last step", so a sequence that was cut short leaves no trace.
 */
using System.Collections;
using Zyrona.Game.Core.Routines;

namespace Zyrona.Game.Tests.Core.Routines;

public sealed class RoutineTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly List<string> heard = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void Nested_sequences_and_finished_children_cost_no_frame()
    {
        // No frame is stepped here, so all three sequences must end inside Start. The handlers are
        // added after the end, and "finished" is still heard because subscribing to an ended
        // routine calls back at once.
        Routine routine = Routine.Start(Yielding(Yielding(), Routine.Start(Yielding())));
        routine.FinishedEvent += () => heard.Add("finished");
        routine.Cancelled += () => heard.Add("cancelled");

        Assert.Equal(["last step", "last step", "last step", "finished"], heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stopped_child_stops_the_routine_that_waits_for_it(bool endedBeforeTheWait)
    {
        Routine child = Routine.Update(null);
        Routine? parent = endedBeforeTheWait ? null : Routine.Start(Yielding(child));
        child.Stop();
        app.Step();
        // With true, the child has already stopped when the parent begins to wait; with false, it
        // stops during the wait. Both must end the parent as stopped.
        parent ??= Routine.Start(Yielding(child));
        parent.OnStoppedEvent += () => heard.Add("stopped");

        Assert.Equal(["stopped"], heard);
    }

    [Fact]
    public void Stopping_a_parent_stops_its_linked_and_its_awaited_children_even_while_paused()
    {
        Routine linked = Routine.Update(null), awaited = Routine.Update(null);
        // The link ties the first child to the parent without waiting for it; the second is
        // awaited one sequence deeper.
        Routine parent = Routine.Start(Yielding(new LinkToStopRoutine(linked), Yielding(awaited)));

        parent.Pause();
        parent.Stop();
        app.Step(2);

        Assert.All([parent, linked, awaited], routine => Assert.True(routine is { Ended: true, Finished: false }));
        Assert.Empty(heard);
    }

    [Fact]
    public void Only_real_time_waits_end_while_time_stands_still()
    {
        Time.Scale = 0;
        Routine.WaitForSeconds(0.5f, () => heard.Add("scaled"));
        Routine.WaitForSeconds(0.5f, useRealTime: true, () => heard.Add("real"));
        Routine.UpdateSeconds(0.5f, null, () => heard.Add("scaled update"));
        Routine.UpdateSeconds(0.5f, true, null, () => heard.Add("real update"));

        // After 0.4 s no 0.5 s wait is over. A further second ends the real-time ones, while the
        // scaled ones stay at zero progress.
        app.Run(0.4f);
        Assert.Empty(heard);
        app.Run(1);
        Assert.Equal(["real", "real update"], heard);
    }

    [Fact]
    public void Updates_come_every_frame_and_the_finish_follows_the_last_at_once()
    {
        // Three updates fall in frames 0, 1 and 2, the first within the call itself, and the
        // finish shares frame 2.
        Routine.UpdateFrames(3, i => heard.Add($"{i}@{Time.FrameCount}"), () => heard.Add($"end@{Time.FrameCount}"));
        float progress = 0, progressAtFinish = 0;
        // The last update reports exactly 1 before the finish, so a caller need not set the final
        // value itself.
        Routine.UpdateSeconds(0.1f, timer => progress = timer.NormalizedTime, () => progressAtFinish = progress);

        app.Run(0.5f);

        Assert.Equal(["0@0", "1@1", "2@2", "end@2"], heard);
        Assert.Equal(1, progressAtFinish);
    }

    [Fact]
    public void A_routine_dies_silently_with_its_owner_but_an_ownerless_one_survives_a_scene_load()
    {
        Transform owner = SceneObject.Create("Owner").Transform;
        // The load destroys the owner, and even OnEndedEvent stays silent, so cleanup placed there
        // does not run.
        Routine.WaitForSeconds(owner, 0.1f, () => heard.Add("owned")).OnEndedEvent += () => heard.Add("ended");
        Routine.WaitForSeconds(0.1f, () => heard.Add("ownerless"));
        Scenes.Register("Empty", () => []);

        Scenes.Load("Empty");
        app.Run(0.5f);

        Assert.Equal(["ownerless"], heard);
    }

    private IEnumerator Yielding(params object[] waits)
    {
        foreach (object wait in waits) yield return wait;
        heard.Add("last step");
    }
}
