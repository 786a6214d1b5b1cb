/*
 * Builds the object trees of switches, checkboxes, sliders, text fields, dropdowns and scrolling
 * lists out of the kit's boxes, texts and plates. A method first makes the child objects, then
 * hands the ones that must change at run time to a new component, and attaches that component to
 * the root it returns. The same component goes out as a parameter, so the caller can place the
 * object and keep hold of its behaviour.
 */
using Zyrona.Engine.UI;
using static Zyrona.Content.UI.Kit.Boxes;
using static Zyrona.Content.UI.Kit.Buttons;
using static Zyrona.Content.UI.Kit.Texts;

namespace Zyrona.Content.UI.Kit;

/// <summary>Widgets that take a choice, and lists that scroll.</summary>
public static class Inputs
{
    private const float FieldHeight = 72;

    /// <summary>A button with two looks, of which its owner shows one; it starts as off.</summary>
    public static SceneObject Switch(string name, out Button button, out SceneObject on, out SceneObject off)
    {
        PanelPicture track = Plates.Well with { Corner = 20 };
        // Only this layer starts inactive, which makes off the first state. Nothing here swaps the
        // layers on a press: the owner must show one and hide the other.
        on = Layer("On", SwitchKnob(Plates.Knob, Alignment.Right, -10)).Backed(Tone.Teal.Filling(track.Corner)).Inactive();
        off = Layer("Off", SwitchKnob(Plates.Knob, Alignment.Left, 10).Tinted(Hues.Muted));
        return Pressable(name, track, button = new Button(), off, on).Sized(148, FieldHeight);
    }

    public static SceneObject Checkbox(string name, out Checkbox checkbox)
    {
        SceneObject mark = Icon(Icons.Check, 56).Centred();
        return Pressable(name, Plates.Well, checkbox = new() { Mark = mark }, mark).Sized(FieldHeight, FieldHeight);
    }

    /// <summary>From 0 to 1.</summary>
    public static SceneObject Slider(string name, out Slider slider, float width = 600)
    {
        SceneObject handle = Image(Plates.Knob).Named("Handle").Sized(56, 56).With(new WidgetGroup(), out WidgetGroup knob);
        // The inset of 28 is half the handle's 56, so a handle centred on either end of the track
        // stays within the box. At the default width the track is 600 - 56 = 544 long.
        SceneObject track = Gauges.ProgressBar(out ImageView bar).Holding(handle).Filling(new(28, 28));
        slider = new() { Bar = bar, Handle = handle.Rect, Face = new HitArea() };
        return Box(name, track).Sized(width, 84)
            .With(slider.Face, slider, new ControlFeedback { control = slider, body = knob, swell = 0.1f });
    }

    /// <summary>Entries one below the other, as wide as the list. Give it a size, or let it grow or fill.</summary>
    public static SceneObject ScrollList(out ScrollView view, params IEnumerable<SceneObject> entries) =>
        Scroller(out view, Stack(entries).Padded(new(Sizes.Margin, Sizes.Gap, Sizes.Margin, Sizes.Wide)).Fitted().AlongTop(0));

    /// <summary>Scrolls any content that hangs from its top or stands on its bottom.</summary>
    public static SceneObject Scroller(out ScrollView view, SceneObject content)
    {
        AnchoredRect rect = content.Named("Content").Rect;
        // The pivot goes to the edge the content is anchored to, 1 for the top or 0 for the
        // bottom, so content that grows does so away from that edge. Position 0 then sets it flush
        // there.
        rect.Pivot = rect.Pivot with { Y = rect.AnchorMax.Y };
        rect.AnchoredPosition = rect.AnchoredPosition with { Y = 0 };

        SceneObject thumb = Image(Tone.Teal.Filling(4, PanelShape.Rounded)).Named("Thumb").Filling(new(10, 0))
            .Tinted(Color.White.WithAlpha(0.7f));
        SceneObject bar = Box("Scrollbar", thumb).Blocking().With(new Scrollbar { Thumb = thumb.Rect }, out Scrollbar scrollbar);
        // Anchored to the right edge with a left inset of -28, the bar is 28 wide and lies in the
        // side padding of a ScrollList. The thumb's insets of 10 leave it 8 wide.
        bar.Rect.Stretch(Vector2.UnitX, Vector2.One, new(-Sizes.Margin, Sizes.Gap, 0, Sizes.Gap));
        return Box("ScrollView", content, bar).Blocking().Clipping()
            .With(new ScrollView { Content = rect, Scrollbar = scrollbar }, out view);
    }

    public static SceneObject TextField(string name, out TextField field, Wording? hint = null, float width = 400)
    {
        var inside = new Insets(20, 8);
        SceneObject caret = Image(null).Named("Caret").Tinted(Hues.Cyan).Sized(3, 40).Pinned(Alignment.Left);
        // Text and prompt share the same insets, so the hint stands where typing will appear.
        SceneObject typed = Readout(TextStyle.Value.Left, out Label label).Filling(inside).Holding(caret);
        SceneObject prompt = Text(hint ?? Wording.Blank, TextStyle.Note.Left, out Label hintLabel).Filling(inside);
        var face = new ImageView { Picture = Plates.Well, TakesPointer = true };
        field = new() { Label = label, Hint = hintLabel, Caret = caret.Get<Graphic>(), Face = face };
        return Box(name, typed, prompt).Sized(width, FieldHeight).With(face, field);
    }

    public static SceneObject Dropdown(string name, out Dropdown dropdown, float width = 400)
    {
        // The right inset of 64 clears the icons: the arrow reaches 20 + 32 = 52 from the edge, an
        // option's tick 16 + 32 = 48.
        var inside = new Insets(20, 8, 64, 8);
        var template = new Checkbox { Mark = Icon(Icons.Check, 32).Pinned(Alignment.Right, -16) };
        SceneObject option =
            Pressable("Option", Plates.Well, template, Readout(TextStyle.Value.Left, out _).Filling(inside), template.Mark);
        SceneObject list = Stack(option.High(FieldHeight).Inactive()).Named("List").Spaced(4).Padded(new(Sizes.Tight))
            .Backed(Plates.Window with { Corner = 20 }).Blocking().With(new Canvas { SortOrder = short.MaxValue }).Fitted()
            .AlongBottom(0).Inactive();
        // The list hangs from the button's bottom edge with no height of its own; with its pivot
        // on top, fitting it to the options extends it downwards, not over the button.
        list.Rect.Pivot = new(0.5f, 1);

        SceneObject caption = Readout(TextStyle.Value.Left, out Label label).Filling(inside);
        dropdown = new() { Caption = label, List = list, OptionTemplate = template };
        return Pressable(name, Plates.Strip, dropdown, caption, Icon(Icons.Down, 32).Pinned(Alignment.Right, -20))
            .Sized(width, FieldHeight).Holding(list);
    }

    /// <summary>
    /// At 56 wide in a 148 track, the knob spans 10 to 66 when off and 82 to 138 when on.
    /// </summary>
    private static SceneObject SwitchKnob(PanelPicture knob, Alignment side, float x) =>
        Image(knob with { Shape = PanelShape.Cut, Corner = 14, OutlineWidth = 3 }).Named("Knob").Sized(56, 52).Pinned(side, x);
}
