using System.Diagnostics;
using System.Threading;
using Zyrona.Game.Gameplay.Flow;
using Zyrona.Game.Gameplay.Ships.Bosses;
using Zyrona.Game.Gameplay.Ships.Players;

namespace Zyrona.Playtest.Bench;

/// <summary>A new player's first run, in which all is new: a stage, a hyperspace, a boss, a death.</summary>
internal static class FirstSession
{
    /// <returns>Every frame from the click on the play button to the game over.</returns>
    public static List<Frame> Play(Rig rig)
    {
        using TestGame game = rig.StartAtSplash();
        WatchSplash(rig, game);

        // The long sectors are cut down to what is new in them.
        var run = game.Service<GameplayController>();
        run.SectorController.SectorData[0].GameplayEvents = [GameplayEvent.Stage, GameplayEvent.Hyperspace];
        run.SectorController.SectorData[1].GameplayEvents = [GameplayEvent.Boss, GameplayEvent.Stage];

        List<Frame> frames = [];
        Action<float> measure = game.FrameRunner!;
        game.FrameRunner = seconds =>
        {
            measure(seconds);
            frames.Add(rig.LastFrame);
        };

        game.StartRun();
        Fly(game, run);
        game.Die().Run(1);
        return frames;
    }

    /// <summary>At its real pace, which is the time that the game has for getting ready.</summary>
    private static void WatchSplash(Rig rig, TestGame game)
    {
        game.Run(0.5f);
        game.Click("AcceptButton");
        var clock = Stopwatch.StartNew();
        Frame longest = default;
        for (int frame = 1; game.IsShown("SplashScreen"); frame++)
        {
            game.Step();
            if (frame > 1 && rig.LastFrame.Milliseconds > longest.Milliseconds) longest = rig.LastFrame;
            TimeSpan early = TimeSpan.FromSeconds(frame * TestApp.FrameSeconds) - clock.Elapsed;
            if (early > TimeSpan.Zero) Thread.Sleep(early);
        }

        Console.Error.WriteLine($"Loading behind the splash: {longest}");
    }

    private static void Fly(TestGame game, GameplayController run)
    {
        var pilot = new Pilot(game, Skill.Dodging);
        PlayerShip ship = run.Player.PlayerShips[0];
        ship.Health.ToggleImmortality(true);
        pilot.Fly(1);
        run.Player.PlayerAbilityController.AddPickup();
        pilot.Fly(5);
        HurryUntil(run.IsInHyperspace);

        Boss boss = run.BossPlayController.Boss;
        pilot.FlyUntil(() => boss.HitPartsActive);
        pilot.Fly(3);
        foreach (BossHitPart part in boss.hitParts) part.Health.KillInstantly();
        HurryUntil(() => !boss.HitPartsActive);
        pilot.Fly(3);
        ship.Health.ToggleImmortality(false);

        void HurryUntil(Func<bool> arrived) => pilot.FlyUntil(() =>
        {
            if (Time.FrameCount % 30 == 0) run.EnemyManager.RemoveAllEnemiesOfAllTypes(withExplosionAndByPlayer: true);
            return arrived();
        });
    }
}
