namespace Zyrona.Engine.Graphics.Skies;

/// <summary>Something far away in front of a sky's clouds, such as a planet.</summary>
/// <param name="At">Its middle as a viewport point, when the camera looks straight down.</param>
/// <param name="Size">The side of its picture, in widths of the view.</param>
public sealed record SkyBody(BakedTexture Picture, Vector2 At, float Size)
{
    /// <summary>Where it is instead when the camera has tilted up for the menu.</summary>
    public Vector2 TiltedAt { get; init; } = At + new Vector2(0, 0.45f);

    /// <summary>Heights of the view that it sinks in a second. Once out of sight, it comes round again from the top.</summary>
    public float Speed { get; init; } = 0.002f;

    /// <summary>Widths of the view that it swings slowly to each side.</summary>
    public float Sway { get; init; }

    /// <summary>Multiplies its colours; the alpha is its opacity.</summary>
    public Color Tint { get; init; } = Color.White;
}

/// <summary>What a tilted camera sees in place of a sky that is a ground seen from above.</summary>
/// <param name="Picture">Half as high again as it is wide.</param>
/// <param name="Bodies">They stand at their <see cref="SkyBody.At"/>.</param>
public sealed record Horizon(BakedTexture Picture, params SkyBody[] Bodies);

/// <summary>What lies behind everything: baked clouds, bodies in front of them, and stars that fly past.</summary>
/// <param name="Clouds">Twice as high as wide, and repeating from top to bottom.</param>
public sealed record Sky(BakedTexture Clouds, params SkyBody[] Bodies) : IAsset
{
    /// <summary>Heights of the view that the clouds move in a second.</summary>
    public float CloudSpeed { get; init; } = 0.008f;

    public Horizon? Horizon { get; init; }

    /// <summary>Rolls the clouds into a tube that the camera looks down.</summary>
    public bool IsTunnel { get; init; }

    /// <summary>Of which about half are in view.</summary>
    public int StarCount { get; init; } = 150;

    public Color StarColor { get; init; } = Color.Hex(0x80B0FF);

    /// <summary>Snow, embers and plankton are stars too.</summary>
    public EffectShape StarShape { get; init; } = EffectShape.Flare;

    public float StarSize { get; init; } = 6;

    /// <summary>The stars' velocity in the world.</summary>
    public Vector3 Flight { get; init; } = new(0, 0, -70);

    /// <summary>The near stars are streaks as long as the way that they come in this time.</summary>
    public float StreakSeconds { get; init; } = 0.12f;

    /// <summary>Everything that it is made of, with what the menu shows first.</summary>
    public IEnumerable<BakedTexture> Pictures => Horizon is null
        ? PicturesOf(Clouds, Bodies)
        : PicturesOf(Horizon.Picture, Horizon.Bodies).Concat(PicturesOf(Clouds, Bodies));

    /// <inheritdoc cref="BakedTexture.Prepare"/>
    public void Prepare()
    {
        foreach (BakedTexture picture in Pictures) picture.Prepare();
    }

    /// <summary>Prepares it ahead of everything else that waits.</summary>
    public void PrepareFirst()
    {
        List<BakedTexture> wanted = Scenery.Current.WantedTextures;
        wanted.RemoveAll(Pictures.Contains);
        wanted.InsertRange(0, Pictures);
    }

    private static IEnumerable<BakedTexture> PicturesOf(BakedTexture behind, SkyBody[] bodies) =>
        bodies.Select(body => body.Picture).Distinct().Prepend(behind);
}
