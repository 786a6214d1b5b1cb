/*
 * Finds out by reflection what the panel shows of an object: its title, category, fields, actions
 * and hotkeys. Most lookups walk Lineage, from the object's class up to the root, and Marked picks
 * the members that carry a marker at each step. Nothing is cached, so each call reads the types
 * again. The panel builds its sections from the results, and the display controller binds the
 * hotkeys.
 */
using System.Reflection;
using Zyrona.Engine.Hosting;
using Zyrona.Game.Core.Texts;

namespace Zyrona.Game.Debug.Panel;

/// <summary>Reads the panel's markers off an object: from its own class to the root, each in declaration order.</summary>
internal static class TweakMarkers
{
    public const BindingFlags OfInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Each step of the walk sees only its own members. That avoids duplicates and also reaches
    /// private members of base classes, which reflection on the derived class leaves out.
    /// </summary>
    private const BindingFlags Declared = OfInstance | BindingFlags.DeclaredOnly;

    public static bool IsMarked(Type type) => type.IsDefined(typeof(TweakableClassAttribute), inherit: true);

    public static List<object> FindMarkedComponents() =>
        [.. Scenes.FindAll<Component>().Where(component => IsMarked(component.GetType()))];

    /// <summary>
    /// The first TitleProperty on the way up wins. Without one the walk reaches the root, and the
    /// marker nearest to it decides: "Boss" on a class and "Enemy" on its base give "Enemy".
    /// </summary>
    public static string TitleOf(object instance)
    {
        TweakableClassAttribute? marker = null;
        foreach (Type type in Lineage(instance))
        {
            marker = MarkerOn(type) ?? marker;
            if (marker?.TitleProperty is null) continue;

            if (marker.Title is not null) Log.Error($"Class {type.Name} has both Title and TitleProperty");
            break;
        }

        // A member that is missing, null or not a string leads to the class name, not to the
        // marker's Title.
        string? title = marker?.TitleProperty is { } member ? ValueOf(instance, member) as string : marker?.Title;
        return StringUtility.GetHumanReadableText(title ?? instance.GetType().Name);
    }

    /// <summary>
    /// The nearest marker with a non-empty name decides. A marker that names no category already
    /// counts as "General", so it ends the search before the base class is asked.
    /// </summary>
    public static string CategoryOf(object instance) =>
        Lineage(instance).Select(type => MarkerOn(type)?.CategoryName).FirstOrDefault(name => !string.IsNullOrEmpty(name))
        ?? TweakableClassAttribute.DEFAULT_CATEGORY_NAME;

    public static IEnumerable<TweakableField> FieldsOf(object instance)
    {
        foreach (Type type in Lineage(instance))
        {
            foreach (var (field, marker) in Marked<FieldInfo, TweakableFieldAttribute>(type.GetFields(Declared)))
            {
                yield return new(instance, field, marker.IsReadOnly);
            }

            foreach (var (property, marker) in Marked<PropertyInfo, TweakableFieldAttribute>(type.GetProperties(Declared)))
            {
                yield return new(instance, property, marker.IsReadOnly);
            }
        }
    }

    /// <summary>A method that is marked again where it is overridden is still one action.</summary>
    public static IEnumerable<TweakAction> ActionsOf(object instance) => Lineage(instance)
        .SelectMany(type => Marked<MethodInfo, TweakActionAttribute>(type.GetMethods(Declared)))
        .DistinctBy(action => action.Member.GetBaseDefinition().MethodHandle)
        .Select(action => new TweakAction(instance, () => Call(instance, action.Member),
            action.Marker.Caption ?? action.Member.Name, action.Marker.DoAfterAction));

    /// <summary>
    /// Static methods are included too; the instance handed to Call is then ignored.
    /// </summary>
    public static IEnumerable<(MethodInfo Method, Key Hotkey)> HotkeysOf(object instance) =>
        Marked<MethodInfo, TweakActionAttribute>(instance.GetType().GetMethods(OfInstance | BindingFlags.Static))
            .Where(action => action.Marker.Hotkey != Key.None)
            .Select(action => (action.Member, action.Marker.Hotkey));

    /// <summary>What the method throws comes out as it is, so that the log names the real fault.</summary>
    public static object? Call(object instance, MethodInfo method, object?[]? arguments = null) =>
        method.Invoke(instance, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);

    public static T? Named<T>(IEnumerable<T> members, string name) where T : MemberInfo =>
        members.FirstOrDefault(member => member.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// A readable property is preferred to a field, wherever in the lineage each is declared. As
    /// case is ignored, "Title" finds a property Title before a field title.
    /// </summary>
    private static object? ValueOf(object instance, string name) =>
        Named(Lineage(instance).SelectMany(type => type.GetProperties(Declared)), name)?.GetMethod is { } getter
            ? Call(instance, getter)
            : Named(Lineage(instance).SelectMany(type => type.GetFields(Declared)), name)?.GetValue(instance);

    private static TweakableClassAttribute? MarkerOn(Type type) =>
        type.GetCustomAttribute<TweakableClassAttribute>(inherit: false);

    private static IEnumerable<Type> Lineage(object instance)
    {
        for (Type? type = instance.GetType(); type is not null; type = type.BaseType) yield return type;
    }

    /// <summary>
    /// Reflection promises no order of members; sorting by metadata token gives the order of
    /// declaration.
    /// </summary>
    private static IEnumerable<(TMember Member, TMarker Marker)> Marked<TMember, TMarker>(TMember[] members)
        where TMember : MemberInfo where TMarker : Attribute =>
        from member in members
        let marker = member.GetCustomAttribute<TMarker>(inherit: false)
        where marker is not null
        orderby member.MetadataToken
        select (member, marker);
}
