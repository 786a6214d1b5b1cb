namespace Zyrona.Game.Tests.Content;

/// <summary>
/// One thing that must hold for the game's content. <see cref="ContentCheck"/> finds every class that implements it.
/// </summary>
public interface IContentRule
{
    /// <summary>One sentence for each fault, saying where it is. The game is running meanwhile.</summary>
    IEnumerable<string> Check(GameContent content);
}
