using Zyrona.Game.Data;
using Zyrona.Game.Data.Abilities;
using Zyrona.Game.Gameplay.Ships.Players;
using Zyrona.Game.Gameplay.Weapons;

namespace Zyrona.Game.UI.Hud.Abilities;

/// <summary>The row of slot views, in slot order.</summary>
public sealed class PlayerAbilityGrid : Component
{
    private const float BurstSeconds = 1;

    [Authored] internal List<AbilityUISlot> abilityUISlots = [];

    private ServiceReference<ConfigService> configService;

    public void LinkPlayerDataToSlots(Player player)
    {
        for (int i = 0; i < abilityUISlots.Count; i++)
        {
            abilityUISlots[i].SetAbilitySlot(player.PlayerAbilityController.GetSlot(i)!);
        }
    }

    public void UnlinkPlayerDataToSlots() => abilityUISlots.ForEach(static view => view.ResetAbilitySlot());

    /// <summary>Shows the main ship's abilities, whatever a twin brings.</summary>
    public void SetAbilitySlotIcons(IReadOnlyList<PlayerShip> playerShips)
    {
        AbilityType[] abilities = playerShips[0].PlayerShipConfig.AbilityTypes;
        AbilitiesConfig config = configService.Reference.Config.AbilitiesConfig;
        for (int i = 0; i < abilities.Length; i++) abilityUISlots[i].SetIcon(config.GetAbilityConfig(abilities[i]).AbilitySprite);
    }

    public void Refresh() => abilityUISlots.ForEach(static view => view.Refresh());

    public void AbilityActivated(int abilitySlot) => OnActiveSlotIndexChange(abilitySlot);

    public void OnActiveSlotIndexChange(int abilitySlot)
    {
        // An activation that started nothing has no slot to mark. Its burst would go off, with its chime, in mid-field.
        if (abilitySlot < 0) return;

        PoolMember burst = SimplePool.SpawnType(GameplayPoolType.AbilitySlotsParticles, Vector3.Zero, Quaternion.Identity)!;
        burst.Transform.LocalScale = Vector3.One;
        burst.Transform.SetParent(abilityUISlots[abilitySlot].Transform, keepWorldPose: false);

        // Not timed by the pool: that countdown would die when the screen is hidden, and the burst would never return.
        Routine.WaitForSeconds(BurstSeconds, burst.Despawn);
    }
}
