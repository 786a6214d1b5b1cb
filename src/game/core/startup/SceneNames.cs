namespace Zyrona.Game.Core.Startup;

/// <summary>The game's two scenes.</summary>
public static class SceneNames
{
    public const string Splash = "Splash";
    public const string Main = "Main";
}
