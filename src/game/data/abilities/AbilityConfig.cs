using Zyrona.Engine;
using Zyrona.Engine.UI;
using Zyrona.Game.Gameplay.Weapons;

namespace Zyrona.Game.Data.Abilities;

/// <summary>An ability's icon, its text keys and its upgrade levels.</summary>
public abstract class AbilityConfig : IAsset
{
    [Authored] public Picture AbilitySprite { get; internal set; } = null!;
    [Authored] public Picture? AbilityButtonSprite { get; internal set; }
    [Authored] public string AbilityName { get; internal set; } = "";
    [Authored] public string AbilityDescription { get; internal set; } = "";
    [Authored] public string ActivationText { get; internal set; } = "";

    /// <summary>When set, a twin does not start a second one beside the first.</summary>
    [Authored] public bool SingleInstance { get; internal set; }

    public abstract AbilityType GetAbilityType();

    /// <summary>The number of levels above level 0.</summary>
    public abstract int GetSlotAmount();

    /// <param name="slotNumber">A level from 0 to <see cref="GetSlotAmount"/>.</param>
    public abstract AbilitySlotConfig GetSlotConfig(int slotNumber);

    public override string ToString() => GetAbilityType().ToString();
}

/// <summary>An ability whose levels are records of <typeparamref name="T"/>.</summary>
public abstract class AbilityConfig<T> : AbilityConfig where T : AbilitySlotConfig
{
    [Authored] internal T baseValues = null!;
    [Authored] internal List<T> slotConfigList = [];

    public override int GetSlotAmount() => slotConfigList.Count;

    public override AbilitySlotConfig GetSlotConfig(int slotNumber) =>
        slotNumber == 0 ? baseValues : slotConfigList[slotNumber - 1];
}
