using Zyrona.Engine.Graphics;

namespace Zyrona.Content.Models.Modelling;

/// <summary>How closely a model is seen.</summary>
internal enum Detail
{
    /// <summary>From the play camera: undersides are flat, and facets of a pixel or two have no panel lines.</summary>
    Play,

    /// <summary>Also large, from any side.</summary>
    Showpiece,
}

internal enum SocketKind { Nozzle, Muzzle, WingTip, Core }

internal sealed record BakedModel(Mesh Whole, Mesh Body, ModelPart[] Parts, Dictionary<SocketKind, Socket[]> Sockets);

/// <summary>A flat polygon whose whole outline can be seen from its centre.</summary>
/// <param name="Open">Whether its shape has an opening, through which its back can be seen.</param>
internal readonly record struct Facet(Vector3[] Corners, Vector3 Normal, Paint Paint, bool Open);

/// <summary>The facets that move together.</summary>
internal sealed record Piece(string Name, Vector3 Pivot, Motion Motion)
{
    public List<Facet> Facets { get; } = [];
}

/// <summary>Collects what a <see cref="Kit"/> draws, and turns it into meshes.</summary>
internal sealed class Draft(Detail detail)
{
    // In game units. A facet narrower than this would be nothing but panel line in play.
    private const float NarrowestLinedFacet = 0.7f;
    private const float FarFromAnyEdge = 10;

    private readonly List<Piece> parts = [];
    private readonly List<(SocketKind Kind, Socket Socket)> sockets = [];

    // The whole model, its body and each part are triangulated in turn: one list grows once for all of them.
    private readonly List<Vertex> triangulated = [];

    public Detail Detail => detail;

    public Piece Body { get; } = new("Body", Vector3.Zero, default);

    public Piece AddPart(string name, Vector3 pivot, Motion motion)
    {
        parts.Add(new Piece(name, pivot, motion));
        return parts[^1];
    }

    public void AddSocket(SocketKind kind, Socket socket) => sockets.Add((kind, socket));

    public BakedModel Bake(string name, float? width)
    {
        Facet[] all = [.. parts.Prepend(Body).SelectMany(piece => piece.Facets)];
        float scale = width / (2 * all.Max(facet => facet.Corners.Max(corner => MathF.Abs(corner.X)))) ?? 1;

        Mesh whole = Triangulate(name, all, Vector3.Zero, scale);
        return new BakedModel(
            whole,
            parts.Count == 0 ? whole : Triangulate($"{name}.Body", Body.Facets, Vector3.Zero, scale),
            [.. parts.Select(BakePart)],
            Enum.GetValues<SocketKind>().ToDictionary(kind => kind, SocketsOf));

        ModelPart BakePart(Piece part) =>
            new(part.Name, Triangulate($"{name}.{part.Name}", part.Facets, part.Pivot, scale), part.Pivot * scale,
                part.Motion);

        Socket[] SocketsOf(SocketKind kind) =>
        [
            .. from entry in sockets
               where entry.Kind == kind
               select new Socket(entry.Socket.Position * scale, entry.Socket.Radius * scale),
        ];
    }

    /// <summary>The facets of closed shapes come first, so that a renderer can skip those of them that face away.</summary>
    private Mesh Triangulate(string name, IEnumerable<Facet> facets, Vector3 origin, float scale)
    {
        List<Vertex> vertices = triangulated;
        vertices.Clear();
        int closedCorners = 0;
        foreach (Facet facet in facets.OrderBy(facet => facet.Open))
        {
            AddTriangles(vertices, facet, Array.ConvertAll(facet.Corners, corner => (corner - origin) * scale));
            if (!facet.Open) closedCorners = vertices.Count;
        }

        return new Mesh(name, [.. vertices]) { ClosedCorners = closedCorners };
    }

    private void AddTriangles(List<Vertex> vertices, Facet facet, Vector3[] corners)
    {
        // Every triangle turns anticlockwise round the facet's outward normal, so that a renderer can tell those facing away.
        if (Vector3.Dot(Polygon.AreaVector(corners), facet.Normal) < 0) Array.Reverse(corners);

        uint color = facet.Paint.Color.WithAlpha(facet.Paint.Emission).Pack();
        Vector3 centre = Polygon.Centre(corners);
        float[] reach = new float[corners.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            Vector3 edge = Vector3.Normalize(corners[(i + 1) % corners.Length] - corners[i]);
            reach[i] = Vector3.Cross(centre - corners[i], edge).Length();
        }

        bool lined = facet.Paint.Emission < 0.95f && (detail == Detail.Showpiece || reach.Min() * 2 > NarrowestLinedFacet);
        if (!lined && Polygon.IsConvex(corners))
        {
            for (int i = 2; i < corners.Length; i++)
            {
                Add(corners[0], FarFromAnyEdge);
                Add(corners[i - 1], FarFromAnyEdge);
                Add(corners[i], FarFromAnyEdge);
            }

            return;
        }

        // A fan from the centre, so that every pixel knows its distance to the facet's edge.
        for (int i = 0; i < corners.Length; i++)
        {
            Add(corners[i], lined ? 0 : FarFromAnyEdge);
            Add(corners[(i + 1) % corners.Length], lined ? 0 : FarFromAnyEdge);
            Add(centre, lined ? reach[i] : FarFromAnyEdge);
        }

        void Add(Vector3 position, float toEdge) =>
            vertices.Add(new Vertex(position, facet.Normal, color, new Vector2(toEdge, 0)));
    }
}
