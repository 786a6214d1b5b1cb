using Zyrona.Engine.Hosting;
using Zyrona.Engine.UI;
using Zyrona.Game.Debug;

namespace Zyrona.Game.Services.Sheets;

/// <summary>
/// A modal screen above the game. While it is open the back key is its alone, down to the release that closes it.
/// </summary>
public class Sheet : Component
{
    [Authored] internal Button[] closeButtons = [];

    private ServiceReference<ITweakPanelService> tweakPanel;
    private Action? onClosed;
    private int openedOnFrame;

    public bool IsOpen => SceneObject.IsActiveSelf;

    /// <summary>The callback runs once, however the sheet is closed.</summary>
    public void Open(Action? closed = null)
    {
        onClosed += closed;
        openedOnFrame = Time.FrameCount;
        SceneObject.SetActive(true);
    }

    public void Close()
    {
        Action? closed = onClosed;
        onClosed = null;
        SceneObject.SetActive(false);
        closed?.Invoke();
    }

    protected override void OnCreate()
    {
        foreach (Button button in closeButtons) button.Clicked.Add(Close);
    }

    protected override void OnEnable() => Input.CaptureBack();

    protected override void OnDisable() => Input.FreeBack();

    protected override void Update()
    {
        if (tweakPanel.Optional?.IsOpen() == true) return;

        // The back key can also be what opens a sheet: leaving a screen may bring an ad.
        if (Input.WasReleased(Key.Escape) && Time.FrameCount != openedOnFrame) Close();
    }
}
