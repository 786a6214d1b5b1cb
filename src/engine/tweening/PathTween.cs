namespace Zyrona.Engine.Tweening;

/// <summary>Flies a transform at constant speed from where it stands through a list of points.</summary>
public sealed class PathTween : Tween
{
    private const float SamePlace = 0.01f;

    private readonly Transform transform;
    // The first place is kept for where the transform stood, when that is not on the first point.
    private readonly Vector3[] places;
    private readonly PathType type;
    private readonly float speed;
    private readonly bool local;
    private readonly Route route = new();
    private Vector3 origin;
    private int nodesBeforePoints;
    private int nextPoint;
    private bool facing;
    private Action<int>? reachedPoint;

    internal PathTween(Transform transform, ReadOnlySpan<Vector3> points, float speed, PathType type, bool local)
        : base(transform, duration: 0, Ease.Linear)
    {
        (this.transform, this.speed, this.type, this.local) = (transform, speed, type, local);
        places = new Vector3[points.Length + 1];
        points.CopyTo(places.AsSpan(1));
        LayRoute();
    }

    private Vector3 Place => local ? transform.LocalPosition : transform.Position;

    private int PointCount => places.Length - 1;

    /// <summary>Keeps the transform's forward axis along the path.</summary>
    public PathTween FacingAlong()
    {
        facing = true;
        return this;
    }

    /// <summary>
    /// Called once for each point, in order, with its index and with the transform standing on it; for a point at the start
    /// too. The callback may pause or kill the tween.
    /// </summary>
    public PathTween AtEachPoint(Action<int>? callback)
    {
        reachedPoint += callback;
        return this;
    }

    /// <summary>The point at a fraction of the path's length, clamped, in the path's own space.</summary>
    public Vector3 PointAt(float fraction) => route.At(fraction * route.Length).Point;

    private protected override void Begin()
    {
        if (Place != origin) LayRoute();
    }

    private protected override void Show(float progress)
    {
        float distance = progress * route.Length;
        bool wasPaused = IsPaused;
        while (reachedPoint is not null && nextPoint < PointCount && DistanceToPoint(nextPoint) <= distance)
        {
            float reached = DistanceToPoint(nextPoint);
            MoveTo(reached);
            reachedPoint(nextPoint++);
            if (IsKilled) return;
            if (wasPaused || !IsPaused) continue;

            if (Ease == Ease.Linear && route.Length > 0) HoldAt(reached / route.Length);
            return;
        }

        MoveTo(distance);
    }

    private float DistanceToPoint(int index) => route.DistanceToNode(index + nodesBeforePoints);

    private void LayRoute()
    {
        origin = places[0] = Place;
        nodesBeforePoints = PointCount > 0 && Vector3.Distance(origin, places[1]) < SamePlace ? 0 : 1;
        route.Lay(places, 1 - nodesBeforePoints, PointCount + nodesBeforePoints, type);
        Duration = speed > 0 ? route.Length / speed : float.MaxValue;
    }

    private void MoveTo(float distance)
    {
        var (point, direction) = route.At(distance);
        if (local) transform.LocalPosition = point;
        else transform.Position = point;

        if (!facing || direction.Normalized == Vector3.Zero) return;
        if (local) transform.LocalRotation = Quaternion.Facing(direction);
        else transform.Rotation = Quaternion.Facing(direction);
    }
}
