/*
 * Lists the eleven galaxies of one theme, all made from a single World. Ice supplies the ground,
 * the distant view, the snow, the veil and the wind, while each entry brings its tones, ground
 * settings and landmarks. The fields build on one another in the order in which they are written,
 * so Arctic has to come before Ice and Ice before Sectors.
 */
using Zyrona.Engine.Graphics;
using static Zyrona.Content.Skies.Landmark;

namespace Zyrona.Content.Skies;

/// <summary>Frostel's world: through the pack ice under the aurora.</summary>
internal static class AuroraSkies
{
    /// <summary>
    /// Colours both the distant view and the first sector, which the menu shows too.
    /// </summary>
    private static readonly Tones Arctic = new(0x081838, 0x28588C, 0x98C8E8, 0x30F0A8);

    /// <summary>
    /// The view has no landmark of its own, so only the sectors place any. The wind's negative
    /// middle part makes the snow fall, and its first part drives it sideways.
    /// </summary>
    private static readonly World Ice = new("pack-ice", World.View("polar-night", 5, Arctic), (EffectShape.Snowflake, 260, 2.4f))
    {
        Veil = Aurora,
        Wind = new(16, -14, -60),
    };

    /// <summary>
    /// Needs at least as many entries as SpaceSkies.Sectors, whose length sets how many sectors are
    /// built; with fewer, Galaxies would index past the end. Ground settings are passed by name and
    /// those left out keep their defaults, as all of them do in sector 1.
    /// </summary>
    public static Galaxy[] Sectors { get; } =
    [
        Ice.Sector(1, Arctic, new(), Summit.At(0.98f, 0.4f, 0.95f).At(0.02f, 1.4f, 0.8f)),
        Ice.Sector(2, new(0x0E1434, 0x44487C, 0xD8B0B0, 0xFF9040), new(Grain: 4, Veins: 0.9f),
            Volcano.In(new(0x100E24, 0x383050, 0xA898B0, 0xFF9040)).At(0.06f, 0.45f, 1).At(0.98f, 1.5f, 0.7f)),
        Ice.Sector(3, new(0x041C30, 0x1C5C74, 0x90D0C8, 0x48F068), new(Reach: 0.85f, Grain: 5),
            Whale.In(new(0x041C30, 0x1C3C68, 0x70A0D0, 0x80F0D0)).Turned(16).At(0.3f, 0.36f, 0.95f).At(0.62f, 0.2f, 0.4f)),
        Ice.Sector(4, new(0x101634, 0x445080, 0xB8B8D8, 0xA890FF), new(Reach: 1.2f, Grain: 6, Ornament: 1.2f),
            Crystals.At(0.92f, 0.42f, 0.95f).At(0.05f, 1.3f, 0.7f)),
        Ice.Sector(5, new(0x041048, 0x1440A8, 0x68A8F8, 0x30C8FF), new(Grain: 2, Ornament: 0.3f, Veins: 0.8f),
            Whirlpool.At(0.22f, 0.42f, 1.1f)),
        Ice.Sector(6, new(0x0C1838, 0x385C90, 0xE8D8C0, 0xFFC040), new(Reach: 1.05f, Ornament: 1.2f),
            Temple.In(Brass).At(0.94f, 0.45f, 1).At(0.04f, 1.5f, 0.7f)),
        Ice.Sector(7, new(0x10103C, 0x444494, 0xC0A8E8, 0xFF58C8), new(Grain: 4),
            Flower.At(0.08f, 0.42f, 0.85f).At(0.95f, 0.14f, 0.42f).At(0.92f, 1.3f, 0.65f)),
        Ice.Sector(8, new(0x0C2440, 0x407090, 0xB0D0E0, 0x70E0D8), new(Reach: 1.2f, Grain: 2, Ornament: 1),
            IceStar.In(new(0x0C2440, 0x285C90, 0x80B8D8, 0x3890A8)).Turned(12).At(0.92f, 0.42f, 0.95f).At(0.08f, 1.35f, 0.7f)),
        Ice.Sector(9, new(0x100C28, 0x443464, 0xC098B0, 0xE83058), new(Grain: 5, Veins: 0.6f),
            Skeleton.In(Bone).Turned(-14).At(0.25f, 0.48f, 1.1f), Maw.At(0.95f, 1.5f, 0.8f)),
        Ice.Sector(10, new(0x0A1034, 0x303C84, 0x9098D8, 0xFFD890), new(Veins: 0.4f),
            Gate.In(new(0x0A1034, 0x305898, 0xA0C8F0, 0xFFE0A8)).At(0.86f, 0.48f, 1.1f)),
        Ice.Sector(11, new(0x05081E, 0x1C2858, 0x5868A8, 0x9058FF), new(Reach: 0.9f, Grain: 2, Veins: 1.3f),
            Serpent.In(new(0x05081E, 0x1C4068, 0x60A8C8, 0x70E0FF)).Turned(8).At(0.26f, 0.45f, 1.3f),
            Crystals.At(0.95f, 1.3f, 0.8f)),
    ];
}
