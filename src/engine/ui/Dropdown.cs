namespace Zyrona.Engine.UI;

/// <summary>A control that opens a list of options and shows the one that was chosen.</summary>
public sealed class Dropdown : Clickable
{
    private readonly List<SceneObject> rows = [];

    [Authored] private string[] options = [];
    [Authored] private int index;

    [Authored] public Label Caption { get; set; } = null!;

    /// <summary>Inactive until it is opened. A canvas of its own lifts it above its neighbours and out of any mask.</summary>
    [Authored] public SceneObject List { get; set; } = null!;

    /// <summary>An inactive checkbox with a label, inside the list; it is copied for each option.</summary>
    [Authored] public Checkbox OptionTemplate { get; set; } = null!;

    /// <summary>Raised on a change only, whether by the pointer or by code.</summary>
    public Signal<int> Changed { get; } = new();

    public IReadOnlyList<string> Options
    {
        get => options;
        set
        {
            options = [.. value];
            index = Scalar.Clamp(index, 0, Math.Max(options.Length - 1, 0));
            ShowChoice();
        }
    }

    public int Index
    {
        get => index;
        set
        {
            value = Scalar.Clamp(value, 0, Math.Max(options.Length - 1, 0));
            if (index == value) return;
            index = value;
            ShowChoice();
            Changed.Raise(value);
        }
    }

    public void Close()
    {
        List.SetActive(false);
        foreach (SceneObject row in rows)
        {
            row.SetActive(false);
            row.Destroy();
        }

        rows.Clear();
    }

    protected override void OnEnable() => ShowChoice();

    protected override void OnClicked()
    {
        if (List.IsActiveSelf) Close();
        else Open();
    }

    protected override void Update()
    {
        if (List.IsActiveSelf && Canvases.Selected?.Transform.IsWithin(Transform) != true) Close();
    }

    private void Open()
    {
        foreach (var (position, option) in options.Index())
        {
            Checkbox row = OptionTemplate.CopyObject(OptionTemplate.Transform.Parent);
            row.SceneObject.Name = option;
            row.SceneObject.FindInChildren<Label>()?.Text = option;
            row.IsOn = position == index;
            row.Changed.Add(_ => Choose(position));
            row.SceneObject.SetActive(true);
            rows.Add(row.SceneObject);
        }

        Canvases.Selected = this;
        List.SetActive(true);
        KeepListInView();
    }

    private void KeepListInView()
    {
        AnchoredRect list = List.Rect;
        list.AnchoredPosition = Vector2.Zero;
        Layout.Apply(list);
        if (list.WorldArea.Y < 0) list.Position -= new Vector3(0, list.WorldArea.Y, 0);
    }

    private void Choose(int position)
    {
        Close();
        Canvases.Selected = this;
        Index = position;
    }

    private void ShowChoice() => Caption.Text = options.Length > 0 ? options[index] : "";
}
