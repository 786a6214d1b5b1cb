namespace Zyrona.Engine.UI;

/// <summary>A control that is worked by a click.</summary>
public abstract class Clickable : Control, IClickTarget
{
    /// <summary>Clicks it from code; as with the pointer, nothing happens unless it is shown and usable.</summary>
    public void Click()
    {
        if (IsAwake && IsUsable) OnClicked();
    }

    void IClickTarget.OnClick(PointerEvent eventData) => Click();

    protected abstract void OnClicked();
}
