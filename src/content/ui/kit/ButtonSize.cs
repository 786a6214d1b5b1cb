namespace Zyrona.Content.UI.Kit;

/// <summary>A button's measures. <c>Sized</c> or <c>Growing</c> gives one another width.</summary>
public sealed record ButtonSize(float Width, float Height, float FontSize)
{
    public static readonly ButtonSize Small = new(250, 88, 36);
    public static readonly ButtonSize Medium = new(392, 120, 46);
    public static readonly ButtonSize Large = new(600, 148, 62);

    /// <summary>The menu's play button.</summary>
    public static readonly ButtonSize Hero = new(680, 198, 116);
}
