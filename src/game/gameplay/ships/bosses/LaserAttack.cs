/*
 * Runs one laser attack as a routine that the caller can wait for. StartAttack wakes the object
 * and starts Fire, which turns the laser, waits out the warm-up with the damage trigger off, then
 * burns for the rest of the attack. The natural end and StopAttack both go through SwitchOff,
 * which silences the loop and puts the object to sleep.
 */
using System.Collections;
using Zyrona.Engine.Animation;
using Zyrona.Game.Gameplay.Flow.View;
using Zyrona.Game.Gameplay.Weapons.Damage;
using Zyrona.Game.UI.Hud;

namespace Zyrona.Game.Gameplay.Ships.Bosses;

/// <summary>A laser of the boss: it shows where it will strike, and then burns along that line.</summary>
public sealed class LaserAttack : Component, IAttackGenerator
{
    [Authored] internal string key = "Laser_";
    [Authored] internal ClipPlayer animation = null!;
    [Authored] internal float warmupTime = 0.7f;
    [Authored] internal DamageTrigger damageTrigger = null!;
    [Authored] internal AudioContext warmupAudio = null!;
    [Authored] internal AudioContext laserLoopAudio = null!;

    private ServiceReference<CameraController> cameraController;
    private ServiceReference<PauseController> pauseController;
    private AudioPlayer? laserLoopPlayer;
    private Routine? attackRoutine;

    public string Key => key;

    public Routine StartAttack(Attack attack)
    {
        SceneObject.SetActive(true);
        // SwitchOff does not touch the trigger, so without this a second attack could burn during
        // its warm-up.
        damageTrigger.SceneObject.SetActive(false);
        return attackRoutine = Routine.Start(this, Fire(attack));
    }

    public void StopAttack()
    {
        Routine.StopAndClear(ref attackRoutine);
        SwitchOff();
    }

    protected override void OnStart()
    {
        // An attack may already be running when this is called, and hiding the object would cut it
        // off.
        if (!attackRoutine.IsRunning()) SceneObject.SetActive(false);
    }

    private IEnumerator Fire(Attack attack)
    {
        animation.Play();
        Transform.Euler = new(0, attack.StartRotation, 0);
        warmupAudio.Play();
        yield return Wait.Seconds(warmupTime);

        damageTrigger.SceneObject.SetActive(true);
        cameraController.Reference.Effects.Shake(0.3f, new Vector3(2), 15, 40, false);
        laserLoopPlayer = laserLoopAudio.Play();
        pauseController.Reference.OnPauseStatusChangedEvent += OnPauseStatusChanged;
        // The attack's length includes the warm-up: 3 seconds with a warm-up of 0.7 burn for 2.3.
        yield return Wait.Seconds(attack.Length - warmupTime);
        SwitchOff();
    }

    private void OnPauseStatusChanged(PauseController controller, bool isPaused) => laserLoopPlayer?.SetPaused(isPaused);

    private void SwitchOff()
    {
        // After a stop during warm-up no handler was added, and removing an absent one does
        // nothing.
        pauseController.CachedReference?.OnPauseStatusChangedEvent -= OnPauseStatusChanged;
        laserLoopPlayer?.Stop();
        laserLoopPlayer = null;
        SceneObject.SetActive(false);
    }
}
