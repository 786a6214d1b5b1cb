/*
 * Lists the sectors that are flown over lava, each a Galaxy made by the one World they share. Fire
 * holds what they have in common, and each call of its Sector adds a seed, four Tones, a Terrain
 * and some landmarks. The landmarks are shared templates: At, In and Turned return changed copies.
 * The fields depend on each other downwards, Basalt, then Fire, then Sectors, and must keep that
 * order.
 */
using Zyrona.Engine.Graphics;
using static Zyrona.Content.Skies.Landmark;

namespace Zyrona.Content.Skies;

/// <summary>Rollumba's world: between rivers of lava, which burn in another colour wherever the rock is different.</summary>
internal static class VolcanoSkies
{
    /// <summary>
    /// Used by both the horizon and the first sector, so the two match. Being a struct, it would
    /// not fail if moved below Fire: the horizon would just be painted from four zeros.
    /// </summary>
    private static readonly Tones Basalt = new(0x16101E, 0x3C3044, 0x8C7078, 0xFF9030);

    /// <summary>
    /// MoteColor makes up 0.6 of the motes' colour in a sector, and the sector's own Light the
    /// rest.
    /// </summary>
    private static readonly World Fire = new("lava-field", World.View("eruption", 4, Basalt), (EffectShape.Glow, 200, 2))
    {
        MoteColor = Color.Hex(0xFFB070),
        Wind = new(-10, 26, -56),
    };

    /// <summary>
    /// A landmark needs at least one At, since Bodies takes the largest size and Max throws on an
    /// empty list. Its places share one picture made for the largest: Volcano at 1 and 0.8 is baked
    /// at 540 pixels. A y of 1.4 is 0.4 above the view, which takes about 31 seconds at a ground
    /// speed of 0.013. In recolours that landmark alone; ground and haze keep the sector's Tones.
    /// </summary>
    public static Galaxy[] Sectors { get; } =
    [
        Fire.Sector(1, Basalt, new(Ornament: 0.5f, Veins: 0.7f), Volcano.At(0.92f, 0.48f, 1).At(0.04f, 1.4f, 0.8f)),
        Fire.Sector(2, new(0x18101E, 0x402C38, 0x986858, 0xFF7820), new(Grain: 5, Ornament: 1.5f, Veins: 1),
            MoltenWhirl.At(0.08f, 0.42f, 1.1f)),
        Fire.Sector(3, new(0x0C1420, 0x283840, 0x688878, 0x58D890), new(Grain: 2, Veins: 0.6f),
            Caldera.At(0.94f, 0.42f, 1).At(0.04f, 1.4f, 0.7f)),
        Fire.Sector(4, new(0x161424, 0x484058, 0xA898A8, 0xF0A860), new(Grain: 7, Ornament: 0, Veins: 1.1f),
            Skeleton.In(Bone).Turned(16).At(0.18f, 0.48f, 1.1f), Ammonite.At(0.92f, 1.4f, 0.55f)),
        Fire.Sector(5, new(0x080E2C, 0x20285C, 0x5870B8, 0x58A8FF), new(Grain: 4, Ornament: 1, Veins: 1),
            Volcano.At(0.08f, 0.45f, 1.1f).At(0.97f, 1.4f, 0.8f)),
        Fire.Sector(6, new(0x14121E, 0x40384C, 0xA89070, 0xD8AC60), new(Veins: 1),
            Cog.In(Brass).At(0.94f, 0.45f, 1).At(0.04f, 1.4f, 0.7f)),
        Fire.Sector(7, new(0x100E28, 0x302C58, 0x8878B8, 0xD868E0), new(Grain: 5, Ornament: 0.4f, Veins: 0.8f),
            Crystals.In(new(0x100E28, 0x4030A0, 0xA890E8, 0x58A8E8)).At(0.1f, 0.42f, 1).At(0.95f, 0.15f, 0.45f)
                .At(0.92f, 1.3f, 0.75f)),
        Fire.Sector(8, new(0x182430, 0x50646C, 0xB8C8C8, 0x68E8D8), new(Grain: 2, Ornament: 0.9f, Veins: 0.2f),
            Ammonite.In(Bone with { Glow = 0x50D8C8 }).At(0.9f, 0.42f, 0.85f).At(0.08f, 1.3f, 0.6f)),
        Fire.Sector(9, new(0x120A18, 0x3C1C2C, 0x985058, 0xE06048), new(Grain: 4, Ornament: 1.1f, Veins: 1),
            Maw.At(0.08f, 0.42f, 1.1f)),
        Fire.Sector(10, new(0x0E0E2C, 0x2C2860, 0x7870B8, 0xFFC078), new(Grain: 6, Ornament: 0.2f, Veins: 0.7f),
            Gate.In(new(0x0A0818, 0x302838, 0x886860, 0xFF9848)).At(0.86f, 0.48f, 1.1f)),
        Fire.Sector(11, new(0x08061A, 0x1C1838, 0x484080, 0xA060FF), new(Ornament: 0.3f, Veins: 1.2f),
            Serpent.In(new(0x08061A, 0x30243C, 0x886070, 0xFF9850)).Turned(10).At(0.24f, 0.45f, 1.3f),
            MoltenWhirl.At(0.92f, 1.3f, 1)),
    ];
}
