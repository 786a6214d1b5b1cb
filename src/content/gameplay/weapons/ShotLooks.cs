using Zyrona.Content.Effects;
using Zyrona.Content.Models;
using Zyrona.Engine.Graphics;
using Zyrona.Game.Data;
using Zyrona.Game.Gameplay.Presentation;

namespace Zyrona.Content.Gameplay.Weapons;

/// <summary>The enemies' bullets. They fly and hit alike; the look tells what kind of gun is firing.</summary>
internal enum HostileShot
{
    /// <summary>Falls straight down.</summary>
    Drop,

    /// <summary>Aimed at the fleet.</summary>
    Dart,

    /// <summary>One of an aimed burst.</summary>
    Slug,

    /// <summary>One of a fan.</summary>
    Wave,

    /// <summary>One of a ring.</summary>
    Pellet,
}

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

    /// <summary>Its body tells the gun and its trimming the world, but it is always in the red that means danger.</summary>
    public static SceneObject Hostile(GameTheme theme, HostileShot shot)
    {
        Color red = theme is GameTheme.Default or GameTheme.Aerobo ? Palette.EnemyFire : Color.Hex(0xFF2238);
        float size = shot switch { HostileShot.Pellet => 3.2f, HostileShot.Slug => 4.5f, _ => 3.8f };
        SceneObject body = Glows.EnemyBullet(size, red, shot == HostileShot.Dart ? EffectShape.Needle : EffectShape.Bullet);
        if (shot == HostileShot.Wave) body.With(BowWave(red));
        return theme switch
        {
            GameTheme.Chompo => body.With(Menace(EffectShape.Bubble, size * 2.1f, spin: 0)),
            GameTheme.Frostel => body.With(Menace(EffectShape.Snowflake, size * 2.5f, spin: 160)),
            GameTheme.Aerobo => body.With(Menace(EffectShape.Hexagon, size * 2, spin: 240)),
            GameTheme.Rollumba => body.With(Menace(EffectShape.Star, size * 2.6f, spin: 320)),
            _ => body,
        };
    }

    private static SpriteRenderer BowWave(Color color)
    {
        SpriteRenderer wave = Head(EffectShape.Crescent, color, 11, 9);
        wave.Queue = RenderQueue.EnemyFire - 1;
        return wave;
    }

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
