/*
 * Lists the controls that a click could reach now, by walking over the shown canvas items, finding
 * the control above each graphic and hit-testing a few points on it. A target is a snapshot, so it
 * has to be collected again after the screen changes.
 */
using Zyrona.Engine.UI;

namespace Zyrona.Harness.Soak;

/// <summary>A control that a player can see and that a click would reach.</summary>
internal sealed record Target(string Name, Vector2 Point)
{
    private const float FaintestAlpha = 0.2f;

    public static List<Target> All()
    {
        List<CanvasItem> shown = [];
        Canvases.Collect(shown);
        List<Target> targets = [];
        HashSet<Control> taken = [];
        foreach (CanvasItem item in shown)
        {
            if (item is not { TakesPointer: true, Alpha: > FaintestAlpha, Source: Graphic { TakesPointer: true } face }) continue;
            // Several graphics can belong to one control; the first with a reachable point stands
            // for it.
            if (ControlOf(face) is not { IsAwake: true, IsUsable: true } control || taken.Contains(control)) continue;
            // Array.Find gives (0, 0) when no point fits, and Reaches demands at least 1, so X
            // tells the two apart.
            if (Array.Find(PointsOn(Canvases.ScreenRect(face.Rect)), point => Reaches(point, control)) is not { X: > 0 } point) continue;

            taken.Add(control);
            targets.Add(new($"{control.Transform.Parent?.SceneObject.Name}/{control.SceneObject.Name}", point));
        }

        return targets;
    }

    private static Control? ControlOf(Graphic? face) => face?.SceneObject.FindInParents<Control>();

    // The middle of a backdrop is covered by the box that lies on it.
    private static Vector2[] PointsOn(Rect area) => [area.Center, Vector2.Lerp(area.Min, area.Max, 0.1f)];

    private static bool Reaches(Vector2 point, Control control) =>
        point == Vector2.Clamp(point, Vector2.One, Engine.Hosting.View.Size) && ControlOf(Canvases.HitTest(point)) == control;
}
