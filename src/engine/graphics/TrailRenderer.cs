namespace Zyrona.Engine.Graphics;

/// <summary>A ribbon along the way that its object has come. It starts afresh whenever it is enabled.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    private const int MostPoints = 20;

    private readonly List<float> ages = [];

    [Authored] public float Seconds { get; set; } = 0.4f;

    /// <summary>How fast the trail is blown away, so that a ship that holds its place on the screen still has one.</summary>
    [Authored] public Vector3 Drift { get; set; }

    public void Clear()
    {
        Points.Clear();
        ages.Clear();
    }

    internal override void Advance()
    {
        float delta = Time.Delta;
        for (int i = 0; i < Points.Count; i++)
        {
            Points[i] += Drift * delta;
            ages[i] += delta;
        }

        // The first point rides on the object, and is left behind when the second has grown old enough.
        if (Points.Count < 2 || ages[1] >= Seconds / MostPoints + delta)
        {
            Points.Insert(0, default);
            ages.Insert(0, 0);
        }

        (Points[0], ages[0]) = (Transform.Position, 0);
        while (ages.Count > 2 && ages[^2] >= Seconds)
        {
            Points.RemoveAt(Points.Count - 1);
            ages.RemoveAt(ages.Count - 1);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Clear();
    }

    // Eased, so that the colour falls away quickly behind the head and then lingers.
    private protected override float ShareAt(int index)
    {
        float left = 1 - Scalar.Clamp01(ages[index] / MathF.Max(MathF.Min(ages[^1], Seconds), 1e-4f));
        return 1 - left * left;
    }
}
