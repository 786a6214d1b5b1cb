/*
 * Offers stateless helpers for random picks, geometry in the plane and in space, angles and
 * counting. The angle helpers build on one another: ClampAngle calls WrapAngle, which calls Wrap
 * with the span 0 to 360. SignedAngleAroundAxis flattens directions with ConvertVector3To2, and
 * the counting methods rest on FactorialDivision. Where a geometric result may not exist, the
 * method returns a flag or a count, and its out parameters hold zero, NaN or default values.
 */
namespace Zyrona.Game.Core.Maths;

/// <summary>
/// FullAngle casts a value to an index into a vector, so x, y and z must stay 0, 1 and 2.
/// </summary>
public enum Axis
{
    x,
    y,
    z,
}

/// <summary>Geometry, chance and counting. Angles are degrees unless a parameter says otherwise.</summary>
public static class MathUtility
{
    /// <summary>
    /// In radians, about 137.5 degrees: the turn from one point of the sphere's spiral to the next.
    /// </summary>
    private const float GoldenAngle = 2.3999631f;

    public static T? RandomChoice<T>(params ReadOnlySpan<T> values) =>
        values.IsEmpty ? default : values[Rng.Range(0, values.Length)];

    public static bool RandomBool() => Rng.Value > 0.5f;

    public static float RandomPosOrNeg(float value) => RandomBool() ? value : -value;

    /// <summary>Positive on the right of the line, looking from its start to its end.</summary>
    public static float PointToLineDistance(Vector2 point, Vector2 lineStart, Vector2 lineEnd)
    {
        Vector2 along = lineEnd - lineStart, offset = lineStart - point;
        // The cross product divided by the line's length is the distance. For the line from (0, 0)
        // to (0, 1) and the point (1, 0) it is 1 / 1 = 1. Start and end must differ, or the length
        // is zero.
        return (offset.Y * along.X - offset.X * along.Y) / along.Length();
    }

    /// <summary>
    /// The point of the segment that is closest to <paramref name="point"/>; itself if the segment has no length.
    /// </summary>
    public static Vector2 ClosestPointToLine(Vector2 start, Vector2 end, Vector2 point) =>
        start == end ? point : start.LerpTo(end, Vector2.Dot(point - start, end - start) / Vector2.DistanceSquared(start, end));

    /// <returns>False for parallel lines.</returns>
    public static bool ClosestPointsOnTwoLines(
        out Vector3 a, out Vector3 b, Vector3 point1, Vector3 dir1, Vector3 point2, Vector3 dir2)
    {
        (a, b) = (Vector3.Zero, Vector3.Zero);
        // Perpendicular to both lines; it is zero when they are parallel or a direction has no
        // length.
        Vector3 normal = Vector3.Cross(dir1, dir2);
        if (normal == Vector3.Zero) return false;

        // Dividing by the squared length here scales both results below, so the directions need
        // not be unit vectors.
        Vector3 between = (point2 - point1) / normal.LengthSquared();
        a = point1 + dir1 * Vector3.Dot(Vector3.Cross(between, dir2), normal);
        b = point2 + dir2 * Vector3.Dot(Vector3.Cross(between, dir1), normal);
        return true;
    }

    /// <returns>How many points the circles share: 0, 1 or 2. A point that does not exist is not a number.</returns>
    public static int FindCircleCircleIntersections(
        Vector2 centerA, float radiusA, Vector2 centerB, float radiusB, out Vector2 i1, out Vector2 i2)
    {
        (i1, i2) = (Vector2.NaN, Vector2.NaN);
        float distance = Vector2.Distance(centerA, centerB);
        if (distance < MathF.Abs(radiusA - radiusB))
        {
            Log.Info(FormattableString.Invariant(
                $"No solutions, one circle contains the other.   {distance}   {radiusA}   {radiusB}"));
            return 0;
        }

        // Circles with the same centre and equal radii pass the test above, and would divide by
        // zero below.
        if (distance == 0 || distance > radiusA + radiusB) return 0;

        Vector2 direction = (centerB - centerA) / distance;
        // How far the shared chord lies from centre A, towards B. Radii of 5 with centres (0, 0)
        // and (6, 0) give 36 / 12 = 3 and half a chord of 4, so the points are (3, -4) and (3, 4).
        float toChord = (radiusA * radiusA - radiusB * radiusB + distance * distance) / (2 * distance);
        // Where the circles just touch, rounding can push the difference below zero; the floor of
        // 0 keeps the root from becoming NaN.
        float halfChord = MathF.Sqrt(MathF.Max(radiusA * radiusA - toChord * toChord, 0));
        Vector2 middle = centerA + direction * toChord, across = new Vector2(direction.Y, -direction.X) * halfChord;
        (i1, i2) = (middle + across, middle - across);
        return halfChord == 0 ? 1 : 2;
    }

    public static Vector2 RotateVector(Vector2 v, float radians) => Vector2.Transform(v, Matrix3x2.CreateRotation(radians));

    public static Vector3 RotateVector3Around(Vector3 v, Vector3 axis, float angle) => Quaternion.Around(axis, angle).Rotate(v);

    public static Vector3 ReflectVector(Vector3 v, Vector3 normal) => Vector3.Reflect(v, normal);

    public static Vector2 GetTangentOnAnimCurve(Curve curve, float t)
    {
        const float Reach = 0.00001f;
        float before = t - Reach, after = t + Reach;
        // Slope from two samples around t; the run is taken from the rounded sample positions, to
        // match the rise.
        return Vector2.Normalize(new Vector2(after - before, curve.Evaluate(after) - curve.Evaluate(before)));
    }

    /// <summary>The angle between two directions, negative when the turn is positive about the axis.</summary>
    public static float FullAngle(Vector3 from, Vector3 to, Axis axis = Axis.y) =>
        Enum.IsDefined(axis) && Vector3.Cross(from, to)[(int)axis] > 0 ? -from.AngleTo(to) : from.AngleTo(to);

    public static float SignedAngleAroundAxis(Quaternion from, Quaternion to, Axis axis)
    {
        return Scalar.AngleBetween(AngleOf(from), AngleOf(to));

        float AngleOf(Quaternion rotation)
        {
            // The probe must not lie along the axis, or flattening would leave nothing to measure,
            // so y gets Forward and the others Up. A flat (0, 1) counts as 0 degrees and (1, 0) as
            // 90.
            Vector2 flat = ConvertVector3To2(rotation.Rotate(axis == Axis.y ? Vector3.Forward : Vector3.Up), axis);
            return MathF.Atan2(flat.X, flat.Y) * Scalar.RadiansToDegrees;
        }
    }

    public static Vector2 ConvertVector3To2(Vector3 v, Axis axisToIgnore) => axisToIgnore switch
    {
        Axis.x => new(v.Y, v.Z),
        Axis.y => v.XZ,
        _ => v.XY,
    };

    /// <summary>
    /// Puts back the component that ConvertVector3To2 drops for the same axis: (1, 2) with y and
    /// the value 5 becomes (1, 5, 2).
    /// </summary>
    public static Vector3 ConvertVector2To3(Vector2 v, Axis axisToInclude, float value = 0) => axisToInclude switch
    {
        Axis.x => new(value, v.X, v.Y),
        Axis.y => new(v.X, value, v.Y),
        _ => new(v, value),
    };

    public static Vector3 MultiplyVector3(Vector3 a, Vector3 b) => a * b;

    public static Vector3 Round(Vector3 v) => Vector3.Round(v);

    public static void SwapInts(ref int a, ref int b) => (a, b) = (b, a);

    public static void SwapFloats(ref float a, ref float b) => (a, b) = (b, a);

    public static float Wrap(float number, float min, float max) => min + Scalar.Wrap(number - min, max - min);

    public static float WrapAngle(float degrees) => Wrap(degrees, 0, 360);

    /// <summary>
    /// Limits an angle to the arc that rises from <paramref name="min"/> to <paramref name="max"/>, also across zero.
    /// </summary>
    public static float ClampAngle(float angle, float min, float max)
    {
        // Measured from min, the arc starts at 0 even if it crosses zero. From 350 to 10 it is 20
        // long, and the angle 5 lies 15 into it, so 5 is kept.
        if (WrapAngle(angle - min) <= WrapAngle(max - min)) return WrapAngle(angle);
        // Outside the arc the nearer end wins, and a tie goes to max. For 300 in that arc, min is
        // 50 away and max 290, which gives 350.
        return WrapAngle(WrapAngle(min - angle) < WrapAngle(angle - max) ? min : max);
    }

    public static bool Intersects(Rect r1, Rect r2, out Rect area)
    {
        Rect overlap = Rect.FromCorners(Vector2.Max(r1.Min, r2.Min), Vector2.Min(r1.Max, r2.Max));
        // Rectangles that merely share an edge have an overlap without width or height, which does
        // not count.
        bool overlaps = overlap is { Width: > 0, Height: > 0 };
        area = overlaps ? overlap : default;
        return overlaps;
    }

    /// <summary>Points spread evenly over the unit sphere.</summary>
    public static Vector3[] GenerateFibonacciSpherePoints(int n)
    {
        var points = new Vector3[n];
        for (int i = 0; i < n; i++)
        {
            // Heights are the middles of n equal slices from -1 to 1, and equal slices of a sphere
            // have equal area. For n = 4 they are -0.75, -0.25, 0.25 and 0.75.
            float y = (2 * i + 1f) / n - 1, radius = MathF.Sqrt(1 - y * y);
            (float sin, float cos) = MathF.SinCos(GoldenAngle * i);
            points[i] = new(radius * cos, y, radius * sin);
        }

        return points;
    }

    /// <summary>Choosing nothing counts as 0 ways.</summary>
    public static long Combinations(int n, int r) => r == 0 ? 0 : Permutations(n, r) / Factorial(r);

    public static long Permutations(int n, int r) => FactorialDivision(n, n - r);

    /// <summary>Gives 0 for 0.</summary>
    public static long Factorial(int i) => i == 0 ? 0 : FactorialDivision(i, 1);

    /// <summary>
    /// Multiplies the factors above divisor up to top, which avoids two full factorials: (5, 3)
    /// gives 5 * 4 = 20. If top is not above divisor the product stays 1. The factorial of 20 is
    /// the largest that fits in a long.
    /// </summary>
    public static long FactorialDivision(int top, int divisor)
    {
        long product = 1;
        for (int factor = top; factor > divisor; factor--) product *= factor;
        return product;
    }
}
