using Zyrona.Game.Core.Audio;

namespace Zyrona.Game.Gameplay.Presentation.Sound;

/// <summary>Plays while it is enabled.</summary>
public sealed class OnEnableDisableAudio : OnEnableAudio
{
    private AudioPlayer? audioPlayer;

    protected override void OnEnable() => audioPlayer = Play();

    protected override void OnDisable()
    {
        audioPlayer?.Stop();
        audioPlayer = null;
    }
}
