/*
 * Plays a crowded fight in sector 10 with a boosted fleet, overwriting ability slots 0 to 3 in
 * turn, and then searches the log for complaints of the audio manager.
 */
using Zyrona.Engine.Audio;
using Zyrona.Game.Core.Audio;
using Zyrona.Game.Core.States;
using Zyrona.Game.Data;
using Zyrona.Game.Gameplay.Ships.Players;
using static Zyrona.Harness.EmptyField;

namespace Zyrona.Game.Tests.Content.Sound;

public sealed class BusyFightTests
{
    [Fact]
    public void The_busiest_fight_refuses_no_sound_and_needs_no_new_player()
    {
        using TestGame game = DeveloperSteps.InDebugMenu();
        Select(PlayerShipType.Chompo);
        game.StartSector(10);
        game.RunUntil(() => Hub.PlayStateMachine.CurrentState is StagePlayState, limitSeconds: 60);
        Fleet.AddShip(ConfigOf(PlayerShipType.Chompo));
        Fleet.SetShootCount(Player.MAX_SHOT_COUNT);
        Fleet.SetFireRateLevel(10);

        var pilot = new Pilot(game, Skill.Dodging);
        for (int slot = 0; slot < 4; slot++)
        {
            // Asked for again before each four-second flight, so that the fleet lasts through all
            // four slots.
            Fleet.MakeInvulnerable();
            AbilityRange.Slots.OverwriteActiveSlot(slot, isReactivated: false);
            pilot.Fly(4);
        }

        Assert.DoesNotContain(game.Host.Log, entry => entry.Message.StartsWith("[AUDIOMANAGER]", StringComparison.Ordinal));
        // A log without complaints would also come from a game that plays nothing, so the music
        // must still have a player.
        Assert.Contains(Scenes.Find<AudioManager>()!.GetActivePlayers(), player => player.Context!.MixGroup == MixerGroup.Music);
    }
}
