namespace Zyrona.Engine.Physics;

/// <summary>Whether, and when, two shapes touch.</summary>
internal static class Touch
{
    private const float Skin = 1e-3f;
    private const int MostAdvances = 24;
    private const int SegmentHalvings = 16;

    public static bool Now(in Shape first, in Shape second) => Gap(first, Vector3.Zero, second, out _) <= Skin;

    /// <summary>
    /// Moves a shape in a straight line, from <paramref name="start"/> off its place, against one that stands still.
    /// </summary>
    /// <param name="fraction">The part of <paramref name="travel"/> that is done at the first touch.</param>
    public static bool Along(in Shape mover, Vector3 start, Vector3 travel, in Shape obstacle, out float fraction)
    {
        fraction = 0;
        for (int i = 0; i < MostAdvances; i++)
        {
            float gap = Gap(mover, start + travel * fraction, obstacle, out Vector3 across);
            if (gap <= Skin) return true;

            // A plane separates convex shapes, so nothing can happen before the mover has closed the gap across it.
            float closing = Vector3.Dot(travel, across);
            if (closing * (1 - fraction) < gap - Skin) return false;
            fraction = MathF.Min(fraction + gap / closing, 1);
        }

        return false;
    }

    /// <param name="across">The unit direction of the gap, from the first shape to the second.</param>
    private static float Gap(in Shape first, Vector3 shift, in Shape second, out Vector3 across)
    {
        if (first.Kind > second.Kind)
        {
            float gap = Gap(second, -shift, first, out across);
            across = -across;
            return gap;
        }

        if (first.Kind == ShapeKind.Box) return BoxGap(first, shift, second, out across);

        Vector3 way = first.Kind == ShapeKind.Sphere ? second.WayToCore(first.Center + shift) : WayFromRod(first, shift, second);
        float distance = way.Length();
        across = distance > 0 ? way / distance : Vector3.Zero;
        return distance - first.Radius - second.Radius;
    }

    /// <summary>The distance to a convex core has one valley along the rod, which halving finds.</summary>
    private static Vector3 WayFromRod(in Shape rod, Vector3 shift, in Shape other)
    {
        float along = 0, stride = rod.HalfCore.Z;
        Vector3 way = other.WayToCore(rod.Center + shift);
        for (int i = 0; i < SegmentHalvings && way != Vector3.Zero; i++)
        {
            stride /= 2;
            along += MathF.CopySign(stride, Vector3.Dot(way, rod.AxisZ));
            way = other.WayToCore(rod.Center + shift + rod.AxisZ * along);
        }

        return way;
    }

    /// <summary>The widest gap on the fifteen axes that can separate two boxes.</summary>
    private static float BoxGap(in Shape first, Vector3 shift, in Shape second, out Vector3 across)
    {
        Span<Vector3> axes = stackalloc Vector3[15];
        (axes[0], axes[1], axes[2]) = (first.AxisX, first.AxisY, first.AxisZ);
        (axes[3], axes[4], axes[5]) = (second.AxisX, second.AxisY, second.AxisZ);
        for (int i = 0; i < 9; i++) axes[6 + i] = Vector3.Cross(axes[i / 3], axes[3 + i % 3]).Normalized;

        Vector3 between = second.Center - first.Center - shift;
        float widest = float.NegativeInfinity;
        across = Vector3.Zero;
        foreach (Vector3 axis in axes)
        {
            float apart = Vector3.Dot(between, axis);
            float gap = MathF.Abs(apart) - first.ReachAlong(axis) - second.ReachAlong(axis);
            if (gap > widest) (widest, across) = (gap, axis * Scalar.Sign(apart));
        }

        return widest;
    }
}
