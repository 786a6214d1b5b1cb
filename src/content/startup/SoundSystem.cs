using Zyrona.Engine.Audio;
using Zyrona.Game.Core.Audio;
using Zyrona.Game.Gameplay.Presentation.Sound;

namespace Zyrona.Content.Startup;

/// <summary>The sound service's object, which either scene may be the first to need.</summary>
internal static class SoundSystem
{
    public static SceneObject Build(out AudioManager manager) => new SceneObject("AudioManager").With(
        new AudioManager { playerPrefab = new SceneObject("AudioPlayer").With(new AudioSource(), new AudioPlayer()) },
        out manager);

    public static SceneObject Listener() => new SceneObject("AudioListener").With(new CreateAudioListener());
}
