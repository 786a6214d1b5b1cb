/*
 * Plays boss fights from introduction to explosion, with the losses, continues and quits between
 * them. Some tests let a simulated pilot or a held press play the fight; others break the parts
 * directly to reach a state quickly. Since the same boss object serves successive fights, several
 * tests check that neither damage nor vulnerability carries over. Changes take effect over frames,
 * so the game must be run on before most results can be read.
 */
using System.Text;
using Zyrona.Content.Sound;
using Zyrona.Game.Core.Audio;
using Zyrona.Game.Core.Routines;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Ships.Bosses;
using Zyrona.Game.Gameplay.Weapons;
using Zyrona.Game.Gameplay.Weapons.Pickups;

namespace Zyrona.Game.Tests.Gameplay.Ships;

public sealed class BossTests
{
    /// <summary>
    /// Winning with one of the four seeds is enough. Each seed drives both the game and the pilot,
    /// which makes a try repeatable.
    /// </summary>
    [Fact]
    public void A_player_who_dodges_beats_the_first_boss_within_a_few_tries() => Assert.Contains(Enumerable.Range(1, 4), seed =>
    {
        using var game = TestGame.InMenu(host: new() { Seed = seed });
        GameplayController run = game.StartBossFight();

        new Pilot(game, Skill.Dodging, seed).FlyUntil(() => run.IsInHyperspace() || !run.Player.IsAlive);

        // The flight ends on victory or on death, so the outcome still has to be told apart here.
        return run.Player.IsAlive && !run.BossPlayController.Boss.SceneObject.IsActive;
    });

    [Fact]
    public void A_player_who_stands_still_loses_and_meets_a_whole_boss_after_a_continue()
    {
        using var game = TestGame.InMenu();
        Boss boss = game.StartBossFight().BossPlayController.Boss;
        // The press is held until the game is over, which keeps the fleet in one place.
        game.Press(new(270, 200));
        game.RunUntilScreen("GameOverScreen", limitSeconds: 120).Release();
        // Some damage has to exist before the continue, or the check for full health afterwards
        // would prove nothing.
        Assert.Contains(boss.hitParts, part => part.Health.NormalizedHealth < 1);

        game.PayToContinue();

        Assert.True(boss.HitPartsActive);
        Assert.All(boss.hitParts, part => Assert.Equal(1, part.Health.NormalizedHealth));
    }

    [Fact]
    public void A_beaten_boss_does_not_return_with_a_continue()
    {
        using var game = TestGame.InMenu();
        (GameplayController run, Boss boss) = BeatBoss(game);
        // BeatBoss only empties the health of the parts; they are switched off later, as the game
        // runs.
        new Pilot(game, Skill.Dodging).FlyUntil(() => !boss.HitPartsActive);
        // A coin keeps the field from clearing, so the play state is still the boss's when the ship is lost.
        run.PickUpController.Spawn(PickUpType.Coins, new(0, 0, 90));
        game.RunUntil(() => run.SectorController.CurrentGameplayEvent == GameplayEvent.Hyperspace);
        // Undoes the invulnerability that BeatBoss gave the fleet, before the loss is brought
        // about.
        run.Player.MakeVulnerable();

        game.Die().PayToContinue();

        Assert.False(boss.HitPartsActive);
        // The continue must lead on into hyperspace, not back into a fight that is already won.
        game.RunUntil(run.IsInHyperspace, limitSeconds: 5);
    }

    [Fact]
    public void A_beaten_boss_sounds_its_end_once_from_its_own_hull()
    {
        using var game = TestGame.InMenu();
        (GameplayController run, Boss boss) = BeatBoss(game);
        var audio = Scenes.Find<AudioManager>()!;
        List<AudioPlayer> Ending() => audio.GetActivePlayers().FindAll(player => player.Clip == Sounds.Boss.Explosion);

        game.RunUntil(() => Ending().Count > 0, limitSeconds: 20);
        // Gives a second explosion a further second in which to show up; the list must then still
        // hold a single player.
        game.Run(1);

        AudioPlayer ending = Assert.Single(Ending());
        Assert.Same(boss, ending.SourceObject!.FindInParents<Boss>());
    }

    [Fact]
    public void The_reactor_leaves_an_extra_shot_for_the_fleet()
    {
        using var game = TestGame.InMenu();
        GameplayController run = game.StartBossFight();
        run.Player.MakeInvulnerable();
        game.Press(new(30, 100));

        // Inside a frame, as a bullet would: the animator has only that frame to see it.
        BossHitPart reactor = run.BossPlayController.Boss.hitParts.Single(part => part.SceneObject.Name == "Reactor");
        Routine.WaitForNumberOfFrames(1, reactor.Health.KillInstantly);
        game.Run(1);
        // Puts the fleet on top of the pickup that the reactor dropped, so that it is collected
        // without steering.
        run.Player.Transform.Position = Scenes.Find<IncreaseShotsPickUp>()!.Transform.Position;
        game.Run(0.2f);

        Assert.Equal(2, run.Player.PlayerShips[0].Cannon.ShotCount);
    }

    [Fact]
    public void A_part_that_a_tougher_boss_left_meets_the_next_boss_whole_and_unhurt()
    {
        using var game = TestGame.InMenu();
        Boss boss = EmptyField.Hub.BossPlayController.Boss;
        BossHitPart part = boss.hitParts[0];
        part.Initialize(boss.bossAnimator, 24);
        part.Health.DepleteHealth(4);
        bool hurt = false;
        // Attached after the deliberate damage, so it hears just the second Initialize. The part
        // stands at 20 of 24 then, and going to 18 must not be reported as a loss of health.
        part.Health.HealthChangedEvent += (before, after) => hurt |= after < before;

        part.Initialize(boss.bossAnimator, 18);

        Assert.Equal((false, 18f, 1f), (hurt, part.Health.CurrentHealth, part.Health.NormalizedHealth));
    }

    [Fact]
    public void A_boss_that_was_only_introduced_does_not_stay_in_the_menu()
    {
        using var game = TestGame.InMenu();
        GameplayController run = game.StartSector(2, GameplayEvent.Stage, GameplayEvent.Stage, GameplayEvent.Boss);
        // Completing the stage once brings the boss on stage without its fight having begun, the
        // state this test needs.
        run.StageFlow.Complete();
        Assert.True(run.BossPlayController.Boss.SceneObject.IsActive);

        run.Player.Die();

        Assert.False(run.BossPlayController.Boss.SceneObject.IsActive);
    }

    [Fact]
    public void A_fight_that_was_quit_leaves_no_part_open_to_fire_when_the_boss_is_next_introduced()
    {
        using var game = TestGame.InMenu();
        GameplayController run = game.StartBossFight();
        Boss boss = run.BossPlayController.Boss;
        run.Player.MakeInvulnerable();
        // Runs past the start of the boss's dodging, so that the fight is well under way when it
        // is quit.
        game.Run(boss.dodgeStartDelay + 0.5f);
        run.Player.Die();

        game.StartSector(2, GameplayEvent.Stage, GameplayEvent.Stage, GameplayEvent.Boss);
        run.StageFlow.Complete();
        Assert.True(boss.SceneObject.IsActive);
        BossHitPart part = boss.hitParts[0];
        float whole = part.Health.CurrentHealth;
        // The boss has merely been introduced, so its parts must ignore a hit. A part left open by
        // the quit fight would lose health here.
        part.OnReceiveDamage(1);

        Assert.Equal(whole, part.Health.CurrentHealth);
    }

    [Fact]
    public void A_sequence_without_a_known_generator_logs_and_ends()
    {
        var host = new TestHost();
        string bursts = Encoding.UTF8.GetString(host.Content.Read("balance/bursts.csv")!);
        // Has to happen before the game is created with this host. The altered names match no
        // generator on the boss, while the rest of the table stays as it was.
        host.Content.Write("balance/bursts.csv", Encoding.UTF8.GetBytes(bursts.Replace("Cannon_Far", "Missing_")));
        using var game = TestGame.InMenu(host: host);

        game.StartBossFight();
        game.Press(new(30, 200));
        game.Run(3);

        game.ExpectError("no attack with a known generator");
    }

    /// <summary>Starts a boss fight with an invulnerable fleet, and breaks every part of the boss.</summary>
    private static (GameplayController Run, Boss Boss) BeatBoss(TestGame game)
    {
        GameplayController run = game.StartBossFight();
        Boss boss = run.BossPlayController.Boss;
        run.Player.MakeInvulnerable();
        foreach (BossHitPart part in boss.hitParts) part.Health.KillInstantly();
        return (run, boss);
    }
}
