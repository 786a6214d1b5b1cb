/*
 * Ties one ability of one ship to its row on the upgrades screen. Initialize comes first;
 * UpdateProgress then picks between running, for sale and maxed out, and UpdateButtons refreshes
 * prices and whether they can be paid. A click changes the upgrade, charges coins and saves, has
 * the panel refresh its rows, plays an effect on the progress display and reports to analytics and
 * the cloud. The upgrade and the save record are looked up at each use, so the row itself holds
 * little more than its keys and the price of finishing early.
 */
using System.Globalization;
using Zyrona.Engine.UI;
using Zyrona.Game.Data;
using Zyrona.Game.Gameplay.Weapons;
using Zyrona.Game.Progress;
using Zyrona.Game.Progress.Notifications;
using Zyrona.Game.Progress.Saving;
using Zyrona.Game.Progress.Upgrades;
using Zyrona.Game.Services.Analytics;
using Zyrona.Game.Services.Cloud;
using Zyrona.Game.UI.Texts;
using static Zyrona.Game.Services.Analytics.GameAnalyticTags;

namespace Zyrona.Game.UI.Screens.Upgrades;

/// <summary>One ability's row: it sells the next level, or the early end of the level that is under way.</summary>
public sealed class UpgradeEntryUI : Component
{
    [Authored] internal Label upgradeNameText = null!;
    [Authored] internal Label nextUpgradeContentsText = null!;
    [Authored] internal TextLocalization nextUpgradeText = null!;
    [Authored] internal TextLocalization upgradeTimeText = null!;
    [Authored] internal Button upgradeButton = null!;
    [Authored] internal Button readyButton = null!;
    [Authored] internal Label upgradeButtonCoinText = null!;
    [Authored] internal Label readyButtonCoinText = null!;
    [Authored] internal Label completeNowText = null!;
    [Authored] internal UpgradeProgressDisplayUI progressDisplay = null!;
    [Authored] internal ImageView abilityIcon = null!;

    /// <summary>Takes the buttons' place once there is nothing left to buy or to wait for.</summary>
    [Authored] internal SceneObject maxedOutMark = null!;

    private UpgradesPanelUI parent = null!;
    /// <summary>
    /// Price in coins of ending the running level early. Taken when the row is set up during a
    /// level or when one is bought; 0 until then.
    /// </summary>
    private int readyCost;
    private PlayerShipType playerShipType;
    private AbilityType abilityType;

    private ServiceReference<AbilityUpgradeFactory> abilityUpgradeFactory;
    private ServiceReference<IPlayerSaveDataService> playerSaveDataService;
    private ServiceReference<GameAnalytic> gameAnalytic;
    private ServiceReference<NotificationController> notificationController;
    private ServiceReference<CloudService> cloudService;

    // Never kept: a cloud restore may replace the record under an open screen.
    private AbilityUpgrade AbilityUpgrade => abilityUpgradeFactory.Reference.GetAbility(playerShipType, abilityType);

    private PlayerSaveData Record => playerSaveDataService.Reference.PlayerSaveData;

    public static UpgradeEntryUI Clone(UpgradeEntryUI original) => original.CopyObject(original.Transform.Parent);

    public void Initialize(PlayerShipType shipType, AbilityType ability, UpgradesPanelUI screen)
    {
        (playerShipType, abilityType, parent) = (shipType, ability, screen);
        SceneObject.Name = ability.ToString();
        AbilityUpgrade upgrade = AbilityUpgrade;
        upgrade.ClearNotification();

        abilityIcon.Picture = upgrade.AbilityConfig.AbilitySprite;
        abilityIcon.TakeNativeSize();
        abilityIcon.SceneObject.SetActive(abilityIcon.Picture is not null);
        upgradeNameText.Text = Localization.Localize(upgrade.AbilityConfig.AbilityName);
        upgradeButton.Clicked.Add(OnUpgradeClick);
        readyButton.Clicked.Add(OnReadyClick);
        progressDisplay.SetBlockAmount(upgrade.GetMaxLevel());
        if (upgrade.IsUpgrading()) readyCost = upgrade.GetReadyCost();
        UpdateButtons();
    }

    public void UpdateProgress()
    {
        AbilityUpgrade upgrade = AbilityUpgrade;
        int level = upgrade.GetCurrentLevel();
        bool running = upgrade.IsUpgrading();
        // Running takes precedence: a level under way hides the maxed-out mark even if IsMaxedOut
        // is already true, so one of the three states shows at a time.
        bool forSale = !running && !upgrade.IsMaxedOut();

        progressDisplay.SetProgress(level);
        completeNowText.SceneObject.SetActive(running);
        upgradeTimeText.SceneObject.SetActive(running);
        readyButton.SceneObject.SetActive(running);
        nextUpgradeContentsText.SceneObject.SetActive(forSale);
        upgradeButton.SceneObject.SetActive(forSale);
        maxedOutMark.SetActive(!running && !forSale);

        if (running)
        {
            // At level 3 with the fourth under way, three blocks are filled and the fourth is the
            // one that blinks.
            progressDisplay.SetProjectedProgress(level + 1);
            upgradeTimeText.SetParametersHandler(RemainingTimeParameters);
        }
        else if (forSale)
        {
            // Invariant upper-casing keeps the key the same in every culture; Turkish rules would
            // turn i into a dotted capital and miss the entry.
            string textKey = upgrade.GetNextValue().UpgradeText.ToUpperInvariant();
            nextUpgradeText.SetParametersHandler(() => [Localization.Localize(textKey)]);
        }

        UpdateButtons();
    }

    public void UpdateButtons()
    {
        upgradeButtonCoinText.Text = AbilityUpgrade.GetCost().ToString(CultureInfo.InvariantCulture);
        readyButtonCoinText.Text = readyCost.ToString(CultureInfo.InvariantCulture);
        upgradeButton.SetInteractableIncludingChildren(CanUpgrade());
        readyButton.SetInteractableIncludingChildren(CanCompleteUpgrade());
    }

    public void UpdateBlink(bool blink) => progressDisplay.Blink(blink);

    /// <summary>
    /// A ship upgrades one ability at a time, so a running level on another row also blocks this
    /// one, however many coins there are.
    /// </summary>
    public bool CanUpgrade() => Record.Coins.HasAmount(AbilityUpgrade.GetCost())
        && !abilityUpgradeFactory.Reference.IsPerformingAnyUpgradeOnShip(playerShipType);

    public bool CanCompleteUpgrade() => Record.Coins.HasAmount(readyCost);

    protected override void OnApplicationPause(bool paused)
    {
        // Before Initialize, parent is null and the keys that AbilityUpgrade looks up by are not
        // set.
        if (!paused && parent is not null) AbilityUpgrade.ClearNotification();
    }

    /// <summary>
    /// Worked out when the text asks for it: 3725 seconds give "01:02:05".
    /// </summary>
    private string[] RemainingTimeParameters() =>
        [TimeSpan.FromSeconds(AbilityUpgrade.GetSecondsRemaining()).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture)];

    private void OnUpgradeClick()
    {
        AbilityUpgrade upgrade = AbilityUpgrade;
        // Read before Buy, so that the charge and the report use the price from before the
        // purchase even if buying changes the next cost.
        int cost = upgrade.GetCost();
        if (!Record.Coins.HasAmount(cost)) return;

        notificationController.Reference.RegisterForNotification();
        upgrade.Buy();
        Pay(cost);
        readyCost = upgrade.GetReadyCost();

        // The rows are refreshed before the effect because ShowReadyEffect picks its block from
        // the projected level that UpdateProgress sets.
        parent.UpdateAllUpgradeEntries();
        parent.ShowUpgradeEffect();
        progressDisplay.ShowReadyEffect();
        // The level bought is not finished yet, hence the + 1: at level 3 this reports step 4.
        // OnReadyClick reports the current level as it stands after ForceReady.
        Report(upgrade.GetCurrentLevel() + 1, upgradeCost: cost, instantCost: 0);
    }

    private void OnReadyClick()
    {
        AbilityUpgrade upgrade = AbilityUpgrade;
        if (!upgrade.IsUpgrading())
        {
            // The rows are up to a second behind: the level has finished by itself, and there is nothing to pay for.
            parent.UpdateAllUpgradeEntries();
            return;
        }

        if (!CanCompleteUpgrade()) return;

        upgrade.ForceReady();
        Pay(readyCost);

        parent.UpdateAllUpgradeEntries();
        progressDisplay.ShowUpgradeEffect();
        Report(upgrade.GetCurrentLevel(), upgradeCost: 0, instantCost: readyCost);
    }

    private void Pay(int coins)
    {
        Record.Coins.RemoveAmount(coins);
        // The record is written out here, so callers change the upgrade first and one save follows
        // both changes.
        playerSaveDataService.Reference.Save();
    }

    private void Report(int step, int upgradeCost, int instantCost)
    {
        gameAnalytic.Reference.RecordEvent(new AnalyticsEvent(EVENT_UPGRADE_SHIP)
            .With(PARAMETER_SHIP_ID, playerShipType.ToString())
            .With(PARAMETER_ABILITY_ID, abilityType.ToString())
            .With(PARAMETER_ABILITY_UPGRADE_STEP, step)
            .WithBalances(Record)
            .With(PARAMETER_INSTANT_UPGRADE_COST, instantCost)
            .With(PARAMETER_UPGRADE_COST, upgradeCost));
        cloudService.Reference.SaveGame();
    }
}
