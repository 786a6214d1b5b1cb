/*
 * Checks the splines against the balance tables that refer to them, and checks where ships enter
 * and leave the view. Check indexes the paths by scene object name, and four methods use that
 * index: for progression rows, wave groups, dives and maples. NodesOf supplies positions in the
 * path's own space, and IsInSight judges a point around the centre of the view. GroupFaults
 * therefore has to turn and move the nodes before it asks.
 */
using Zyrona.Content.Configuration;
using Zyrona.Engine.Tweening;
using Zyrona.Game.Data.Balance;
using Zyrona.Game.Data.Ships;
using Zyrona.Game.Gameplay.Flow.Paths;
using Zyrona.Game.Gameplay.Flow.Stages;
using Zyrona.Game.Gameplay.Ships;

namespace Zyrona.Game.Tests.Content.Rules;

/// <summary>The tables and the paths agree, and no ship appears or vanishes in plain sight.</summary>
public sealed class PathsCanBeFlown : IContentRule
{
    /// <summary>Half the view, and half a ship more.</summary>
    private static readonly Vector2 Sight = new(65 + 9, 115 + 9);

    /// <summary>
    /// Two paths of the same name would throw here, before any rule runs.
    /// </summary>
    public IEnumerable<string> Check(GameContent content)
    {
        Dictionary<string, Spline> paths = content.All<Spline>().ToDictionary(path => path.SceneObject.Name);
        return [.. RowFaults(paths), .. GroupFaults(paths, content), .. DiveFaults(paths), .. MapleFaults(paths, content)];
    }

    private static Vector3[] NodesOf(Spline path) => Array.ConvertAll(path.SplinePoints, node => node.Transform.LocalPosition);

    /// <summary>
    /// Only X and Z count. The bounds are 74 and 124 on both sides of the centre, and a point
    /// exactly on a bound is out of sight.
    /// </summary>
    private static bool IsInSight(Vector3 point) => Vector2.LessThanAll(Vector2.Abs(point.XZ), Sight);

    private static IEnumerable<string> RowFaults(Dictionary<string, Spline> paths)
    {
        ILookup<string, SplineProgressionBalanceData> rows = BalanceTables.PathProgression.dataArray.ToLookup(row => row.Name);
        // The union finds paths without rows as well as rows without paths. FS_Friend is added by
        // hand, so it is required even if neither side has it.
        foreach (string name in paths.Keys.Append("FS_Friend").Union(rows.Select(path => path.Key)))
        {
            if (!paths.TryGetValue(name, out Spline? path) || !rows.Contains(name))
            {
                yield return $"'{name}' needs both a path and a progression row.";
                continue;
            }

            // The index is the tier that a row must carry, so the rows of one name must stand in
            // the table as 0, 1, 2, without gaps.
            foreach (var (tier, row) in rows[name].Index())
            {
                var armed = new SplineDifficulty(row);
                int[] nodes =
                [
                    .. armed.activeShootingPoints ?? [], .. armed.activeDivingPoints ?? [],
                    .. armed.activeSpeedPoints?.Select(point => point.Index) ?? [],
                ];
                if (row.Tier != tier || row.Enemyamount < 1) yield return $"{name}'s row {tier} has another tier, or no ships.";
                if (nodes.Any(node => node >= path.SplinePoints.Length)) yield return $"{name} arms a missing node.";
            }
        }
    }

    private static IEnumerable<string> GroupFaults(Dictionary<string, Spline> paths, GameContent content)
    {
        IEnumerable<WaveEventConfig> groups = content.All<StagesGenerator>().Single().AllStages
            .SelectMany(stage => stage.Waves).SelectMany(wave => wave.WaveTimeEvents).Select(timed => timed.WaveEventConfig);
        // Stages can share a group, so each key is tested once.
        foreach (WaveEventConfig group in groups.DistinctBy(group => group.Key))
        {
            if (!paths.TryGetValue(group.Spline, out Spline? path) || group.EnemyTypesRotation.Count == 0)
            {
                yield return $"{group.Key} has no path or no ships.";
                continue;
            }

            // The initial position is a fraction of the view: (0.5, 0.5) is the centre, and (0, 1)
            // becomes (-65, 115.5). Its Y becomes Z in the world.
            Vector2 place = (group.PathInitialPosition - new Vector2(0.5f)) * new Vector2(130, 231);
            Quaternion turn = Quaternion.FromEuler(group.StartRotationInEuler);
            // The turn comes before the shift, so the path rotates about its own origin and not
            // about the centre of the view.
            Vector3[] nodes = Array.ConvertAll(NodesOf(path), node => turn.Rotate(node) + new Vector3(place.X, 0, place.Y));
            if (IsInSight(nodes[0])) yield return $"{group.Key} starts in sight.";
            // The two conditions must agree: a grid group ends in sight, any other group out of
            // it.
            if (IsInSight(nodes[^1]) != (group.WaveEventType == WaveEventConfig.Type.Grid))
            {
                yield return $"{group.Key} must end in sight if it joins the formation, and out of sight if not.";
            }
        }
    }

    private static IEnumerable<string> DiveFaults(Dictionary<string, Spline> paths)
    {
        EnemyDefaultSplinesData[] rows = BalanceTables.DivePaths.dataArray;
        // Maples and special commanders need dive paths only if one of their balance rows has a
        // dive chance above 0. The union brings them back in that case.
        IEnumerable<Enemy.Type> divers = Enum.GetValues<Enemy.Type>().Except([Enemy.Type.Maple, Enemy.Type.SpecialCommander])
            .Union(BalanceTables.Enemies.dataArray.Where(row => row.DiveChance > 0).Select(row => row.EnemyType));
        foreach (Enemy.Type type in divers.Except(rows.Select(row => row.EnemyType))) yield return $"{type} has no dive paths.";

        foreach (EnemyDefaultSplinesData row in rows)
        {
            string[] names = row.SplineName.Split(',');
            if (EnemySplineConfig.Parse(row).Splines.Length != names.Length) yield return $"{row.EnemyType} lacks mirror flags.";
            foreach (string name in names)
            {
                // A dive needs at least two nodes, the first at the origin and the last below
                // -248, twice the sight bound. A ship at the top bound of 124 then still ends
                // below -124, out of sight.
                bool leaves = paths.TryGetValue(name, out Spline? path)
                    && NodesOf(path) is [var first, .., var last] && first == Vector3.Zero && last.Z < -2 * Sight.Y;
                if (!leaves) yield return $"The dive '{name}' must start on the ship, and fall by the height of the view.";
            }
        }
    }

    // A maple that reaches the end of its path vanishes without its warp.
    private static IEnumerable<string> MapleFaults(Dictionary<string, Spline> paths, GameContent content)
    {
        EnemyConfig enemies = content.Config.EnemyConfig;
        // The longest flight over all tiers, as speed times multiplier times duration. A speed of
        // 10, a multiplier of 1.5 and a duration of 20 need a path of 300 units.
        float farthest = Enumerable.Range(0, EverySectorHasItsEntries.SectorCount).Max(tier =>
            enemies.GetEnemyConfig(Enemy.Type.Maple)!.EnemyShipPrefab.speed
            * enemies.GetEnemyBalanceData(Enemy.Type.Maple, tier)!.SpeedMultiplier
            * content.Config.MapleSpawningConfig.GetMapleSpawnData(tier).AvailabilityDuration);

        foreach (string key in (string[])["Maple_Wave_Event_01", "Maple_Wave_Event_02"])
        {
            string name = content.All<StagesGenerator>().Single().GetWaveEventBalanceDataByKey(key)?.Spline ?? "";
            if (!paths.TryGetValue(name, out Spline? path) || new Route(NodesOf(path), path.PathType).Length < farthest)
            {
                yield return $"{key} needs a path of at least {farthest} units.";
            }
        }
    }
}
