using Zyrona.Engine.UI;

namespace Zyrona.Content.UI.Seasons;

/// <summary>Drifts down its parent for ever, in real time. The larger ones are nearer, and so faster and brighter.</summary>
internal sealed class Snowflake : Component
{
    /// <summary>Sets it apart from the other flakes.</summary>
    [Authored] internal int index;

    private float Nearness => Scatter(0.414f);

    protected override void OnCreate()
    {
        Transform.LocalScale = new(Scalar.Lerp(0.3f, 1, Nearness * Nearness));
        SceneObject.Get<Graphic>().Opacity = Scalar.Lerp(0.35f, 0.85f, Nearness);
    }

    protected override void LateUpdate()
    {
        Vector2 field = Transform.Parent!.SceneObject.Rect.Size * 1.05f;
        float fallen = (Scatter(0.755f) + Time.Real * Scalar.Lerp(0.025f, 0.07f, Nearness)) % 1;
        float sway = MathF.Sin(Time.Real * 0.7f + index);
        SceneObject.Rect.AnchoredPosition = new Vector2(Scatter(0.618f) - 0.5f + sway * 0.03f, 0.5f - fallen) * field;
        Transform.LocalEuler = new(0, 0, sway * 50);
    }

    /// <summary>Multiples of an irrational step spread evenly, and leave the game's random numbers alone.</summary>
    private float Scatter(float step) => (index + 1) * step % 1;
}
