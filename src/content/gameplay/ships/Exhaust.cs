using Zyrona.Content.Effects;
using Zyrona.Content.Models;
using Zyrona.Engine.Graphics;
using Zyrona.Game.Gameplay.Presentation.Motion;

namespace Zyrona.Content.Gameplay.Ships;

/// <summary>A ship's flames and wing trails, under one throttle that clips can drive.</summary>
internal sealed class Exhaust : Component
{
    public const float Idling = 0.42f;
    public const float Cruising = 1;
    public const float Afterburning = 2;

    private const float TrailsFrom = 0.8f;

    // At cruising speed, seven strides of three units, the length that a slipstream of 70 units a second gives in 0.3 seconds.
    private const int TrailPoints = 8;
    private const float TrailStride = 3;

    [Authored] internal SceneObject[] flames = [];
    [Authored] internal ManualTrail[] trails = [];

    private LineRenderer[] lines = [];

    /// <summary>The length of the flames, as a multiple of that at cruising speed. At 0 the engines are cold.</summary>
    [Authored] public float Throttle { get; set; } = Cruising;

    /// <summary>The model with its engines lit.</summary>
    public static SceneObject Hull(Model model, out MeshRenderer[] plating)
    {
        SceneObject body = model.ToObject();
        plating = body.FindAllInChildren<MeshRenderer>();
        SceneObject[] flames = [.. model.Nozzles.Select(nozzle => Flame(model.Accent, nozzle))];
        SceneObject[] wakes = [.. model.WingTips.Select(tip => Wake(model.Accent).At(tip.Position))];
        return new SceneObject("Hull").Holding([body, .. flames, .. wakes])
            .With(new Exhaust { flames = flames, trails = [.. wakes.Select(wake => wake.Get<ManualTrail>())] });
    }

    protected override void OnCreate() => lines = [.. trails.Select(trail => trail.SceneObject.Get<LineRenderer>())];

    protected override void LateUpdate()
    {
        foreach (SceneObject flame in flames)
        {
            flame.SetActive(Throttle > 0);
            flame.Transform.LocalScale = new(1, 1, Throttle);
        }

        // Astern, whichever way the ship points: in hyperspace that is towards the camera.
        for (int i = 0; i < trails.Length; i++)
        {
            lines[i].Enabled = Throttle >= TrailsFrom;
            trails[i].offset = -TrailStride * Throttle;
        }
    }

    /// <summary>A line from a wing tip that swings out behind as the ship strafes.</summary>
    private static SceneObject Wake(Color color) => new SceneObject("Wake").With(
        new LineRenderer
        {
            StartColor = color.WithAlpha(color.A * 0.55f),
            EndColor = color.WithAlpha(0),
            StartWidth = 0.8f,
            EndWidth = 0.32f,
            Queue = RenderQueue.UnderModels,
        },
        new ManualTrail
        {
            trailResolution = TrailPoints,
            offset = -TrailStride,
            lagTime = 0.04f,
            localDirectionToUse = LocalDirections.ZAxis,
            alphaOverLength = false,
        });

    private static SceneObject Flame(Color color, Socket nozzle) =>
        Glows.EngineFlame(color, nozzle.Radius, length: MathF.Min(nozzle.Radius * 26, 22)).At(nozzle.Position);
}
