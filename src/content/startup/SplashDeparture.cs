using System.Collections;
using Zyrona.Engine.Animation;
using Zyrona.Game.Core.Routines;
using Zyrona.Game.UI.Screens.Menu.Popups;

namespace Zyrona.Content.Startup;

/// <summary>Keeps the splash's ship hovering until the player has given consent, and sends it off just before the fade.</summary>
internal sealed class SplashDeparture : Component
{
    public const string ClipName = "Departure";

    private const float SecondsAfterConsent = 3;

    protected override void OnStart() => Routine.Start(this, Depart());

    private IEnumerator Depart()
    {
        while (!GdprPopup.HasBeenShown()) yield return null;
        yield return new WaitForRealSeconds(SecondsAfterConsent);
        SceneObject.Get<ClipPlayer>().Play(ClipName, fade: 0.3f);
    }
}
