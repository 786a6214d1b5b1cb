/*
 * Builds the layer of floating messages: two warnings at the sides and a set of inactive message
 * templates, handed to one MessageDisplayController. Messages made by OneLine and TwoLines carry a
 * KeptInView, which holds them inside the view and apart from one another. A new template needs
 * its place in the array as well as its builder.
 */
using Zyrona.Content.UI.Kit;
using Zyrona.Engine.UI;
using Zyrona.Game.UI.Hud.Messages;
using static Zyrona.Content.UI.Kit.Boxes;
using static Zyrona.Content.UI.Kit.Texts;

namespace Zyrona.Content.UI.Hud;

/// <summary>The texts that float over the play field, and the warnings at its sides.</summary>
internal static class MessageLayout
{
    private static readonly SvgPicture EdgeWarning = new("art/interface/edge-warning.svg", 160, 1500);

    /// <summary>
    /// Peaks at 0.12, 0.52 and 0.92, evenly 0.4 apart. The dips stop at 0.2, so the warning goes
    /// out fully only at the end.
    /// </summary>
    private static readonly Curve ThreeBlinks =
        Curve.Smooth((0, 0), (0.12f, 1), (0.4f, 0.2f), (0.52f, 1), (0.8f, 0.2f), (0.92f, 1), (1.4f, 0));

    public static MessageDisplayController Build()
    {
        // In the order of MessageType.
        MessageDisplay[] templates =
        [
            OneLine("Points", 44, Hues.Gold, new MessageDisplayPoints()),
            TwoLines("DoubleLine", 30, 36, Hues.Cyan, lift: 0),
            Sweeping(),
            OneLine("StraightMessage", 54, Hues.Ivory, new MessageDisplayStraightMessage()),
            // Lifted clear of a straight message, which may come in the same moment.
            TwoLines("BigDoubleLine", 76, 42, Hues.Gold, lift: 290, standsFirm: true),
        ];

        // The warnings are added before the templates, which puts the texts over them.
        SceneObject layer = Layer("Messages",
            Warning(Alignment.Left, out ImageView left), Warning(Alignment.Right, out ImageView right));
        return layer.Holding(templates.Select(template => template.SceneObject.Inactive())).Add(new MessageDisplayController
        {
            messageDisplayPrefab = templates,
            leftWarningImage = left,
            rightWarningImage = right,
            warningAnimation = ThreeBlinks,
        });
    }

    /// <summary>
    /// Changes the size on a copy of the shared style; the colour comes from the tint.
    /// </summary>
    private static SceneObject Line(float size, Color color, out Label label) =>
        Readout(TextStyle.Callout with { Size = size }, out label).Tinted(color);

    /// <summary>It stands above its place, so as not to cover the blast or the ship that it is about.</summary>
    private static MessageDisplay OneLine(string name, float size, Color color, MessageDisplay display) =>
        Box(name, Line(size, color, out display.textField).Centred(y: size * 2.2f))
            .With(new KeptInView { lines = [display.textField] })
            .Add(display);

    /// <summary>
    /// The lines stand 0.7 of their own size above and below the lift. For "BigDoubleLine" that
    /// gives about 343 and 261, while a straight message stands at 54 * 2.2, about 119. KeptInView
    /// needs both labels to measure the message, and standsFirm makes the others step aside for it.
    /// </summary>
    private static MessageDisplayPointsDoubleLine TwoLines(
        string name, float firstSize, float secondSize, Color color, float lift, bool standsFirm = false) =>
        Box(name,
                Line(firstSize, color, out Label first).Centred(y: lift + firstSize * 0.7f),
                Line(secondSize, Color.White, out Label second).Centred(y: lift - secondSize * 0.7f))
            .With(new KeptInView { lines = [first, second], standsFirm = standsFirm })
            .Add(new MessageDisplayPointsDoubleLine { textField = first, informationLine = second });

    /// <summary>
    /// Has no KeptInView, so it is not held in view, and other messages do not step aside for it.
    /// </summary>
    private static MessageDisplayShip Sweeping() => Line(54, Color.White, out Label label)
        .Named("ShipUpgrades").Centred(Alignment.Bottom).Add(new MessageDisplayShip { textField = label });

    private static SceneObject Warning(Alignment side, out ImageView image)
    {
        // One drawing serves both sides: a scale of -1 mirrors it on the right. Half its width, 80
        // units, moves it inward so that its outer edge meets the side.
        float inward = side == Alignment.Left ? 1 : -1;
        // Starts transparent, so nothing shows until the controller raises the alpha.
        return Image(EdgeWarning).Named($"{side}Warning").Tinted(Color.White.WithAlpha(0))
            .Centred(side, inward * EdgeWarning.Size.X / 2).Scaled(inward, 1, 1).Bind(out image);
    }
}
