namespace Zyrona.Game.Core.Registry;

/// <summary>Builds a component service on an object of its own. It destroys only what it has built.</summary>
public sealed class ComponentFactory(Type componentType) : BaseServiceFactory(componentType)
{
    private readonly HashSet<Component> createdComponents = [];

    public override void DisposeOfInstance(object instance)
    {
        if (instance is Component component && createdComponents.Remove(component)) component.SceneObject.Destroy();
    }

    protected override object CreateInstanceObject() => Activator.CreateInstance(InstanceType)!;

    protected override void Activate(object instance) =>
        createdComponents.Add(SceneObject.Create($"{InstanceType.Name} (Instance)").Add((Component)instance));
}
