/*
 * Runs one boss attack as a routine. Perform hands the whole burst to the Cannon on the same
 * object, then turns that object from the start to the end angle while the cannon fires, so each
 * volley leaves at the angle reached by then. Prepare is passed along as a callback to fit each
 * bullet to the attack.
 */
using System.Collections;
using Zyrona.Game.Core.Timing;
using Zyrona.Game.Gameplay.Ships.Bosses;

namespace Zyrona.Game.Gameplay.Weapons.Bullets;

/// <summary>Turns an attack of the boss into a sweeping fan of bullets from the <see cref="Cannon"/> beside it.</summary>
public sealed class BurstCannon : Component, IAttackGenerator
{
    [Authored] internal string key = "Cannon_";

    private Routine? attackRoutine;

    public string Key => key;

    private Cannon Cannon => field ??= SceneObject.Get<Cannon>();

    public Routine StartAttack(Attack attack) => attackRoutine = Routine.Start(this, Perform(attack));

    /// <summary>Stops the sweep; a burst that the cannon has begun goes on to its last shot.</summary>
    public void StopAttack() => Routine.StopAndClear(ref attackRoutine);

    /// <summary>
    /// Centres the fan on straight ahead: 3 points 10 degrees apart give -10, 0 and 10, and 4 give
    /// -15, -5, 5 and 15.
    /// </summary>
    private static CannonShootPoint[] Fan(int count, float angleBetween) =>
    [
        .. Enumerable.Range(0, count).Select(i => new CannonShootPoint(Vector3.Zero, Yaw(angleBetween * (i - (count - 1) / 2f)))),
    ];

    private static Quaternion Yaw(float degrees) => Quaternion.Around(Vector3.Up, degrees);

    private static GameplayPoolType KindOf(string name)
    {
        foreach (GameplayPoolType kind in Enum.GetValues<GameplayPoolType>())
        {
            if (kind.ToString().Equals(name, StringComparison.OrdinalIgnoreCase)) return kind;
        }

        // An unknown name is logged and the attack goes on with the standard boss bullet.
        Log.Error("GameplayPoolType does not contain " + name);
        return GameplayPoolType.BossBullet;
    }

    private static void Prepare(BaseBullet bullet, Attack attack)
    {
        bullet.OverwriteSpeedMultiplier(attack.BulletSpeed);
        bullet.Health.ChangeHealth(attack.Hp);
        // A lifetime of zero or less keeps the bullet's own.
        if (attack.Lifetime > 0) bullet.OverrideMaxLife(attack.Lifetime);
        if (bullet is EnemyHomingBullet missile) missile.OverrideEndOfLifetimeRadius(attack.Radius);
    }

    private IEnumerator Perform(Attack attack)
    {
        // The number of volleys is rounded down: 2.5 seconds at a rate of 3 gives 7.
        Cannon.Burst(
            Scalar.FloorToInt(attack.Length * attack.FireRate), Fan(attack.AmountOfShootPoints, attack.AngleBetweenShootPoints),
            attack.FireRate, KindOf(attack.BurstType), bullet => Prepare(bullet, attack));

        Timer timer = Timer.StartTimer(attack.Length);
        while (!timer.IsFinished)
        {
            Transform.Rotation = Quaternion.Lerp(Yaw(attack.StartRotation), Yaw(attack.EndRotation), timer.NormalizedTime);
            yield return null;
        }

        // The routine ends only after the cooldown, so a caller that waits for it waits for both.
        yield return Wait.Seconds(attack.CoolDown);
    }
}
