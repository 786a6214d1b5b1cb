using Zyrona.Game.Gameplay.Flow.Paths;

namespace Zyrona.Content.Gameplay.Stages;

/// <summary>
/// Draws a path as a pilot would fly it, so that it never has a kink. Headings are degrees: 0 is up the screen and 90 is to the
/// right. The nodes lie evenly along it, about <see cref="NodeSpacing"/> units apart; the tables arm them by their number.
/// </summary>
internal sealed class Course
{
    public const float NodeSpacing = 12;

    /// <summary>Out of sight from the middle of the view, wherever the camera has followed the fleet.</summary>
    private static readonly Vector2 OffScreen = new(88, 135);

    private readonly List<Vector2> track;
    private readonly List<(float Distance, float Seconds)> holds = [];
    private float heading;

    private Course(Vector2 start, float heading) => (track, this.heading) = ([start], heading);

    private int Length => track.Count - 1;

    public static Course From(float x, float z, float heading) => new(new(x, z), heading);

    public Course Fly(int distance)
    {
        for (int i = 0; i < distance; i++) Advance();
        return this;
    }

    /// <param name="toRadius">Makes it a spiral that ends at this radius.</param>
    public Course Right(float degrees, float radius, float? toRadius = null) => Turn(degrees, radius, toRadius ?? radius);

    /// <inheritdoc cref="Right"/>
    public Course Left(float degrees, float radius, float? toRadius = null) => Turn(-degrees, radius, toRadius ?? radius);

    /// <summary>Bends to the right and to the left in turn.</summary>
    public Course Weave(int bends, float degrees, float radius)
    {
        for (int bend = 0; bend < bends; bend++) Turn(bend % 2 == 0 ? degrees : -degrees, radius, radius);
        return this;
    }

    /// <summary>Every ship hangs still here.</summary>
    public Course Hold(float seconds)
    {
        holds.Add((Length, seconds));
        return this;
    }

    /// <summary>Straight on until it is out of sight.</summary>
    public Course Leave()
    {
        while (Vector2.LessThanAll(Vector2.Abs(track[^1]), OffScreen)) Advance();
        return this;
    }

    /// <summary>Straight on to a whole view's height below its start, so that a dive ends out of sight from anywhere.</summary>
    public Course Plunge() => Fly((int)((-2 * OffScreen.Y - track[^1].Y) / MathF.Cos(heading * Scalar.DegreesToRadians)));

    public SceneObject Named(string name)
    {
        SceneObject path = new SceneObject(name).With(new Spline(), out Spline spline).Inactive();
        int legs = Scalar.RoundToInt(Length / NodeSpacing);
        for (int node = 0; node <= legs; node++)
        {
            Vector2 place = PointAt((float)Length * node / legs);
            float pause = holds.Where(hold => Scalar.RoundToInt(hold.Distance * legs / Length) == node).Sum(hold => hold.Seconds);
            Equip(spline.AddNewNode(), new(place.X, 0, place.Y), pause);
        }

        return path;
    }

    private static void Equip(SplinePoint node, Vector3 place, float pause)
    {
        // The dive comes last, because it takes the ship off this path.
        BaseSplinePointEvent[] holding = pause > 0 ? [new PauseSplinePointEvent { pauseTime = pause }] : [];
        node.events = [new ShootSplinePointEvent(), new SpeedSplinePointEvent(), .. holding, new DiveSplinePointEvent()];
        node.SceneObject.At(place).With([.. node.events]);
    }

    private Course Turn(float degrees, float radius, float toRadius)
    {
        float start = heading, whole = MathF.Abs(degrees);
        for (float turned = 0; turned < whole; turned += Scalar.RadiansToDegrees / Scalar.Lerp(radius, toRadius, turned / whole))
        {
            heading = start + MathF.CopySign(turned, degrees);
            Advance();
        }

        heading = start + degrees;
        return this;
    }

    /// <summary>By one unit, so that an index into the track is also a distance along it.</summary>
    private void Advance()
    {
        var (sin, cos) = MathF.SinCos(heading * Scalar.DegreesToRadians);
        track.Add(track[^1] + new Vector2(sin, cos));
    }

    private Vector2 PointAt(float distance)
    {
        int before = Math.Min((int)distance, Length - 1);
        return track[before].LerpTo(track[before + 1], distance - before);
    }
}
