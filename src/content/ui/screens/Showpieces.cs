using Zyrona.Content.Effects;
using Zyrona.Content.Models;
using Zyrona.Engine.Animation;
using Zyrona.Engine.Graphics.Particles;
using Zyrona.Engine.Tweening;
using static Zyrona.Content.UI.Kit.Boxes;

namespace Zyrona.Content.UI.Screens;

/// <summary>Models on display among widgets. They move in real time.</summary>
internal static class Showpieces
{
    private static readonly Clip Sway = new Clip("Sway", ClipWrap.Loop)
        .Yaw("", (0, 0), (1.2f, 13, Ease.OutSine), (3.6f, -13), (4.8f, 0, Ease.InSine))
        .Position("", (0, Vector3.Zero), (2.4f, new(0, 0.5f, 0)), (4.8f, Vector3.Zero));

    /// <summary>A ship seen from ahead and above, flying towards the bottom left.</summary>
    public static SceneObject Ship(Model ship, float width, bool flying = true) => Posed(
        flying ? Swaying(Flying(ship)) : ship.ToStillObject(), width / 16, pitch: -34, yaw: 215);

    /// <summary>An upright thing, seen from the front.</summary>
    public static SceneObject Treasure(Model model, float width) =>
        Posed(Swaying(model.ToObject(inRealTime: true)), width / model.Mesh.Bounds.Size.X, pitch: -16, yaw: 186);

    public static SceneObject Flying(Model ship) => ship.ToObject(inRealTime: true).Holding(Glows.Engines(ship, length: 14));

    public static SceneObject Swaying(SceneObject model) =>
        new SceneObject("Sway").Holding(model).With(new ClipPlayer(Sway) { PlaysOnEnable = true, RealTime = true });

    /// <summary>Glints that come and go over something of that width.</summary>
    public static SceneObject Glitter(Color color, float width) => Bursts.Effect("Glitter", Bursts.Glints(color, width) with
    {
        Area = SpawnArea.Sphere((width * 0.25f, width * 0.5f)),
        Size = (width * 0.2f, width * 0.36f),
        Life = (0.6f, 0.9f),
        Rate = 4,
        Loops = true,
        HeadStart = 0.6f,
        InRealTime = true,
    });

    private static SceneObject Posed(SceneObject model, float scale, float pitch, float yaw) => Box("Showpiece",
        new SceneObject("Tilt").Turned(pitch).Scaled(scale).Holding(new SceneObject("Turn").Turned(yaw: yaw).Holding(model)));
}
