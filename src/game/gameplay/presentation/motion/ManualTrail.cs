/*
 * Keeps an array of world positions, one for each point of the line, with a matching array of
 * velocities for the damping. OnStart sizes both from trailResolution, and Lay sets the points out
 * straight and at rest. LateUpdate then pins the first point to the object and lets the others
 * follow, before handing them to the line renderer.
 */
using Zyrona.Engine.Graphics;

namespace Zyrona.Game.Gameplay.Presentation.Motion;

public enum LocalDirections
{
    XAxis = 0,
    YAxis = 1,
    ZAxis = 2,
}

/// <summary>A line that streams from its object along one of its axes, each point lagging behind the one before.</summary>
public sealed class ManualTrail : Component
{
    [Authored] internal int trailResolution;
    [Authored] internal float offset;
    [Authored] internal float lagTime;
    [Authored] internal LocalDirections localDirectionToUse;
    [Authored] internal bool alphaOverLength = true;

    private LineRenderer lineRenderer = null!;
    private Vector3[] lineSegmentPositions = [];
    private Vector3[] lineSegmentVelocities = [];

    private Vector3 FacingDirection => localDirectionToUse switch
    {
        LocalDirections.XAxis => Transform.Right,
        LocalDirections.YAxis => Transform.Up,
        _ => Transform.Forward,
    };

    protected override void OnStart()
    {
        lineRenderer = SceneObject.Get<LineRenderer>();
        if (alphaOverLength)
        {
            Color color = lineRenderer.SharedMaterial?.Color ?? Color.White;
            (lineRenderer.StartColor, lineRenderer.EndColor) = (color, color.WithAlpha(0));
        }

        lineSegmentPositions = new Vector3[trailResolution];
        lineSegmentVelocities = new Vector3[trailResolution];
        Lay();
    }

    // A pooled object comes back somewhere else: a line still lying where it left would sweep across the screen.
    protected override void OnEnable()
    {
        // The arrays are empty until OnStart has run, and it lays the line itself.
        if (lineSegmentPositions.Length > 0) Lay();
    }

    protected override void LateUpdate()
    {
        Vector3 stride = FacingDirection * offset;
        Span<Vector3> points = lineSegmentPositions;
        for (int i = 0; i < points.Length; i++)
        {
            // The point before has already moved in this pass, so each one chases a fresh target,
            // one stride further along the axis, and the delay adds up towards the tail.
            points[i] = i == 0
                ? Transform.Position
                : points[i].Damp(points[i - 1] + stride, ref lineSegmentVelocities[i], lagTime, Time.Delta);
        }

        lineRenderer.SetPoints(points);
    }

    private void Lay()
    {
        Vector3 stride = FacingDirection * offset;
        for (int i = 0; i < lineSegmentPositions.Length; i++)
        {
            // With an offset of 2, the first three points lie 0, 2 and 4 units along the axis.
            lineSegmentPositions[i] = Transform.Position + stride * i;
            lineSegmentVelocities[i] = Vector3.Zero;
        }

        lineRenderer.SetPoints(lineSegmentPositions);
    }
}
