using Zyrona.Engine.Graphics;
using static Zyrona.Content.Skies.Landmark;

namespace Zyrona.Content.Skies;

/// <summary>Chompo's world: ever deeper along a trench in the sea.</summary>
internal static class AbyssSkies
{
    private static readonly Tones Lagoon = new(0x05243E, 0x0A6078, 0x48C8C0, 0xE070C8);

    private static readonly World Sea = new(
        "seabed",
        World.View("reef", 3, Lagoon, Shoal.At(0.2f, 0.7f, 0.55f), Jellyfish.Turned(-14).At(0.8f, 0.68f, 0.56f).At(0.55f, 0.75f, 0.2f)),
        (EffectShape.Bubble, 220, 2.6f))
    {
        Veil = Sunbeams,
        Wind = new(0, 10, -46),
    };

    public static Galaxy[] Sectors { get; } =
    [
        Sea.Sector(1, Lagoon, new(Ornament: 0.9f), Turtle.Turned(-28).At(0.82f, 0.36f, 0.62f).At(0.12f, 1.3f, 0.4f)),
        Sea.Sector(2, new(0x1A1230, 0x523048, 0xB87860, 0xFF8A38), new(Grain: 4, Ornament: 0.4f, Veins: 0.8f),
            Volcano.At(0.1f, 0.45f, 0.9f).At(0.95f, 1.4f, 0.7f)),
        Sea.Sector(3, new(0x04242A, 0x10603E, 0x68C070, 0xB0E860), new(Reach: 1.15f, Ornament: 1.3f),
            Shoal.At(0.8f, 0.42f, 0.95f).At(0.1f, 1.4f, 0.7f)),
        Sea.Sector(4, new(0x141A34, 0x464468, 0xA898A8, 0xE0A868), new(Grain: 5, Ornament: 0.2f),
            Skeleton.Turned(18).At(0.17f, 0.48f, 1.05f), Ammonite.At(0.9f, 1.4f, 0.5f)),
        Sea.Sector(5, new(0x04144A, 0x0C389A, 0x4890F0, 0x50E0FF), new(Reach: 0.7f, Grain: 2, Ornament: 0.5f),
            Whale.Turned(-20).At(0.8f, 0.42f, 1.2f).At(0.52f, 0.24f, 0.42f)),
        Sea.Sector(6, new(0x0A2230, 0x585430, 0xD0A850, 0x50E0C0), new(Reach: 1.1f, Grain: 2, Ornament: 0),
            Temple.At(0.08f, 0.45f, 1).At(0.95f, 1.5f, 0.7f)),
        Sea.Sector(7, new(0x180E40, 0x502484, 0xB060D0, 0xFF78C8), new(Ornament: 1.1f),
            Jellyfish.Turned(-16).At(0.83f, 0.4f, 0.95f).At(0.12f, 0.2f, 0.45f).At(0.14f, 1.2f, 0.7f)),
        Sea.Sector(8, new(0x0C2C48, 0x3C7490, 0xA0D0D8, 0x80F0D0), new(Reach: 1.25f, Grain: 2, Ornament: 0.1f),
            Manta.Turned(24).At(0.2f, 0.42f, 0.85f).At(0.85f, 0.2f, 0.42f).At(0.85f, 1.25f, 0.6f)),
        Sea.Sector(9, new(0x1C0A22, 0x601830, 0xB85058, 0xF06890), new(Grain: 4, Ornament: 1),
            Maw.At(0.92f, 0.42f, 1.05f), Anemone.At(0.06f, 1.3f, 0.7f)),
        Sea.Sector(10, new(0x0C1038, 0x302C7C, 0x7870C8, 0xFFD078), new(Ornament: 0.3f, Veins: 0.5f), Gate.At(0.16f, 0.48f, 1.1f)),
        Sea.Sector(11, new(0x050820, 0x12184A, 0x384890, 0x30E0E8), new(Grain: 4, Veins: 1),
            Serpent.Turned(-10).At(0.8f, 0.45f, 1.3f), Whirlpool.At(0.12f, 1.3f, 1)),
    ];
}
