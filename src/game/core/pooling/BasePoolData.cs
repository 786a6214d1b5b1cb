namespace Zyrona.Game.Core.Pooling;

/// <summary>One line of a pool controller: a value, its template, and how many copies to make in advance.</summary>
public abstract record BasePoolData<T>(T Type, SceneObject Prefab, int PreloadAmount) where T : struct, Enum;
