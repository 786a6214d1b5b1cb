/*
 * Builds the scene objects for the abilities that shoot. Each public method describes one ability:
 * its component, the muzzles it fires from and the models and lights it wears. Most go through
 * Cannon, which ties muzzles, shot sounds and speed-pickup behaviour to the component before
 * everything is put on one object. The two explosive shots share AimedShot, which adds a laser and
 * a pulsing sight and then calls Cannon too. Turret goes its own way, since its muzzle hangs from
 * a turning head. Cannon overwrites some fields, so anything that must differ from its choices is
 * set after it returns.
 */
using Zyrona.Content.Effects;
using Zyrona.Content.Models;
using Zyrona.Content.Sound;
using Zyrona.Engine.Animation;
using Zyrona.Engine.Graphics;
using Zyrona.Engine.Graphics.Particles;
using Zyrona.Engine.Physics;
using Zyrona.Engine.Tweening;
using Zyrona.Game.Core.Pooling;
using Zyrona.Game.Data.Abilities;
using Zyrona.Game.Gameplay;
using Zyrona.Game.Gameplay.Weapons;
using Zyrona.Game.Gameplay.Weapons.Abilities;
using Zyrona.Game.Gameplay.Weapons.Abilities.Cannons;
using static Zyrona.Content.Abilities.AbilityLights;
using static Zyrona.Content.Abilities.AbilityWiring;

namespace Zyrona.Content.Abilities;

/// <summary>The abilities that fire something. Each also dresses the ship, so that it is plain what is running.</summary>
internal static class CannonAbilities
{
    /// <summary>The aim is this much quicker than its three-second sound, for the main cannon is silent meanwhile.</summary>
    private const float AimHaste = 1.335f;

    /// <summary>
    /// The flare and the closing rings sit together at Nose + 2, two units behind the muzzle, so
    /// the shot leaves from just in front of its own charge.
    /// </summary>
    public static SceneObject JumboShot() => Cannon(
        new JumboShotAbility { abilityType = AbilityType.JumboShot, bulletType = GameplayPoolType.JumboBullet, fireRate = 2.5f },
        [Muzzle(z: Nose + 4)],
        Light(EffectShape.Flare, Cyan, 20, flicker: 0.15f).At(0, 0, Nose + 2),
        Bursts.Effect("Charge", Closing(Azure, 22, perSecond: 2.5f, life: 0.4f)).At(0, 0, Nose + 2));

    public static SceneObject DiscoStars() => Cannon(
        new DiscoStarAbility { abilityType = AbilityType.DiscoStars, bulletType = GameplayPoolType.DiscoStar, fireRate = 1.7f },
        Pair(x: 5, yaw: 5),
        Orbit(160, Around(5, 14, () => Light(EffectShape.Star, Periwinkle, 5, spin: 200))),
        Light(EffectShape.Rays, Aqua.WithAlpha(0.3f), 46, spin: 50));

    public static SceneObject MissileBarrage() => Cannon(
        new MissileBarrageAbility { fireRate = 2.5f },
        Pair(x: 10, yaw: 24, z: 3),
        OnBothWings(10, () => WeaponModels.Missile.ToStillObject()));

    /// <summary>
    /// The three rings narrow towards the front: coil 0 has size 13 at Nose + 1, coil 1 has 10 at
    /// Nose + 5 and coil 2 has 7 at Nose + 9. The muzzle at Nose + 8 lies just inside the last.
    /// </summary>
    public static SceneObject PiercingBullets() => Cannon(
        new PiercingBulletAbility { damage = 2 },
        [Muzzle(z: Nose + 8)],
        [.. Enumerable.Range(0, 3).Select(coil =>
            Blade(EffectShape.Ring, Periwinkle, 13 - coil * 3, 4, flicker: 0.12f).At(0, 0, Nose + 1 + coil * 4))]);

    public static SceneObject Shuriken() => Cannon(
        new ShurikenBulletAbility(),
        Pair(x: 6, yaw: 2),
        OnBothWings(12, () => WeaponModels.Shuriken.ToObject().Scaled(0.8f)));

    public static SceneObject RicochetBullets() => Cannon(
        new RicochetBulletAbility { fireRate = 3, damage = 2, duration = 8 },
        Pair(x: 4, yaw: 20),
        OnBothWings(10, () => Light(EffectShape.Hexagon, Aqua, 7, spin: 240)));

    /// <summary>
    /// Three muzzles in a fixed order: the middle one, then left and right from Pair.
    /// </summary>
    public static SceneObject PelletShot() => Cannon(
        new PelletShotAbility { fireRate = 3, damage = 1, duration = 8 },
        [Muzzle(), .. Pair(x: 3, yaw: 14)],
        Orbit(260, Around(3, 12, () => WeaponModels.Pellet.ToStillObject())));

    /// <summary>
    /// There are two bullet types for the two muzzles, and Pair puts the left one first. The cyan
    /// flare at -6 and the sunlit one at 6 follow the same sides, so swap them together. The beam
    /// starts at the left muzzle and is turned to lie across the ship; its length of 12 is the gap
    /// from -6 to 6.
    /// </summary>
    public static SceneObject TwinZapper() => Cannon(
        new TwinZapperAbility { firePointBullets = [GameplayPoolType.ZapperBullet, GameplayPoolType.RedPlayerBullet] },
        Pair(x: 6, yaw: 0),
        Light(EffectShape.Flare, Cyan, 14, flicker: 0.3f).At(-6, 0, Nose),
        Light(EffectShape.Flare, Sunlight, 14, flicker: 0.3f).At(6, 0, Nose),
        Glows.Beam(Frost, 8, crackle: 1).Scaled(8, 1, 12).At(-6, 2, Nose).Turned(yaw: 90));

    public static SceneObject CircleBarrage() => Cannon(
        new CircleBarrageAbility { damage = 3 },
        Around(32, 12, () => Muzzle()),
        Hoop(Azure.WithAlpha(0.7f), 12),
        Orbit(90, Around(8, 14, () => Blade(EffectShape.Crescent, Azure, 7, 6))));

    /// <summary>
    /// With no muzzles given, Cannon leaves firePoints empty; the fan is described by bulletAngle
    /// instead.
    /// </summary>
    public static SceneObject Spreadshot() => Cannon(
        new SpreadshotAbility { bulletType = GameplayPoolType.SpreadBullet, damage = 1, bulletAngle = 8, firerate = 3.6f },
        [],
        Blade(EffectShape.Crescent, Aqua, 22, 16, flicker: 0.08f).At(0, 0, Nose - 2));

    /// <summary>
    /// The yaw steps run from -2 to 2, which turns the plumes to 132, 156, 180, 204 and 228
    /// degrees, a tail centred behind the ship. The quill is set 12 units out inside its group, so
    /// turning the group swings it around the ship and does not merely spin it in place.
    /// </summary>
    public static SceneObject SpreadshotAerobo() => Cannon(
        new SpreadshotAbility
        {
            type = AbilityType.SpreadshotAerobo,
            bulletType = GameplayPoolType.BarrageBulletAerobo,
            damage = 1,
            bulletAngle = 11,
            firerate = 3.6f,
        },
        [],
        [.. from yaw in Enumerable.Range(-2, 5)
            select Group("Plume", WeaponModels.Quill.ToStillObject().At(0, -2, 12)).Turned(yaw: 180 + yaw * 24)]);

    public static SceneObject ExplosiveShot() => AimedShot(
        AbilityType.ExplosiveShot, GameplayPoolType.ExplosiveBullet, Cyan, EffectShape.Reticle, WeaponModels.ExplosiveShell);

    public static SceneObject ExplosiveShotAerobo() => AimedShot(
        AbilityType.ExplosiveShotAerobo, GameplayPoolType.ExplosiveBulletAerobo, Mint, EffectShape.Hexagon,
        WeaponModels.ClockworkBomb);

    public static SceneObject RollumbaBall()
    {
        SceneObject ability = Cannon(
            new RollumbaBallAbility { bulletType = GameplayPoolType.Rollumba },
            [Muzzle(z: Nose + 10)],
            Bursts.Effect("Rumble", Shed(EffectShape.Dot, Aqua, 2, perSecond: 20) with { Area = SpawnArea.Disc(10) }));
        // This has to come after Cannon, which sets the same field to false; in the initializer it
        // would be lost.
        ability.Get<BaseAbility>().applySpeedPickup = true;
        return ability;
    }

    /// <summary>
    /// Does by hand what Cannon does for the others, because the fire point belongs to the head and
    /// not to the ability's own object. It is handed to Standing, not Worn.
    /// </summary>
    public static SceneObject Turret()
    {
        SceneObject model = WeaponModels.Turret.ToObject().Scaled(1.35f), muzzle = Muzzle(z: 6);
        // The turret model must have a child called Head. Without one this is null and the next
        // statement throws.
        Transform head = model.Transform.FindChild("Head")!;
        // Muzzle and streak are children of the head, which is also the rotationPoint, so they
        // turn with the gun. That is why the muzzle's z of 6 is measured from the head and not
        // from Nose.
        head.SceneObject.Holding(
            muzzle, Blade(EffectShape.Streak, Cyan.WithAlpha(0.25f), 1.2f, 40).At(0, 0, 26).Turned(yaw: 180));
        SceneObject body = Group(
            "Body", model, Glows.Halo(Cyan, 34, strength: 0.3f), Light(EffectShape.Reticle, Cyan.WithAlpha(0.5f), 32, spin: 40));
        return Standing(
            new TurretAbility
            {
                bulletType = GameplayPoolType.TurretBullet,
                fireRate = 3,
                rotationPoint = head,
                firePoints = [muzzle.Transform],
                fireSounds = Variations(Sounds.Abilities.Turret.Shots),
                flickerGameObject = body,
            },
            body);
    }

    /// <summary>
    /// The group names Laser, Mark and Sight are also the paths that Pulse animates from the aim
    /// object, so a rename here must be made there as well.
    /// </summary>
    private static SceneObject AimedShot(AbilityType type, GameplayPoolType shell, Color color, EffectShape mark, Model loaded)
    {
        SceneObject laser = Group("Laser", Glows.Beam(color.WithAlpha(0.4f), 2));
        // Only the Sight child is scaled by the pulses. The flare is its sibling, so it keeps its
        // size while the mark beats around it.
        SceneObject flare = Group(
            "Mark", Group("Sight", Light(mark, color, 22, spin: 120)), Light(EffectShape.Flare, color, 16, flicker: 0.2f));
        SceneObject aim = Group(
            "Aim", laser, flare, loaded.ToObject().At(0, 2, Nose + 3),
            Bursts.Effect("Charge", Closing(color, 26, perSecond: 4, life: 0.5f)).At(0, 0, Nose + 3));

        // PulseClips must hold at least three names, in the order of the aiming stages. The beeps
        // double from 3 to 6 to 12 while the sight shrinks from 1.6 to 0.9. A third of the sound
        // lasts 1 / 1.335, about 0.75 seconds, so one beat takes about 0.25, 0.125 and 0.062
        // seconds.
        IReadOnlyList<string> names = ExplosiveShotAbility.PulseClips;
        var pulses = new ClipPlayer(Pulse(names[0], 3, 1.6f), Pulse(names[1], 6, 1.25f), Pulse(names[2], 12, 0.9f));
        SceneObject ability = Cannon(
            new ExplosiveShotAbility
            {
                type = type,
                bulletType = shell,
                aimTime = 3 / AimHaste,
                cooldownAfterFiring = 0.4f,
                laser = laser.Transform,
                laserAnimation = pulses,
                collisionMask = LayerMask.Of(Layers.Enemies),
                laserMaxLength = 170,
                flickerParent = aim,
                topFlare = flare.Transform,
            },
            [Muzzle(z: Nose + 3)],
            aim.With(pulses));
        // Raising the pitch by the factor that shortens aimTime keeps both together: three seconds
        // of sound end after 3 / 1.335, about 2.25 seconds. The ability must have a loopSound by
        // now, or this throws.
        ability.Get<BaseAbility>().loopSound!.Pitch = AimHaste;
        return ability;
    }

    /// <summary>In step with the beeps in one third of the aiming sound.</summary>
    private static Clip Pulse(string name, int beeps, float sight) => new Clip(name, ClipWrap.Loop, Ease.OutQuad)
        .Stretch("Laser/Beam", (0, new(4, 1, 1)), (1 / AimHaste / beeps, new(1.4f, 1, 1)))
        .Scale("Mark/Sight", (0, sight * 1.2f), (1 / AimHaste / beeps, sight));

    /// <summary>
    /// Completes a half-filled ability. Its type must already be set, since the shot sounds are
    /// looked up by it, and values given earlier for the three fields assigned here are replaced.
    /// </summary>
    private static SceneObject Cannon<T>(CannonAbility<T> cannon, SceneObject[] muzzles, params SceneObject[] dress)
        where T : AbilitySlotConfig
    {
        cannon.applySpeedPickup = false;
        // Keeps the order of the muzzles, on which abilities with one bullet type per fire point
        // rely.
        cannon.firePoints = [.. muzzles.Select(muzzle => muzzle.Transform)];
        cannon.fireSounds = Variations(Sounds.Abilities.Of(cannon.AbilityType).Shots);
        return Worn(cannon, [.. muzzles, .. dress]);
    }

    /// <summary>
    /// An empty object that serves only as a place and a direction. Callers that leave out z fire
    /// from the Nose.
    /// </summary>
    private static SceneObject Muzzle(float x = 0, float yaw = 0, float z = Nose) =>
        new SceneObject("FirePoint").At(x, 0, z).Turned(yaw: yaw);

    /// <summary>
    /// Mirror images, left first: Pair(10, 24) gives x -10 with yaw -24, then x 10 with yaw 24.
    /// </summary>
    private static SceneObject[] Pair(float x, float yaw, float z = Nose) => [Muzzle(-x, -yaw, z), Muzzle(x, yaw, z)];

    /// <summary>
    /// Takes a factory and calls it twice, because each wing needs an object of its own.
    /// </summary>
    private static SceneObject[] OnBothWings(float x, Func<SceneObject> make) => [make().At(-x, 0, 1), make().At(x, 0, 1)];
}
