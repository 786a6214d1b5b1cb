using Zyrona.Engine.UI;
using Zyrona.Game.Services.Analytics;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Texts;

namespace Zyrona.Game.UI.Screens.RunEnd.Extras;

/// <summary>An offer that may stand beside the menu button at the end of a run.</summary>
public abstract class ExtraOption : Component
{
    [Authored] internal Button button = null!;
    [Authored] internal TextLocalization label = null!;

    private ServiceReference<ZyronaRemoteGameAnalytic> analytics;
    private ServiceReference<UIManager> uiManagerService;

    /// <summary>Asked at most once for each game over.</summary>
    public abstract bool CanBeDisplayed { get; }

    protected GameOver GameOverScreen { get; private set; } = null!;

    protected UIManager Screens => uiManagerService.Reference;

    protected override void OnCreate()
    {
        GameOverScreen = SceneObject.FindInParents<GameOver>()!;
        button.Clicked.Add(OnClickOnButton);
    }

    protected override void OnDestroy() => button.Clicked.Clear();

    protected virtual void OnClickOnButton() => analytics.Reference.UsedExtraOption(this);

    /// <summary>Makes the back key lead to the menu, and not to a run that is over.</summary>
    protected void PutMenuBehind()
    {
        Screens.ClearScreenStack();
        Screens.AddScreenToStack(ScreenReference.SCREEN_MENU);
    }
}
