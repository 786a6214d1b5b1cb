namespace Zyrona.Content.Models.Modelling;

/// <summary>
/// The pen that models are drawn with: +x right, +y up, +z forward, angles in degrees, lengths in any unit (whole numbers
/// read best; the model is scaled afterwards). A kit never changes: moving, mirroring or repeating it gives another, which
/// draws each shape once for every place that it stands at. The shapes are in <see cref="Hulls"/>, <see cref="Plates"/>,
/// <see cref="Turnings"/> and <see cref="Stones"/>.
/// </summary>
internal sealed class Kit
{
    private readonly Draft draft;
    private readonly Place[] places;
    private readonly Seam? seam;

    public Kit(Draft draft) : this(draft, [new Place(Matrix4x4.Identity, draft.Body)], null)
    {
    }

    private Kit(Draft draft, Place[] places, Seam? seam) => (this.draft, this.places, this.seam) = (draft, places, seam);

    public Detail Detail => draft.Detail;

    /// <summary>Moved, then turned there: positive yaw is to the right, pitch dips the nose, roll lifts the right side.</summary>
    public Kit At(float x, float y, float z, float yaw = 0, float pitch = 0, float roll = 0) =>
        Repeated(Matrix4x4.CreateFromQuaternion(Quaternion.FromEuler(pitch, yaw, roll)) * Matrix4x4.CreateTranslation(x, y, z));

    public Kit Turned(float yaw = 0, float pitch = 0, float roll = 0) => At(0, 0, 0, yaw, pitch, roll);

    public Kit Scaled(float factor) => Scaled(factor, factor, factor);

    public Kit Scaled(float x, float y, float z) => Repeated(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Draws on the right as told, and its reflection on the left.</summary>
    public Kit Mirrored() => Repeated(Matrix4x4.Identity, Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Draws evenly round the vertical axis.</summary>
    public Kit Radial(int count, float firstYaw = 0) => Fan(count, firstYaw, 360f / count);

    /// <summary>Draws at a series of headings.</summary>
    public Kit Fan(int count, float firstYaw, float step) =>
        Repeated(count, i => Matrix4x4.CreateRotationY((firstYaw + i * step) * Scalar.DegreesToRadians));

    /// <summary>Draws evenly round the forward axis.</summary>
    public Kit Around(int count, float firstRoll = 0) =>
        Repeated(count, i => Matrix4x4.CreateRotationZ((firstRoll + i * 360f / count) * Scalar.DegreesToRadians));

    /// <summary>Draws a row, each copy one step on from the last and <paramref name="taper"/> times its size.</summary>
    public Kit Row(int count, float x, float y, float z, float taper = 1) =>
        Repeated(count, i => Matrix4x4.CreateScale(MathF.Pow(taper, i)) * Matrix4x4.CreateTranslation(x * i, y * i, z * i));

    /// <summary>Every facet becomes a tile, <paramref name="share"/> of its size, with the paint showing in between.</summary>
    public Kit Seamed(Paint paint, float share = 0.86f) => new(draft, places, new Seam(paint, share));

    /// <summary>What is drawn from here on is a part that pivots here. Copies are told apart by a number: Wing1, Wing2.</summary>
    public Kit Moving(string name, Motion motion = default)
    {
        return new Kit(draft, [.. places.Select(StartPart)], seam);

        Place StartPart(Place place, int index)
        {
            // A reflection turns the other way.
            Vector3 axis = Vector3.TransformNormal(motion.Axis, place.Transform).Normalized * place.Handedness;
            string numbered = places.Length == 1 ? name : $"{name}{index + 1}";
            return place with { Piece = draft.AddPart(numbered, place.Transform.Translation, motion with { Axis = axis }) };
        }
    }

    /// <summary>Draws another model here, in the units of its own drawing.</summary>
    public Kit Add(Model model)
    {
        model.Draw(this);
        return this;
    }

    public Kit Nozzle(float x, float y, float z, float radius) => Mark(SocketKind.Nozzle, new Vector3(x, y, z), radius);

    public Kit Muzzle(float x, float y, float z, float radius = 5) => Mark(SocketKind.Muzzle, new Vector3(x, y, z), radius);

    public Kit WingTip(float x, float y, float z) => Mark(SocketKind.WingTip, new Vector3(x, y, z), 0);

    public Kit Core(float x, float y, float z, float radius) => Mark(SocketKind.Core, new Vector3(x, y, z), radius);

    /// <summary>Stretches facets between loops of equally many corners, and closes the ends that are given a paint.</summary>
    /// <param name="paint">Takes the band between two loops, and the side within it.</param>
    public Kit Skin(Vector3[][] loops, Func<int, int, Paint> paint, Paint? firstCap = null, Paint? lastCap = null)
    {
        List<(Vector3[], Paint)> faces = [];
        for (int band = 0; band + 1 < loops.Length; band++)
        {
            Vector3[] from = loops[band], to = loops[band + 1];
            for (int side = 0; side < from.Length; side++)
            {
                int next = (side + 1) % from.Length;
                faces.Add(([from[side], from[next], to[next], to[side]], paint(band, side)));
            }
        }

        if (firstCap is { } first) faces.Add(([.. Enumerable.Reverse(loops[0])], first));
        if (lastCap is { } last) faces.Add((loops[^1], last));
        return Shell(faces);
    }

    /// <summary>Draws faces that are wound alike, with their normals turned outwards. An open shell can be seen from inside.</summary>
    public Kit Shell(IReadOnlyList<(Vector3[] Corners, Paint Paint)> faces)
    {
        Vector3 middle = Polygon.Centre([.. faces.Select(face => Polygon.Centre(face.Corners))]);
        float volume = faces.Sum(face => Vector3.Dot(Polygon.Centre(face.Corners) - middle, Polygon.AreaVector(face.Corners)));
        bool open = IsOpen(faces);
        foreach ((Vector3[] corners, Paint paint) in faces)
        {
            foreach (Place place in places) AddFacet(place, corners, paint, Scalar.Sign(volume), open);
        }

        return this;
    }

    /// <summary>Whether an edge belongs to one face only.</summary>
    private static bool IsOpen(IReadOnlyList<(Vector3[] Corners, Paint Paint)> faces)
    {
        Dictionary<(Vector3, Vector3), int> edges = [];
        foreach ((Vector3[] corners, _) in faces)
        {
            for (int i = 0; i < corners.Length; i++)
            {
                Vector3 from = Snapped(corners[i]), to = Snapped(corners[(i + 1) % corners.Length]);
                if (from == to) continue;

                var edge = IsBefore(from, to) ? (from, to) : (to, from);
                edges[edge] = edges.GetValueOrDefault(edge) + 1;
            }
        }

        return edges.ContainsValue(1);

        static Vector3 Snapped(Vector3 corner) => Vector3.Round(corner * 1000);

        static bool IsBefore(Vector3 a, Vector3 b) => a.X != b.X ? a.X < b.X : a.Y != b.Y ? a.Y < b.Y : a.Z < b.Z;
    }

    private void AddFacet(Place place, Vector3[] local, Paint paint, float outwards, bool open)
    {
        Vector3[] corners = Polygon.Welded(Array.ConvertAll(local, corner => Vector3.Transform(corner, place.Transform)));
        Vector3 area = Polygon.AreaVector(corners);
        if (area.LengthSquared() < 1e-8f) return;

        Vector3 normal = Vector3.Normalize(area) * outwards * place.Handedness;
        if (seam is not null)
        {
            place.Piece.Facets.Add(new Facet(corners, normal, seam.Paint, open));
            corners = Polygon.Inset(corners, seam.Share, normal * MathF.Sqrt(area.Length()) * 0.04f);
        }

        place.Piece.Facets.Add(new Facet(corners, normal, paint, open));
    }

    private Kit Mark(SocketKind kind, Vector3 position, float radius)
    {
        foreach (Place place in places)
        {
            float scale = place.Transform.X.AsVector3().Length();
            draft.AddSocket(kind, new Socket(Vector3.Transform(position, place.Transform), radius * scale));
        }

        return this;
    }

    private Kit Repeated(int count, Func<int, Matrix4x4> copy) => Repeated([.. Enumerable.Range(0, count).Select(copy)]);

    private Kit Repeated(params Matrix4x4[] copies) =>
        new(draft, [.. places.SelectMany(_ => copies, (place, copy) => place with { Transform = copy * place.Transform })], seam);

    private sealed record Seam(Paint Paint, float Share);

    private sealed record Place(Matrix4x4 Transform, Piece Piece)
    {
        public float Handedness => Scalar.Sign(Transform.GetDeterminant());
    }
}
