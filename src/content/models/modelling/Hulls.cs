namespace Zyrona.Content.Models.Modelling;

/// <summary>The stripes of one band of a hull, from the top down. The belly is the flank in shadow.</summary>
internal readonly record struct Livery(Paint Spine, Paint Shoulder, Paint Flank)
{
    public static implicit operator Livery(Paint all) => new(all, all, all);

    public static implicit operator Livery((Paint Spine, Paint Sides) paints) => new(paints.Spine, paints.Sides, paints.Sides);

    public static implicit operator Livery((Paint Spine, Paint Shoulder, Paint Flank) paints) =>
        new(paints.Spine, paints.Shoulder, paints.Flank);

    public Paint Belly => Flank.Mixed(Palette.Steel, 0.75f);
}

/// <summary>
/// A cross-section of a <see cref="Hulls.Loft"/> at <see cref="Z"/>, with its middle at height <see cref="Y"/>. The half height
/// is that of its spine above the middle; its belly is a little flatter.
/// </summary>
/// <param name="Livery">Paints the band that leads up to it, so the first section of a loft has none.</param>
internal readonly record struct Section(float Z, float HalfWidth, float HalfHeight, float Y, Livery Livery);

/// <summary>A point of a <see cref="Hulls.Blade"/>'s flat path, and the blade's half width there.</summary>
internal readonly record struct Point(float X, float Z, float HalfWidth);

/// <summary>A point of a pipe's path (<see cref="Hulls.Pipe(Kit, int, Paint, Joint[])"/>), and the pipe's radius there.</summary>
internal readonly record struct Joint(Vector3 Position, float Radius);

/// <summary>Shapes that run through a series of cross-sections. A section's paint is that of the band leading up to it.</summary>
internal static class Hulls
{
    private static readonly Vector2[] HullSection =
    [
        new(-.3f, 1), new(.3f, 1), new(.76f, .62f), new(1, 0),
        new(.55f, -.75f), new(-.55f, -.75f), new(-1, 0), new(-.76f, .62f),
    ];

    public static Section Section(float z, float halfWidth, float halfHeight, float y, Livery livery = default) =>
        new(z, halfWidth, halfHeight, y, livery);

    /// <summary>On a blade's path; with no half width, the blade comes to a point here.</summary>
    public static Point Point(float z, float x = 0, float halfWidth = 0) => new(x, z, halfWidth);

    public static Joint Joint(float x, float y, float z, float radius) => new(new Vector3(x, y, z), radius);

    extension(Kit kit)
    {
        /// <summary>A symmetric hull along z, through its cross-sections, with steel caps on both ends.</summary>
        public Kit Loft(Section start, params Section[] sections)
        {
            Vector3[][] loops = [Loop(start), .. sections.Select(Loop)];
            return kit.Skin(loops, (band, side) => Stripe(sections[band].Livery, side), Palette.Steel, Palette.Steel);

            static Vector3[] Loop(Section section) => Array.ConvertAll(
                HullSection,
                corner => new Vector3(corner.X * section.HalfWidth, section.Y + corner.Y * section.HalfHeight, section.Z));

            static Paint Stripe(Livery livery, int side) => side switch
            {
                0 => livery.Spine,
                1 or 7 => livery.Shoulder,
                2 or 6 => livery.Flank,
                _ => livery.Belly,
            };
        }

        /// <summary>
        /// A ridged blade along a flat path: claws, horns, crescents and fins. Its two slopes are painted as seen when
        /// following the path, and the ridge is <paramref name="rise"/> times the half width high.
        /// </summary>
        public Kit Blade(Paint left, Paint right, float rise, params Point[] path)
        {
            Vector3[] points = Array.ConvertAll(path, point => new Vector3(point.X, 0, point.Z));
            Vector3[][] loops = [.. points.Select(Loop)];
            return kit.Skin(loops, (_, side) => side switch { 0 => left, 1 => right, _ => right.Shaded(.45f) }, right, right);

            Vector3[] Loop(Vector3 point, int index)
            {
                Vector3 across = Vector3.Cross(Vector3.UnitY, Heading(points, index)) * path[index].HalfWidth;
                Vector3 up = Vector3.UnitY * path[index].HalfWidth * rise;
                return kit.Detail == Detail.Showpiece
                    ? [point - across, point + up, point + across, point - up * .7f]
                    : [point - across, point + up, point + across];
            }
        }

        /// <summary>A pipe through its joints: limbs, cables and stalks.</summary>
        public Kit Pipe(int sides, Paint paint, params Joint[] path) => kit.Pipe(sides, paint, paint, path);

        /// <summary>A pipe whose lengths take two paints in turn.</summary>
        public Kit Pipe(int sides, Paint first, Paint second, params Joint[] path)
        {
            Vector3[] points = Array.ConvertAll(path, joint => joint.Position);
            var loops = new Vector3[points.Length][];
            Vector3 up = Quaternion.Facing(Heading(points, 0)).Rotate(Vector3.UnitY);
            for (int i = 0; i < points.Length; i++)
            {
                // Each loop takes its up from the one before, so that the pipe does not twist.
                Quaternion frame = Quaternion.Facing(Heading(points, i), up);
                up = frame.Rotate(Vector3.UnitY);
                loops[i] = new Vector3[sides];
                for (int side = 0; side < sides; side++)
                {
                    (float sin, float cos) = MathF.SinCos(side * MathF.Tau / sides);
                    loops[i][side] = points[i] + frame.Rotate(new Vector3(sin, cos, 0)) * path[i].Radius;
                }
            }

            return kit.Skin(loops, (band, _) => band % 2 == 0 ? first : second, first, first);
        }
    }

    private static Vector3 Heading(Vector3[] path, int index)
    {
        Vector3 arriving = (path[index] - path[Math.Max(index - 1, 0)]).Normalized;
        Vector3 leaving = (path[Math.Min(index + 1, path.Length - 1)] - path[index]).Normalized;
        return (arriving + leaving).Normalized;
    }
}
