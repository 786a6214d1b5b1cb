namespace Zyrona.Game.Gameplay.Presentation.Effects;

/// <summary>A piece of a <see cref="PlayerExplosion"/> that bursts when the run goes on.</summary>
public sealed class SpawnExplosionOnContinue : Component
{
    [Authored] internal SceneObject explosion = null!;

    public void Spawn() => SimplePool.Spawn(explosion, Transform.Position, Quaternion.Identity);
}
