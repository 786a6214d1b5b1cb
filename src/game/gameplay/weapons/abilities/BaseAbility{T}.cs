using Zyrona.Game.Data;
using Zyrona.Game.Data.Abilities;
using Zyrona.Game.Gameplay.Ships.Players;
using Zyrona.Game.Progress.Upgrades;

namespace Zyrona.Game.Gameplay.Weapons.Abilities;

/// <summary>An ability that takes its tuning from the level to which its ship has upgraded it.</summary>
public abstract class BaseAbility<T> : BaseAbility where T : AbilitySlotConfig
{
    private ServiceReference<AbilityUpgradeFactory> abilityUpgradeFactory;
    private ServiceReference<ConfigService> configService;
    private AbilityUpgrade? upgrade;
    private AbilityConfig? cachedAbilityConfig;

    /// <summary>A live view of the saved record, so one for each activation is enough.</summary>
    public AbilityUpgrade AbilityUpgrade =>
        upgrade ??= abilityUpgradeFactory.Reference.GetAbility(PlayerShip.PlayerShipConfig.PlayerShipType, AbilityType);

    /// <summary>The level in effect right now: an upgrade that finishes in mid-run counts from the next read.</summary>
    public T AbilitySlotConfig => AbilityUpgrade.GetCurrentValue<T>()!;

    public TConfig? GetAbilityConfig<TConfig>() where TConfig : AbilityConfig =>
        (cachedAbilityConfig ??= configService.Reference.Config.AbilitiesConfig.GetAbilityConfig(AbilityType)) as TConfig;

    protected override void OnEnable() => upgrade = null;
}
