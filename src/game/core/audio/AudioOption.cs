namespace Zyrona.Game.Core.Audio;

/// <summary>How a sound is played.</summary>
[Flags]
public enum AudioOption
{
    Looping = 1,

    /// <summary>Goes on when the other sounds are stopped.</summary>
    Persistent = 2,

    /// <summary>Follows its source object.</summary>
    Tracking = 4,

    /// <summary>Refused while the same source object is playing the clip.</summary>
    UniqueSource = 8,

    /// <summary>May play any number of times at once.</summary>
    AllowOverflow = 16,

    /// <summary>Has no place in the world.</summary>
    Sound_2D = 32,

    /// <summary>Restarts the player that last played the clip.</summary>
    SingleInstance = 64,
}
