/*
 * Drives pointer, wheel and key input through small UI trees and checks which component answers.
 * Most tests build boxes first, hand them to a CanvasFixture, steer that with calls such as Press,
 * MovePointer and Release, then compare a counter or a component's state with what is expected.
 * The copy test instead starts with an empty fixture and puts its tree under the root afterwards.
 * Finger, at the end, is a recording component for the tests that need to see raw drag, press and
 * cancel calls.
 */
using Zyrona.Engine.Hosting;
using Zyrona.Engine.UI;
using static Zyrona.Engine.Tests.UI.CanvasFixture;

namespace Zyrona.Engine.Tests.UI;

public sealed class PointerTests
{
    /// <summary>
    /// "nothing" has no case in the switch and serves as the control. A misspelt obstacle would
    /// behave the same way, so these names must match the cases exactly.
    /// </summary>
    [Theory]
    [InlineData("nothing", true)]
    [InlineData("parent hidden", false)]
    [InlineData("parent scaled to nothing", false)]
    [InlineData("parent transparent", true)]
    [InlineData("group lets the pointer through", false)]
    [InlineData("group not interactable", false)]
    [InlineData("not interactable", false)]
    [InlineData("masked out", false)]
    [InlineData("covered", false)]
    [InlineData("covered by a graphic that takes no pointer", true)]
    [InlineData("covered by an earlier canvas of a higher order", false)]
    [InlineData("canvas takes no pointer", false)]
    public void A_click_reaches_only_a_button_that_is_open_to_it(string obstacle, bool reached)
    {
        SceneObject parent = Box(10, 10, Button(out Button button)).With(new WidgetGroup(), out WidgetGroup group);
        // Later siblings win the pointer: below has a HitArea in every case, yet the control click
        // still reaches the button. It covers the button only once it gets a canvas of a higher
        // order.
        SceneObject below = Box(400, 400).With(new HitArea()), above = Box(400, 400);
        using var app = new CanvasFixture(below, parent, above);
        int clicks = 0;
        button.Clicked.Add(() => clicks++);

        switch (obstacle)
        {
            case "parent hidden": parent.SetActive(false); break;
            case "parent scaled to nothing": parent.Scaled(0); break;
            case "parent transparent": group.Alpha = 0; break;
            case "group lets the pointer through": group.TakesPointer = false; break;
            case "group not interactable": group.Interactable = false; break;
            case "not interactable": button.Interactable = false; break;
            case "masked out": parent.Add<ClipArea>(); break;
            case "covered": above.Add<HitArea>(); break;
            case "covered by a graphic that takes no pointer": above.Add<ImageView>(); break;
            case "covered by an earlier canvas of a higher order": below.Add(new Canvas { SortOrder = 1 }); break;
            case "canvas takes no pointer": app.Root.Get<Canvas>().TakesPointer = false; break;
        }

        // The tap lands 20 off the middle on both axes, outside the 10 by 10 parent but still on
        // the larger button. The control case therefore shows that a parent does not clip by
        // itself, and only the ClipArea makes this spot unreachable.
        app.Tap(Middle + new Vector2(20));

        Assert.Equal(reached ? 1 : 0, clicks);
    }

    [Fact]
    public void A_button_cannot_be_clicked_where_it_sticks_out_of_the_view()
    {
        // Scaled by 100, the button reaches past the edges of the view, so both taps below fall on
        // its area. Only the one at X = 20 lies inside the view and may count.
        using var app = new CanvasFixture(Button(out Button button).Scaled(100));
        int clicks = 0;
        button.Clicked.Add(() => clicks++);

        app.Tap(Middle with { X = -20 });
        app.Tap(Middle with { X = 20 });

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_press_survives_reparenting_and_listeners_may_repeat_and_leave_during_the_click()
    {
        using var app = new CanvasFixture(Button(out Button button), Box(50, 50).As(out SceneObject other));
        int calls = 0;
        button.Clicked.Add(Listen);
        button.Clicked.Add(Listen);

        app.Press(Middle);
        // The button changes its parent between press and release, and the release must still
        // complete the click.
        button.Transform.SetParent(other.Transform);
        app.Release();
        app.Tap(Middle);

        // Listen is registered twice and each call removes one registration. The count is taken
        // after two clicks, so a registration that outlived its call would push it above 2, and
        // one dropped early would leave it below.
        Assert.Equal(2, calls);

        void Listen()
        {
            calls++;
            button.Clicked.Remove(Listen);
        }
    }

    [Fact]
    public void A_kept_drag_event_follows_the_pointer_and_rests_with_it()
    {
        using var app = new CanvasFixture(Box(1080, 1920).With(new HitArea()).With(new Finger(), out Finger finger));

        app.Press(Middle);
        app.MovePointer(Middle + new Vector2(5, 0));
        // A move of 5 is too short to begin a drag, so nothing has been recorded yet.
        Assert.Null(finger.Drag);

        app.MovePointer(new(-30, 480));
        // The delta counts from the previous move, not from the press: the pointer was at x = 275,
        // and -30 - 275 = -305. The target lies outside the view, and the drag must follow it
        // there.
        Assert.Equal(new Vector2(-305, 0), finger.Drag!.Delta);
        // A frame without movement must clear the delta but keep the position and the press.
        app.Step();
        Assert.Equal((new Vector2(-30, 480), Vector2.Zero, true), (finger.Drag.Position, finger.Drag.Delta, finger.IsDown));

        app.Release();
        Assert.False(finger.IsDown);
    }

    [Fact]
    public void A_list_drags_without_clicking_then_coasts_and_takes_the_wheel_while_time_stands_still()
    {
        SceneObject content = Box(400, 4000, Button(out Button button));
        using var app = new CanvasFixture(
            Box(400, 400, content).With(new HitArea()).With(new ScrollView { Content = content.Rect }, out ScrollView list));
        button.Clicked.Add(() => Assert.Fail("The drag clicked."));
        // With the time scale at zero, the list can only coast below if it runs on unscaled time.
        Time.Scale = 0;

        app.Drag(Middle, Middle + new Vector2(0, 60), seconds: 0.1f);
        float released = content.Rect.AnchoredPosition.Y;
        app.Run(0.5f);
        // A pointer distance of 60 moves the content by roughly twice as much, because canvas
        // units are finer than pointer units here.
        Assert.InRange(released, 90, 140);
        Assert.True(content.Rect.AnchoredPosition.Y > released + 100);

        // The wheel is turned far past the end, and the position must stop at exactly 1.
        app.TurnWheel(100);
        app.Run(1);
        Assert.Equal(1, list.Position);
    }

    [Fact]
    public void A_slider_clamps_and_raises_only_on_a_change()
    {
        using var app = new CanvasFixture(Box(400, 80).With(new HitArea()).With(new Slider(), out Slider slider));
        List<float> raised = [];
        slider.Changed.Add(raised.Add);

        // This clamps to the value the slider already has, so it raises nothing.
        slider.Value = -1;
        app.Press(Middle);
        app.MovePointer(Middle + new Vector2(150, 0));
        // The move before this one already reached the end of the slider. Going further, like
        // setting 3 below, leaves the clamped value at 1 and must stay silent.
        app.MovePointer(Middle + new Vector2(200, 0));
        slider.Value = 3;

        Assert.Equal([0.5f, 1], raised);
    }

    [Fact]
    public void A_copied_dropdown_and_field_work_on_their_own_and_the_back_key_cancels_their_panel()
    {
        SceneObject option = Box(200, 100, Text("", 200, 100, out _)).With(new HitArea()).With(new Checkbox(), out var row)
            .Inactive();
        SceneObject list = Box(200, 200, option).With(new ColumnLayout()).Inactive();
        SceneObject template = Box(0, 0,
            Box(200, 100, Text("", 200, 100, out Label caption), list)
                .With(new HitArea(), new Dropdown { Caption = caption, List = list, OptionTemplate = row, Options = ["A", "B"] }),
            Text("", 200, 100, out Label typed).At(0, 400, 0).With(new HitArea(), new TextField { Label = typed }));
        using var app = new CanvasFixture();
        // The copy's Caption, List and OptionTemplate must point into the copy. If they still led
        // to the template, the taps would change the template's objects, which the last assertion
        // rules out.
        SceneObject panel = template.Copy(app.Root.Transform).With(new Finger(), out Finger finger);

        // The first tap opens the list, the second picks the lower row, B, and the third moves on
        // to the text field above. The order matters because the rows are inactive until the list
        // opens.
        app.Tap(Middle);
        app.Tap(Middle - new Vector2(0, 30));
        app.Tap(Middle + new Vector2(0, 200));
        app.Type("12x");
        app.TapKey(Key.Backspace);
        app.Back();

        Assert.Equal(("B", "12", 1), (panel.FindInChildren<Dropdown>()!.Caption.Text, panel.FindInChildren<TextField>()!.Text,
            finger.Cancels));
        Assert.Equal(("", false), (typed.Text, list.IsActiveSelf));
    }

    /// <summary>
    /// Drag holds the event object itself rather than values taken from it, so a test can see how
    /// the event changes after the call. It stays null until the first drag arrives.
    /// </summary>
    private sealed class Finger : Component, IPressTarget, IDragTarget, ICancelTarget
    {
        public bool IsDown { get; private set; }

        public PointerEvent? Drag { get; private set; }

        public int Cancels { get; private set; }

        public void OnPointerDown(PointerEvent eventData) => IsDown = true;

        public void OnPointerUp(PointerEvent eventData) => IsDown = false;

        public void OnDrag(PointerEvent eventData) => Drag = eventData;

        public void OnCancel() => Cancels++;
    }
}
