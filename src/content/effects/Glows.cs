using Zyrona.Content.Models;
using Zyrona.Engine.Graphics;

namespace Zyrona.Content.Effects;

/// <summary>
/// Steady lights to hang on an object. Sizes are full widths in game units, and a colour's alpha is its strength.
/// </summary>
public static class Glows
{
    public static SceneObject Sprite(EffectShape shape, Color color, float size, int queue = RenderQueue.Effects) =>
        new SceneObject(shape.ToString())
            .With(new SpriteRenderer { Shape = shape, Color = color, Size = new(size), Queue = queue });

    /// <summary>A soft light behind a model, which lifts it off the sky.</summary>
    public static SceneObject Halo(Color color, float size, float strength = 0.18f) =>
        Sprite(EffectShape.Glow, color.WithAlpha(strength), size, RenderQueue.UnderModels);

    /// <summary>The shine of a lamp or a core of that radius.</summary>
    public static SceneObject Lamp(Color color, float radius) => new SceneObject("Lamp").With(
        new SpriteRenderer { Color = color.WithAlpha(0.5f), Size = new(radius * 5.5f), Queue = RenderQueue.OverModels },
        new LensFlare { Color = color.WithAlpha(0.4f), Size = new(radius * 5.5f), Flicker = 0.15f, FlickerRate = 1.3f });

    /// <summary>Exhaust from a nozzle of that radius, towards -z.</summary>
    public static SceneObject EngineFlame(Color color, float radius, float length) => new SceneObject("EngineFlame").With(
        Jet(Deepened(color).WithAlpha(0.55f), radius * 5.2f, length, pivot: 0.94f, flicker: 0.1f),
        Jet(color.WithAlpha(0.7f), radius * 2.6f, length * 0.65f, pivot: 0.94f, flicker: 0.16f),
        new SpriteRenderer { Color = Deepened(color).WithAlpha(0.35f), Size = new(radius * 8), Flicker = 0.06f });

    /// <summary>A flame on each nozzle of a model, in its accent.</summary>
    /// <param name="length">In radii of the nozzle.</param>
    public static SceneObject Engines(Model model, float length = 26) => new SceneObject("Engines").Holding(
        model.Nozzles.Select(nozzle => EngineFlame(model.Accent, nozzle.Radius, nozzle.Radius * length).At(nozzle.Position)));

    /// <summary>What makes an enemy look alive: a halo, its main core's shine and a short exhaust.</summary>
    public static SceneObject Aura(Model model) => new SceneObject("Aura")
        .Holding(Halo(model.Accent, model.Mesh.Bounds.Size.X * 1.9f))
        .Holding(model.Cores.Take(1).Select(core => Lamp(model.Accent, core.Radius).At(core.Position)))
        .Holding(model.Nozzles.Select(nozzle => new SceneObject("Exhaust").At(nozzle.Position).With(
            Jet(model.Accent.WithAlpha(0.45f), nozzle.Radius * 3, nozzle.Radius * 7, pivot: 0.94f, flicker: 0.15f))));

    /// <summary>A fading ribbon behind something that moves.</summary>
    /// <param name="wind">The speed at which it is blown down the screen.</param>
    public static SceneObject Wake(Color color, float width, float seconds = 0.45f, float wind = 0) =>
        new SceneObject("Wake").With(new TrailRenderer
        {
            StartColor = color.WithAlpha(color.A * 0.55f),
            EndColor = color.WithAlpha(0),
            StartWidth = width,
            EndWidth = width * 0.4f,
            Seconds = seconds,
            Drift = Vector3.Back * wind,
            Queue = RenderQueue.UnderModels,
        });

    /// <summary>One of our shots, flying along +z with its head just past the object.</summary>
    public static SceneObject Shot(Color color, float width = 2.2f, float length = 14) => new SceneObject("Shot").With(
        Jet(Deepened(color).WithAlpha(0.6f), width * 2, length * 1.25f, pivot: 0.85f, queue: RenderQueue.OverModels),
        Jet(color, width, length, pivot: 0.85f, queue: RenderQueue.OverModels));

    /// <summary>
    /// Something that kills, flying along +z: hot, outlined and over everything else. The size is that of its body.
    /// </summary>
    public static SceneObject EnemyBullet(float size = 3.8f, Color? color = null, EffectShape shape = EffectShape.Bullet)
    {
        Color hot = color ?? Palette.EnemyFire;
        return new SceneObject("EnemyBullet").With(
            Jet(hot.WithAlpha(0.5f), size * 1.3f, size * 2.6f, pivot: 1, queue: RenderQueue.EnemyFire - 1),
            new SpriteRenderer
            {
                Shape = shape,
                Color = hot,
                Size = new Vector2(1.8f, shape == EffectShape.Needle ? 3 : 1.8f) * size,
                Facing = SpriteFacing.Lengthwise,
                Queue = RenderQueue.EnemyFire,
            });
    }

    /// <summary>A bubble that shows towards its outline.</summary>
    public static SceneObject ForceField(Color color, float size) =>
        new SceneObject("ForceField").Scaled(size).With(new MeshRenderer(Primitives.Sphere, EffectMaterials.ForceField(color)));

    /// <summary>From the origin to z = 1: scale a parent along z to give it its length.</summary>
    public static SceneObject Beam(Color color, float width, float crackle = 0) => new SceneObject("Beam")
        .Scaled(width, 1, 1).With(new MeshRenderer(Primitives.Strip, EffectMaterials.Beam(color, crackle)));

    /// <summary>The colour at the cool fringe of a flame: cyan gives blue, and amber gives red.</summary>
    internal static Color Deepened(Color color) =>
        new(MathF.Pow(color.R, 2.5f), MathF.Pow(color.G, 2.5f) * 0.6f, MathF.Pow(color.B, 2.5f));

    private static SpriteRenderer Jet(
        Color color, float width, float length, float pivot, float flicker = 0, int queue = RenderQueue.Effects) => new()
        {
            Shape = EffectShape.Streak,
            Facing = SpriteFacing.Lengthwise,
            Color = color,
            Size = new(width, length),
            Pivot = pivot,
            Flicker = flicker,
            Queue = queue,
        };
}
