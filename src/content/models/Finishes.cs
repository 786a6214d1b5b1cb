/*
 * Builds one material per surface when the class is first used and hands out that same instance
 * each time, so a change made to it would show on every model that shares it. Model falls back on
 * these when it is given no material.
 */
using Zyrona.Engine.Graphics;

namespace Zyrona.Content.Models;

/// <summary>The shared material of each <see cref="Surface"/>: its rim lights, its panel lines and its gloss.</summary>
public static class Finishes
{
    /// <summary>
    /// Every Surface needs a row here, because Of throws for a missing key.
    /// </summary>
    private static readonly Dictionary<Surface, Material> Materials = new()
    {
        [Surface.Hull] = Finish(Palette.Cyan, 0x40A0FF, rim: .95f, seam: 0, seamGain: .72f, gloss: .35f),
        [Surface.Machine] = Finish(0x50A0FF, 0xD040FF, rim: .9f, seam: 0x14102C, seamGain: 1.5f, gloss: 1.1f),
        [Surface.Metal] = Finish(Palette.Gold, Palette.Hot, rim: .6f, seam: 0, seamGain: .85f, gloss: 1),
        [Surface.Glass] = Finish(Palette.Ice, 0xB080FF, rim: .9f, seam: 0x202838, seamGain: 1.6f, gloss: 1.2f),
        [Surface.Stone] = Finish(0x20B0E0, 0x7030A0, rim: .6f, seam: 0, seamGain: 1.15f, gloss: .1f),
        [Surface.Deck] = Finish(0x1070A0, 0x402880, rim: .12f, seam: 0x020408, seamGain: 1.2f, gloss: .2f),
    };

    /// <summary>Copy it before changing it.</summary>
    public static Material Of(Surface surface) => Materials[surface];

    private static Material Finish(Paint rimLeft, Paint rimRight, float rim, Paint seam, float seamGain, float gloss)
    {
        // One factor for red, green and blue dims both rims without shifting their hue: Deck's .12
        // keeps about an eighth of each.
        var strength = new Color(rim, rim, rim);
        var material = new Material(Shader.Hull)
        {
            ["_RimLeft"] = rimLeft.Color * strength,
            ["_RimRight"] = rimRight.Color * strength,
            ["_Seam"] = seam,
        };
        material.SetFloat("_SeamGain", seamGain);
        material.SetFloat("_Gloss", gloss);
        return material;
    }
}
