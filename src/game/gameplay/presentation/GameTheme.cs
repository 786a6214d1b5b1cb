namespace Zyrona.Game.Gameplay.Presentation;

/// <summary>The world that a run is played in, chosen by the selected ship. Per-theme arrays are indexed by its value.</summary>
public enum GameTheme
{
    Default = 0,
    Chompo = 1,
    Frostel = 2,
    Aerobo = 3,
    Rollumba = 4,
}
