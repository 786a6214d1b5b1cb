namespace Zyrona.Game.Data.Abilities;

/// <summary>Where mines are laid: one point of the view, from (0, 0) to (1, 1), for each.</summary>
public sealed class MineAbilityGrid
{
    [Authored] public List<Vector2> locations = [];
}
