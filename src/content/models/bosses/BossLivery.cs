using Zyrona.Game.Gameplay.Presentation;
using static Zyrona.Content.Models.Enemies.Accents;
using static Zyrona.Content.Models.Palette;

namespace Zyrona.Content.Models.Bosses;

/// <summary>What one boss wears. Its theme says what it is made of; its rank gives it a colour and ever more spines.</summary>
/// <param name="Rank">Which fight of the game it is, from 0.</param>
public readonly record struct BossLivery(GameTheme Theme, int Rank)
{
    // Each stands out from the sky of its sector.
    private static readonly (Paint Light, Paint Guns)[] Colours =
    [
        (Acid, Magenta), (Violet, Mint), (Magenta, Acid), (Ember, Sulphur), (Crimson, Ember), (Gold, Magenta),
    ];

    public static int RankCount => Colours.Length;

    /// <summary>The colour that it is known by.</summary>
    public Paint Light => Colours[Rank].Light;

    /// <summary>The lamps of the outer parts.</summary>
    public Paint Guns => Colours[Rank].Guns;

    public Surface Surface => Theme switch
    {
        GameTheme.Frostel => Surface.Glass,
        GameTheme.Rollumba => Surface.Stone,
        _ => Surface.Machine,
    };

    public Paint Dark => Substance.Dark;

    public Paint Edge => Substance.Edge;

    /// <summary>Claws, horns and guards.</summary>
    public Paint Ornament => Substance.Ornament;

    public Paint Armour => Dark.Mixed(Light, .14f);

    public Paint Trim => Light.Shaded(.3f).Glowing(.22f);

    private (Paint Dark, Paint Edge, Paint Ornament) Substance => Theme switch
    {
        GameTheme.Chompo => (0x36224E, 0x6A4580, 0xEBD3E6),
        GameTheme.Frostel => (0x33367A, 0x7F8BD0, 0xDCE6FF),
        GameTheme.Aerobo => (0x4A4460, Copper, Brass),
        GameTheme.Rollumba => (0x3C3448, 0x62576E, 0xB8AAB4),
        _ => (Obsidian, Slate, Gold),
    };
}
