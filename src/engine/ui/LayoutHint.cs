namespace Zyrona.Engine.UI;

/// <summary>
/// Tells the layout above how to size this object. Without one, a text or a nested layout gets the size of its content and
/// anything else keeps the size that it has.
/// </summary>
public sealed class LayoutHint : Component
{
    [Authored] public float? Width { get; set; }

    [Authored] public float? Height { get; set; }

    [Authored] public float MinWidth { get; set; }

    [Authored] public float MinHeight { get; set; }

    /// <summary>Its share of the room that is left along a row or a column. It asks for none of its own.</summary>
    [Authored] public float Grow { get; set; }

    /// <summary>Leaves the object where its own anchors put it, as a backdrop or a badge wants.</summary>
    [Authored] public bool Ignored { get; set; }
}
