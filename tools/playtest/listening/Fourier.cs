/*
 * Turns a stretch of samples into the strength of each frequency. The constructor prepares the
 * window and the tables of sines and cosines once; Amplitudes then fills the work arrays, has
 * Transform rework them in place and scales the result. Those arrays belong to the instance and
 * are overwritten by every call, so one instance must not serve two threads at once.
 */
namespace Zyrona.Playtest.Listening;

/// <summary>A radix-2 fast Fourier transform of real samples, windowed so that a bin holds a sine's amplitude.</summary>
internal sealed class Fourier
{
    private readonly int size;
    private readonly double[] window;
    private readonly double[] cosines, sines;
    private readonly double[] real, imaginary;
    private readonly double windowSum;

    /// <param name="size">A power of two.</param>
    public Fourier(int size)
    {
        // A power of two shares no bit with the number below it: 8 & 7 is 0, but 12 & 11 is 8.
        if (size < 2 || (size & (size - 1)) != 0) throw new ArgumentOutOfRangeException(nameof(size), size, "Not a power of two.");
        this.size = size;
        // A Hann window: 0 at the first sample and 1 at index size / 2, which is where the centre
        // lands.
        window = [.. Enumerable.Range(0, size).Select(i => 0.5 - 0.5 * Math.Cos(Math.Tau * i / size))];
        windowSum = window.Sum();
        cosines = [.. Enumerable.Range(0, size / 2).Select(k => Math.Cos(Math.Tau * k / size))];
        sines = [.. Enumerable.Range(0, size / 2).Select(k => -Math.Sin(Math.Tau * k / size))];
        (real, imaginary) = (new double[size], new double[size]);
    }

    public int Size => size;

    /// <summary>
    /// The amplitudes of the bins from 0 up to half the sample rate, for the samples around a centre. Beyond the ends a loop
    /// goes round, and anything else is silent.
    /// </summary>
    public void Amplitudes(ReadOnlySpan<float> samples, int centre, double[] into, bool loops = false)
    {
        int first = centre - size / 2;
        for (int i = 0; i < size; i++)
        {
            // C# remainders keep the sign, hence the second one: in a loop of 10 samples, position
            // -3 gives -3, then 7. A loop must not be empty, or this divides by zero.
            int at = loops ? ((first + i) % samples.Length + samples.Length) % samples.Length : first + i;
            real[i] = at >= 0 && at < samples.Length ? samples[at] * window[i] : 0;
            imaginary[i] = 0;
        }

        Transform();
        for (int bin = 0; bin < into.Length; bin++)
        {
            // A sine's strength is split between a bin and its mirror in the upper half, hence the
            // 2. With a size of 1024 the window sums to 512, so a sine of amplitude 0.5 centred on
            // a bin has magnitude 128, and 2 * 128 / 512 is 0.5.
            into[bin] = 2 * Math.Sqrt(real[bin] * real[bin] + imaginary[bin] * imaginary[bin]) / windowSum;
        }
    }

    private void Transform()
    {
        // Puts the samples in bit-reversed order, with j counting up from the highest bit: for a
        // size of 8 it runs 4, 2, 6, 1, 5, 3, 7.
        for (int i = 1, j = 0; i < size; i++)
        {
            int bit = size >> 1;
            for (; (j & bit) != 0; bit >>= 1) j ^= bit;
            j ^= bit;
            // Swaps each pair once; a second swap would undo the first.
            if (i < j)
            {
                (real[i], real[j]) = (real[j], real[i]);
                (imaginary[i], imaginary[j]) = (imaginary[j], imaginary[i]);
            }
        }

        // Merges neighbouring transforms into ones twice as long, until one spans everything. The
        // stride picks the angles for the current length from the full-size tables.
        for (int length = 2; length <= size; length <<= 1)
        {
            int half = length / 2, stride = size / length;
            for (int start = 0; start < size; start += length)
            {
                for (int k = 0; k < half; k++)
                {
                    int a = start + k, b = a + half;
                    (double cos, double sin) = (cosines[k * stride], sines[k * stride]);
                    double turnedReal = real[b] * cos - imaginary[b] * sin;
                    double turnedImaginary = real[b] * sin + imaginary[b] * cos;
                    (real[b], imaginary[b]) = (real[a] - turnedReal, imaginary[a] - turnedImaginary);
                    // Must follow the line above, which still needs the old value at a.
                    real[a] += turnedReal;
                    imaginary[a] += turnedImaginary;
                }
            }
        }
    }
}
