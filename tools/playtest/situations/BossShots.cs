/*
 * Follows boss fights with a dodging Pilot at the controls and the fleet kept from dying, so that
 * the fight lasts until the picture. Lurking plays a sector up to the boss, while the others start
 * at the fight itself.
 */
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Ships.Bosses;

namespace Zyrona.Playtest.Situations;

/// <summary>The boss from its first shadow to its last blast.</summary>
internal sealed class BossShots : ShotList
{
    public void Lurking()
    {
        using var game = TestGame.InMenu();
        GameplayController run = game.StartSector(2);
        var pilot = new Pilot(game, Skill.Dodging);
        run.Player.MakeInvulnerable();
        pilot.FlyUntil(() => run.BossPlayController.Boss.SceneObject.IsActive);
        pilot.Fly(7);
        Snap(game);
    }

    /// <summary>The six fights of deep space, and two of every other world.</summary>
    public void Liveries()
    {
        int[] sectors = [2, 4, 6, 8, 10, 11];
        foreach (var (theme, ship) in EnemyShots.ShipOfEachTheme.Index())
        {
            // The first theme shows all six sectors, the others the first and one of their own:
            // theme 1 takes 2 and 6, theme 4 takes 2 and 11. A seventh theme would run past the
            // end of the array.
            foreach (int sector in theme == 0 ? sectors : [sectors[0], sectors[theme + 1]])
            {
                using var game = TestGame.InMenu();
                EmptyField.Select(ship);
                game.StartBossFight(sector).Player.PlayerShips[0].Health.ToggleImmortality(true);
                new Pilot(game, Skill.Dodging).Fly(3);
                Snap(game, $"{ship}-{sector:00}".ToLowerInvariant());
            }
        }
    }

    public void Fight()
    {
        using var game = TestGame.InMenu();
        GameplayController run = game.StartBossFight(10);
        Boss boss = run.BossPlayController.Boss;
        var pilot = new Pilot(game, Skill.Dodging);
        run.Player.PlayerShips[0].Health.ToggleImmortality(true);

        pilot.Fly(3.5f);
        Snap(game, "laser");
        pilot.Fly(7);
        Snap(game, "barrage");
        boss.StartTractorBeam();
        // The shares of current health are 0.55, 0.71, 0.87 and 1.03, so damage rises from part to
        // part and the fourth receives more than it has left.
        for (int i = 0; i < 4; i++) boss.hitParts[i].OnReceiveDamage(boss.hitParts[i].Health.CurrentHealth * (0.55f + i * 0.16f));
        pilot.Fly(2);
        Snap(game, "damaged");
        // The swarm picture is taken after all parts are destroyed, and the dying one once they
        // are no longer active.
        foreach (BossHitPart part in boss.hitParts) part.Health.KillInstantly();
        pilot.FlyUntil(() => boss.IsOnSwarmEvent);
        pilot.Fly(3);
        Snap(game, "swarm");
        pilot.FlyUntil(() => !boss.HitPartsActive);
        pilot.Fly(1.3f);
        Snap(game, "dying");
        pilot.Fly(0.9f);
        Snap(game, "finale");
    }
}
