/*
 * Gives UI tests a running app with a canvas, and factories for the widgets to put on it. Widgets
 * passed to the constructor are built before the app exists, so the factories use plain new
 * objects, which come to life with the canvas.
 */
using Zyrona.Engine.UI;

namespace Zyrona.Engine.Tests.UI;

/// <summary>A live canvas on a view of half the reference size.</summary>
internal sealed class CanvasFixture : TestApp
{
    public static readonly Font Font = new("Test", "none");

    public CanvasFixture(params SceneObject[] widgets)
    {
        Root = Box(0, 0, widgets).With(new Canvas());
        // Joining an object in the scene makes the whole tree live, so the widgets are attached
        // first.
        Root.Transform.SetParent(SceneObject.Create("Stage").Transform, keepWorldPose: false);
    }

    public SceneObject Root { get; }

    /// <summary>The middle of the view, in pixels.</summary>
    public static Vector2 Middle => new(270, 480);

    public static SceneObject Box(float width, float height, params SceneObject[] children) =>
        new SceneObject("Box", new AnchoredRect { Size = new(width, height) }).Holding(children);

    public static SceneObject Button(out Button button) => Box(200, 200).With(new HitArea()).With(new Button(), out button);

    public static SceneObject Text(string text, float width, float height, out Label label) =>
        Box(width, height).With(new Label { Text = text, Font = Font, FontSize = 40 }, out label);
}
