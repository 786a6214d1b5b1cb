using Zyrona.Content.UI.Kit;
using Zyrona.Engine.UI;

namespace Zyrona.Content.UI.Screens.Shop;

/// <summary>The pictures and plates that the shop, the upgrades and the rewards share.</summary>
internal static class ShopArt
{
    /// <summary>A lit platform, seen from a little above.</summary>
    public static readonly SvgPicture Dais = new("art/shop/dais.svg", 1000, 400);

    public static readonly SvgPicture Ripple = new("art/shop/ripple.svg", 760, 260);

    public static readonly SvgPicture Stars = new("art/shop/stars.svg", 1080, 1920);

    /// <summary>Hides the screen under a reward.</summary>
    public static readonly PanelPicture Vault = new()
    {
        Fill = Plates.Down(Hues.Ink, Color.Hex(0x12184A), Color.Hex(0x16306A), Color.Hex(0x0B132E), Hues.Ink),
    };

    /// <summary>Glass that is lit from above in that colour.</summary>
    public static PanelPicture Tinted(PanelPicture plate, Color light) => plate with
    {
        Fill = Plates.Down(Color.Lerp(Hues.Ink, light, 0.46f), Color.Lerp(Hues.Ink, light, 0.2f), Color.Hex(0x0B132E)),
    };
}
