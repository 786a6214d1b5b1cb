/*
 * Opens the settings, the language list, the credits and the pilot's log from the menu and snaps
 * each. Only PilotsLog prepares data: it feeds the statistics through their counting methods
 * before opening the screen that shows them.
 */
using Zyrona.Game.Gameplay.Ships;
using Zyrona.Game.Gameplay.Weapons;

namespace Zyrona.Playtest.Situations;

/// <summary>The settings, and the screens that are only read.</summary>
internal sealed class SettingsShots : ShotList
{
    public void Switches() => Play(TestGame.InMenu(), Switches);

    internal void Switches(TestGame game)
    {
        game.OpenSettings().Run(1);
        game.RunUntilClickable("MusicToggle");
        Snap(game);
        game.Click("MusicToggle").Click("SteeringToggle").Run(1);
        Snap(game, "changed");
    }

    public void Languages() => Play(TestGame.InMenu(), Languages);

    internal void Languages(TestGame game)
    {
        game.OpenSettings().Click("SettingsLanguage").Run(1);
        Snap(game);
    }

    public void Credits() => Play(TestGame.InMenu(), Credits);

    internal void Credits(TestGame game)
    {
        game.OpenSettings().Click("SettingsCreditsText").Run(1);
        Snap(game);
        // Counted from the click, the middle shot comes after 23 s and the last after 63 s,
        // because the runs add up.
        game.Run(22);
        Snap(game, "middle");
        game.Run(40);
        Snap(game, "end");
    }

    public void PilotsLog() => Play(TestGame.InMenu(), PilotsLog);

    internal void PilotsLog(TestGame game)
    {
        for (int run = 0; run < 7; run++) game.Statistics.NewGameplayStarted();
        // Squares modulo 9 leave only 0, 1, 4 and 7, so four enemy types are counted: 300 kills
        // for index 0 and 200 for each of the others. The enum needs at least eight values.
        for (int kill = 0; kill < 900; kill++) game.Statistics.EnemyShipDestroyed(Enum.GetValues<Enemy.Type>()[kill * kill % 9]);
        for (int coin = 0; coin < 412; coin++) game.Statistics.PickUpCollected(PickUpType.Coins);
        // Equals 12 min 34.3 s.
        game.Statistics.SetGameplayTime(TimeSpan.FromSeconds(754.3));
        game.Click("GameInfoButton").Run(1);
        Snap(game);
    }
}
