namespace Zyrona.Game.Gameplay.Presentation.Sound;

/// <summary>Plays while it is enabled.</summary>
public sealed class OnEnableDisableAudio : OnEnableAudio
{
    private AudioPlayer? audioPlayer;
    private AudioContext? playing;

    protected override void OnEnable()
    {
        audioPlayer = Play();
        playing = audioPlayer?.Context;
    }

    protected override void OnDisable()
    {
        // A sound that has ended by itself has given its player to another.
        if (audioPlayer?.Context == playing) audioPlayer?.Stop();
        audioPlayer = null;
    }
}
