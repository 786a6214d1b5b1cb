/*
 * Builds and refreshes the sector displays, moves the map to a sector, and passes purchases and
 * warps on from the options. Init creates the displays and has to run before Show, which sizes the
 * content and presents a newly reached sector. ScrollToSector only sets a target; Update then
 * moves the content a step at a time, and on arrival gives scrolling back to the player and calls
 * back. Displays, positions and sector indices share one order, counted from 0, while tiers count
 * from 1.
 */
using Zyrona.Engine.Hosting;
using Zyrona.Engine.UI;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Progress;
using Zyrona.Game.Progress.Saving;
using Zyrona.Game.Progress.Warp;
using Zyrona.Game.Services.Attribution;
using Zyrona.Game.Services.Statistics;

namespace Zyrona.Game.UI.Screens.SectorMap;

/// <summary>The part of the map that scrolls: one display for each sector, from the first at the bottom upwards.</summary>
public sealed class SectorMapContent : Component
{
    public const float SCROLL_MARGIN = 3300;
    public const float AMBIENT_SETTING_MARGIN = -200;
    public const float AUTO_SCROLL_MARGIN = -300;
    public const float FOCUS_OFFSET = 650;

    /// <summary>The index of the sector that the warp tutorial opens.</summary>
    public const int TutorialSector = 1;

    /// <summary>
    /// In the save record this means that nothing waits to be presented. As an argument to
    /// UpdateWarpButtons it matches no index, so no display animates.
    /// </summary>
    private const int NoSector = -1;
    /// <summary>
    /// Counted from 0, so index 4 is the sector reported as level 5.
    /// </summary>
    private const int FifthSector = 4;
    private const string FifthSectorReportedKey = "SentLevel5Unlock";

    [Authored] internal WarpOptionsDisplay warpOptionsPrefab = null!;
    [Authored] internal Transform[] sectorMapButtonPositions = [];
    [Authored] internal ScrollView scrollRect = null!;
    [Authored] internal float autoScrollSmoothStrength;
    [Authored] internal float maxAutoScrollSpeed;

    private readonly List<WarpOptionsDisplay> sectorMapButtons = [];

    private AnchoredRect rectTransform = null!;
    private bool isAutoScrolling;
    private float autoScrollTargetPosition;
    private float autoScrollVelocity;
    private Action? autoScrollCallback;
    private ServiceReference<IPlayerSaveDataService> playerSaveDataService;
    private ServiceReference<AchievementsController> achievementsController;
    private ServiceReference<WarpSectorService> warpSectorService;
    private ServiceReference<IAttributionKit> attributionKit;

    public event Action? OnContentUpdatedEvent;

    public int SelectedTier { get; private set; } = 1;

    /// <summary>Read: the height on the canvas whose ambience lights the map. Written: the scroll view's position.</summary>
    public float FocusPosition
    {
        get => Transform.Parent!.Position.Y + AMBIENT_SETTING_MARGIN;
        set
        {
            // Pending layout is settled first, so that the position applies to the content's
            // current size.
            Canvases.UpdateLayout();
            scrollRect.Position = value;
        }
    }

    private PlayerSaveData Record => playerSaveDataService.Reference.PlayerSaveData;

    private float Scroll
    {
        get => rectTransform.AnchoredPosition.Y;
        set => rectTransform.AnchoredPosition = rectTransform.AnchoredPosition with { Y = value };
    }

    public void Init()
    {
        rectTransform = SceneObject.Rect;
        sectorMapButtons.Clear();
        foreach (Transform position in sectorMapButtonPositions)
        {
            SceneObject copy = warpOptionsPrefab.SceneObject.Copy(position).At(Vector3.Zero).Scaled(1);
            copy.Rect.AnchoredPosition = Vector2.Zero;
            var display = copy.Get<WarpOptionsDisplay>();
            // The count is read before the display is added, so the first one gets tier 1.
            display.Init(sectorMapButtons.Count + 1, this);
            sectorMapButtons.Add(display);
        }
    }

    /// <summary>Refreshes every sector, and presents the one that was reached since the last visit, if any.</summary>
    public void Show()
    {
        EnableManualScrolling();
        // The last position is taken as the top of the route: at a height of 10000 the content
        // becomes 13300 tall.
        rectTransform.Size = rectTransform.Size with { Y = sectorMapButtonPositions[^1].LocalPosition.Y + SCROLL_MARGIN };

        int sectorReachedToDisplay = Record.SectorReachedToDisplayInMap;
        if (sectorReachedToDisplay == NoSector)
        {
            UpdateWarpButtons(NoSector);
            return;
        }

        // The record may name a sector beyond those that can be used yet. If it says 6 and the
        // highest is 4, the map presents 4.
        int index = Math.Min(sectorReachedToDisplay, warpSectorService.Reference.GetHighestSectorInteractable());
        FocusOnSector(index);
        UpdateWarpButtons(index);
        // Cleared once presented, so the next visit takes the early return and does not repeat the
        // animation.
        Record.SectorReachedToDisplayInMap = NoSector;
    }

    public void UpdateWarpButtons(int buttonToUpdateWithAnimation)
    {
        // The whole list is refreshed, because buying one sector can change what the next one
        // offers and which prices the coins still cover.
        for (int i = 0; i < sectorMapButtons.Count; i++) sectorMapButtons[i].UpdateVisuals(i == buttonToUpdateWithAnimation);
        Record.SetLastSawSector(achievementsController.Reference.AchievementData.MaximumSectorReached);
    }

    public void WarpSectorBought(int sectorIndex)
    {
        UpdateWarpButtons(sectorIndex);
        // The flag is kept in the preferences, so a later purchase call for this sector does not
        // report it again.
        if (sectorIndex == FifthSector && !Preferences.Has(FifthSectorReportedKey))
        {
            Log.Info("SectorMapContent:::WarpSectorBought LEVEL 5 UNLOCKED");
            Preferences.SetInt(FifthSectorReportedKey, 1);
            attributionKit.Reference.TrackEvent("af_level_achieved", new Dictionary<string, string> { ["af_level"] = "5" });
        }

        DispatchOnContentUpdatedEvent();
    }

    public void DispatchOnContentUpdatedEvent() => OnContentUpdatedEvent?.Invoke();

    public void OnTierButtonClicked(int tier, WarpType warpType, bool wasVideoAdProposed)
    {
        SelectedTier = tier;
        // The tier counts from 1 and the gameplay controller from 0, so tier 3 warps to index 2.
        ServiceLocator.Get<GameplayController>().WarpToSector(tier - 1, warpType, wasVideoAdProposed);
    }

    public WarpOptionsDisplay GetTutorialSectorButton() => sectorMapButtons[TutorialSector];

    public void FocusOnSector(int index) => FocusOn(sectorMapButtonPositions[index]);

    public void FocusOn(Transform target)
    {
        Canvases.UpdateLayout();
        Scroll = GetFocusPosition(target);
    }

    /// <summary>The content's height at which the target stands <see cref="FOCUS_OFFSET"/> above the view's bottom.</summary>
    public float GetFocusPosition(Transform target)
    {
        Transform view = scrollRect.Transform;
        // Both points are measured in the view's space, so their difference is the target's height
        // within the content. A target 2000 up gives -2000 + 650 = -1350. One only 300 up would
        // give 350, and the cap at 0 keeps the content from lifting off the view's bottom.
        return MathF.Min(view.PointToLocal(Transform.Position).Y - view.PointToLocal(target.Position).Y + FOCUS_OFFSET, 0);
    }

    public void ScrollToSector(int index, Action? callback)
    {
        // A second request is dropped together with its callback, and the first keeps its target.
        if (isAutoScrolling)
        {
            Log.Warning("Tried starting an auto scroll on the sector map, but already scrolling!!!");
            return;
        }

        DisableManualScrolling();
        autoScrollCallback = callback;
        // Swaps the offset of 650 for one of 300, so the sector ends nearer the view's bottom than
        // FocusOn would put it: -1350 becomes -1700.
        autoScrollTargetPosition = GetFocusPosition(sectorMapButtonPositions[index]) - FOCUS_OFFSET - AUTO_SCROLL_MARGIN;
        isAutoScrolling = true;
    }

    /// <summary>Stops where it is, without calling back.</summary>
    public void CancelAutoScroll() => (isAutoScrolling, autoScrollVelocity, autoScrollCallback) = (false, 0, null);

    public void DisableManualScrolling() => scrollRect.Enabled = false;

    public void EnableManualScrolling() => scrollRect.Enabled = true;

    protected override void Update()
    {
        if (!isAutoScrolling) return;

        Canvases.UpdateLayout();
        StepTowardsTarget();
        // Less than one unit away counts as arrival, since the spring slows as it closes in.
        if (MathF.Abs(Scroll - autoScrollTargetPosition) >= 1) return;

        // The flag and manual scrolling are reset before the callback, which may start another
        // scroll or, as the tutorial does, turn manual scrolling off again.
        isAutoScrolling = false;
        EnableManualScrolling();
        autoScrollCallback?.Invoke();
    }

    /// <summary>A critically damped spring with a top speed, which never overshoots.</summary>
    private void StepTowardsTarget()
    {
        // The floor keeps the division below finite when the authored strength is zero.
        float lag = MathF.Max(0.0001f, autoScrollSmoothStrength);
        float stiffness = 2 / lag;
        float step = stiffness * Time.Delta;
        float decay = 1 / (1 + step + 0.48f * step * step + 0.235f * step * step * step);
        float distance = Scroll - autoScrollTargetPosition;
        // Limiting the distance that the spring feels is what limits its speed. With a lag of 0.5
        // and a top speed of 1000, it never pulls as if more than 500 away.
        float change = Scalar.Clamp(distance, -maxAutoScrollSpeed * lag, maxAutoScrollSpeed * lag);
        float drive = (autoScrollVelocity + stiffness * change) * Time.Delta;
        float next = Scroll - change + (change + drive) * decay;

        // Opposite signs before and after the step mean that it crossed the target. It then lands
        // exactly there with no velocity, and Update sees the arrival in the same frame.
        bool overshot = (next - autoScrollTargetPosition) * distance < 0;
        autoScrollVelocity = overshot ? 0 : (autoScrollVelocity - stiffness * drive) * decay;
        Scroll = overshot ? autoScrollTargetPosition : next;
    }
}
