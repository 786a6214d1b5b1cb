/*
 * On each spawn, hangs a twin ship's visual on the enemy and starts a coroutine of cries for help.
 * The enemy's destroyed event decides the captive's fate by its cause, then forgets it and
 * silences the cries. A despawn drops the subscription and the routine but leaves the captive
 * alone. OnPool has to come first, as it supplies the enemy ship that the other steps use.
 */
using System.Collections;
using Zyrona.Game.Data;
using Zyrona.Game.Data.Ships;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Ships.Enemies;
using Zyrona.Game.UI.Hud.Messages;
using Zyrona.Game.UI.Texts;

namespace Zyrona.Game.Gameplay.Ships.Players.Twins;

/// <summary>Makes an enemy tow a captive, which calls for help and is freed when the enemy is destroyed.</summary>
public sealed class TwinShipContainer : Component, IOnPool, IOnSpawn, IOnDespawn
{
    public const string HELP_TEXT_KEY = "HelpText";

    private ServiceReference<GameplayController> gameplayService;
    private ServiceReference<MessageDisplayController> messageService;
    private ServiceReference<ConfigService> configService;
    private EnemyShip enemyShip = null!;
    private Routine? askForHelpRoutine;
    private TwinShipVisual? twinShipVisual;

    // The end of a run takes the captive away before its carrier is cleared.
    private TwinShipVisual? Captive => twinShipVisual?.Transform.Parent == Transform ? twinShipVisual : null;

    public void OnPool() => enemyShip = SceneObject.Get<EnemyShip>();

    public void OnSpawn()
    {
        Config config = configService.Reference.Config;
        PlayerShipType type = config.TwinShipSpawnConfig.GetTwinShip();
        // Every type that the spawn config can draw needs an entry here, as the position and the
        // audio are read from it unchecked.
        PlayerShipConfig playerShipConfig = config.PlayerShipsConfig.GetPlayerShipConfig(type)!;

        twinShipVisual = TwinShipVisual.Spawn(type, Transform.Position, Transform.Rotation);
        // Parented first, because the position that follows is relative to the carrier; Captive
        // also knows its ship by this parent.
        twinShipVisual.Transform.SetParent(Transform);
        twinShipVisual.Transform.LocalPosition = playerShipConfig.TwinShipPosition;
        twinShipVisual.SetInCaptivity();

        enemyShip.OnShipDestroyedEvent += OnCarrierRemoved;
        gameplayService.Reference.DisplayRandomFriendImage.DisplayFriend(enemyShip);
        Routine.StopAndStart(ref askForHelpRoutine, AskForHelp(playerShipConfig), this);
    }

    public void OnDespawn()
    {
        // The pool reuses this component, and a handler left on would run twice after the next
        // spawn.
        enemyShip.OnShipDestroyedEvent -= OnCarrierRemoved;
        Routine.StopAndClear(ref askForHelpRoutine);
    }

    private void OnCarrierRemoved(EnemyShip carrier, Enemy.RemoveCause cause)
    {
        // Only destruction frees the captive; any other removal of the carrier just stops it.
        if (cause == Enemy.RemoveCause.Destroyed) Captive?.Escape();
        else Captive?.Stop();

        // Forgotten at once, so that a later event cannot act on a visual that has gone its own
        // way.
        twinShipVisual = null;
        Routine.StopAndClear(ref askForHelpRoutine);
    }

    private IEnumerator AskForHelp(PlayerShipConfig captive)
    {
        // Has no end of its own and runs until the routine is stopped.
        while (true)
        {
            // Waiting first keeps the spawn itself silent; after that a cry follows every 0.2 to
            // 0.6 seconds.
            yield return Wait.Seconds(Rng.Range(0.2f, 0.6f));
            var scale = new Vector3(Rng.Range(0.8f, 1.4f));
            messageService.Reference.Show(
                Transform.Position, scale, MessageType.Points, Rng.Range(0, 0.3f), Localization.Localize(HELP_TEXT_KEY));
            captive.TwinShipHelpAudio.Play();
        }
    }
}
