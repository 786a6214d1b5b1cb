/*
 * Wraps a reflected field or property of one object, so that the panel can read, write and
 * classify both alike. Value goes through the property's accessors where they exist and otherwise
 * to the field, while the boolean members tell which kind of row suits the member.
 */
using System.Collections;
using System.Reflection;

namespace Zyrona.Game.Debug.Panel;

/// <summary>One marked member of one object. A field is read and written through its property, where it has one.</summary>
public sealed class TweakableField
{
    private readonly object target;
    private readonly FieldInfo? fieldInfo;
    private readonly PropertyInfo? propertyInfo;

    public TweakableField(object target, FieldInfo field, bool forceReadOnly)
    {
        (this.target, fieldInfo, ForceReadOnly) = (target, field, forceReadOnly);
        propertyInfo = TweakMarkers.Named(field.DeclaringType!.GetProperties(TweakMarkers.OfInstance), field.Name);
    }

    public TweakableField(object target, PropertyInfo property, bool forceReadOnly)
    {
        // Without a getter, Value would fall through to the field, which is null for a member made
        // from a property.
        if (!property.CanRead)
        {
            throw new ArgumentException($"Property {property.Name} in {property.DeclaringType!.FullName} has no getter");
        }

        (this.target, propertyInfo, ForceReadOnly) = (target, property, forceReadOnly);
    }

    public bool ForceReadOnly { get; }

    public string Name => propertyInfo?.Name ?? fieldInfo!.Name;

    public Type Type => fieldInfo?.FieldType ?? propertyInfo!.PropertyType;

    public object? Value
    {
        get => propertyInfo?.GetMethod is { } getter ? TweakMarkers.Call(target, getter) : fieldInfo!.GetValue(target);
        set
        {
            if (propertyInfo?.SetMethod is { } setter) TweakMarkers.Call(target, setter, [value]);
            else fieldInfo!.SetValue(target, value);
        }
    }

    /// <summary>
    /// A field is judged by its type, even when its property has no setter, because Value can then
    /// write the field directly. A property is judged by whether it can be written.
    /// </summary>
    public bool IsReadOnly => ForceReadOnly || (fieldInfo is null ? !propertyInfo!.CanWrite : !HasEditableType);

    public bool CanBeList => Type != typeof(string) && Type.IsAssignableTo(typeof(IEnumerable));

    public bool IsTweakableClass => Type.IsClass && TweakMarkers.IsMarked(Type);

    /// <summary>
    /// A real list is passed on as it is; another sequence is copied into an array to give it a
    /// count and indices.
    /// </summary>
    public IList? ValueAsList => Value switch
    {
        IList list => list,
        IEnumerable items => items.Cast<object?>().ToArray(),
        _ => null,
    };

    private bool HasEditableType => Type == typeof(float) || Type == typeof(int) || Type == typeof(bool) || Type.IsEnum;
}
