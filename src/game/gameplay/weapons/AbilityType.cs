/*
 * Names the abilities by explicit numbers, so a member's value does not depend on its place in the
 * list. The numbering has gaps, and AbilityContainer uses a value as the key for the pool.
 */
using Zyrona.Game.Gameplay.Weapons.Bullets;

namespace Zyrona.Game.Gameplay.Weapons;

/// <summary>Every ability, the main magnet and the fire-rate boost.</summary>
public enum AbilityType
{
    /// <summary>
    /// Below zero because zero is Laser: an unset field of this type means Laser, not None.
    /// </summary>
    None = -1,
    Laser = 0,
    Shield = 1,
    ThreeCannons = 2,
    FiveCannons = 3,
    CoinDoubler = 4,
    MainMagnet = 5,
    SAMagnet = 10,
    JumboShot = 11,
    Ghost = 12,
    Mines = 13,
    PiercingBullets = 14,
    PlasmaBarrier = 15,
    ExplosiveShot = 16,
    RicochetBullets = 17,
    TwinZapper = 18,
    Trail = 19,
    TwinLaser = 20,
    MissileBarrage = 21,
    CircleBarrage = 22,
    Spreadshot = 23,
    Turret = 24,
    RamShield = 25,
    PelletShot = 26,
    GlitchMines = 27,
    GiantForm = 28,
    ChompoShockwave = 29,
    GhostAerobo = 30,
    ExplosiveShotAerobo = 31,
    SpreadshotAerobo = 32,
    LavaBeam = 33,
    RollumbaBall = 34,
    Shuriken = 35,
    DiscoStars = 36,
    FireRate = 100,
}
