namespace Zyrona.Game.Core.Objects;

/// <summary>A component of which the scene has one. It is found, or made, at the first request.</summary>
public abstract class Singleton<T> : Component where T : Component, new()
{
    public static T Instance
    {
        get
        {
            Slot slot = AppLocal<Slot>.Value;
            if (!slot.Instance.IsAlive()) slot.Instance = Scenes.Find<T>() ?? SceneObject.Create(typeof(T).FullName!).Add<T>();
            return slot.Instance;
        }
    }

    private sealed class Slot
    {
        public T? Instance { get; set; }
    }
}
