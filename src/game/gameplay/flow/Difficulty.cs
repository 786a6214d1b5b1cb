/*
 * Keeps two enemy multipliers that rise and fall together by authored steps. Resetting puts both
 * one step under their defaults, and increments stop at the caps. Each step passes through Set,
 * which stores and logs the pair.
 */
namespace Zyrona.Game.Gameplay.Flow;

/// <summary>Two difficulty dials that move in steps.</summary>
public sealed class Difficulty : Component
{
    [Authored] internal float enemyBulletSpeedStep = 0.1f;
    [Authored] internal float enemyShootChanceStep = 0.1f;
    [Authored] internal float enemyBulletCap = 2;
    [Authored] internal float enemyShootCap = 2;
    [Authored] internal float enemyBulletSpeedDefault = 1;
    [Authored] internal float enemyShootChanceDefault = 1;

    /// <summary>
    /// Field initialisers run before this body, so both dials begin at 1 - 0.1 = 0.9.
    /// </summary>
    public Difficulty() => ResetDifficulty();

    public float EnemyBulletSpeedMultiplier { get; set; }

    public float EnemyShootChance { get; set; }

    /// <summary>One step below the defaults, so that the first increment arrives at them.</summary>
    public void ResetDifficulty()
    {
        Log.Info("Difficulty:ResetDifficulty");
        EnemyBulletSpeedMultiplier = enemyBulletSpeedDefault - enemyBulletSpeedStep;
        EnemyShootChance = enemyShootChanceDefault - enemyShootChanceStep;
    }

    /// <summary>
    /// With the initial values, the first step gives about 1.0, and about eleven steps reach the
    /// cap of 2. Zero or negative steps change nothing.
    /// </summary>
    public void IncrementDifficulty(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
        {
            Set(
                MathF.Min(EnemyBulletSpeedMultiplier + enemyBulletSpeedStep, enemyBulletCap),
                MathF.Min(EnemyShootChance + enemyShootChanceStep, enemyShootCap));
        }
    }

    /// <summary>
    /// The caps play no part on the way down.
    /// </summary>
    public void DecrementDifficulty(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
        {
            Set(EnemyBulletSpeedMultiplier - enemyBulletSpeedStep, EnemyShootChance - enemyShootChanceStep);
        }
    }

    private void Set(float bulletSpeed, float shootChance)
    {
        (EnemyBulletSpeedMultiplier, EnemyShootChance) = (bulletSpeed, shootChance);
        Log.Info(FormattableString.Invariant($"Enemy Speed Multiplier: {bulletSpeed}"));
        Log.Info(FormattableString.Invariant($"Enemy Shoot Chance: {shootChance}"));
    }
}
