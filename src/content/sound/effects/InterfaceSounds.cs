/*
 * Defines the sounds of buttons, popups, upgrades and the map, nearly all as single clips, with
 * three takes for the swoosh alone. Each initialiser describes its sound to Effect or Variations,
 * which take the clip's name from the property, so renaming a property renames its clip. The sound
 * itself is synthesised when the clip is asked for samples. In the note strings a space moves to
 * the next time step, a plus joins notes into a chord and a lone dot is a silent step.
 */
using Zyrona.Engine.Audio;
using static Zyrona.Content.Sound.Effects.Recipe;
using static Zyrona.Content.Sound.Synthesis.Patch;
using static Zyrona.Content.Sound.Synthesis.Timbres;

namespace Zyrona.Content.Sound.Effects;

/// <summary>Buttons, screens, the shop and the map.</summary>
public sealed class InterfaceSounds
{
    public AudioClip Hover { get; } = Effect(0.06, Level.Faint, tape => tape.Tone(Sine.Decay(0.04), "E6"));

    public AudioClip Press { get; } = Effect(0.16, Level.Soft, tape => tape
        .Tone(Blip.Bend(-5, 0.03), "A5").Tone(Thump(0.05), 220, gain: -7).Burst(Click, gain: -14));

    /// <summary>
    /// Falls from E5 to A4, where Confirm rises from the same E5 to A5, so the two answers are
    /// opposites to the ear.
    /// </summary>
    public AudioClip Back { get; } = Effect(0.2, Level.Soft, tape => tape.Notes(Blip, "E5 A4", 0.05).Burst(Click, gain: -16));

    public AudioClip Confirm { get; } = Effect(0.6, Level.Clear, tape => tape.Notes(Chime, "E5 A5", 0.06).Hall(-13));

    public AudioClip Play { get; } = Effect(1.2, Level.Bold, tape => tape
        .Notes(Anthem, "A4+E5 E5+A5", 0.08).Tone(Thump(0.4), 55, gain: -2).Burst(Whoosh(0.8, 500, 2.8), gain: -6).Hall());

    public AudioClip Toggle { get; } = Effect(0.18, Level.Soft, tape => tape.Notes(Blip, "G5 C6", 0.04));

    public IReadOnlyList<AudioClip> Swooshes { get; } = Variations(0.4, Level.Soft, tape => tape.Burst(Whoosh(0.35, 520, 2.4)));

    public AudioClip PopupOpen { get; } = Effect(0.45, Level.Soft, tape => tape
        .Burst(Whoosh(0.2, 700, 2), gain: -5).Tone(Chime.Decay(0.3).Bend(-7, 0.08), "E5", at: 0.04));

    /// <summary>
    /// Mirrors PopupOpen: the whoosh sweeps by -2 instead of 2 and the E5 slides down instead of
    /// bending into place.
    /// </summary>
    public AudioClip PopupClose { get; } = Effect(0.3, Level.Rapid, tape => tape
        .Burst(Whoosh(0.2, 1800, -2), gain: -3).Tone(Sine.Decay(0.18).Slide(-9), "E5"));

    public AudioClip Notification { get; } = Effect(1.1, Level.Clear, tape => tape.Notes(Chime, "C6 G5 D6", 0.1).Hall(-8));

    public AudioClip Callout { get; } = Effect(0.7, Level.Soft, tape => tape
        .Tone(Bubble, 440).Scatter(Glass, 1900, 5, over: 0.25, at: 0.04, gain: -3).Hall());

    /// <summary>
    /// Five hammer strokes start between 0 and 0.22 seconds, and the chime chord answers at 0.3,
    /// after the last of them.
    /// </summary>
    public AudioClip UpgradeStarted { get; } = Effect(0.9, Level.Clear, tape => tape
        .Run(Clank.Decay(0.06), 330, 5, 0.055, rise: 2).Notes(Chime, "D5+A5", at: 0.3).Hall(-12));

    /// <summary>
    /// The notes begin at 0.1 seconds and step by 0.07, so the final chord lands at 0.31, shortly
    /// after the 0.25 second charge has ended.
    /// </summary>
    public AudioClip UpgradeDone { get; } = Effect(1.5, Level.Bold, tape => tape
        .Tone(Charge(0.25, 12), 131, gain: -5).Notes(Anthem, "C5 E5 G5 E5+G5+C6", 0.07, at: 0.1, hold: 0.12).Hall(-7));

    /// <summary>A mission is completed, or an achievement earned.</summary>
    public AudioClip Accomplished { get; } = Effect(1.8, Level.Bold, tape => tape
        .Notes(Chime, "G5 A5 C6 . D6 E6+G6", 0.09).Notes(Brass, "F4+A4+C5 G4+C5+E5", 0.45, gain: -3, hold: 0.36).Hall(-7));

    /// <summary>
    /// The two dots leave a gap of 0.08 seconds: the first three notes start by 0.08 and the second
    /// group begins at 0.2, over one sustained chord.
    /// </summary>
    public AudioClip CoinDoublerOpen { get; } = Effect(1.4, Level.Clear, tape => tape
        .Notes(Glass, "A5 C6 A6 . . C6 E6 C7", 0.04).Notes(Keys, "A4+C5+E5", gain: -4, hold: 0.5).Hall(-8));

    public AudioClip SectorSelect { get; } = Effect(0.8, Level.Soft, tape => tape.Tone(Chime, "B5").Echo(0.13, -8).Hall());

    public AudioClip SectorReached { get; } = Effect(1.9, Level.Bold, tape => tape
        .Tone(Thump(0.5), 55, gain: -4).Notes(Bell, "A4 E5 B5 C#6+E6", 0.09).Notes(Strings, "A3+E4+B4", gain: -6, hold: 0.6)
        .Hall(-6));

    /// <summary>
    /// The charge fills the first 0.4 seconds, and the zap and thump both start as it ends. All
    /// three times belong together.
    /// </summary>
    public AudioClip Warp { get; } = Effect(1.6, Level.Bold, tape => tape
        .Tone(Charge(0.4, 24).Tremolo(22, 0.6), 110).Tone(Zap(0.6), 220, at: 0.4).Tone(Thump(0.5), 52, at: 0.4).Hall(-7));
}
