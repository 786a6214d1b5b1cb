/*
 * Fetches the resource loader from Resources under a fixed path, which content must register it
 * by.
 */
namespace Zyrona.Game.Core.Assets;

/// <summary>Finds the game's resource loader.</summary>
public static class ResourceLoaderHelper
{
    public const string RESOURCE_LOADER_PATH = "LoadableObjects/ResourceReferenceObject";

    public static IResourceLoader? Load() => Resources.Load<ResourceLoaderObject>(RESOURCE_LOADER_PATH);
}
