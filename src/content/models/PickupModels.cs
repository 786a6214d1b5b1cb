using Zyrona.Content.Models.Modelling;
using static Zyrona.Content.Models.Palette;

namespace Zyrona.Content.Models;

/// <summary>What the player collects. They lie flat, and look right from both sides so that they can spin.</summary>
public static class PickupModels
{
    public static Model Coin { get; } = new("Coin", 6.5f, Surface.Metal, Gold, kit =>
    {
        kit.Around(2).Dome(
            12, (0, 100), (17, 86, Gold.Glowing(.16f)), (17, 74, PaleGold.Glowing(.12f)), (7, 68, DeepGold), (7, 0, 0xE0920F));
        kit.Star(4, PaleGold.Glowing(.3f), Gold.Glowing(.2f), 90, 36, 22);
    });
}
