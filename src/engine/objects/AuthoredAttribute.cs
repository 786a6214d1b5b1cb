namespace Zyrona.Engine.Objects;

/// <summary>
/// Marks a field, or a property with a backing field, that content sets. A copy of a component gets these members and no
/// others, and the content check requires each to be set unless its type is nullable.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
