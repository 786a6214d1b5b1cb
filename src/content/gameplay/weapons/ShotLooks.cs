using Zyrona.Content.Effects;
using Zyrona.Content.Models;
using Zyrona.Engine.Graphics;
using Zyrona.Engine.Physics;
using Zyrona.Game.Data;
using Zyrona.Game.Gameplay.Presentation;

namespace Zyrona.Content.Gameplay.Weapons;

/// <summary>What shots look like, flying along +z. Ours are cool streaks; theirs are hot, outlined and blunt.</summary>
internal static class ShotLooks
{
    /// <summary>Cool even where the ship's exhaust is not, so that no shot of ours is taken for one that kills.</summary>
    public static Color ColorOf(PlayerShipType ship) => Color.Hex(ship switch
    {
        PlayerShipType.Nebulite => 0xA894FF,
        PlayerShipType.Sunlancer => 0xE8F4C0,
        PlayerShipType.Tyranox => 0x78B4FF,
        PlayerShipType.Boltwing => 0x9CE4FF,
        PlayerShipType.Chompo => 0x4CFFCE,
        PlayerShipType.Frostel => 0xB4E8FF,
        PlayerShipType.Aerobo => 0x48F0E4,
        PlayerShipType.Rollumba => 0x7CD8FF,
        _ => 0x3FE0FFu,
    });

    public static SceneObject Of(PlayerShipType ship)
    {
        Color color = ColorOf(ship), faint = color.WithAlpha(0.6f);
        return ship switch
        {
            PlayerShipType.Nebulite => Glows.Shot(color, 1.8f, 12).With(Head(EffectShape.Crescent, color, 7, 6)),
            PlayerShipType.Sunlancer => Glows.Shot(color, 1.7f, 19).With(Spinner(EffectShape.Flare, color, 8, spin: 0)),
            PlayerShipType.Tyranox => Glows.Shot(color, 3.8f, 11).With(Spinner(EffectShape.Glow, faint, 7, spin: 0)),
            PlayerShipType.Boltwing => Glows.Shot(faint, 1.8f, 14).With(Head(EffectShape.Bolt, color, 7, 14, pivot: 0.9f)),
            PlayerShipType.Chompo => Glows.Shot(color, 2.2f, 12).With(Spinner(EffectShape.Bubble, color, 5.5f, spin: 0)),
            PlayerShipType.Frostel => Glows.Shot(color, 1.8f, 13).With(Spinner(EffectShape.Snowflake, color, 6.5f, spin: 500)),
            PlayerShipType.Aerobo => Glows.Shot(color, 1.8f, 14).With(Spinner(EffectShape.Hexagon, color, 4.6f, spin: 600)),
            PlayerShipType.Rollumba => Glows.Shot(color, 2.6f, 12).With(Spinner(EffectShape.Star, color, 6.5f, spin: 700)),
            _ => Glows.Shot(color, 2.5f, 15),
        };
    }

    /// <summary>The shot of the ship that the theme belongs to.</summary>
    public static SceneObject Of(GameTheme theme) => Of(theme switch
    {
        GameTheme.Chompo => PlayerShipType.Chompo,
        GameTheme.Frostel => PlayerShipType.Frostel,
        GameTheme.Aerobo => PlayerShipType.Aerobo,
        GameTheme.Rollumba => PlayerShipType.Rollumba,
        _ => PlayerShipType.Zyrona,
    });

    /// <summary>A stinger, an icicle, a cannonball or an ember, but always in the red that means danger.</summary>
    public static SceneObject Hostile(GameTheme theme) => theme switch
    {
        GameTheme.Chompo => Glows.EnemyBullet(3.6f, Color.Hex(0xFF2440)).With(Menace(EffectShape.Bubble, 7.5f, spin: 0)),
        GameTheme.Frostel => Glows.EnemyBullet(3.6f, Color.Hex(0xFF2434), EffectShape.Needle),
        GameTheme.Aerobo => Glows.EnemyBullet(3.8f).With(Menace(EffectShape.Hexagon, 7.5f, spin: 240)),
        GameTheme.Rollumba => Glows.EnemyBullet(4, Color.Hex(0xFF1C38)).With(Menace(EffectShape.Star, 10, spin: 320)),
        _ => Glows.EnemyBullet(),
    };

    private static SpriteRenderer Head(EffectShape shape, Color color, float width, float length, float pivot = 0.5f) => new()
    {
        Shape = shape,
        Color = color,
        Size = new(width, length),
        Facing = SpriteFacing.Lengthwise,
        Pivot = pivot,
        Queue = RenderQueue.OverModels,
    };

    private static SpriteRenderer Spinner(EffectShape shape, Color color, float size, float spin) =>
        new() { Shape = shape, Color = color, Size = new(size), Spin = spin, Queue = RenderQueue.OverModels };

    private static SpriteRenderer Menace(EffectShape shape, float size, float spin) =>
        new() { Shape = shape, Color = Palette.EnemyFire, Size = new(size), Spin = spin, Queue = RenderQueue.EnemyFire - 1 };
}
