using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Threading;
using System.Threading.Tasks;
using Raylib_cs;
using Zyrona.Engine.Audio;
using Music = Zyrona.Content.Sound.Music;

namespace Zyrona.Desktop.Sound;

/// <summary>Feeds the mixer to the speakers. It opens in the background: a sound server can be slow to answer.</summary>
/// <remarks>
/// The mixer runs on a thread of its own and hands the library whole blocks, which the library's audio thread plays without
/// ever entering .NET. Called back on that thread, the mixer would stop the speakers whenever the runtime stops every thread
/// to collect garbage: while the game starts that happens hundreds of times, for up to 10 ms, and the device holds less than
/// that in hand. The library's two blocks ride it out, for one or two blocks more latency: 25 to 60 ms. Only a library whose
/// stream is not laid out as the game knows it is called back instead.
/// </remarks>
internal sealed class SoundDevice : IDisposable
{
    private const int BitsPerSample = 32;
    private const int Channels = 2;

    // The library lengthens a block to the device's period if that is longer.
    private const int BlockFrames = 1024;
    private const int MostBlockFrames = 1 << 16;

    private static readonly TimeSpan QuietTimeout = TimeSpan.FromSeconds(0.5);

    // Short against a block, so that a block is handed over as soon as there is room for it.
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(1);

    // The library's callback carries no context.
    private static volatile VoiceMixer? calledBack;

    private readonly Task opening;
    private readonly ClipStore clips;
    private readonly VoiceMixer mixer;
    private volatile VoiceMixer? sounding;
    private volatile bool feeding;
    private Thread? feeder;
    private AudioStream stream;

    /// <param name="expected">Clips to render ahead of their first use, the most urgent first.</param>
    public SoundDevice(Func<IEnumerable<AudioClip>> expected, Action<LogEntry> log)
    {
        clips = new(log, Music.All.ToHashSet(), Music.After);
        mixer = new(clips);
        opening = Task.Factory.StartNew(() => Open(expected, log), TaskCreationOptions.LongRunning);
    }

    /// <summary>Null until the device is open, and for good when there is none.</summary>
    public ISoundOutput? Output => sounding;

    public bool Suspended
    {
        set => mixer.Suspended = value;
    }

    public ISoundOutput? WaitForOutput()
    {
        opening.Wait();
        return Output;
    }

    public void Dispose()
    {
        clips.Dispose();
        if (!opening.Wait(TimeSpan.FromSeconds(1)) || sounding is null) return;

        // Closed in the middle of the music, the device would end it with a click.
        mixer.Suspended = true;
        SpinWait.SpinUntil(() => mixer.HasFallenSilent, QuietTimeout);
        feeding = false;
        feeder?.Join();
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        sounding = calledBack = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void Fill(void* buffer, uint frames) => calledBack?.Mix(new(buffer, (int)frames * Channels));

    /// <summary>Without a sound card, ALSA fills the terminal with pages of complaints. The log says it in one line.</summary>
    private static unsafe void HushAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out nint alsa)) return;
        if (!NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler)) return;
        ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    /// <summary>
    /// On PulseAudio, and on PipeWire in its place, the library asks for some 25 ms and tops them up only once they have run
    /// dry, so that the server holds a quarter of that in hand, and on a busy machine the library's thread is often later. The
    /// server's client library takes the latency from the environment, of which the server holds a quarter: 10 ms of 40. A
    /// player's own setting stands. Changing the environment is safe only before other threads read it, so this comes before
    /// the game starts any.
    /// </summary>
    public static unsafe void AskForRoom()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out nint libc)) return;
        if (!NativeLibrary.TryGetExport(libc, "setenv", out nint setEnvironment)) return;

        fixed (byte* name = "PULSE_LATENCY_MSEC\0"u8, milliseconds = "40\0"u8)
        {
            ((delegate* unmanaged<byte*, byte*, int, int>)setEnvironment)(name, milliseconds, 0);
        }
    }

    private unsafe void Open(Func<IEnumerable<AudioClip>> expected, Action<LogEntry> log)
    {
        // Opening a device can take a while on a busy machine, and the menu's music takes longer to make than the splash lasts.
        foreach (AudioClip clip in expected()) clips.RenderAhead(clip);
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            log(new(LogLevel.Warning, "There is no sound device, so the game is silent.", ""));
            return;
        }

        Raylib.SetAudioStreamBufferSizeDefault(BlockFrames);
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, Channels);
        if (StreamLayout.FramesPerBlock(stream) is int frames and >= BlockFrames and <= MostBlockFrames)
        {
            feeding = true;
            feeder = new Thread(() => Feed(frames)) { IsBackground = true, Priority = ThreadPriority.Highest, Name = "Mixer" };
            feeder.Start();
        }
        else
        {
            log(new(LogLevel.Warning, "The sound library is not the one that the game knows; the sound may stutter.", ""));
            calledBack = mixer;
            Raylib.SetAudioStreamCallback(stream, &Fill);
        }

        Raylib.PlayAudioStream(stream);
        sounding = mixer;
    }

    /// <summary>Mixes a block whenever the library has played one.</summary>
    private unsafe void Feed(int frames)
    {
        float* block = (float*)NativeMemory.AllocZeroed((nuint)(frames * Channels), sizeof(float));
        try
        {
            while (feeding)
            {
                while (Raylib.IsAudioStreamProcessed(stream))
                {
                    mixer.Mix(new(block, frames * Channels));
                    Raylib.UpdateAudioStream(stream, block, frames);
                }

                Thread.Sleep(PollInterval);
            }
        }
        finally
        {
            NativeMemory.Free(block);
        }
    }
}
