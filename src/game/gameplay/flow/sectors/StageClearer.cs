/*
 * Holds back a callback until enemy fire is gone, the pickups worth having are collected or timed
 * out, and the player is alive. ClearStage starts the routine and listens for the end of the run,
 * which cancels the wait without calling back. The waits for fire and pickups have time limits,
 * while the one for a living player has none. On the normal path the routine removes its own
 * listener before it hands over control.
 */
using System.Collections;
using Zyrona.Game.Core.States;
using Zyrona.Game.Gameplay.Weapons;
using Zyrona.Game.Gameplay.Weapons.Damage;
using Zyrona.Game.Gameplay.Weapons.Pickups;

namespace Zyrona.Game.Gameplay.Flow.Sectors;

/// <summary>Waits, within limits, until the field is quiet enough for a hyperspace flight.</summary>
public sealed class StageClearer : Component
{
    private const float MAX_TIME_TO_WAIT_ON_DAMAGETRIGGERS = 5;
    private const float MAX_PICK_UP_WAIT_SECONDS_AT_STAGE_END = 3;
    private const float FLICKER_INTERVAL = 0.2f;

    private static readonly PickUpType[] WorthWaitingFor = [PickUpType.Ability, PickUpType.Coins, PickUpType.FireRate];

    private ServiceReference<GameplayController> gameplayController;
    private ServiceReference<GameStateMachine> gameStateMachine;
    private Routine? waitForClearedStageRoutine;

    private GameplayController Gameplay => gameplayController.Reference;

    private Transition EndOfRun => gameStateMachine.Reference.GetTransition<EndGameTransition>();

    private bool IsEnemyFireFlying => Gameplay.DamageTriggerController.GetNumberOfDamageTriggers(DamageableType.Player) > 0;

    public void ClearStage(Action stageClearedCallback)
    {
        EndOfRun.OnStartTransitionEvent += OnRunLeft;
        waitForClearedStageRoutine = Routine.Start(this, WaitForClearedStage(stageClearedCallback));
    }

    /// <summary>
    /// Ends only the wait; the listener for the end of the run is removed separately by Stop.
    /// </summary>
    public void StopWaitingForClearedStage() => Routine.StopAndClear(ref waitForClearedStageRoutine);

    public void Stop() => EndOfRun.OnStartTransitionEvent -= OnRunLeft;

    private void OnRunLeft()
    {
        StopWaitingForClearedStage();
        Stop();
    }

    private IEnumerator WaitForClearedStage(Action stageClearedCallback)
    {
        // Sums frame times, so the limit holds at any frame rate. The loop ends early once nothing
        // that targets the player is left.
        for (float waited = 0; IsEnemyFireFlying && waited < MAX_TIME_TO_WAIT_ON_DAMAGETRIGGERS; waited += Time.Delta)
        {
            yield return null;
        }

        // Still true only if the time limit ended the loop. The leftovers are logged and the
        // clearing goes on.
        if (IsEnemyFireFlying) ReportLeaks();
        yield return BlinkPickups(Gameplay.PickUpController);
        // Removes what is left, including kinds of pickup that were not waited for.
        Gameplay.PickUpController.ClearActivePickups();

        while (!Gameplay.Player.IsAlive) yield return null;
        // Unsubscribed before the callback, so that a later end of the run does not reach a wait
        // that is already over.
        Stop();
        stageClearedCallback();
    }

    private static IEnumerator BlinkPickups(PickUpController pickups)
    {
        bool hidden = false;
        float waited = 0;
        while (pickups.GetNumberOfPickupsInTheField(WorthWaitingFor) > 0 && waited < MAX_PICK_UP_WAIT_SECONDS_AT_STAGE_END)
        {
            waited += Time.Delta;
            // The comparison with the interval binds tighter than the inequality, so this asks
            // whether the state differs from the wanted one. At 0.1 seconds the pickups should be
            // hidden, at 0.25 shown, and at 0.45 hidden again. Calls are made only when the state
            // flips, not on each frame.
            if (hidden != waited % (2 * FLICKER_INTERVAL) < FLICKER_INTERVAL)
            {
                hidden = !hidden;
                if (hidden) pickups.HidePickups();
                else pickups.ShowPickups();
            }

            yield return null;
        }
    }

    private void ReportLeaks()
    {
        Log.Error("Some DamageTriggers probably leaked and are still active");
        // Lists the triggers of every target, not just those aimed at the player.
        foreach (var triggers in Gameplay.DamageTriggerController.DamageTriggersInFieldByTarget.Values)
        {
            foreach (DamageTrigger trigger in triggers) Log.Error(trigger.SceneObject.Name);
        }
    }
}
