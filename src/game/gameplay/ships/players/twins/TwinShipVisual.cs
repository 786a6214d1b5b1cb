/*
 * Shows a rescued ship outside the fleet and hands it over once it has caught up. Spawn takes the
 * object from the pool, and the caller then chooses a phase: SetInCaptivity, Escape or
 * FlyAwayFromPlayer. Escape starts the Connect routine, which plays the release, jumps to a point
 * behind the field, chases the fleet and calls AddShip. Connect, the fly-away delay and the
 * end-of-run transition finish in Stop, which clears both routines and the music and returns the
 * object to the pool.
 */
using System.Collections;
using Zyrona.Engine.Animation;
using Zyrona.Game.Core.States;
using Zyrona.Game.Core.Timing;
using Zyrona.Game.Data;
using Zyrona.Game.Data.Ships;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Flow.View;

namespace Zyrona.Game.Gameplay.Ships.Players.Twins;

/// <summary>A rescued ship while it is not part of the fleet: in its cage, on its way to join, and leaving again.</summary>
public sealed class TwinShipVisual : Component, IOnPool, IOnSpawn, IOnDespawn
{
    public const string CAPTIVE_CLIP = "StartIdle";
    public const string RELEASED_CLIP = "ReleasedAnimation";
    public const string APPROACH_CLIP = "EndIdle";
    public const string FLY_AWAY_FROM_PLAYER_CLIP = "FlyAwayFromPlayer";

    private const float LERP_DURATION = 0.4f;

    /// <summary>Far below the field: the freed ship comes round and catches up from behind.</summary>
    private static readonly Vector3 StartPosition = new(0, 0, -200);

    [Authored] internal PlayerShipConfig playerShipData = null!;
    [Authored] internal AudioContext flySound = null!;
    [Authored] internal AudioContext obtainedMusic = null!;
    [Authored] internal AudioContext attachToMainShipSound = null!;

    private ServiceReference<GameplayController> gameplayService;
    private ServiceReference<CameraController> cameraController;
    private ServiceReference<GameStateMachine> gameStateMachine;
    private Routine? connectRoutine;
    private Routine? flyAwayRoutine;
    private AudioPlayer? obtainedMusicPlayer;
    private ClipPlayer anim = null!;

    private Player Fleet => gameplayService.Reference.Player;

    private Transition EndOfRun => gameStateMachine.Reference.GetTransition<EndGameTransition>();

    public static TwinShipVisual Spawn(PlayerShipType type, Vector3 position, Quaternion rotation) =>
        SimplePool.SpawnType(type, position, rotation)!.SceneObject.Get<TwinShipVisual>();

    public void OnPool() => anim = SceneObject.FindInChildren<ClipPlayer>()!;

    /// <summary>
    /// Paired with OnDespawn, so a ship that lies in the pool does not react when a run ends.
    /// </summary>
    public void OnSpawn() => EndOfRun.OnStartTransitionEvent += Stop;

    public void OnDespawn() => EndOfRun.OnStartTransitionEvent -= Stop;

    public void SetInCaptivity() => anim.Play(CAPTIVE_CLIP);

    public void Escape()
    {
        // Leaves its parent first, so the flight is not carried along by whatever held the
        // captive.
        Transform.SetParent(null);
        Routine.StopAndStart(ref connectRoutine, Connect(), this);
        obtainedMusicPlayer = obtainedMusic.Play();
    }

    public void FlyAwayFromPlayer()
    {
        flySound.Play();
        flyAwayRoutine?.Stop();
        // The clip's own length sets the delay, so a longer clip postpones the despawn without a
        // change here.
        flyAwayRoutine = Routine.WaitForSeconds(this, anim.Play(FLY_AWAY_FROM_PLAYER_CLIP)!.Length, Stop);
    }

    public void Stop()
    {
        Routine.StopAndClear(ref connectRoutine);

        // Music that has ended by itself has given its player to another sound.
        if (obtainedMusicPlayer?.Context == obtainedMusic) obtainedMusicPlayer.Stop();
        obtainedMusicPlayer = null;
        Routine.StopAndClear(ref flyAwayRoutine);
        SimplePool.Despawn(SceneObject);
    }

    private IEnumerator Connect()
    {
        anim.Play(RELEASED_CLIP);
        yield return Wait.Seconds(2.2f);
        flySound.Play();
        yield return Wait.Seconds(0.5f);
        // About 2.7 seconds have passed since the escape, and the fleet may have been lost in that
        // time. Without the check the ship would chase a dead player.
        if (!Fleet.IsAlive)
        {
            Stop();
            yield break;
        }

        (Transform.Position, Transform.Rotation) = (StartPosition, Quaternion.Identity);
        anim.Play(APPROACH_CLIP);
        yield return Wait.Seconds(0.2f);

        Timer timer = Timer.StartTimer(LERP_DURATION);
        while (!timer.IsFinished)
        {
            // The fleet's position is read again in each frame, so the ship still arrives if the
            // player moves. With the fleet at z 0 and a normalized time of 0.5, the ship is at z
            // -100.
            Transform.Position = StartPosition.LerpTo(Fleet.Transform.Position, timer.NormalizedTime);
            yield return null;
        }

        // Asked a second time because the fleet can die during the approach. The ship is then not
        // added, but the shake and the return to the pool still follow.
        if (Fleet.IsAlive)
        {
            Fleet.AddShip(playerShipData);
            attachToMainShipSound.Play();
        }

        cameraController.Reference.Effects.Shake(0.3f, new Vector3(2), vibrato: 15, randomness: 40);
        Stop();
    }
}
