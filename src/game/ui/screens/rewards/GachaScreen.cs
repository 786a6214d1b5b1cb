/*
 * Presents a list of gacha items one after another, each on a tap. Show puts the screen up, stores
 * the callback and fills the queue; the box then waits closed. Every accepted tap takes the next
 * item and starts Reveal, which opens the box, shows texts and effect in timed steps and finally
 * accepts a tap again. Once the queue is empty, a tap closes the box, hides the screen and runs
 * the callback. Models and effects are copied once at initialization and reused by moving them in
 * and out of the box.
 */
using System.Collections;
using System.Globalization;
using Zyrona.Engine.UI;
using Zyrona.Game.Data;
using Zyrona.Game.Data.Shop;
using Zyrona.Game.Gameplay.Presentation;
using Zyrona.Game.Gameplay.Presentation.Effects;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Texts;

namespace Zyrona.Game.UI.Screens.Rewards;

/// <summary>Shows what was received, one item for each opening of the box. It grants nothing: its callers do.</summary>
public sealed class GachaScreen : UIBaseScreen, IOnScreenInitialize
{
    public const float SAFE_PRESS_DELAY = 0.5f;

    [Authored] internal Button gachaButton = null!;
    [Authored] internal Label tapToOpenText = null!;
    [Authored] internal Label gachaText = null!;
    [Authored] internal Label gachaDescriptionText = null!;
    /// <summary>
    /// With the defaults here, the first item takes 1.5 + 0.5 + 0.5 = 2.5 seconds from tap to next
    /// accepted tap, and later ones 0.75 + 0.5 + 0.5 = 1.75 seconds.
    /// </summary>
    [Authored] internal float textDelay = 0.5f;
    [Authored] internal float openFXDelay = 1.5f;
    [Authored] internal float reopenFXDelay = 0.75f;
    [Authored] internal double firstGachaSoundDelay = 0.5;
    [Authored] internal Transform rewardChestTransform = null!;
    [Authored] internal SceneObject rewardBoxPrefab = null!;
    [Authored] internal SceneObject? rewardBoxFrostelPrefab;

    /// <summary>
    /// Filled for every value of the enum, so Reveal can index it without a check. The effects
    /// below exist only for items that have one, and are looked up with TryGetValue.
    /// </summary>
    private readonly Dictionary<GachaItemType, SceneObject> gachaModelDictionary = [];
    private readonly Dictionary<GachaItemType, ParticleController> gachaParticleDictionary = [];
    private Queue<GachaItemType> gachaItemQueue = [];
    private RewardBoxVisual rewardBoxVisual = null!;
    /// <summary>
    /// The template that the present box was copied from, or null before the first box. PrepareBox
    /// compares against it to decide whether the box can stay.
    /// </summary>
    private SceneObject? rewardBoxSource;
    private Action? onCloseCallback;
    private Routine? showGachaItemRoutine;
    /// <summary>
    /// True until the first item's effect delay has passed. It selects the later sound and the
    /// longer delay that go with the first opening.
    /// </summary>
    private bool openingFirstItem;

    private ServiceReference<ConfigService> configService;
    private ServiceReference<UIManager> uiManager;
    private ServiceReference<UIThemeService> uiThemeService;

    private GachaItemsConfig Items => configService.Reference.Config.GachaItemsConfig;

    /// <param name="gachaTypes">At least one item.</param>
    public static void Show(List<GachaItemType> gachaTypes, Action? onCloseCallback)
    {
        var manager = ServiceLocator.Get<UIManager>();
        var screen = (GachaScreen)manager.GetScreenByName(ScreenReference.SCREEN_GACHA);
        manager.ShowScreen(screen);
        screen.onCloseCallback = onCloseCallback;
        screen.Initialize(gachaTypes);
    }

    public static void Show(GachaItemType gachaType, Action? onCloseCallback) => Show([gachaType], onCloseCallback);

    /// <summary>
    /// The callback comes last because it may take over the screen: the free chest's offer blocks
    /// the back key again, and allowing the key after that would undo the block.
    /// </summary>
    public override void Hide()
    {
        uiManager.Optional?.AllowBackButton();
        base.Hide();
        onCloseCallback?.Invoke();
    }

    public void OnScreenInitialize(UIBaseScreen baseScreen)
    {
        foreach (GachaItemType type in Enum.GetValues<GachaItemType>())
        {
            GachaItemConfig item = Items.GetGachaConfig(type);
            Stow(gachaModelDictionary[type] = item.GachaVisualPrefab.Copy(Transform));
            if (item.OpenParticleController?.CopyObject(Transform) is not { } effect) continue;

            gachaParticleDictionary[type] = effect;
            effect.Stop();
            Stow(effect.SceneObject);
        }
    }

    private void Initialize(List<GachaItemType> gachaTypes)
    {
        ShowItemTexts(false);
        tapToOpenText.SceneObject.SetActive(true);
        // The queue is a copy, so taking items from it leaves the caller's list as it was.
        gachaItemQueue = new(gachaTypes);
        openingFirstItem = true;

        // Goes before the two calls below, since it may replace the box that they work on.
        PrepareBox();
        // The first item sets the look of the box for the whole list. An empty list would throw
        // here.
        rewardBoxVisual.SetVisual(Items.GetGachaConfig(gachaTypes[0]).GachaVisual);
        rewardBoxVisual.CloseInstantly();
        WaitForTap(OnFirstClickButton);
    }

    private void PrepareBox()
    {
        bool inSeason = uiThemeService.Reference.UITheme == UITheme.Frostel;
        // The seasonal box is optional; without one the ordinary box serves that theme too.
        SceneObject template = (inSeason ? rewardBoxFrostelPrefab : null) ?? rewardBoxPrefab;
        if (template == rewardBoxSource) return;

        if (rewardBoxSource is not null)
        {
            // Whatever has been shown is still inside the old box, and would be destroyed with it.
            foreach (SceneObject model in gachaModelDictionary.Values) Stow(model);
            foreach (ParticleController effect in gachaParticleDictionary.Values) Stow(effect.SceneObject);
            rewardBoxVisual.SceneObject.Destroy();
        }

        rewardBoxVisual = RewardBoxVisual.CreateInstance(template, rewardChestTransform);
        rewardBoxSource = template;
    }

    /// <summary>
    /// Takes an item back under the screen and hides it, so that it outlives the box it was shown
    /// in.
    /// </summary>
    private void Stow(SceneObject item)
    {
        item.Transform.PlaceUnder(Transform);
        item.SetActive(false);
    }

    private void OnFirstClickButton()
    {
        tapToOpenText.SceneObject.SetActive(false);
        ShowNextItem();
    }

    private void OnGachaButtonClick()
    {
        ShowItemTexts(false);
        ShowNextItem();
    }

    private void ShowNextItem()
    {
        // Taps are dropped until Reveal accepts them again, so a quick double tap cannot skip an
        // item. Three items take four taps: three to reveal and one to close.
        gachaButton.Clicked.Clear();
        uiManager.Reference.ClearOnBackButtonPressedEvent();
        uiManager.Reference.BlockBackButton();

        if (gachaItemQueue.TryDequeue(out GachaItemType type)) Routine.StopAndStart(ref showGachaItemRoutine, Reveal(type));
        else rewardBoxVisual.Close(Hide);
    }

    private IEnumerator Reveal(GachaItemType type)
    {
        GachaItemConfig item = Items.GetGachaConfig(type);
        // Needs at least one sound for the item, as the index is drawn from the array's length.
        item.GachaSounds[Rng.Range(0, item.GachaSounds.Length)].Play(openingFirstItem ? firstGachaSoundDelay : 0);

        string name = Localization.Localize(item.NameKey);
        // A name of "Coins" with a quantity of 25 reads "Coins x25". The quantity is the one in
        // the config at this moment, which callers may have forced before Show.
        gachaText.Text = item.ShowQuantity ? string.Create(CultureInfo.InvariantCulture, $"{name} x{item.Quantity}") : name;
        gachaDescriptionText.Text = item.OptionalDescriptionKey == "" ? "" : Localization.Localize(item.OptionalDescriptionKey);
        rewardBoxVisual.OpenAndShowItem(gachaModelDictionary[type]);

        yield return new WaitForRealSeconds(openingFirstItem ? openFXDelay : reopenFXDelay);
        openingFirstItem = false;
        if (gachaParticleDictionary.TryGetValue(type, out ParticleController? effect)) rewardBoxVisual.PlayEffect(effect);

        yield return new WaitForRealSeconds(textDelay);
        ShowItemTexts(true);

        yield return new WaitForRealSeconds(SAFE_PRESS_DELAY);
        // The tap handler is in place before the back key is released, so the key has something to
        // act on.
        WaitForTap(OnGachaButtonClick);
        uiManager.Reference.AllowBackButton();
    }

    /// <summary>The back key counts as a tap.</summary>
    private void WaitForTap(Action onTap)
    {
        gachaButton.Clicked.Clear();
        gachaButton.Clicked.Add(onTap);
        uiManager.Reference.SetOnBackButtonPressed(onTap);
    }

    private void ShowItemTexts(bool shown)
    {
        gachaText.SceneObject.SetActive(shown);
        gachaDescriptionText.SceneObject.SetActive(shown);
    }
}
