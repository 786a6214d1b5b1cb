using Zyrona.Engine.Audio;
using Zyrona.Game.Core.Audio;

namespace Zyrona.Content.Startup;

/// <summary>The sound service's object, which either scene may be the first to need.</summary>
internal static class SoundSystem
{
    public static SceneObject Build(out AudioManager manager) => new SceneObject("AudioManager").With(
        new AudioManager { playerPrefab = new SceneObject("AudioPlayer").With(new AudioSource(), new AudioPlayer()) },
        out manager);
}
