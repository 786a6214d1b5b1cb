namespace Zyrona.Game.Core.Registry;

/// <summary>A factory that copes with a service being asked for while it is still being built.</summary>
public abstract class BaseServiceFactory(Type instanceType) : IServiceFactory
{
    private object? solvingInstance;

    protected Type InstanceType => instanceType;

    public object GetInstance(IServiceLocator source)
    {
        if (solvingInstance is not null) return solvingInstance;

        try
        {
            solvingInstance = CreateInstanceObject();
            Activate(solvingInstance);
            return solvingInstance;
        }
        finally
        {
            solvingInstance = null;
        }
    }

    public abstract void DisposeOfInstance(object instance);

    protected abstract object CreateInstanceObject();

    /// <summary>Brings the instance to life. Lookups made from in here already find it.</summary>
    protected virtual void Activate(object instance)
    {
    }
}
