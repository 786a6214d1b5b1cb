namespace Zyrona.Game.Gameplay.Presentation.Themes;

/// <summary>The service through which <see cref="GameData"/> is reached.</summary>
public sealed class GameDataController : Component
{
    public GameData GameData { get; } = new();
}
