/*
 * Times the waves with a routine that lives from OnActivate to OnDeactivate and calls the
 * subclass's Shoot.
 */
using System.Collections;
using Zyrona.Game.Data.Abilities;

namespace Zyrona.Game.Gameplay.Weapons.Abilities.Areas;

/// <summary>Sends out a wave at steady intervals, the first after one interval.</summary>
public abstract class BaseShockwaveAbility<T> : BaseAbility<T> where T : BaseShockwaveSlotConfig
{
    private Routine? fireRoutine;

    public override bool AutoDeactivate => true;

    public override float Duration => AbilitySlotConfig.duration;

    /// <summary>The seconds between two waves.</summary>
    public float FireRate => AbilitySlotConfig.fireRate;

    protected override void OnActivate() => Routine.StopAndStart(ref fireRoutine, SendWaves(), this);

    protected override void OnDeactivate() => Routine.StopAndClear(ref fireRoutine);

    protected abstract void Shoot();

    private IEnumerator SendWaves()
    {
        yield return null;
        float waited = 0;
        while (true)
        {
            // The interval is read from the level in each frame, so a new level also affects a
            // wait already begun. With an interval of 1 and frames of 0.3 seconds, the sum reaches
            // 1.2 before a wave goes out, and counting restarts from 0.
            if (waited > FireRate)
            {
                waited = 0;
                Shoot();
            }

            waited += Time.Delta;
            yield return Wait.EndOfFrame;
        }
    }
}
