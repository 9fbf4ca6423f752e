/*
 * Checks that the store's language reaches the menus and the chat: translated words, fonts, line
 * spacing and the side that text starts on. The language is picked by the store set while the game
 * is built, or switched later through UITextLanguage. Most checks click through pages and then
 * inspect the labels that are shown, because pages write some of their text only once they have
 * opened.
 */
using System.Text.RegularExpressions;

namespace Varkhollow.Game.Tests;

public class LanguageTests
{
    /// <summary>
    /// The Myket store starts the game in Farsi.
    /// </summary>
    static HeadlessGame InFarsi() => HeadlessGame.InMenu(adjust: build => build.Store = Store.Myket);

    [Fact]
    public void No_English_is_left_anywhere_in_the_Farsi_menu()
    {
        using HeadlessGame game = InFarsi().WithCoins(5000);
        IEnumerable<string> heroes = DatabaseManager.Instance.characters.characters.Select(hero => hero.name);
        // Names of heroes and brands stay in Latin letters, so they are taken out before the
        // search.
        string[] names = [.. heroes, .. Enum.GetNames<DatabaseManager.Brands.Type>()];
        // The order matters: Buy needs the feed that TutorialTile opens, Yes answers Buy, and
        // Follow needs the gun just bought with the 5000 coins.
        string[] walk =
        [
            "Rate", "Settings", "MissionsTab", "ShopTab", "CharacterTab", "WeaponsTab", "TutorialTile", "Buy", "Yes", "Follow",
            "HomeTab",
        ];

        // The pattern finds two or more Latin letters at the start of a word unless a "<" stands
        // right before them. Tags such as <sprite=0> and the K in 1.1K therefore pass.
        foreach (string button in walk)
            Assert.DoesNotContain(
                game.Click(button).ShownTexts.Except(names), text => Regex.IsMatch(text, "(?<!<)\\b[A-Za-z]{2,}"));
    }

    [Fact]
    public void Pages_shown_every_frame_say_their_language_once_until_it_changes()
    {
        using HeadlessGame game = HeadlessGame.InMenu();
        // A hundred calls stand in for a page shown on a hundred frames; they may add only one
        // line to the log.
        for (int i = 0; i < 100; i++) UIManager.Instance.OpenAnyMenu(true);
        UITextLanguage.Instance.SetFarsiLang();
        game.Step(frames: 60);

        Assert.Equal(
            ["The labels are shown in English.", "The labels are shown in Farsi."],
            game.LogLines.Where(line => line.Contains("labels", StringComparison.Ordinal)));
        Assert.DoesNotContain("SetLang", game.LogLines);
    }

    [Fact]
    public void A_lookup_leaves_alone_what_it_has_translated_or_does_not_know()
    {
        using HeadlessGame game = InFarsi();

        // The second entry is what "Yes" turns into, so a text translated twice stays the same.
        // "Juno" has no entry and comes back as it was.
        Assert.Equal(["بله", "بله", "Juno"], new[] { "Yes", "بله", "Juno" }.Select(UITextLanguage.Instance.GetTranslateString));
    }

    [Fact]
    public void Farsi_moves_text_to_the_right_unless_it_is_pinned()
    {
        using HeadlessGame game = InFarsi();

        Assert.Equal(Anchor.Right, game.Shown("MainPage/Title").Get<Label>().Align);
        Assert.Equal(Anchor.Left, game.Shown("Header/Name").Get<Label>().Align);
    }

    // Farsi letters reach higher and lower than Latin ones, so the Farsi font spaces its lines wider.
    [Theory]
    [InlineData(Store.GooglePlay, 1.25f)]
    [InlineData(Store.Myket, 1.5f)]
    public void Every_shown_label_takes_its_languages_font_and_side_but_those_listed_to_keep_their_own(Store store, float lineSpacing)
    {
        using HeadlessGame game = HeadlessGame.InMenu(adjust: build => build.Store = store);
        UITextLanguage language = UITextLanguage.Instance;
        bool farsi = store == Store.Myket;
        Font expected = farsi ? language.FAFont! : language.ENFont!;
        // Neither language uses this font, so a label that still has it was clearly left alone.
        var own = new Font { Text = ["Play"], Display = ["Play"] };
        Label[] kept = [.. new[] { "MainPage/Number", "Header/Name" }.Select(path => game.Shown(path).Get<Label>())];
        foreach (Label label in kept) (label.Font, label.Align) = (own, Anchor.Left);
        language.spesialTextFonts = [.. kept.Select(label => new UITextLanguage.SpesialTextFont { Text = label })];
        // This label gets the odd font too but is not listed, so the swap has to replace it. That
        // shows the listing is what protects the others.
        game.Shown("Header/Followers").Get<Label>().Font = own;

        // The shop's headings are only swapped as the page opens; the grid's tiles are written by the page after it opened.
        (string Tab, string Label, Anchor English, Anchor Farsi)[] pages =
        [
            ("ShopTab", "DailyHeading", Anchor.Left, Anchor.Right), ("WeaponsTab", "Tiles/Description", Anchor.TopLeft, Anchor.TopRight),
            ("HomeTab", "MainPage/Title", Anchor.Left, Anchor.Right),
        ];
        foreach ((string tab, string label, Anchor english, Anchor farsiSide) in pages)
        {
            // The extra frame lets the page write its tiles before their fonts are checked.
            game.Click(tab).Step();
            Assert.All(Stage.All<Label>().Where(label => label.Owner.IsShown).Except(kept), label => Assert.Same(expected, label.Font));
            Assert.Equal(farsi ? farsiSide : english, game.Shown(label).Get<Label>().Align);
        }

        Assert.Equal(lineSpacing, expected.LineSpacing);
        Assert.All(kept, label => Assert.Equal((own, Anchor.Left), (label.Font, label.Align)));
    }

    [Theory]
    [InlineData(Store.Myket, Anchor.Right)]
    [InlineData(Store.GooglePlay, Anchor.Left)]
    public void A_chat_line_reads_from_the_side_that_its_language_starts_on(Store store, Anchor side)
    {
        using HeadlessGame game = HeadlessGame.InMenu(adjust: build => build.Store = store).StartLevel(1).SkipRun();
        // A comment arrives in its own time, so the test waits for a row to be shown.
        game.StepUntil(() => Stage.All<UiItemComment>().Any(row => row.Owner.IsShown));
        UiItemComment row = Stage.All<UiItemComment>().First();

        // The face moves by its widget's anchor and the texts by their alignment, so both are
        // compared.
        Anchor face = row.ProfileImage.Owner.Get<Widget>().Anchor;
        Assert.Equal((side, side, side), (row.txtComment.Align, row.txtUsername.Align, face));
    }
}
