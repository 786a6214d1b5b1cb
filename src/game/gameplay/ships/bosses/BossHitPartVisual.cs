namespace Zyrona.Game.Gameplay.Ships.Bosses;

/// <summary>Something on a hit part that answers the changes of its health.</summary>
public abstract class BossHitPartVisual : Component
{
    protected Health Health { get; private set; } = null!;

    protected override void OnCreate()
    {
        Health = SceneObject.Get<BossHitPart>().Health;
        Health.HealthChangedEvent += OnHealthChanged;
    }

    protected override void OnDestroy() => Health.HealthChangedEvent -= OnHealthChanged;

    protected abstract void OnHealthChanged(float previousHealth, float currentHealth);

    /// <summary>Which of so many equal steps of damage the part has reached, from 0 for whole.</summary>
    protected int DamageStep(int steps) => Scalar.Clamp(Scalar.FloorToInt((1 - Health.NormalizedHealth) * steps), 0, steps - 1);
}
