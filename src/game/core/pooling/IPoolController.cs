namespace Zyrona.Game.Core.Pooling;

/// <summary>Maps the values of an enum to templates.</summary>
public interface IPoolController
{
    /// <summary>The number of mapped values.</summary>
    int Lenght { get; }

    /// <summary>Null for a value that is not mapped.</summary>
    SceneObject? GetPrefab<T>(T type) where T : struct, Enum;

    SceneObject GetPrefab(int index);
}
