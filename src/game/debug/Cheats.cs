/*
 * Gives the developer panel actions that change the player's record, the current run or the speed
 * of the game. Most reach a service through a reference and return at once; those that add
 * currency or grant products go through the shared helpers Add and Grant. Cruise mode is the
 * exception: it starts a routine that keeps running, looks at the current screen every few seconds
 * and does what a player would do there. Its handle, cruiseRoutine, is the state that
 * EnableCruiseMode and DisableCruiseMode share.
 */
using System.Collections;
using Zyrona.Engine.Hosting;
using Zyrona.Engine.UI;
using Zyrona.Game.Data;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Flow.Field;
using Zyrona.Game.Gameplay.Flow.Paths;
using Zyrona.Game.Gameplay.Flow.Scoring;
using Zyrona.Game.Gameplay.Ships;
using Zyrona.Game.Gameplay.Ships.Enemies;
using Zyrona.Game.Gameplay.Ships.Players;
using Zyrona.Game.Progress;
using Zyrona.Game.Progress.Missions;
using Zyrona.Game.Progress.Saving;
using Zyrona.Game.Progress.Warp;
using Zyrona.Game.Services.Purchases;
using Zyrona.Game.Services.Statistics;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Screens.Menu;
using Zyrona.Game.UI.Screens.RunEnd;
using static Zyrona.Game.Services.Purchases.Products;

namespace Zyrona.Game.Debug;

/// <summary>The developer's shortcuts through the game. Only the panel calls them, and shows them in this order.</summary>
[TweakableClass]
public sealed class Cheats : Component
{
    private const int COIN_CHEAT_AMOUNT = 5000;
    private const int WARP_CAPSULES_CHEAT_AMOUNT = 100;
    private const int CREDITS_CHEAT_AMOUNT = 100;
    private const float FastTimeScale = 4;
    private const float CruiseTimeScale = 2;
    private const float SecondsBetweenCruisePasses = 3;
    private const string TwinPath = "FS_Friend";

    /// <summary>
    /// Compared with the names of the scene objects that hold the buttons, so renaming one there
    /// stops cruise mode from pressing it.
    /// </summary>
    private static readonly string[] CruiseButtons =
        ["ContinueCoinsButton", "ContinueVideoButton", "EndGameButton", "RetryGameButton", "MenuButton"];

    private ServiceReference<InAppPurchaseController> inAppPurchaseController;
    private ServiceReference<IPlayerSaveDataService> playerSaveDataService;
    private ServiceReference<GameplayController> gameplayController;
    private ServiceReference<ConfigService> configService;
    private ServiceReference<MissionService> missionService;
    private ServiceReference<ScoreController> scoreController;
    private ServiceReference<InputController> inputController;
    private ServiceReference<AchievementsController> achievementsService;
    private ServiceReference<UIManager> uiManager;
    private ServiceReference<ShipFleet> shipFleet;
    /// <summary>
    /// Not null while cruise mode runs.
    /// </summary>
    private Routine? cruiseRoutine;

    /// <summary>
    /// Refreshed once per cruise pass, so it can trail the real count by a few seconds and keeps
    /// its last value after cruise mode stops.
    /// </summary>
    [TweakableField(TweakFlag.ReadOnly)] public int PlayCountSinceCruiseStarted { get; private set; }

    private GameplayController Gameplay => gameplayController.Reference;

    private Player Player => Gameplay.Player;

    private PlayerSaveData Record => playerSaveDataService.Reference.PlayerSaveData;

    private int GamesPlayed => achievementsService.Reference.AchievementData.GamesPlayed;

    [TweakAction]
    public void PurchaseAllTheShips()
    {
        foreach (ProductID ship in ShipProducts) Grant(ship);
    }

    [TweakAction]
    public void ForceContinueWithLastShip() => shipFleet.Reference.EnableForceUseLastShip();

    [TweakAction]
    public void StopForceContinueWithLastShip() => shipFleet.Reference.DisableForceUseLastShip();

    [TweakAction]
    public void PurchaseCoinDoubler() => Grant(ProductID.coin_doubler);

    [TweakAction]
    public void PurchaseStarterPack() => Grant(ProductID.starter_pack);

    /// <summary>
    /// The reset is followed by a save so that the old record does not come back at the next load.
    /// </summary>
    [TweakAction]
    public void ResetPlayerData()
    {
        playerSaveDataService.Reference.ResetPlayerData();
        playerSaveDataService.Reference.Save();
    }

    [TweakAction]
    public void MakePlayerInvulnerable() => Player.MakeInvulnerable();

    [TweakAction]
    public void MakePlayerVulnerable() => Player.MakeVulnerable();

    [TweakAction]
    public void GiveAbilityPickup() => Player.PlayerAbilityController.AddPickup();

    [TweakAction]
    public void IncreaseShots() => Player.IncreaseShotCount(1);

    [TweakAction]
    public void IncreaseFireRate() => Player.IncreaseFireRate(1);

    [TweakAction]
    public void AddCoins() => Add(Record.Coins, COIN_CHEAT_AMOUNT);

    [TweakAction]
    public void AddWarpCapsules() => Add(Record.WarpCapsules, WARP_CAPSULES_CHEAT_AMOUNT);

    [TweakAction]
    public void AddCredits() => Add(Record.Credits, CREDITS_CHEAT_AMOUNT);

    /// <summary>Lasts until the time-scale controller next sets a scale, which it does when the panel resumes the game.</summary>
    [TweakAction]
    public void SpeedUp() => Time.Scale = FastTimeScale;

    [TweakAction]
    public void SpeedDown() => Time.Scale = 1;

    [TweakAction]
    public void SpawnTwin()
    {
        EnemyShip carrier = Gameplay.EnemyManager.SpawnEnemy(Enemy.Type.SpecialCommander);
        // The path serves only to place the carrier: its first point becomes the position, before
        // the twin is set up.
        Spline path = Gameplay.SplineController.GetSpline(Vector3.Zero, Vector3.Zero, TwinPath)!;
        carrier.Transform.Position = path.GetInitialPosition();
        carrier.Transform.Euler = Vector3.Zero;
        carrier.CheatInitializeEnemyTwin();
    }

    [TweakAction]
    public void GetFreeChestIn10Sec()
    {
        // Backdates the last chest so that its waiting time ends ten seconds from now. With
        // EveryXHours at 4 and the clock at 12:00:00, the stored time is 08:00:10, and four hours
        // are up at 12:00:10.
        int hours = configService.Reference.Config.FreeRewardChestConfig.EveryXHours;
        Record.FreeRewardChestData.ObtainedTime = Clock.Now.AddHours(-hours).AddSeconds(10).Ticks;
        playerSaveDataService.Reference.Save();
    }

    /// <summary>
    /// The actions count slots from 1, the index from 0.
    /// </summary>
    [TweakAction]
    public void SetActivePowerup1() => SetActivePowerup(0);

    [TweakAction]
    public void SetActivePowerup2() => SetActivePowerup(1);

    [TweakAction]
    public void SetActivePowerup3() => SetActivePowerup(2);

    [TweakAction]
    public void SetActivePowerup4() => SetActivePowerup(3);

    [TweakAction]
    public void UnlockAllSectors()
    {
        // The filter runs lazily, testing each sector just before its own state changes, and the
        // collection itself is not altered. Sectors in other states stay as they are.
        foreach (WarpSectorData sector in Record.WarpSectorsData.Where(sector => sector.State == WarpSector.State.Locked))
        {
            sector.State = WarpSector.State.Buyable;
        }
    }

    [TweakAction]
    public void CompleteMission() => missionService.Reference.GetCurrentMission().CheatComplete();

    [TweakAction]
    public void Add5000Score() => AddScore(5000);

    /// <summary>Plays run after run, for as long as only the menu, the run and the game over come up.</summary>
    [TweakAction]
    public void EnableCruiseMode()
    {
        // A second start would overwrite the handle and leave the first loop running with nothing
        // to stop it by.
        if (cruiseRoutine is not null) return;
        SteerAutomatically(true);
        cruiseRoutine = Routine.Start(Cruise());
    }

    [TweakAction]
    public void DisableCruiseMode()
    {
        SteerAutomatically(false);
        // Clears the field as well, without which EnableCruiseMode would refuse to start again.
        Routine.StopAndClear(ref cruiseRoutine);
    }

    /// <summary>
    /// The earliest possible date, so any real date counts as later than the last showing.
    /// </summary>
    [TweakAction]
    public void ResetNewUpdatePopup() => Record.LastNewUpdateShownDate = DateTime.MinValue;

    public void SetActivePowerup(int targetPowerupIndex) =>
        Player.PlayerAbilityController.OverwriteActiveSlot(targetPowerupIndex, isReactivated: false);

    public void AddScore(int targetScore) => scoreController.Reference.AddGroupScore(targetScore, Vector3.Zero);

    /// <summary>One button only: two at once could end the run and pay to continue it.</summary>
    private static void AnswerGameOver()
    {
        // Without a game over in the scene the array is empty, and nothing is clicked.
        Button[] buttons = Scenes.Find<GameOver>()?.SceneObject.FindAllInChildren<Button>() ?? [];
        // Shuffled so that the first usable button differs from pass to pass: some runs are
        // continued, others ended or retried.
        buttons.Shuffle();
        buttons.FirstOrDefault(button => button.IsUsable && CruiseButtons.Contains(button.SceneObject.Name))?.Click();
    }

    private void Grant(ProductID product) =>
        inAppPurchaseController.Reference.MakeLocalPurchase(product, PaymentTypes.Money, null);

    /// <summary>
    /// Coins, capsules and credits share this path; the amount is added first so that the save
    /// includes it.
    /// </summary>
    private void Add(Currency currency, int amount)
    {
        currency.AddAmount(amount);
        playerSaveDataService.Reference.Save();
    }

    /// <summary>
    /// Switches the ship's movement and the input together, so that the two agree on whether cruise
    /// mode is on.
    /// </summary>
    private void SteerAutomatically(bool enable)
    {
        Player.PlayerShipMovement.ToggleCruiseMode(enable);
        inputController.Reference.ToggleCruiseMode(enable);
    }

    private IEnumerator Cruise()
    {
        // The baseline for the play count: with 40 games at the start and 43 now, the panel shows
        // 3.
        int gamesAtStart = GamesPlayed;
        View.KeepAwake = true;
        // Has no exit of its own; it runs until DisableCruiseMode stops the routine.
        while (true)
        {
            // Real seconds, so the doubled time scale does not shorten the wait. As it comes
            // first, nothing happens in the first three seconds.
            yield return new WaitForRealSeconds(SecondsBetweenCruisePasses);
            // Set again on each pass because other code may have changed the scale since.
            if (Player.IsAlive) Time.Scale = CruiseTimeScale;
            PlayCountSinceCruiseStarted = GamesPlayed - gamesAtStart;

            // With no current screen the name is null and no case matches, so the loop just waits
            // for the next pass.
            switch (uiManager.Reference.CurrentScreen?.SceneObject.Name)
            {
                case ScreenReference.SCREEN_MENU:
                    Scenes.Find<MainMenu>()?.OnTapToPlay();
                    break;
                // While the guard holds, slot 0 is activated anew on each pass; a dead player or
                // hyperspace skips it.
                case ScreenReference.SCREEN_INGAME when Player.IsAlive && !Gameplay.IsInHyperspace():
                    SetActivePowerup(0);
                    break;
                case ScreenReference.SCREEN_GAMEOVER:
                    AnswerGameOver();
                    break;
            }
        }
    }
}
