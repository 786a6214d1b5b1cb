namespace Zyrona.Game.Data.Import;

/// <summary>The kinds of enum item that a field's cell may name.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AllowedEnumTypesAttribute(params Type[] types) : Attribute
{
    public IReadOnlyList<Type> Types => types;
}
