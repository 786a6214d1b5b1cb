using Zyrona.Game.Data.Abilities;

namespace Zyrona.Game.Gameplay.Weapons.Abilities.Cannons;

/// <summary>Discs that glance off the screen's edges and off whatever they kill.</summary>
public sealed class RicochetBulletAbility : BaseRicochetBulletAbility<BaseRicochetSlotConfig>
{
    public override AbilityType AbilityType => AbilityType.RicochetBullets;

    protected override GameplayPoolType BulletType => GameplayPoolType.RicochetBullet;
}
