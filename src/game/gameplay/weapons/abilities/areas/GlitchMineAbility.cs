/*
 * Ties the shared mine laying to the GlitchMines ability and the GlitchMine pool.
 */
namespace Zyrona.Game.Gameplay.Weapons.Abilities.Areas;

/// <summary>Chompo's field of mines.</summary>
public sealed class GlitchMineAbility : BaseMineAbility
{
    public override AbilityType AbilityType => AbilityType.GlitchMines;

    protected override GameplayPoolType MinePoolType => GameplayPoolType.GlitchMine;
}
