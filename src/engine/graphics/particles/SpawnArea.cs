namespace Zyrona.Engine.Graphics.Particles;

/// <summary>Where particles start and which way they go, in the emitter's space. The default is outwards from a point.</summary>
public readonly struct SpawnArea
{
    private readonly Kind kind;
    private readonly Spread radius;
    private readonly Vector3 size;
    private readonly float halfAngle;

    private SpawnArea(Kind kind, Spread radius = default, Vector3 size = default, float halfAngle = 0) =>
        (this.kind, this.radius, this.size, this.halfAngle) = (kind, radius, size, halfAngle);

    private enum Kind { Sphere, Disc, Cone, Box }

    /// <summary>Outwards in every direction, from that far out.</summary>
    public static SpawnArea Sphere(Spread radius) => new(Kind.Sphere, radius);

    /// <summary>Outwards in the x-z plane, from that far out: one number gives a ring.</summary>
    public static SpawnArea Disc(Spread radius) => new(Kind.Disc, radius);

    /// <summary>Forwards, up to that many degrees aside.</summary>
    public static SpawnArea Cone(float halfAngle, float radius = 0) => new(Kind.Cone, (0, radius), halfAngle: halfAngle);

    /// <summary>Forwards, from anywhere in a box about the emitter.</summary>
    public static SpawnArea Box(float width, float height, float length) => new(Kind.Box, size: new(width, height, length));

    internal static Vector3 AnyDirection(Random chance)
    {
        float height = chance.NextSingle() * 2 - 1;
        var (sin, cos) = MathF.SinCos(chance.NextSingle() * MathF.Tau);
        return new Vector3(sin, 0, cos) * MathF.Sqrt(1 - height * height) + Vector3.Up * height;
    }

    internal (Vector3 Position, Vector3 Direction) Draw(Random chance)
    {
        var (sin, cos) = MathF.SinCos(chance.NextSingle() * MathF.Tau);
        switch (kind)
        {
            case Kind.Box:
                var share = new Vector3(chance.NextSingle(), chance.NextSingle(), chance.NextSingle());
                return ((share - new Vector3(0.5f)) * size, Vector3.Forward);
            case Kind.Cone:
                var (aside, ahead) = MathF.SinCos(halfAngle * Scalar.DegreesToRadians * MathF.Sqrt(chance.NextSingle()));
                return (new Vector3(sin, cos, 0) * radius.Draw(chance), new Vector3(sin * aside, cos * aside, ahead));
            default:
                Vector3 outwards = kind == Kind.Disc ? new Vector3(sin, 0, cos) : AnyDirection(chance);
                return (outwards * radius.Draw(chance), outwards);
        }
    }
}
