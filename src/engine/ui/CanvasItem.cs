namespace Zyrona.Engine.UI;

/// <summary>A graphic, or a renderer among the widgets, with all that it inherits from its parents.</summary>
/// <param name="Clip">In canvas units; null under no mask.</param>
/// <param name="Scale">Pixels per canvas unit.</param>
public readonly record struct CanvasItem(Component Source, float Alpha, Rect? Clip, float Scale, bool TakesPointer);
