using Zyrona.Engine.Graphics;
using Zyrona.Engine.UI;

namespace Zyrona.Game.Core.Extensions;

/// <summary>Bridges between the world, the screen and widgets.</summary>
public static class UIExtension
{
    /// <summary>Where the target appears on the canvas, measured from the canvas's centre.</summary>
    public static Vector2 ConverToUIPosition(this Transform target, AnchoredRect canvas, Camera camera) =>
        canvas.ConverToUIPosition(camera, target.Position);

    /// <inheritdoc cref="ConverToUIPosition(Transform, AnchoredRect, Camera)"/>
    public static Vector2 ConverToUIPosition(this AnchoredRect canvas, Camera camera, Vector3 position) =>
        (camera.WorldToViewport(position).XY - new Vector2(0.5f)) * canvas.Size;

    /// <summary>In screen pixels.</summary>
    public static Rect GetBounds(this AnchoredRect rect) => Canvases.ScreenRect(rect);

    /// <summary>Also paints every graphic of the button in its normal or its disabled colour.</summary>
    public static void SetInteractableIncludingChildren(this Button button, bool interactable)
    {
        button.Interactable = interactable;
        foreach (Graphic graphic in button.SceneObject.FindAllInChildren<Graphic>())
        {
            graphic.Color = interactable ? button.NormalColor : button.DisabledColor;
        }
    }
}
