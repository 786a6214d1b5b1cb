/*
 * Draws one sector's entry on the map by activating one of three options. Init must run first,
 * because it sets the tier and content that the other methods read. UpdateVisuals then looks up
 * the sector, hands it to all three options and activates the one that fits. It calls Deactivate
 * on none of them; that is left to DisableAll.
 */
using Zyrona.Engine.UI;
using Zyrona.Game.Progress.Warp;
using Zyrona.Game.UI.Texts;

namespace Zyrona.Game.UI.Screens.SectorMap;

/// <summary>One sector on the map: its title, and whichever of its three options its state calls for.</summary>
public sealed class WarpOptionsDisplay : Component
{
    [Authored] internal Label warpSectorTitleText = null!;
    [Authored] internal WarpOption lockedOption = null!;
    [Authored] internal WarpOption buyableOption = null!;
    [Authored] internal WarpOption availableOption = null!;
    [Authored] internal SceneObject infinitySymbol = null!;

    private SectorMapContent sectorMapContent = null!;
    private int tier;
    private ServiceReference<WarpSectorService> warpSectorService;

    public WarpOption BuyableOption => buyableOption;

    public WarpOption AvailableOption => availableOption;

    private WarpOption[] Options => [lockedOption, buyableOption, availableOption];

    /// <param name="sectorTier">The sector's number, counted from 1.</param>
    public void Init(int sectorTier, SectorMapContent content)
    {
        (tier, sectorMapContent) = (sectorTier, content);
        // The event only reports later changes, so the first title has to be written here, after
        // the tier is set.
        OnLanguageChanged();
        Localization.OnLanguageChangeEvent += OnLanguageChanged;
    }

    public void UpdateVisuals(bool animate)
    {
        // Tiers count from 1 and the service from 0, so tier 1 asks for sector 0.
        WarpSector sector = warpSectorService.Reference.GetWarpSector(tier - 1);
        foreach (WarpOption option in Options) option.Setup(sector, tier, sectorMapContent);

        bool reached = sector.GetState() != WarpSector.State.Locked;
        warpSectorTitleText.SceneObject.SetActive(reached);
        infinitySymbol.SetActive(reached && sector.IsInfinite);

        // A buyable sector whose predecessor is not open falls through to the locked option, yet
        // keeps its title, since that depends on the state alone.
        WarpOption shown = sector.GetState() switch
        {
            WarpSector.State.Open => availableOption,
            WarpSector.State.Buyable when sector.IsPreviousSectorOpen() => buyableOption,
            _ => lockedOption,
        };
        shown.Activate(animate);
    }

    public void OnLanguageChanged() => warpSectorTitleText.Text = LocalizationKeys.SectorNumberMap.FormatLocalized(tier);

    public void DisableAll()
    {
        foreach (WarpOption option in Options) option.Deactivate();
    }

    /// <summary>
    /// Without this the event would keep hold of the display and call it after its destruction.
    /// </summary>
    protected override void OnDestroy() => Localization.OnLanguageChangeEvent -= OnLanguageChanged;
}
