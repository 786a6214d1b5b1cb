namespace Zyrona.Game.Core.Extensions;

/// <summary>Moving objects about in the hierarchy.</summary>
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
}
