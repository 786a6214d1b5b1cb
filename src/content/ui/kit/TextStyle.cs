using Zyrona.Engine.UI;

namespace Zyrona.Content.UI.Kit;

/// <summary>How a kind of text looks.</summary>
public sealed record TextStyle(Font Font, float Size, Color Ink)
{
    /// <summary>A best score.</summary>
    public static readonly TextStyle Giant = new(Fonts.Heavy, 150, Hues.Ivory) { Capitals = true, Outline = Hues.Ink };

    /// <summary>A big announcement.</summary>
    public static readonly TextStyle Display = new(Fonts.Heavy, 92, Hues.Ivory) { Capitals = true, Outline = Hues.Ink };

    /// <summary>Of a screen or a popup.</summary>
    public static readonly TextStyle Title = new(Fonts.Heavy, 64, Hues.Ivory) { Capitals = true };

    /// <summary>Of a card or a section.</summary>
    public static readonly TextStyle Heading = new(Fonts.Strong, 44, Hues.Ivory) { Capitals = true };

    public static readonly TextStyle Subheading = new(Fonts.Heavy, 34, Hues.Ivory) { Capitals = true };

    /// <summary>Sentences.</summary>
    public static readonly TextStyle Body = new(Fonts.Bold, 38, Color.Hex(0xD5E4F2)) { Wraps = true };

    /// <summary>Sentences of less weight.</summary>
    public static readonly TextStyle Note = new(Fonts.Bold, 30, Hues.Muted) { Wraps = true };

    /// <summary>An amount, a name, a row of a list.</summary>
    public static readonly TextStyle Value = new(Fonts.Bold, 38, Hues.Ivory);

    /// <summary>The word that says what a value is.</summary>
    public static readonly TextStyle Caption = new(Fonts.Bold, 28, Hues.Muted) { Capitals = true };

    /// <summary>Floats over the play field.</summary>
    public static readonly TextStyle Callout = new(Fonts.Heavy, 46, Color.White) { Outline = Hues.Ink };

    /// <summary>The seconds left to take a continue.</summary>
    public static readonly TextStyle Countdown = Giant with { Size = 300 };

    /// <summary>The score that a run ends with.</summary>
    public static readonly TextStyle FinalScore = Giant with { Size = 176 };

    /// <summary>The score in a run.</summary>
    public static readonly TextStyle RunScore = Title with { Size = 72, Alignment = Alignment.Left };

    /// <summary>What multiplies the score in a run, beside its caption.</summary>
    public static readonly TextStyle ScoreBonus = Subheading with { Size = Caption.Size };

    /// <summary>The name of a stage, as it starts.</summary>
    public static readonly TextStyle StageTitle = Display with { Size = 76 };

    /// <summary>What the player is told to do, over the play field.</summary>
    public static readonly TextStyle Hint = Callout with { Size = 54, Ink = Hues.Ivory };

    /// <summary>A message on the banner across the view.</summary>
    public static readonly TextStyle Banner = Title with { Size = 72 };

    /// <summary>The name of what a reward has brought.</summary>
    public static readonly TextStyle RewardName = Display with { Size = 84, Ink = Hues.Gold, Capitals = false };

    /// <summary>The name of a ship's ability.</summary>
    public static readonly TextStyle AbilityName = Heading with { Size = 52, Ink = Hues.Gold };

    /// <summary>The name that heads a row of a list, beside its picture.</summary>
    public static readonly TextStyle EntryName = Heading with { Size = 38, Alignment = Alignment.Left };

    /// <summary>A line under the name of a row: what comes next, how long it takes.</summary>
    public static readonly TextStyle EntryLine = Note with { Size = 28, Alignment = Alignment.Left, Wraps = false };

    /// <summary>A word over a price button.</summary>
    public static readonly TextStyle PriceCaption = Caption with { Size = 26, Ink = Hues.Gold };

    /// <summary>The caption along the bottom of the free chest's tile.</summary>
    public static readonly TextStyle ChestCaption = Subheading with { Size = 30, Ink = Hues.Gold };

    /// <summary>The caption along the bottom of an offer's tile, which may take two lines.</summary>
    public static readonly TextStyle OfferCaption = Subheading with { Size = 26, Ink = Hues.Gold, Wraps = true };

    /// <summary>Sentences in a tutorial's bubble.</summary>
    public static readonly TextStyle Tutorial = Body with { Size = 42, Alignment = Alignment.Left };

    /// <summary>A line of a list of what a purchase brings.</summary>
    public static readonly TextStyle Perk = Body with { Size = 36, Alignment = Alignment.Left };

    /// <summary>A short line among several, such as a figure of a saved game, or the prompt under the play button.</summary>
    public static readonly TextStyle Detail = Value with { Size = 32 };

    /// <summary>The version of the game, in the corner of the menu.</summary>
    public static readonly TextStyle Version = Caption with { Size = 22, Capitals = false };

    /// <summary>The name of a value that a developer can change.</summary>
    public static readonly TextStyle TweakName = Note with { Size = 32, Alignment = Alignment.Left };

    /// <summary>What a developer's meter measures.</summary>
    public static readonly TextStyle MeterCaption = Caption with { Size = 22, Alignment = Alignment.Left };

    /// <summary>A developer's meter's reading.</summary>
    public static readonly TextStyle MeterReading = Value with { Size = 28, Ink = Color.White, Alignment = Alignment.Right };

    public Color Shadow { get; init; } = Hues.TextShadow;

    public Color Outline { get; init; }

    public Alignment Alignment { get; init; } = Alignment.Center;

    public bool Capitals { get; init; }

    public bool Wraps { get; init; }

    public TextStyle Left => this with { Alignment = Alignment.Left };

    public TextStyle Right => this with { Alignment = Alignment.Right };

    public TextStyle Wrapping => this with { Wraps = true };

    public TextStyle In(Color ink) => this with { Ink = ink };
}
