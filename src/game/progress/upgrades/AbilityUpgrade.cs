using Zyrona.Game.Data.Abilities;
using Zyrona.Game.Gameplay.Ships.Players;

namespace Zyrona.Game.Progress.Upgrades;

/// <summary>
/// A view of one ability on one ship. A bought level counts once its timer has run out. Nothing here pays or saves.
/// </summary>
public sealed class AbilityUpgrade(SlotUpgradeData slotUpgradeData, AbilityConfig abilityConfig)
{
    private const float DiscountPerShip = 0.1f;

    private ServiceReference<ShipFleet> shipFleet;

    public AbilityConfig AbilityConfig => abilityConfig;

    // A record may hold more levels than the table has by now.
    private int BoughtLevel => Math.Min(slotUpgradeData.Level, GetMaxLevel());

    public int GetMaxLevel() => abilityConfig.GetSlotAmount();

    /// <summary>Already true while the last level is under way.</summary>
    public bool IsMaxedOut() => BoughtLevel >= GetMaxLevel();

    /// <summary>Zero or less once it is finished.</summary>
    public long GetSecondsRemaining()
    {
        if (BoughtLevel == 0) return 0;

        long needed = (long)MathF.Ceiling(GetSlotEntry(BoughtLevel).UpgradeTimeInMinutes * 60);
        long elapsed = (Clock.Now.Ticks - slotUpgradeData.BoughtTime) / TimeSpan.TicksPerSecond;
        return needed - Math.Min(elapsed, int.MaxValue);
    }

    public bool IsUpgrading() => GetSecondsRemaining() > 0;

    public int GetCurrentLevel() => IsUpgrading() ? BoughtLevel - 1 : BoughtLevel;

    public int GetNextLevel() => Math.Min(GetMaxLevel(), BoughtLevel + 1);

    /// <summary>The price of the next level; at the top, that of the last.</summary>
    public int GetCost() => GetCostWithShipDiscount(GetSlotEntry(GetNextLevel()).Cost);

    /// <summary>The price of finishing at once, which gets no discount.</summary>
    public int GetReadyCost() => GetSlotEntry(BoughtLevel).Cost;

    public void Buy()
    {
        slotUpgradeData.Notification = true;
        slotUpgradeData.BoughtTime = Clock.Now.Ticks;
        slotUpgradeData.Level++;
    }

    public void ForceReady()
    {
        slotUpgradeData.Notification = false;
        slotUpgradeData.BoughtTime = 0;
    }

    public bool HasNotification() => slotUpgradeData.Notification && !IsUpgrading();

    public void ClearNotification() => slotUpgradeData.Notification = false;

    public AbilitySlotConfig GetCurrentValue() => GetSlotEntry(GetCurrentLevel());

    /// <summary>Null when the ability's levels are of another type.</summary>
    public T? GetCurrentValue<T>() where T : AbilitySlotConfig => GetCurrentValue() as T;

    public AbilitySlotConfig GetNextValue() => GetSlotEntry(GetCurrentLevel() + 1);

    public AbilitySlotConfig GetSlotEntry(int level) => abilityConfig.GetSlotConfig(level);

    private int GetCostWithShipDiscount(float cost)
    {
        int ownedShips = shipFleet.Reference.GetPurchasedPlayerShips().Count;
        for (int ship = 1; ship < ownedShips; ship++) cost -= cost * DiscountPerShip;
        return Scalar.RoundToInt(cost);
    }
}
