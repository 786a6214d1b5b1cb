namespace Zyrona.Game.Data.Abilities;

/// <summary>One level of an ability: what it takes to get there. Subclasses add what the ability does at that level.</summary>
public abstract class AbilitySlotConfig
{
    [Authored] internal int upgradeLevel;
    [Authored] internal string upgradetext = "";

    /// <summary>The key of the text that says what this level improves.</summary>
    public string UpgradeText => upgradetext;

    /// <summary>In coins, before the discount for owned ships.</summary>
    [Authored] public int Cost { get; internal set; }

    [Authored] public float UpgradeTimeInMinutes { get; internal set; } = 1;
}
