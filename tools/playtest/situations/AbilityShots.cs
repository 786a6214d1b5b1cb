/*
 * Photographs abilities at chosen moments after their start. Most situations only list pairs of
 * ability and seconds for Show, which starts a new game for each pair, so nothing carries over
 * from one picture to the next. Roulette goes its own way, because it waits for the slots to stop.
 */
using System.Globalization;
using Zyrona.Game.Gameplay.Ships;
using Zyrona.Game.Gameplay.Ships.Enemies;
using Zyrona.Game.Gameplay.Weapons;
using static Zyrona.Game.Gameplay.Weapons.AbilityType;

namespace Zyrona.Playtest.Situations;

/// <summary>Every ability at work against a formation, and the roulette.</summary>
internal sealed class AbilityShots : ShotList
{
    public void FirstShip() => Show((JumboShot, 1.2f), (SAMagnet, 1.1f), (PlasmaBarrier, 1.2f), (MissileBarrage, 1.75f));

    public void Nebulite() => Show((Ghost, 1.2f), (Trail, 0.3f), (PiercingBullets, 1.12f), (Mines, 1.2f));

    public void Sunlancer() => Show((TwinLaser, 1.2f), (CircleBarrage, 1.3f), (ExplosiveShot, 1.6f), (ExplosiveShot, 3.5f));

    public void Tyranox() => Show((RamShield, 1.2f), (Turret, 1.45f), (Spreadshot, 1.2f));

    public void BoltwingAndFrostel() => Show((TwinZapper, 1.2f), (RicochetBullets, 1.6f));

    public void Chompo() =>
        Show((PelletShot, 1.3f), (GlitchMines, 1.2f), (GiantForm, 1.2f), (AbilityType.ChompoShockwave, 1.75f));

    public void Aerobo() => Show((GhostAerobo, 1.2f), (ExplosiveShotAerobo, 2.4f), (SpreadshotAerobo, 1.2f), (GhostAerobo, 6.2f));

    public void Rollumba() => Show((LavaBeam, 1.2f), (Shuriken, 1.2f), (DiscoStars, 1.4f), (RollumbaBall, 1.4f));

    /// <summary>The flash with which an ability starts, in each theme.</summary>
    public void Flashes() =>
        Show((PlasmaBarrier, 0.15f), (GiantForm, 0.15f), (RicochetBullets, 0.15f), (GhostAerobo, 0.15f), (Shuriken, 0.15f));

    public void Roulette()
    {
        using TestGame game = EmptyField.Start();
        TakeTheHelm(game);
        AbilityRange.Slots.AddPickup();
        game.Run(0.55f);
        Snap(game, "spinning");
        // The spin's length is not assumed: the run goes on until an ability is active.
        game.RunUntil(() => AbilityRange.Slots.ActiveAbilities.Count > 0);
        game.Run(0.15f);
        Snap(game, "stopped");
    }

    /// <summary>The finger sends the steering hint away.</summary>
    private static void TakeTheHelm(TestGame game)
    {
        game.Press(EmptyField.PixelOf(0, -80));
        game.Run(3);
    }

    /// <summary>
    /// Places three rows of seven, 15 apart across and 16 apart in depth. Place 9 is column 2 of
    /// row 1, a Butterfly at x -15 and z 64. The health change grows by row: 3, 7, 11.
    /// </summary>
    private static void Muster(TestGame game)
    {
        Enemy.Type[] rows = [Enemy.Type.Bee, Enemy.Type.Butterfly, Enemy.Type.Commander];
        for (int place = 0; place < rows.Length * 7; place++)
        {
            EnemyShip enemy = game.PlaceEnemy((place % 7 - 3) * 15, 48 + place / 7 * 16, rows[place / 7]);
            enemy.Transform.Euler = new(0, 180, 0);
            enemy.Health.ChangeHealth(place / 7 * 4 + 3);
        }
    }

    private void Show(params (AbilityType Ability, float Seconds)[] moments)
    {
        foreach (var (ability, seconds) in moments)
        {
            using TestGame game = AbilityRange.Start(ability);
            // The three seconds this takes pass before the enemies and the ability appear, so they
            // do not count towards the moment.
            TakeTheHelm(game);
            Muster(game);
            AbilityRange.Activate(ability);
            if (ability == Trail)
            {
                // A trail needs a flight to be seen, so the seconds are counted from the end of
                // these four legs.
                foreach (var (x, z) in new[] { (-40, 20), (20, 35), (55, 10), (0, -45) }) game.Fly(x, z);
            }

            game.Run(seconds);
            if (ability == SAMagnet)
            {
                // Six coins, from x -50 to 50, appear just before the picture, which is therefore
                // taken 0.1 s later than its name says.
                for (int x = -50; x <= 50; x += 20) EmptyField.Hub.PickUpController.Spawn(PickUpType.Coins, new(x, 0, -10));
                game.Run(0.1f);
            }

            // One decimal is kept, so 1.12 is named 1.1. Two moments of one ability in a situation
            // must differ in it, or the second overwrites the first.
            Snap(game, string.Create(CultureInfo.InvariantCulture, $"{ability}-{seconds:0.0}").ToLowerInvariant());
        }
    }
}
