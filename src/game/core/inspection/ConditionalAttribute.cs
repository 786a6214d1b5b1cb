namespace Zyrona.Game.Core.Inspection;

public enum ConditionOperator
{
    And,
    Or,
}

/// <summary>A hint to a tool that only holds while another field has one of some values.</summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class ConditionalAttribute(string? dependingOnField, object?[]? whenValues) : Attribute
{
    public ConditionOperator ConditionOperator { get; set; }

    public string? DependingOnField => dependingOnField;

    /// <summary>Without a list of values it matches null, and with an empty list it matches true.</summary>
    public bool Matches<T>(T query) => whenValues switch
    {
        null => query is null,
        [] => query is true,
        _ => Array.IndexOf(whenValues, query) >= 0,
    };
}

/// <summary>Hides the field while another one is set, or while it is not.</summary>
public sealed class HideIfObjectSetAttribute(string dependingOnField, bool invert = false)
    : ConditionalAttribute(dependingOnField, [invert]);

/// <summary>Shows the field without letting it be edited.</summary>
public sealed class ReadOnlyAttribute(string? dependingOnField = null, params object?[]? whenValues)
    : ConditionalAttribute(dependingOnField, whenValues);
