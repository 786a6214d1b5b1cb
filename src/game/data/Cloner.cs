using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zyrona.Game.Data;

/// <summary>Copies a tree of objects field by field. An object that is reached twice is copied twice.</summary>
public static class Cloner
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static T DeepCopy<T>(T obj) =>
        obj is null ? throw new ArgumentNullException(paramName: null, "Object cannot be null") : (T)Process(obj)!;

    public static object? Process(object? obj) => Process(obj, isShared: _ => false);

    internal static object? Process(object? obj, Predicate<object> isShared)
    {
        // A cycle ends in an exception, not in the death of the process.
        RuntimeHelpers.EnsureSufficientExecutionStack();
        return obj switch
        {
            null or ValueType or string => obj,
            _ when isShared(obj) => obj,
            Array { Rank: 1 } array => CopyArray(array, isShared),
            Array or Delegate or Pointer => throw new ArgumentException("Unknown type"),
            _ => CopyFields(obj, isShared),
        };
    }

    private static Array CopyArray(Array original, Predicate<object> isShared)
    {
        var copy = Array.CreateInstanceFromArrayType(original.GetType(), original.Length);
        for (int i = 0; i < copy.Length; i++) copy.SetValue(Process(original.GetValue(i), isShared), i);
        return copy;
    }

    /// <summary>A field that is null in the original keeps what the constructor gave it.</summary>
    private static object CopyFields(object original, Predicate<object> isShared)
    {
        object copy = Activator.CreateInstance(original.GetType(), nonPublic: true)!;
        for (Type? type = original.GetType(); type is not null; type = type.BaseType)
        {
            foreach (FieldInfo field in type.GetFields(Declared))
            {
                if (field.GetValue(original) is { } value) field.SetValue(copy, Process(value, isShared));
            }
        }

        return copy;
    }
}
