using Zyrona.Engine;

namespace Zyrona.Game.Core.Assets;

/// <summary>An asset of which there is one. Content registers it with <see cref="Resources"/> under its class's name.</summary>
public abstract class SingletonScriptableObject<T> : IAsset where T : SingletonScriptableObject<T>
{
    /// <summary>Null, with an error in the log, when content has none.</summary>
    public static T? Instance
    {
        get
        {
            T? asset = Resources.Load<T>(typeof(T).Name);
            if (asset is null)
            {
                Log.Error($"Attempted to create {typeof(T).Name} at runtime. Please create this asset in the editor.");
            }

            return asset;
        }
    }

    /// <summary>Whether a new asset should be of a subclass, if there is one.</summary>
    protected virtual bool UseSpecificTypeIfFound => false;

    public static U? GetInstance<U>() where U : class => Instance as U;

    public static T CreateScriptableObjectInstance()
    {
        var asset = Activator.CreateInstance<T>();
        return asset.UseSpecificTypeIfFound && typeof(T).FindAllAssignableTypes() is [var specific, ..]
            ? (T)Activator.CreateInstance(specific)!
            : asset;
    }
}
