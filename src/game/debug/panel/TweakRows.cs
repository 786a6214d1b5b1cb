/*
 * Turns the marked members of an object into panel rows. Build walks the members, AddMember picks
 * the kind of row, and the row methods register closures in two lists: one redraws from the
 * member, the other writes an edited control back. Refresh and Save replay those lists. Build has
 * to come first, and Save empties its list, so a second Save writes nothing until rows are built
 * again.
 */
using System.Collections;
using System.Globalization;
using Zyrona.Engine.UI;
using static Zyrona.Game.Core.Texts.StringUtility;

namespace Zyrona.Game.Debug.Panel;

/// <summary>Fills the panel's sections from its templates, and carries values between the rows and the marked members.</summary>
internal sealed class TweakRows(ReflectiveTweakPanel panel)
{
    private const int IndentPerLevel = 20;

    private readonly List<Action> saveActions = [];
    private readonly List<Action> refreshActions = [];

    /// <summary>
    /// Sub-sections call this again for the object they hold, with their own container as parent
    /// and one more level of indent.
    /// </summary>
    public void Build(object target, Transform parent, int indentLevel = 0)
    {
        foreach (TweakableField field in TweakMarkers.FieldsOf(target)) AddMember(field, new(parent, indentLevel));

        int buttonsMade = 0;
        // Actions can be added while the panel is open. The captured counter remembers how many
        // have buttons, so a refresh that finds 3 actions after 2 buttons makes just the third.
        KeepFresh(() =>
        {
            IReadOnlyList<TweakAction> added = panel.ActionsAddedTo(target);
            while (buttonsMade < added.Count) AddButton(added[buttonsMade++], parent);
        });

        foreach (TweakAction action in TweakMarkers.ActionsOf(target)) AddButton(action, parent);
    }

    /// <summary>Shows every member's current value.</summary>
    public void Refresh() => refreshActions.ForEach(RunGuarded);

    /// <summary>Writes every editable row into its member, the rows of earlier builds first.</summary>
    public void Save()
    {
        // Each write is guarded on its own, so one unreadable number is logged and the remaining
        // rows are still saved.
        saveActions.ForEach(RunGuarded);
        saveActions.Clear();
    }

    /// <summary>
    /// Leaves the save actions in place, so edits can still be written after redrawing has stopped.
    /// </summary>
    public void StopRefreshing() => refreshActions.Clear();

    private static void RunGuarded(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private static string TextOf(object? value) =>
        value is null ? "null" : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>
    /// The label is optional here, and so is the indent behaviour. At level 2 the indent is 2 * 20
    /// = 40.
    /// </summary>
    private static SceneObject AddRow(SceneObject template, string name, Place place)
    {
        SceneObject row = template.Copy(place.Parent);
        row.Name = name;
        row.FindInChildren<Label>()?.Text = GetHumanReadableText(name);
        row.Find<TweakableUIBehaviour>()?.SetIndent(place.IndentLevel * IndentPerLevel);
        row.SetActive(true);
        return row;
    }

    private static void Show(SceneObject row, string label, Func<object?> read)
    {
        // The first label found takes the name and the second the value; further labels are
        // ignored.
        if (row.FindAllInChildren<Label>() is not [var name, var value, ..])
        {
            Log.Error("Tweakable readonly ui requires 2 text labels!");
            return;
        }

        name.Text = GetHumanReadableText(label);
        try
        {
            value.Text = TextOf(read());
        }
        catch (Exception exception)
        {
            // A getter that throws shows its error in the row itself, so the reader sees which
            // member failed.
            value.Text = $"{exception.GetType().Name}: {exception.Message}";
        }
    }

    /// <summary>
    /// Gives at least one line, even for null, which AddCollection relies on. A list Speeds holding
    /// 3 and 5 gives "Speeds Count" 2, "Speeds 0" 3 and "Speeds 1" 5.
    /// </summary>
    private static List<(string Label, object? Value)> LinesOf(TweakableField collection)
    {
        string name = collection.Name;
        if (collection.ValueAsList is not { } items) return [(name, null)];

        // Keys are sorted by their text so that rows keep a stable order between refreshes,
        // whatever order the map enumerates in.
        IEnumerable<(string, object?)> entries = collection.Value is IDictionary map
            ? map.Keys.Cast<object>().OrderBy(TextOf, StringComparer.Ordinal).Select(key => ($"{name}[{TextOf(key)}]", map[key]))
            : items.Cast<object?>().Select((item, index) => ($"{name} {index}", item));
        return [($"{name} Count", items.Count), .. entries];
    }

    private void KeepFresh(Action refresh)
    {
        // The first run fills the row at once. The action is registered even if that run fails, so
        // a later refresh can still succeed.
        RunGuarded(refresh);
        refreshActions.Add(refresh);
    }

    /// <summary>
    /// The order of the tests matters: collections go first whether writable or not, and a
    /// read-only marked class opens as a sub-section unless it is forced to stay a plain row. The
    /// final error is reached only by a writable property of another type, since a field of such a
    /// type counts as read-only.
    /// </summary>
    private void AddMember(TweakableField field, Place place)
    {
        if (field.CanBeList) AddCollection(field, place);
        else if (field is { IsReadOnly: true, IsTweakableClass: true, ForceReadOnly: false }) AddSubSection(field, place);
        else if (field.IsReadOnly) AddReadOnly(field, place);
        else if (field.Type == typeof(float)) AddNumber<float>(field, place, panel.floatValuePrototype, NumberStyles.Float);
        else if (field.Type == typeof(int)) AddNumber<int>(field, place, panel.intValuePrototype, NumberStyles.Integer);
        else if (field.Type == typeof(bool)) AddCheckbox(field, place);
        else if (field.Type.IsEnum) AddDropdown(field, place);
        else Log.Error($"Field {field.Name} has untweakable type {field.Type}");
    }

    private void AddNumber<T>(TweakableField field, Place place, SceneObject template, NumberStyles style) where T : INumber<T>
    {
        TextField input = AddRow(template, field.Name, place).FindInChildren<TextField>()!;
        // Starting from the template's own text makes the first comparison succeed, so the first
        // refresh fills in the value.
        string shown = input.Text;
        KeepFresh(() =>
        {
            // What has been typed is only written at the close, and must last until then.
            if (input.Text == shown) input.Text = shown = TextOf(field.Value);
        });
        // Parsing uses the same invariant culture as TextOf, so a decimal point survives the round
        // trip. Text that doesn't parse throws, and the member keeps its value.
        saveActions.Add(() => field.Value = T.Parse(input.Text, style, CultureInfo.InvariantCulture));
    }

    private void AddCheckbox(TweakableField field, Place place)
    {
        Checkbox checkbox = AddRow(panel.boolValuePrototype, field.Name, place).FindInChildren<Checkbox>()!;
        KeepFresh(() => checkbox.IsOn = field.Value is true);
        // Attached after the first fill, so that fill can't write back through this handler.
        checkbox.Changed.Add(isOn => field.Value = isOn);
        saveActions.Add(() => field.Value = checkbox.IsOn);
    }

    private void AddDropdown(TweakableField field, Place place)
    {
        Dropdown dropdown = AddRow(panel.enumValuePrototype, field.Name, place).FindInChildren<Dropdown>()!;
        // Names and values come in the same order, so one index serves both: WarpType.WatchVideoAd
        // is at 2 in each. A value that isn't defined in the enum is looked up as -1.
        Array values = Enum.GetValues(field.Type);
        dropdown.Options = [.. Enum.GetNames(field.Type).Select(GetHumanReadableText)];
        KeepFresh(() => dropdown.Index = Array.IndexOf(values, field.Value));
        dropdown.Changed.Add(index => field.Value = values.GetValue(index));
        saveActions.Add(() => field.Value = values.GetValue(dropdown.Index));
    }

    private void AddReadOnly(TweakableField field, Place place)
    {
        SceneObject row = AddRow(panel.readonlyValuePrototype, field.Name, place);
        KeepFresh(() => Show(row, field.Name, () => field.Value));
    }

    private void AddCollection(TweakableField field, Place place)
    {
        List<SceneObject> rows = [];
        // Fits the rows to the collection: with 2 entries there are 3 lines, and when one entry
        // goes, the third row is destroyed and dropped from the list.
        KeepFresh(() =>
        {
            var lines = LinesOf(field);
            while (rows.Count < lines.Count) rows.Add(AddRow(panel.readonlyValuePrototype, field.Name, place));
            foreach (SceneObject surplus in rows.Skip(lines.Count)) surplus.Destroy();
            rows.RemoveRange(lines.Count, rows.Count - lines.Count);

            foreach (var (index, (label, value)) in lines.Index())
            {
                // Rows added on a later refresh need moving up behind the first one, or they would
                // stay below the members that follow.
                rows[index].Transform.SiblingIndex = rows[0].Transform.SiblingIndex + index;
                Show(rows[index], label, () => value);
            }
        });
    }

    private void AddSubSection(TweakableField field, Place place)
    {
        // Without an object there are no members to walk, so the row just shows the value as text.
        // The choice is made once, at build time.
        if (field.Value is not { } value)
        {
            AddReadOnly(field, place);
            return;
        }

        SceneObject contents = AddRow(panel.subClassPrototype, field.Name, place).Get<TweakableUIBehaviour>().contentsGameObject!;
        Build(value, contents.Transform, place.IndentLevel + 1);
    }

    private void AddButton(TweakAction action, Transform parent) =>
        AddRow(panel.actionButtonPrototype, action.Name, new(parent, 0)).FindInChildren<Button>()!.Clicked.Add(() =>
        {
            // If the action throws, the follow-up is not reached.
            action.Action();
            panel.FollowUp(action.DoAfterAction);
        });

    private readonly record struct Place(Transform Parent, int IndentLevel);
}
