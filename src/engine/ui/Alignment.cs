namespace Zyrona.Engine.UI;

/// <summary>One of the nine places in a rectangle.</summary>
public enum Alignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

public static class AlignmentExtensions
{
    /// <summary>The place as a fraction of the rectangle, from its bottom left.</summary>
    public static Vector2 ToFraction(this Alignment place) => new((int)place % 3 / 2f, 1 - (int)place / 3 / 2f);
}
