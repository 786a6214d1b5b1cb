using Zyrona.Engine.Physics;
using Zyrona.Engine.Tweening;
using Zyrona.Game.Gameplay.Flow.Field;
using Zyrona.Game.Gameplay.Weapons.Damage;

namespace Zyrona.Game.Gameplay.Weapons.Abilities.Cannons;

/// <summary>Scatters a ring of harmful debris where the shell beside it strikes.</summary>
public sealed class ExplosiveShotDebrisSpawner : Component, IOnPool, IOnSpawn, IOnDespawn
{
    private const float NearestLanding = 10;
    private const float FlightSeconds = 1;

    private InFieldTriggerVolume inFieldTriggerVolume = null!;

    [Authored] public int NumberOfPieces { get; set; } = 10;

    /// <summary>How long a piece lies about, in seconds.</summary>
    [Authored] public float Duration { get; set; } = 10;

    [Authored] public float Radius { get; set; } = 30;

    public void OnPool() => inFieldTriggerVolume = SceneObject.Get<InFieldTriggerVolume>();

    public void OnSpawn()
    {
        inFieldTriggerVolume.OnTriggerEnterEvent += Scatter;
        inFieldTriggerVolume.OnTriggerEnterWhenAlreadyContainedEvent += Scatter;
        inFieldTriggerVolume.Clear();
    }

    public void OnDespawn()
    {
        inFieldTriggerVolume.Clear();
        inFieldTriggerVolume.OnTriggerEnterEvent -= Scatter;
        inFieldTriggerVolume.OnTriggerEnterWhenAlreadyContainedEvent -= Scatter;
    }

    private void Scatter(ZyronaTriggerVolume volume, Collider collider)
    {
        // The shell hears of the contact first. If it is still flying, it has only passed something, such as an enemy's shot.
        if (SceneObject.IsActive) return;
        for (int i = 0; i < NumberOfPieces; i++)
        {
            Vector3 direction = Quaternion.FromEuler(0, 360f / NumberOfPieces * i, 0).Rotate(Vector3.Forward);
            float distance = Rng.Range(MathF.Min(NearestLanding, Radius - 2), Radius);
            Quaternion tumble = Quaternion.Facing(Rng.OnUnitSphere) * Quaternion.FromEuler(0, 0, Rng.Range(0f, 360f));
            PoolMember piece = SimplePool.SpawnType(GameplayPoolType.DebrisHazard, Transform.Position, tumble)!;
            piece.SceneObject.Get<OnHitDamageTrigger>().SetAutoDeactivation(Duration);

            // A piece that hit something in mid-flight is still being moved by its last tween.
            piece.Transform.KillTweens();
            piece.Transform.TweenPosition(direction * distance, FlightSeconds).Additive();
        }
    }
}
