using Zyrona.Engine.UI;

namespace Zyrona.Game.Debug.Framerate;

/// <summary>A bar for each of the last frames, one unit wide, with the newest on the right.</summary>
public sealed class FramerateGraph : Widget
{
    [Authored] internal FramerateDisplay framerateDisplay = null!;

    /// <summary>Stands on the bottom left corner, at full height.</summary>
    [Authored] internal ImageView bar = null!;

    /// <summary>The rate that is drawn at full height.</summary>
    [Authored] internal int maxFrameRate = 30;

    private readonly List<ImageView> bars = [];
    private float maxHeight;

    protected override void OnCreate()
    {
        int width = (int)Rect.Size.X;
        if (width <= 0) return;

        for (int x = 0; x < width; x++)
        {
            ImageView copy = bar.InstantiateAsSibling();
            copy.Rect.AnchoredPosition = copy.Rect.AnchoredPosition with { X = x };
            copy.Rect.Size = copy.Rect.Size with { Y = 0 };
            bars.Add(copy);
        }

        maxHeight = bar.Rect.Size.Y;
        bar.SceneObject.Destroy();
    }

    protected override void LateUpdate()
    {
        if (bars.Count == 0) return;

        for (int i = 0; i < bars.Count - 1; i++) (bars[i].Rect.Size, bars[i].Color) = (bars[i + 1].Rect.Size, bars[i + 1].Color);

        int framerate = FramerateCounter.RateOfLastFrame;
        ImageView newest = bars[^1];
        newest.Rect.Size = newest.Rect.Size with { Y = maxHeight * Scalar.Clamp01((float)framerate / maxFrameRate) };
        newest.Color = framerateDisplay.GetFramerateColor(framerate);
    }
}
