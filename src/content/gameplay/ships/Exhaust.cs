using Zyrona.Content.Effects;
using Zyrona.Content.Models;
using Zyrona.Engine.Graphics;

namespace Zyrona.Content.Gameplay.Ships;

/// <summary>A ship's flames and wing trails, under one throttle that clips can drive.</summary>
internal sealed class Exhaust : Component
{
    public const float Idling = 0.42f;
    public const float Cruising = 1;
    public const float Afterburning = 2;

    private const float TrailsFrom = 0.8f;
    private const float Slipstream = 70;

    [Authored] internal SceneObject[] flames = [];
    [Authored] internal TrailRenderer[] trails = [];

    /// <summary>The length of the flames, as a multiple of that at cruising speed. At 0 the engines are cold.</summary>
    [Authored] public float Throttle { get; set; } = Cruising;

    /// <summary>The model with its engines lit.</summary>
    public static SceneObject Hull(Model model, out MeshRenderer[] plating)
    {
        SceneObject body = model.ToObject();
        plating = body.FindAllInChildren<MeshRenderer>();
        SceneObject[] flames = [.. model.Nozzles.Select(nozzle => Flame(model.Accent, nozzle))];
        SceneObject[] wakes = [.. model.WingTips.Select(tip => Glows.Wake(model.Accent, 0.8f, 0.3f).At(tip.Position))];
        return new SceneObject("Hull").Holding([body, .. flames, .. wakes])
            .With(new Exhaust { flames = flames, trails = [.. wakes.Select(wake => wake.Get<TrailRenderer>())] });
    }

    protected override void LateUpdate()
    {
        foreach (SceneObject flame in flames)
        {
            flame.SetActive(Throttle > 0);
            flame.Transform.LocalScale = new(1, 1, Throttle);
        }

        foreach (TrailRenderer trail in trails)
        {
            trail.Enabled = Throttle >= TrailsFrom;

            // Astern, whichever way the ship points: in hyperspace that is towards the camera.
            trail.Drift = -Transform.Forward * Slipstream * Throttle;
        }
    }

    private static SceneObject Flame(Color color, Socket nozzle) =>
        Glows.EngineFlame(color, nozzle.Radius, length: MathF.Min(nozzle.Radius * 26, 22)).At(nozzle.Position);
}
