/*
 * Builds rocks and crystals from rings of corners. A rock joins its rings with separately shaded
 * triangles and passes them to the kit's shell, whereas a crystal leaves the joining to the kit's
 * skin. A rock takes its corners and then its shades from one seeded sequence, so the order of
 * those draws is part of its look.
 */
namespace Zyrona.Content.Models.Modelling;

/// <summary>Shapes that grew rather than were made.</summary>
internal static class Stones
{
    extension(Kit kit)
    {
        /// <summary>A lump of triangles. The same seed gives the same rock.</summary>
        public Kit Rock(int seed, float radius, Paint paint, int sides = 8, float roughness = .42f)
        {
            var random = new Random(seed);
            int bands = sides / 2 + 1;
            // The rings are built in full here, before any shade is drawn. Eight sides give 5
            // bands and 6 rings, the first and last of which shrink to the poles.
            Vector3[][] loops = [.. Enumerable.Range(0, bands + 1).Select(Loop)];
            List<(Vector3[], Paint)> faces = [];
            for (int band = 0; band < bands; band++)
            {
                for (int side = 0; side < sides; side++)
                {
                    int next = (side + 1) % sides;
                    // Both triangles wind the same way, as the shell needs to turn all normals by
                    // one sign. At a pole one of each pair has no area and is dropped later, but
                    // still uses up a shade.
                    faces.Add(([loops[band][side], loops[band][next], loops[band + 1][side]], Weathered()));
                    faces.Add(([loops[band][next], loops[band + 1][next], loops[band + 1][side]], Weathered()));
                }
            }

            return kit.Shell(faces);

            Paint Weathered() => paint.Shaded(random.NextSingle() * .18f);

            Vector3[] Loop(int band)
            {
                (float girth, float height) = MathF.SinCos(band * MathF.PI / bands);
                var corners = new Vector3[sides];
                for (int side = 0; side < sides; side++)
                {
                    (float sin, float cos) = MathF.SinCos((side + band * .5f) * MathF.Tau / sides);
                    // A fixed reach at the poles keeps all corners of that ring on one point.
                    // Elsewhere a roughness of .42 gives .79 to 1.21.
                    float reach = band % bands == 0 ? .85f : 1 + (random.NextSingle() - .5f) * roughness;
                    corners[side] = new Vector3(girth * cos, height, girth * sin) * reach * radius;
                }

                return corners;
            }
        }

        /// <summary>A pointed prism that grows forward from here, its faces light and dark in turn.</summary>
        public Kit Crystal(Paint light, Paint dark, float length, float radius, int sides = 4)
        {
            Vector3[][] loops = [Loop(0, radius * .55f), Loop(length * .66f, radius), Loop(length, 0)];
            // No cap paints are given, so the base stays open and the shell counts as open. An odd
            // number of sides would put two dark faces together.
            return kit.Skin(loops, (band, side) => (side % 2 == 0 ? dark : light).Tinted(band * .22f));

            Vector3[] Loop(float z, float size) =>
            [
                .. from side in Enumerable.Range(0, sides)
                   let angle = side * MathF.Tau / sides
                   select new Vector3(MathF.Sin(angle) * size, MathF.Cos(angle) * size * .8f, z),
            ];
        }
    }
}
