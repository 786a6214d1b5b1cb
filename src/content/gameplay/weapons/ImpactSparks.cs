using Zyrona.Game.Core.Pooling;
using Zyrona.Game.Gameplay.Weapons.Damage;

namespace Zyrona.Content.Gameplay.Weapons;

/// <summary>Shows where the bullet beside it lands.</summary>
internal sealed class ImpactSparks : Component
{
    private const float Seconds = 0.3f;

    [Authored] internal SceneObject effect = null!;

    /// <summary>How far the bullet's head is ahead of its origin.</summary>
    [Authored] internal float lead;

    protected override void OnCreate() => SceneObject.Get<DamageTrigger>().OnDidDamage += _ =>
        SimplePool.Spawn(effect, Transform.PointToWorld(Vector3.Forward * lead), Quaternion.Identity, Seconds);
}
