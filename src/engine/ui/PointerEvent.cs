namespace Zyrona.Engine.UI;

/// <summary>
/// The pointer, in pixels from the bottom left of the view. The event is live: one that is kept goes on showing the current
/// position, and a delta of zero while the pointer rests.
/// </summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; set; }

    /// <summary>The movement since the previous frame.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>The pointer in a rectangle's own space.</summary>
    public Vector2 LocalTo(AnchoredRect rect)
    {
        rect.TryToLocal(Position / (rect.SceneObject.FindInParents<Canvas>()?.Scale ?? 1), out Vector2 local);
        return local;
    }
}
