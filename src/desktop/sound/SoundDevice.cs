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
/// The mixer runs on a thread of its own and keeps a queue of the sound library's well ahead, from which the library's device
/// thread plays without ever entering .NET: neither a collection, which stops every .NET thread, nor a late wake of the
/// mixer's own is heard while the queue lasts. Its length costs no latency, since every order is mixed into the queue
/// rather than behind it (<see cref="VoiceMixer.Redo"/>).
/// </remarks>
internal sealed class SoundDevice : IDisposable
{
    private const int Channels = 2;
    private const int BytesPerFrame = Channels * sizeof(float);

    // What the device is asked to hold in hand, which is what a click waits for, beside the frame that notices it. While the
    // game starts, every core is busy, and the sound library's threads and the sound server are now and then kept from
    // their work for longer than a short period lasts, so the device starts with a long one. At a silence after the start it
    // is opened again with a short one; or, where other programs have kept a fourth of the processor busy for a second within
    // the last minute, a longer one, for there the sound server is late for every client that holds little. That choice is
    // made again at every silence, a few seconds apart at the most often. A load comes and goes in waves, as a build's does,
    // so a second of it counts, however quiet the seconds around it.
    private const double StartingDeviceSeconds = 0.08;
    private const double SettledDeviceSeconds = 0.015;
    private const double SharedDeviceSeconds = 0.04;
    private const double BusyMachine = 1 / 4.0;
    private const double BusyForSeconds = 60;
    private const double StartSeconds = 3;
    private const double JudgedEverySeconds = 3;

    // How often the load is looked at.
    private const double LoadSampleSeconds = 1;

    // What the mixer keeps queued beyond that: the longest that it may be kept from its work without a dropout. A
    // collection, or a late wake, keeps it away for up to some 20 ms on a quiet machine and several times that on a busy one.
    private const double AheadSeconds = 0.12;

    private static readonly TimeSpan QuietTimeout = TimeSpan.FromSeconds(0.5);
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(1);

    private readonly Task opening;
    private readonly ClipStore clips;
    private readonly Action<LogEntry> log;
    private readonly Lock suspension = new();
    private VoiceMixer? mixer;
    private bool suspended;
    private volatile VoiceMixer? sounding;
    private volatile bool feeding;
    private Thread? feeder;
    private unsafe SDL_AudioStream* stream;

    // The longest that the device's thread may have waited for the queue's lock, which a collection can lengthen.
    private double longestHold;

    // The device plays the samples as they are queued, at the mixer's rate: queued frames can be replaced.
    private bool playsAsQueued;

    /// <param name="expected">Clips to render ahead of their first use, the most urgent first.</param>
    public SoundDevice(Func<IEnumerable<AudioClip>> expected, Action<LogEntry> log)
    {
        this.log = log;
        clips = new(log, Music.All.ToHashSet(), Music.After);
        opening = Task.Factory.StartNew(() => Open(expected), TaskCreationOptions.LongRunning);
    }

    /// <summary>Null until the device is open, and for good when there is none.</summary>
    public ISoundOutput? Output => sounding;

    /// <summary>Fades the sound out, and holds it; or fades it back in.</summary>
    public bool Suspended
    {
        set
        {
            lock (suspension)
            {
                suspended = value;
                if (mixer is not null) mixer.Suspended = value;
            }
        }
    }

    public ISoundOutput? WaitForOutput()
    {
        opening.Wait();
        return Output;
    }

    public unsafe void Dispose()
    {
        clips.Dispose();
        if (!opening.Wait(TimeSpan.FromSeconds(1)) || sounding is not { } playing) return;

        // Closed in the middle of the music, the device would end it with a click.
        playing.Suspended = true;
        var closing = Stopwatch.StartNew();
        SpinWait.SpinUntil(() => playing.HasFallenSilent, QuietTimeout);
        feeding = false;
        feeder?.Join();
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

    /// <summary>The default device's own rate, at which the mixer then mixes, so that nothing between converts it.</summary>
    private static unsafe int DeviceRate()
    {
        SDL_AudioSpec device;
        int frames;
        return SDL_GetAudioDeviceFormat(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &device, &frames) && device.freq is > 0 and <= 384000
            ? device.freq
            : AudioClip.SampleRate;
    }

    private unsafe void Open(Func<IEnumerable<AudioClip>> expected)
    {
        // The sound library's threads, and the mixer's, take this thread's priority.
        ThreadPriorities.Raise();
        HushAlsa();
        SDL_SetHint(SDL_HINT_APP_NAME, "Zyrona");

        // Left to itself, the library lowers the thread that watches for new devices to the lowest priority. That thread
        // holds the sound server connection's lock for a moment each time the device is served, and on a busy machine it
        // then waits for a core with the lock in hand, while the device thread waits for the lock: a dropout. Asked for
        // round-robin, the library raises its threads into real time where the system allows it, and otherwise leaves
        // them at the priority that they were started with.
        SDL_SetHint(SDL_HINT_THREAD_PRIORITY_POLICY, "rr");
        bool initialised = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        clips.Rate = initialised ? DeviceRate() : AudioClip.SampleRate;

        // The menu's music takes longer to make than the splash lasts.
        foreach (AudioClip clip in expected()) clips.RenderAhead(clip);
        if (!initialised || OpenStream(clips.Rate, StartingDeviceSeconds) is not { } deviceFrames)
        {
            log(new(LogLevel.Warning, $"There is no sound device, so the game is silent: {SDL_GetError()}", ""));
            return;
        }

        lock (suspension)
        {
            mixer = new(clips, clips.Rate) { Suspended = suspended };
        }

        feeding = true;
        feeder = new Thread(() => Feed(mixer, deviceFrames)) { IsBackground = true, Priority = ThreadPriority.Highest, Name = "Mixer" };
        feeder.Start();
        sounding = mixer;
    }

    /// <returns>What the device takes at a time; null if it cannot be opened.</returns>
    private unsafe int? OpenStream(int rate, double deviceSeconds)
    {
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{(int)(deviceSeconds * rate)}");
        var wanted = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = rate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &wanted, null, 0);
        if (stream is null) return null;

        SDL_AudioSpec device;
        int taken = 0;
        _ = SDL_GetAudioDeviceFormat(SDL_GetAudioStreamDevice(stream), &device, &taken);
        playsAsQueued = device.freq == rate;
        log(new(LogLevel.Info, $"Sound through {SDL_GetCurrentAudioDriver()}, {taken} frames at a time at {device.freq} Hz.", ""));
        if (!playsAsQueued)
        {
            log(new(LogLevel.Info, $"The device converts the mixer's {rate} Hz, so a sound starts behind what is queued.", ""));
        }

        return taken;
    }

    /// <summary>Opens the device again with another period. The queue that is given up holds only silence.</summary>
    private unsafe int? Reopen(int rate, double deviceSeconds)
    {
        SDL_DestroyAudioStream(stream);
        if ((OpenStream(rate, deviceSeconds) ?? OpenStream(rate, StartingDeviceSeconds)) is int deviceFrames) return deviceFrames;

        log(new(LogLevel.Warning, $"The sound device is gone, so the game is silent: {SDL_GetError()}", ""));
        sounding = null;
        return null;
    }

    /// <summary>Keeps the queue as long as it should be, a small block at a time, and mixes every order into it.</summary>
    private unsafe void Feed(VoiceMixer voices, int deviceFrames)
    {
        int ahead = (int)(AheadSeconds * voices.Rate);
        int most = ahead + VoiceMixer.BlockFrames;
        float* block = (float*)NativeMemory.AllocZeroed(VoiceMixer.BlockFrames * Channels, sizeof(float));
        float* again = (float*)NativeMemory.AllocZeroed((nuint)(most * Channels), sizeof(float));
        var clock = Stopwatch.StartNew();
        var others = new OthersLoad();
        double period = StartingDeviceSeconds, judgedAt = StartSeconds - JudgedEverySeconds, busyUntil = 0, lastWake = 0;
        double sampledAt = 0, busiest = 0;
        double longestAway = 0;
        int leastAhead = int.MaxValue;
        bool resumed = false;
        try
        {
            while (feeding)
            {
                int queued = Queued();
                double now = clock.Elapsed.TotalSeconds;
                if (resumed) (longestAway, leastAhead) = (Math.Max(longestAway, now - lastWake), Math.Min(leastAhead, queued));

                lastWake = now;
                if (now - sampledAt >= LoadSampleSeconds)
                {
                    double share = others.Share() ?? 0;
                    // The highest share of the busy stretch that this second belongs to, which is what the log tells.
                    if (share > BusyMachine) (busyUntil, busiest) = (now + BusyForSeconds, now < busyUntil ? Math.Max(busiest, share) : share);
                    (others, sampledAt) = (new(), now);
                }

                // Only where all that is still to be played, here and in the device, is silence.
                if (now - judgedAt > JudgedEverySeconds && voices.QuietFrames > queued + (2 * deviceFrames))
                {
                    judgedAt = now;
                    double wanted = now < busyUntil ? SharedDeviceSeconds : SettledDeviceSeconds;
                    if (wanted != period)
                    {
                        if (wanted == SharedDeviceSeconds)
                        {
                            log(new(LogLevel.Info, $"Other programs kept {busiest * 100:F0}% of the processor busy: the sound keeps more in hand.", ""));
                        }

                        if (Reopen(voices.Rate, wanted) is not int reopened) return;
                        (period, deviceFrames, resumed, queued) = (wanted, reopened, false, 0);
                        lastWake = clock.Elapsed.TotalSeconds;
                    }
                }

                if (voices.HasOrders) queued = MixIn(voices, queued, new(again, most * Channels));
                for (; queued < ahead; queued += VoiceMixer.BlockFrames)
                {
                    voices.Mix(new(block, VoiceMixer.BlockFrames * Channels));
                    if (!SDL_PutAudioStreamData(stream, (nint)block, VoiceMixer.BlockFrames * BytesPerFrame)) break;
                }

                // The first blocks take a while, as the runtime compiles the mixing: the device starts with a full queue.
                if (!resumed) resumed = SDL_ResumeAudioStreamDevice(stream);
                Thread.Sleep(PollInterval);
            }
        }
        finally
        {
            NativeMemory.Free(block);
            NativeMemory.Free(again);
        }

        log(new(LogLevel.Info, $"The mixer was away for {longestAway * 1000:F0} ms at the most, kept {leastAhead * 1000.0 / voices.Rate:F0} " +
            $"ms queued at the least, and held the queue's lock for {longestHold:F2} ms at the most.", ""));
    }

    private unsafe int Queued() => SDL_GetAudioStreamQueued(stream) / BytesPerFrame;

    /// <summary>
    /// Mixes the orders into what the device has not taken yet, rather than behind it; it tries again should the device
    /// take some meanwhile, and at the next wake after that.
    /// </summary>
    /// <returns>How many frames are queued now.</returns>
    private unsafe int MixIn(VoiceMixer voices, int queued, Span<float> samples)
    {
        for (int tries = 0; tries < 3; tries++)
        {
            if (voices.Redo(playsAsQueued ? queued : 0, samples) == 0) return queued;
            fixed (float* redone = samples)
            {
                if (Replace(queued, redone))
                {
                    voices.KeepRedone();
                    return queued;
                }
            }

            voices.DropRedone();
            queued = Queued();
        }

        return queued;
    }

    /// <summary>Puts the samples in the place of what is queued, unless the device has taken some of it meanwhile.</summary>
    /// <remarks>The device's thread waits for the lock meanwhile, and nothing here waits for anything else.</remarks>
    private unsafe bool Replace(int queued, float* samples)
    {
        long began = Stopwatch.GetTimestamp();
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
            longestHold = Math.Max(longestHold, Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        }
    }
}
