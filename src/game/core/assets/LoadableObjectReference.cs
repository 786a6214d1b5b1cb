/*
 * Holds a template's path and ids, and loads the template through Resources only when an instance
 * is asked for.
 */
using Zyrona.Engine;

namespace Zyrona.Game.Core.Assets;

/// <summary>Refers to a template by its name in <see cref="Resources"/>, and builds it at first use.</summary>
public sealed class LoadableObjectReference(string path, string assetGuid = "", string loadID = "") : IResourceReference, IAsset
{
    public string ReferenceName { get; private set; } = "";

    public string AssetGUID => assetGuid;

    /// <summary>
    /// A missing id is made at the first read and stored, so later reads of this object give the
    /// same one.
    /// </summary>
    public string LoadID => loadID.Length > 0 ? loadID : loadID = App.Current.Host.NewUniqueId().ToString();

    public void UpdateReference(SceneObject target)
    {
        ReferenceName = target.Name;
        Log.Warning("Outside the Editor IResourceReference.UpdateReference only updates the name");
    }

    public SceneObject? CreateInstance()
    {
        SceneObject? template = Resources.Load<SceneObject>(path);
        if (template is null) Log.Error($"Failed to load object at path {path}");
        // A failed load gives null after the logged error.
        return template?.Copy();
    }
}
