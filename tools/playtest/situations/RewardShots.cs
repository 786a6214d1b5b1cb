/*
 * Opens reward boxes and snaps them at chosen moments. FreeChest follows one chest from the menu
 * to the countdown, while Items goes through the rewards in a single game and clicks each one a
 * second time before showing the next.
 */
using Zyrona.Content.Models;
using Zyrona.Game.Data.Shop;
using Zyrona.Game.UI.Screens.Rewards;

namespace Zyrona.Playtest.Situations;

/// <summary>The reward box and what comes out of it.</summary>
internal sealed class RewardShots : ShotList
{
    public void FreeChest() => Play(TestGame.InMenu(), FreeChest);

    internal void FreeChest(TestGame game)
    {
        Snap(game.SettleMenu(), "0-ready");
        game.Click("FreeChestButton").Run(1);
        Snap(game, "1-closed");
        // Run times add up from this click: 0.45 s at the strain, 0.72 s at the burst, 1.82 s at
        // the flourish and 3.32 s when open. Lengthening one run delays all the later shots.
        game.Click("GachaButton").Run(0.45f);
        Snap(game, "2-straining");
        game.Run(0.27f);
        Snap(game, "3-bursting");
        game.Run(1.1f);
        Snap(game, "4-flourish");
        game.Run(1.5f);
        Snap(game, "5-open");
        game.CollectRewards();
        game.Run(1);
        Snap(game, "6-double-offer");
        game.Click("Alert/Grey").Run(2);
        Snap(game, "7-countdown");
    }

    /// <summary>One item for each model.</summary>
    public void Items()
    {
        using var game = TestGame.InMenu().SettleMenu();
        // DistinctBy keeps the first item for each model, so items that share a model appear once.
        foreach (GachaItemType item in Enum.GetValues<GachaItemType>().DistinctBy(RewardModels.Of))
        {
            GachaScreen.Show(item, onCloseCallback: null);
            game.Step();
            game.Click("GachaButton").Run(2.7f);
            Snap(game, item.ToString().ToLowerInvariant());
            game.Click("GachaButton").Run(1);
        }
    }
}
