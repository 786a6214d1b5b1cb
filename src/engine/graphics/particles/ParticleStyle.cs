namespace Zyrona.Engine.Graphics.Particles;

/// <summary>What an emitter sends out. Times are seconds; lengths grow with the emitter's scale.</summary>
public sealed record ParticleStyle : IAsset
{
    private static readonly Gradient FadeOut = new((0, Color.White), (0.35f, Color.White), (1, Color.White.WithAlpha(0)));

    public EffectShape Shape { get; init; }

    /// <summary>Tumbling copies of this in the emitter's material instead of the shape; the size is then their scale.</summary>
    public Mesh? Mesh { get; init; }

    /// <summary>How many appear at the start of every round.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear in a second.</summary>
    public float Rate { get; init; }

    /// <summary>How long a round lasts; the longest life unless it is set.</summary>
    public float Duration
    {
        get => field > 0 ? field : Life.Max;
        init;
    }

    public bool Loops { get; init; }

    public float Delay { get; init; }

    /// <summary>How far under way it is when it starts.</summary>
    public float HeadStart { get; init; }

    public Spread Life { get; init; } = 1;

    public SpawnArea Area { get; init; }

    /// <summary>Along the direction that the area gives; negative draws particles in.</summary>
    public Spread Speed { get; init; }

    /// <summary>The rate at which that speed dies away. A particle gets as far as speed / drag.</summary>
    public float Drag { get; init; }

    /// <summary>A steady velocity on top, which drag leaves alone.</summary>
    public Vector3 Drift { get; init; }

    public Vector3 Gravity { get; init; }

    public Spread Size { get; init; } = 1;

    /// <summary>Multiplies the size, over 0..1 of the life.</summary>
    public Curve? SizeOverLife { get; init; }

    /// <summary>Points a particle along its way, longer by the distance that it covers in this time.</summary>
    public float Stretch { get; init; }

    /// <summary>The angle at birth, in degrees.</summary>
    public Spread Turn { get; init; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>Each particle takes a colour between <see cref="Color"/> and this.</summary>
    public Color? OtherColor { get; init; }

    /// <summary>Multiplies the colour, over 0..1 of the life. It fades out unless this is set.</summary>
    public Gradient ColorOverLife { get; init; } = FadeOut;

    /// <summary>Particles lie in the x-z plane instead of facing the camera.</summary>
    public bool LiesFlat { get; init; }

    /// <summary>Particles are left behind when the emitter moves.</summary>
    public bool InWorldSpace { get; init; }

    /// <summary>It goes on while the game is paused.</summary>
    public bool InRealTime { get; init; }
}
