/*
 * Moves the camera in two ways: LateUpdate offsets it by a fraction of the player's displacement
 * while PlayGameState is active, and Move plays an animation, waits out its length, settles into a
 * resting animation and then calls back. The intro and the two halves of the stage transition are
 * all calls to Move that differ in clips and blend. Starting or resetting a game cancels the
 * pending move and puts the camera back in its menu pose.
 */
using Zyrona.Game.Core.States;
using Zyrona.Game.Debug;
using Zyrona.Game.Gameplay.Presentation.Motion;

namespace Zyrona.Game.Gameplay.Flow.View;

/// <summary>Follows the fleet sideways, and plays the camera's moves for the menu, the intro and hyperspace.</summary>
[TweakableClass]
public sealed class CameraController : Component
{
    public const string MENU_STATE = "MenuAnimation";
    public const string INTRO_STATE = "Intro";
    public const string GAMEPLAY_POSITION_STATE = "GameplayPosition";
    public const string STAGE_TRANSITION_IN_STATE = "StageTransitionIn";
    public const string STAGE_TRANSITION_POSITION_STATE = "StageTransitionPosition";
    public const string STAGE_TRANSITION_OUT_STATE = "StageTransitionOut";

    private const float IntroBlend = 0.5f;

    [Authored] internal float shipMovementFraction = 0.7f;
    [Authored] internal Vector3 allowedAxis = Vector3.UnitX;
    [Authored] internal AnimationGroup animations = null!;
    [Authored] internal Vector3 defaultPosition;
    [Authored] internal AudioContext transitionEndSound = null!;
    [Authored] internal CameraEffects cameraEffects = null!;
    [Authored, TweakableField] internal bool enableEnemyExplosionShake;

    private ServiceReference<GameplayController> gameplayService;
    private ServiceReference<GameStateMachine> gameStateMachine;
    private Routine? pendingMove;
    /// <summary>
    /// Taken from the scene at start and used as the base for following, whereas a reset uses the
    /// authored defaultPosition.
    /// </summary>
    private Vector3 startPosition;
    private bool active;

    public CameraEffects Effects => cameraEffects;

    public bool EnableEnemyExplosionShake => enableEnemyExplosionShake;

    private GameStateMachine Game => gameStateMachine.Reference;

    public void DoIntro(Action? introComplete) => Move(INTRO_STATE, IntroBlend, GAMEPLAY_POSITION_STATE, introComplete);

    public void DoStageTransitionIn(Action? done) => Move(STAGE_TRANSITION_IN_STATE, 0, STAGE_TRANSITION_POSITION_STATE, done);

    public void DoStageTransitionOut(Action? done)
    {
        // The sound starts together with the outward move, not when the move ends.
        transitionEndSound.Play();
        Move(STAGE_TRANSITION_OUT_STATE, 0, GAMEPLAY_POSITION_STATE, done);
    }

    public void DoMenuAnimation() => animations.PlayAndReturnMaxClipLength(MENU_STATE, 0);

    public void ResetToOriginalPosition() => Transform.Position = defaultPosition;

    protected override void OnCreate()
    {
        // These handlers last from creation to destruction, so a reset also reaches a disabled
        // camera, while the following handlers are held only while it is enabled.
        Game.GetTransition<ResetGameTransition>().OnStartTransitionEvent += OnReset;
        Game.GetTransition<InitializeGameTransition>().OnStartTransitionEvent += OnReset;
    }

    protected override void OnEnable()
    {
        Game.GetState<PlayGameState>().OnEnterEvent += StartFollowing;
        Game.GetState<PlayGameState>().OnExitEvent += StopFollowing;
    }

    protected override void OnStart() => startPosition = Transform.Position;

    protected override void LateUpdate()
    {
        if (!active) return;
        // The position is computed from the fixed start rather than added to the last frame's, so
        // no drift builds up. With the default values, a player 10 units to the side moves the
        // camera 7 along X and leaves the other axes at the start.
        Transform.Position =
            startPosition + gameplayService.Reference.Player.GetOffsetFromStartPosition() * shipMovementFraction * allowedAxis;
    }

    protected override void OnDisable()
    {
        Game.GetState<PlayGameState>().OnEnterEvent -= StartFollowing;
        Game.GetState<PlayGameState>().OnExitEvent -= StopFollowing;
    }

    protected override void OnDestroy()
    {
        Game.GetTransition<ResetGameTransition>().OnStartTransitionEvent -= OnReset;
        Game.GetTransition<InitializeGameTransition>().OnStartTransitionEvent -= OnReset;
    }

    private void StartFollowing() => active = true;

    private void StopFollowing() => active = false;

    private void OnReset()
    {
        // The move's callback would start the run's next event in the menu.
        Routine.StopAndClear(ref pendingMove);
        ResetToOriginalPosition();
        DoMenuAnimation();
    }

    /// <summary>
    /// The wait is as long as the longest clip started. The resting animation is set before the
    /// callback runs, so a callback that starts another move has its animation played last and not
    /// overridden by the resting one.
    /// </summary>
    private void Move(string animation, float blend, string restingAnimation, Action? done) =>
        pendingMove = Routine.WaitForSeconds(this, animations.PlayAndReturnMaxClipLength(animation, blend), () =>
        {
            animations.PlayAndReturnMaxClipLength(restingAnimation, 0);
            done?.Invoke();
        });
}
