using Zyrona.Content.Effects;
using Zyrona.Content.Models;
using Zyrona.Engine.Graphics;
using Zyrona.Engine.Physics;
using Zyrona.Game.Data;
using Zyrona.Game.Gameplay;
using Zyrona.Game.Gameplay.Flow.Field;
using Zyrona.Game.Gameplay.Weapons.Bullets;
using Zyrona.Game.Gameplay.Weapons.Damage;

namespace Zyrona.Content.Gameplay.Weapons;

/// <summary>The plain bullets of both sides, and the wiring that every other bullet and blast shares with them.</summary>
internal static class Bullets
{
    private const float PlayerSpeed = 300;
    private const float EnemySpeed = 70;

    /// <summary>Under the five seconds for which the end of a stage waits for enemy fire.</summary>
    private const float EnemyLife = 4.7f;

    /// <summary>A cannon sits in the middle of its ship, so the head of its shot is this far ahead of its origin.</summary>
    private const float PastTheNose = 17;

    /// <summary>What a ship's own cannon fires.</summary>
    public static BaseBullet Of(PlayerShipType ship) => Templates.Shared(() =>
    {
        var bullet = new BaseBullet { speed = PlayerSpeed, maxLife = 2 };
        var shaft = new CapsuleTrigger { Radius = 2, Length = PastTheNose + 2, Center = Vector3.Forward * (PastTheNose / 2 + 1) };
        Ours($"{ship}Bullet", bullet, shaft, ShotLooks.Of(ship).At(0, 0, PastTheNose));
        bullet.SceneObject.With(new ImpactSparks { effect = Impact(ShotLooks.ColorOf(ship)), lead = PastTheNose + 2 });
        return bullet;
    }, ship);

    /// <summary>The shot of the current theme, for whatever has none of its own.</summary>
    public static BaseBullet Player() => Templates.Shared(() =>
    {
        SceneObject looks = Themed.Looks(ShotLooks.Of, out var visualizer);
        var bullet = new BaseBullet { speed = PlayerSpeed, maxLife = 2, gameThemeVisualizer = visualizer };
        return PlayerShot("PlayerBullet", bullet, radius: 2, looks);
    });

    public static BaseBullet Enemy(HostileShot shot = HostileShot.Drop) => Templates.Shared(() =>
    {
        SceneObject looks = Themed.Looks(theme => ShotLooks.Hostile(theme, shot), out var visualizer);
        var bullet = new BaseBullet { speed = EnemySpeed, maxLife = EnemyLife, gameThemeVisualizer = visualizer };
        return EnemyShot("EnemyBullet", bullet, radius: 1.4f, looks);
    }, shot);

    /// <summary>The blast of an enemy's shell or missile. Its ring shows how far it kills.</summary>
    public static SceneObject EnemyBlast() => Templates.Shared(() =>
    {
        const float Width = 10;
        SceneObject visuals = Bursts.Effect(
            "Visuals",
            Bursts.Flash(Palette.EnemyFire.Color.WithAlpha(0.6f), Width * 1.5f, 0.35f) with { Shape = EffectShape.Glow },
            Bursts.Fire(Palette.Hot.Color.WithAlpha(0.8f), Width * 0.45f),
            Bursts.Ring(Palette.EnemyFire, Width * 1.15f) with { Shape = EffectShape.Shockwave, Life = 0.3f },
            Bursts.Sparks(Palette.Amber, Width * 0.2f, count: 16) with { Size = (0.15f, 0.3f) },
            Bursts.Flash(Palette.Amber, Width * 1.2f, 0.2f));
        var targets = LayerMask.Of(Layers.PlayerShips);
        return new SceneObject("EnemyBlast").Holding(visuals).OnLayer(Layers.Enemies).With(
            new SphereTrigger { Radius = 0.1f },
            new InFieldTriggerVolume { collisionMask = targets },
            new ExplosionDamage
            {
                targets = [DamageableType.Player],
                visuals = visuals.Transform,
                visualsDuration = 0.6f,
                collisitoMask = targets,
            });
    });

    /// <summary>Puts a bullet on an object of its own that hits enemies.</summary>
    public static T PlayerShot<T>(string name, T bullet, float radius, params SceneObject[] visuals) where T : BaseBullet =>
        Ours(name, bullet, new SphereTrigger { Radius = radius }, visuals);

    /// <summary>Puts a bullet on an object of its own that hits the player's ships.</summary>
    public static T EnemyShot<T>(string name, T bullet, float radius, params SceneObject[] visuals) where T : BaseBullet
    {
        (bullet.damageableType, bullet.targets) = (DamageableType.EnemyBullet, [DamageableType.Player]);
        return Arm(name, bullet, new SphereTrigger { Radius = radius }, Layers.Enemies, Layers.PlayerShips, visuals);
    }

    private static T Ours<T>(string name, T bullet, Collider shape, params SceneObject[] visuals) where T : BaseBullet
    {
        (bullet.damageableType, bullet.targets) = (DamageableType.PlayerBullet, [DamageableType.Enemy]);
        return Arm(name, bullet, shape, Layers.PlayerFire, Layers.Enemies, visuals);
    }

    private static T Arm<T>(string name, T bullet, Collider shape, int layer, int targetLayer, SceneObject[] visuals)
        where T : BaseBullet
    {
        new SceneObject(name).Holding(visuals).OnLayer(layer).With(
            shape, new InFieldTriggerVolume { collisionMask = LayerMask.Of(targetLayer) }, new PointInFieldTriggerable(), bullet);
        return bullet;
    }

    private static SceneObject Impact(Color color) => Templates.Shared(() => Bursts.Impact(color), color);
}
