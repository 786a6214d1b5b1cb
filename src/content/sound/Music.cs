using Zyrona.Content.Sound.Tracks;
using Zyrona.Engine.Audio;

namespace Zyrona.Content.Sound;

/// <summary>Every piece of music, in stereo. All but the splash loop. Lists are in the order of the themes' values.</summary>
public static class Music
{
    public static AudioClip Splash { get; } = FirstLight.Song.Clip("SplashMusic");

    public static IReadOnlyList<AudioClip> MenuByTheme { get; } =
    [
        HarbourOfStars.Song.Clip("MenuMusicDefault"),
        LureInTheDeep.Calm.Clip("MenuMusicChompo"),
        AuroraGlass.Calm.Clip("MenuMusicFrostel"),
        BrassAndFeathers.Calm.Clip("MenuMusicAerobo"),
        MagmaStrut.Calm.Clip("MenuMusicRollumba"),
    ];

    public static IReadOnlyList<AudioClip> RunByTheme { get; } =
    [
        Afterburn.Song.Clip("RunMusicDefault"),
        LureInTheDeep.Driving.Clip("RunMusicChompo"),
        AuroraGlass.Driving.Clip("RunMusicFrostel"),
        BrassAndFeathers.Driving.Clip("RunMusicAerobo"),
        MagmaStrut.Driving.Clip("RunMusicRollumba"),
    ];

    /// <summary>The piece that is likely to be wanted next, if any: after a theme's menu comes its run.</summary>
    public static AudioClip? After(AudioClip clip) =>
        MenuByTheme.Zip(RunByTheme).FirstOrDefault(pair => pair.First == clip).Second;

    public static IEnumerable<AudioClip> All => [Splash, .. MenuByTheme, .. RunByTheme];
}
