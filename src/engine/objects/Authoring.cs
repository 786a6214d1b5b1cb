/*
 * Chains the building of an object tree inside one expression: each call acts on the object at
 * once and hands it back. On a template the calls only store state, while on a live object adding
 * a component can run its hooks inside the call. Order matters where a call reads what is already
 * there, as OnLayer does.
 */
namespace Zyrona.Engine.Objects;

/// <summary>Lets content describe an object in one expression. Every method returns the object.</summary>
public static class Authoring
{
    extension(SceneObject item)
    {
        public SceneObject With(params ReadOnlySpan<Component> components)
        {
            foreach (Component component in components) item.Add(component);
            return item;
        }

        // Keeps the concrete type in the out variable, so later parts of the expression can refer
        // to the component.
        public SceneObject With<T>(T component, out T added) where T : Component => item.With(added = component);

        public SceneObject Holding(params IEnumerable<SceneObject> children)
        {
            // The child's local pose stays as authored and now counts from this object.
            foreach (SceneObject child in children) child.Transform.SetParent(item.Transform, keepWorldPose: false);
            return item;
        }

        public SceneObject As(out SceneObject reference) => reference = item;

        public SceneObject At(float x, float y, float z) => item.At(new Vector3(x, y, z));

        public SceneObject At(Vector3 localPosition)
        {
            item.Transform.LocalPosition = localPosition;
            return item;
        }

        public SceneObject Turned(float pitch = 0, float yaw = 0, float roll = 0)
        {
            // Replaces all three angles: Turned(yaw: 90) sets (0, 90, 0), whatever an earlier call
            // gave.
            item.Transform.LocalEuler = new(pitch, yaw, roll);
            return item;
        }

        public SceneObject Scaled(float scale) => item.Scaled(scale, scale, scale);

        public SceneObject Scaled(float x, float y, float z)
        {
            item.Transform.LocalScale = new(x, y, z);
            return item;
        }

        /// <summary>Also moves the children that it holds so far.</summary>
        public SceneObject OnLayer(int layer)
        {
            item.Layer = layer;
            foreach (Transform child in item.Transform.Children) child.SceneObject.OnLayer(layer);
            return item;
        }

        public SceneObject Inactive()
        {
            // On a template this only clears the flag, and its components get no hooks until the
            // object is switched on.
            item.SetActive(false);
            return item;
        }
    }
}
