/*
 * Shows which ships are left after a death and animates both the loss and the choice of the next
 * ship. OnCreate collects the icons; OnEnable then takes the lost ship out of the fleet, copies
 * what remains and sets up the row. PlayLifeLostAnimation shrinks the lost icon and lowers the
 * count. PlaySelectShipAnimation cycles through the remaining ships to the one the fleet has
 * chosen, or, when none remain, draws one by roulette, and calls back at the end. The two
 * animations can overlap, and isLosingLife keeps them from disturbing the same icon.
 */
using System.Collections;
using Zyrona.Engine.UI;
using Zyrona.Game.Data;
using Zyrona.Game.Data.Ships;
using Zyrona.Game.Gameplay.Presentation.Motion;
using Zyrona.Game.Gameplay.Ships.Players;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Framework.Placement;
using Zyrona.Game.UI.Texts;

namespace Zyrona.Game.UI.Screens.RunEnd.Lives;

/// <summary>
/// The row of ships on the game over: the owned ones are the player's lives. Being enabled spends the ship that was just lost,
/// so it must be enabled exactly once for each death.
/// </summary>
public sealed class ExtraLivesView : Component
{
    public const string LostEffect = "ShipLost";
    public const string SelectingEffect = "ShipContinueSelecting";
    public const string SelectedEffect = "ShipContinueSelected";

    private const string SHIPS_LEFT_AMOUNT = "MessageShipsLeft";
    private const string ONE_SHIP_LEFT = "MessageOneShipLeft";
    private const float SecondsBeforeShrinking = 1;
    private const float SecondsBeforeRecounting = 0.3f;

    [Authored] internal SceneObject lifesLayout = null!;
    [Authored] internal SceneObject shipsLeftGameObject = null!;
    [Authored] internal SceneObject randomShipGameObject = null!;
    [Authored] internal SceneObject darkBackground = null!;
    /// <summary>
    /// Seconds for the last and slowest step of the cycling; the steps before it are fractions of
    /// this.
    /// </summary>
    [Authored] internal float maxContinueCycleWaitTime = 1;
    [Authored] internal int totalContinueCycles = 3;
    [Authored] internal float selectedAnimationWaitTime = 3;
    [Authored] internal float maxRandomWaitTime = 2;
    [Authored] internal int finalRandomRouletteCount = 10;
    [Authored] internal AudioContext cycleAudio = null!;
    [Authored] internal AudioContext selectedAudio = null!;

    private readonly List<SceneObject> playerShips = [];

    private ServiceReference<ShipFleet> shipFleet;
    private ServiceReference<UIManager> uiManagerService;
    /// <summary>
    /// Copy of the fleet's list, taken after the lost ship was removed. It decides between cycling
    /// and roulette, and gives the count in the text.
    /// </summary>
    private List<PlayerShipConfig> availableShipList = [];
    private SceneObject lastUsedShip = null!;
    private Routine? lifeLostRoutine;
    /// <summary>
    /// False until the first OnEnable. Before that there is no lastUsedShip to animate, so the loss
    /// is skipped and the selection calls back at once.
    /// </summary>
    private bool willShowExtraLives;
    /// <summary>
    /// True from the start of LoseLife until the shrunken icon is hidden and has its scale back,
    /// which can be later than the end of the routine itself.
    /// </summary>
    private bool isLosingLife;

    private ShipFleet Fleet => shipFleet.Reference;

    private Label ShipsLeftText => field ??= shipsLeftGameObject.FindInChildren<Label>()!;

    public void PlayLifeLostAnimation()
    {
        if (willShowExtraLives) Routine.StopAndStart(ref lifeLostRoutine, LoseLife());
    }

    public void PlaySelectShipAnimation(Action callback)
    {
        if (!willShowExtraLives)
        {
            callback();
            return;
        }

        uiManagerService.Reference.BlockBackButton();
        darkBackground.SetActive(true);
        if (availableShipList.Count > 0) Routine.Start(Choose(CycleToChosenShip(), callback));
        else HideNotOwnedShips(() => Routine.Start(Choose(SpinRoulette(), callback)));
    }

    protected override void OnCreate() => PopulateShipList();

    protected override void OnEnable()
    {
        willShowExtraLives = true;
        randomShipGameObject.SetActive(true);
        // The order matters: the lost ship must leave the fleet before the list is copied, and the
        // icons and the text are both worked out from that copy.
        SetLastUsedShip();
        PopulateAvailableShipsList();
        ShowAvailableShips();
        SetShipsLeftText(countsLostShip: true);
    }

    // A run can be ended while the lost ship is still shrinking, which would otherwise go on at the next game over.
    protected override void OnDisable()
    {
        // This does not end a shrinking that has already begun, since that runs in the icon's
        // TransformAnimator. The flag tells whether the icon still has to be put right by hand.
        Routine.StopAndClear(ref lifeLostRoutine);
        if (!isLosingLife) return;

        isLosingLife = false;
        Effect(lastUsedShip, LostEffect).SetActive(false);
        lastUsedShip.Transform.LocalScale = Vector3.One;
        lastUsedShip.Get<TransformAnimator>().StartScaleAnimation(Vector3.One, null);
    }

    private static SceneObject Effect(SceneObject icon, string name) => icon.Transform.FindChild(name)!.SceneObject;

    private static void PlayEffect(SceneObject icon, string name)
    {
        var effect = Effect(icon, name).Get<PlayAnimationUnscaled>();
        effect.Stop();
        effect.Play();
    }

    /// <summary>Calls back once the icon is gone, and has its size back for next time.</summary>
    private static void Shrink(SceneObject icon, Action callback)
    {
        // Read before the animation starts, so the icon gets back the scale it had. Called on an
        // icon that is already shrinking, this would keep the reduced scale instead.
        Vector3 scale = icon.Transform.LocalScale;
        icon.Get<TransformAnimator>().StartScaleAnimation(Vector3.Zero, () =>
        {
            icon.SetActive(false);
            Effect(icon, LostEffect).SetActive(false);
            Routine.WaitForNumberOfFrames(1, () =>
            {
                icon.Transform.LocalScale = scale;
                callback();
            });
        });
    }

    /// <summary>
    /// The amount is at least 1, as the caller adds 1 or 2. With two ships available the text goes
    /// from 4 to 3; with none it goes from 2 to 1, and only that 1 takes the singular message.
    /// </summary>
    private static string GetShipsLeftText(int amount) =>
        new LocalizationKey(amount == 1 ? ONE_SHIP_LEFT : SHIPS_LEFT_AMOUNT).FormatLocalized(amount);

    private void PopulateShipList()
    {
        foreach (Transform child in lifesLayout.Transform.Children) playerShips.Add(child.SceneObject);
        // The random icon stands for no particular ship, so it is kept out of the loops that look
        // up, ghost or hide ship icons.
        playerShips.Remove(randomShipGameObject);
    }

    private SceneObject? GetPlayerShip(PlayerShipType type) =>
        playerShips.Find(icon => icon.Get<ExtraShipType>().ShipType == type);

    /// <summary>
    /// Callers use the result unchecked, so the layout needs an icon for each ship type that the
    /// fleet can name.
    /// </summary>
    private SceneObject IconOf(PlayerShipConfig ship) => GetPlayerShip(ship.PlayerShipType)!;

    private void SetLastUsedShip()
    {
        PlayerShipConfig lost = Fleet.LastUsedPlayerShipConfig;
        lastUsedShip = IconOf(lost);
        Fleet.RemoveShipFromList(lost);
        Fleet.AppendUsedShipList();
    }

    private void PopulateAvailableShipsList() => availableShipList = [.. Fleet.AvailableShipList];

    private void ShowAvailableShips()
    {
        // Available ships and the lost one get the default image, used and out of commission ones
        // are hidden, and what is left stays visible as ghosts.
        LightOnly(availableShipList);
        lastUsedShip.Get<ShipLifeImageSwapper>().ApplyDefaultImage();
        foreach (SceneObject icon in playerShips) icon.SetActive(true);
        foreach (PlayerShipConfig gone in Fleet.UsedShipList.Concat(Fleet.OutOfCommissionShipList)) IconOf(gone).SetActive(false);
        // Comes last because the lost ship may be among the used ones just hidden, and its icon
        // has to be visible for its loss to be shown.
        lastUsedShip.SetActive(true);
    }

    private void LightOnly(List<PlayerShipConfig> ships)
    {
        foreach (SceneObject icon in playerShips) icon.Get<ShipLifeImageSwapper>().ApplyGhostImage();
        foreach (PlayerShipConfig ship in ships) IconOf(ship).Get<ShipLifeImageSwapper>().ApplyDefaultImage();
    }

    // The paid continue counts as a ship too.
    private void SetShipsLeftText(bool countsLostShip) =>
        ShipsLeftText.Text = GetShipsLeftText(availableShipList.Count + (countsLostShip ? 2 : 1));

    private IEnumerator LoseLife()
    {
        isLosingLife = true;
        Effect(lastUsedShip, LostEffect).SetActive(true);
        PlayEffect(lastUsedShip, LostEffect);
        yield return new WaitForRealSeconds(SecondsBeforeShrinking);

        // Shrink returns at once, so the recount below is timed from the start of the shrinking
        // and not from its end.
        Shrink(lastUsedShip, () => isLosingLife = false);
        SetShipsLeftText(countsLostShip: true);
        yield return new WaitForRealSeconds(SecondsBeforeRecounting);

        SetShipsLeftText(countsLostShip: false);
        ShipsLeftText.SceneObject.Get<RandomMover>().StartRandomMovement();
    }

    /// <summary>
    /// Undoes the dark background and the blocked back key of PlaySelectShipAnimation once the show
    /// has ended, and before the callback runs.
    /// </summary>
    private IEnumerator Choose(IEnumerator show, Action callback)
    {
        yield return show;
        darkBackground.SetActive(false);
        uiManagerService.Reference.AllowBackButton();
        callback();
    }

    private IEnumerator CycleToChosenShip()
    {
        PlayerShipConfig chosen = Fleet.NewPlayerShipConfig!;
        int count = availableShipList.Count;
        // With three ships, the chosen one at index 1 and 3 cycles, this is 1 + 3 * 3 = 10 steps.
        // The last is step 9, index 0, so the cycling stops just before the chosen ship, which
        // ShowSelected then plays. A single ship needs no cycling.
        int total = count == 1 ? 0 : availableShipList.IndexOf(chosen) + count * totalContinueCycles;
        for (int step = 0; step < total; step++)
        {
            SceneObject icon = IconOf(availableShipList[step % count]);
            PlayEffect(icon, SelectingEffect);
            cycleAudio.Play();
            // The divisor falls from total to 1, so with 10 steps and a maximum of 1 second the
            // waits grow from 0.1 to 1 second. Hidden icons take no time.
            yield return new WaitForRealSeconds(icon.IsActiveSelf ? maxContinueCycleWaitTime / (total - step) : 0);
        }

        yield return ShowSelected(IconOf(chosen));
    }

    private IEnumerator ShowSelected(SceneObject icon)
    {
        PlayEffect(icon, SelectedEffect);
        selectedAudio.Play();
        yield return new WaitForRealSeconds(selectedAnimationWaitTime);
    }

    private void HideNotOwnedShips(Action callback)
    {
        // The lost ship is left out because LoseLife shrinks it, and a second Shrink could record
        // a half-shrunken scale.
        List<SceneObject> shown = playerShips.FindAll(icon => icon != lastUsedShip && icon.IsActiveSelf);
        // Counted before any icon starts to shrink, so the callback runs once, after the last of
        // them. With none shown it runs right away.
        int pending = shown.Count;
        if (pending == 0) callback();
        foreach (SceneObject icon in shown)
        {
            Shrink(icon, () =>
            {
                if (--pending == 0) callback();
            });
        }
    }

    /// <summary>Every owned ship has flown, so the paid continue brings any one of them back.</summary>
    private IEnumerator SpinRoulette()
    {
        Fleet.CreateShipList();
        List<PlayerShipConfig> pool = Fleet.AvailableShipList;
        // The result is drawn and given to the fleet before the spinning, so the picks shown below
        // have no influence on it.
        PlayerShipConfig target = pool[Rng.Range(0, pool.Count)];
        Fleet.SetNewShipConfig(target);
        LightOnly(pool);

        // The lost ship's icon may be the one that comes up, and would vanish again at the end of its shrinking.
        while (isLosingLife) yield return null;

        SceneObject shown = randomShipGameObject;
        PlayerShipConfig? earlierPick = null;
        // A count of 10 gives nine picks, with waits growing from a tenth to half of
        // maxRandomWaitTime. A lone ship skips the loop, as taking it out would leave the pool
        // empty for the next draw.
        for (int remaining = pool.Count == 1 ? 1 : finalRandomRouletteCount; remaining > 1; remaining--)
        {
            yield return new WaitForRealSeconds(maxRandomWaitTime / remaining);

            // A ship is out of the pool while it is shown, so that none comes up twice running.
            PlayerShipConfig pick = pool[Rng.Range(0, pool.Count)];
            if (earlierPick is not null) pool.Add(earlierPick);
            pool.Remove(earlierPick = pick);
            ShowInstead(pick);
            cycleAudio.Play();
            PlayEffect(shown, SelectingEffect);
        }

        yield return new WaitForRealSeconds(maxRandomWaitTime);
        ShowInstead(target);
        yield return ShowSelected(shown);

        // Hides before it shows, so that an icon following itself, as when the target was also the
        // last pick, ends up visible.
        void ShowInstead(PlayerShipConfig ship)
        {
            shown.SetActive(false);
            shown = IconOf(ship);
            shown.SetActive(true);
        }
    }
}
