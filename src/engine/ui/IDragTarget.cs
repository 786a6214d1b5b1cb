namespace Zyrona.Engine.UI;

/// <summary>Hears a press on its object or below it move, once it has passed the drag threshold.</summary>
public interface IDragTarget
{
    void OnDragStart(PointerEvent eventData)
    {
    }

    void OnDrag(PointerEvent eventData);

    void OnDragEnd(PointerEvent eventData)
    {
    }
}
