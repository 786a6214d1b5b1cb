/*
 * Builds the templates of what the abilities fire, lay or send out: bullets, mines, a trail,
 * debris and a shockwave. Bullets end in Shot, which hands a configured bullet component, its
 * radius and its look to Bullets.PlayerShot; those that explode pass through Explosive first, and
 * the two heavy shells through Shell before that. Mines are put together by Laid. Several
 * components hold references to their own visuals, so those objects are made first, or the fields
 * filled in once the shot exists. Forward is positive z, and parts at negative z trail behind.
 */
using Zyrona.Content.Effects;
using Zyrona.Content.Gameplay.Weapons;
using Zyrona.Content.Models;
using Zyrona.Content.Sound;
using Zyrona.Engine.Audio;
using Zyrona.Engine.Graphics;
using Zyrona.Engine.Graphics.Particles;
using Zyrona.Engine.Physics;
using Zyrona.Game.Core.Objects;
using Zyrona.Game.Core.Pooling;
using Zyrona.Game.Gameplay.Presentation.Effects;
using Zyrona.Game.Gameplay.Presentation.Materials;
using Zyrona.Game.Gameplay.Presentation.Motion;
using Zyrona.Game.Gameplay.Weapons.Abilities.Cannons;
using Zyrona.Game.Gameplay.Weapons.Bullets;
using Zyrona.Game.Gameplay.Weapons.Damage;
using static Zyrona.Content.Abilities.AbilityLights;
using static Zyrona.Content.Abilities.AbilityWiring;

namespace Zyrona.Content.Abilities;

/// <summary>What the abilities fire and lay. Each has an outline of its own, and none has the dark rim of enemy fire.</summary>
internal static class AbilityShots
{
    /// <summary>
    /// The blast art is drawn for a radius of 5, so an explosionRadius of 14 means 2.8 times that
    /// size. The bullet's own radius, 5.5, is a separate number, and smaller than the hoop of 7.5
    /// around it.
    /// </summary>
    public static SceneObject JumboBullet() => Explosive(
        new ExplosiveBullet { speed = 170, explosionRadius = 14 }, 5.5f, GameplayPoolType.JumboBulletDamage,
        Sounds.Weapons.Explosions,
        Glows.Wake(Azure, 11, seconds: 0.25f),
        Light(EffectShape.Glow, Azure, 28),
        Light(EffectShape.Dot, Azure, 13, flicker: 0.08f),
        Hoop(Cyan, 7.5f, crackle: 1, waves: 4),
        Light(EffectShape.Flare, Cyan.WithAlpha(0.6f), 30, spin: 180),
        Bursts.Effect("Arcs", Shed(EffectShape.Bolt, Cyan, 8, perSecond: 18, life: 0.2f)));

    public static SceneObject DiscoStar() => Explosive(
        new DiscoStarBullet { speed = 150, explosionRadius = 13 }, 5, GameplayPoolType.DiscoStarDamage,
        Sounds.Weapons.StarExplosions,
        WeaponModels.DiscoStar.ToObject().Scaled(1.2f),
        Light(EffectShape.Rays, Periwinkle.WithAlpha(0.6f), 34, spin: 160),
        Bursts.Effect("Stars", Shed(EffectShape.Star, Aqua, 4.5f, perSecond: 22) with { OtherColor = Palette.Violet }));

    /// <summary>
    /// No explosionRadius is set, so the default of the bullet class holds. The exhaust starts
    /// behind the flame, and Shed leaves its puffs in world space, so they mark the curve that the
    /// missile has flown.
    /// </summary>
    public static SceneObject HomingBullet() => Explosive(
        new HomingBullet { speed = 165, turnSpeed = 0.13f, maxLife = 2.2f }, 3, GameplayPoolType.HomingBulletDamage,
        Sounds.Weapons.Explosions,
        WeaponModels.Missile.ToStillObject().Scaled(1.4f),
        Glows.EngineFlame(Cyan, 1, 14).At(0, 0, -4),
        Bursts.Effect("Exhaust", Shed(EffectShape.Glow, Frost.WithAlpha(0.5f), 5, perSecond: 45, life: 0.5f)).At(0, 0, -8));

    public static SceneObject RocketTrail()
    {
        SceneObject wake = Glows.Wake(Frost, 4, seconds: 0.8f);
        // The wake is both a child of the group, so that it moves along, and the trailEffect given
        // to BaseTrail; the two must be the same object.
        return Group("RocketTrail", wake).With(new FollowTransform(), new BaseTrail { trailEffect = wake, maxLife = 2.8f });
    }

    /// <summary>
    /// The two bolts sit 2.8 apart but belong to one bullet with one radius of 3, so the pair flies
    /// and hits as a single shot.
    /// </summary>
    public static SceneObject TurretBullet() => Explosive(
        new ExplosiveBullet { speed = 280 }, 3, GameplayPoolType.TurretBulletDamage, Sounds.Weapons.Explosions,
        Glows.Shot(Cyan, 1.8f, 12).At(-1.4f, 0, 0),
        Glows.Shot(Cyan, 1.8f, 12).At(1.4f, 0, 0),
        Light(EffectShape.Flare, Frost, 11));

    /// <summary>
    /// Shed would spread and push the rings; with no area and no speed they stay where the shell
    /// dropped them, in line along its path. At 22 a second and at most 0.3 seconds of life, about
    /// six are seen at once.
    /// </summary>
    public static SceneObject ExplosiveBullet() => Shell(
        GameplayPoolType.ExplosiveBulletDamage,
        WeaponModels.ExplosiveShell.ToStillObject().Scaled(1.5f),
        Glows.EngineFlame(Cyan, 1.8f, 34).At(0, 0, -5),
        Bursts.Effect("Rings", Shed(EffectShape.Ring, Cyan, 14, perSecond: 22, life: 0.3f) with { Area = default, Speed = 0 }));

    public static SceneObject ExplosiveBulletAerobo() => Shell(
        GameplayPoolType.ExplosiveBulletAeroboDamage,
        WeaponModels.ClockworkBomb.ToObject().Scaled(2),
        Glows.Halo(Mint, 26, strength: 0.5f),
        Bursts.Effect("Steam", Shed(EffectShape.Glow, Mint.WithAlpha(0.7f), 10, perSecond: 60)));

    public static SceneObject DebrisHazard()
    {
        // The spin is on the inner piece and not on the root, which keeps the trigger. The same
        // piece is the flickerObject below, so flickering concerns the look and not the trigger.
        SceneObject piece = Group(
            "Piece", WeaponModels.Caltrop.ToStillObject().Scaled(1.6f), Glows.Halo(Cyan, 16, strength: 0.5f))
            .With(new RotateObjectEffect { rotationSpeed = 200 });
        // The targets name Enemy alone, so enemy bullets are not among them, unlike with
        // EnemiesAndTheirFire.
        return Group("DebrisHazard", piece).Sensing(new SphereTrigger { Radius = 3.5f })
            .With(new OnHitDamageTrigger { targets = [DamageableType.Enemy], damage = 2, flickerObject = piece });
    }

    public static SceneObject PiercingBullet() => Shot(
        new PiercingBullet { speed = 380, pierceEffectDuration = 0.5f }, 3.5f,
        Glows.Shot(Periwinkle, 2.6f, 40),
        Blade(EffectShape.Ring, Frost, 9, 3).At(0, 0, -5),
        Blade(EffectShape.Ring, Periwinkle, 6.5f, 2.4f).At(0, 0, -12));

    public static SceneObject ShurikenBullet()
    {
        // Only the blades turn; the wake is added beside them, so it is not swung round. The out
        // variable yields the component that the bullet needs as its rotateInDirection.
        SceneObject blades = Group(
            "Blades", WeaponModels.Shuriken.ToStillObject().Scaled(1.3f), Blade(EffectShape.Crescent, Aqua, 14, 14))
            .With(new RotateInDirection(), out RotateInDirection spin);
        var bullet = new ShurikenBullet
        {
            speed = 230,
            rotateInDirection = spin,
            pierceEffect = EffectPoolType.ShurikenHitEffect,
            pierceEffectDuration = 0.5f,
        };
        return Shot(bullet, 4.5f, blades, Glows.Wake(Aqua.WithAlpha(0.5f), 7, seconds: 0.14f));
    }

    public static SceneObject RicochetBullet() => Shot(
        Bouncing(speed: 230, Sounds.Weapons.Ricochets), 3.2f,
        Glows.Wake(Aqua, 3.5f, seconds: 0.3f),
        Light(EffectShape.Hexagon, Aqua, 8.5f, spin: 500),
        Light(EffectShape.Flare, Frost, 11));

    public static SceneObject PelletShotBullet() => Shot(
        Bouncing(speed: 180, Sounds.Weapons.PelletBounces), 3,
        WeaponModels.Pellet.ToStillObject().Scaled(1.3f),
        Light(EffectShape.Bubble, Mint, 9.5f, flicker: 0.1f),
        Bursts.Effect("Fizz", Shed(EffectShape.Bubble, Aqua, 3, perSecond: 24, life: 0.3f)));

    public static SceneObject BarrageBullet() => Shot(
        new BaseBullet { speed = 135 }, 4,
        Blade(EffectShape.Crescent, Azure, 11, 11).At(0, 0, -2),
        Blade(EffectShape.Streak, Azure.WithAlpha(0.7f), 7, 16).At(0, 0, -5));

    /// <summary>
    /// The two bolts are yawed 26 degrees either way to form an arrowhead. This shapes the look and
    /// not the flight: it is one bullet with one radius.
    /// </summary>
    public static SceneObject SpreadBullet() => Shot(
        new BaseBullet { speed = 270 }, 2.5f,
        Glows.Shot(Aqua, 2.2f, 10).Turned(yaw: 26),
        Glows.Shot(Aqua, 2.2f, 10).Turned(yaw: -26),
        Blade(EffectShape.Streak, Aqua.WithAlpha(0.35f), 3, 22).At(0, 0, -12));

    public static SceneObject BarrageBulletAerobo() => Shot(
        new BaseBullet { speed = 250 }, 2.5f,
        WeaponModels.Quill.ToStillObject().Scaled(1.4f),
        Blade(EffectShape.Streak, Mint.WithAlpha(0.6f), 5, 20).At(0, 0, -5));

    public static SceneObject ZapperBullet() => Lightning(Cyan);

    /// <summary>The warm one of the zapper's pair; pale, since true red is the enemy's.</summary>
    public static SceneObject RedPlayerBullet() => Lightning(Sunlight);

    public static SceneObject Rollumba()
    {
        // The ball is a group of its own so that it can roll without turning the hoop and the
        // wake, and so that the bullet has an object to hold as its rollumbaVisual.
        SceneObject ball = Group("Ball", WeaponModels.RollingBall.ToStillObject().Scaled(2)).With(new RotateInDirection());
        var bullet = new RollumbaBullet
        {
            speed = 125,
            screenBoundsDeflectionAngle = 40,
            rollumbaVisual = ball,
            bounceAudio = Sounds.Weapons.BallBounce.AsEffect(pitchRange: 0.05f),
        };
        return Shot(bullet, 11, ball, Hoop(Aqua, 14), Glows.Wake(Aqua.WithAlpha(0.6f), 20, seconds: 0.4f));
    }

    /// <summary>Spiked and without a ring, or it would pass for a pickup.</summary>
    public static SceneObject Mine() => Laid(
        GameplayPoolType.ExplosionDamage, Sounds.Weapons.MineDetonations,
        WeaponModels.Mine.ToObject().Scaled(1.25f),
        Glows.Halo(Azure, 20, strength: 0.35f),
        Orbit(-70, Around(4, 8, () => Group("Feeler", Blade(EffectShape.Streak, Azure, 4, 11, flicker: 0.2f).Turned(yaw: 180)))));

    /// <summary>
    /// The confetti appears in a band 5 to 10 units from the middle and, with no speed, stays put
    /// for its 0.14 to 0.2 seconds, which reads as noise rather than as movement.
    /// </summary>
    public static SceneObject GlitchMine() => Laid(
        GameplayPoolType.GlitchMineExplosion, Sounds.Weapons.GlitchDetonations,
        WeaponModels.GlitchMine.ToObject().Scaled(1.3f),
        GlitchHalo(),
        Bursts.Effect("Static", Shed(EffectShape.Confetti, Mint, 2.6f, perSecond: 22, life: 0.2f) with
        {
            Area = SpawnArea.Disc((5, 10)),
            Speed = 0,
            Turn = 0,
            OtherColor = Color.White,
        }));

    /// <summary>Each mine glows in a hue of its own, as if the field could not agree on what it is.</summary>
    private static SceneObject GlitchHalo()
    {
        // White is a neutral start, as the hue comes from the colors below. The changer has to be
        // added first, since SetRandomColorOnEnable takes a reference to it.
        SceneObject halo = Glows.Halo(Color.White, 20, strength: 0.35f);
        var changer = halo.Add(new ColorChanger());
        return halo.With(new SetRandomColorOnEnable
        {
            propertyIds = [Material.ColorProperty],
            colors = [Mint, Aqua, Frost, Color.Lerp(Mint, Color.White, 0.45f)],
            colorChanger = changer,
        });
    }

    /// <summary>Of radius 1: the wave scales itself.</summary>
    public static SceneObject ChompoShockwave()
    {
        // Sizes are fractions of the wave's radius: at the full 165, the band from 0.82 to 1 lies
        // 135 to 165 units out, and a bubble of 0.03 is about 5 units.
        SceneObject foam = Bursts.Effect("Foam", new ParticleStyle
        {
            Shape = EffectShape.Bubble,
            Burst = 60,
            Life = (0.6f, 0.9f),
            Area = SpawnArea.Disc((0.82f, 1)),
            Size = (0.03f, 0.075f),
            Color = Aqua,
        });
        // The curve maps the share of life to the share of radius. At 0.3 of the 0.9 seconds, so
        // after 0.27, the wave is at half of 165, about 83 units; from there it spreads ever more
        // slowly.
        var wave = new ChompoShockwave
        {
            targets = EnemiesAndTheirFire,
            radius = 165,
            maxLifeTime = 0.9f,
            scaleCurve = Curve.Linear((0, 0.05f), (0.3f, 0.5f), (0.65f, 0.83f), (1, 1)),
            shockwaveParticles = foam.Get<ParticleEmitter>(),
        };
        // The front must not grow by itself, or it would spread twice, once in its particle and
        // once through the wave's scaling. Its 0.9 seconds match maxLifeTime and should change
        // with it. Ring, foam and trigger all end at radius 1, so harm and picture keep together.
        return Group("ChompoShockwave", foam, AbilityBlasts.Front(Aqua, radius: 1, seconds: 0.9f, grows: false))
            .Sensing(new SphereTrigger { Radius = 1 }).With(wave);
    }

    private static SceneObject Lightning(Color color) => Shot(
        new BaseBullet { speed = 330 }, 3,
        Blade(EffectShape.Bolt, color, 9, 22, flicker: 0.25f).At(0, 0, -8),
        Light(EffectShape.Flare, color, 10).At(0, 0, 2));

    private static RicochetBullet Bouncing(float speed, IEnumerable<AudioClip> bounces) => new()
    {
        speed = speed,
        screenBoundsDeflectionAngle = 30,
        enemyDeflectionAngle = 150,
        ricochetSounds = Variations(bounces),
    };

    /// <summary>It bursts at the top of the view if it has met nothing, so that the long aim is never quite in vain.</summary>
    private static SceneObject Shell(GameplayPoolType blast, params SceneObject[] look)
    {
        var shell = new ExplosiveBullet
        {
            speed = 300,
            explodeBeforeLeavingScreen = true,
            explodeBeforeLeavingScreenBorderMinX = 0,
            explodeBeforeLeavingScreenBorderMaxX = 0,
            explodeBeforeLeavingScreenBorderMinY = 0,
            explodeBeforeLeavingScreenBorderMaxY = 0.12f,
        };
        return Explosive(shell, 4, blast, Sounds.Weapons.BigExplosions, look).With(new ExplosiveShotDebrisSpawner());
    }

    private static SceneObject Explosive(
        ExplosiveBullet bullet, float radius, GameplayPoolType blast, IEnumerable<AudioClip> bangs, params SceneObject[] look)
    {
        // The shot has to exist before explosionCenter can be set, as that is its own transform.
        // The assignment below changes the bullet already attached to the shot, and replaces these
        // three fields if a caller has set them.
        SceneObject shot = Shot(bullet, radius, look);
        (bullet.explosionType, bullet.explosionCenter, bullet.explosionSounds) = (blast, shot.Transform, Variations(bangs));
        return shot;
    }

    /// <summary>
    /// The name passed on is the bullet's run-time type, so the jumbo, the turret shot and both
    /// shells share the name ExplosiveBullet.
    /// </summary>
    private static SceneObject Shot(BaseBullet bullet, float radius, params SceneObject[] look) =>
        Bullets.PlayerShot(bullet.GetType().Name, bullet, radius, look).SceneObject;

    private static SceneObject Laid(GameplayPoolType blast, IEnumerable<AudioClip> bangs, params SceneObject[] look)
    {
        // The flare is appended to the look and also given to MineDeployable as warningVisuals, so
        // that the mine can address it apart from the rest.
        SceneObject warning = Light(EffectShape.Flare, Color.White, 36);
        return Group("Mine", [.. look, warning]).Sensing(new SphereTrigger())
            .With(new MineDeployable { warningVisuals = warning, explosionPoolType = blast, detonateSounds = Variations(bangs) });
    }
}
