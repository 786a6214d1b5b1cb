using Zyrona.Engine.Graphics;
using Zyrona.Engine.Graphics.Skies;

namespace Zyrona.Content.Skies;

/// <summary>How the ground lies in one sector; grounds/ground.glsl says what the numbers mean.</summary>
internal sealed record Terrain(float Reach = 1, float Grain = 3, float Ornament = 0.7f, float Veins = 0);

/// <summary>What the sectors of a theme that is flown over a ground have in common.</summary>
/// <param name="Ground">One of content/shaders/baked/grounds.</param>
/// <param name="Horizon">The view from the launch pad, which a warp to any sector starts with.</param>
/// <param name="Motes">What flies past in place of stars, how many, and how large.</param>
internal sealed record World(string Ground, Horizon Horizon, (EffectShape Shape, int Count, float Size) Motes)
{
    private const float GroundSpeed = 0.013f;

    /// <summary>Light that hangs over the whole view, in each sector's colours.</summary>
    public Landmark? Veil { get; init; }

    public Color MoteColor { get; init; } = Color.Hex(0xB0D8FF);

    public Vector3 Wind { get; init; } = new(0, 0, -70);

    public float StreakSeconds { get; init; } = 0.05f;

    /// <param name="shader">One of content/shaders/baked/horizons.</param>
    public static Horizon View(string shader, int seed, Tones tones, params Landmark[] landmarks) => new(
        tones.Paint($"horizons/{shader}", seed, 640, 960), [.. landmarks.SelectMany(mark => mark.Bodies(tones, seed, 0))]);

    public Galaxy Sector(int seed, Tones tones, Terrain terrain, params Landmark[] landmarks)
    {
        BakedTexture ground = tones.Paint(
            $"grounds/{Ground}", seed, 640, 1280,
            ("_Reach", terrain.Reach), ("_Grain", terrain.Grain), ("_Ornament", terrain.Ornament), ("_Veins", terrain.Veins));
        IEnumerable<SkyBody> bodies = landmarks.SelectMany(mark => mark.Bodies(tones, seed, GroundSpeed));
        if (Veil?.Picture(tones, seed, 420) is { } veil)
        {
            bodies = bodies.Append(new(veil, At: new(0.5f), Size: 1.9f) { Speed = 0, Sway = 0.05f });
        }

        var sky = new Sky(ground, [.. bodies])
        {
            Horizon = Horizon,
            CloudSpeed = GroundSpeed,
            StarShape = Motes.Shape,
            StarCount = Motes.Count,
            StarSize = Motes.Size,
            StarColor = Color.Lerp(Color.Hex(tones.Light), MoteColor, 0.6f),
            Flight = Wind,
            StreakSeconds = StreakSeconds,
        };
        return new(sky, Haze: tones.Deep, tones.Light) { Rocks = 6 };
    }
}
