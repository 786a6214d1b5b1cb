/*
 * Fills the panel while its object is active and empties it again when the object is switched off.
 * TweakPanelDisplayController calls Initialize once and then opens and closes the panel by
 * switching that object. Each build collects marked components and registered objects, copies a
 * template section for each, and sorts the sections into categories. The search field and the
 * category bar both work by switching the same sections on and off, so whichever acts last decides
 * what is seen. Rows fills the sections and is refreshed on a timer in between.
 */
using Zyrona.Engine.Hosting;
using Zyrona.Engine.UI;
using Zyrona.Game.Core.Texts;

namespace Zyrona.Game.Debug.Panel;

/// <summary>The content of the developer panel: a section for every marked object, built afresh each time it is shown.</summary>
public sealed class ReflectiveTweakPanel : Component, ITweakPanelService, ICancelTarget
{
    private const string AllCategories = "All";

    [Authored] internal TweakPanelDisplayController displayController = null!;
    [Authored] internal Transform contentTransform = null!;
    [Authored] internal SceneObject classPrototype = null!;
    [Authored] internal SceneObject subClassPrototype = null!;
    [Authored] internal SceneObject floatValuePrototype = null!;
    [Authored] internal SceneObject intValuePrototype = null!;
    [Authored] internal SceneObject boolValuePrototype = null!;
    [Authored] internal SceneObject enumValuePrototype = null!;
    [Authored] internal SceneObject readonlyValuePrototype = null!;
    [Authored] internal SceneObject actionButtonPrototype = null!;
    [Authored] internal SceneObject categoriesGameObject = null!;
    [Authored] internal SceneObject categoryPrototype = null!;
    [Authored] internal bool automaticRefresh = true;

    /// <summary>In real time.</summary>
    [Authored] internal float automaticRefreshInterval = 1;

    [Authored] internal TextField searchField = null!;

    /// <summary>Without both fonts, every label keeps the type of its template.</summary>
    [Authored] internal Font? boldFont;

    [Authored] internal Font? regularFont;
    [Authored] internal int maxFontSize = 60;
    [Authored] internal Color selectionColor = new(0.5f, 0.5f, 0.5f);
    [Authored] internal float defaultElementHeight = 50;

    private readonly List<object> explicitlyRegisteredTweakables = [];
    private readonly Dictionary<object, List<TweakAction>> addedTweakActionButtonsPerTarget = [];
    private readonly List<SceneObject> behaviourUIs = [];
    private readonly OrderedDictionary<string, TweakCategory> categories = [];
    private readonly List<(Checkbox Toggle, string? Category)> categoryButtons = [];
    /// <summary>
    /// Null stands for all categories. It outlives DestroyContent, so the choice is still there
    /// after a rebuild or at the next opening.
    /// </summary>
    private string? lastSelectedCategory;
    private float refreshTimer = 1;
    /// <summary>
    /// Set while code, not the player, changes the toggles, so that their handlers do nothing.
    /// </summary>
    private bool isMarkingCategory;

    /// <summary>Before the first opening, the marked components; after it, everything that was last shown.</summary>
    public IReadOnlyList<object> TweakableMonoBehavioursInScene { get; private set; } = [];

    /// <summary>
    /// A refresh is held back while a text field is selected, or a scrollbar is selected with a
    /// finger down, so that it does not disturb the input.
    /// </summary>
    private static bool IsBeingWorked =>
        Canvases.Selected is TextField || (Canvases.Selected is Scrollbar && Input.FingerCount > 0);

    private TweakRows Rows => field ??= new(this);

    private bool HasCategoryBar => categories.Count > 1;

    public void Initialize()
    {
        ServiceLocator.Instance.RegisterInstance<ITweakPanelService>(this);
        TweakableMonoBehavioursInScene = TweakMarkers.FindMarkedComponents();
    }

    public void RegisterTweakableObject(object instance) => explicitlyRegisteredTweakables.Add(instance);

    public void UnregisterTweakableObject(object instance) => explicitlyRegisteredTweakables.Remove(instance);

    public void AddTweakAction(object target, Action action, string name, DoAfterAction doAfterAction)
    {
        // The first action for a target creates its list; later ones are appended, even under a
        // name already used.
        addedTweakActionButtonsPerTarget.TryAdd(target, []);
        addedTweakActionButtonsPerTarget[target].Add(new(target, action, name, doAfterAction));
    }

    public bool IsOpen() => SceneObject.IsActive;

    public void OnCancel() => displayController.CloseTweakPanel();

    internal IReadOnlyList<TweakAction> ActionsAddedTo(object target) =>
        addedTweakActionButtonsPerTarget.GetValueOrDefault(target) ?? [];

    internal void FollowUp(DoAfterAction followUp)
    {
        switch (followUp)
        {
            case DoAfterAction.Refresh:
                Rows.Refresh();
                break;
            case DoAfterAction.Rebuild:
                DestroyContent();
                BuildContent();
                // The new sections know nothing of the search, so the text still in the field is
                // applied to them again.
                OnSearchTextChanged(searchField.Text);
                break;
            case DoAfterAction.Close:
                displayController.CloseTweakPanel();
                break;
            default:
                throw new ArgumentException(followUp.ToString());
        }
    }

    protected override void OnCreate()
    {
        searchField.Changed.Add(OnSearchTextChanged);
        ApplyStyle();
    }

    protected override void OnEnable()
    {
        // Whatever is selected, even nothing, the back key is the panel's and must not reach the screen beneath.
        Input.CaptureBack();
        BuildContent();
        searchField.Text = "";
        Routine.WaitForNumberOfFrames(this, 1, () => Canvases.Selected = contentTransform.SceneObject.FindInChildren<Control>());
    }

    protected override void Update()
    {
        if (!automaticRefresh) return;

        // Real time, because the controller pauses the game while the panel is open.
        refreshTimer -= Time.RealDelta;
        if (refreshTimer >= 0) return;

        refreshTimer = automaticRefreshInterval;
        // The timer has already been restarted, so a refresh skipped here is tried again only
        // after a full interval.
        if (!IsBeingWorked) Rows.Refresh();
    }

    // Late, so that a sheet beneath, which has captured the key too, still finds the panel open in this frame.
    protected override void LateUpdate()
    {
        if (Input.WasReleased(Key.Escape)) OnCancel();
    }

    protected override void OnDisable()
    {
        Input.FreeBack();
        foreach (Dropdown dropdown in SceneObject.FindAllInChildren<Dropdown>()) dropdown.Close();
        // The rows must be saved before DestroyContent discards the sections they stand in.
        Rows.Save();
        DestroyContent();
    }

    protected override void OnDestroy()
    {
        ServiceLocator locator = ServiceLocator.Instance;
        // Another panel may have registered itself since, and its registration must stay.
        if (locator.GetInstance<ITweakPanelService>() == this) locator.Remove<ITweakPanelService>();
    }

    private static bool Matches(SceneObject item, string[] words)
    {
        // Spaces are taken out of the labels because a query is split at spaces. "max speed"
        // becomes "max" and "speed", and both are found in "MaxSpeed", as is "maxsp". Each word
        // may be found in a different text. With no words the answer is true, so an empty query
        // matches everything.
        string[] texts =
            [item.Name, .. item.FindAllInChildren<Label>(includeInactive: true).Select(label => label.Text.Replace(" ", ""))];
        return words.All(word => texts.Any(text => text.Contains(word, StringComparison.OrdinalIgnoreCase)));
    }

    private static void Discard(SceneObject item)
    {
        // Destruction waits for the end of the frame, and a rebuild would otherwise show old and
        // new sections together until then.
        item.SetActive(false);
        item.Destroy();
    }

    private void ApplyStyle()
    {
        foreach (Control control in Everything<Control>()) control.HighlightColor = selectionColor;

        // The other hints only say that something grows with the panel, or is placed by its anchors.
        foreach (LayoutHint hint in Everything<LayoutHint>().Where(hint => hint is { Ignored: false, Height: not null }))
        {
            hint.Height = hint.MinHeight = defaultElementHeight;
        }

        if (boldFont is null || regularFont is null) return;
        foreach (Label label in Everything<Label>())
        {
            // The template's own font name decides, so it has to be read before the font is
            // replaced.
            label.Font = label.Font.Name.Contains("bold", StringComparison.OrdinalIgnoreCase) ? boldFont : regularFont;
            label.FontSize = maxFontSize;
        }
    }

    private T[] Everything<T>() where T : class => SceneObject.FindAllInChildren<T>(includeInactive: true);

    private void BuildContent()
    {
        // Titles are read once, before sorting, because a title may come from a property of the
        // object. The sort is stable, so sections with equal titles stay in the order they were
        // found. Nothing removes duplicates: an object registered twice gets two sections.
        var titled = TweakMarkers.FindMarkedComponents().Concat(explicitlyRegisteredTweakables)
            .Select(instance => (Instance: instance, Title: TweakMarkers.TitleOf(instance)))
            .OrderBy(entry => entry.Title, StringComparer.Ordinal)
            .ToList();
        foreach (var (instance, title) in titled) BuildSection(instance, title);

        BuildCategoryBar();
        // The controller reads this list one frame after opening to bind hotkeys, so it has to
        // hold the objects of this build.
        TweakableMonoBehavioursInScene = [.. titled.Select(entry => entry.Instance)];
    }

    private void BuildSection(object instance, string title)
    {
        SceneObject section = classPrototype.Copy(contentTransform);
        // The search compares this name as it is with words that hold no spaces.
        section.Name = title.Replace(" ", "");
        section.FindInChildren<Label>()?.Text = title;
        behaviourUIs.Add(section);

        string category = TweakMarkers.CategoryOf(instance);
        // Categories keep the order in which they first appear, so the bar follows the sorted
        // titles of the sections.
        categories.TryAdd(category, new(category));
        categories[category].Add(section);

        Rows.Build(instance, section.Transform);
        section.SetActive(true);
    }

    private void BuildCategoryBar()
    {
        categoriesGameObject.SetActive(HasCategoryBar);
        // With a single category there is nothing to choose, and all sections stay active as
        // BuildSection left them.
        if (!HasCategoryBar) return;

        categoryPrototype.SetActive(false);
        AddCategoryButton(null);
        foreach (string name in categories.Keys) AddCategoryButton(name);
        ShowSelectedCategory();
    }

    /// <param name="category">Null for all of them.</param>
    private void AddCategoryButton(string? category)
    {
        SceneObject button = categoryPrototype.Copy(categoryPrototype.Transform.Parent);
        button.Name = category ?? AllCategories;
        button.FindInChildren<Label>()?.Text = StringUtility.GetHumanReadableText(button.Name);
        button.SetActive(true);

        Checkbox toggle = button.Get<Checkbox>();
        categoryButtons.Add((toggle, category));
        // The toggle's new state is ignored. Pressing the button of the chosen category again
        // would switch it off, but ShowSelectedCategory switches it back on, so one button is
        // always marked.
        toggle.Changed.Add(_ =>
        {
            if (isMarkingCategory) return;
            lastSelectedCategory = category;
            ShowSelectedCategory();
        });
    }

    private void ShowSelectedCategory()
    {
        // A remembered category that has no section in this build counts as all. The name is kept,
        // so the choice returns once such a section exists again.
        string? selected = lastSelectedCategory is { } name && categories.ContainsKey(name) ? name : null;
        foreach (TweakCategory category in categories.Values) category.SetActive(selected is null || category.Name == selected);

        // Setting IsOn can raise Changed, which would overwrite the choice and call this method
        // again from within the loop.
        isMarkingCategory = true;
        foreach (var (toggle, category) in categoryButtons) toggle.IsOn = category == selected;
        isMarkingCategory = false;
    }

    private void DestroyContent()
    {
        behaviourUIs.ForEach(Discard);
        categoryButtons.ForEach(button => Discard(button.Toggle.SceneObject));
        behaviourUIs.Clear();
        categoryButtons.Clear();
        categories.Clear();
        Rows.StopRefreshing();
    }

    private void OnSearchTextChanged(string query)
    {
        if (!IsOpen()) return;

        string[] words = query.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        // This tests the raw text, not the words: a query of spaces hides the bar and shows every
        // section, whatever its category.
        categoriesGameObject.SetActive(HasCategoryBar && query.Length == 0);
        foreach (SceneObject section in behaviourUIs)
        {
            // The whole section is searched, inactive children included, so one matching row is
            // enough to keep it, even a row that the previous query hid.
            section.SetActive(Matches(section, words));
            foreach (Button button in section.FindAllInChildren<Button>(includeInactive: true))
            {
                // Only rows with a button are filtered one by one. Other rows stay visible with
                // their section.
                SceneObject row = button.Transform.Parent!.SceneObject;
                row.SetActive(Matches(row, words));
            }
        }

        // The loop has just switched on every section, so the chosen category has to be applied
        // again.
        if (query.Length == 0) ShowSelectedCategory();
    }
}
