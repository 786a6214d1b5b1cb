/*
 * Runs a countdown on the ship and, at its end, swaps the ship for a mere visual that flies off.
 * The ship's removal, the end of twin mode or a disabling ends the countdown early, and all of
 * these go through Remove, which undoes the subscriptions made in OnCreate.
 */
using Zyrona.Game.Core.States;
using Zyrona.Game.Core.Timing;
using Zyrona.Game.Data;
using Zyrona.Game.Gameplay.Flow;

namespace Zyrona.Game.Gameplay.Ships.Players.Twins;

/// <summary>Added to the fleet's second ship, which it sends away when its time is up. Hyperspace does not count.</summary>
public sealed class PlayerTwinShip : Component
{
    private ServiceReference<ConfigService> configService;
    private ServiceReference<GameplayController> gameplayController;
    private PlayerShip playerShip = null!;
    private Player player = null!;
    private State hyperspace = null!;
    private Timer twinShipDurationTimer = null!;

    /// <summary>
    /// Several events and OnDisable lead here, possibly one after another, so each step must bear
    /// repeating; taking off a handler that is already gone does nothing.
    /// </summary>
    public void Remove()
    {
        // Not put off until its destruction: the pool may hand the ship out again within this frame.
        twinShipDurationTimer.Stop();
        playerShip.OnShipRemovedEvent -= OnShipRemoved;
        player.OnPlayerShipFormationChangeEvent -= OnFormationChanged;
        hyperspace.OnEnterEvent -= twinShipDurationTimer.Pause;
        hyperspace.OnExitEvent -= twinShipDurationTimer.Resume;
        Destroy();
    }

    protected override void OnCreate()
    {
        GameplayController gameplay = gameplayController.Reference;
        playerShip = SceneObject.Get<PlayerShip>();
        player = gameplay.Player;
        hyperspace = gameplay.PlayStateMachine.GetState<HyperspacePlayState>();

        float seconds = configService.Reference.Config.TwinShipSpawnConfig.SecondsAfterDestroy;
        twinShipDurationTimer = Timer.StartTimer(seconds, TwinModeTimerOver);
        // A ship that joins during hyperspace gets no enter event, so its timer is paused by hand.
        // With 10 seconds set and 4 spent in hyperspace, it leaves after 14.
        if (gameplay.IsInHyperspace()) twinShipDurationTimer.Pause();

        playerShip.OnShipRemovedEvent += OnShipRemoved;
        player.OnPlayerShipFormationChangeEvent += OnFormationChanged;
        hyperspace.OnEnterEvent += twinShipDurationTimer.Pause;
        hyperspace.OnExitEvent += twinShipDurationTimer.Resume;
    }

    // A quit despawns the ship without raising its removal.
    protected override void OnDisable() => Remove();

    private void OnShipRemoved(PlayerShip ship, PlayerShip.RemoveCause cause) => Remove();

    private void OnFormationChanged(List<PlayerShip> ships)
    {
        // Twin mode is over but this ship is still flying, so it stays on as an ordinary ship:
        // only the countdown goes.
        if (!player.InTwinMode && ships.Contains(playerShip)) Remove();
    }

    private void TwinModeTimerOver()
    {
        playerShip.RemoveSilently();
        var leaver = TwinShipVisual.Spawn(playerShip.PlayerShipConfig.PlayerShipType, Transform.Position, Transform.Rotation);
        // Without a parent, the leaver's flight is its own and follows no other object.
        leaver.Transform.SetParent(null);
        leaver.FlyAwayFromPlayer();
        Remove();
    }
}
