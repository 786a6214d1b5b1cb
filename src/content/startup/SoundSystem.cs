using Zyrona.Engine.Audio;
using Zyrona.Game.Core.Audio;
using Zyrona.Game.Gameplay.Presentation.Sound;

namespace Zyrona.Content.Startup;

/// <summary>The sound service's object, which either scene may be the first to need.</summary>
internal static class SoundSystem
{
    // Well above what twins need in the last sectors, so that none has to be made in mid-fight.
    private const int Players = 32;

    public static SceneObject Build(out AudioManager manager) => new SceneObject("AudioManager").With(
        new AudioManager
        {
            playerPrefab = new SceneObject("AudioPlayer").With(new AudioSource(), new AudioPlayer()),
            defaultAudioPlayerCount = Players,
        },
        out manager);

    public static SceneObject Listener() => new SceneObject("AudioListener").With(new CreateAudioListener());
}
