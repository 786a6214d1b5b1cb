namespace Zyrona.Game.Core.Assets;

/// <summary>Makes copies of templates by their load ids.</summary>
public interface IResourceLoader
{
    int Count { get; }

    bool Contains(string loadId);

    SceneObject? GetInstance(string loadId);

    /// <summary>The new object itself, or its component of that type.</summary>
    T? GetInstance<T>(string loadId) where T : class;

    void AddReference(IResourceReference reference);

    void RemoveReference(IResourceReference reference);

    IResourceReference? ReferenceByLoadId(string loadId);

    IResourceReference? ReferencyByGUID(string guid);
}
