namespace Zyrona.Game.Core.Objects;

public enum PlayModeState
{
    ExitingPlayMode,
    EditMode,
    ExitingEditMode,
    PlayMode,
}

/// <summary>Tells shared code whether a game is playing. Outside a tool, one always is.</summary>
public static class PlayModeUtility
{
    public static PlayModeState PlayModeState => PlayModeState.PlayMode;

    public static bool IsPlayingOrWillChangePlaymode() => true;
}
