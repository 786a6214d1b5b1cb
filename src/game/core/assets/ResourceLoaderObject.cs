/*
 * Keeps a list of template references and makes instances by looking up a load id, then asking the
 * found reference for a copy. An unknown id gives null all the way through.
 */
using Zyrona.Engine;

namespace Zyrona.Game.Core.Assets;

/// <summary>A list of references to templates.</summary>
public sealed class ResourceLoaderObject : IResourceLoader, IAsset
{
    private readonly List<LoadableObjectReference> referenceList = [];

    public int Count => referenceList.Count;

    public bool Contains(string loadId) => ReferenceByLoadId(loadId) is not null;

    public SceneObject? GetInstance(string loadId) => ReferenceByLoadId(loadId)?.CreateInstance();

    /// <summary>
    /// The object itself is tried first, so T may be SceneObject; otherwise Find looks for a
    /// component of that type.
    /// </summary>
    public T? GetInstance<T>(string loadId) where T : class =>
        GetInstance(loadId) is { } made ? made as T ?? made.Find<T>() : null;

    public void AddReference(IResourceReference reference)
    {
        // The list holds only LoadableObjectReference, so any other implementation is logged and
        // left out.
        if (reference is LoadableObjectReference loadable) referenceList.Add(loadable);
        else Log.Error("IResourceReferense is not of type LoadableObjectReference!");
    }

    public void RemoveReference(IResourceReference reference)
    {
        if (reference is LoadableObjectReference loadable) referenceList.Remove(loadable);
    }

    public IResourceReference? ReferenceByLoadId(string loadId) => referenceList.Find(reference => reference.LoadID == loadId);

    public IResourceReference? ReferencyByGUID(string guid) => referenceList.Find(reference => reference.AssetGUID == guid);
}
