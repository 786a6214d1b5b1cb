/*
 * Shows an upgrade row for each ability of the selected ship and plays a short effect on the
 * ship's model on request. Show looks up the live ship, clones the rows and starts a routine that
 * refreshes and blinks them until Hide destroys them and stops it. The rows come from the selected
 * ship's configuration while the effect needs the live ship, so the list still fills when there is
 * none. Update keeps the particles on the model, and a timer ends the effect.
 */
using System.Collections;
using Zyrona.Engine.Graphics;
using Zyrona.Game.Data.Ships;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Presentation;
using Zyrona.Game.Gameplay.Presentation.Effects;
using Zyrona.Game.Gameplay.Presentation.Materials;
using Zyrona.Game.Gameplay.Ships.Players;
using Zyrona.Game.Gameplay.Weapons;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Texts;

namespace Zyrona.Game.UI.Screens.Upgrades;

/// <summary>The upgrades of the selected ship: a row for each of its abilities, built anew at every showing.</summary>
public sealed class UpgradesPanelUI : UIBaseScreen, IOnScreenInitialize
{
    public const float UPGRADE_FX_DURATION = 0.5f;
    public const float BLINK_DURATION = 0.5f;

    [Authored] internal TextLocalization shipNameLocalization = null!;

    /// <summary>The row that is copied for each ability.</summary>
    [Authored] internal UpgradeEntryUI upgradeEntry = null!;

    [Authored] internal ParticleController particleControllerPrefab = null!;
    [Authored] internal Shader upgradePlayershipShader = null!;

    private readonly List<UpgradeEntryUI> upgrades = [];
    private Routine? updateUpgradesRoutine;
    private Routine? upgradeFXRoutine;
    private ParticleController? particleController;
    private Transform? upgradeEffectParent;
    private RenderersController? playerShipRenderersController;

    private ServiceReference<GameDataController> gameDataController;
    private ServiceReference<GameplayController> gameplayController;

    private PlayerShipConfig SelectedShip => gameDataController.Reference.GameData.SelectedPlayerShip;

    /// <summary>
    /// Copied once here and reused for every effect; the null checks on it elsewhere cover the time
    /// before this has run.
    /// </summary>
    public void OnScreenInitialize(UIBaseScreen baseScreen) => particleController = particleControllerPrefab.CopyObject();

    public override void Show()
    {
        base.Show();
        // Taken at every showing, since selecting a ship replaces it. After a run there may be none yet.
        PlayerShip? ship = gameplayController.Reference.Player.PlayerShips.FirstOrDefault();
        upgradeEffectParent = ship?.PlayerShipModel.Transform;
        playerShipRenderersController = ship?.RenderersController;

        Populate();
        Routine.StopAndStart(ref updateUpgradesRoutine, UpdateUpgradesRoutine(), this);
        // The handler is kept and asked again whenever the label localizes, so a language change
        // translates the ship's name anew.
        shipNameLocalization.SetParametersHandler(() => [Localization.Localize(SelectedShip.Name)]);
    }

    public override void Hide()
    {
        base.Hide();
        Reset();
        Routine.StopAndClear(ref updateUpgradesRoutine);
    }

    /// <summary>
    /// The template is active only while it is copied, so it does not appear as a row itself. Rows
    /// are appended, so Reset must have emptied the list first.
    /// </summary>
    public void Populate()
    {
        upgradeEntry.SceneObject.SetActive(true);
        foreach (AbilityType ability in SelectedShip.AbilityTypes.Append(SelectedShip.GeneralUpgradeAbility))
        {
            UpgradeEntryUI row = UpgradeEntryUI.Clone(upgradeEntry);
            upgrades.Add(row);
            row.Initialize(SelectedShip.PlayerShipType, ability, this);
        }

        upgradeEntry.SceneObject.SetActive(false);
    }

    public void Reset()
    {
        for (int i = upgrades.Count - 1; i >= 0; i--) upgrades[i].SceneObject.Destroy();
        upgrades.Clear();
        ResetUpgradeEffect();
    }

    public void UpdateAllUpgradeEntries()
    {
        foreach (UpgradeEntryUI row in upgrades) row.UpdateProgress();
    }

    public void UpdateBlink(bool blink)
    {
        foreach (UpgradeEntryUI row in upgrades) row.UpdateBlink(blink);
    }

    public void ShowUpgradeEffect()
    {
        // Cancels the timer of an effect still running. Without this, a second upgrade 0.3 s after
        // the first would be cut off 0.2 s in, when the first timer ends at 0.5 s; with it, the
        // effect lasts until 0.8 s.
        ResetUpgradeEffect();
        playerShipRenderersController?.ChangeShadersTo(upgradePlayershipShader);
        particleController?.Play();
        upgradeFXRoutine = Routine.WaitForSeconds(UPGRADE_FX_DURATION, ResetUpgradeEffect);
    }

    public void ResetUpgradeEffect()
    {
        // The field can still hold the controller of a ship destroyed since Show, hence IsAlive.
        if (playerShipRenderersController.IsAlive()) playerShipRenderersController.ResetMaterials();
        particleController?.Stop();
        Routine.StopAndClear(ref upgradeFXRoutine);
    }

    protected override void Update()
    {
        if (particleController is null || !upgradeEffectParent.IsAlive()) return;

        particleController.Transform.Position = upgradeEffectParent.Position;
        particleController.Transform.Rotation = upgradeEffectParent.Rotation;
    }

    private IEnumerator UpdateUpgradesRoutine()
    {
        // Has no exit of its own: Hide stops it. Blinking flips every 0.5 s, while progress is
        // refreshed once per full cycle, every 1 s.
        while (true)
        {
            UpdateAllUpgradeEntries();
            UpdateBlink(true);
            yield return Wait.Seconds(BLINK_DURATION);
            UpdateBlink(false);
            yield return Wait.Seconds(BLINK_DURATION);
        }
    }
}
