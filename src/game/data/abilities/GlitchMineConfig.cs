/*
 * Reports AbilityType.GlitchMines for levels tuned by the shared BaseMineSlotConfig, adding no
 * fields.
 */
using Zyrona.Game.Gameplay.Weapons;

namespace Zyrona.Game.Data.Abilities;

/// <summary>Chompo's field of mines.</summary>
public sealed class GlitchMineConfig : BaseMineConfig
{
    public override AbilityType GetAbilityType() => AbilityType.GlitchMines;
}
