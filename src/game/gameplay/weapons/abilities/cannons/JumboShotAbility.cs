using Zyrona.Game.Data.Abilities;

namespace Zyrona.Game.Gameplay.Weapons.Abilities.Cannons;

/// <summary>Great orbs that burst where they land.</summary>
public sealed class JumboShotAbility : GrowingShotAbility<JumboShotSlotConfig>
{
    public override float Duration => AbilitySlotConfig.duration;

    protected override float BulletSize => AbilitySlotConfig.bulletSize;
}
