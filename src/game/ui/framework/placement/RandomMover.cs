using System.Collections;

namespace Zyrona.Game.UI.Framework.Placement;

/// <summary>Rattles its object about its place for a number of jumps, in real time.</summary>
public sealed class RandomMover : Component
{
    [Authored] internal float waitTime = 0.1f;
    [Authored] internal int totalMoveCount = 10;
    [Authored] internal float minMoveDistance = 100;
    [Authored] internal float maxMoveDistance = 200;

    private int currentMoveCount;
    private Vector3 originPosition;
    private Routine? movementRoutine;

    public void StartRandomMovement() => movementRoutine = Routine.Start(Jump());

    /// <summary>Leaves the object where it is; the next start goes on counting from here.</summary>
    public void StopRandomMovement() => movementRoutine?.Stop();

    public void ResetRandomMovement() => (currentMoveCount, Transform.LocalPosition) = (0, originPosition);

    public float GetRandomDistance() => Rng.Range(minMoveDistance, maxMoveDistance);

    protected override void OnCreate() => originPosition = Transform.LocalPosition;

    private IEnumerator Jump()
    {
        for (; currentMoveCount < totalMoveCount; currentMoveCount++)
        {
            var (reachX, reachY) = (GetRandomDistance(), GetRandomDistance());
            Vector3 targetPosition = originPosition + new Vector3(Rng.Range(-reachX, reachX), Rng.Range(-reachY, reachY), 0);
            yield return new WaitForRealSeconds(waitTime);

            Transform.LocalPosition = targetPosition;
        }

        ResetRandomMovement();
    }
}
