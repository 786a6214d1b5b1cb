namespace Zyrona.Content.Models.Modelling;

/// <summary>Flat shapes from an outline of (x, z), all of which must be in sight of its centre.</summary>
internal static class Plates
{
    extension(Kit kit)
    {
        /// <summary>A bevelled slab with its rim at <paramref name="y"/>.</summary>
        /// <param name="topSize">The size of the top as a share of the outline; 0 gives a pyramid.</param>
        public Kit Plate(Paint top, Paint bevel, float y, float height, float topSize, params (float X, float Z)[] outline)
        {
            Vector3[] rim = Array.ConvertAll(outline, corner => new Vector3(corner.X, y, corner.Z));
            Vector3[] crown = Polygon.Inset(rim, topSize, Vector3.UnitY * height);
            bool hasKeel = kit.Detail == Detail.Showpiece && height > 3;
            Vector3[][] loops = hasKeel ? [Polygon.Inset(rim, topSize, Vector3.UnitY * height * -.7f), rim, crown] : [rim, crown];
            return kit.Skin(loops, (_, _) => bevel, bevel, top);
        }

        /// <summary>A symmetric plate, from the right half of its outline, front to back.</summary>
        public Kit Shield(Paint top, Paint bevel, float y, float height, float topSize, params (float X, float Z)[] half) =>
            kit.Plate(top, bevel, y, height, topSize, [.. half, .. half.Where(c => c.X != 0).Select(c => (-c.X, c.Z)).Reverse()]);

        /// <summary>A rectangular plate, centred here.</summary>
        public Kit Tile(Paint top, Paint bevel, float width, float length, float height, float topSize = .75f) =>
            kit.Shield(top, bevel, y: 0, height, topSize, (width / 2, length / 2), (width / 2, -length / 2));

        /// <summary>A marking with no thickness.</summary>
        public Kit Decal(Paint paint, float y, params (float X, float Z)[] outline)
        {
            Vector3[] corners = Array.ConvertAll(outline, corner => new Vector3(corner.X, y, corner.Z));
            if (Polygon.AreaVector(corners).Y < 0) Array.Reverse(corners);
            return kit.Shell([(corners, paint)]);
        }

        /// <summary>A block with chamfered edges, centred here.</summary>
        public Kit Box(Paint face, Paint edge, float width, float height, float length, float chamfer)
        {
            float top = height / 2;
            Vector3[][] loops = [Loop(-top, chamfer), Loop(chamfer - top, 0), Loop(top - chamfer, 0), Loop(top, chamfer)];
            return kit.Skin(loops, (band, side) => band == 1 && side % 2 == 1 ? face : edge, face, face);

            Vector3[] Loop(float y, float shrink)
            {
                float x = width / 2 - shrink, z = length / 2 - shrink, cut = chamfer - shrink;
                return
                [
                    new(x - cut, y, z), new(x, y, z - cut), new(x, y, cut - z), new(x - cut, y, -z),
                    new(cut - x, y, -z), new(-x, y, cut - z), new(-x, y, z - cut), new(cut - x, y, z),
                ];
            }
        }

        /// <summary>A faceted star with one point forward, each point light on one side and dark on the other.</summary>
        public Kit Star(int points, Paint light, Paint dark, float radius, float waist, float height)
        {
            var rim = new Vector3[points * 2];
            for (int i = 0; i < rim.Length; i++)
            {
                (float sin, float cos) = MathF.SinCos(i * MathF.PI / points);
                rim[i] = new Vector3(sin, 0, cos) * (i % 2 == 0 ? radius : waist);
            }

            Vector3 up = Vector3.UnitY * height;
            return kit.Skin(
                [Polygon.Inset(rim, 0, -up), rim, Polygon.Inset(rim, 0, up)], (_, side) => side % 2 == 0 ? dark : light);
        }
    }
}
