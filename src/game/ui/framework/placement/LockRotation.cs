namespace Zyrona.Game.UI.Framework.Placement;

/// <summary>Holds its object at fixed world angles, however its parent turns.</summary>
public sealed class LockRotation : Component
{
    [Authored] internal Vector3 direction = new(0, 1, 0);

    protected override void LateUpdate() => Transform.Euler = direction;
}
