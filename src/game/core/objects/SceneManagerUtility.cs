namespace Zyrona.Game.Core.Objects;

/// <summary>Loads a scene unless it is already there. The engine holds one scene at a time.</summary>
public static class SceneManagerUtility
{
    public static bool IsSceneLoaded(string name) => Scenes.CurrentName == name;

    public static void LoadSceneIfNotLoaded(string name) => LoadSceneAsyncIfNotLoaded(name);

    /// <returns>Something for a routine to wait for, or null when the scene is loaded already.</returns>
    public static IWaitable? LoadSceneAsyncIfNotLoaded(string name)
    {
        if (IsSceneLoaded(name)) return null;

        Log.Info($"{name} scene not found... Loading");
        Scenes.Load(name);
        return new SceneLoad(name);
    }

    private sealed class SceneLoad(string name) : IWaitable
    {
        public bool IsDone => IsSceneLoaded(name);
    }
}
