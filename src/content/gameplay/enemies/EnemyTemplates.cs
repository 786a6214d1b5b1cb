/*
 * Builds the enemy ships, each a scene object with its looks, trigger, movement, cannon and
 * effects. Of asks Templates.Shared for the ship of a type and gives it Build as the factory.
 * Build picks the ship and cannon settings; the cannon passes through Armed, straight or by way of
 * Aimed or Fan, and Assemble then joins the two. That order matters, because Assemble makes the
 * warning effect from the prefire time that Armed has set. Callers get the ship component, not the
 * scene object that carries it.
 */
using Zyrona.Content.Effects;
using Zyrona.Content.Gameplay.Weapons;
using Zyrona.Content.Sound;
using Zyrona.Engine.Audio;
using Zyrona.Engine.Graphics;
using Zyrona.Engine.Graphics.Particles;
using Zyrona.Engine.Physics;
using Zyrona.Game.Gameplay;
using Zyrona.Game.Gameplay.Flow.Field;
using Zyrona.Game.Gameplay.Presentation.Materials;
using Zyrona.Game.Gameplay.Presentation.Sound;
using Zyrona.Game.Gameplay.Ships;
using Zyrona.Game.Gameplay.Ships.Enemies;
using Zyrona.Game.Gameplay.Ships.Enemies.Cannons;
using Zyrona.Game.Gameplay.Ships.Players.Twins;

namespace Zyrona.Content.Gameplay.Enemies;

/// <summary>
/// The nine enemies. Health, aim and the speed factor of each sector are in the enemy table; the speeds here even out that
/// table's factors, so that a mixed group keeps its spacing.
/// </summary>
internal static class EnemyTemplates
{
    /// <summary>
    /// Used wherever Build names no radius. SpecialCommander (8) and Maple (7) pass their own.
    /// </summary>
    private const float HitRadius = 5.8f;

    /// <summary>
    /// Starts at full strength, is still at 0.9 by 0.04, then falls to 0 at 0.16.
    /// </summary>
    private static readonly Curve HitFlash = Curve.Linear((0, 1), (0.04f, 0.9f), (0.16f, 0));

    private static AudioGroup Hits => Templates.Shared(() => Group(Sounds.Enemies.Hits));

    private static AudioGroup Dives => Templates.Shared(() => Group(Sounds.Enemies.Dives));

    private static AudioGroup Transformations => Templates.Shared(() => Group(Sounds.Enemies.Transformations));

    /// <summary>
    /// The type goes in beside the factory because the ship built depends on it, unlike the sound
    /// groups above, which take no argument.
    /// </summary>
    public static EnemyShip Of(Enemy.Type type) => Templates.Shared(() => Build(type), type);

    /// <summary>
    /// A value with no arm here throws, so a new enemy type needs its own line. Where speed or
    /// diveSpeed is left out, the ship keeps the default of its class.
    /// </summary>
    private static EnemyShip Build(Enemy.Type type) => type switch
    {
        // Drops its shot straight down.
        Enemy.Type.Bee => Assemble(new() { type = type, diveSpeed = 110 }, Armed(new(), warning: 0.45f, Sounds.Enemies.Shots)),
        Enemy.Type.Butterfly => Assemble(new() { type = type, diveSpeed = 105 }, Aimed(new(), warning: 0.55f)),
        Enemy.Type.Dragonfly => Assemble(new() { type = type, diveSpeed = 150 }, Aimed(new(), warning: 0.4f)),
        Enemy.Type.Scorpion => Assemble(new() { type = type }, Aimed(new() { bulletsAmmount = 2 }, warning: 0.55f)),
        Enemy.Type.Commander => Assemble(
            new() { type = type, speed = 95, diveSpeed = 95 },
            Aimed(new SequentialShootEnemyShipCannon { interval = 0.17f }, warning: 0.7f)),
        Enemy.Type.Stingray => Assemble(new() { type = type, speed = 85, diveSpeed = 105 }, Fan(-30, 0, 30)),
        Enemy.Type.Alien => Assemble(
            new() { type = type, speed = 100, diveSpeed = 85 },
            Armed(new CircleBarrageEnemyShipCannon { shootAmount = 12 }, warning: 0.8f, Sounds.Enemies.RingShots)),

        // Its two shots pass on either side of a fleet that holds still beneath it.
        Enemy.Type.SpecialCommander => Assemble(
            new() { type = type, speed = 62 }, Fan(-17, 17), radius: 8, new TwinShipContainer()),
        Enemy.Type.Maple => Assemble(
            new MapleEnemyShip
            {
                type = type,
                speed = 55,
                hitEffectPrefab = EnemyEffects.MapleHit,
                onKilledSound = Sounds.Enemies.MapleKilled.AsEffect(),
            },
            Aimed(new(), warning: 0.55f),
            radius: 7,
            new OnSpawnAudio { useGroup = false, audioContext = Sounds.Enemies.MapleArrive.AsEffect() }),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    /// <summary>
    /// Expects a cannon that Armed has already fitted, and changes both the ship and the cannon it
    /// is given, so each call needs fresh ones. The extras are further components for the same
    /// object, such as the twin container of SpecialCommander.
    /// </summary>
    private static EnemyShip Assemble(
        EnemyShip ship, EnemyShipCannon cannon, float radius = HitRadius, params ReadOnlySpan<Component> extras)
    {
        // The ship's type picks its looks, explosions and accent colour, so it must be set before
        // this call; the initialisers in Build do that.
        SceneObject looks = Themed.Looks(theme => EnemyLooks.Of(theme, ship.type), out ship.gameThemeVisualizer);
        ship.explosionPrefabs = Themed.Each(theme => EnemyEffects.Explosion(theme, ship.type));
        (ship.hitSounds, ship.diveSounds, ship.transformSounds) = (Hits, Dives, Transformations);

        SceneObject wake = Glows.Wake(EnemyLooks.AccentOf(ship.type), width: 5.5f, seconds: 0.42f);
        // Reads the prefire time, so a cannon that skipped Armed would get a warning built from
        // whatever its class starts with.
        SceneObject warning = EnemyEffects.Warning(cannon.prefireDuration);
        var firePoint = new SceneObject("FirePoint");
        cannon.prefireParticleSystem = warning.Get<ParticleEmitter>();
        (cannon as CircleBarrageEnemyShipCannon)?.firepoint = firePoint.Transform;

        // Nothing keeps this object in a variable: it is reached through the ship component added
        // here. The collision mask names the layer of the player's ships, while the enemy itself
        // is put on the enemy layer at the end.
        new SceneObject(ship.type.ToString())
            .With(
                new SphereTrigger { Radius = radius },
                new ZyronaTriggerVolume { collisionMask = LayerMask.Of(Layers.PlayerShips) },
                new PointInFieldTriggerable(),
                ship,
                new EnemyShipMovement(),
                cannon,
                new EnemyMaterialControl { hitCurve = HitFlash })
            .With(extras)
            .Holding(looks.With(new EnemyBearing { ship = ship, wake = wake.Get<TrailRenderer>() }), wake, warning, firePoint)
            .OnLayer(Layers.Enemies);
        return ship;
    }

    /// <summary>
    /// Changes the cannon it is given and returns the same one, so that calls can be nested. Set
    /// aimAtPlayer before calling, because the choice of bullet depends on it.
    /// </summary>
    private static EnemyShipCannon Armed(EnemyShipCannon cannon, float warning, IReadOnlyList<AudioClip> sounds)
    {
        (cannon.prefireDuration, cannon.fireSounds) = (warning, Group(sounds));
        cannon.ammoPrefab = [Bullets.Enemy(ShotOf(cannon))];
        return cannon;
    }

    /// <summary>
    /// The first match wins, so the cannon's class counts before its aim. Commander's sequential
    /// cannon is aimed as well, yet gets a Slug and not a Dart; Scorpion's plain aimed cannon gets
    /// a Dart, and Bee's unaimed one falls through to Drop.
    /// </summary>
    private static HostileShot ShotOf(EnemyShipCannon cannon) => cannon switch
    {
        SequentialShootEnemyShipCannon => HostileShot.Slug,
        SpreadShootEnemyShipCannon => HostileShot.Wave,
        CircleBarrageEnemyShipCannon => HostileShot.Pellet,
        { aimAtPlayer: true } => HostileShot.Dart,
        _ => HostileShot.Drop,
    };

    /// <summary>
    /// The flag is set first because Armed reads it through ShotOf; the other way round, a plain
    /// cannon would be loaded with Drop.
    /// </summary>
    private static EnemyShipCannon Aimed(EnemyShipCannon cannon, float warning)
    {
        cannon.aimAtPlayer = true;
        return Armed(cannon, warning, Sounds.Enemies.AimedShots);
    }

    /// <param name="offsets">How far to the side of the fleet each bullet passes.</param>
    private static EnemyShipCannon Fan(params float[] offsets) => Armed(
        new SpreadShootEnemyShipCannon { bulletAngle = [.. offsets.Select(x => new Vector3(x, 0, 0))] },
        warning: 0.65f, Sounds.Enemies.SpreadShots);

    private static AudioGroup Group(IReadOnlyList<AudioClip> clips) => new(clips.AsEffects(pitchRange: 0.04f));
}
