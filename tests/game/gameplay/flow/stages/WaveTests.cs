/*
 * Checks when a wave counts as over and what it does on the way: sending groups, warning of them,
 * paying a bonus and surviving a continue. WaveOf and Group build small waves of (time, group)
 * pairs, and constructing a Wave is enough to start it. The callback given to the constructor
 * marks its end. The last test works one level up, on the StageFlow that runs whole stages.
 */
using Zyrona.Engine.UI;
using Zyrona.Game.Gameplay.Flow.Stages;
using Zyrona.Game.Gameplay.Ships.Enemies;
using Zyrona.Game.UI.Hud.Messages;
using static Zyrona.Game.Gameplay.Ships.Enemy.Type;
using static Zyrona.Game.Tests.Gameplay.Battlefield;

namespace Zyrona.Game.Tests.Gameplay.Flow.Stages;

public sealed class WaveTests
{
    [Fact]
    public void A_kill_while_a_group_sets_out_leaves_no_ship_waiting_for_ever()
    {
        using var field = new Battlefield();
        bool ended = false;
        _ = new Wave(WaveOf((0, Group("Arch", Bee, Butterfly))), () => ended = true);
        // The group's types alternate along the line, and its ships exist as soon as the wave is
        // constructed.
        Assert.Equal([Bee, Butterfly, Bee, Butterfly], field.Alive.Take(4).Select(ship => ship.Type));

        field.Game.Run(0.4f);
        field.Alive[^2].Health.KillInstantly();
        field.Alive[0].Health.KillInstantly();
        // This bee may be one of the dead ships taken from the pool again. The wave has to end
        // without waiting for it and without removing it.
        EnemyShip reused = field.Place(Bee);

        field.Game.RunUntil(() => ended, limitSeconds: 10);
        Assert.Equal([reused], field.Alive);
    }

    [Fact]
    public void A_ship_lost_before_it_sets_out_keeps_the_others_to_their_times()
    {
        using var field = new Battlefield();
        _ = new Wave(WaveOf((0, Group("Arch", Bee))), () => { });
        EnemyShip third = field.Alive[2];
        field.Alive[1].Health.KillInstantly();
        float start = Time.Now;

        field.Game.RunUntil(() => third.ActionController.CurrentAction is not null, limitSeconds: 2);

        // Ships set out 0.25 seconds apart, so the third leaves at 0.5. If the dead second ship
        // gave up its turn, the third would leave at 0.25.
        Assert.Equal(2 * 0.25f, Time.Now - start, tolerance: 0.04f);
    }

    [Theory]
    [InlineData("Arch", false, true)]
    [InlineData("Arch", true, false)]
    [InlineData("Sentry", false, false)]
    public void Only_a_whole_wave_of_several_ships_pays_its_bonus_and_only_once(string path, bool oneEscapes, bool pays)
    {
        using var field = new Battlefield();
        int ends = 0;
        var wave = new Wave(WaveOf((0, Group(path, Bee))), () => ends++);
        if (oneEscapes) field.Alive[0].RunAway();
        field.KillAll();
        // Read before the bonus is paid, so that the later difference is the bonus alone: half of
        // what the kills earned.
        int kills = field.Score;

        field.Game.Run(2);
        // Ending the wave a second time must neither call back again nor pay again.
        wave.EndCurrentStartedWaveTimeEvents();

        Assert.Equal((1, pays ? kills / 2 : 0), (ends, field.Score - kills));
    }

    /// <summary>
    /// The warning comes at the group's own time, and the ships at that time or at 0.5 seconds,
    /// whichever is later: 0.3 gives 0.3 and 0.5, while 1 gives 1 for both.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.5f)]
    [InlineData(0.3f, 0.3f, 0.5f)]
    [InlineData(1, 1, 1)]
    public void A_group_that_comes_in_low_is_announced_on_its_side(float interval, float warnedAt, float firedAt)
    {
        using var field = new Battlefield();
        ImageView left = field.Game.Service<MessageDisplayController>().leftWarningImage;
        float start = Time.Now;
        // The second group is due at 5 seconds, beyond the waits below, so it cannot be the one
        // that is measured.
        _ = new Wave(WaveOf((interval, Group("Ambush", Bee)), (5, Group("Arch", Bee))), () => { });

        field.Game.RunUntil(() => left.Alpha > 0, limitSeconds: 2);
        Assert.Equal(warnedAt, Time.Now - start, tolerance: 0.06f);
        field.Game.RunUntil(() => field.Alive.Count > 0, limitSeconds: 2);
        Assert.Equal(firedAt, Time.Now - start, tolerance: 0.06f);
    }

    [Fact]
    public void After_a_continue_a_wave_waits_only_for_the_groups_still_to_come()
    {
        using var field = new Battlefield();
        bool ended = false;
        var wave = new Wave(WaveOf((0, Group("Carousel", Bee)), (1, Group("Sentry", Butterfly))), () => ended = true);

        // Only the Carousel group has started by now. It is written off, but the Sentry group due
        // at 1 second still holds the wave open.
        wave.EndCurrentStartedWaveTimeEvents();
        field.Game.Run(1.2f);
        Assert.False(ended);

        field.Alive.Single(ship => ship.Type == Butterfly).Health.KillInstantly();
        Assert.True(ended);
    }

    [Fact]
    public void A_full_fleet_is_sent_no_carrier()
    {
        using var field = new Battlefield();
        field.Run.Player.AddShip(field.Run.Player.PlayerShips[0].PlayerShipConfig);
        bool ended = false;

        _ = new Wave(WaveOf((0, Group("Tow", SpecialCommander))), () => ended = true);

        // No frame has run, so a wave whose only group is dropped ends inside its own constructor.
        Assert.True(ended);
        Assert.Empty(field.Alive);
    }

    [Fact]
    public void A_stage_that_is_stopped_at_any_moment_never_goes_on()
    {
        using var field = new Battlefield();
        StageFlow flow = field.Run.StageFlow;
        bool completed = false, lastWaveDone = false;
        flow.OnCompletedWaveEvent += (_, _, _) => lastWaveDone = true;
        // From the earliest moment to the latest: before anything has happened, with a stage
        // chosen, with a wave running, and after a wave has completed. The flag behind the last
        // one is not reset between rounds, so that moment has to stay last.
        Func<bool>[] moments =
        [
            () => true,
            () => flow.CurrentStage is not null,
            () => flow.CurrentStage?.CurrentWave is not null,
            () => lastWaveDone,
        ];

        foreach (Func<bool> moment in moments)
        {
            field.Play("Outskirts", () => completed = true);
            field.Game.RunUntil(moment);
            flow.Stop();
            // Ending the groups and emptying the field would normally complete a wave, so both are
            // done after the stop to show that neither sets the flow going again.
            flow.EndCurrentWaveEvents();
            field.Run.EnemyManager.RemoveAllEnemiesOfAllTypes(withExplosionAndByPlayer: false);

            field.Game.Run(3);
            Assert.False(completed);
            Assert.Empty(field.Alive);
        }
    }
}
