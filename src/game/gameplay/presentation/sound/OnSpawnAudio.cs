namespace Zyrona.Game.Gameplay.Presentation.Sound;

/// <summary>Plays whenever its object leaves the pool.</summary>
public sealed class OnSpawnAudio : OccasionAudio, IOnSpawn
{
    public void OnSpawn() => Play();
}
