namespace Zyrona.Engine.UI;

/// <summary>A control that is clicked.</summary>
public class Button : Control, IClickTarget
{
    /// <summary>A handler bound by content. Unlike a listener it is never cleared, and follows the button into a copy.</summary>
    [Authored] public Action? Command { get; set; }

    public Signal Clicked { get; } = new();

    /// <summary>Clicks it from code; as with the pointer, nothing happens unless it is shown and usable.</summary>
    public void Click()
    {
        if (!IsAwake || !IsUsable) return;
        OnClicked();
    }

    void IClickTarget.OnClick(PointerEvent eventData) => Click();

    protected virtual void OnClicked()
    {
        Command?.Invoke();
        Clicked.Raise();
    }
}
