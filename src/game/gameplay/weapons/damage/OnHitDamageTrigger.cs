/*
 * Ends its own life on the first hit, when the time set by SetAutoDeactivation runs out, or when
 * the stage play state exits. These ways lead to Remove, and OnDespawn then stops the timer and
 * lets go of the state's event, which would otherwise reach an object back in the pool.
 */
using System.Collections;
using Zyrona.Game.Core.States;
using Zyrona.Game.Gameplay.Presentation.Motion;

namespace Zyrona.Game.Gameplay.Weapons.Damage;

/// <summary>Debris: it hits once, and otherwise lasts until its time or the stage is over.</summary>
public sealed class OnHitDamageTrigger : DamageTrigger
{
    [Authored] internal SceneObject flickerObject = null!;

    private Routine? autoDeactivationRoutine;

    private State StageState => Gameplay.PlayStateMachine.GetState<StagePlayState>();

    public override void OnSpawn()
    {
        base.OnSpawn();

        // Its last life may have ended in the dark half of a flicker.
        flickerObject.SetActive(true);
        StageState.OnExitEvent += OnStagePlayExit;
    }

    public override void OnDespawn()
    {
        base.OnDespawn();
        Routine.StopAndClear(ref autoDeactivationRoutine);
        StageState.OnExitEvent -= OnStagePlayExit;
    }

    public override void OnDoDamage(IDamageable target)
    {
        base.OnDoDamage(target);
        // The hit itself may have ended the trigger already, through a listener of OnDidDamage for
        // one.
        if (Alive) Remove();
    }

    public void SetAutoDeactivation(float duration) => Routine.StopAndStart(ref autoDeactivationRoutine, Expire(duration), this);

    private void OnStagePlayExit()
    {
        if (Alive) Remove();
    }

    private IEnumerator Expire(float duration)
    {
        // A duration of 5 waits 5 less the flicker's time, so the flicker ends about when the 5
        // are up.
        yield return Wait.Seconds(duration - SimpleAnimation.FLICKER_DURATION);
        Routine flicker = SimpleAnimation.FlickerGameObject(this, flickerObject);
        yield return new LinkToStopRoutine(flicker);
        yield return flicker;
        Remove();
    }
}
