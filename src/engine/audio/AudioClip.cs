namespace Zyrona.Engine.Audio;

/// <summary>
/// A sound whose length is known at once and whose samples are made on demand. The game only ever needs the length;
/// a host with a sound device asks for the samples, away from the frame.
/// </summary>
public sealed class AudioClip(string name, float length, int channels, Func<short[]> render) : IAsset
{
    public const int SampleRate = 44100;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public int Channels => channels;

    /// <summary>Makes the interleaved 16-bit samples anew. Slow, and safe to call from any thread.</summary>
    public short[] Render() => render();
}
