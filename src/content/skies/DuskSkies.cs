using Zyrona.Engine.Graphics;
using static Zyrona.Content.Skies.Landmark;

namespace Zyrona.Content.Skies;

/// <summary>Aerobo's world: over the cloud tops, from sunset into the night.</summary>
internal static class DuskSkies
{
    private static readonly Tones Dusk = new(0x161A44, 0x584080, 0xE08878, 0xFFB868);

    private static readonly World Air = new(
        "cloud-tops", World.View("sunset", 7, Dusk, Flock.In(new(0x161A44, 0x281C48, 0x281C48, 0x382050)).At(0.72f, 0.74f, 0.5f)),
        (EffectShape.Glow, 110, 2))
    {
        Wind = new(0, 0, -110),
        StreakSeconds = 0.2f,
    };

    public static Galaxy[] Sectors { get; } =
    [
        Air.Sector(1, Dusk, new(), CloudTower.At(0.95f, 0.4f, 0.95f), Flock.At(0.15f, 1.1f, 0.7f)),
        Air.Sector(2, new(0x201230, 0x683048, 0xE07840, 0xFF9030), new(Grain: 4, Ornament: 0.3f, Veins: 0.5f),
            Volcano.At(0.12f, 0.45f, 1).At(0.95f, 1.5f, 0.7f)),
        Air.Sector(3, new(0x082430, 0x286068, 0x98C890, 0xE0F090), new(Reach: 0.9f, Grain: 2),
            Rainbow.At(0.82f, 0.42f, 1.1f), Flock.At(0.15f, 1.1f, 0.7f)),
        Air.Sector(4, new(0x181A34, 0x504868, 0xB8A0A8, 0xF0B880), new(Reach: 0.95f, Grain: 5, Ornament: 0.2f),
            Summit.At(0.12f, 0.45f, 1).At(0.92f, 0.16f, 0.55f).At(0.9f, 1.3f, 0.85f)),
        Air.Sector(5, new(0x081448, 0x20409C, 0x70A8F0, 0xA0E0FF), new(Ornament: 0), Hurricane.At(0.82f, 0.42f, 1.35f)),
        Air.Sector(6, new(0x201830, 0x74484C, 0xE8B058, 0xFFD878), new(Grain: 2, Ornament: 1),
            Cog.At(0.08f, 0.45f, 1).At(0.97f, 0.18f, 0.5f).At(0.95f, 1.4f, 0.8f)),
        Air.Sector(7, new(0x1A1044, 0x603094, 0xE078C0, 0xFFB0D8), new(Reach: 1.05f, Grain: 4),
            Whale.Turned(-22).At(0.78f, 0.42f, 1.15f).At(0.5f, 0.24f, 0.4f)),
        Air.Sector(8, new(0x142844, 0x50749C, 0xC0D8E0, 0xD0FFF0), new(Reach: 1.1f, Grain: 6, Ornament: 0.4f),
            Flock.At(0.25f, 0.4f, 1), Manta.Turned(-20).At(0.82f, 1.1f, 0.75f)),
        Air.Sector(9, new(0x1C0A20, 0x581834, 0xC04848, 0xFF8878), new(Veins: 0.8f, Ornament: 0.2f),
            Thunderhead.At(0.9f, 0.42f, 1.15f).At(0.05f, 1.4f, 0.9f)),
        Air.Sector(10, new(0x0E1038, 0x343078, 0x9880B8, 0xFFD080), new(Grain: 2, Ornament: 1.2f), Gate.At(0.16f, 0.48f, 1.1f)),
        Air.Sector(11, new(0x06081E, 0x1C1C4C, 0x505CA8, 0x9878FF), new(Grain: 4, Ornament: 1.5f, Veins: 0.7f),
            Serpent.Turned(-10).At(0.78f, 0.45f, 1.3f), Thunderhead.At(0.06f, 1.3f, 0.9f)),
    ];
}
