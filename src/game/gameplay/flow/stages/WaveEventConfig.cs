using Zyrona.Game.Gameplay.Ships;

namespace Zyrona.Game.Gameplay.Flow.Stages;

/// <summary>One group of enemies on one path.</summary>
public record WaveEventConfig(WaveEventConfig.Type WaveEventType, string Spline, string Key)
{
    /// <summary>Whether a group flies its whole path and leaves, or flies into the formation.</summary>
    public enum Type
    {
        FullSpline = 0,
        Grid = 1,
    }

    /// <summary>Seconds between two ships.</summary>
    public float SpawnInterval { get; init; } = 0.25f;

    public Vector3 StartRotationInEuler { get; init; }

    /// <summary>The point of the view at which the path is placed.</summary>
    public Vector2 PathInitialPosition { get; init; } = new(0.5f, 1);

    public string InitialPositionName { get; init; } = "";

    /// <summary>Given to the group's ships in turn.</summary>
    public IReadOnlyList<Enemy.Type> EnemyTypesRotation { get; init; } = [];
}

/// <summary>A group that flies its whole path and leaves.</summary>
public sealed record FullSplineWaveEventConfig(string Spline, string Key) : WaveEventConfig(Type.FullSpline, Spline, Key);

/// <summary>A group that flies into the formation.</summary>
public sealed record GridWaveEventConfig(string Spline, string Key) : WaveEventConfig(Type.Grid, Spline, Key);
