using Zyrona.Game.UI.Framework.Widgets;

namespace Zyrona.Game.Gameplay.Presentation.Effects;

/// <summary>Pitches its object to look away from the main camera, without turning it sideways.</summary>
public sealed class BillboardEffect : Component
{
    private Transform mainCameraTransform = null!;

    protected override void OnCreate() => mainCameraTransform = UIHelper.MainCamera!.Transform;

    protected override void Update() => Transform.Forward = (Transform.Position - mainCameraTransform.Position) with { X = 0 };
}
