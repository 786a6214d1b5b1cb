/*
 * Checks where widgets end up, how opaque they are and how text is fitted and ordered. Widgets are
 * put on a CanvasFixture, and results are read from their rectangles, the collected canvas items
 * or a label's arranged text. The canvas measures 1080 by 1920 units while the view has half as
 * many pixels, so the two must not be mixed up.
 */
using Zyrona.Engine.UI;
using static Zyrona.Engine.Tests.UI.CanvasFixture;

namespace Zyrona.Engine.Tests.UI;

public sealed class LayoutTests
{
    [Fact]
    public void Anchored_and_local_positions_stay_in_step_and_ignore_the_size_of_the_window()
    {
        using var app = new CanvasFixture(Box(100, 100).As(out SceneObject box));
        AnchoredRect rect = box.Rect;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.One;
        rect.AnchoredPosition = new(-10, -20);
        // The parent's centre is the local origin, so its top right corner is (540, 960), less the
        // offset of 10 and 20.
        Assert.Equal(new Vector3(530, 940, 0), rect.LocalPosition);

        rect.Position = app.Root.Get<Canvas>().ViewportToWorld(new(0.5f, 0.25f));
        app.Host.ViewSize = (1080, 1920);
        app.Step();

        // A quarter up the view is local y -480, which is 1440 below the top anchor. At the new
        // view size a unit is a pixel.
        Assert.Equal(new Vector2(-540, -1440), rect.AnchoredPosition);
        Assert.Equal(new Rect(440, 380, 100, 100), Canvases.ScreenRect(rect));
    }

    [Fact]
    public void A_copied_column_follows_sibling_order_skips_hidden_children_and_fits_its_content_at_once()
    {
        SceneObject row = Box(0, 0, Box(100, 30), Box(0, 10).With(new LayoutHint { Grow = 1 }))
            .With(new RowLayout { Spacing = 20 });
        SceneObject template = Box(400, 0, Box(100, 50), Box(100, 999).Inactive(), row)
            .With(new ColumnLayout { Spacing = 10, Padding = new(5) }, new FitToContent());
        using var app = new CanvasFixture();
        SceneObject column = template.Copy(app.Root.Transform);

        column.Transform.Children[2].MoveToFirstSibling();
        // Lays out without a step, so the fit has to be complete after this one call.
        Canvases.UpdateLayout();

        // Two paddings of 5, the row of 30, a gap of 10 and the box of 50 make 100; the hidden 999
        // is not counted.
        Assert.Equal(new Rect(340, 910, 400, 100), column.Rect.WorldArea);
        // The growing box starts after 100 + 20 inside the padding and takes the remaining 270. It
        // is centred in the row's height of 30.
        Assert.Equal(new Rect(465, 985, 270, 10), column.Transform.Children[0].Children[1].SceneObject.Rect.WorldArea);
        Assert.Equal(new Rect(490, 915, 100, 50), column.Transform.Children[1].SceneObject.Rect.WorldArea);
    }

    [Fact]
    public void Colour_opacity_and_groups_multiply_and_a_fade_keeps_to_its_clock()
    {
        var image = new ImageView { Alpha = 0.5f };
        SceneObject inner = Box(10, 10).With(image, new WidgetGroup { Alpha = 0.5f });
        using var app = new CanvasFixture(Box(10, 10, inner).With(new WidgetGroup { Alpha = 0.5f }));
        Time.Scale = 0;
        List<CanvasItem> items = [];

        image.FadeTo(0, seconds: 1, realTime: true);
        app.Run(0.5f);
        Canvases.Collect(items);

        // Halfway through the fade the image is at 0.25, and two groups of 0.5 bring that to
        // 0.0625. Time is stopped, so the fade must run on the real clock.
        Assert.Equal(0.0625f, Assert.Single(items).Alpha * image.Shown.A, 0.003f);
    }

    /// <summary>
    /// A single long word has no place to break, so it shrinks even when wrapping is on.
    /// </summary>
    [Theory]
    [InlineData("Short", false, false)]
    [InlineData("Raumschiffverbesserungen", false, true)]
    [InlineData("Raumschiffverbesserungen", true, true)]
    [InlineData("Two lines of some words", true, false)]
    [InlineData("Many more words than two lines of this box could ever hold", true, true)]
    public void Text_shrinks_only_when_it_must_and_never_leaves_its_rectangle(string text, bool wraps, bool shrinks)
    {
        using var app = new CanvasFixture(Text(text, 300, 100, out Label label));
        label.Wraps = wraps;

        TextLayout layout = label.Arrange();

        Assert.Equal(shrinks, layout.Scale < 1);
        Assert.True(layout.Extent is { X: <= 300.1f, Y: <= 100.1f });
    }

    /// <summary>
    /// An Arabic line starts at the right, so its first word comes last here, while Latin words and
    /// numbers inside it keep their own order. Tags that are unknown or lack a value stay as text.
    /// </summary>
    [Theory]
    [InlineData("a <color=#FF0000>b<size=20>c</size></color> <b>d</b>", "a|b*|c*|d")]
    [InlineData("1 < 2 <nonsense> <color=>", "1|<|2|<nonsense>|<color=>")]
    [InlineData("\n\n", "")]
    [InlineData("قطاع 12 جديد", "جديد|12|قطاع")]
    [InlineData("سفينة Zyrona Mark 2!", "!|Zyrona|Mark|2|سفينة")]
    [InlineData("بعد <color=red>02:41</color> و 50%", "50%|و|02:41*|بعد")]
    [InlineData("وداعا Ilo (pilot) في /home/a.jpg", "/home/a.jpg|في|Ilo|(pilot)|وداعا")]
    [InlineData("نقاط ×2.5 عملات x55", "x55|عملات|×2.5|نقاط")]
    public void Words_lie_in_reading_order_without_their_tags(string text, string leftToRight)
    {
        using var app = new CanvasFixture(Text(text, 1000, 200, out Label label));

        TextLayout layout = label.Arrange();

        // Sorting runs by their X origin gives the order seen on screen, and the star marks red
        // ones, which shows that a colour tag was applied to the right words.
        IEnumerable<string> words = layout.Runs.ToArray().OrderBy(run => run.Origin.X)
            .Select(run => $"{layout.Characters.Slice(run.Start, run.Length)}{(run.Color == Color.Red ? "*" : "")}");
        Assert.Equal(leftToRight, string.Join('|', words));
    }
}
