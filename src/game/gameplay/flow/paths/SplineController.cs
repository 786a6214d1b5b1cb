/*
 * Indexes the child paths, their rows for each sector, the dive paths of each enemy type and the
 * named screen points in OnCreate, and answers lookups from these tables. A request by enemy type
 * picks a path at random, decides whether to mirror it and passes on to the request by name. That
 * one moves the shared Spline into place, arms its nodes for the sector and returns it.
 */
using Zyrona.Game.Data.Balance;
using Zyrona.Game.Gameplay.Ships;

namespace Zyrona.Game.Gameplay.Flow.Paths;

/// <summary>Holds the enemies' paths, and hands each out placed and armed for the current sector.</summary>
public sealed class SplineController : Component
{
    /// <summary>
    /// A half turn about Z negates X and Y and keeps Z, so a path laid out in X and Z is flipped
    /// left to right: a node at (2, 0, -3) lands at (-2, 0, -3).
    /// </summary>
    private static readonly Vector3 Mirrored = new(0, 0, -180);

    [Authored] internal EnemyDefaultSplines enemyDefaultSplines = null!;
    [Authored] internal SplineProgressionBalance splineProgressionBalance = null!;
    [Authored] internal InitialPositionBalance initialPositionBalance = null!;

    private readonly Dictionary<string, Spline> availableSplines = [];
    private readonly Dictionary<string, Vector2> screenPositions = [];
    private readonly Dictionary<Enemy.Type, EnemySplineConfig> enemiesSplinesConfigs = [];
    private Dictionary<string, SplineDifficulty[]> splineDifficultyDictionary = [];
    private ServiceReference<GameplayController> gameplayController;

    /// <summary>
    /// Returns the shared object, not a copy. The next request for the same name may move it and
    /// arms its nodes anew, so a caller that waits before flying must copy CachedWorldPosition
    /// first.
    /// </summary>
    public Spline? GetSpline(Vector3 position, Vector3 eulerAngles, string splineName)
    {
        if (!availableSplines.TryGetValue(splineName, out Spline? spline))
        {
            Log.Error($"CANT FOUND SPLINE WITH NAME {splineName}");
            return null;
        }

        spline.Place(position, eulerAngles);
        spline.ApplyDifficultyModifier(GetSplineDifficulty(splineName));
        return spline;
    }

    /// <summary>One of the type's dive paths, starting at the position.</summary>
    public Spline? GetSpline(Vector3 position, Enemy.Type type)
    {
        // An unconfigured type gets a nameless entry, which the placement then fails to find.
        EnemySplineSettings dive = new("", false, false);
        if (enemiesSplinesConfigs.GetValueOrDefault(type).Splines is { Length: > 0 } dives) dive = dives[Rng.Range(0, dives.Length)];
        else Log.Error($"Can't found default spline for enemy {type}");

        // The view's X is 0.5 at its middle, and a ship exactly there counts as on the left.
        bool onLeft = gameplayController.Reference.FieldController.GetScreenPositionFromWorld(position).X <= 0.5f;
        return GetSpline(position, onLeft && (dive.MirroredOnLeft || dive.MirroredOnRight) ? Mirrored : Vector3.Zero, dive.Name);
    }

    /// <summary>The path's row for the current sector, or its last one. A path without rows has no ships.</summary>
    public SplineDifficulty GetSplineDifficulty(string splineName) =>
        splineDifficultyDictionary.TryGetValue(splineName, out SplineDifficulty[]? rows)
            ? rows[Math.Min(gameplayController.Reference.SectorController.Sector, rows.Length - 1)]
            : default;

    /// <summary>A named point of the view.</summary>
    public Vector2 GetPositionByName(string identifier)
    {
        if (!screenPositions.TryGetValue(identifier, out Vector2 point))
        {
            Log.Error($"Can't found any screen position for identifier {identifier}");
        }

        // After a failed lookup this is (0, 0), the default that TryGetValue leaves.
        return point;
    }

    protected override void OnCreate()
    {
        foreach (Spline spline in SceneObject.FindAllInChildren<Spline>(includeInactive: true))
        {
            // If two paths share a name, the first one found keeps it.
            availableSplines.TryAdd(spline.SceneObject.Name, spline);
            spline.SceneObject.SetActive(false);
        }

        foreach (InitialPositionBalanceData row in initialPositionBalance.dataArray)
        {
            screenPositions.TryAdd(row.Identifier, new(row.Positionx, row.Positiony));
        }

        // Grouping keeps the table's order, so a path's rows must stand in order of sector. Three
        // rows serve sectors 0, 1 and 2, and the third serves all later ones.
        splineDifficultyDictionary = splineProgressionBalance.dataArray.GroupBy(row => row.Name)
            .ToDictionary(rows => rows.Key, rows => rows.Select(row => new SplineDifficulty(row)).ToArray());

        foreach (EnemyDefaultSplinesData row in enemyDefaultSplines.dataArray)
        {
            // A type's first row wins; its dive paths belong in the lists of that one row, as a
            // second row would be ignored.
            enemiesSplinesConfigs.TryAdd(row.EnemyType, EnemySplineConfig.Parse(row));
        }
    }
}
