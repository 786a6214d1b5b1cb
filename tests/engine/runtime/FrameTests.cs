/*
 * Checks how a frame is ordered and how routines wait, end and fail, and how time is clamped.
 * Count and After are the two test routines: Count adds to steps on each pass and After runs an
 * action once its wait is over. Runner hosts them and forwards its update hooks to actions set by
 * a test.
 */
using System.Collections;
using Zyrona.Engine.Tweening;

namespace Zyrona.Engine.Tests.Runtime;

public sealed class FrameTests : IDisposable
{
    private readonly TestApp app = new();
    /// <summary>
    /// Field initialisers run in text order, so this has to stay below app, which must exist before
    /// an object is created.
    /// </summary>
    private readonly Runner runner = SceneObject.Create("runner").Add<Runner>();
    private int steps;

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Starting the routine counts one step at once, so ten frames give 11. A wait of 0.06 seconds
    /// lasts four frames and ends on the fourth and eighth, giving 3. Frame waits ignore the scale;
    /// scaled waits stay at 1 when it is 0.
    /// </summary>
    [Theory]
    [InlineData("frame", 1, 11)]
    [InlineData("frame", 0, 11)]
    [InlineData("no time", 1, 11)]
    [InlineData("no time", 0, 1)]
    [InlineData("four frames", 1, 3)]
    [InlineData("fixed step", 1, 11)]
    [InlineData("fixed step", 0, 1)]
    [InlineData("end of frame", 0, 11)]
    public void Waits_obey_or_ignore_the_time_scale(string wait, float scale, int expectedSteps)
    {
        Time.Scale = scale;
        runner.Run(Count(wait switch
        {
            "no time" => Wait.Seconds(0),
            "four frames" => Wait.Seconds(0.06f),
            "fixed step" => Wait.FixedStep,
            "end of frame" => Wait.EndOfFrame,
            _ => null,
        }));

        app.Step(10);

        Assert.Equal(expectedSteps, steps);
    }

    [Fact]
    public void A_routine_started_in_an_update_is_not_resumed_in_that_frame()
    {
        runner.OnUpdate = () => runner.Run(Count(null));

        app.Step();

        // The one step is the start itself; resuming in the same frame would make it 2.
        Assert.Equal(1, steps);
    }

    [Fact]
    public void Deactivation_kills_a_routine_for_good_but_disabling_does_not()
    {
        runner.Run(Count(null));
        runner.Enabled = false;
        app.Step();
        // The count is 2 by now, from the start and the step while disabled. Reactivating must not
        // revive the routine.
        runner.SceneObject.SetActive(false);
        runner.SceneObject.SetActive(true);
        app.Step(3);

        Assert.Equal(2, steps);
    }

    [Fact]
    public void A_long_frame_is_clamped_in_scaled_time_only_and_a_zero_fixed_step_ends()
    {
        // Steps of zero length would never use up the frame's time, so the engine has to leave its
        // fixed-step loop by other means.
        Time.FixedStep = 0;

        app.App.Step(30);

        Assert.Equal(30, Time.Real);
        Assert.InRange(Time.Now, 0.01f, 0.5f);
    }

    [Fact]
    public void A_frame_keeps_its_order_and_destroys_last()
    {
        List<string> order = [];
        (runner.OnFixedUpdate, runner.OnLateUpdate) = (() => order.Add("fixed"), () => order.Add("late"));
        runner.OnUpdate = () => order.Add("update");
        // The actions are registered out of order, so the expected list cannot come from
        // registration order. Destroy is called before the step, yet the frame runs in full and
        // the object is alive until its end.
        runner.Run(After(Wait.EndOfFrame, () => order.Add($"end, alive: {runner.IsAlive()}")));
        Tweens.Idle(0).Then(() => order.Add("tween"));
        runner.Run(After(null, () => order.Add("routine")));
        runner.Destroy();

        app.StepDrawing(() => order.Add("draw"));

        Assert.Equal(["fixed", "update", "routine", "tween", "late", "draw", "end, alive: True"], order);
        Assert.False(runner.IsAlive());
    }

    [Fact]
    public void A_routine_that_throws_is_dropped_alone_and_a_log_listener_learns_where()
    {
        List<LogEntry> heard = [];
        Log.Written += heard.Add;
        EngineRoutine broken = runner.Run(After(null, () => throw new InvalidOperationException("broken")));
        runner.Run(Count(null));

        app.Step(2);

        // Count runs on to 3 beside the broken routine, and a single log entry after two steps
        // shows that the broken one is not resumed.
        Assert.Equal((true, 3), (broken.IsDone, steps));
        Assert.Equal(LogLevel.Exception, Assert.Single(heard).Level);
        Assert.Contains(nameof(FrameTests), heard[0].StackTrace);
        app.ExpectError("broken");
    }

    /// <summary>
    /// Nothing precedes the yield, so the action runs at the first resume and not when the routine
    /// starts.
    /// </summary>
    private static IEnumerator After(Wait? wait, Action action)
    {
        yield return wait;
        action();
    }

    private IEnumerator Count(Wait? wait)
    {
        while (true)
        {
            steps++;
            yield return wait;
        }
    }

    private sealed class Runner : Component
    {
        public Action? OnFixedUpdate { get; set; }
        public Action? OnUpdate { get; set; }
        public Action? OnLateUpdate { get; set; }

        protected override void FixedUpdate() => OnFixedUpdate?.Invoke();
        protected override void Update() => OnUpdate?.Invoke();
        protected override void LateUpdate() => OnLateUpdate?.Invoke();
    }
}
