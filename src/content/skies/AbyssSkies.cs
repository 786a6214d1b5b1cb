/*
 * Describes the eleven galaxies of one theme as data. Sea holds what they have in common, and each
 * call to Sea.Sector adds a number, four tones, the settings of the ground and the landmarks with
 * their places. Static initialisers run from top to bottom, so Lagoon must stay above Sea, and Sea
 * above Sectors. Galaxies reads the finished array by its index.
 */
using Zyrona.Engine.Graphics;
using static Zyrona.Content.Skies.Landmark;

namespace Zyrona.Content.Skies;

/// <summary>Chompo's world: ever deeper along a trench in the sea.</summary>
internal static class AbyssSkies
{
    /// <summary>
    /// Shared by the world's view and the first sector, so a change here alters both.
    /// </summary>
    private static readonly Tones Lagoon = new(0x05243E, 0x0A6078, 0x48C8C0, 0xD890F0);

    /// <summary>
    /// Chained At calls place one landmark several times: the jellyfish appears twice in this view,
    /// the whale once.
    /// </summary>
    private static readonly World Sea = new(
        "seabed",
        World.View("reef", 3, Lagoon,
            Whale.Turned(-78).At(0.42f, 0.71f, 0.42f), Jellyfish.Turned(-14).At(0.69f, 0.67f, 0.46f).At(0.9f, 0.42f, 0.26f)),
        (EffectShape.Bubble, 220, 2.6f))
    {
        // Set on the world, so it holds for all the sectors below. The wind's positive middle part
        // carries the bubbles upwards.
        Veil = Sunbeams,
        Wind = new(0, 10, -46),
    };

    /// <summary>
    /// The order matters, since the number given to Sector is one more than the index: sector 1
    /// stands at index 0, which is also the menu's. Turtle, Temple and Gate repeat their sector's
    /// first tone as a literal, so changing the sector's tones does not reach them.
    /// </summary>
    public static Galaxy[] Sectors { get; } =
    [
        Sea.Sector(1, Lagoon, new(Ornament: 0.9f), Turtle.In(new(0x05243E, 0x2C7068, 0xA8D098, 0x90E0A0)).Turned(-28)
            .At(0.82f, 0.42f, 0.62f).At(0.12f, 1.3f, 0.4f)),
        Sea.Sector(2, new(0x0A1834, 0x443454, 0xB87860, 0xFF8A38), new(Grain: 4, Ornament: 0.4f, Veins: 0.8f),
            Volcano.At(0.1f, 0.45f, 0.9f).At(0.95f, 1.4f, 0.7f)),
        Sea.Sector(3, new(0x04202E, 0x0C5448, 0x58B078, 0xA0D8B0), new(Reach: 1.15f, Ornament: 1.3f),
            Shoal.At(0.8f, 0.42f, 0.95f).At(0.1f, 1.4f, 0.7f)),
        Sea.Sector(4, new(0x081C38, 0x38486C, 0xA8A0B0, 0xE0A868), new(Grain: 5, Ornament: 0.2f),
            Skeleton.In(Bone).Turned(18).At(0.17f, 0.48f, 1.05f), Ammonite.At(0.9f, 1.4f, 0.5f)),
        Sea.Sector(5, new(0x04144A, 0x0C389A, 0x4890F0, 0x50E0FF), new(Reach: 0.7f, Grain: 2, Ornament: 0.5f),
            Whale.Turned(-20).At(0.8f, 0.42f, 1.2f).At(0.52f, 0.24f, 0.42f)),
        Sea.Sector(6, new(0x042438, 0x30605C, 0xE0B860, 0x50E0C0), new(Reach: 1.1f, Grain: 2, Ornament: 0),
            Temple.In(new(0x042438, 0x6C6038, 0xE8C070, 0x50E0C0)).At(0.08f, 0.45f, 1).At(0.95f, 1.5f, 0.7f)),
        Sea.Sector(7, new(0x0C1040, 0x3C2880, 0x9060C8, 0xD870D8), new(Ornament: 1.1f),
            Jellyfish.In(new(0x0C1040, 0, 0xC070C8, 0x5888F0)).Turned(-16)
                .At(0.83f, 0.4f, 0.95f).At(0.1f, 0.2f, 0.55f).At(0.14f, 1.2f, 0.7f)),
        Sea.Sector(8, new(0x0C2C48, 0x3C7490, 0xA0D0D8, 0x80F0D0), new(Reach: 1.25f, Grain: 2, Ornament: 0.1f),
            Manta.In(new(0x081834, 0x1C3868, 0x6890C8, 0x90F0E0)).Turned(24)
                .At(0.2f, 0.42f, 0.85f).At(0.85f, 0.2f, 0.42f).At(0.85f, 1.25f, 0.6f)),
        Sea.Sector(9, new(0x0C0E28, 0x4C1C3C, 0xA84858, 0xD86078), new(Grain: 4, Ornament: 1),
            Maw.At(0.92f, 0.42f, 1.05f), Anemone.At(0.06f, 1.3f, 0.7f)),
        Sea.Sector(10, new(0x061238, 0x243478, 0x6878C0, 0xFFD078), new(Ornament: 0.3f, Veins: 0.5f),
            Gate.In(new(0x061238, 0x20586C, 0x70B8B0, 0xFFD078)).At(0.16f, 0.48f, 1.1f)),
        Sea.Sector(11, new(0x050820, 0x12184A, 0x384890, 0x30E0E8), new(Grain: 4, Veins: 1),
            Serpent.In(new(0x050820, 0x282870, 0x7868D0, 0x30E0E8)).Turned(-10).At(0.8f, 0.45f, 1.3f),
            Whirlpool.At(0.12f, 1.3f, 1)),
    ];
}
