/*
 * Covers timers, the time scale controller and the static game clock. Nothing waits on the wall
 * clock: the TestApp advances time, and its runs go on even while the game's scale is 0.
 */
using Zyrona.Game.Core.Timing;

namespace Zyrona.Game.Tests.Core.Timing;

public sealed class TimingTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(false, 0.2f)]
    [InlineData(false, 0)]
    [InlineData(true, 0)]
    public void A_stopped_timer_never_calls_back_and_is_removed(bool cancel, float remaining)
    {
        Timer timer = Timer.StartTimer(0.5f, () => Assert.Fail("It called back."));
        // With 0.2 the timer is stopped midway; with 0 its time has run out but the callback has
        // not come yet, and stopping must still prevent it.
        app.RunUntil(() => timer.RemainingTime <= remaining);

        if (cancel) timer.Cancel();
        else timer.Stop();
        app.Run(1);

        Assert.Equal((false, true), (timer.IsFinished, timer.IsDestroyed));
    }

    [Fact]
    public void A_looped_timer_calls_back_once_after_its_last_iteration_and_its_pauses()
    {
        List<float> calls = [];
        // Three iterations of 0.5 s fit into 1.6 s, a fourth would need 2. The pause of 1 s shifts
        // the end, so the one call comes at 1 + 1.5 = 2.5.
        Timer timer = Timer.StartLoopedTimer(0.5f, totalDuration: 1.6f, () => calls.Add(Time.Now));
        timer.Pause();
        app.Run(1);
        timer.Resume();
        app.Run(3);

        Assert.Equal(2.5f, Assert.Single(calls), 0.08f);
        Assert.Equal((3, true), (timer.Iteration, timer.IsDestroyed));
    }

    [Fact]
    public void A_freeze_ends_a_lerp_and_then_gives_time_and_the_fixed_step_back()
    {
        float step = Time.FixedStep;
        var time = SceneObject.Create("Time").Add<TimeScaleController>();
        time.LerpCurrentTimeScaleTo(0.2f, 2);
        app.Run(1);
        // Halfway from 1 to 0.2 is 0.6.
        Assert.Equal(0.6f, Time.Scale, 0.02f);

        time.FreezeFrame();
        app.Run(0.7f);
        Assert.Equal((0, 0), (Time.Scale, Time.FixedStep));

        app.Run(2);
        // The scale returns to 1, not to the lerp's 0.2.
        Assert.Equal((1, step), (Time.Scale, Time.FixedStep));
    }

    [Fact]
    public void Resetting_the_scale_does_not_end_a_pause_and_no_change_raises_no_event()
    {
        var time = SceneObject.Create("Time").Add<TimeScaleController>();
        List<float> changes = [];
        time.OnTimeScaleChangedEvent += (_, scale) => changes.Add(scale);

        time.PauseGame();
        // While paused, the reset raises no event; only the pause (0) and the resume (1) do.
        time.ResetTimeScale();
        Assert.True(time.IsPaused);
        time.ResumeGame();

        Assert.False(time.IsPaused);
        Assert.Equal([0, 1], changes);
    }

    [Fact]
    public void Pausing_game_time_twice_does_not_freeze_it_for_good()
    {
        GameTime.Pause();
        // The second pause must not remember 0 as the scale to restore.
        GameTime.Pause();
        GameTime.Resume();
        GameTime.Resume();

        Assert.Equal(1, Time.Scale);
    }
}
