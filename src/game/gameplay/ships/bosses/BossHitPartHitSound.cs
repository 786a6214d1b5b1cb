namespace Zyrona.Game.Gameplay.Ships.Bosses;

/// <summary>Hears a hit part's health and stays silent: the bullet that hits makes the sound.</summary>
public sealed class BossHitPartHitSound : BossHitPartVisual
{
    protected override void OnHealthChanged(float previousHealth, float currentHealth)
    {
    }
}
