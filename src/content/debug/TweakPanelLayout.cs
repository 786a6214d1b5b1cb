/*
 * Lays out the developer panel: a button that toggles it, a header with search and close, a row of
 * categories and a scrolling list. ReflectiveTweakPanel holds one prototype row for each kind of
 * value, and the small methods below make those rows. The display controller and the panel content
 * refer to each other, so Build creates both early and fills in their remaining fields as the
 * objects come into being.
 */
using Zyrona.Content.UI.Kit;
using Zyrona.Engine.UI;
using Zyrona.Game.Debug.Panel;
using static Zyrona.Content.UI.Kit.Boxes;
using static Zyrona.Content.UI.Kit.Buttons;
using static Zyrona.Content.UI.Kit.Inputs;
using static Zyrona.Content.UI.Kit.Texts;

namespace Zyrona.Content.Debug;

/// <summary>The developer panel and the templates of its rows. It may get only half the view, so no row has a width.</summary>
internal static class TweakPanelLayout
{
    /// <summary>
    /// Also the size of the search icon and the close button and the height of a category, so the
    /// header and the rows change together.
    /// </summary>
    private const float RowHeight = 72;
    /// <summary>
    /// The name's weight when spare width is shared out with a value that grows. A checkbox does
    /// not grow, so beside it the name takes all the spare width.
    /// </summary>
    private const float LabelShare = 1.2f;

    private static readonly TextStyle Name = TextStyle.TweakName;
    private static readonly ButtonSize RowButton = ButtonSize.Row;

    public static SceneObject Build()
    {
        // Comes first because the content needs it at once, while its own button and panel fields
        // can be set only further down.
        var controller = new TweakPanelDisplayController();
        // The float and int rows look the same but come from separate calls, so that each
        // prototype is an object of its own.
        var content = new ReflectiveTweakPanel
        {
            displayController = controller,
            selectionColor = Hues.Cyan,
            defaultElementHeight = RowHeight,
            classPrototype = Card(Plates.Strip, Readout(TextStyle.Subheading.Left.In(Hues.Cyan), out _))
                .Spaced(Sizes.Tight).Padded(new(Sizes.Gap)),
            subClassPrototype = SubSection(),
            floatValuePrototype = ValueRow(TextField("Number", out _).Growing()),
            intValuePrototype = ValueRow(TextField("Number", out _).Growing()),
            boolValuePrototype = ValueRow(Checkbox("Checkbox", out _)),
            enumValuePrototype = ValueRow(Dropdown("Dropdown", out _).Growing()),
            readonlyValuePrototype = ReadOnlyRow(),
            actionButtonPrototype = Row(ActionButton().Growing()),
            categoryPrototype = CategoryButton(),
        };
        // Set after the initializer because it wraps categoryPrototype, which must exist by then.
        // That prototype lives in this row and so is not among the hidden templates.
        content.categoriesGameObject = Row(content.categoryPrototype).Named("Categories").Spaced(Sizes.Tight)
            .Padded(new(Sizes.Margin, 0));

        // Building the header also fills content.searchField, through the out argument.
        SceneObject header = Row(
                Icon(Icons.Search, RowHeight),
                TextField("Search", out content.searchField, Wording.Literal("Search")).Growing(),
                IconButton("CloseButton", Icons.Close, out Button close, Tone.Quiet, RowHeight))
            .Named("Header").Spaced(Sizes.Tight).Padded(new(Sizes.Margin, 0));
        SceneObject list = ScrollList(out ScrollView view).Growing();
        content.contentTransform = view.Content;

        SceneObject title = Text(Wording.Literal("Developer"), TextStyle.Title);
        // The panel starts closed. The templates go in as its last child, and the box that holds
        // them is inactive, so they stay hidden when the panel opens.
        SceneObject panel = Column(title, header, content.categoriesGameObject, list, Templates(content))
            .Named("TweakPanel").Padded(new(0, Sizes.Wide, 0, Sizes.Tight)).Backed(Plates.FullWindow).Blocking()
            .Filling().With(content).Inactive();
        // A sibling of the panel and not its child, so it is there while the panel is inactive.
        SceneObject toggle = Button(Wording.Literal("Dev"), Tone.Quiet, out controller.toggleTweakPanel, RowButton)
            .Named("TweakPanelButton").Pinned(Alignment.Left, DeveloperTools.Edge, -390);

        // Closes the circle: the content already knows the controller, and only now do the panel
        // and its close button exist to be handed back.
        controller.tweakPanelGameObject = content;
        controller.closePanelButton = close;
        return Layer("TweakPanelDisplay", toggle, panel).With(controller);
    }

    /// <summary>They lie under the panel so that they get its style before they are copied.</summary>
    private static SceneObject Templates(ReflectiveTweakPanel content)
    {
        // A new prototype under the panel belongs in this list as well, or it stays outside the
        // tree and misses the panel's style.
        SceneObject[] templates =
        [
            content.classPrototype, content.subClassPrototype, content.floatValuePrototype, content.intValuePrototype,
            content.boolValuePrototype, content.enumValuePrototype, content.readonlyValuePrototype, content.actionButtonPrototype,
        ];
        return Box("Templates", templates.Select(template => template.Inactive())).Inactive();
    }

    /// <summary>
    /// Puts a name beside any editing control. The behaviour gets the row's layout and the name's
    /// layout hint.
    /// </summary>
    private static SceneObject ValueRow(SceneObject value)
    {
        SceneObject name = Readout(Name, out _).Growing(LabelShare);
        SceneObject row = Row(name, value).Spaced(Sizes.Tight).Padded(new(0, 4));
        return row.With(
            new TweakableUIBehaviour { layoutGroup = row.Get<Layout>(), labelLayoutElement = name.Get<LayoutHint>() });
    }

    /// <summary>Its two texts share the width by their lengths, since a value may be as long as a commit's id.</summary>
    private static SceneObject ReadOnlyRow()
    {
        SceneObject value = Readout(Name.Right.In(Hues.Ivory), out Label label).Named("Value");
        // Values are shown letter for letter, so one that happens to contain a tag is not taken
        // for markup.
        label.ReadsTags = false;
        // The empty growing row in the middle takes up the slack and pushes the value to the right
        // edge, while neither text claims a set share.
        SceneObject row = Row(Readout(Name, out _), Row().Growing(), value).Spaced(Sizes.Tight).Padded(new(0, 4));
        return row.With(new TweakableUIBehaviour { layoutGroup = row.Get<Layout>() });
    }

    /// <summary>
    /// The heading's layout, not the outer column's, is handed over as the layout group. The
    /// contents are a separate object, which lets them be handled apart from the heading.
    /// </summary>
    private static SceneObject SubSection()
    {
        SceneObject heading = Row(Readout(Name.In(Hues.Gold), out _).Growing());
        SceneObject contents = Column().Named("Contents").Spaced(Sizes.Tight);
        return Column(heading, contents).Spaced(Sizes.Tight)
            .With(new TweakableUIBehaviour { layoutGroup = heading.Get<Layout>(), contentsGameObject = contents });
    }

    private static SceneObject ActionButton()
    {
        SceneObject button = Button(Wording.Blank, Tone.Quiet, out _, RowButton);
        button.Get<ControlFeedback>().swell = 0.012f;
        return button;
    }

    private static SceneObject CategoryButton()
    {
        // Used twice below: as the checkbox's mark, which stands for the chosen state, and as a
        // child filling the button, so the whole category lights up and not a small tick.
        SceneObject lit = Layer("Selected").Backed(Plates.Lit(Plates.Strip, Hues.Cyan));
        SceneObject caption = Readout(TextStyle.Subheading, out _).Filling(new(Sizes.Tight));
        return Pressable("Category", Plates.Strip, new Checkbox { Mark = lit }, lit, caption).High(RowHeight).Growing();
    }
}
