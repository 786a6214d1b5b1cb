using Zyrona.Engine.Audio;

namespace Zyrona.Game.Gameplay.Presentation.Sound;

/// <summary>Makes the application's one listener; any later object with this component removes itself.</summary>
public sealed class CreateAudioListener : Component
{
    protected override void OnCreate()
    {
        State state = AppLocal<State>.Value;
        if (state.AudioListener.IsAlive())
        {
            SceneObject.Destroy();
            return;
        }

        state.AudioListener = SceneObject.Add<AudioListener>();
        SceneObject.SurvivesSceneLoads = true;
    }

    private sealed class State
    {
        public AudioListener? AudioListener { get; set; }
    }
}
