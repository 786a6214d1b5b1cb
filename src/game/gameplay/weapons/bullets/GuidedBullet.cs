using Zyrona.Game.Gameplay.Presentation.Effects;

namespace Zyrona.Game.Gameplay.Weapons.Bullets;

/// <summary>A missile of either side: it steers, and draws a pooled trail that outlives it.</summary>
public abstract class GuidedBullet : ExplosiveBullet
{
    /// <summary>The share of the way to its target's direction that it turns in each frame.</summary>
    [Authored] internal float turnSpeed = 0.1f;

    private BaseTrail? trail;

    public override void OnDespawn()
    {
        base.OnDespawn();
        trail?.SetFollowTarget(null);
        trail = null;
    }

    protected void StartTrail(GameplayPoolType type)
    {
        trail = SimplePool.SpawnType(type, Transform.Position, Quaternion.Identity)?.SceneObject.Get<BaseTrail>();
        trail?.SetFollowTarget(Transform);
    }

    protected void TurnTowards(Vector3 point)
    {
        // The turn goes by frames, which go on while the game is paused.
        if (Time.Delta == 0) return;

        Transform.Rotation = Quaternion.Lerp(Transform.Rotation, Quaternion.Facing(point - Transform.Position), turnSpeed);
    }
}
