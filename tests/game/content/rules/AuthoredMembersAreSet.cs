/*
 * Looks through the authored fields of every object the content walk reached and compares null
 * values with the nullability declared in the source.
 */
using System.Collections;
using System.Reflection;

namespace Zyrona.Game.Tests.Content.Rules;

/// <summary>An authored member, or an element of one, may only be null where its type says so.</summary>
public sealed class AuthoredMembersAreSet : IContentRule
{
    public IEnumerable<string> Check(GameContent content) =>
        FindUnset(content).Select(gap => $"{gap.Member} is not set in {gap.Place}.");

    internal static IEnumerable<(string Member, string Place)> FindUnset(GameContent content)
    {
        var context = new NullabilityInfoContext();
        return
            from owner in content.All<object>()
            from field in AuthoredFields.Of(owner.GetType())
            where !field.FieldType.IsValueType && HasGap(field.GetValue(owner), context.Create(field))
            select ($"{field.DeclaringType!.Name}.{GameContent.NameOf(field)}", content.PlaceOf(owner));
    }

    /// <summary>
    /// Recurses into collections using the declared element type: the array's element, or the last
    /// generic argument, which for a dictionary is the value type, so only its values are examined.
    /// A null in SceneObject[] is a gap, in SceneObject?[] it is not. A destroyed item counts as
    /// null.
    /// </summary>
    private static bool HasGap(object? value, NullabilityInfo declared) => value switch
    {
        null or SceneItem { IsDestroyed: true } => declared.ReadState != NullabilityState.Nullable,
        ICollection items when (declared.ElementType ?? declared.GenericTypeArguments.LastOrDefault()) is { } element =>
            ((items as IDictionary)?.Values ?? items).Cast<object?>().Any(item => HasGap(item, element)),
        _ => false,
    };
}
