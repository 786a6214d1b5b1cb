using Zyrona.Engine.Tweening;
using Zyrona.Game.Gameplay.Flow;

namespace Zyrona.Game.Gameplay.Presentation.Scenery;

/// <summary>Now and then sends a file of distant ships along one of a few paths.</summary>
public sealed class WarBackgroundRandomAnimation : Component
{
    [Authored] internal SceneObject[] objectsToFollowSpline = [];
    [Authored] internal float speed;
    [Authored] internal float delayBetweenObjects = 0.5f;
    [Authored] internal float minimumInterval = 10;
    [Authored] internal float maximumInterval = 20;
    [Authored] internal string[] splinesName = [];
    [Authored] internal Vector3[] fromPosition = [];
    [Authored] internal Vector3[] fromRotation = [];

    private ServiceReference<GameplayController> gameplayService;
    private int currentIndex;

    protected override void OnEnable()
    {
        if (splinesName.Length > 0 && fromPosition.Length == fromRotation.Length)
        {
            Routine.WaitForNumberOfFrames(this, 1, StartRun);
        }
    }

    // Tweens outlive deactivation, and the last one would start a second chain after the next enabling.
    protected override void OnDisable()
    {
        foreach (SceneObject ship in objectsToFollowSpline) ship.Transform.KillTweens();
    }

    private void StartRun()
    {
        if (!IsAwake) return;
        if (!Reaches(fromPosition, "fromPosition") || !Reaches(fromRotation, "fromRotation")
            || !Reaches(splinesName, "splinesName"))
        {
            currentIndex = 0;
        }

        var (position, rotation) = (fromPosition[currentIndex], fromRotation[currentIndex]);
        if (gameplayService.Reference.SplineController.GetSpline(position, rotation, splinesName[currentIndex]) is not { } path)
        {
            return;
        }

        float delay = Rng.Range(minimumInterval, maximumInterval);
        foreach (SceneObject ship in objectsToFollowSpline)
        {
            (ship.Transform.Position, ship.Transform.Euler) = (position, rotation);
            ship.Transform.FollowPath(path.CachedWorldPosition, speed, PathType.CatmullRom)
                .Eased(Ease.Linear).FacingAlong().After(delay).Then(ship == objectsToFollowSpline[^1] ? StartNextRun : null);
            delay += delayBetweenObjects;
        }
    }

    // Only a run that was flown to its end moves on: one cut short by a disabling is flown again at the next enabling.
    private void StartNextRun()
    {
        currentIndex = (currentIndex + 1) % splinesName.Length;
        StartRun();
    }

    private bool Reaches(Array array, string name)
    {
        if (currentIndex >= array.Length) Log.Info($"There is no index {currentIndex} on array {name}[{array.Length}]");
        return currentIndex < array.Length;
    }
}
