namespace Zyrona.Content.UI.Kit;

/// <summary>A button's measures. <c>Sized</c> or <c>Growing</c> gives one another width.</summary>
public sealed record ButtonSize(float Width, float Height, float FontSize)
{
    public static readonly ButtonSize Small = new(250, 88, 36);
    public static readonly ButtonSize Medium = new(392, 120, 46);
    public static readonly ButtonSize Large = new(600, 148, 62);

    /// <summary>The offers of a continue, two side by side.</summary>
    public static readonly ButtonSize Continue = Large with { Width = 440, FontSize = 56 };

    /// <summary>As high as a row of a list of settings.</summary>
    public static readonly ButtonSize Row = new(136, 72, 30);

    /// <summary>The menu's play button.</summary>
    public static readonly ButtonSize Hero = new(680, 198, 116);
}
