/*
 * Ties the shared mine laying to the Mines ability and the Mine pool.
 */
namespace Zyrona.Game.Gameplay.Weapons.Abilities.Areas;

/// <summary>A field of proximity mines.</summary>
public sealed class MineAbility : BaseMineAbility
{
    public override AbilityType AbilityType => AbilityType.Mines;

    protected override GameplayPoolType MinePoolType => GameplayPoolType.Mine;
}
