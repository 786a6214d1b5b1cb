/*
 * Holds the sounds of the reward box and chooses a reveal for the item inside. Every reveal starts
 * with the shared Reveal helper, which records a short climb, a chord and a thump; the property
 * then adds its own layers to the same tape and finishes with the hall. Layers that answer the
 * chord are timed against its start at 0.32 seconds. Of maps each item to a list of clips, because
 * coins have three takes and the other rewards one.
 */
using Zyrona.Engine.Audio;
using Zyrona.Game.Data.Shop;
using static Zyrona.Content.Sound.Effects.Recipe;
using static Zyrona.Content.Sound.Synthesis.Patch;
using static Zyrona.Content.Sound.Synthesis.Timbres;

namespace Zyrona.Content.Sound.Effects;

/// <summary>The reward box, and a reveal for each kind of thing that comes out of it.</summary>
public sealed class RewardSounds
{
    /// <summary>
    /// The second, quieter clank at 0.13 seconds is the box bouncing once after it lands.
    /// </summary>
    public AudioClip BoxLand { get; } = Effect(0.7, Level.Clear, tape => tape
        .Tone(Thump(0.35), 66).Tone(Clank, 175, gain: -4).Tone(Clank.Decay(0.1), 233, at: 0.13, gain: -10).Hall(-13));

    /// <summary>The box rattles and strains, and its lid gives way after 0.56 seconds.</summary>
    public AudioClip BoxOpen { get; } = Effect(1.5, Level.Clear, tape => tape
        .Run(Clank.Decay(0.07), 290, 6, 0.075, rise: 1, at: 0.08, gain: -3).Tone(Charge(0.5, 12), 196, at: 0.06, gain: -5)
        .Tone(Thump(0.3), 74, at: 0.56).Burst(Whoosh(0.6, 900, 2.4), at: 0.5, gain: -3).Hall());

    /// <summary>
    /// The whoosh is the lid coming down; thump and clank share 0.16 seconds, the moment it shuts.
    /// </summary>
    public AudioClip BoxClose { get; } = Effect(0.6, Level.Soft, tape => tape
        .Burst(Whoosh(0.25, 1400, -2), gain: -5).Tone(Thump(0.2), 80, at: 0.16).Tone(Clank, 196, at: 0.16, gain: -3));

    /// <summary>
    /// The glass scatter starts at 0.3 seconds, just before the chord, and spreads 24 chinks over
    /// one second.
    /// </summary>
    public IReadOnlyList<AudioClip> Coins { get; } = Variations(2, Level.Bold, tape => Reveal(tape, "C5 E5 G5 C6", "E5+G5+C6")
        .Scatter(Glass, 2000, 24, over: 1, at: 0.3, gain: -3).Hall(-9));

    public AudioClip WarpCapsules { get; } = Effect(2, Level.Bold, tape => Reveal(tape, "D5 E5 A5 D6", "D5+A5+E6")
        .Run(Sine.Decay(0.2).Slide(12).Vibrato(22, 1), 440, 4, 0.12, rise: 3, at: 0.35, gain: -7).Hall(-7));

    /// <summary>
    /// Two chords start at 0.32 and 0.65 seconds, a step of 0.33, so the held final chord and its
    /// thump at 0.98 fall exactly on the next step. Changing the step means moving both.
    /// </summary>
    public AudioClip Ship { get; } = Effect(3.4, Level.Bold, tape => Reveal(tape, "A4 C#5 E5 A5", "A4+E5+A5")
        .Notes(Anthem, "F4+A4+C5 G4+B4+D5", 0.33, at: 0.32, gain: 1).Notes(Anthem, "A4+C#5+E5+A5", at: 0.98, gain: 2, hold: 0.9)
        .Tone(Thump(0.9), "A1", at: 0.98).Burst(Whoosh(1.4, 400, 3), at: 0.5, gain: -8).Hall(-6));

    /// <summary>
    /// The flute enters at 0.45 seconds, after the chord has struck, and its fourth note starts at
    /// 0.84.
    /// </summary>
    public AudioClip ExtraLife { get; } = Effect(2, Level.Bold, tape => Reveal(tape, "F4 A4 C5 G5", "F5+A5+C6")
        .Notes(Flute, "C6 A5 C6 F6", 0.13, at: 0.45, gain: -3).Hall(-7));

    /// <summary>New backgrounds or enemies.</summary>
    public AudioClip Scenery { get; } = Effect(2.6, Level.Bold, tape => Reveal(tape, "E5 G5 B5 D6", "G5+B5+F#6")
        .Notes(Strings, "G3+D4+B4+F#5", at: 0.1, gain: -2, hold: 1).Hall(-5));

    /// <summary>A lasting advantage, such as doubled coins.</summary>
    public AudioClip Perk { get; } = Effect(2.2, Level.Bold, tape => Reveal(tape, "G4 B4 D5 G5", "G5+B5+D6")
        .Notes(Brass, "G4+B4+D5 G4+B4+D5", 0.14, at: 0.32, gain: -1).Notes(Brass, "B4+D5+G5", at: 0.6, hold: 0.5).Hall(-7));

    /// <summary>
    /// A single reveal is wrapped in a new list on each call, while coins return the stored one.
    /// The range pattern takes in any enum value between ExtraLife1 and ExtraLife6, so a value
    /// inserted there would count as an extra life. Items without a case get the coin reveal and
    /// raise no error, so a new kind of reward must be added here to be heard as itself.
    /// </summary>
    public IReadOnlyList<AudioClip> Of(GachaItemType item) => item switch
    {
        GachaItemType.ExtraShip1 or GachaItemType.ExtraShip2 or GachaItemType.ExtraShip3 or GachaItemType.ExtraShip4
            or GachaItemType.ExtraShip5 or GachaItemType.ExtraShip6 or GachaItemType.ExtraShip7 or GachaItemType.ExtraShip8 =>
            [Ship],
        (>= GachaItemType.ExtraLife1 and <= GachaItemType.ExtraLife6) or GachaItemType.ExtraLife7 => [ExtraLife],
        GachaItemType.FacebookWarpCapsules or GachaItemType.GameoverAdCapsules or GachaItemType.UpgradesExtraCapsules
            or GachaItemType.FreeChestRewardWarpCapsules => [WarpCapsules],
        GachaItemType.WelcomePackBackgrounds or GachaItemType.FacebookBackground or GachaItemType.ChompoBackgrounds
            or GachaItemType.ChompoEnemies => [Scenery],
        GachaItemType.CoinDoubler or GachaItemType.NoAdds => [Perk],
        _ => Coins,
    };

    /// <summary>
    /// Expects a climb of four notes: at 0.08 seconds each they fill 0.32 seconds, and the chord
    /// and thump come on the next beat. A longer climb would run into the chord. Returns the tape
    /// so that the caller can chain its own layers.
    /// </summary>
    private static Tape Reveal(Tape tape, string climb, string chord) => tape
        .Notes(Chime, climb, 0.08, gain: -3).Notes(Bell, chord, at: 0.32).Tone(Thump(0.4), 62, at: 0.32, gain: -4);
}
