namespace Zyrona.Content.Models.Enemies;

/// <summary>
/// With acid, magenta, violet and gold, the colours that tell the enemy types apart. A type keeps its colour in every theme,
/// so that what a player has learnt still holds in another ship.
/// </summary>
internal static class Accents
{
    public static readonly Paint Ember = 0xFF7A1A;
    public static readonly Paint Sulphur = 0xFFE93A;
    public static readonly Paint Mint = 0x1ED05C;
    public static readonly Paint Rose = 0xFF5C7A;
    public static readonly Paint Crimson = 0xF0203C;
}
