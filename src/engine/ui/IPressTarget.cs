namespace Zyrona.Engine.UI;

/// <summary>Hears presses on its object or below it. The release comes wherever the pointer is by then.</summary>
public interface IPressTarget
{
    void OnPointerDown(PointerEvent eventData);

    void OnPointerUp(PointerEvent eventData);
}
