namespace Zyrona.Game.Core.Extensions;

/// <summary>Sets and tests the layers of objects.</summary>
public static class LayerExtensions
{
    /// <param name="recurseLevels">How many generations of children follow; a negative number means all.</param>
    public static void SetLayerRecursive(this SceneObject root, int layer, int recurseLevels = -1)
    {
        root.Layer = layer;
        if (recurseLevels == 0) return;
        foreach (Transform child in root.Transform.Children) child.SceneObject.SetLayerRecursive(layer, recurseLevels - 1);
    }

    /// <summary>Layer 31 is the sign bit, and is in no mask.</summary>
    public static bool IsInLayerMask(this SceneObject item, int mask) => (1 << item.Layer & mask) > 0;
}
