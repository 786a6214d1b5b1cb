/*
 * Weighs the saved coins against the upgrade costs of the selected ship type, and its button opens
 * the upgrades with the menu behind them.
 */
using Zyrona.Game.Gameplay.Presentation;
using Zyrona.Game.Progress.Saving;
using Zyrona.Game.Progress.Upgrades;
using Zyrona.Game.UI.Framework;

namespace Zyrona.Game.UI.Screens.RunEnd.Extras;

/// <summary>Leads to the upgrades while the coins would pay for one.</summary>
public sealed class UpgradeShipExtraOption : ExtraOption
{
    private ServiceReference<AbilityUpgradeFactory> abilityUpgradeFactory;
    private ServiceReference<IPlayerSaveDataService> playerSaveDataService;
    private ServiceReference<GameDataController> gameDataController;

    public override bool CanBeDisplayed => CanUpgradeShip();

    protected override void OnClickOnButton()
    {
        base.OnClickOnButton();
        GameOverScreen.TransiteTo(ScreenReference.SCREEN_UPGRADES);
        PutMenuBehind();
    }

    /// <summary>
    /// One affordable upgrade is enough: 500 coins against costs of 800 and 450 give true. A ship
    /// type with no upgrades gives false, and the offer stays hidden.
    /// </summary>
    private bool CanUpgradeShip() => abilityUpgradeFactory.Reference
        .GetAbilities(gameDataController.Reference.GameData.SelectedPlayerShip.PlayerShipType)
        .Any(upgrade => playerSaveDataService.Reference.PlayerSaveData.Coins.HasAmount(upgrade.GetCost()));
}
