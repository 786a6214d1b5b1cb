/*
 * Lists what the abilities need from the object pools, pairing a type key with a template and a
 * starting count. The entries are split by the pool that takes them. Controller makes the whole
 * pool of the abilities themselves, while ShotsAndBlasts and Hits return only parts of a list,
 * which GameplayPools and EffectPools splice into their own. An ability that fires something with
 * a blast and a hit effect can therefore have lines in all three methods, under keys from three
 * different enums, and adding one means checking each of them.
 */
using Zyrona.Content.Abilities;
using Zyrona.Content.UI.Hud;
using Zyrona.Game.Core.Pooling;
using Zyrona.Game.Gameplay.Weapons;

namespace Zyrona.Content.Pools;

/// <summary>The template of each ability, and the abilities' lines in the other pools.</summary>
internal static class AbilityPools
{
    /// <summary>
    /// Calls each template factory while the list is being built, so the work is done here and not
    /// when an ability is first used. MainMagnet starts with two instances and the others with one.
    /// A key stands in the list once, and a new ability type needs its own line, even where it is a
    /// variant of another: Spreadshot and SpreadshotAerobo have separate keys and separate
    /// templates.
    /// </summary>
    public static AbilityPoolController Controller() => new()
    {
        data =
        [
            new(AbilityType.MainMagnet, ShipAbilities.MainMagnet(), 2),
            new(AbilityType.JumboShot, CannonAbilities.JumboShot(), 1),
            new(AbilityType.DiscoStars, CannonAbilities.DiscoStars(), 1),
            new(AbilityType.MissileBarrage, CannonAbilities.MissileBarrage(), 1),
            new(AbilityType.PiercingBullets, CannonAbilities.PiercingBullets(), 1),
            new(AbilityType.Shuriken, CannonAbilities.Shuriken(), 1),
            new(AbilityType.RicochetBullets, CannonAbilities.RicochetBullets(), 1),
            new(AbilityType.PelletShot, CannonAbilities.PelletShot(), 1),
            new(AbilityType.TwinZapper, CannonAbilities.TwinZapper(), 1),
            new(AbilityType.CircleBarrage, CannonAbilities.CircleBarrage(), 1),
            new(AbilityType.Spreadshot, CannonAbilities.Spreadshot(), 1),
            new(AbilityType.SpreadshotAerobo, CannonAbilities.SpreadshotAerobo(), 1),
            new(AbilityType.ExplosiveShot, CannonAbilities.ExplosiveShot(), 1),
            new(AbilityType.ExplosiveShotAerobo, CannonAbilities.ExplosiveShotAerobo(), 1),
            new(AbilityType.RollumbaBall, CannonAbilities.RollumbaBall(), 1),
            new(AbilityType.Turret, CannonAbilities.Turret(), 1),
            new(AbilityType.TwinLaser, BeamAbilities.TwinLaser(), 1),
            new(AbilityType.LavaBeam, BeamAbilities.LavaBeam(), 1),
            new(AbilityType.PlasmaBarrier, BeamAbilities.PlasmaBarrier(), 1),
            new(AbilityType.Trail, BeamAbilities.Trail(), 1),
            new(AbilityType.SAMagnet, ShipAbilities.SAMagnet(), 1),
            new(AbilityType.Ghost, ShipAbilities.Ghost(), 1),
            new(AbilityType.GhostAerobo, ShipAbilities.GhostAerobo(), 1),
            new(AbilityType.RamShield, ShipAbilities.RamShield(), 1),
            new(AbilityType.GiantForm, ShipAbilities.GiantForm(), 1),
            new(AbilityType.Mines, ShipAbilities.Mines(), 1),
            new(AbilityType.GlitchMines, ShipAbilities.GlitchMines(), 1),
            new(AbilityType.ChompoShockwave, ShipAbilities.ChompoShockwave(), 1),
        ],
    };

    /// <summary>
    /// The shots come first, then the blasts they leave. Counts differ widely with the entry:
    /// RocketTrail and BarrageBullet start with 32, JumboBullet with 6 and its blast with 3. Look
    /// entries up by key, since the template can have another name: HomingBulletDamage is made by
    /// Missile, ExplosionDamage by Mine and ExplosiveBulletAeroboDamage by ClockworkBomb. Keys must
    /// also stay distinct from those in GameplayPools.Controller, because both lists end up in one
    /// pool. The last entry is a particle burst that comes from the interface's AbilityRow.
    /// </summary>
    public static GameplayPoolData[] ShotsAndBlasts() =>
    [
        new(GameplayPoolType.JumboBullet, AbilityShots.JumboBullet(), 6),
        new(GameplayPoolType.DiscoStar, AbilityShots.DiscoStar(), 6),
        new(GameplayPoolType.HomingBullet, AbilityShots.HomingBullet(), 14),
        new(GameplayPoolType.RocketTrail, AbilityShots.RocketTrail(), 32),
        new(GameplayPoolType.TurretBullet, AbilityShots.TurretBullet(), 6),
        new(GameplayPoolType.ExplosiveBullet, AbilityShots.ExplosiveBullet(), 1),
        new(GameplayPoolType.ExplosiveBulletAerobo, AbilityShots.ExplosiveBulletAerobo(), 1),
        new(GameplayPoolType.DebrisHazard, AbilityShots.DebrisHazard(), 6),
        new(GameplayPoolType.PiercingBullet, AbilityShots.PiercingBullet(), 6),
        new(GameplayPoolType.ShurikenBullet, AbilityShots.ShurikenBullet(), 6),
        new(GameplayPoolType.RicochetBullet, AbilityShots.RicochetBullet(), 6),
        new(GameplayPoolType.PelletShotBullet, AbilityShots.PelletShotBullet(), 6),
        new(GameplayPoolType.BarrageBullet, AbilityShots.BarrageBullet(), 32),
        new(GameplayPoolType.SpreadBullet, AbilityShots.SpreadBullet(), 6),
        new(GameplayPoolType.BarrageBulletAerobo, AbilityShots.BarrageBulletAerobo(), 6),
        new(GameplayPoolType.ZapperBullet, AbilityShots.ZapperBullet(), 6),
        new(GameplayPoolType.RedPlayerBullet, AbilityShots.RedPlayerBullet(), 6),
        new(GameplayPoolType.Rollumba, AbilityShots.Rollumba(), 2),
        new(GameplayPoolType.Mine, AbilityShots.Mine(), 6),
        new(GameplayPoolType.GlitchMine, AbilityShots.GlitchMine(), 6),
        new(GameplayPoolType.ChompoShockwave, AbilityShots.ChompoShockwave(), 2),
        new(GameplayPoolType.TrailNode, BeamAbilities.TrailNode(), 8),
        new(GameplayPoolType.JumboBulletDamage, AbilityBlasts.Jumbo(), 3),
        new(GameplayPoolType.DiscoStarDamage, AbilityBlasts.DiscoStar(), 3),
        new(GameplayPoolType.HomingBulletDamage, AbilityBlasts.Missile(), 5),
        new(GameplayPoolType.TurretBulletDamage, AbilityBlasts.TurretShell(), 3),
        new(GameplayPoolType.ExplosionDamage, AbilityBlasts.Mine(), 3),
        new(GameplayPoolType.GlitchMineExplosion, AbilityBlasts.GlitchMine(), 3),
        new(GameplayPoolType.ExplosiveBulletDamage, AbilityBlasts.Shell(), 1),
        new(GameplayPoolType.ExplosiveBulletAeroboDamage, AbilityBlasts.ClockworkBomb(), 1),
        new(GameplayPoolType.GhostReemergenceDamage, AbilityBlasts.Ghost(), 1),
        new(GameplayPoolType.GhostAeroboReemergenceDamage, AbilityBlasts.GhostAerobo(), 1),
        new(GameplayPoolType.AbilitySlotsParticles, AbilityRow.Burst(), 1),
    ];

    /// <summary>
    /// These are keyed by EffectPoolType and so go to EffectPools, not to the gameplay pool that
    /// holds the damaging blasts. The two bullet hits start with four instances each, the Rollumba
    /// explosion with one.
    /// </summary>
    public static EffectPoolData[] Hits() =>
    [
        new(EffectPoolType.PiercingBulletHitEffect, AbilityBlasts.PiercingHit(), 4),
        new(EffectPoolType.ShurikenHitEffect, AbilityBlasts.ShurikenHit(), 4),
        new(EffectPoolType.RollumbaExplosionEffect, AbilityBlasts.RollumbaExplosion(), 1),
    ];
}
