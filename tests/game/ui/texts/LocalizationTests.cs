/*
 * Checks how texts are read from language tables, looked up, put into labels and changed with the
 * language. Most tests use Speaking, which registers small tables in a bare TestApp; the others
 * start a TestGame with the real texts. Localization holds the current language in static state,
 * so a test sets up its app first and changes the language afterwards. Show puts a label on screen
 * for tests of fonts and alignment, and CountLanguageChanges counts the change events from the
 * moment it is called.
 */
using Zyrona.Content.UI.Kit;
using Zyrona.Engine.UI;
using Zyrona.Game.UI.Framework;
using Zyrona.Game.UI.Texts;

namespace Zyrona.Game.Tests.UI.Texts;

public sealed class LocalizationTests
{
    /// <summary>
    /// Its rows are the hard cases of the format: a bare comma that makes a third cell, a quoted
    /// cell with doubled quotes and a line break, an empty text and a placeholder.
    /// </summary>
    private const string English =
        "key,english\nHello,Hello\nComma,one, two\nQuoted,\"a, \"\"b\"\"\nc\"\nEmpty,\nCount,{0} left\n";

    /// <summary>
    /// The unquoted comma gives its row three cells where the header has two, so the key counts as
    /// missing. The header's own key is no entry either.
    /// </summary>
    [Theory]
    [InlineData("hELLO", "Hello")]
    [InlineData("Quoted", "a, \"b\"\nc")]
    [InlineData("Comma", "NOLOC:Comma")]
    [InlineData("Empty", "NOLOC:Empty")]
    [InlineData("key", "NOLOC:key")]
    public void A_key_finds_its_text_in_any_case_or_shows_as_missing(string key, string text)
    {
        using TestApp app = Speaking();

        Assert.Equal(text, key.Localize());
    }

    [Fact]
    public void A_language_loads_once_and_an_unknown_one_falls_back_on_the_first()
    {
        using TestApp app = Speaking();
        Func<int> changes = CountLanguageChanges();

        Localization.ChangeLanguage("arabic");
        Localization.ChangeLanguage("arabic");
        // The second change to the same language raises no event, and asking for an English text
        // by name does not leave Arabic.
        Assert.Equal((1, "Hello"), (changes(), Localization.Localize("Hello", "english")));

        // Falling back from Arabic to the first table is a real change, so the count goes from 1
        // to 2.
        Localization.ChangeLanguage("elvish");
        app.ExpectWarning("Cannot find text asset for language elvish");
        Assert.Equal((2, "english", false), (changes(), Localization.GetLanguage(), Localization.GetLanguageConfig(out _)));
    }

    [Fact]
    public void A_table_that_cannot_be_read_leaves_the_language_that_was_there_and_only_force_reloads_one()
    {
        using TestApp app = Speaking();
        Func<int> changes = CountLanguageChanges();
        Localization.ChangeLanguage("english");
        Localization.ChangeLanguage("english", force: true);

        // This table holds both Hello and hello, which are one key because case is ignored. The
        // first attempt throws; the second must return quietly.
        Assert.Throws<FormatException>(() => Localization.ChangeLanguage("twice"));
        Localization.ChangeLanguage("twice");

        Assert.Equal((2, "english", "Hello"), (changes(), Localization.GetLanguage(), "hello".Localize()));
        // Asked directly, the factory gives null and logs the repeated key instead of throwing.
        Assert.Null(new LanguageDataFactory().LoadLanguageData("twice"));
        app.ExpectError("is repeated");
    }

    [Fact]
    public void A_replaced_font_and_right_alignment_do_not_outlast_their_language()
    {
        using TestApp app = Speaking();
        Label label = Show(app, "Hello", TextStyle.Body.Left);

        Localization.ChangeLanguage("arabic");
        // Copied while Arabic is on, so the copy starts with the replaced font and alignment. It
        // can return to the old ones only if they are remembered along with what is shown.
        Label copy = label.CopyObject();
        app.Step();
        Assert.Equal(("مرحبا", Fonts.Arabic, Alignment.TopRight), (label.Text, label.Font, label.Alignment));

        Localization.ChangeLanguage("english");
        Assert.All([label, copy], shown =>
            Assert.Equal(("Hello", Fonts.Bold, Alignment.Left), (shown.Text, shown.Font, shown.Alignment)));
    }

    [Fact]
    public void A_text_is_blank_until_it_has_its_values_and_is_capitalised_with_them()
    {
        using TestApp app = Speaking();
        // The text is "{0} left", and without a value the label must stay empty instead of showing
        // the braces.
        Label label = Show(app, "Count", TextStyle.Heading);
        Assert.Equal("", label.Text);

        // The value goes in before the heading style capitalises, so "two" becomes TWO along with
        // the rest, and no frame is needed for it.
        label.SceneObject.Get<TextLocalization>().SetParametersHandler(() => ["two"]);
        Assert.Equal("TWO LEFT", label.Text);
    }

    [Fact]
    public void A_widget_is_named_after_its_constant_and_shows_the_text_of_its_key()
    {
        using var app = new TestApp();
        // Two traps are set: a key with a space in it, which a constant's name cannot have, and
        // two keys that look alike although one begins with a Greek letter.
        Resources.Register(nameof(LocalizationData), () => new LocalizationData
        {
            availableRawLanguages =
                [new("english", "key,english\nAbilityGhostRollActivation Text,Rolling\nTitleShop,Latin\nΤitleShop,Greek")],
            languageConfig = [new("english", "English")],
        });

        // The second constant begins with the Greek letter, so it must find the text Greek and not
        // Latin.
        SceneObject roll = Shown(LocalizationKeys.AbilityGhostRollActivationText), shop = Shown(LocalizationKeys.ΤitleShop);
        app.Step();

        Assert.Equal(("AbilityGhostRollActivationText", "Rolling"), (roll.Name, roll.Get<Label>().Text));
        Assert.Equal(("ΤitleShop", "Greek"), (shop.Name, shop.Get<Label>().Text));

        static SceneObject Shown(LocalizationKey key) => Zyrona.Content.UI.Kit.Texts.Text(key, TextStyle.Body).Copy();
    }

    /// <summary>
    /// ChineseTraditional shares two words with one table and one with the other. Chinese shares
    /// one with both, and the first table wins the tie. Welsh shares none and gets english,
    /// although no such table is listed.
    /// </summary>
    [Theory]
    [InlineData("ChineseTraditional", "chinese (traditional)")]
    [InlineData("Chinese", "chinese (simplified)")]
    [InlineData("Welsh", "english")]
    public void The_table_with_most_words_in_common_matches(string query, string match)
    {
        var data =
            new LocalizationData { availableRawLanguages = [new("chinese (simplified)", ""), new("chinese (traditional)", "")] };

        Assert.Equal(match, data.GetMatchingLanguage(query));
    }

    /// <summary>
    /// The last two begin with the letters of Assets and still lie outside it: one climbs out
    /// again, the other is a different folder. Comparing the start of the text would let them
    /// through.
    /// </summary>
    [Theory]
    [InlineData("Elsewhere")]
    [InlineData("Assets/../Elsewhere")]
    [InlineData("AssetsToo")]
    public void A_save_location_outside_the_project_is_refused(string outside)
    {
        using var app = new TestApp();
        var data = new LocalizationData();

        // A valid place is set first, so the test can see that the refused one leaves it
        // untouched.
        data.SetSaveLocation(AppContext.BaseDirectory + "Assets/Texts");
        data.SetSaveLocation(AppContext.BaseDirectory + outside);

        app.ExpectError("Need to be inside project folder");
        Assert.Equal("Assets/Texts", data.SaveLocationAssetRelative);
    }

    [Theory]
    [InlineData("french", "JOUER", false)]
    [InlineData("german", "SPIELEN", false)]
    [InlineData("arabic", "العب", true)]
    public void The_first_start_speaks_the_system_language_from_the_consent_on(string language, string play, bool arabicFont)
    {
        var host = new TestHost();
        host.Device = host.Device with { Language = language };

        using TestGame game = TestGame.Start(host).RunUntilClickable("AcceptButton");
        // Checked before anything is clicked, as the consent screen must already speak the
        // language.
        Assert.Equal(language, Localization.GetLanguage());
        game.Click("AcceptButton").RunUntilClickable("PlayButton");

        Label caption = game.Find("PlayButton").FindInChildren<Label>()!;
        Assert.Equal((play, arabicFont), (caption.Text, caption.Font == Fonts.Arabic));
    }

    /// <summary>
    /// The value 2.5 is exact in binary, so only the decimal mark can differ. Arabic keeps the
    /// point and the Latin digits.
    /// </summary>
    [Theory]
    [InlineData("english", "2.5")]
    [InlineData("french", "2,5")]
    [InlineData("german", "2,5")]
    [InlineData("arabic", "2.5")]
    public void A_fraction_takes_the_decimal_mark_of_the_language_and_keeps_latin_digits(string language, string shown)
    {
        using var game = TestGame.InMenu();
        Localization.ChangeLanguage(language);

        Assert.Equal(shown, Localization.FormatDecimal(2.5f, "0.0"));
    }

    [Fact]
    public void A_system_language_without_a_table_is_asked_for_only_once()
    {
        var host = new TestHost();
        host.Device = host.Device with { Language = "elvish" };
        var first = TestGame.Start(host, skipSplash: true);
        // Only the first start is expected to warn. The second finds the language settled in the
        // record.
        first.ExpectWarning("Cannot find text asset for language elvish");

        using TestGame second = first.Restart();

        Assert.Equal("english", second.Record.Language);
    }

    [Fact]
    public void The_harness_catches_a_missing_text_on_screen()
    {
        using var game = TestGame.InMenu();

        // The key is in no table, and the step gives the harness a frame in which to notice the
        // marked text.
        OverlayPopupScreen.Show("NoSuchKey");
        game.Step();

        game.ExpectError("NOLOC:NoSuchKey");
    }

    /// <summary>
    /// Both lambdas share the one captured variable, so the returned function gives the count at
    /// the time it is called, not at the time it was made.
    /// </summary>
    private static Func<int> CountLanguageChanges()
    {
        int changes = 0;
        Localization.OnLanguageChangeEvent += () => changes++;
        return () => changes;
    }

    /// <summary>
    /// The caller owns the app and disposes of it. The tables are registered before any text is
    /// asked for; Arabic also swaps the bold font for its own, and the third table repeats a key on
    /// purpose.
    /// </summary>
    private static TestApp Speaking()
    {
        var app = new TestApp();
        Resources.Register(nameof(LocalizationData), () => new LocalizationData
        {
            availableRawLanguages =
                [new("english", English), new("arabic", "key,arabic\nHello,مرحبا"), new("twice", "key,twice\nHello,A\nhello,B")],
            languageConfig = [new("english", "English"), new("arabic", "العربية", [new(Fonts.Bold, Fonts.Arabic)])],
        });
        return app;
    }

    private static Label Show(TestApp app, string key, TextStyle style)
    {
        SceneObject text = Zyrona.Content.UI.Kit.Texts.Text(key, style).Copy();
        // The label gets its text in this frame; read earlier, it would not yet show the language.
        app.Step();
        return text.Get<Label>();
    }
}
