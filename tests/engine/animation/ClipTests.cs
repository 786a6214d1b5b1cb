/*
 * Checks the animation players on a small ship with one child, Wing. Clips are built in code, put
 * on a template by Ship and mostly played on a copy, while TestApp moves time on by Run or Step.
 * ClipPlayer is tested for wrapping, sampling by hand, fading, queueing and wrong names, and
 * Animator for its state graphs and its reset. Most clips come from Slide, whose linear motion
 * over one second makes each expected position simple to work out.
 */
using Zyrona.Engine.Animation;
using Zyrona.Engine.Tweening;

namespace Zyrona.Engine.Tests.Animation;

public sealed class ClipTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(ClipWrap.Once, 10, 1)]
    [InlineData(ClipWrap.Loop, 2.5f, 2)]
    [InlineData(ClipWrap.BackAndForth, 7.5f, 1)]
    public void A_copy_plays_its_own_children_and_wraps_as_the_clip_says(ClipWrap wrap, float x, int events)
    {
        int heard = 0;
        // After 1.25 s, Once stands at its end, Loop is 0.25 s into its second round at 2.5, and
        // BackAndForth is on its way back at 7.5. The event at time 0 is heard again only by Loop,
        // as the way back has not reached 0 yet.
        Clip clip = Slide("Slide", 0, 10, wrap).Event<Transform>(0, "Wing", _ => heard++);
        SceneObject template = Ship(new ClipPlayer(clip) { PlaysOnEnable = true });
        SceneObject copy = template.Copy();

        app.Run(1.25f);

        Assert.Equal(x, WingOf(copy).LocalPosition.X, 0.01f);
        Assert.Equal(0, WingOf(template).LocalPosition.X);
        Assert.Equal(events, heard);
    }

    [Fact]
    public void Sampling_by_hand_poses_an_inactive_object_with_the_ease_of_each_key()
    {
        Clip clip = new Clip("Open")
            .Yaw("Wing", (0, 0), (1, 400, Ease.InQuad))
            .Scale("", (0, 1), (1, 3))
            .Active("Wing", (0, true), (0.5f, false));
        SceneObject ship = Ship(new ClipPlayer(clip)).Inactive().Copy();

        // Hold poses at once, without a step of the app. Halfway, InQuad gives 0.25 * 400 = 100
        // degrees, the scale without an ease is 2, and the Active key at 0.5 already applies at
        // exactly that time. An empty path means the ship itself.
        ship.Get<ClipPlayer>().Hold("Open", 0.5f);

        Assert.Equal(100, WingOf(ship).LocalEuler.Y, 0.01f);
        Assert.Equal(2, ship.Transform.LocalScale.Z, 0.01f);
        Assert.False(WingOf(ship).SceneObject.IsActiveSelf);
    }

    [Theory]
    [InlineData(true, 52.5f)]
    [InlineData(false, 50)]
    public void A_cross_fade_starts_from_the_moving_or_the_standing_pose(bool moving, float halfway)
    {
        ClipPlayer player = Ship(new ClipPlayer(Slide("Slide", 0, 10), Slide("Far", 100, 100))).Copy().Get<ClipPlayer>();
        if (moving) player.Play();

        // While fading, a playing clip moves on: after 0.5 s Slide is at 5, and half of 5 plus
        // half of 100 is 52.5. If nothing played, the fade starts from the standing 0 and gives
        // 50.
        player.Play("Far", fade: 1);
        app.Run(0.5f);
        Assert.Equal(halfway, WingOf(player.SceneObject).LocalPosition.X, 0.01f);
        app.Run(0.6f);

        Assert.Equal(100, WingOf(player.SceneObject).LocalPosition.X);
    }

    [Fact]
    public void Playing_again_does_not_restart_and_the_queue_follows_in_a_paused_game()
    {
        Time.Scale = 0;
        var authored = new ClipPlayer(Slide("First", 0, 10), Slide("Second", 20, 30)) { RealTime = true };
        ClipPlayer player = Ship(authored).Copy().Get<ClipPlayer>();
        player.Play();
        app.Run(0.5f);

        // Were this a restart, First would end only at 1.5 s and Second would stand at 20. As it
        // is, Second starts at 1 s and is halfway from 20 to 30 by 1.5 s.
        player.Play();
        player.Queue("Second");
        app.Run(1);

        Assert.Equal(25, WingOf(player.SceneObject).LocalPosition.X, 0.2f);
    }

    [Fact]
    public void A_wrong_path_or_name_is_reported_and_the_rest_still_plays()
    {
        // Ship has no child Tail, so one track of the clip has no target, yet the track for Wing
        // must still pose it.
        ClipPlayer player = Ship(new ClipPlayer(Slide("Slide", 5, 5).Hiding("Tail"))).Copy().Get<ClipPlayer>();

        player.Play("Dance");
        player.Play();
        app.Step();

        app.ExpectError("no clip 'Dance'");
        app.ExpectError("at 'Tail'");
        Assert.Equal(5, WingOf(player.SceneObject).LocalPosition.X);
    }

    [Fact]
    public void An_animator_follows_its_parameters_and_respawns_as_it_was_authored()
    {
        StateGraph body = new StateGraph(new Clip("Idle"), Slide("Warp", 0, 10), new Clip("Gone"))
            .OnTrigger("Despawn", to: "Warp", fade: 0)
            .OnEnd("Warp", to: "Gone");
        StateGraph beam = new StateGraph(new Clip("Off"), new Clip("On").Number("Glow", (0, 1)))
            .OnFlag("Beam", true, to: "On")
            .During("On", new CountVisits());
        SceneObject template = Ship(new Animator(body, beam));
        Animator animator = template.Copy().Get<Animator>();
        Animator other = template.Copy().Get<Animator>();

        animator.SetTrigger("Despawn");
        animator.SetFlag("Beam", true);
        other.SetFlag("Beam", true);
        app.Run(1.5f);
        // Warp takes one second and then leads to Gone, while Glow has reached 1 and stays there.
        Assert.Equal(("Gone", "On", 1), (animator.StateName(), animator.StateName(1), animator.GetNumber("Glow")));
        // Both copies come from one template with one CountVisits. Each reads 1, so its counter is
        // not shared; otherwise one of them would read 2.
        Assert.Equal((1, 1), (animator.GetNumber("Visits"), other.GetNumber("Visits")));

        animator.SceneObject.SetActive(false);
        animator.SceneObject.SetActive(true);
        app.Step();
        Assert.Equal(("Idle", "Off"), (animator.StateName(), animator.StateName(1)));
        // Gone has no keys, so nothing in it moves Wing back from the 10 where Warp left it;
        // switching the object off and on has to restore the pose.
        Assert.Equal(0, WingOf(animator.SceneObject).LocalPosition.X);
    }

    /// <summary>
    /// Wing's X at time t is from + (to - from) * t, for t from 0 to 1.
    /// </summary>
    private static Clip Slide(string name, float from, float to, ClipWrap wrap = ClipWrap.Once) =>
        new Clip(name, wrap, Ease.Linear).Position("Wing", (0, new(from, 0, 0)), (1, new(to, 0, 0)));

    private static SceneObject Ship(Component driver) => new SceneObject("Ship").With(driver).Holding(new SceneObject("Wing"));

    private static Transform WingOf(SceneObject ship) => ship.Transform.FindChild("Wing")!;

    private sealed class CountVisits : StateBehaviour
    {
        private int visits;

        protected internal override void OnStateEnter(Animator animator) => animator.SetNumber("Visits", ++visits);
    }
}
