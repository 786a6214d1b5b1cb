using System.Diagnostics.CodeAnalysis;
using Zyrona.Engine.Hosting;

namespace Zyrona.Engine.UI;

/// <summary>One line of text, typed at its end while it is selected.</summary>
public sealed class TextField : Control
{
    [Authored] private string text = "";

    /// <summary>Left-aligned.</summary>
    [Authored] public Label Label { get; set; } = null!;

    /// <summary>Shown while the field is empty.</summary>
    [Authored] public Graphic? Hint { get; set; }

    /// <summary>A child of the label, anchored at its left.</summary>
    [Authored] public Graphic? Caret { get; set; }

    /// <summary>Raised on a change only, whether typed or set by code.</summary>
    public Signal<string> Changed { get; } = new();

    [AllowNull]
    public string Text
    {
        get => text;
        set
        {
            if (text == (value ?? "")) return;
            Label.Text = text = value ?? "";
            Changed.Raise(text);
        }
    }

    protected override void OnEnable() => (Label.Text, Label.ReadsTags) = (text, false);

    protected override void Update()
    {
        bool editing = Canvases.Selected == this && IsUsable;
        if (editing) Edit();
        Hint?.Enabled = text.Length == 0;
        Caret?.Enabled = editing && Time.Real % 1 < 0.6f;
        if (editing) Caret?.Rect.AnchoredPosition = new(Label.Arrange().Extent.X + 2, 0);
    }

    private void Edit()
    {
        if (Input.WasTyped(Key.Backspace) && text.Length > 0) Text = text[..^(char.IsLowSurrogate(text[^1]) ? 2 : 1)];
        if (Input.TypedText.Length > 0) Text = string.Concat(text, Input.TypedText);
        if (Input.WasPressed(Key.Enter)) Canvases.Selected = null;
    }
}
