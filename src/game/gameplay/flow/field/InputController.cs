using Zyrona.Engine.UI;

namespace Zyrona.Game.Gameplay.Flow.Field;

/// <summary>The finger on the play area: whether it is down, and how it drags.</summary>
public sealed class InputController : Component, IPressTarget, IDragTarget
{
    private bool pressing;
    private bool cruiseMode;

    /// <param name="eventData">Null for the press that switches the cruise mode on.</param>
    public delegate void PointerDataDelegate(PointerEvent? eventData);

    public event PointerDataDelegate? OnPointerDownEvent;
    public event PointerDataDelegate? OnPointerUpEvent;
    public event PointerDataDelegate? OnPointerDragEvent;

    public bool Pressing => cruiseMode || pressing;

    public PointerEvent? DragPointerEventData { get; private set; }

    public PointerEvent? PressPointerEventData { get; private set; }

    public PointerEvent? ReleasePointerEventData { get; private set; }

    public void OnPointerDown(PointerEvent eventData)
    {
        if (cruiseMode) return;
        (pressing, PressPointerEventData) = (true, eventData);
        DispatchOnPointerDownEvent(eventData);
    }

    public void OnPointerUp(PointerEvent eventData)
    {
        if (cruiseMode) return;
        (pressing, ReleasePointerEventData) = (false, eventData);
        DragPointerEventData?.Delta = Vector2.Zero;
        DispatchOnPointerUpEvent(eventData);
    }

    public void OnDrag(PointerEvent eventData)
    {
        if (cruiseMode) return;
        DragPointerEventData = eventData;
        DispatchOnPointerDragEvent(eventData);
    }

    /// <summary>While the game plays itself, the finger counts as down and the real one is ignored.</summary>
    public void ToggleCruiseMode(bool enabled)
    {
        cruiseMode = enabled;
        if (enabled) DispatchOnPointerDownEvent(null);
    }

    public void DispatchOnPointerDownEvent(PointerEvent? eventData) => OnPointerDownEvent?.Invoke(eventData);

    public void DispatchOnPointerUpEvent(PointerEvent? eventData) => OnPointerUpEvent?.Invoke(eventData);

    public void DispatchOnPointerDragEvent(PointerEvent? eventData) => OnPointerDragEvent?.Invoke(eventData);
}
