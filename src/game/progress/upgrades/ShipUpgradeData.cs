namespace Zyrona.Game.Progress.Upgrades;

/// <summary>The stored upgrades of one ship.</summary>
public sealed class ShipUpgradeData(int slotAmount)
{
    /// <summary>One for each ability slot.</summary>
    public List<SlotUpgradeData> UpgradeSlots { get; set; } =
        [.. Enumerable.Range(0, slotAmount).Select(_ => new SlotUpgradeData())];

    public SlotUpgradeData GeneralSlot { get; set; } = new();
}
