using Zyrona.Engine;
using Zyrona.Engine.UI;
using Zyrona.Game.Gameplay.Presentation;
using Zyrona.Game.Gameplay.Weapons;
using Zyrona.Game.Services.Purchases;

namespace Zyrona.Game.Data.Ships;

/// <summary>A playable ship: how it looks and sounds, what unlocks it, and the abilities and theme that it brings.</summary>
public sealed class PlayerShipConfig : IAsset
{
    [Authored] public PlayerShipType PlayerShipType { get; internal set; }

    /// <summary>A text key.</summary>
    [Authored] public string Name { get; internal set; } = "";

    [Authored] public SceneObject Prefab { get; internal set; } = null!;
    [Authored] public SceneObject ShipSelectBackground { get; internal set; } = null!;

    /// <summary>Where it hangs on its carrier while it is a captive.</summary>
    [Authored] public Vector3 TwinShipPosition { get; internal set; } = new(0, 0, -15);

    [Authored] public AudioContext TwinShipHelpAudio { get; internal set; } = null!;
    [Authored] public AudioContext ShipSelectAudio { get; internal set; } = null!;
    [Authored] public Picture Logo { get; internal set; } = null!;
    [Authored] public Products.ProductID PurchaseID { get; internal set; } = Products.ProductID.Free;

    /// <summary>The index is the slot's number.</summary>
    [Authored] public AbilityType[] AbilityTypes { get; internal set; } = [];

    [Authored] public AbilityType GeneralUpgradeAbility { get; internal set; }
    [Authored] public GameTheme GameTheme { get; internal set; }

    /// <summary>-1 when no slot holds it.</summary>
    public int GetSlotNumberOfAbility(AbilityType ability) => Array.IndexOf(AbilityTypes, ability);

    public override string ToString() => PlayerShipType.ToString();
}
