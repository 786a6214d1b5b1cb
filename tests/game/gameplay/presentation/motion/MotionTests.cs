/*
 * Checks the helpers that move things: clip playback, camera shake, flicker, slide-in and the
 * camera's angle for the view's shape. The tests share a bare app that advances time by steps.
 * Clips come from Grow, which scales an object from 1 to 2, so its scale tells how far a clip has
 * got. Most tests compare the state before and after an interruption, a pause or a delay.
 */
using Zyrona.Engine.Animation;
using Zyrona.Engine.UI;
using Zyrona.Game.Core.Routines;
using Zyrona.Game.Gameplay.Presentation.Motion;

namespace Zyrona.Game.Tests.Gameplay.Presentation.Motion;

public sealed class MotionTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// "Intro" matches both clips by the end of their names. The length is 2, from the hidden
    /// child's longer clip, while the fleet's own player runs Ship_Intro. "Outro" matches nothing,
    /// so the length is 0 and nothing plays.
    /// </summary>
    [Theory]
    [InlineData("Intro", 2, "Ship_Intro")]
    [InlineData("Outro", 0, null)]
    public void A_move_plays_by_the_end_of_its_name_and_reports_the_longest_clip(string name, float length, string? playing)
    {
        SceneObject fleet = new SceneObject("Fleet").With(new PlayAnimation(), new ClipPlayer(Grow("Ship_Intro", 1)))
            .Holding(new SceneObject("Hidden").With(new ClipPlayer(Grow("Giant_Intro", 2))).Inactive())
            .Copy();

        Assert.Equal(length, fleet.Get<PlayAnimation>().PlayAndReturnClipLength(name));
        Assert.Equal(playing, fleet.Get<ClipPlayer>().Playing?.Name);
    }

    [Fact]
    public void A_real_time_clip_runs_in_a_paused_game_and_calls_back_on_its_last_pose()
    {
        Time.Scale = 0;
        ClipPlayer box = SceneObject.Create("Box").Add(new ClipPlayer(Grow("Open", 0.49f)));
        float? scaleAtEnd = null;
        // The scale is read inside the callback, so the test fails if the callback runs before the
        // final pose is applied.
        Routine.Start(box.Play("Open", useTimeScale: false, () => scaleAtEnd = box.Transform.LocalScale.X));

        app.Step(30);
        Assert.Null(scaleAtEnd);
        app.Step();

        Assert.Equal(2, scaleAtEnd);
    }

    [Fact]
    public void An_unscaled_animation_plays_again_only_after_a_stop()
    {
        SceneObject banner = new SceneObject("Banner").With(new PlayAnimationUnscaled(), new ClipPlayer(Grow("Pop", 0.2f)))
            .Copy();
        PlayAnimationUnscaled animation = banner.Get<PlayAnimationUnscaled>();
        app.Run(0.5f);

        // The clip has already run to its end, and a bare Play leaves it there at scale 2. Stop
        // goes back to the first pose, scale 1, and only then does Play start it again.
        animation.Play();
        Assert.Equal(2, banner.Transform.LocalScale.X);
        animation.Stop();
        Assert.Equal(1, banner.Transform.LocalScale.X);
        animation.Play();
        app.Run(0.5f);

        Assert.Equal(2, banner.Transform.LocalScale.X);
    }

    [Fact]
    public void A_shake_that_cuts_another_short_still_brings_the_camera_to_rest()
    {
        CameraEffects effects = SceneObject.Create("Camera").Add<CameraEffects>();
        effects.Shake(1, new Vector3(5), 15, 40);
        app.Run(0.05f);
        // Begins while the first shake has the camera off centre. Taking that position as the
        // place of rest would leave the camera displaced for good.
        effects.Shake(0.2f, new Vector3(2), 15, 40);
        Assert.NotEqual(Vector3.Zero, effects.Transform.LocalPosition);

        // Longer than the second shake but shorter than what remains of the first, so the first
        // must have been dropped as well.
        app.Run(0.5f);

        Assert.Equal(Vector3.Zero, effects.Transform.LocalPosition);
    }

    [Fact]
    public void A_flicker_outlives_its_own_blinks_and_ends_shown()
    {
        var debris = SceneObject.Create("Debris");
        Routine flicker = SimpleAnimation.FlickerGameObject(debris.Transform, debris);
        Assert.False(debris.IsActive);

        // The object is hidden as soon as the flicker starts, so it must not only finish but also
        // leave the object shown.
        app.Run(1.9f);

        Assert.True(flicker.Finished && debris.IsActive);
    }

    [Fact]
    public void A_slide_waits_unseen_to_one_side_and_gives_back_the_group_that_it_borrowed()
    {
        var authored = new AnchoredRect { ExtraSize = new(400, 100), AnchoredPosition = new(30, 70) };
        var card = (AnchoredRect)new SceneObject("Card", authored).Copy().Transform;

        // The card waits at x = -400, its own width to the left, and keeps its y of 70. It is
        // hidden by a WidgetGroup added for the slide and removed at the end.
        card.DoSlideIn(SlideDirection.LeftToRight, delay: 0.25f);
        app.Run(0.2f);
        Assert.Equal((new Vector2(-400, 70), 0), (card.AnchoredPosition, card.SceneObject.Get<WidgetGroup>().Alpha));
        app.Run(0.6f);

        Assert.Equal(new(30, 70), card.AnchoredPosition);
        Assert.Null(card.SceneObject.Find<WidgetGroup>());
    }

    /// <summary>
    /// 1080 by 2340 is narrower than 9:16, so the angle grows to keep the width in view: 2 *
    /// atan(tan(30°) * 0.5625 / 0.4615) = 70.26. At 506 by 901 the shape misses 9:16 only by
    /// rounding and keeps 60, as does the wider 1536 by 2048.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 60)]
    [InlineData(506, 901, 60)]
    [InlineData(1536, 2048, 60)]
    [InlineData(1080, 2340, 70.26f)]
    public void Only_a_narrow_view_widens_the_camera(float width, float height, float angle) =>
        Assert.Equal(angle, new AspectRatioFov().AngleFor(new(width, height)), 0.02f);

    /// <summary>
    /// Two keys on the object itself: scale 1 at time 0 and scale 2 at the end.
    /// </summary>
    private static Clip Grow(string name, float seconds) => new Clip(name).Scale("", (0, 1), (seconds, 2));
}
