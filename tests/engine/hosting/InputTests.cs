/*
 * Checks how queued input events are spread over frames, and what Input then reports for pointer
 * and back key. Events go in through the host's queue or the helpers of TestApp, and the tests
 * read the static Input after each frame.
 */
using Zyrona.Engine.Hosting;

namespace Zyrona.Engine.Tests.Hosting;

public sealed class InputTests
{
    [Fact]
    public void A_tap_between_two_frames_is_a_press_and_then_a_release_where_they_happened()
    {
        using var app = new TestApp();
        app.MovePointer(new(5, 5));
        app.Host.Input.Enqueue(InputEvent.Pointer(new(10, 20), down: true));
        app.Host.Input.Enqueue(InputEvent.Pointer(new(11, 20), down: false));
        app.Host.Input.Enqueue(InputEvent.Move(new(300, 300)));

        // Press and release need a frame each, or game code that looks once a frame would miss the
        // tap. The later move waits for the third frame, so it cannot shift the place of the
        // release.
        app.Step();
        Assert.Equal((true, false, new(10, 20)), (Input.PointerPressed, Input.PointerReleased, Input.PointerPosition));
        // The pointer was at (5, 5) before, but the jump to the place of a press is not a
        // movement.
        Assert.Equal(Vector2.Zero, Input.PointerDelta);
        app.Step();
        Assert.Equal((false, true, new(11, 20)), (Input.PointerPressed, Input.PointerReleased, Input.PointerPosition));
        app.Step();
        Assert.Equal((false, false, new(300, 300)), (Input.PointerPressed, Input.PointerReleased, Input.PointerPosition));
    }

    [Fact]
    public void A_resting_pointer_has_no_delta()
    {
        using var app = new TestApp();
        app.Press(new(10, 10));
        app.MovePointer(new(14, 7));
        Assert.Equal(new(4, -3), Input.PointerDelta);

        app.Step();
        Assert.Equal((true, Vector2.Zero), (Input.PointerHeld, Input.PointerDelta));
    }

    [Fact]
    public void The_back_key_acts_on_release_and_can_be_taken_once()
    {
        using var app = new TestApp();
        app.HoldKey(Key.Escape);
        Assert.False(Input.BackReleased);

        app.ReleaseKey(Key.Escape);
        // The array is filled from left to right, so the first call takes the release, and the
        // second call and BackReleased find nothing left.
        Assert.Equal([true, false, false], new[] { Input.ConsumeBack(), Input.ConsumeBack(), Input.BackReleased });

        // The key is not held at this point, so letting it go again must not count as a back.
        app.ReleaseKey(Key.Escape);
        Assert.False(Input.BackReleased);
    }
}
