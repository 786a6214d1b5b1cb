using System.Collections;
using System.Reflection;
using Zyrona.Content.Configuration;
using Zyrona.Engine;
using Zyrona.Game.Data;

namespace Zyrona.Game.Tests.Content;

/// <summary>
/// Every live object, and every template, asset and configuration that can be reached through authored members.
/// </summary>
public sealed class GameContent
{
    private const BindingFlags AnyField = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly Dictionary<object, string> places = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<object> unexplored = [];

    public GameContent(params IEnumerable<object> roots)
    {
        foreach (object root in roots) Reach(root, root.GetType().Name);
        while (unexplored.TryDequeue(out object? item)) Explore(item, places[item]);
    }

    public Config Config => All<Config>().First();

    public static GameContent OfRunningGame() => new([.. Scenes.Roots, .. GameConfig.LoadAll()]);

    /// <summary>A field's name as the source has it, also for the field behind a property.</summary>
    public static string NameOf(FieldInfo field) =>
        field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>')] : field.Name;

    /// <summary>
    /// Everything of that type: components, inactive ones and those of templates too, assets, or embedded data.
    /// </summary>
    public IEnumerable<T> All<T>() => places.Keys.OfType<T>();

    /// <summary>For messages: the path to an object, or the chain of members that leads to other data.</summary>
    public string PlaceOf(object item) => places[item];

    private static string PathOf(Transform item) =>
        item.Parent is { } parent ? $"{PathOf(parent)}/{item.SceneObject.Name}" : item.SceneObject.Name;

    private static bool IsOurs(Type type) => type.Namespace?.StartsWith("Zyrona", StringComparison.Ordinal) ?? false;

    private void Reach(object? item, string place)
    {
        if (item is null or IConvertible or Delegate or SceneItem { IsDestroyed: true }) return;

        place = item switch
        {
            SceneObject sceneObject => PathOf(sceneObject.Transform),
            Component { SceneObject: not null } component => $"{PathOf(component.Transform)} ({item.GetType().Name})",
            _ => place,
        };
        if (places.TryAdd(item, place)) unexplored.Enqueue(item);
    }

    private void Explore(object item, string place)
    {
        if (item is SceneObject sceneObject)
        {
            Reach(sceneObject.Transform, place);
            foreach (Component component in sceneObject.Components) Reach(component, place);
            foreach (Transform child in sceneObject.Transform.Children) Reach(child.SceneObject, place);
            return;
        }

        if (item is IEnumerable items && (item is Array || !IsOurs(item.GetType())))
        {
            foreach (var (index, element) in items.Cast<object?>().Index()) Reach(element, $"{place}[{index}]");
            return;
        }

        Reach((item as Component)?.SceneObject, place);
        foreach (FieldInfo field in FieldsToFollow(item)) Reach(field.GetValue(item), $"{place}.{NameOf(field)}");
    }

    // Embedded data belongs to its owner whole, marked or not, just as a copy of the owner would take it.
    private static IEnumerable<FieldInfo> FieldsToFollow(object item)
    {
        Type type = item.GetType();
        bool embedded = item is not (Component or IAsset) && (IsOurs(type) || (type.IsValueType && type.IsGenericType));
        return embedded ? AuthoredFields.Of(type).Union(type.GetFields(AnyField)) : AuthoredFields.Of(type);
    }
}
