namespace Zyrona.Game.Gameplay.Presentation.Sound;

/// <summary>Plays whenever it is enabled.</summary>
public class OnEnableAudio : OccasionAudio
{
    protected override void OnEnable() => Play();
}
