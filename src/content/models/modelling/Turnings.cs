namespace Zyrona.Content.Models.Modelling;

/// <summary>Shapes turned about an axis. A step's paint is that of the band leading up to it.</summary>
internal static class Turnings
{
    extension(Kit kit)
    {
        /// <summary>Turned about the forward axis, with a flat side on top.</summary>
        public Kit Tube(int sides, (float Z, float Radius) start, params (float Z, float Radius, Paint Paint)[] steps) =>
            kit.Skin(
                [Circle(sides, start.Z, start.Radius), .. steps.Select(step => Circle(sides, step.Z, step.Radius))],
                (band, _) => steps[band].Paint);

        /// <summary>Turned about the vertical axis, with a flat side forward.</summary>
        public Kit Dome(int sides, (float Y, float Radius) start, params (float Y, float Radius, Paint Paint)[] steps)
        {
            kit.Turned(yaw: 180, pitch: -90).Tube(sides, start, steps);
            return kit;
        }

        /// <summary>A dome whose sides take two paints in turn, like an umbrella.</summary>
        public Kit Gores(int sides, Paint first, Paint second, params (float Y, float Radius)[] profile)
        {
            kit.Turned(yaw: 180, pitch: -90).Skin(
                Array.ConvertAll(profile, step => Circle(sides, step.Y, step.Radius)),
                (_, side) => side % 2 == 0 ? first : second);
            return kit;
        }

        /// <summary>Part of a ring about the vertical axis, between two headings. Its cross-section closes itself.</summary>
        public Kit Arc(int segments, float fromYaw, float toYaw, params (float Y, float Radius, Paint Paint)[] section)
        {
            var loops = new Vector3[segments + 1][];
            for (int i = 0; i <= segments; i++)
            {
                (float sin, float cos) = MathF.SinCos(Scalar.Lerp(fromYaw, toYaw, (float)i / segments) * Scalar.DegreesToRadians);
                loops[i] = Array.ConvertAll(section, corner => new Vector3(sin * corner.Radius, corner.Y, cos * corner.Radius));
            }

            return kit.Skin(loops, (_, side) => section[(side + 1) % section.Length].Paint, section[0].Paint, section[0].Paint);
        }

        /// <summary>A flat ring with a ridge.</summary>
        public Kit Ring(int sides, Paint outer, Paint inner, float radius, float width) => kit.Dome(
            sides, (0, radius + width), (width, radius, outer), (0, radius - width, inner),
            (0, radius + width, outer.Shaded(.4f)));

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
        public Kit Stud(Paint paint, float radius) => kit.Dome(5, (0, radius), (radius * .8f, 0, paint));

        /// <summary>A glowing eye in a socket, looking up. It is marked as a core.</summary>
        public Kit Eye(float radius, Paint glow, Paint socket, int sides = 6) => kit.Core(0, radius, 0, radius).Dome(
            sides,
            (0, radius * 1.65f),
            (radius * .6f, radius * 1.3f, socket),
            (radius * .5f, radius, Palette.Ink),
            (radius * 1.1f, radius * .55f, glow.Lit),
            (radius * 1.25f, 0, glow.Blazing));

        /// <summary>An engine bell that opens backwards from here. It is marked as a nozzle.</summary>
        public Kit Thruster(float radius, Paint glow, Paint casing, int sides = 10) =>
            kit.Nozzle(0, 0, -radius * 1.9f, radius * .78f).Tube(
                sides,
                (0, radius * .75f),
                (-radius * .6f, radius * .75f, casing),
                (-radius * .8f, radius * .75f, glow.Lit),
                (-radius, radius, casing),
                (-radius * 2, radius * .78f, casing),
                (-radius * 1.85f, radius * .6f, glow.Lit),
                (-radius * 1.8f, 0, Palette.White.Lit));

        /// <summary>A cogwheel lying flat.</summary>
        public Kit Gear(int teeth, float radius, Paint face, Paint edge)
        {
            float tooth = radius * 1.7f / teeth, height = radius * .16f;
            kit.Radial(teeth).Decal(
                face, height / 2, (-tooth, radius * .7f), (-tooth * .6f, radius), (tooth * .6f, radius), (tooth, radius * .7f));
            return kit.Dome(
                teeth, (0, radius * .84f), (height, radius * .76f, edge), (height, radius * .5f, face),
                (height / 2, radius * .26f, edge.Shaded(.4f)), (height * 2, 0, face));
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
