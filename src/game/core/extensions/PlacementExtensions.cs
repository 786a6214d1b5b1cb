namespace Zyrona.Game.Core.Extensions;

/// <summary>Placing and finding objects in the hierarchy.</summary>
public static class PlacementExtensions
{
    /// <summary>At the parent's origin, unturned and unscaled.</summary>
    public static void PlaceUnder(this Transform transform, Transform parent)
    {
        transform.SetParent(parent, keepWorldPose: false);
        transform.LocalPosition = Vector3.Zero;
        transform.LocalRotation = Quaternion.Identity;
        transform.LocalScale = Vector3.One;
    }

    /// <summary>Looks only at the direct children whose own flag is on, in sibling order.</summary>
    public static List<T> FindInActiveChildren<T>(this Transform parent) where T : class
    {
        List<T> found = [];
        foreach (Transform child in parent.Children)
        {
            if (child.SceneObject.IsActiveSelf && child.SceneObject.Find<T>() is { } match) found.Add(match);
        }

        return found;
    }
}
