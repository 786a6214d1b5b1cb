using Zyrona.Content.Sound;
using Zyrona.Content.UI.Kit;
using Zyrona.Engine.Animation;
using Zyrona.Engine.Audio;
using Zyrona.Engine.Graphics.Particles;
using Zyrona.Engine.Tweening;
using Zyrona.Engine.UI;
using Zyrona.Game.Gameplay.Presentation.Motion;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Screens.Menu.Notices;
using static Zyrona.Content.UI.Kit.Boxes;
using static Zyrona.Content.UI.Kit.Texts;

namespace Zyrona.Content.UI.Screens.Menu;

/// <summary>The menu's banner, and the callouts of the buttons that it talks about.</summary>
internal static class BannerLayout
{
    private const float Seconds = 3;

    /// <summary>Nothing in it takes the pointer: the click that dismisses a message still reaches the button under it.</summary>
    public static SceneObject Build(UiQueue queue, out NotificationView view)
    {
        view = new()
        {
            queue = queue,
            totalAnimationDuration = Seconds,
            // Not the component's 0.05: that goes 0.7 % of the way a frame, so the dark reaches only three quarters while the
            // message shows, and then hangs over the menu for four and a half seconds after it. This darkens and clears in
            // about a fifth of a second.
            backgroundAlphaSmoothing = 0.26f,
            darkBackground = Image(Plates.Scrim).Named("Darkening").Tinted(Color.White.WithAlpha(0)).Filling().Inactive(),
            notificationAudio = Voice(Sounds.Interface.Notification),
        };
        SceneObject holder = Layer("LiftedButtons");
        view.buttonHolder = holder.Transform;

        TextStyle style = TextStyle.Banner;
        var inside = new Insets(Sizes.Wide, Sizes.Gap);
        SceneObject banner = Box("Banner",
                Layer("Band", Rule(1080).Centred(Alignment.Top), Rule(1080).Centred(Alignment.Bottom)).Backed(Plates.Banner),
                Text(Wording.KeyFromCode, style.In(Hues.Cyan) with { Shadow = Color.Clear }).Named("Echo").Filling(inside)
                    .Bind(out view.blurTextUI),
                Text(Wording.KeyFromCode, style).Named("Message").Filling(inside).Bind(out view.textUI))
            .Sized(1080, 200).Centred(y: 20)
            .With(new WidgetGroup(), new ClipPlayer(Announce()), new PlayAnimationUnscaled(), view.notificationAudio, view);
        return Layer("Notices", view.darkBackground, holder, banner.Inactive());
    }

    /// <summary>Gives a button a burst of sparks, for when its message has been read.</summary>
    public static CalloutView CalloutOn(SceneObject button)
    {
        SceneObject sparks = WidgetSparks.Burst(Hues.Gold, MathF.Min(button.Rect.Size.X, 400));
        var callout = new CalloutView
        {
            Button = button.Transform,
            calloutParticles = sparks.Get<ParticleEmitter>(),
            particlesAudioSource = Voice(Sounds.Interface.Callout),
        };
        button.Holding(Box("Callout", sparks).Centred().With(callout.particlesAudioSource, callout).Inactive());
        return callout;
    }

    private static AudioSource Voice(AudioClip clip) => new() { Clip = clip, Group = MixerGroup.Interface, PlayOnEnable = false };

    private static Clip Announce() => new Clip("Announce", ease: Ease.OutCubic)
        .Stretch("Band", (0, new(1, 0, 1)), (0.25f, Vector3.One))
        .Alpha("Message", (0.1f, 0), (0.3f, 1))
        .Scale("Message", (0.1f, 0.6f), (0.45f, 1, Ease.OutBack))
        .Alpha("Echo", (0.25f, 0), (0.3f, 0.7f), (0.9f, 0))
        .Scale("Echo", (0.25f, 1), (0.9f, 1.35f))
        .Fade("", (0, 1), (Seconds - 0.2f, 1), (Seconds, 0));
}
