/*
 * Creates and disposes of services that are plain classes, on behalf of a Registration.
 */
using System.Reflection;

namespace Zyrona.Game.Core.Registry;

/// <summary>Builds a plain service with its parameterless constructor.</summary>
public sealed class ClassFactory(Type classType) : BaseServiceFactory(classType)
{
    public override void DisposeOfInstance(object instance) => (instance as IDisposable)?.Dispose();

    /// <summary>
    /// DoNotWrapExceptions lets a constructor's own exception reach the caller instead of a
    /// TargetInvocationException.
    /// </summary>
    protected override object CreateInstanceObject() => Activator.CreateInstance(
        InstanceType, BindingFlags.Instance | BindingFlags.Public | BindingFlags.DoNotWrapExceptions, null, null, null)!;
}
