using System.Runtime.CompilerServices;
using Zyrona.Engine.Audio;

namespace Zyrona.Content.Sound.Effects;

/// <summary>An effect that has no name yet. Nothing is synthesised until its clip is asked for samples.</summary>
internal sealed record Recipe(double Seconds, Level Level, Action<Tape> Record, bool Loops = false)
{
    public static Recipe Once(double seconds, Level level, Action<Tape> record) => new(seconds, level, record);

    public static Recipe Looped(double seconds, Level level, Action<Tape> record) => new(seconds, level, record, true);

    /// <summary>A clip named after the property that it initialises.</summary>
    public static AudioClip Effect(double seconds, Level level, Action<Tape> record, [CallerMemberName] string name = "") =>
        Once(seconds, level, record).Clip(name);

    public static AudioClip Loop(double seconds, Level level, Action<Tape> record, [CallerMemberName] string name = "") =>
        Looped(seconds, level, record).Clip(name);

    public static IReadOnlyList<AudioClip> Variations(
        double seconds, Level level, Action<Tape> record, [CallerMemberName] string name = "") =>
        Once(seconds, level, record).Takes(name);

    /// <summary>One clip for each theme, in the order of the themes' values.</summary>
    public static IReadOnlyList<AudioClip> PerTheme(
        Recipe standard, Recipe chompo, Recipe frostel, Recipe aerobo, Recipe rollumba, [CallerMemberName] string name = "") =>
    [
        standard.Clip(name + "Default"), chompo.Clip(name + "Chompo"), frostel.Clip(name + "Frostel"),
        aerobo.Clip(name + "Aerobo"), rollumba.Clip(name + "Rollumba"),
    ];

    public IReadOnlyList<AudioClip> Takes(string name) => [Clip(name + "A"), Clip(name + "B", 1), Clip(name + "C", 2)];

    public AudioClip Clip(string name, int take = 0) => new(Loops ? name + "Loop" : name, (float)Seconds, 1, () =>
    {
        var tape = new Tape(Seconds, take, Loops);
        Record(tape);
        return tape.Finish(Level);
    });
}
