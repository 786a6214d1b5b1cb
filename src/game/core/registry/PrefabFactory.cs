namespace Zyrona.Game.Core.Registry;

/// <summary>Builds a component service on a copy of a template.</summary>
public sealed class PrefabFactory<T>(SceneObject template) : BaseServiceFactory(typeof(T)) where T : Component, new()
{
    public override void DisposeOfInstance(object instance) => (instance as SceneItem)?.Destroy();

    protected override object CreateInstanceObject() => new T();

    protected override void Activate(object instance) => template.Copy().Add((T)instance);
}
