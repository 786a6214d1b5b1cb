/*
 * Checks the timing, values and callbacks of tweens, sequences, shakes, typing and paths by
 * running the app for set times and reading the result. Many tests animate the shared value field,
 * which To reads and writes through a pair of lambdas, so a test can change it under a waiting
 * tween. Frame times do not hit tween times exactly, so values read on the way have a tolerance,
 * while many end values are compared exactly.
 */
using Zyrona.Engine.Tweening;

namespace Zyrona.Engine.Tests.Tweening;

public sealed class TweenTests : IDisposable
{
    private readonly TestApp app = new();
    private float value;

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Back and elastic go beyond 1 on the way. Jump stays at 0 until the end, even at 0.99.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.OutCirc, 0.2f, 0.6f)]
    [InlineData(Ease.OutExpo, 0.1f, 0.5f)]
    [InlineData(Ease.OutBack, 0.6f, 1.0994f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.3536f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.Jump, 0.99f, 0)]
    public void Eases_follow_the_standard_curves(Ease ease, float t, float expected) => Assert.Equal(expected, ease.At(t), 1e-3f);

    /// <summary>
    /// The value changes from 0 to 10 during the delay. The plain tween reads its start when the
    /// delay ends: 10 + 0.75 * 10 = 17.5, by the default ease. Relative ends at 10 + 20. Backwards
    /// took its goal of 0 when it was set up, so it runs from 20 to 0 and ignores the 10.
    /// </summary>
    [Theory]
    [InlineData("plain", 17.5f, 20)]
    [InlineData("relative", 25, 30)]
    [InlineData("from", 15, 20)]
    [InlineData("backwards", 5, 0)]
    [InlineData("yoyo", 17.5f, 10)]
    [InlineData("curve", 20, 10)]
    public void A_delayed_tween_starts_from_the_right_value(string kind, float halfway, float end)
    {
        ValueTween<float> tween = To(20, 1).After(1);
        _ = kind switch
        {
            "relative" => tween.Relative(),
            "from" => tween.From(0),
            "backwards" => tween.Backwards(),
            "yoyo" => tween.BackAndForth(2),
            "curve" => tween.Eased(Curve.Linear((0, 0), (1, 1), (2, 0))),
            _ => tween,
        };
        app.Run(0.5f);
        value = 10;

        app.Run(1);
        Assert.Equal(halfway, value, 0.01f);
        app.Run(2);
        Assert.Equal(end, value);
    }

    [Fact]
    public void Additive_tweens_add_up_and_whole_numbers_arrive_exactly()
    {
        int score = 0;
        To(3, 1).Additive();
        To(4, 0.5f).Additive();
        // A float cannot hold 123,456,789 exactly, so the tween must not deliver its last whole
        // number through one.
        Tweens.Between(0, 123_456_789, 0.5f, shown => score = shown);

        app.Run(1.1f);

        Assert.Equal(7, value, 1e-3f);
        Assert.Equal(123_456_789, score);
    }

    [Fact]
    public void Only_real_time_tweens_run_in_a_paused_game_and_a_routine_can_wait_for_them()
    {
        Time.Scale = 0;
        Tween scaled = Tweens.Idle(0.1f);
        // The array's enumerator serves as a routine that yields one tween and so waits for it.
        EngineRoutine waiting = SceneObject.Create("").Transform.Run(new[] { To(1, 0.5f).InRealTime() }.GetEnumerator());

        app.Run(0.4f);
        Assert.False(waiting.IsDone);
        app.Run(0.2f);

        Assert.True(waiting.IsDone);
        // The scaled tween has not moved at all, although 0.6 real seconds have passed.
        Assert.Equal(0, scaled.Elapsed);
    }

    [Fact]
    public void A_tween_has_its_own_pace_and_pause_and_a_seek_moves_it_at_once()
    {
        Tween tween = Tweens.Between(0f, 10f, 10, shown => value = shown).Eased(Ease.Linear);
        // Twice the pace over one second brings the value to 2, and the paused second adds
        // nothing.
        tween.TimeScale = 2;
        app.Run(1);
        tween.Pause();
        app.Run(1);
        Assert.Equal(2, value, 0.01f);

        // The seek writes the value while the tween is still paused; resuming then adds 2 in one
        // second.
        tween.Seek(7);
        Assert.Equal(7, value, 0.01f);

        tween.Resume();
        app.Run(1);
        Assert.Equal(9, value, 0.01f);
    }

    [Theory]
    [InlineData("deactivated", true)]
    [InlineData("destroyed", false)]
    [InlineData("killed", false)]
    [InlineData("killed in its last step", false)]
    public void A_tween_completes_unless_it_or_its_target_is_gone(string fate, bool completes)
    {
        var target = SceneObject.Create("");
        bool completed = false;
        // The tween is shorter than a frame, so its first step is also its last.
        Tween tween = target.Transform.TweenScale(2, 0.001f).After(0.1f).Then(() => completed = true);
        if (fate == "deactivated") target.SetActive(false);
        if (fate == "destroyed") target.Destroy();
        if (fate == "killed") target.Transform.KillTweens();
        // Kills the tween from within the step that reaches its end; the completion callback must
        // still not run.
        if (fate == "killed in its last step") tween.After(0.11f).EachStep(tween.Kill);

        app.Run(0.3f);

        Assert.True(tween.IsDone);
        Assert.Equal(completes, completed);
    }

    [Fact]
    public void A_looping_sequence_calls_back_in_every_loop_with_its_tweens_finished()
    {
        List<float> seen = [];
        // Lengths of 0.11 and 0.13 seconds end inside a frame, yet the closing call must see
        // exactly 5. The second loop sees 0 first because the sequence rewinds its tweens.
        new TweenSequence().Call(() => seen.Add(value)).Next(To(1, 0.11f)).Gap(0.1f).Next(To(5, 0.13f))
            .Call(() => seen.Add(value)).Looping(2);

        app.Run(1);

        Assert.Equal([0, 5, 0, 5], seen);
    }

    [Fact]
    public void A_shake_stays_within_its_strength_and_ends_where_it_began()
    {
        Transform camera = SceneObject.Create("").At(0, 7, 0).Transform;
        float widest = 0;
        camera.Shake(0.3f, new Vector3(4), vibrato: 15, randomness: 40)
            .EachStep(() => widest = MathF.Max(widest, Vector3.Distance(camera.Position, new(0, 7, 0))));

        app.Run(0.4f);

        // The lower bound proves that the camera really shook, since a shake that did nothing
        // would pass the upper one.
        Assert.InRange(widest, 2, 4.01f);
        Assert.Equal(new(0, 7, 0), camera.Position);
    }

    [Fact]
    public void Typing_never_cuts_a_tag()
    {
        List<string> shown = [];
        Tweens.Typing(shown.Add, "a<b>c</b>", 1);

        app.Run(1);

        // Tags are there from the start and just the visible characters are added. Three entries
        // in a whole second show that unchanged text is not sent again.
        Assert.Equal(["<b></b>", "a<b></b>", "a<b>c</b>"], shown);
    }

    [Theory]
    [InlineData(PathType.Linear)]
    [InlineData(PathType.CatmullRom)]
    public void A_path_keeps_its_speed_over_uneven_legs_and_faces_the_way_it_goes(PathType type)
    {
        Transform ship = SceneObject.Create("").Transform;
        PathTween flight = ship.FollowPath([new(10, 0, 30), new(60, 0, 120), new(100, 0, 140)], 120, type).FacingAlong();

        // Stops short of the end, where the last frame covers less than a full step.
        while (flight.Elapsed < flight.Duration - 0.02f)
        {
            Vector3 before = ship.Position;
            app.Step();
            // 120 units a second make 2 a frame. The margin allows for bends, where the straight
            // distance is shorter than the path.
            Assert.InRange(Vector3.Distance(before, ship.Position), 1.85f, 2.15f);
        }

        // The last leg goes 40 along X and 20 along Z, a yaw of about 63 degrees.
        Assert.InRange(ship.Euler.Y, 55, 70);
    }

    /// <summary>
    /// One frame of 0.1 seconds is longer than the whole flight, so the points are reported one by
    /// one within it. Pausing or killing at point 1 leaves the ship there, and neither the later
    /// point nor the completion is reported.
    /// </summary>
    [Theory]
    [InlineData(0, "", "0 1 2 done", 3)]
    [InlineData(-1, "", "0 1 2 done", 3)]
    [InlineData(0, "pause", "0 1", 1)]
    [InlineData(0, "kill", "0 1", 1)]
    public void A_long_frame_reports_every_point_until_one_stops_it(float startZ, string atPointOne, string heard, float endZ)
    {
        Transform ship = SceneObject.Create("").At(0, 0, startZ).Transform;
        List<string> calls = [];
        PathTween flight = ship.FollowPath([Vector3.Zero, new(0, 0, 1), new(0, 0, 3)], 90, PathType.Linear);
        flight.Then(() => calls.Add("done")).AtEachPoint(index =>
        {
            calls.Add($"{index}");
            if (index == 1 && atPointOne == "pause") flight.Pause();
            if (index == 1 && atPointOne == "kill") flight.Kill();
        });

        app.App.Step(0.1f);
        Assert.Equal((heard, endZ), (string.Join(' ', calls), ship.Position.Z));

        flight.Resume();
        app.Step();
        // The paused flight goes on from 1 by 90 / 60 = 1.5. A finished or killed one does not
        // move, despite the Resume.
        Assert.Equal(atPointOne == "pause" ? 2.5f : endZ, ship.Position.Z, 1e-3f);
    }

    /// <summary>
    /// The length counts from where the ship is when the delay ends, not where the path was made:
    /// from -2 to 3 is 5, which takes 5 / 60 seconds. Point 0 is reported even when the ship starts
    /// on it.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 3)]
    [InlineData(0, -2, 5)]
    [InlineData(-1, -4, 7)]
    public void A_path_moved_from_before_its_delay_ends_is_flown_from_where_it_then_starts(float madeAt, float startsAt, float length)
    {
        Transform ship = SceneObject.Create("").At(0, 0, madeAt).Transform;
        List<int> reached = [];
        PathTween flight = ship.FollowPath([Vector3.Zero, new(0, 0, 1), new(0, 0, 3)], 60, PathType.Linear).After(0.1f);
        flight.AtEachPoint(reached.Add);

        app.Step();
        ship.Position = new(0, 0, startsAt);
        app.Run(1);

        Assert.Equal((length / 60, 3f), (flight.Duration, ship.Position.Z));
        Assert.Equal([0, 1, 2], reached);
    }

    /// <summary>
    /// No start value is passed; the tween gets it from the getter.
    /// </summary>
    private ValueTween<float> To(float end, float duration) =>
        Tweens.Value(() => value, changed => value = changed, end, duration);
}
