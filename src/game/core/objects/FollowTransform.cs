namespace Zyrona.Game.Core.Objects;

/// <summary>Takes on another object's pose, after that object has moved for the frame.</summary>
public sealed class FollowTransform : Component
{
    [Authored] internal bool followPosition = true;
    [Authored] internal bool followRotation;

    [Authored] public Transform? Target { get; set; }

    protected override void LateUpdate()
    {
        if (!Target.IsAlive()) return;
        if (followPosition) Transform.Position = Target.Position;
        if (followRotation) Transform.Rotation = Target.Rotation;
    }
}
