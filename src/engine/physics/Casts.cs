namespace Zyrona.Engine.Physics;

/// <param name="Distance">How far the ray, or the centre of the sphere, travelled.</param>
/// <param name="Point">Where the collider was touched.</param>
public readonly record struct CastHit(Collider Collider, float Distance, Vector3 Point);

/// <summary>Questions about the colliders as their transforms stand now. Ignored layer pairs do not filter them.</summary>
public static class Casts
{
    /// <summary>The colliders that touch the sphere, in the order in which they were enabled. The list is the caller's.</summary>
    public static List<Collider> Overlapping(Vector3 center, float radius, LayerMask mask)
    {
        var probe = Shape.Sphere(center, radius);
        List<Collider> found = [];
        foreach (TrackedCollider tracked in AppLocal<TriggerWorld>.Value.Tracked)
        {
            if (Admits(mask, tracked) && Touch.Now(probe, tracked.Collider.Measure())) found.Add(tracked.Collider);
        }

        found.Sort(static (first, second) => first.Life.CompareTo(second.Life));
        return found;
    }

    /// <summary>The nearest collider on a ray. Those that hold its origin, such as the play field, are not hit.</summary>
    public static bool Ray(
        Vector3 origin, Vector3 direction, float maxDistance, LayerMask mask, out CastHit hit,
        Predicate<Collider>? stops = null) =>
        Sphere(origin, radius: 0, direction, maxDistance, mask, out hit, stops);

    /// <summary>The first collider that a moving sphere meets. Those that it touches at its origin are not hit.</summary>
    /// <param name="stops">Narrows the mask down: the sphere passes through the colliders that this refuses.</param>
    public static bool Sphere(
        Vector3 origin, float radius, Vector3 direction, float maxDistance, LayerMask mask, out CastHit hit,
        Predicate<Collider>? stops = null)
    {
        const float FarEnough = 1e5f;
        var probe = Shape.Sphere(origin, radius);
        Vector3 heading = direction.Normalized;
        float reach = MathF.Min(maxDistance, FarEnough);
        hit = default;
        foreach (TrackedCollider tracked in AppLocal<TriggerWorld>.Value.Tracked)
        {
            if (!Admits(mask, tracked) || stops?.Invoke(tracked.Collider) == false) continue;

            Shape shape = tracked.Collider.Measure();
            if (!Touch.Along(probe, Vector3.Zero, heading * reach, shape, out float fraction) || fraction == 0) continue;

            reach *= fraction;
            Vector3 center = origin + heading * reach;
            hit = new(tracked.Collider, reach, center + shape.WayToCore(center).Normalized * radius);
        }

        return hit.Collider is not null;
    }

    private static bool Admits(LayerMask mask, TrackedCollider tracked) =>
        tracked.IsPresent && mask.Contains(tracked.Collider.SceneObject.Layer);
}
