/*
 * Moves the fleet's root in two ways: Update steers it by pointer or cruise curve, and the MoveTo
 * coroutine flies it to a fixed point. Steering turns the input into a target, blends in the
 * lerped offset, limits the step by moveSpeed and then clamps the result to the view. A lock, on
 * from the beginning, gates steering alone; the intro and a revival open it, while death and a
 * game reset close it. Both ways share moveSpeed, which the intro overwrites.
 */
using System.Collections;
using Zyrona.Engine.Graphics;
using Zyrona.Engine.Hosting;
using Zyrona.Engine.UI;
using Zyrona.Game.Core.States;
using Zyrona.Game.Debug;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Flow.Field;
using Zyrona.Game.Progress;
using Zyrona.Game.Progress.Saving;
using Zyrona.Game.Services.Devices;

namespace Zyrona.Game.Gameplay.Ships.Players;

/// <summary>Drags the fleet after the finger, and keeps it in view.</summary>
[TweakableClass]
public sealed class PlayerShipMovement : BaseShipMovement
{
    private const float IntroRampSeconds = 1;
    private const float SpeedAtEndOfRamp = 200;
    private const float FullSpeed = 400;
    /// <summary>
    /// Compared with a squared distance, so a flight counts as arrived within about 0.32 units.
    /// </summary>
    private const float ArrivalDistanceSquared = 0.1f;
    private const float CruiseWidth = 400;
    private const float CruiseHeight = 100;

    [Authored] internal float moveSpeed = 70;

    /// <summary>Added to the point under the finger.</summary>
    [Authored] internal Vector3 fingerOffset;

    /// <summary>Steers in cruise mode, by game time.</summary>
    [Authored] internal Curve cruiseVectorCurve = null!;

    /// <summary>Margins as shares of the view: left, top, right, bottom.</summary>
    [Authored] internal Vector4 screenBorder = new(0.05f);

    private ServiceReference<InputController> inputService;
    private ServiceReference<GameplayController> gameplayService;
    private ServiceReference<FieldController> fieldService;
    private ServiceReference<IPlayerSaveDataService> playerSaveDataService;
    private ServiceReference<GameStateMachine> gameStateMachine;
    private Vector3 lerpedOffset;
    private float lerpedOffsetValue;
    private Vector3 lastFramePosition;
    private bool playerMovementLocked = true;
    private bool cruiseMode;
    private Routine? pendingMove;
    private Routine? speedRamp;

    /// <summary>The most that the fleet covers in a second.</summary>
    public float MoveSpeed
    {
        get => moveSpeed;
        set => moveSpeed = value;
    }

    /// <summary>From where the fleet is, back to where it was a frame earlier.</summary>
    public Vector3 MovementDelta { get; private set; }

    public Vector3 StartPosition { get; private set; }

    private Player Fleet => gameplayService.Reference.Player;

    private State Intro => gameplayService.Reference.PlayStateMachine.GetState<IntroPlayState>();

    private Transition GameReset => gameStateMachine.Reference.GetTransition<ResetGameTransition>();

    /// <summary>
    /// In pixels, as GetStagePosition expects: a curve value of 0.5 puts the cruise's imaginary
    /// finger at (200, 100).
    /// </summary>
    private Vector2 InputPosition =>
        cruiseMode ? new(CruiseWidth * cruiseVectorCurve.Evaluate(CruiseTime), CruiseHeight) : Input.PointerPosition;

    private float CruiseTime => Scalar.Wrap(Time.Now, cruiseVectorCurve.Duration);

    public void MoveBackToStartPosition(Action? onComplete) => MoveTo(StartPosition, onComplete);

    public void MoveToCenter(Action? onComplete) => MoveTo(Vector3.Zero, onComplete);

    /// <summary>Pulls a steered fleet towards a point: not at all at a strength of 0, and wholly at 1.</summary>
    public void UpdateLerpedOffset(Vector3 offsetPosition, float strength) =>
        (lerpedOffset, lerpedOffsetValue) = (offsetPosition, strength);

    public void UpdateFingerOffset(Vector3 offset) => fingerOffset = offset;

    public void LockPlayerMovement(bool active) => playerMovementLocked = active;

    public void ToggleCruiseMode(bool enable) => cruiseMode = enable;

    /// <summary>Where the fleet belongs for a finger at that pixel. Above the horizon, that is where it already is.</summary>
    public Vector3 GetStagePosition(Vector2 screenPosition)
    {
        Camera camera = gameplayService.Reference.Camera;
        Vector3 eye = camera.Transform.Position;
        Vector3 sight = camera.ScreenToWorld(new(screenPosition, eye.Length())) - eye;
        // With equal signs the ray runs away from the plane Y = 0, and with a zero it is level or
        // starts on it; either way there is no crossing to use, and a level ray would divide by
        // zero below.
        if (eye.Y * sight.Y >= 0) return Transform.Position;

        // Follows the ray to Y = 0: an eye at (0, 100, 0) with sight (10, -50, 20) gives a factor
        // of -2 and the point (20, 0, 40). The finger offset is added after Y is zeroed, so its
        // own Y counts.
        return (eye - sight * (eye.Y / sight.Y)) with { Y = 0 } + fingerOffset;
    }

    /// <summary>
    /// Projects the point to view shares, clamps it there and projects it back only if it was
    /// outside, keeping its height. A point within the margins is returned untouched, so it gains
    /// no rounding error from the round trip.
    /// </summary>
    public Vector3 CheckBoundaries(Vector3 newPosition)
    {
        FieldController playField = fieldService.Reference;
        Rect safe = SafeArea.GetNormalisedRect();
        Vector2 point = playField.GetScreenPositionFromWorld(newPosition).XY;
        // The sides are measured from the whole view, but top and bottom from the safe area. With
        // margins of 0.05 and a safe area from 0 to 0.9, X stays in 0.05 to 0.95 and Y in 0.05 to
        // 0.85.
        var inside = new Vector2(
            Scalar.Clamp(point.X, screenBorder.X, 1 - screenBorder.Z),
            Scalar.Clamp(point.Y, safe.Y + screenBorder.W, safe.Max.Y - screenBorder.Y));
        return inside == point ? newPosition : playField.GetScreenPosition(inside.X, inside.Y) with { Y = newPosition.Y };
    }

    protected override void OnCreate() => StartPosition = lastFramePosition = Transform.Position;

    protected override void OnStart()
    {
        Intro.OnEnterEvent += OnIntroEntered;
        Intro.OnExitEvent += OnIntroLeft;
        Fleet.OnPlayerDiedEvent += OnPlayerDied;
        Fleet.OnPlayerRevivedEvent += Unlock;
        GameReset.OnStartTransitionEvent += OnReset;
    }

    protected override void Update()
    {
        // Worked out before the lock is checked, so that flights by MoveTo count too and a resting
        // fleet falls back to zero. A step steered below shows up in the next frame's delta.
        MovementDelta = lastFramePosition - Transform.Position;
        lastFramePosition = Transform.Position;

        InputController finger = inputService.Reference;
        // Cruise mode has no drag to offer, so a missing one is let through only there; Aim relies
        // on this when it reads the drag without a null check.
        if (playerMovementLocked || !finger.Pressing || (finger.DragPointerEventData is null && !cruiseMode)) return;

        Vector3 target = Aim(finger.DragPointerEventData).LerpTo(lerpedOffset, lerpedOffsetValue);
        // The clamp comes last, so neither the finger nor the lerped offset can steer the fleet
        // out of view.
        Transform.Position = CheckBoundaries(Transform.Position.MoveTowards(target, moveSpeed * Time.Delta));
    }

    protected override void OnDestroy()
    {
        Intro.OnEnterEvent -= OnIntroEntered;
        Intro.OnExitEvent -= OnIntroLeft;
        Fleet.OnPlayerDiedEvent -= OnPlayerDied;
        Fleet.OnPlayerRevivedEvent -= Unlock;
        GameReset.OnStartTransitionEvent -= OnReset;
    }

    private Vector3 Aim(PointerEvent? drag)
    {
        PlayerSaveData record = playerSaveDataService.Reference.PlayerSaveData;
        // Absolute steering and cruise aim at a point on the stage; relative steering starts from
        // the fleet itself and so ignores fingerOffset.
        if (record.MovementType != MovementTypes.Relative || cruiseMode) return GetStagePosition(InputPosition);

        // Inches make a swipe count the same on any pixel density: 300 pixels at 300 dots per inch
        // are 1, which a sensitivity of 50 turns into 50 units. Screen Y becomes world Z.
        Vector2 inches = drag!.Delta / View.DotsPerInch;
        return Transform.Position + new Vector3(inches.X, 0, inches.Y) * record.MovementSensitivity;
    }

    /// <summary>
    /// A new move replaces the pending one, whose callback is then not called. Steering is not
    /// locked here, so a pressed finger still pulls on the fleet during the flight.
    /// </summary>
    private void MoveTo(Vector3 target, Action? onComplete) =>
        Routine.StopAndStart(ref pendingMove, Fly(target, onComplete), this);

    private IEnumerator Fly(Vector3 target, Action? onComplete)
    {
        while (Vector3.DistanceSquared(Transform.Position, target) > ArrivalDistanceSquared)
        {
            Transform.Position = Transform.Position.MoveTowards(target, moveSpeed * Time.Delta);
            yield return null;
        }

        // Removes the remainder that the arrival distance allows, so the callback finds the fleet
        // exactly on the target.
        Transform.Position = target;
        onComplete?.Invoke();
    }

    private void OnIntroEntered()
    {
        Unlock();
        // Climbs from 0 to 200 within a second, 100 at half time, and then jumps to 400. Whatever
        // speed was authored or assigned before is lost.
        speedRamp = Routine.UpdateSeconds(
            this, IntroRampSeconds, timer => moveSpeed = SpeedAtEndOfRamp * timer.NormalizedTime, () => moveSpeed = FullSpeed);
    }

    // The intro is also left when a run is quit during it.
    private void OnIntroLeft() => playerMovementLocked = gameStateMachine.Reference.CurrentState is not PlayGameState;

    private void OnPlayerDied(Player.DeathCause cause) => playerMovementLocked = true;

    private void Unlock() => playerMovementLocked = false;

    private void OnReset()
    {
        // A move's callback would carry on with the hyperspace in the menu.
        Routine.StopAndClear(ref pendingMove);
        // A ramp left running would go on writing moveSpeed after the reset, and finally set it to
        // 400.
        Routine.StopAndClear(ref speedRamp);
        playerMovementLocked = true;
    }
}
