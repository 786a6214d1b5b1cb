using Zyrona.Engine.Graphics;

namespace Zyrona.Content.Effects;

/// <summary>Plain meshes for materials of light.</summary>
public static class Primitives
{
    /// <summary>Flat, 1 wide, from the origin to z = 1; u runs along it and v across.</summary>
    public static Mesh Strip { get; } = Grid("Strip", 1, 1, (u, v) => (new Vector3(v - 0.5f, 0, u), Vector3.Up));

    /// <summary>Smooth, and 1 across.</summary>
    public static Mesh Sphere { get; } = Grid("Sphere", 28, 16, (u, v) =>
    {
        var (girth, height) = MathF.SinCos(v * MathF.PI);
        var (sin, cos) = MathF.SinCos(u * MathF.Tau);
        var outwards = new Vector3(sin * girth, height, cos * girth);
        return (outwards / 2, outwards);
    });

    /// <summary>A flat band round a circle of radius 1; u runs round it. It costs far fewer pixels than a large sprite.</summary>
    public static Mesh Hoop { get; } = Grid("Hoop", 56, 1, (u, v) =>
    {
        var (sin, cos) = MathF.SinCos(u * MathF.Tau);
        return (new Vector3(sin, 0, cos) * Scalar.Lerp(0.9f, 1.1f, v), Vector3.Up);
    });

    private static Mesh Grid(string name, int columns, int rows, Func<float, float, (Vector3 Position, Vector3 Normal)> surface)
    {
        (int Column, int Row)[] corners = [(0, 0), (1, 0), (1, 1), (0, 0), (1, 1), (0, 1)];
        return new(name,
        [
            .. from cell in Enumerable.Range(0, columns * rows)
               from corner in corners
               let uv = new Vector2(cell % columns + corner.Column, cell / columns + corner.Row) / new Vector2(columns, rows)
               let point = surface(uv.X, uv.Y)
               select new Vertex(point.Position, point.Normal, Color.White.Pack(), uv),
        ]);
    }
}
