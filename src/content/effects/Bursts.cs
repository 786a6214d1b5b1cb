using Zyrona.Content.Models;
using Zyrona.Engine.Graphics;
using Zyrona.Engine.Graphics.Particles;

namespace Zyrona.Content.Effects;

/// <summary>Particle effects that play when their object is enabled, and the layers that more are made from.</summary>
public static class Bursts
{
    /// <summary>Swells quickly and then slowly.</summary>
    public static Curve Swell { get; } = Curve.Linear((0, 0.2f), (0.12f, 0.55f), (0.3f, 0.78f), (0.6f, 0.93f), (1, 1));

    public static Curve Shrink { get; } = Curve.Linear((0, 1), (0.6f, 0.8f), (1, 0));

    public static Curve Twinkle { get; } = Curve.Smooth((0, 0), (0.3f, 1), (1, 0));

    /// <summary>One object with an emitter for each style, drawn in this order over the models.</summary>
    public static SceneObject Effect(string name, params ParticleStyle[] layers) =>
        new SceneObject(name).With([.. layers.Select(style => new ParticleEmitter(style) { Queue = RenderQueue.OverModels })]);

    /// <summary>The end of something of that width.</summary>
    /// <param name="accent">The colour of its lights, which the ring and some sparks take.</param>
    public static SceneObject Explosion(float size = 12, Color? accent = null, Color? fire = null, Model? debris = null)
    {
        // Amber light on a cold fire would add up to a blot of plain white.
        Color flame = fire ?? Color.Hex(0xFF4410);
        bool cold = flame.B > flame.R;
        Color glare = cold ? flame : Palette.Amber, ember = cold ? flame : Color.Lerp(flame, Palette.PaleGold, 0.3f);
        return Effect(
                "Explosion",
                Smoke(Color.Lerp(flame, Palette.Ink, 0.45f), size),
                Flash(flame.WithAlpha(0.35f), size * 4.2f, 0.45f) with { Shape = EffectShape.Glow },
                Fire(flame.WithAlpha(0.85f), size),
                Fire(ember.WithAlpha(0.7f), size) with { Burst = 3, Speed = (0, size), Life = (0.3f, 0.42f) },
                Ring(Color.Lerp(ember, accent ?? ember, 0.5f).WithAlpha(0.5f), size * 3.2f),
                Sparks(glare, size, count: 40) with { OtherColor = accent ?? flame },
                Flash(glare.WithAlpha(0.7f), size * 4.2f, 0.3f))
            .With(Debris(debris ?? SceneryModels.Shard, size));
    }

    /// <summary>Where a shot lands.</summary>
    public static SceneObject Impact(Color color, float size = 6) => Effect(
        "Impact", Sparks(color, size, count: 7) with { Life = (0.15f, 0.28f) }, Flash(color, size * 2.2f, 0.14f));

    /// <summary>Where something is collected.</summary>
    public static SceneObject Sparkle(Color color, float size = 8) => Effect(
        "Sparkle",
        Ring(color.WithAlpha(0.5f), size * 1.8f) with { Life = 0.3f },
        Glints(color, size) with { Burst = 7, Speed = (size * 2, size * 6), Drag = 5 },
        Flash(color, size * 2, 0.2f));

    /// <summary>Glints that come and go for as long as a treasure of that width lies about.</summary>
    public static SceneObject Glitter(Color color, float size = 6, float perSecond = 2.5f) =>
        Effect("Glitter", Glints(color, size) with { Rate = perSecond, Loops = true, HeadStart = 0.5f });

    public static ParticleStyle Flash(Color color, float size, float seconds) => new()
    {
        Shape = EffectShape.Flare,
        Burst = 1,
        Life = seconds,
        Size = size,
        Turn = (-12, 12),
        Color = color,
        SizeOverLife = Curve.Linear((0, 0.7f), (0.2f, 1), (1, 0.6f)),
    };

    /// <summary>A shock front that grows to that width.</summary>
    public static ParticleStyle Ring(Color color, float size) => new()
    {
        Shape = EffectShape.Ring,
        Burst = 1,
        Life = 0.42f,
        Size = size,
        SizeOverLife = Swell,
        Color = color,
    };

    public static ParticleStyle Fire(Color color, float size) => new()
    {
        Shape = EffectShape.Fire,
        Burst = 8,
        Life = (0.35f, 0.55f),
        Area = SpawnArea.Disc((0, size * 0.2f)),
        Speed = (size * 1.5f, size * 3.2f),
        Drag = 6,
        Size = (size * 0.95f, size * 1.45f),
        SizeOverLife = Swell,
        Spin = (-90, 90),
        Color = color,
        ColorOverLife = new((0, Color.White), (0.4f, Color.White), (0.75f, new(0.7f, 0.3f, 0.3f, 0.5f)), (1, new(0.3f, 0, 0, 0))),
    };

    public static ParticleStyle Smoke(Color color, float size) => Fire(color.WithAlpha(0.55f), size * 1.2f) with
    {
        Shape = EffectShape.Smoke,
        Burst = 5,
        Life = (0.6f, 0.85f),
        Drift = Vector3.Back * size,
    };

    public static ParticleStyle Sparks(Color color, float size, int count) => new()
    {
        Shape = EffectShape.Streak,
        Burst = count,
        Life = (0.25f, 0.6f),
        Area = SpawnArea.Disc(size * 0.2f),
        Speed = (size * 5, size * 15),
        Drag = 4.5f,
        Size = (0.4f + size * 0.015f, 0.5f + size * 0.04f),
        Stretch = 0.1f,
        Color = color,
    };

    /// <summary>Give it a burst or a rate.</summary>
    public static ParticleStyle Glints(Color color, float size) => new()
    {
        Shape = EffectShape.Flare,
        Life = (0.35f, 0.6f),
        Area = SpawnArea.Disc((size * 0.15f, size * 0.5f)),
        Size = (size * 0.6f, size * 1.1f),
        SizeOverLife = Twinkle,
        Turn = 0,
        Color = color,
    };

    /// <summary>Tumbling pieces of something of that width.</summary>
    public static ParticleEmitter Debris(Model piece, float size, int count = 7) => new(new()
    {
        Mesh = piece.Mesh,
        Burst = count,
        Life = (0.55f, 0.85f),
        Area = SpawnArea.Disc(size * 0.3f),
        Speed = (size * 3, size * 6),
        Drag = 2.8f,
        Size = new Spread(0.1f, 0.2f) * (size / piece.Mesh.Bounds.Size.X),
        SizeOverLife = Shrink,
        Spin = (250, 700),
        ColorOverLife = new((0, Color.White)),
    })
    {
        SharedMaterial = Finishes.Of(piece.Surface),
    };
}
