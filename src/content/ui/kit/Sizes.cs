namespace Zyrona.Content.UI.Kit;

/// <summary>The interface's measures, in units of the 1080 x 1920 canvas.</summary>
public static class Sizes
{
    public const float Tight = 12;
    public const float Gap = 24;
    public const float Wide = 40;

    /// <summary>Between the edge of the view and what is on it.</summary>
    public const float Margin = 28;

    /// <summary>The width between the margins.</summary>
    public const float Content = 1080 - 2 * Margin;

    /// <summary>The strip at the top that every screen leaves to the currency bar.</summary>
    public const float CurrencyBar = 136;

    public const float TitleBar = 124;
    public const float Popup = 920;
    public const float IconButton = 96;
    public const float SmallIcon = 48;
    public const float Icon = 80;
    public const float LargeIcon = 160;
}
