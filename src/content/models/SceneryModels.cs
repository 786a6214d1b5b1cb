using Zyrona.Content.Models.Modelling;
using static Zyrona.Content.Models.Palette;

namespace Zyrona.Content.Models;

/// <summary>What drifts by, flies apart or is stood upon.</summary>
public static class SceneryModels
{
    public static Model Rock { get; } = new("Rock", 12, Surface.Stone, 0x56597A, kit => kit.Scaled(1.2f, 1, 1).Rock(4, 100, 0x5A5D80));

    public static Model Shard { get; } = new("Shard", 2, Surface.Machine, Hot, kit =>
        kit.Plate(Obsidian, Hot.Glowing(.28f), 0, 20, .55f, (0, 100), (55, -30), (-40, -60)));

    /// <summary>Its deck is at y = 0; a ship looks right hovering about 4.5 above it.</summary>
    public static Model LaunchPad { get; } = new("LaunchPad", 15.5f, Surface.Deck, Cyan, DrawLaunchPad, Detail.Showpiece);

    private static void DrawLaunchPad(Kit kit)
    {
        kit.Dome(
            32, (-75, 90), (-30, 205, 0x151C30), (-12, 220, 0x222C45), (0, 208, 0x33425F), (0, 184, 0x1D2942), (0, 180, Cyan.Lit),
            (-5, 172, 0x111A2E), (-5, 105, 0x16233B), (-5, 102, Teal.Glowing(.5f)), (-5, 0, 0x101A2E));
        Kit clamps = kit.Radial(8, 22.5f).Shield(0x3A4A68, Steel, -6, 13, .75f, (26, 236), (20, 188));
        clamps.At(0, 7, 218).Tile(Amber.Lit, Steel, 28, 9, 1.5f, .8f);
    }
}
