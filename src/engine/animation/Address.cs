/*
 * Resolves a path below a root to that place's transform or its first component of the wanted
 * type, or to null when either is missing.
 */
namespace Zyrona.Engine.Animation;

/// <summary>Where a clip finds the component that it works on.</summary>
internal readonly record struct Address(string Path, Type Type)
{
    public Component? Find(Transform root)
    {
        Transform? place = Path.Length == 0 ? root : root.FindChild(Path);
        if (place is null || Type.IsInstanceOfType(place)) return place;

        foreach (Component component in place.SceneObject.Components)
        {
            if (Type.IsInstanceOfType(component)) return component;
        }

        return null;
    }
}
