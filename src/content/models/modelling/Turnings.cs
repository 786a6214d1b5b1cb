namespace Zyrona.Content.Models.Modelling;

/// <summary>A step of a turned profile: how far <see cref="At"/> along the axis, and the radius there.</summary>
/// <param name="Paint">Paints the band that leads up to it, so the first step of a profile has none.</param>
internal readonly record struct Step(float At, float Radius, Paint Paint);

/// <summary>Shapes turned about an axis. A step's paint is that of the band leading up to it.</summary>
internal static class Turnings
{
    public static Step Step(float at, float radius, Paint paint = default) => new(at, radius, paint);

    extension(Kit kit)
    {
        /// <summary>Turned about the forward axis, with a flat side on top. A step is at a z.</summary>
        public Kit Tube(int sides, Step start, params Step[] steps) =>
            kit.Skin(
                [Circle(sides, start.At, start.Radius), .. steps.Select(step => Circle(sides, step.At, step.Radius))],
                (band, _) => steps[band].Paint);

        /// <summary>Turned about the vertical axis, with a flat side forward. A step is at a height.</summary>
        public Kit Dome(int sides, Step start, params Step[] steps)
        {
            kit.Turned(yaw: 180, pitch: -90).Tube(sides, start, steps);
            return kit;
        }

        /// <summary>A dome whose sides take two paints in turn, like an umbrella. Its steps need no paint.</summary>
        public Kit Gores(int sides, Paint first, Paint second, params Step[] profile)
        {
            kit.Turned(yaw: 180, pitch: -90).Skin(
                Array.ConvertAll(profile, step => Circle(sides, step.At, step.Radius)),
                (_, side) => side % 2 == 0 ? first : second);
            return kit;
        }

        /// <summary>
        /// Part of a ring about the vertical axis, between two headings. Its cross-section is of steps at heights, and closes
        /// itself: the first step's paint is that of the band from the last.
        /// </summary>
        public Kit Arc(int segments, float fromYaw, float toYaw, params Step[] section)
        {
            var loops = new Vector3[segments + 1][];
            for (int i = 0; i <= segments; i++)
            {
                (float sin, float cos) = MathF.SinCos(Scalar.Lerp(fromYaw, toYaw, (float)i / segments) * Scalar.DegreesToRadians);
                loops[i] = Array.ConvertAll(section, corner => new Vector3(sin * corner.Radius, corner.At, cos * corner.Radius));
            }

            return kit.Skin(loops, (_, side) => section[(side + 1) % section.Length].Paint, section[0].Paint, section[0].Paint);
        }

        /// <summary>A flat ring with a ridge.</summary>
        public Kit Ring(int sides, Paint outer, Paint inner, float radius, float width) => kit.Dome(
            sides,
            Step(at: 0, radius: radius + width),
            Step(at: width, radius: radius, outer),
            Step(at: 0, radius: radius - width, inner),
            Step(at: 0, radius: radius + width, outer.Shaded(.4f)));

        /// <summary>A ball; the paint takes the band, from the bottom up, and the side.</summary>
        public Kit Ball(int sides, float radius, Func<int, int, Paint> paint)
        {
            int bands = Math.Max(sides / 2, 3);
            Vector3[][] loops =
            [
                .. from band in Enumerable.Range(0, bands + 1)
                   let latitude = band * MathF.PI / bands
                   select Circle(sides, -MathF.Cos(latitude) * radius, MathF.Sin(latitude) * radius),
            ];
            kit.Turned(yaw: 180, pitch: -90).Skin(loops, paint);
            return kit;
        }

        public Kit Ball(int sides, float radius, Paint paint) => kit.Ball(sides, radius, (_, _) => paint);

        /// <summary>A rivet or a small lamp: a low pyramid that stands here.</summary>
        public Kit Stud(Paint paint, float radius) => kit.Dome(
            5,
            Step(at: 0, radius: radius),
            Step(at: radius * .8f, radius: 0, paint));

        /// <summary>A glowing eye in a socket, looking up. It is marked as a core.</summary>
        public Kit Eye(float radius, Paint glow, Paint socket, int sides = 6) => kit.Core(0, radius, 0, radius).Dome(
            sides,
            Step(at: 0, radius: radius * 1.65f),
            Step(at: radius * .6f, radius: radius * 1.3f, socket),
            Step(at: radius * .5f, radius: radius, Palette.Ink),
            Step(at: radius * 1.1f, radius: radius * .55f, glow.Lit),
            Step(at: radius * 1.25f, radius: 0, glow.Blazing));

        /// <summary>An engine bell that opens backwards from here. It is marked as a nozzle.</summary>
        public Kit Thruster(float radius, Paint glow, Paint casing, int sides = 10) =>
            kit.Nozzle(0, 0, -radius * 1.9f, radius: radius * .78f).Tube(
                sides,
                Step(at: 0, radius: radius * .75f),
                Step(at: -radius * .6f, radius: radius * .75f, casing),
                Step(at: -radius * .8f, radius: radius * .75f, glow.Lit),
                Step(at: -radius, radius: radius, casing),
                Step(at: -radius * 2, radius: radius * .78f, casing),
                Step(at: -radius * 1.85f, radius: radius * .6f, glow.Lit),
                Step(at: -radius * 1.8f, radius: 0, Palette.White.Lit));

        /// <summary>A cogwheel lying flat.</summary>
        public Kit Gear(int teeth, float radius, Paint face, Paint edge)
        {
            float tooth = radius * 1.7f / teeth, height = radius * .16f;
            kit.Radial(teeth).Decal(
                face, y: height / 2, (-tooth, radius * .7f), (-tooth * .6f, radius), (tooth * .6f, radius),
                (tooth, radius * .7f));
            return kit.Dome(
                teeth,
                Step(at: 0, radius: radius * .84f),
                Step(at: height, radius: radius * .76f, edge),
                Step(at: height, radius: radius * .5f, face),
                Step(at: height / 2, radius: radius * .26f, edge.Shaded(.4f)),
                Step(at: height * 2, radius: 0, face));
        }
    }

    private static Vector3[] Circle(int sides, float z, float radius)
    {
        var corners = new Vector3[sides];
        for (int i = 0; i < sides; i++)
        {
            (float sin, float cos) = MathF.SinCos((i + .5f) * MathF.Tau / sides);
            corners[i] = new Vector3(sin * radius, cos * radius, z);
        }

        return corners;
    }
}
