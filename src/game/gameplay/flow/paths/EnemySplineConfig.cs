using Zyrona.Game.Data.Balance;
using Zyrona.Game.Gameplay.Flow.Stages;
using Zyrona.Game.Gameplay.Ships;

namespace Zyrona.Game.Gameplay.Flow.Paths;

/// <summary>A dive path. Either flag mirrors it for a ship in the left half of the view, and neither in the right half.</summary>
public readonly record struct EnemySplineSettings(string Name, bool MirroredOnLeft, bool MirroredOnRight);

/// <summary>The dive paths of one enemy type.</summary>
public readonly record struct EnemySplineConfig(Enemy.Type Type, EnemySplineSettings[] Splines)
{
    private const string Yes = "TRUE";

    public static EnemySplineConfig Parse(EnemyDefaultSplinesData row) => new(row.EnemyType,
    [
        .. ListCell.Items(row.SplineName).Zip(ListCell.Items(row.MirroredOnLeft), ListCell.Items(row.MirroredOnRight))
            .Select(entry => new EnemySplineSettings(entry.First, entry.Second == Yes, entry.Third == Yes)),
    ]);
}
