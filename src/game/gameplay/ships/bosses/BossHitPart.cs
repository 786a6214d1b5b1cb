using Zyrona.Engine.Animation;
using Zyrona.Game.Gameplay.Flow.View;
using Zyrona.Game.Gameplay.Weapons.Damage;

namespace Zyrona.Game.Gameplay.Ships.Bosses;

/// <summary>A part of the boss that can be shot to pieces.</summary>
public sealed class BossHitPart : Component, IDamageable
{
    private const int ShakeVibrato = 15;
    private const float ShakeRandomness = 40;

    /// <summary>A flag of the boss's animator, raised for one frame when this part dies.</summary>
    [Authored] internal string destroyAnimationTrigger = null!;

    private ServiceReference<CameraController> cameraController;
    private Animator? animator;
    private State state;

    public enum State
    {
        Protected,
        Hittable,
    }

    public Health Health { get; } = new();

    public DamageableType DamageableType => DamageableType.Enemy;

    public bool CanBeDamaged => true;

    public void Initialize(Animator bossAnimator, int startHealth)
    {
        // From nothing: a part that an earlier run left with more health than this boss gives it has not been hit, and
        // its maximum, which only grows by itself, would make it look damaged.
        Health.Initialize(0);
        Health.ChangeHealth(startHealth);
        animator = bossAnimator;
    }

    public void Protect() => state = State.Protected;

    public void SetHittable() => state = State.Hittable;

    public void OnReceiveDamage(float damage)
    {
        if (state == State.Protected) return;
        Health.DepleteHealth(damage);
        if (!Health.IsDead) Shake(seconds: 0.1f, strength: 0.5f);
    }

    protected override void OnCreate() => Health.OnDiedEvent += OnDied;

    // Else a boss that was left in mid-fight could be shot at its next introduction.
    protected override void OnDisable() => Protect();

    private void OnDied()
    {
        Shake(seconds: 1.5f, strength: 5);
        animator?.SetFlag(destroyAnimationTrigger, true);
        Routine.WaitForNumberOfFrames(1, () => animator?.SetFlag(destroyAnimationTrigger, false));
    }

    private void Shake(float seconds, float strength) =>
        cameraController.Reference.Effects.Shake(seconds, new Vector3(strength), ShakeVibrato, ShakeRandomness, false);
}
