namespace Zyrona.Game.Core.Assets;

/// <summary>Names a template without loading it.</summary>
public interface IResourceReference
{
    string AssetGUID { get; }

    string LoadID { get; }

    void UpdateReference(SceneObject target);

    SceneObject? CreateInstance();
}
