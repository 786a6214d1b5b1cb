/*
 * Runs the common life cycle of an ability, while subclasses supply the effect through OnActivate,
 * AbilityUpdate and OnDeactivate. Activate binds the ship, starts the sounds, the timer and a
 * per-frame routine, and listens for reset and pause. The timer calls Deactivate directly, while a
 * reset or an outside caller goes through ForceDeactivate. Deactivate undoes what Activate set up
 * and sends the object back to the pool, so an instance can be activated again.
 */
using Zyrona.Game.Core.Objects;
using Zyrona.Game.Core.States;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Ships.Players;
using Zyrona.Game.UI.Hud;
using Timer = Zyrona.Game.Core.Timing.Timer;

namespace Zyrona.Game.Gameplay.Weapons.Abilities;

/// <summary>A pooled power that runs on one ship until its time is up, it is stopped or the game is reset.</summary>
public abstract class BaseAbility : Component
{
    public const float FLICKER_DURATION = 1.6f;
    public const float FLICKER_INTERVAL = 0.2f;
    public const float SINGLE_FLICKER_DURATION = 0.1f;

    [Authored] internal bool applySpeedPickup = true;
    [Authored] internal AudioContext? activationSound;
    [Authored] internal AudioContext? deactivationSound;
    [Authored] internal AudioContext? loopSound;

    private ServiceReference<GameStateMachine> gameStateMachine;
    private ServiceReference<PauseController> pauseController;
    private ServiceReference<GameplayController> gameplayController;
    private AudioPlayer? loopSoundPlayer;
    private Routine? updateRoutine;
    private bool flickerOn = true;
    private bool running;

    public delegate void DeactivatedDelegate(BaseAbility ability);

    public event DeactivatedDelegate? OnDeactivatedEvent;

    /// <summary>Whether extra-shot pickups may change the ship's main cannon while this runs.</summary>
    public bool ApplySpeedPickup => applySpeedPickup;

    public PlayerShip PlayerShip { get; private set; } = null!;

    /// <summary>Null for an ability that does not end by itself.</summary>
    public Timer? AutoDeactivateTimer { get; private set; }

    public virtual float DelayPlayLoopSound => 0;

    public abstract AbilityType AbilityType { get; }

    public abstract bool AutoDeactivate { get; }

    /// <summary>
    /// Read at activation, and then only if AutoDeactivate is true and the caller gives no
    /// override.
    /// </summary>
    public abstract float Duration { get; }

    protected GameplayController Gameplay => gameplayController.Reference;

    protected bool IsRunInPlay => gameStateMachine.Reference.CurrentState is PlayGameState;

    private ResetGameTransition Reset => gameStateMachine.Reference.GetTransition<ResetGameTransition>();

    // The voice may have been given to another sound since.
    private AudioPlayer? LoopVoice => loopSoundPlayer?.Context == loopSound ? loopSoundPlayer : null;

    public void Activate(PlayerShip ship, float? durationOverride = null)
    {
        PlayerShip = ship;
        running = true;
        Reset.OnStartTransitionEvent += ForceDeactivate;
        if (SceneObject.Find<FollowTransform>() is { } follow)
        {
            follow.Target = ship.Transform;
            Transform.Position = ship.Transform.Position;
        }

        activationSound?.Play();
        PlayLoopSound(DelayPlayLoopSound);
        OnActivate();
        // Starts after OnActivate, so the subclass is set up before its time begins to run.
        if (AutoDeactivate) AutoDeactivateTimer = Timer.StartTimer(durationOverride ?? Duration, Deactivate);
        updateRoutine = Routine.Update(this, UpdateStep);
        pauseController.Reference.OnPauseStatusChangedEvent += OnPauseStatusChanged;
    }

    public void ForceDeactivate()
    {
        // Cancelled first, or the timer could still fire later and end a new activation of the
        // same pooled object.
        AutoDeactivateTimer?.Cancel();
        Deactivate();
    }

    public void ResetAbility() => SimplePool.Despawn(SceneObject);

    /// <summary>
    /// The one way out for an ability. The subclass cleans up in OnDeactivate before the object is
    /// despawned, and listeners of OnDeactivatedEvent are told after that, so they receive an
    /// ability that has already gone back to the pool.
    /// </summary>
    protected void Deactivate()
    {
        // A reset still calls a listener that an earlier listener has already ended.
        if (!running) return;
        running = false;
        Routine.StopAndClear(ref updateRoutine);
        StopLoopSound();
        deactivationSound?.Play();
        OnDeactivate();
        ResetAbility();
        OnDeactivatedEvent?.Invoke(this);
        Reset.OnStartTransitionEvent -= ForceDeactivate;
        pauseController.Reference.OnPauseStatusChangedEvent -= OnPauseStatusChanged;
    }

    protected abstract void OnActivate();

    protected virtual void AbilityUpdate()
    {
    }

    protected abstract void OnDeactivate();

    protected virtual void OnFlickerShow()
    {
    }

    protected virtual void OnFlickerHide()
    {
    }

    protected void PlayLoopSound(float delay = 0) => loopSoundPlayer = loopSound?.Play(delay);

    protected void StopLoopSound()
    {
        LoopVoice?.Stop();
        loopSoundPlayer = null;
    }

    protected virtual void OnPauseStatusChanged(PauseController controller, bool isPaused) => LoopVoice?.SetPaused(isPaused);

    private void UpdateStep()
    {
        // An ability without a timer does not match the pattern and so does not flicker.
        if (AutoDeactivateTimer is { RemainingTime: <= FLICKER_DURATION and var remaining }) Flicker(remaining);
        AbilityUpdate();
    }

    private void Flicker(float remaining)
    {
        // The last 1.6 seconds hold eight cycles of 0.2 seconds, shown in the first half and
        // hidden in the second. With 1.55 seconds left the remainder is 0.15, so it is shown; with
        // 1.45 left it is 0.05, so it is hidden. The hooks are called only when this state
        // changes.
        bool shown = remaining % FLICKER_INTERVAL >= SINGLE_FLICKER_DURATION;
        if (shown == flickerOn) return;
        if (shown) OnFlickerShow();
        else OnFlickerHide();
        flickerOn = shown;
    }
}
