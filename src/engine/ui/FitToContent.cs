namespace Zyrona.Engine.UI;

/// <summary>Sizes its rectangle to the text or the layout on the same object.</summary>
public sealed class FitToContent : Widget
{
    [Authored] public bool Width { get; set; }

    [Authored] public bool Height { get; set; } = true;

    internal void Apply()
    {
        Vector2 size = Rect.Size;
        if (Width) size.X = Layout.WidthOf(Rect);
        if (Height) size.Y = Layout.HeightOf(Rect, size.X);
        Rect.Size = size;
    }
}
