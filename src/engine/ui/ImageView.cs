using Zyrona.Engine.Graphics;

namespace Zyrona.Engine.UI;

public enum ImageMode
{
    /// <summary>Stretched over the rectangle.</summary>
    Plain,

    /// <summary>As large as fits the rectangle in its own proportions.</summary>
    Fitted,

    /// <summary>The picture's border keeps its size and only the middle stretches.</summary>
    Sliced,
}

/// <summary>How an image is revealed by its fill amount.</summary>
public enum FillDirection
{
    Rightward,
    Leftward,
    Upward,
    Downward,

    /// <summary>Like a clock's hand, from the top.</summary>
    Clockwise,
}

/// <summary>Shows a picture or a texture; with neither, a rectangle of its colour.</summary>
public sealed class ImageView : Graphic
{
    [Authored] public Picture? Picture { get; set; }

    /// <summary>Such as a camera's target. It wins over <see cref="Picture"/>.</summary>
    [Authored] public Texture? Texture { get; set; }

    [Authored] public ImageMode Mode { get; set; }

    [Authored] public FillDirection FillDirection { get; set; }

    /// <summary>The part that is shown, from 0 to 1.</summary>
    [Authored] public float Fill { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>Gives the rectangle the picture's own size.</summary>
    public void TakeNativeSize()
    {
        if (Picture is { } picture && picture.Size != Vector2.Zero) Rect.Size = picture.Size;
    }
}
