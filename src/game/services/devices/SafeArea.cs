using Zyrona.Engine.Hosting;

namespace Zyrona.Game.Services.Devices;

/// <summary>The part of the view that nothing covers.</summary>
public static class SafeArea
{
    /// <summary>How much of the strip beside a notch at the top is used all the same.</summary>
    public const float TOP_SAVEAREA_ADJUST_FRACTION = 0.5f;

    /// <summary>In pixels. A window has no notch, so this comes out as the whole view.</summary>
    public static Rect GetRect()
    {
        var uncovered = new Rect(0, 0, View.Width, View.Height);
        float coveredAtTop = View.Height - (uncovered.Y + uncovered.Height);
        return uncovered with { Height = uncovered.Height + coveredAtTop * TOP_SAVEAREA_ADJUST_FRACTION };
    }

    /// <summary>In fractions of the view.</summary>
    public static Rect GetNormalisedRect()
    {
        Rect area = GetRect();
        return new(area.X / View.Width, area.Y / View.Height, area.Width / View.Width, area.Height / View.Height);
    }
}
