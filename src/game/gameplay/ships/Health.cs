/*
 * Funnels damage, healing and instant kills through ChangeHealth, which clamps the value and then
 * raises the events. HealthChangedEvent comes first, followed for a loss by either OnDiedEvent or
 * OnTookDamageEvent, and CurrentHealth is already updated when handlers run.
 */
namespace Zyrona.Game.Gameplay.Ships;

/// <summary>The hit points of a ship, a boss part or a bullet.</summary>
public sealed class Health(float amount = 0)
{
    private float maxHealth = amount;

    public delegate void HealthChanged(float previousHealth, float currentHealth);

    public delegate void VoidEvent();

    public event HealthChanged? HealthChangedEvent;

    public event VoidEvent? OnDiedEvent;

    /// <summary>Only for a loss that is survived.</summary>
    public event VoidEvent? OnTookDamageEvent;

    public float CurrentHealth { get; private set; } = amount;

    public bool IsImmortal { get; private set; }

    public bool IsDead => CurrentHealth <= 0;

    public float NormalizedHealth => CurrentHealth / maxHealth;

    /// <summary>Raises no event.</summary>
    public void Initialize(float amount) => CurrentHealth = maxHealth = amount;

    public void ChangeHealth(float newValue)
    {
        if (IsImmortal) return;

        // A value above the maximum raises the maximum too: 120 on a maximum of 100 makes both
        // 120.
        maxHealth = MathF.Max(maxHealth, newValue);
        // Further damage to the dead ends here, so no event is repeated.
        if (newValue < 0 && IsDead) return;

        float previous = CurrentHealth;
        // Losing 15 from 10 asks for -5, stores 0, and reports the change as 10 to 0 before the
        // death.
        float current = CurrentHealth = Scalar.Clamp(newValue, 0, int.MaxValue);
        DispatchHealthChanged(previous, current);
        if (current >= previous) return;

        if (current <= 0) DispatchDiedEvent();
        else DispatchTookDamageEvent();
    }

    public void DepleteHealth(float value) => ChangeHealth(CurrentHealth - value);

    public void AddHealth(float value) => ChangeHealth(CurrentHealth + value);

    /// <summary>
    /// Does nothing while immortal.
    /// </summary>
    public void KillInstantly() => ChangeHealth(0);

    /// <summary>
    /// Leaves CurrentHealth as it is, so NormalizedHealth changes without an event.
    /// </summary>
    public void UpdateMaxHealth(float newValue) => maxHealth = newValue;

    public void ToggleImmortality(bool enabled) => IsImmortal = enabled;

    public void DispatchHealthChanged(float prevValue, float currentValue) => HealthChangedEvent?.Invoke(prevValue, currentValue);

    public void DispatchTookDamageEvent() => OnTookDamageEvent?.Invoke();

    public void DispatchDiedEvent() => OnDiedEvent?.Invoke();
}
