/*
 * Answers through one set of callbacks, in a later frame than the call. Init leads to Prepare,
 * which makes a banner ready unless the settings hold a load error, and Show uses that readiness
 * up, so the next banner needs another Init. Callbacks must be set before those frames come, or
 * the announcements reach nobody.
 */
using Zyrona.Game.Services.CrossPromo;
using Zyrona.Game.Services.Sheets;

namespace Zyrona.Kits.Promotion;

/// <summary>The cross-promotion banner is one of the game's own.</summary>
public sealed class LocalCrossPromoKit : ICrossPromoKit
{
    private readonly KitSettings settings = KitSettings.Current;
    private ICrossPromoCallbacks? callbacks;

    public bool IsReady { get; private set; }

    public void SetCallbacks(ICrossPromoCallbacks callbacks) => this.callbacks = callbacks;

    public void Init(string appId, string trackingId, int orientation, string userLanguage, string appLocation) =>
        NextFrame.Call(Prepare);

    public void Show()
    {
        if (!IsReady || settings.ShowFailure)
        {
            string error = IsReady ? "The banner could not be shown" : "No banner is ready";
            NextFrame.Call(() => callbacks?.TriggerOnError(error));
            return;
        }

        IsReady = false;
        KitSheets.Current.PromoBanner.Open(closed: () => NextFrame.Call(() => callbacks?.TriggerOnClose("")));
        NextFrame.Call(() => callbacks?.TriggerOnShow(""));
    }

    private void Prepare()
    {
        callbacks?.TriggerOnInitialize("");
        // Set before TriggerOnReady, so that a listener may call Show from inside it.
        IsReady = settings.LoadError is null;
        if (settings.LoadError is { } error) callbacks?.TriggerOnError(error);
        else callbacks?.TriggerOnReady("");
    }
}
