namespace Zyrona.Engine.UI;

/// <summary>Hears a press that is released over the same object, without having dragged something else.</summary>
public interface IClickTarget
{
    void OnClick(PointerEvent eventData);
}
