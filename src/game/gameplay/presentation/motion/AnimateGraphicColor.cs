using Zyrona.Engine.UI;

namespace Zyrona.Game.Gameplay.Presentation.Motion;

/// <summary>Holds its object's graphic to a colour that clips drive, whatever else sets it during the frame.</summary>
public sealed class AnimateGraphicColor : Component
{
    [Authored] internal Color animatedColor = Color.White;

    private Graphic graphic = null!;

    protected override void OnCreate() => graphic = SceneObject.Get<Graphic>();

    protected override void LateUpdate() => graphic.Color = animatedColor;
}
