namespace Zyrona.Game.Gameplay.Presentation.Sound;

/// <summary>A component that marks an occasion with either one sound or one of a group.</summary>
public abstract class OccasionAudio : Component
{
    [Authored] internal bool useGroup = true;
    [Authored] internal AudioGroup? audioGroup;
    [Authored] internal AudioContext? audioContext;

    protected AudioPlayer? Play(double delay = 0) => useGroup ? audioGroup?.Play(delay) : audioContext?.Play(delay);
}
