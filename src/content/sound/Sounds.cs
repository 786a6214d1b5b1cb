using Zyrona.Content.Sound.Effects;
using Zyrona.Engine.Audio;

namespace Zyrona.Content.Sound;

/// <summary>
/// Every sound effect, in mono. The clips are levelled against each other and the music, so they play at volume 1.
/// A list holds the variations of one sound, unless its name says that it goes by theme.
/// </summary>
public static class Sounds
{
    public static ShipSounds Ships { get; } = new();
    public static AbilitySounds Abilities { get; } = new();
    public static WeaponSounds Weapons { get; } = new();
    public static EnemySounds Enemies { get; } = new();
    public static BossSounds Boss { get; } = new();
    public static PickupSounds Pickups { get; } = new();
    public static RunSounds Run { get; } = new();
    public static InterfaceSounds Interface { get; } = new();
    public static RewardSounds Rewards { get; } = new();

    /// <summary>For rendering ahead; what a player meets first comes first.</summary>
    public static IEnumerable<AudioClip> All =>
        Catalogue.ClipsIn(new object[] { Interface, Run, Ships, Enemies, Pickups, Weapons, Abilities, Boss, Rewards });
}
