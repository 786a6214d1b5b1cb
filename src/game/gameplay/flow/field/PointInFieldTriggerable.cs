namespace Zyrona.Game.Gameplay.Flow.Field;

/// <summary>In the field while one point of the object is in the view.</summary>
public sealed class PointInFieldTriggerable : InFieldTriggerable
{
    [Authored] internal Vector3 centerPoint;

    private ServiceReference<GameplayController> gameplayService;

    public override bool IsInField() =>
        SceneObject.IsActive && gameplayService.Reference.Camera.IsOnViewSight(Transform.PointToWorld(centerPoint));
}
