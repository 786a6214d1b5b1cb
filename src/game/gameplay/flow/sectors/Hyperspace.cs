/*
 * Drives the flight as a chain of callbacks: the camera moves in, the coin flight runs, the ship
 * is centred, and the camera moves out before the event completes. The player cannot shoot during
 * the whole chain, and steering is locked except while coins are flying. A game reset can break
 * the chain at any link through OnReset, which drops the coins and deactivates the object without
 * completing the event.
 */
using System.Collections;
using Zyrona.Game.Core.States;
using Zyrona.Game.Gameplay.Flow.View;
using Zyrona.Game.Gameplay.Ships.Players;

namespace Zyrona.Game.Gameplay.Flow.Sectors;

/// <summary>The flight between two sectors. Its object, and so everything drawn below it, is active only meanwhile.</summary>
public sealed class Hyperspace : GameEvent
{
    public const string TRIGGER_STAGE_TRANSITION_IN = CameraController.STAGE_TRANSITION_IN_STATE;
    public const string TRIGGER_STAGE_TRANSITION_OUT = CameraController.STAGE_TRANSITION_OUT_STATE;

    private const float MoveBackDelay = 1;

    private ServiceReference<CameraController> cameraController;
    private ServiceReference<GameStateMachine> gameStateMachine;
    private ServiceReference<BackgroundController> backgroundService;
    private CoinHyperspace? coinHyperSpace;

    private Player Player => Gameplay.Player;

    private PlayerShipMovement Steering => Player.PlayerShipMovement;

    private Transition GameReset => gameStateMachine.Reference.GetTransition<ResetGameTransition>();

    protected override void StartGameEvent()
    {
        Steering.LockPlayerMovement(true);
        Player.SetAllowShooting(false);
        // Finish leaves this subscription in place, so removing it first keeps a later flight from
        // adding a second one.
        GameReset.OnStartTransitionEvent -= OnReset;
        GameReset.OnStartTransitionEvent += OnReset;
        Steering.MoveToCenter(null);
        SceneObject.SetActive(true);
        Player.ResetVisuals();
        cameraController.Reference.DoStageTransitionIn(StartCoinFlight);
    }

    private void StartCoinFlight()
    {
        backgroundService.Reference.HideBackground();
        Player.SetSwingAxis(ShipSwing.SwingAxis.Y);
        // The wait runs on this object, not on the coin flight's, which is destroyed right after
        // the callback.
        coinHyperSpace = CoinHyperspace.Create(() => Routine.Start(this, CentreOnceAlive()));
    }

    private IEnumerator CentreOnceAlive()
    {
        while (!Player.IsAlive) yield return null;
        // Locked again because the coin flight may have freed the steering.
        Steering.LockPlayerMovement(true);
        Steering.MoveToCenter(Arrive);
    }

    private void Arrive()
    {
        // This event has not completed yet, so the sector controller still stands on the old
        // sector. In the last sector the next one is the same again.
        backgroundService.Reference.ShowBackground(Gameplay.SectorController.GetNextSector());
        cameraController.Reference.DoStageTransitionOut(Finish);
        // Runs alongside the camera transition. Finish deactivates the object and would cut this
        // wait off, so the delay must stay shorter than the transition.
        Routine.WaitForSeconds(this, MoveBackDelay, () => Steering.MoveBackToStartPosition(null));
    }

    private void Finish()
    {
        Steering.LockPlayerMovement(false);
        Player.SetSwingAxis(ShipSwing.SwingAxis.Z);
        Player.SetAllowShooting(true);
        // Completion comes last, because it may start the next event, which should find this
        // flight fully closed.
        SceneObject.SetActive(false);
        Complete();
    }

    private void OnReset()
    {
        // Null when the reset comes before the camera has finished moving in.
        coinHyperSpace?.Reset();
        coinHyperSpace = null;
        // Deactivating also ends the waits that run on this object.
        SceneObject.SetActive(false);
        GameReset.OnStartTransitionEvent -= OnReset;
    }
}
