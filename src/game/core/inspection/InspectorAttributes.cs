namespace Zyrona.Game.Core.Inspection;

public enum MaterialPropertyType
{
    Color,
    Vector,
    Float,
    Range,
    TexEnv,
}

public enum AnimatorParameterKind
{
    Float,
    Int,
    Bool,
    Trigger,
}

// These tell a tool how to present a member. None of them changes the running game.

/// <summary>Warns whoever still uses the class.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field)]
public sealed class DeprecatedAttribute(string message = DeprecatedAttribute.DEFAULT_MESSAGE) : Attribute
{
    public const string DEFAULT_MESSAGE =
        "This script is deprecated. Please remove it from all objects that use it and delete the script.";

    public string Message => message;
}

/// <summary>Labels a list's elements with a name and a number.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ElementNameAttribute(string name) : Attribute
{
    public string Name => name;

    public int StartIndexOffset { get; set; }
}

/// <summary>Labels a list's elements with the names of an enum.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumAsIndexAttribute(Type enumType) : Attribute
{
    public Type EnumType { get; } =
        enumType.IsEnum ? enumType : throw new ArgumentException($"Expected an enum type instead of {enumType.Name}");
}

/// <summary>The number is a set of an enum's flags.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumMaskAttribute(Type enumType) : Attribute
{
    public Type EnumType => enumType;
}

/// <summary>The text names a material's property of one of these types.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MaterialPropertyAttribute(params MaterialPropertyType[] types) : Attribute
{
    public IReadOnlyList<MaterialPropertyType> Types => types;
}

/// <summary>The text names an animation parameter of one of these kinds.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AnimatorParameterAttribute(params AnimatorParameterKind[] types) : Attribute
{
    public IReadOnlyList<AnimatorParameterKind> Types => types;
}

/// <summary>The text names an animation state.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AnimatorStateAttribute : Attribute;

/// <summary>The text is not shown as it is typed.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PasswordAttribute : Attribute;

/// <summary>The field takes templates, and no live objects.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PrefabsOnlyAttribute : Attribute;

/// <summary>The number is one layer, not a mask.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SingleLayerAttribute : Attribute;

/// <summary>Shows a property among the fields.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ExposePropertyAttribute : Attribute;
