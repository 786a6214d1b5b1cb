using Zyrona.Content.Sound.Synthesis;
using Zyrona.Engine.Audio;

namespace Zyrona.Content.Sound.Scoring;

/// <summary>A piece of music. Its length is given apart from its sections, which are written out on rendering.</summary>
internal sealed record Song(double Tempo, int Bars, Func<Section[]> Compose)
{
    // Three give nearly all of the gain: more would only crowd the cores on which the game starts.
    private const int MostHelpers = 3;

    /// <summary>How late every second step comes, as a fraction of a step.</summary>
    public double Swing { get; init; }

    public double HallSeconds { get; init; } = 2.2;

    /// <summary>The average loudness, on the scale of the effects' levels.</summary>
    public double Decibels { get; init; } = -25;

    /// <summary>A song that does not loop fades out at its end.</summary>
    public bool Loops { get; init; } = true;

    public double StepSeconds => 15 / Tempo;

    public double Seconds => Bars * Section.StepsPerBar * StepSeconds;

    /// <summary>Made with the help of other cores, which render its notes ahead of the mix.</summary>
    public AudioClip Clip(string name) =>
        new(Loops ? name + "Loop" : name, (float)Seconds, 2, () => Render(Math.Min(Environment.ProcessorCount - 1, MostHelpers)));

    /// <param name="helpers">How many other threads render notes ahead of the mix; the samples are the same however many.</param>
    public short[] Render(int helpers)
    {
        var desk = new MixingDesk(this);
        var firstStep = 0;
        foreach (var section in Compose())
        {
            foreach (var note in section.Notes)
            {
                var step = firstStep + note.Step;
                desk.Play(note, Signal.Count((step + step % 2 * Swing) * StepSeconds));
            }

            firstStep += section.Steps;
        }

        return firstStep == Bars * Section.StepsPerBar
            ? desk.MixDown(helpers)
            : throw new InvalidOperationException($"The song has {firstStep / Section.StepsPerBar} bars, not {Bars}.");
    }
}
