namespace Zyrona.Content.Sound.Synthesis;

/// <summary>
/// How loud samples seem, as a linear level: the ear makes little of deep bass and much of treble. Levelling by this
/// measure lets scores give every volume in decibels, whatever the patch.
/// </summary>
internal static class Loudness
{
    private const int Block = 441;
    private const int BlocksInAMoment = 12;

    /// <summary>The level of the loudest 120 ms.</summary>
    public static float Momentary(float[] samples)
    {
        var powers = BlockPowers(samples);
        double moment = 0, loudest = 1e-20;
        for (var i = 0; i < powers.Length; i++)
        {
            moment += powers[i] - (i >= BlocksInAMoment ? powers[i - BlocksInAMoment] : 0);
            loudest = Math.Max(loudest, moment);
        }

        return (float)Math.Sqrt(loudest / BlocksInAMoment);
    }

    public static float Average(float[] samples) => (float)Math.Sqrt(BlockPowers(samples).Average());

    private static double[] BlockPowers(float[] samples)
    {
        // One-pole coefficients for about 60 Hz and 1.8 kHz.
        const float rumbleRate = 0.0085f, bodyRate = 0.23f, trebleLift = 0.8f;
        var powers = new double[(samples.Length + Block - 1) / Block];
        float rumble = 0, body = 0;
        for (var block = 0; block < powers.Length; block++)
        {
            var sum = 0f;
            var end = Math.Min((block + 1) * Block, samples.Length);
            for (var i = block * Block; i < end; i++)
            {
                var sample = samples[i];
                rumble += rumbleRate * (sample - rumble);
                body += bodyRate * (sample - body);
                var heard = sample - rumble + trebleLift * (sample - body);
                sum += heard * heard;
            }

            powers[block] = sum / Block;
        }

        return powers;
    }
}
