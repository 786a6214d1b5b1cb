using Zyrona.Game.Data.Abilities;

namespace Zyrona.Game.Gameplay.Weapons.Abilities.Cannons;

/// <summary>Spinning stars that burst where they land.</summary>
public sealed class DiscoStarAbility : GrowingShotAbility<DiscoStarSlotConfig>
{
    public override float Duration => AbilitySlotConfig.duration;

    protected override float BulletSize => AbilitySlotConfig.bulletSize;
}
