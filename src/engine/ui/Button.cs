namespace Zyrona.Engine.UI;

/// <summary>A control that tells its listeners of every click.</summary>
public sealed class Button : Clickable
{
    /// <summary>A handler bound by content. Unlike a listener it is never cleared, and follows the button into a copy.</summary>
    [Authored] public Action? Command { get; set; }

    public Signal Clicked { get; } = new();

    protected override void OnClicked()
    {
        Command?.Invoke();
        Clicked.Raise();
    }
}
