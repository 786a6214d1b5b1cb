/*
 * Update runs the frame: it finds the graphic under the pointer, then handles hover, drag,
 * release, press and wheel, and lastly the back key. Press remembers which objects will hear the
 * rest of the gesture, and Drag and Release work from those rather than from what lies under the
 * pointer later. Nearest picks the listening object by climbing the parents, and Send delivers to
 * the listeners on it.
 */
using Zyrona.Engine.Hosting;

namespace Zyrona.Engine.UI;

/// <summary>
/// Turns the frame's input into events for the widgets. Each event goes to the nearest object that listens for it.
/// </summary>
internal sealed class PointerRouter
{
    public const int LeastDragThreshold = 6;

    // Widgets also move under a resting pointer, but that need not be noticed at once.
    private const int FramesBetweenIdleLooks = 8;

    private readonly List<CanvasItem> items = [];
    private readonly PointerEvent pointer = new();
    private SceneObject? hovered;
    private SceneObject? pressed;
    /// <summary>
    /// Chosen at the press, and cleared when a drag begins on a different object, which rules out
    /// the click.
    /// </summary>
    private SceneObject? clickable;
    private SceneObject? draggable;
    private bool held;
    /// <summary>
    /// Stays set after a release until the next press resets it, so it means something only
    /// together with held.
    /// </summary>
    private bool dragging;

    public int DragThreshold { get; set; } = LeastDragThreshold;

    public Control? Selected { get; set; }

    public Graphic? HitTest(Vector2 screenPoint)
    {
        // A widget that has slid out of the view must not be clicked, unseen, in the bars beside it.
        if (Vector2.Clamp(screenPoint, Vector2.Zero, View.Size) != screenPoint) return null;

        Canvases.Collect(items);
        // The items run from back to front, so the search from the end meets the topmost graphic
        // first.
        for (int i = items.Count - 1; i >= 0; i--)
        {
            CanvasItem item = items[i];
            if (!item.TakesPointer || item.Source is not Graphic { TakesPointer: true } graphic) continue;

            // Clips and rectangles are in canvas units: pixel 300 at a scale of 0.5 is unit 600.
            Vector2 point = screenPoint / item.Scale;
            if (item.Clip is { } clip && !clip.Contains(point)) continue;
            if (graphic.Rect.TryToLocal(point, out Vector2 local) && graphic.Rect.Area.Contains(local)) return graphic;
        }

        return null;
    }

    public void Update()
    {
        // Must come before the position is overwritten, as it needs the previous frame's.
        pointer.Delta = Input.PointerPosition - pointer.Position;
        pointer.Position = Input.PointerPosition;
        bool moved = pointer.Delta != Vector2.Zero, down = Input.PointerPressed, up = Input.PointerReleased;
        if (moved || down || up || Input.Wheel != 0 || Time.FrameCount % FramesBetweenIdleLooks == 0)
        {
            SceneObject? hit = HitTest(pointer.Position)?.SceneObject;
            Hover(Nearest<IHoverTarget>(hit));
            // Drag comes before release, so the last movement is delivered before the drag ends.
            // Release comes before press, so a held gesture is finished before Press overwrites
            // its targets.
            if (held && moved) Drag();
            if (held && up) Release(hit);
            if (down) Press(hit);
            if (Input.Wheel != 0)
            {
                Send<IWheelTarget>(Nearest<IWheelTarget>(hit), static (target, _) => target.OnWheel(Input.Wheel));
            }
        }

        // The key is consumed only when a listener is found. Canvases.Selected gives null for a
        // control that is no longer awake, so such a control hears nothing.
        if (Input.BackReleased && Nearest<ICancelTarget>(Canvases.Selected?.SceneObject) is { } cancellable)
        {
            Input.ConsumeBack();
            Send<ICancelTarget>(cancellable, static (target, _) => target.OnCancel());
        }
    }

    private static SceneObject? Nearest<T>(SceneObject? item) where T : class
    {
        for (; item is not null; item = item.Transform.Parent?.SceneObject)
        {
            foreach (Component component in item.Components)
            {
                if (component is T && component.IsAwake) return item;
            }
        }

        return null;
    }

    private void Hover(SceneObject? target)
    {
        // Moving between children of one hover target changes nothing, so it hears no exit and
        // enter in between.
        if (target == hovered) return;
        Send<IHoverTarget>(hovered, static (target, _) => target.OnPointerExit());
        hovered = target;
        Send<IHoverTarget>(hovered, static (target, _) => target.OnPointerEnter());
    }

    private void Press(SceneObject? hit)
    {
        (held, dragging) = (true, false);
        (pointer.PressPosition, pointer.Delta) = (pointer.Position, Vector2.Zero);
        (pressed, clickable, draggable) = (Nearest<IPressTarget>(hit), Nearest<IClickTarget>(hit), Nearest<IDragTarget>(hit));
        // A press away from any control clears the selection. This is set before the press is
        // delivered, so a handler may select something else.
        Selected = Nearest<Control>(hit)?.Find<Control>();
        Send<IPressTarget>(pressed, static (target, pointer) => target.OnPointerDown(pointer));
    }

    private void Drag()
    {
        if (draggable is null) return;
        if (!dragging)
        {
            // Measured from the press, not from the last frame, so slow movement adds up. With a
            // threshold of 6, an offset of (3, 4) is a distance of 5 and does not start a drag.
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold) return;
            dragging = true;
            // A list that starts to scroll takes the press away from the button on it.
            if (pressed != draggable) EndPress();
            if (clickable != draggable) clickable = null;
            Send<IDragTarget>(draggable, static (target, pointer) => target.OnDragStart(pointer));
        }

        Send<IDragTarget>(draggable, static (target, pointer) => target.OnDrag(pointer));
    }

    private void Release(SceneObject? hit)
    {
        held = false;
        // Does nothing if a drag has already ended the press, so the target hears only one
        // release.
        EndPress();
        // When both are null they match, but Send ignores a null object.
        if (clickable == Nearest<IClickTarget>(hit))
        {
            Send<IClickTarget>(clickable, static (target, pointer) => target.OnClick(pointer));
        }

        if (dragging) Send<IDragTarget>(draggable, static (target, pointer) => target.OnDragEnd(pointer));
    }

    private void EndPress()
    {
        Send<IPressTarget>(pressed, static (target, pointer) => target.OnPointerUp(pointer));
        pressed = null;
    }

    /// <summary>
    /// Every awake listener on the object hears the event. Awakeness is checked just before each
    /// delivery, so one that an earlier handler put to sleep is passed over, and an exception is
    /// logged without keeping the event from the rest.
    /// </summary>
    private void Send<T>(SceneObject? item, Action<T, PointerEvent> deliver) where T : class
    {
        for (int i = 0; item is not null && i < item.Components.Length; i++)
        {
            if (item.Components[i] is not (T target and Component { IsAwake: true })) continue;
            try
            {
                deliver(target, pointer);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
