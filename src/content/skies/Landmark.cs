using Zyrona.Engine.Graphics;
using Zyrona.Engine.Graphics.Skies;

namespace Zyrona.Content.Skies;

/// <summary>Something large that a sector is remembered by. It takes the colours of the place that it is put in.</summary>
/// <param name="Shader">One of content/shaders/baked/landmarks, which says what its forms are.</param>
/// <param name="Swims">It keeps up with the player for longer than the ground does, and sways.</param>
internal sealed record Landmark(string Shader, int Form = 0, bool Swims = false)
{
    private const float PixelsPerWidth = 540;

    public static Landmark Jellyfish { get; } = new("jellyfish", Swims: true);
    public static Landmark Whale { get; } = new("beast", 0, Swims: true);
    public static Landmark Manta { get; } = new("beast", 1, Swims: true);
    public static Landmark Turtle { get; } = new("beast", 2, Swims: true);
    public static Landmark Serpent { get; } = new("beast", 3, Swims: true);
    public static Landmark Shoal { get; } = new("swarm", 0, Swims: true);
    public static Landmark Flock { get; } = new("swarm", 1, Swims: true);
    public static Landmark Flower { get; } = new("bloom", 0);
    public static Landmark Anemone { get; } = new("bloom", 1);
    public static Landmark Maw { get; } = new("bloom", 2);
    public static Landmark Temple { get; } = new("ruin", 0);
    public static Landmark Gate { get; } = new("ruin", 1);
    public static Landmark Cog { get; } = new("ruin", 2);
    public static Landmark Whirlpool { get; } = new("vortex", 0);
    public static Landmark Hurricane { get; } = new("vortex", 1);
    public static Landmark MoltenWhirl { get; } = new("vortex", 2);
    public static Landmark Spiral { get; } = new("vortex", 3);
    public static Landmark Summit { get; } = new("peak", 0);
    public static Landmark Volcano { get; } = new("peak", 1);
    public static Landmark Caldera { get; } = new("peak", 2);
    public static Landmark Crystals { get; } = new("crystals", 0);
    public static Landmark IceStar { get; } = new("crystals", 1);
    public static Landmark Skeleton { get; } = new("fossil", 0);
    public static Landmark Ammonite { get; } = new("fossil", 1);
    public static Landmark CloudTower { get; } = new("thunderhead", 0);
    public static Landmark Thunderhead { get; } = new("thunderhead", 1);
    public static Landmark Rainbow { get; } = new("thunderhead", 2);
    public static Landmark Sunbeams { get; } = new("lights", 0);
    public static Landmark Aurora { get; } = new("lights", 1);
    public static Landmark Comet { get; } = new("lights", 2);

    public static Tones Bone { get; } = new(0x141428, 0x504C60, 0xA89C90, 0x907858);
    public static Tones Brass { get; } = new(0x100E2C, 0x6C5038, 0xD0A858, 0xFFD080);

    /// <summary>Degrees clockwise from the top of the view.</summary>
    public float Heading { get; init; }

    /// <summary>Its own colours, in place of those of its surroundings.</summary>
    public Tones? Colors { get; init; }

    private (Vector2 At, float Size)[] Places { get; init; } = [];

    /// <summary>Adds a place where it is seen. One above the view, at a y of up to 2, comes into it later.</summary>
    /// <inheritdoc cref="SkyBody"/>
    public Landmark At(float x, float y, float size) => this with { Places = [.. Places, (new(x, y), size)] };

    public Landmark Turned(float degrees) => this with { Heading = degrees };

    public Landmark In(Tones colors) => this with { Colors = colors };

    public BakedTexture Picture(Tones tones, int seed, int pixels) => (Colors ?? tones).Paint(
        $"landmarks/{Shader}", seed, pixels, pixels, ("_Form", Form), ("_Turn", -Heading * Scalar.DegreesToRadians));

    /// <summary>One for each place, all with the same picture.</summary>
    /// <param name="groundSpeed">Heights of the view that the ground moves in a second.</param>
    public IEnumerable<SkyBody> Bodies(Tones tones, int seed, float groundSpeed)
    {
        BakedTexture picture = Picture(tones, seed, (int)(Places.Max(place => place.Size) * PixelsPerWidth));
        return Places.Select(place => new SkyBody(picture, place.At, place.Size)
        {
            Speed = Swims ? groundSpeed * 0.55f : groundSpeed,
            Sway = Swims ? 0.025f : 0,
        });
    }
}
