using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Threading;
using System.Threading.Tasks;
using Raylib_cs;
using Zyrona.Engine.Audio;
using Music = Zyrona.Content.Sound.Music;

namespace Zyrona.Desktop.Sound;

/// <summary>Feeds the mixer to the speakers. It opens in the background: a sound server can be slow to answer.</summary>
internal sealed class SoundDevice : IDisposable
{
    private const int BitsPerSample = 32;
    private const int Channels = 2;
    private static readonly TimeSpan QuietTimeout = TimeSpan.FromSeconds(0.5);

    // The library's callback carries no context.
    private static volatile VoiceMixer? sounding;

    private readonly Task opening;
    private readonly ClipStore clips;
    private readonly VoiceMixer mixer;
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
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        sounding = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void Fill(void* buffer, uint frames) => sounding?.Mix(new(buffer, (int)frames * Channels));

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

        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, Channels);
        sounding = mixer;
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }
}
