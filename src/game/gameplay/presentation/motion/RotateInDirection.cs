namespace Zyrona.Game.Gameplay.Presentation.Motion;

/// <summary>Spins its object about the world axes by a fixed angle every frame.</summary>
public sealed class RotateInDirection : Component
{
    private const float DegreesPerFrame = 20;

    [Authored] internal Vector3 direction;

    public void SetDirection(Vector3 newDirection) => direction = newDirection * DegreesPerFrame;

    protected override void Update() => Transform.TurnInWorld(direction);
}
