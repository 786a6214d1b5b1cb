namespace Zyrona.Game.UI.Screens.Menu;

/// <summary>Marks the menu's way to the sector map. It has no behaviour.</summary>
public sealed class SectorUnlockedChecker : Component;
