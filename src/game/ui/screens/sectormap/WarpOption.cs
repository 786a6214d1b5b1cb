/*
 * Gives the options of a sector a shared life cycle. Setup stores the sector, its tier and the map
 * content and leaves the option hidden, and Activate shows it. Clicks on the button go to OnClick,
 * which does nothing unless a subclass overrides it, and which may rely on what Setup stored.
 */
using Zyrona.Game.Progress.Maples;
using Zyrona.Game.Progress.Warp;

namespace Zyrona.Game.UI.Screens.SectorMap;

/// <summary>What a sector offers in one of its states.</summary>
public abstract class WarpOption : Component
{
    [Authored] internal WarpOptionButton warpOptionButton = null!;

    private ServiceReference<MapleSpawningService> mapleSpawningService;

    public WarpOptionButton WarpOptionButton => warpOptionButton;

    protected WarpSector WarpSector { get; private set; } = null!;

    /// <summary>Counted from 1.</summary>
    protected int SectorTier { get; private set; }

    protected SectorMapContent SectorMapContent { get; private set; } = null!;

    public virtual void OnClick()
    {
    }

    public virtual void Deactivate() => SceneObject.SetActive(false);

    /// <summary>Leaves it deactivated.</summary>
    public virtual void Setup(WarpSector sector, int tier, SectorMapContent content)
    {
        (WarpSector, SectorTier, SectorMapContent) = (sector, tier, content);
        // Goes to the subclass's override, so a reached option also switches off its animation and
        // sound here.
        Deactivate();
        warpOptionButton.Setup(tier);
    }

    public virtual bool ShouldEnableCreditContainer() => mapleSpawningService.Reference.IsCreditSystemUnlocked;

    public virtual void Activate(bool animate) => SceneObject.SetActive(true);

    /// <summary>
    /// Bound once at creation instead of in Setup, which can run repeatedly and would then add
    /// duplicate handlers.
    /// </summary>
    protected override void OnCreate() => warpOptionButton.Button.Clicked.Add(OnClick);

    protected override void OnDestroy() => warpOptionButton.Button.Clicked.Remove(OnClick);
}
