using Zyrona.Engine.Graphics;
using Zyrona.Engine.Tweening;

namespace Zyrona.Game.Gameplay.Flow.Paths;

/// <summary>
/// A path through its nodes. All who fly it share this one object: each moves it into place and copies its points.
/// </summary>
public sealed class Spline : Component
{
    [Authored] internal PathType pathType = PathType.CatmullRom;
    [Authored] internal SplinePoint[] splinePoints = [];

    /// <summary>The width of the line that shows the path to a designer.</summary>
    [Authored] internal float pathSize = 0.2f;

    /// <summary>The points of that line from one node to the next.</summary>
    [Authored] internal int numberOfPoints = 10;

    [Authored] internal LineRenderer? lineRenderer;

    public PathType PathType => pathType;

    public SplinePoint[] SplinePoints => splinePoints;

    /// <summary>Where the nodes lay at the last placement; empty before the first.</summary>
    public Vector3[] CachedWorldPosition { get; private set; } = [];

    public SplineDifficulty SplineDifficulty { get; private set; }

    public Vector3 GetInitialPosition() => CachedWorldPosition[0];

    /// <summary>Arms the nodes' events anew, also for the ships that are already on the path.</summary>
    public void ApplyDifficultyModifier(SplineDifficulty difficulty)
    {
        SplineDifficulty = difficulty;
        foreach (SplinePoint point in splinePoints)
        {
            foreach (BaseSplinePointEvent pointEvent in point.Events) pointEvent.Restart();
        }

        Arm<ShootSplinePointEvent>(difficulty.activeShootingPoints, difficulty.maxEnemiesShootAmount);
        Arm<DiveSplinePointEvent>(difficulty.activeDivingPoints, difficulty.maxEnemiesDiveAmount);
        foreach (var (index, factor) in difficulty.activeSpeedPoints ?? [])
        {
            foreach (BaseSplinePointEvent pointEvent in EventsAt(index)) (pointEvent as SpeedSplinePointEvent)?.Arm(factor);
        }
    }

    public SplinePoint AddNewNode()
    {
        SplinePoint node = new SceneObject($"Node {splinePoints.Length}").Add<SplinePoint>();
        node.Transform.SetParent(Transform, keepWorldPose: false);
        AddNode(node);
        return node;
    }

    public void AddNode(SplinePoint node) => splinePoints = [.. splinePoints, node];

    public void RemoveNode(int index)
    {
        if (index >= splinePoints.Length) return;
        splinePoints[index].SceneObject.Destroy();
        splinePoints = [.. splinePoints[..index], .. splinePoints[(index + 1)..]];
    }

    /// <summary>Lays the line along the curve that ships fly.</summary>
    public void DrawPath()
    {
        if (lineRenderer is null) return;

        var route = new Route(Array.ConvertAll(splinePoints, point => point.Transform.Position), pathType);
        int steps = numberOfPoints * (splinePoints.Length - 1);
        lineRenderer.StartWidth = lineRenderer.EndWidth = pathSize;
        lineRenderer.SetPoints([.. Enumerable.Range(0, steps + 1).Select(step => route.At(route.Length * step / steps).Point)]);
    }

    internal void Place(Vector3 position, Vector3 eulerAngles)
    {
        if (CachedWorldPosition.Length > 0 && Transform.Position == position && Transform.Euler == eulerAngles) return;

        Transform.Position = position;
        Transform.Euler = eulerAngles;
        CachedWorldPosition = Array.ConvertAll(splinePoints, point => point.Transform.Position);
    }

    protected override void OnStart()
    {
        foreach (Renderer renderer in SceneObject.FindAllInChildren<Renderer>()) renderer.Enabled = false;
    }

    private void Arm<TEvent>(int[]? nodes, int ships) where TEvent : BaseSplinePointEvent
    {
        foreach (int index in nodes ?? [])
        {
            foreach (BaseSplinePointEvent pointEvent in EventsAt(index))
            {
                if (pointEvent is TEvent) pointEvent.OverwriteMaxEnemiesThatCanUse(ships);
            }
        }
    }

    private BaseSplinePointEvent[] EventsAt(int index) =>
        index >= 0 && index < splinePoints.Length ? splinePoints[index].Events : [];
}
