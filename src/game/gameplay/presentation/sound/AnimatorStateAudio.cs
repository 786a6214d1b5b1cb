using Zyrona.Engine.Animation;

namespace Zyrona.Game.Gameplay.Presentation.Sound;

/// <summary>Plays when an animator enters a state. A loop stops when the state is left; a single sound plays out.</summary>
public sealed class AnimatorStateAudio : StateBehaviour
{
    [Authored] internal AudioContext stateAudio = null!;
    [Authored] internal bool loop;

    private AudioPlayer? player;

    protected override void OnStateEnter(Animator animator) => player = stateAudio.Play();

    protected override void OnStateExit(Animator animator)
    {
        if (loop) player?.Stop();
        player = null;
    }
}
