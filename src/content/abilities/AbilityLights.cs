using Zyrona.Content.Effects;
using Zyrona.Content.Models;
using Zyrona.Engine.Graphics;
using Zyrona.Engine.Graphics.Particles;
using Zyrona.Game.Gameplay.Presentation.Effects;

namespace Zyrona.Content.Abilities;

/// <summary>The colours and small lights that the abilities share. All are cool or pale, for red and orange kill.</summary>
internal static class AbilityLights
{
    public static readonly Color Cyan = Palette.Cyan;
    public static readonly Color Azure = Color.Hex(0x2F8CFF);
    public static readonly Color Periwinkle = Color.Hex(0x6C7CFF);
    public static readonly Color Mint = Color.Hex(0x2CF09A);
    public static readonly Color Aqua = Color.Hex(0x14E6D2);
    public static readonly Color Frost = Color.Hex(0x7CCBFF);
    public static readonly Color Sunlight = Color.Hex(0xFFD868);
    public static readonly Color Lava = Palette.Lava;

    /// <summary>Upright on the screen, and over the models.</summary>
    /// <param name="spin">Degrees a second.</param>
    public static SceneObject Light(EffectShape shape, Color color, float size, float spin = 0, float flicker = 0) =>
        Drawn(new() { Shape = shape, Color = color, Size = new(size), Spin = spin, Flicker = flicker });

    /// <summary>Lies in the plane of play, and points the way that its object does.</summary>
    public static SceneObject Blade(EffectShape shape, Color color, float width, float length, float flicker = 0) =>
        Drawn(new() { Shape = shape, Color = color, Size = new(width, length), Facing = SpriteFacing.Flat, Flicker = flicker });

    /// <summary>A circle of light.</summary>
    /// <param name="crackle">From 0, smooth, to 1, lightning.</param>
    public static SceneObject Hoop(Color color, float radius, float crackle = 0, int waves = 12) => new SceneObject("Hoop")
        .Scaled(radius).With(new MeshRenderer(Primitives.Hoop, EffectMaterials.Beam(color, crackle, waves, flow: 2)));

    public static SceneObject Group(string name, params IEnumerable<SceneObject> parts) => new SceneObject(name).Holding(parts);

    /// <summary>So many of a thing, evenly round a circle and facing outwards.</summary>
    public static SceneObject[] Around(int count, float radius, Func<SceneObject> make) =>
    [
        .. from index in Enumerable.Range(0, count)
           let yaw = 360f * index / count
           select make().At(Quaternion.FromEuler(0, yaw, 0).Rotate(Vector3.Forward) * radius).Turned(yaw: yaw),
    ];

    public static SceneObject Orbit(float degreesPerSecond, params IEnumerable<SceneObject> satellites) =>
        Group("Orbit", satellites).With(new RotateObjectEffect { rotationAxis = Vector3.Up, rotationSpeed = degreesPerSecond });

    /// <summary>Small shapes that something sheds as it goes, and leaves behind.</summary>
    public static ParticleStyle Shed(EffectShape shape, Color color, float size, float perSecond, float life = 0.4f) => new()
    {
        Shape = shape,
        Rate = perSecond,
        Loops = true,
        Life = (life * 0.7f, life),
        Area = SpawnArea.Disc((0, size * 0.6f)),
        Speed = (size, size * 4),
        Size = (size * 0.6f, size),
        SizeOverLife = Bursts.Shrink,
        Color = color,
        InWorldSpace = true,
    };

    /// <summary>Shapes that are thrown outwards once, as far as the reach.</summary>
    public static ParticleStyle Scatter(EffectShape shape, Color color, float size, int count, float reach) => new()
    {
        Shape = shape,
        Burst = count,
        Life = (0.45f, 0.75f),
        Area = SpawnArea.Disc(reach * 0.15f),
        Speed = (reach * 2, reach * 5),
        Drag = 5,
        Size = (size * 0.6f, size),
        SizeOverLife = Bursts.Shrink,
        Spin = (-220, 220),
        Color = color,
    };

    /// <summary>Rings that close in on the middle, one after another.</summary>
    public static ParticleStyle Closing(Color color, float size, float perSecond, float life) => new()
    {
        Shape = EffectShape.Ring,
        Rate = perSecond,
        Loops = true,
        HeadStart = life,
        Life = life,
        Size = size,
        SizeOverLife = Curve.Linear((0, 1), (0.6f, 0.62f), (1, 0.15f)),
        Color = color,
        ColorOverLife = new((0, Color.White.WithAlpha(0)), (0.5f, Color.White), (1, Color.White.WithAlpha(0.3f))),
    };

    private static SceneObject Drawn(SpriteRenderer sprite)
    {
        sprite.Queue = RenderQueue.OverModels;
        return new SceneObject(sprite.Shape.ToString()).With(sprite);
    }
}
