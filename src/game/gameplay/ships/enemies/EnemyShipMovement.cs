using Zyrona.Engine.Tweening;
using Zyrona.Game.Gameplay.Flow.Paths;

namespace Zyrona.Game.Gameplay.Ships.Enemies;

/// <summary>Flies an enemy along paths, nose first and at a steady speed.</summary>
public sealed class EnemyShipMovement : BaseShipMovement, IOnSpawn, IOnDespawn
{
    public delegate void OnCompletedMovementDelegate(EnemyShipMovement enemyShipMovement);

    /// <summary>After the mover's own callback.</summary>
    public event OnCompletedMovementDelegate? OnCompletedMovementEvent;

    public PathTween? CurrentTween { get; private set; }

    private EnemyShip EnemyShip => field ??= SceneObject.Get<EnemyShip>();

    public void OnSpawn() => StopCurrentMovement();

    public void OnDespawn() => StopCurrentMovement();

    public void MoveTo(
        ReadOnlySpan<Vector3> targetPositions, float speed, bool localMovement, PathType targetPathType,
        Action? targetOnComplete, Action<int>? onWaypointChangeAction = null)
    {
        StopCurrentMovement();
        CurrentTween = Transform.FollowPath(targetPositions, speed, targetPathType, localMovement)
            .FacingAlong().AtEachPoint(onWaypointChangeAction).Then(targetOnComplete).Then(OnMoveToPathComplete);
    }

    /// <summary>Flies the points that were copied from the spline, and meets the events of its nodes on the way.</summary>
    public void MoveTo(Spline targetSpline, ReadOnlySpan<Vector3> path, float speed, bool localMovement, Action? targetOnComplete)
    {
        MoveTo(path, speed, localMovement, targetSpline.PathType, targetOnComplete, OnMoveToPathReachWaypoint);

        void OnMoveToPathReachWaypoint(int index)
        {
            if (index < targetSpline.SplinePoints.Length) targetSpline.SplinePoints[index].ApplyEvents(EnemyShip);
        }
    }

    public void StopCurrentMovement()
    {
        CurrentTween?.Kill();
        CurrentTween = null;
        Transform.KillTweens();
    }

    public void AddTime(float plusTime) => CurrentTween?.Seek(CurrentTween.Elapsed + plusTime);

    public void CompensateTime(float timeCompensation) => CurrentTween?.Seek(timeCompensation);

    /// <summary>Where the path will have taken the ship in that many seconds, in the path's own space.</summary>
    public Vector3 GetFuturePosition(float offset) => CurrentTween is { Duration: > 0 } flight
        ? flight.PointAt(flight.Fraction + offset / flight.Duration)
        : Transform.Position;

    private void OnMoveToPathComplete() => OnCompletedMovementEvent?.Invoke(this);
}
