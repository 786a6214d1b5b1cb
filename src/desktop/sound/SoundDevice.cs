using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Threading;
using System.Threading.Tasks;
using SDL;
using Zyrona.Desktop.Hosting;
using Zyrona.Engine.Audio;
using static SDL.SDL3;
using Music = Zyrona.Content.Sound.Music;

namespace Zyrona.Desktop.Sound;

/// <summary>Feeds the mixer to the speakers. It opens in the background: a sound server can be slow to answer.</summary>
/// <remarks>
/// The mixer runs on a thread of its own and keeps a queue of the sound library's topped up, from which the library's device
/// thread plays without ever entering .NET. Were the mixer called back on that thread, the speakers would stop whenever the
/// runtime stops every thread to collect garbage. What the queue holds is the one figure that trades latency for safety,
/// and <see cref="Headroom"/> keeps it as short as the machine allows.
/// </remarks>
internal sealed class SoundDevice : IDisposable
{
    private const int Channels = 2;
    private const int BytesPerFrame = Channels * sizeof(float);

    // Small, so that a sound ordered now is in the next block: the queue, not the block, keeps the speakers fed.
    private const int BlockFrames = 128;

    // What the device is asked to hold in hand. While the game starts, the machine is at its busiest, and the sound library's
    // own threads are now and then kept from their work for tens of milliseconds; a sound server runs dry in less. At the
    // first silence after the start, the device is opened again with what a click waits for from then on. On a machine that
    // other programs keep busy, the sound server itself is late while the game loads a scene, for every one of its clients,
    // and the device keeps more in hand.
    private const int StartingDeviceFrames = AudioClip.SampleRate * 80 / 1000;
    private const int SettledDeviceFrames = AudioClip.SampleRate * 15 / 1000;
    private const int SharedDeviceFrames = AudioClip.SampleRate * 40 / 1000;
    private const double BusyMachine = 1 / 3.0;
    private const double StartSeconds = 3;

    private static readonly TimeSpan QuietTimeout = TimeSpan.FromSeconds(0.5);
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(1);

    private readonly Task opening;
    private readonly ClipStore clips;
    private readonly VoiceMixer mixer;
    private readonly Action<LogEntry> log;
    private volatile VoiceMixer? sounding;
    private volatile bool feeding;
    private Thread? feeder;
    private unsafe SDL_AudioStream* stream;

    // The device plays the samples as they are queued, without converting their rate: queued frames can be replaced.
    private bool playsAsQueued;

    /// <param name="expected">Clips to render ahead of their first use, the most urgent first.</param>
    public SoundDevice(Func<IEnumerable<AudioClip>> expected, Action<LogEntry> log)
    {
        this.log = log;
        clips = new(log, Music.All.ToHashSet(), Music.After);
        mixer = new(clips);
        opening = Task.Factory.StartNew(() => Open(expected), TaskCreationOptions.LongRunning);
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

    public unsafe void Dispose()
    {
        clips.Dispose();
        if (!opening.Wait(TimeSpan.FromSeconds(1)) || sounding is null) return;

        // Closed in the middle of the music, the device would end it with a click.
        mixer.Suspended = true;
        var closing = Stopwatch.StartNew();
        SpinWait.SpinUntil(() => mixer.HasFallenSilent, QuietTimeout);
        feeding = false;
        feeder?.Join();
        if (sounding is null) return;
        while (SDL_GetAudioStreamQueued(stream) > 0 && closing.Elapsed < QuietTimeout) Thread.Sleep(PollInterval);
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        sounding = null;
    }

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

    private unsafe void Open(Func<IEnumerable<AudioClip>> expected)
    {
        // Opening a device can take a while on a busy machine, and the menu's music takes longer to make than the splash lasts.
        foreach (AudioClip clip in expected()) clips.RenderAhead(clip);

        // The sound library's threads, and the mixer's, take this thread's priority.
        ThreadPriorities.Raise();
        HushAlsa();
        SDL_SetHint(SDL_HINT_APP_NAME, "Zyrona");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) || OpenStream(StartingDeviceFrames) is not { } deviceFrames)
        {
            log(new(LogLevel.Warning, $"There is no sound device, so the game is silent: {SDL_GetError()}", ""));
            return;
        }

        feeding = true;
        feeder = new Thread(() => Feed(deviceFrames)) { IsBackground = true, Priority = ThreadPriority.Highest, Name = "Mixer" };
        feeder.Start();
        sounding = mixer;
    }

    /// <returns>What the device takes at a time; null if it cannot be opened.</returns>
    private unsafe int? OpenStream(int deviceFrames)
    {
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{deviceFrames}");
        var wanted = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = AudioClip.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &wanted, null, 0);
        if (stream is null) return null;

        SDL_AudioSpec device;
        int taken = deviceFrames;
        _ = SDL_GetAudioDeviceFormat(SDL_GetAudioStreamDevice(stream), &device, &taken);
        playsAsQueued = device.freq == AudioClip.SampleRate;
        log(new(LogLevel.Info, $"Sound through {SDL_GetCurrentAudioDriver()}, {taken} frames at a time at {device.freq} Hz.", ""));
        return taken;
    }

    /// <summary>Opens the device again with less in hand. The queue that is given up holds only silence.</summary>
    private unsafe int? Reopen(double? othersShare)
    {
        SDL_DestroyAudioStream(stream);
        int settled = othersShare > BusyMachine ? SharedDeviceFrames : SettledDeviceFrames;
        if (settled == SharedDeviceFrames)
        {
            log(new(LogLevel.Info, $"Other programs keep {othersShare * 100:F0}% of the processor busy: the sound keeps more in hand.", ""));
        }
        if ((OpenStream(settled) ?? OpenStream(StartingDeviceFrames)) is int deviceFrames) return deviceFrames;

        log(new(LogLevel.Warning, $"The sound device is gone, so the game is silent: {SDL_GetError()}", ""));
        sounding = null;
        return null;
    }

    /// <summary>Keeps the queue as full as the headroom asks, a small block at a time.</summary>
    private unsafe void Feed(int deviceFrames)
    {
        float* block = (float*)NativeMemory.AllocZeroed(BlockFrames * Channels, sizeof(float));
        float* again = (float*)NativeMemory.AllocZeroed(VoiceMixer.Remembered * Channels, sizeof(float));
        var clock = Stopwatch.StartNew();
        var others = new OthersLoad();
        var headroom = new Headroom(deviceFrames);
        bool begun = false, resumed = false, settled = false;
        int left = 0;
        double stallExpected = double.NegativeInfinity;
        try
        {
            while (feeding)
            {
                double now = clock.Elapsed.TotalSeconds;
                int queued = Queued();

                // Only once what is still to be played, here and in the device, is silence.
                if (!settled && now > StartSeconds && mixer.QuietFrames > queued + 2 * deviceFrames)
                {
                    settled = true;
                    if (Reopen(others.Share()) is not int reopened) return;
                    (deviceFrames, begun, resumed, left, queued) = (reopened, false, false, 0, 0);
                    headroom = new Headroom(reopened, starting: false);
                    if (now - stallExpected < Headroom.StallSeconds) headroom.ExpectStall(stallExpected);
                }

                if (mixer.TakeStallWarning()) headroom.ExpectStall(stallExpected = now);
                if (begun) headroom.Observe(queued, left, now);

                // While the game starts, the runtime collects garbage often, and the device's thread would wait for one
                // whenever it came while the queue was being replaced; and nobody presses anything yet.
                if (begun && settled && playsAsQueued) queued = StartEarly(queued, again);
                for (; queued < headroom.Target; queued += BlockFrames)
                {
                    mixer.Mix(new(block, BlockFrames * Channels));
                    if (!SDL_PutAudioStreamData(stream, (nint)block, BlockFrames * BytesPerFrame)) break;
                    begun = true;
                }

                left = queued;

                // The first blocks take a while, as the runtime compiles the mixing: the device starts with a full queue.
                if (begun && !resumed) resumed = SDL_ResumeAudioStreamDevice(stream);
                Thread.Sleep(PollInterval);
            }
        }
        finally
        {
            NativeMemory.Free(block);
            NativeMemory.Free(again);
        }
    }

    private unsafe int Queued() => SDL_GetAudioStreamQueued(stream) / BytesPerFrame;

    /// <summary>
    /// Mixes the voices that start into what the device has not taken yet, rather than behind it; it tries again should
    /// the device take some meanwhile.
    /// </summary>
    /// <returns>How many frames are queued now.</returns>
    private unsafe int StartEarly(int queued, float* samples)
    {
        for (int tries = 0; tries < 3; tries++)
        {
            if (mixer.Redo(queued, new(samples, VoiceMixer.Remembered * Channels)) == 0) return queued;
            if (Replace(queued, samples))
            {
                mixer.KeepRedone();
                return queued;
            }

            mixer.DropRedone();
            queued = Queued();
        }

        return queued;
    }

    /// <summary>Puts the samples in the place of what is queued, unless the device has taken some of it meanwhile.</summary>
    /// <remarks>The device's thread waits for the lock meanwhile, and nothing here waits for anything else.</remarks>
    private unsafe bool Replace(int queued, float* samples)
    {
        if (!SDL_LockAudioStream(stream)) return false;
        try
        {
            if (Queued() != queued) return false;
            SDL_ClearAudioStream(stream);
            return SDL_PutAudioStreamData(stream, (nint)samples, queued * BytesPerFrame);
        }
        finally
        {
            SDL_UnlockAudioStream(stream);
        }
    }
}
