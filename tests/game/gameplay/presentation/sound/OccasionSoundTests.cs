/*
 * Listens to the mixer for sounds tied to one occasion: the reward box landing and enemies
 * striking the ram shield. Both tests first make sure that the sound is absent, then cause the
 * occasion repeatedly and look for the clip among the playing sources.
 */
using Zyrona.Content.Sound;
using Zyrona.Engine.Audio;
using Zyrona.Game.Data.Shop;
using Zyrona.Game.Gameplay.Weapons;
using Zyrona.Game.UI.Screens.Rewards;
using static Zyrona.Harness.AbilityRange;

namespace Zyrona.Game.Tests.Gameplay.Presentation.Sound;

public sealed class OccasionSoundTests
{
    private static AudioSource? Sounding(AudioClip clip) => Mixer.Playing.FirstOrDefault(source => source.Clip == clip);

    [Fact]
    public void The_reward_box_thuds_as_it_lands_each_time_that_the_screen_comes_up()
    {
        using var game = TestGame.InMenu().SettleMenu();
        Assert.Null(Sounding(Sounds.Rewards.BoxLand));

        for (int showing = 0; showing < 2; showing++)
        {
            bool closed = false;
            GachaScreen.Show([GachaItemType.CoinDoubler], () => closed = true);
            game.Run(0.25f);
            // The source is already listed but has not advanced. With 0.05 to 0.2 seconds played
            // after another 0.2, the thud begins 0.25 to 0.4 seconds after Show.
            Assert.Equal(0, Sounding(Sounds.Rewards.BoxLand)!.Position);
            game.Run(0.2f);
            Assert.InRange(Sounding(Sounds.Rewards.BoxLand)!.Position, 0.05f, 0.2f);

            game.Back();
            // The first Back moves on to the reward. A press counts again only after the safe
            // delay, and the screen must have closed before the next showing.
            game.RunUntilShown("RewardName").Run(GachaScreen.SAFE_PRESS_DELAY + 0.1f);
            game.Back();
            game.RunUntil(() => closed);
        }
    }

    [Fact]
    public void Each_thing_that_meets_the_ram_shield_rings_on_it_in_one_of_its_tones()
    {
        using TestGame game = Start(AbilityType.RamShield);
        Activate(AbilityType.RamShield);
        game.Step();
        HashSet<AudioClip> rings = [];
        Assert.DoesNotContain(Mixer.Playing, source => Sounds.Weapons.ShieldImpacts.Contains(source.Clip));

        for (int ram = 0; ram < 6; ram++)
        {
            Vector3 bow = EmptyField.Ship.Transform.Position + new Vector3(0, 0, 12);
            game.PlaceEnemy(bow.X, bow.Z);
            game.Step(2);
            // The set keeps distinct clips, so six rams that rang alike would leave a count of one
            // and fail below.
            rings.UnionWith(Mixer.Playing.Select(source => source.Clip!).Where(Sounds.Weapons.ShieldImpacts.Contains));
            game.Run(0.4f);
        }

        Assert.True(rings.Count > 1);
    }
}
