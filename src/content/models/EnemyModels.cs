using Zyrona.Content.Models.Enemies;
using Zyrona.Game.Gameplay.Presentation;
using Zyrona.Game.Gameplay.Ships;

namespace Zyrona.Content.Models;

/// <summary>The look of every enemy type in every theme. Each has a core and at least one muzzle.</summary>
public static class EnemyModels
{
    /// <summary>A row holds one type's looks, in the order of <see cref="GameTheme"/>.</summary>
    private static readonly Dictionary<Enemy.Type, Model[]> Looks = new()
    {
        [Enemy.Type.Bee] = [Machines.Dart, Shellfish.Shrimp, Shards.Splinter, Airships.DiamondKite, Geodes.Cinder],
        [Enemy.Type.Butterfly] = [Machines.Halo, Shellfish.Scallop, Shards.Flake, Airships.Pinwheel, Geodes.Geode],
        [Enemy.Type.Commander] = [Machines.Bastion, Shellfish.Crab, Shards.Berg, Airships.TwinBlimp, Geodes.Golem],
        [Enemy.Type.Scorpion] = [Machines.Pincer, Shellfish.Lobster, Shards.Tongs, Airships.Grappler, Geodes.Mandible],
        [Enemy.Type.Stingray] = [Machines.Scythe, Shellfish.Skate, Shards.Icicles, Airships.Glider, Geodes.Flint],
        [Enemy.Type.Alien] = [Machines.Watcher, Shellfish.Jelly, Shards.Prism, Airships.Balloon, Geodes.Orrery],
        [Enemy.Type.Maple] = [Machines.Treasurer, Shellfish.Oyster, Shards.Sunburst, Airships.Galleon, Geodes.Nugget],
        [Enemy.Type.Dragonfly] = [Machines.Lancet, Shellfish.Eel, Shards.Needle, Airships.Gyro, Geodes.Spark],
        [Enemy.Type.SpecialCommander] = [Machines.Warden, Shellfish.KingCrab, Shards.Crown, Airships.Dreadnought, Geodes.Caldera],
    };

    private static readonly Dictionary<Enemy.Type, Model> CurledLooks = CurlUp(alarmed: false);
    private static readonly Dictionary<Enemy.Type, Model> AlarmedLooks = CurlUp(alarmed: true);

    public static Model Of(GameTheme theme, Enemy.Type type) => Looks[type][(int)theme];

    /// <summary>An enemy of the abyss, hiding in its shell from the giant.</summary>
    public static Model Curled(Enemy.Type type) => CurledLooks[type];

    /// <summary>The same shell lit up, to blink with when the giant's time runs out.</summary>
    public static Model CurledBlink(Enemy.Type type) => AlarmedLooks[type];

    private static Dictionary<Enemy.Type, Model> CurlUp(bool alarmed) =>
        Looks.Keys.ToDictionary(type => type, type => Shellfish.Curled(Of(GameTheme.Chompo, type), alarmed));
}
