using Zyrona.Engine.Tweening;
using Zyrona.Game.Gameplay.Flow.Paths;

namespace Zyrona.Game.Gameplay.Ships.Enemies.Actions;

/// <summary>Flies a path to its end.</summary>
/// <param name="targetSpline">Gives the kind of curve and the nodes' events; without one, it is a plain curve.</param>
/// <param name="targetSpawnTimeDifference">The seconds by which a late ship catches up.</param>
public class FollowSplineAction(Spline? targetSpline, Vector3[] clonedPath, float targetSpeed, float targetSpawnTimeDifference)
    : EnemyShipBaseAction
{
    /// <summary>Flies the spline where it lies now.</summary>
    public FollowSplineAction(Spline targetSpline, float targetSpeed)
        : this(targetSpline, [.. targetSpline.CachedWorldPosition], targetSpeed, targetSpawnTimeDifference: 0)
    {
    }

    public override void Execute()
    {
        EnemyShip.Animator?.Speed = 1;
        if (targetSpline is { } spline) ShipMovement.MoveTo(spline, clonedPath, targetSpeed, localMovement: false, OnComplete);
        else ShipMovement.MoveTo(clonedPath, targetSpeed, localMovement: false, PathType.CatmullRom, OnComplete);

        if (targetSpawnTimeDifference > 0) ShipMovement.AddTime(targetSpawnTimeDifference);
    }

    public override void Stop() => ShipMovement.StopCurrentMovement();
}
