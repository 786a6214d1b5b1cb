namespace Zyrona.Content.Models.Modelling;

/// <summary>Geometry of a closed loop of corners.</summary>
internal static class Polygon
{
    public static Vector3 Centre(Vector3[] corners)
    {
        Vector3 sum = Vector3.Zero;
        foreach (Vector3 corner in corners) sum += corner;
        return sum / corners.Length;
    }

    /// <summary>Along the normal that the winding gives, and twice as long as the area is large.</summary>
    public static Vector3 AreaVector(Vector3[] corners)
    {
        Vector3 sum = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++) sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum;
    }

    public static bool IsConvex(Vector3[] corners)
    {
        Vector3 normal = AreaVector(corners);
        for (int i = 0; i < corners.Length; i++)
        {
            Vector3 next = corners[(i + 1) % corners.Length], after = corners[(i + 2) % corners.Length];
            if (Vector3.Dot(Vector3.Cross(next - corners[i], after - next), normal) < 0) return false;
        }

        return true;
    }

    /// <summary>Drops corners that coincide, as they do where a shape comes to a point.</summary>
    public static Vector3[] Welded(Vector3[] corners)
    {
        List<Vector3> kept = new(corners.Length);
        for (int i = 0; i < corners.Length; i++)
        {
            if (Vector3.DistanceSquared(corners[i], corners[(i + 1) % corners.Length]) > 1e-6f) kept.Add(corners[i]);
        }

        return [.. kept];
    }

    /// <summary>Scaled about its centre, then moved.</summary>
    public static Vector3[] Inset(Vector3[] corners, float share, Vector3 offset)
    {
        Vector3 centre = Centre(corners);
        return Array.ConvertAll(corners, corner => Vector3.Lerp(centre, corner, share) + offset);
    }
}
