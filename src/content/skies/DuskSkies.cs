/*
 * Sets out the eleven galaxies of one theme, from which Galaxies takes one by index for each
 * sector. Everything shared is in Air, and the entries differ in tones, ground settings and
 * landmarks. Dusk, Air and Sectors are initialised in that order and each uses the one before, so
 * they cannot be rearranged.
 */
using Zyrona.Engine.Graphics;
using static Zyrona.Content.Skies.Landmark;

namespace Zyrona.Content.Skies;

/// <summary>Aerobo's world: over the cloud tops, from sunset into the night.</summary>
internal static class DuskSkies
{
    /// <summary>
    /// Used by the sunset view as well as by the first sector, so the two change together.
    /// </summary>
    private static readonly Tones Dusk = new(0x161A44, 0x584080, 0xE08878, 0xFFB868);

    /// <summary>
    /// The flock is recoloured for this view only, with nearly equal dark tones that make it a
    /// silhouette. Sectors 1, 3 and 8 show it in its own tones.
    /// </summary>
    private static readonly World Air = new(
        "cloud-tops",
        World.View("sunset", 7, Dusk, Flock.In(new(0x161A44, 0x281C48, 0x281C48, 0x382050)).At(0.36f, 0.72f, 0.42f)),
        (EffectShape.Glow, 70, 2))
    {
        // The air only rushes past, without rising or drifting, and faster than the 46 and 60 of
        // the sea and the ice. In 0.12 seconds a wind of 110 covers 13.2 units. No veil is set, so
        // the world's default stands.
        Wind = new(0, 0, -110),
        StreakSeconds = 0.12f,
    };

    /// <summary>
    /// Built once, so every reader gets the same Galaxy objects. Entries must stay in the order of
    /// play, because a sector is found by its position and not by the number passed to Sector.
    /// </summary>
    public static Galaxy[] Sectors { get; } =
    [
        Air.Sector(1, Dusk, new(), CloudTower.At(0.95f, 0.4f, 0.95f), Flock.At(0.15f, 1.1f, 0.7f)),
        Air.Sector(2, new(0x181434, 0x5C3458, 0xE08848, 0xFF9030), new(Grain: 4, Ornament: 0.3f, Veins: 0.5f),
            Volcano.In(new(0x140E20, 0x3C2C44, 0xA07068, 0xFF9030)).At(0.12f, 0.45f, 1).At(0.95f, 1.5f, 0.7f)),
        Air.Sector(3, new(0x0A1C3C, 0x285874, 0x98C8A0, 0xE0F090), new(Reach: 0.9f, Grain: 2),
            Rainbow.At(0.82f, 0.42f, 1.1f), Flock.At(0.15f, 1.1f, 0.7f)),
        Air.Sector(4, new(0x141A3C, 0x484C78, 0xC8A8A8, 0xF0B880), new(Reach: 0.95f, Grain: 5, Ornament: 0.2f),
            Summit.In(new(0x101630, 0x444470, 0xD8B8B8, 0xFFB880)).At(0.12f, 0.45f, 1).At(0.92f, 0.16f, 0.55f)
                .At(0.9f, 1.3f, 0.85f)),
        Air.Sector(5, new(0x081448, 0x20409C, 0x70A8F0, 0xA0E0FF), new(Ornament: 0), Hurricane.At(0.82f, 0.42f, 1.35f)),
        Air.Sector(6, new(0x141838, 0x604870, 0xE8B058, 0xFFD878), new(Grain: 2, Ornament: 1),
            Cog.In(Brass).At(0.08f, 0.45f, 1).At(0.97f, 0.18f, 0.5f).At(0.95f, 1.4f, 0.8f)),
        Air.Sector(7, new(0x121444, 0x4C3890, 0xD880C0, 0xFFB0D8), new(Reach: 1.05f, Grain: 4),
            Whale.In(new(0x121444, 0x28508C, 0x78B8D8, 0xFFC0E8)).Turned(-22).At(0.78f, 0.42f, 1.15f).At(0.5f, 0.24f, 0.4f)),
        Air.Sector(8, new(0x142844, 0x50749C, 0xC0D8E0, 0xD0FFF0), new(Grain: 3, Ornament: 0.4f),
            Manta.In(new(0x142844, 0x486898, 0xC8B8D8, 0xFFE0C0)).Turned(20)
                .At(0.22f, 0.42f, 0.85f).At(0.85f, 0.22f, 0.42f), Flock.At(0.8f, 1.15f, 0.8f)),
        Air.Sector(9, new(0x120C28, 0x441C44, 0xB84850, 0xF08878), new(Veins: 0.8f, Ornament: 0.2f),
            Thunderhead.In(new(0x120C28, 0x402458, 0xB86078, 0xC090FF)).At(0.9f, 0.42f, 1.15f).At(0.05f, 1.4f, 0.9f)),
        Air.Sector(10, new(0x0E1038, 0x343078, 0xB090A8, 0xFFD080), new(Grain: 2, Ornament: 1.2f),
            Gate.In(new(0x0E1038, 0x4C4078, 0xC8A8A0, 0xFFD080)).At(0.16f, 0.48f, 1.1f)),
        Air.Sector(11, new(0x06081E, 0x1C1C4C, 0x505CA8, 0x9878FF), new(Grain: 4, Ornament: 1.5f, Veins: 0.7f),
            Serpent.In(new(0x06081E, 0x304078, 0x90A8D8, 0xFFD8A0)).Turned(-10).At(0.78f, 0.45f, 1.3f),
            Thunderhead.At(0.06f, 1.3f, 0.9f)),
    ];
}
