namespace Zyrona.Content.Sound.Synthesis;

/// <summary>
/// How loud samples seem, as a linear level: the ear makes little of deep bass and much of treble. Levelling by this
/// measure lets scores give every volume in decibels, whatever the patch.
/// </summary>
internal sealed class Loudness
{
    private const int Block = 441;
    private const int BlocksInAMoment = 12;

    private float rumbleState;
    private float bodyState;

    /// <summary>The level of the loudest 120 ms.</summary>
    public static float Momentary(float[] samples)
    {
        var ear = new Loudness();
        var powers = new double[(samples.Length + Block - 1) / Block];
        double moment = 0, loudest = 1e-20;
        for (var i = 0; i < powers.Length; i++)
        {
            powers[i] = ear.EnergyOf(samples.AsSpan(i * Block, Math.Min(Block, samples.Length - i * Block))) / Block;
            moment += powers[i] - (i >= BlocksInAMoment ? powers[i - BlocksInAMoment] : 0);
            loudest = Math.Max(loudest, moment);
        }

        return (float)Math.Sqrt(loudest / BlocksInAMoment);
    }

    /// <summary>The sum of the squares of what is heard in the next part of a sound.</summary>
    public float EnergyOf(ReadOnlySpan<float> samples)
    {
        // One-pole coefficients for about 60 Hz and 1.8 kHz.
        const float rumbleRate = 0.0085f, bodyRate = 0.23f, trebleLift = 0.8f;
        var (rumble, body, sum) = (rumbleState, bodyState, 0f);
        foreach (var sample in samples)
        {
            rumble += rumbleRate * (sample - rumble);
            body += bodyRate * (sample - body);
            var heard = sample - rumble + trebleLift * (sample - body);
            sum += heard * heard;
        }

        (rumbleState, bodyState) = (rumble, body);
        return sum;
    }
}
