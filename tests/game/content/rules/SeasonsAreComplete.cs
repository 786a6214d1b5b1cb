/*
 * Reports the themed sprites and visualizers whose lists differ in length from the season enum,
 * and the reward boxes that lack a material entry for some look. Check gathers the three kinds as
 * plain objects, because they share one message that needs only their place.
 */
using Zyrona.Game.Data.Shop;
using Zyrona.Game.Gameplay.Presentation;
using Zyrona.Game.Gameplay.Presentation.Seasons;
using Zyrona.Game.UI.Screens.Rewards;

namespace Zyrona.Game.Tests.Content.Rules;

/// <summary>Whatever follows the season has an entry for each one, and the reward box has every look.</summary>
internal sealed class SeasonsAreComplete : IContentRule
{
    public IEnumerable<string> Check(GameContent content)
    {
        int themes = Enum.GetValues<UITheme>().Length;
        IEnumerable<object> incomplete =
        [
            .. content.All<UIThemeSprite>().Where(sprite => sprite.themeSprites.Length != themes),
            .. content.All<UIThemeVisualizer>().Where(visualizer => visualizer.themeVisuals.Length != themes),
            .. content.All<RewardBoxVisual>().Where(box =>
                Enum.GetValues<GachaVisual>().Except(box.visualToMaterialEntries.Select(entry => entry.gachaVisual)).Any()),
        ];
        return incomplete.Select(item => $"{content.PlaceOf(item)} lacks an entry for a season or a look.");
    }
}
