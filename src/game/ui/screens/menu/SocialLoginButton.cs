using Zyrona.Engine.UI;

namespace Zyrona.Game.UI.Screens.Menu;

/// <summary>Marks a button for signing in to a social network. The game has none wired in, so a click does nothing.</summary>
public sealed class SocialLoginButton : Component
{
    private Button button = null!;

    protected override void OnCreate()
    {
        button = SceneObject.Get<Button>();
        button.Clicked.Add(OnClick);
    }

    protected override void OnDestroy() => button.Clicked.Clear();

    private static void OnClick()
    {
    }
}
