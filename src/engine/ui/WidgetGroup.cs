namespace Zyrona.Engine.UI;

/// <summary>Fades, disables or lets the pointer through everything on and below its object.</summary>
public sealed class WidgetGroup : Component
{
    [Authored] public float Alpha { get; set; } = 1;

    /// <summary>Off, controls below still stop the pointer but do not answer it.</summary>
    [Authored] public bool Interactable { get; set; } = true;

    /// <summary>Off, the pointer passes through to what lies behind.</summary>
    [Authored] public bool TakesPointer { get; set; } = true;

    internal CanvasItem Affect(CanvasItem item) =>
        item with { Alpha = item.Alpha * Scalar.Clamp01(Alpha), TakesPointer = item.TakesPointer && TakesPointer };
}
