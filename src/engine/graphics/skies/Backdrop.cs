namespace Zyrona.Engine.Graphics.Skies;

/// <summary>
/// Shows a sky to the cameras that see its layer. It fades in and out, so swapping two of them is a cross-fade.
/// </summary>
public sealed class Backdrop() : Component
{
    // Stars fill a cube of this side ahead of the camera, and wrap round in it.
    private const float StarField = 420, StarFieldAhead = 390;
    private const int StreaksPerGlint = 3;

    private float fade;

    public Backdrop(Sky sky) : this() => Sky = sky;

    [Authored] public Sky Sky { get; private set; } = null!;

    /// <summary>The skies that may follow this one; they are baked while it shows.</summary>
    [Authored] public Sky[] Upcoming { get; set; } = [];

    /// <summary>In real time.</summary>
    [Authored] public float FadeSeconds { get; set; } = 0.6f;

    [Authored] public float Opacity { get; set; } = 1;

    /// <summary>Multiplies every speed of the sky, and so the length of its streaks.</summary>
    [Authored] public float Pace { get; set; } = 1;

    /// <summary>How much of it shows, in 0..1.</summary>
    public float Presence => fade * Opacity;

    /// <summary>The seconds that it has flown at a pace of 1.</summary>
    public float Flown { get; private set; }

    /// <returns>False once it has faded out.</returns>
    internal bool Advance()
    {
        // Not on enabling: a scene may start with all its backdrops on, and switch them off at once.
        if (IsAwake && fade == 0)
        {
            Sky.PrepareFirst();
            foreach (Sky sky in Upcoming) sky.Prepare();
        }

        Flown += Time.Delta * Pace;
        fade = Scalar.MoveTowards(fade, IsAwake ? 1 : 0, Time.RealDelta / MathF.Max(FadeSeconds, 1e-4f));
        return IsAwake || fade > 0;
    }

    internal void DrawStars(DrawList list)
    {
        Viewpoint view = list.Viewpoint;
        Vector3 middle = view.Eye + view.Forward * StarFieldAhead;
        for (int star = 0; star < Sky.StarCount; star++)
        {
            bool glints = star % (StreaksPerGlint + 1) == 0;
            float own = Scatter(star, 3);
            Vector3 velocity = Sky.Flight * (glints ? 0.1f + 0.25f * own : 0.9f + 1.6f * own);
            var start = new Vector3(Scatter(star, 0), Scatter(star, 1), Scatter(star, 2));
            Vector3 place = start + (velocity * Flown - middle) / StarField;
            place -= Vector3.Round(place);
            Vector3 toEdge = Vector3.Min((new Vector3(0.5f) - Vector3.Abs(place)) * 12, Vector3.One);
            Color color = Sky.StarColor.WithAlpha(Sky.StarColor.A * Presence * toEdge.X * toEdge.Y * toEdge.Z);
            Vector3 position = middle + place * StarField;
            if (glints)
            {
                float size = Sky.StarSize * (0.5f + 0.5f * own) * (1 + 0.2f * MathF.Sin(Flown * 3 + star));
                list.AddSprite(Sky.StarShape, position, view.Right * size, view.Up * size, color.WithAlpha(color.A * 0.6f));
                continue;
            }

            Vector3 along = velocity * Pace * Sky.StreakSeconds / 2;
            float strength = Scalar.Lerp(0.2f, 0.8f, along.Length() / 120);
            Vector3 across = list.SideOf(position, along) * (0.45f + strength);
            list.AddSprite(EffectShape.Streak, position, across, along, color.WithAlpha(color.A * strength));
        }
    }

    protected override void OnEnable()
    {
        List<Backdrop> shown = Scenery.Current.BackdropList;
        if (shown.Contains(this)) return;
        Flown = 0;
        shown.Add(this);
    }

    /// <summary>A fixed number in 0..1 for each star and purpose.</summary>
    private static float Scatter(int star, int purpose)
    {
        uint bits = (uint)(star * 4 + purpose + 1) * 0x9E3779B1;
        bits = (bits ^ bits >> 15) * 0x85EBCA6B;
        bits = (bits ^ bits >> 13) * 0xC2B2AE35;
        return (bits >> 8) / (float)(1 << 24);
    }
}
