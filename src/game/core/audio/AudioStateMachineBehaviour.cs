using Zyrona.Engine.Animation;

namespace Zyrona.Game.Core.Audio;

/// <summary>Plays one of its sounds whenever its animation state is entered.</summary>
public sealed class AudioStateMachineBehaviour(AudioClipGroup audioClips) : StateBehaviour
{
    protected override void OnStateEnter(Animator animator) => audioClips.GetRandomContext()?.Play(animator.SceneObject);
}
