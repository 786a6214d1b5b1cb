namespace Zyrona.Game.Gameplay.Presentation;

/// <summary>The scene service that holds the choice of ship.</summary>
public sealed class GameDataController : Component
{
    public GameData GameData { get; } = new();
}
