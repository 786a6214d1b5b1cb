namespace Zyrona.Game.Progress;

/// <summary>The tutorials that are shown once. Stored by name.</summary>
public enum TutorialType
{
    OldWarpSectorTutorial = 1,
    WarpSectorTutorial = 2,
    CreditsTutorial = 3,
}
