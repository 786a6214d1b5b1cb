namespace Zyrona.Game.Gameplay.Presentation.Effects;

/// <summary>Spins its object about one of its own axes.</summary>
public sealed class RotateObjectEffect : Component
{
    [Authored] internal Vector3 rotationAxis = Vector3.UnitX;

    /// <summary>In degrees a second.</summary>
    [Authored] internal float rotationSpeed = 1;

    [Authored] internal bool useUnscaledTime;

    protected override void Update() =>
        Transform.LocalRotation *= Quaternion.Around(
            rotationAxis, rotationSpeed * (useUnscaledTime ? Time.RealDelta : Time.Delta));
}
