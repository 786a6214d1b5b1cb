using Zyrona.Engine.Graphics;
using static Zyrona.Content.Skies.Landmark;

namespace Zyrona.Content.Skies;

/// <summary>Frostel's world: through the pack ice under the aurora.</summary>
internal static class AuroraSkies
{
    private static readonly Tones Arctic = new(0x081838, 0x28588C, 0x98C8E8, 0x30F0A8);

    private static readonly World Ice = new("pack-ice", World.View("polar-night", 5, Arctic), (EffectShape.Snowflake, 260, 2.4f))
    {
        Veil = Aurora,
        Wind = new(16, -14, -60),
    };

    public static Galaxy[] Sectors { get; } =
    [
        Ice.Sector(1, Arctic, new(), Summit.At(0.98f, 0.4f, 0.95f).At(0.02f, 1.4f, 0.8f)),
        Ice.Sector(2, new(0x181430, 0x584068, 0xD0A098, 0xFF9040), new(Grain: 4, Veins: 0.9f),
            Volcano.At(0.06f, 0.45f, 1).At(0.98f, 1.5f, 0.7f)),
        Ice.Sector(3, new(0x04202A, 0x1C6060, 0x88D0B0, 0x70FF58), new(Reach: 0.85f, Grain: 5),
            Whale.Turned(16).At(0.3f, 0.36f, 0.95f).At(0.62f, 0.2f, 0.4f)),
        Ice.Sector(4, new(0x14162E, 0x4C4C74, 0xB0A8C8, 0xD8A870), new(Reach: 1.2f, Grain: 7, Ornament: 1.2f),
            Crystals.At(0.92f, 0.42f, 0.95f).At(0.05f, 1.3f, 0.7f)),
        Ice.Sector(5, new(0x041048, 0x1440A8, 0x68A8F8, 0x30C8FF), new(Grain: 2, Ornament: 0.3f, Veins: 0.8f),
            Whirlpool.At(0.22f, 0.42f, 1.1f)),
        Ice.Sector(6, new(0x161830, 0x685448, 0xE0C088, 0xFFC040), new(Reach: 1.05f, Ornament: 1.2f),
            Temple.At(0.94f, 0.45f, 1).At(0.04f, 1.5f, 0.7f)),
        Ice.Sector(7, new(0x160E3C, 0x543890, 0xC098E0, 0xFF58C8), new(Grain: 4),
            Flower.At(0.08f, 0.42f, 0.85f).At(0.95f, 0.14f, 0.42f).At(0.92f, 1.3f, 0.65f)),
        Ice.Sector(8, new(0x102840, 0x4C7C98, 0xC0E0E8, 0x90F0E0), new(Reach: 1.2f, Grain: 2, Ornament: 1),
            IceStar.Turned(12).At(0.88f, 0.42f, 1).At(0.08f, 1.35f, 0.7f)),
        Ice.Sector(9, new(0x1A0A20, 0x5C2848, 0xC88898, 0xF03050), new(Grain: 5, Veins: 0.6f),
            Skeleton.Turned(-14).At(0.14f, 0.48f, 1.1f), Maw.At(0.95f, 1.5f, 0.8f)),
        Ice.Sector(10, new(0x0C0E34, 0x343480, 0x9090D8, 0xFFD890), new(Veins: 0.4f), Gate.At(0.86f, 0.48f, 1.1f)),
        Ice.Sector(11, new(0x05061C, 0x1C1C50, 0x5058A0, 0x9058FF), new(Reach: 0.9f, Grain: 2, Veins: 1.3f),
            Serpent.Turned(8).At(0.26f, 0.45f, 1.3f), Crystals.At(0.95f, 1.3f, 0.8f)),
    ];
}
