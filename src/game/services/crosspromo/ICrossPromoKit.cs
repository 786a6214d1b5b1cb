namespace Zyrona.Game.Services.CrossPromo;

/// <summary>The native side of cross-promotion: it prepares one banner for each <see cref="Init"/>.</summary>
public interface ICrossPromoKit
{
    bool IsReady { get; }

    void Init(string appId, string trackingId, int orientation, string userLanguage, string appLocation);

    void SetCallbacks(ICrossPromoCallbacks callbacks);

    void Show();
}
