namespace Zyrona.Game.Gameplay.Ships;

/// <summary>The vocabulary of enemy ships.</summary>
public static class Enemy
{
    /// <summary>The kinds of enemy. Each theme has its own look for each.</summary>
    public enum Type
    {
        Bee = 1,
        Butterfly = 2,
        Commander = 3,
        Scorpion = 4,
        Stingray = 5,
        Alien = 6,
        Maple = 7,
        Dragonfly = 8,
        SpecialCommander = 9,
    }

    /// <summary>Why an enemy left the game. Only <see cref="Destroyed"/> is credited to the player.</summary>
    public enum RemoveCause
    {
        Destroyed = 0,
        LeftField = 1,
    }
}
