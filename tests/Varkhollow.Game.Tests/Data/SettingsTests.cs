using System.Globalization;

namespace Varkhollow.Game.Tests;

public sealed class SettingsTests
{
    /// <summary>
    /// For Mali-G78 the weaker of cores and memory decides: 8 cores with 2000, 3000, 4000, 6000 and
    /// 8000 of memory give 0, 1, 1, 2 and 2, and 8000 with 2, 4, 6 and 8 cores gives 0, 1, 1 and 2.
    /// Some names settle the level by themselves: Mali-400 stays at 0 on a strong device, and
    /// Adreno 640 gets 1 on a weak one. Software renderers get 0 however many cores there are.
    /// </summary>
    [Theory]
    [InlineData("Adreno (TM) 640", 2, 1000, 1)]
    [InlineData("Mali-T880 MP12", 2, 1000, 2)]
    [InlineData("Mali-400 MP", 8, 8000, 0)]
    [InlineData("Mali-G78 MP20", 8, 8000, 2)]
    [InlineData("Mali-G78 MP20", 8, 4000, 1)]
    [InlineData("Mali-G78 MP20", 8, 2000, 0)]
    [InlineData("Mali-G78 MP20", 6, 8000, 1)]
    [InlineData("Mali-G78 MP20", 2, 8000, 0)]
    [InlineData("Mali-G78 MP20", 8, 6000, 2)]
    [InlineData("Mali-G78 MP20", 8, 3000, 1)]
    [InlineData("Mali-G78 MP20", 4, 8000, 1)]
    [InlineData("Adreno (TM) 225", 8, 8000, 2)]
    [InlineData("Adreno (TM) 225", 2, 8000, 0)]
    [InlineData("Intel(R) HD Graphics 530", 8, 16000, 2)]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", 16, 32000, 0)]
    [InlineData("softpipe", 16, 32000, 0)]
    [InlineData("Microsoft Basic Render Driver", 16, 32000, 0)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", 8, 16000, 2)]
    // A desktop card whose name holds a phone chip's number is no such chip: a small machine plays it at Low.
    [InlineData("NVIDIA GeForce GT 730/PCIe/SSE2", 2, 8000, 0)]
    public void The_first_quality_suits_the_device(string graphics, int cores, int memory, int quality)
    {
        using var game = HeadlessGame.InMenu(new() { Device = new PretendDevice { Hardware = new(graphics, cores, 0, memory) } });

        Assert.Equal(quality, Screen.QualityLevel);
    }

    /// <summary>
    /// The store and the zone act separately. CafeBazaar in Berlin reads Farsi but still offers the
    /// fourth hero and the common intro. Zone names are matched by exact case, so asia/tehran does
    /// not count as Iran, while the Windows name Iran Standard Time does.
    /// </summary>
    [Theory]
    [InlineData(Store.GooglePlay, "Europe/Berlin", LanguageType.English, true, "intro")]
    [InlineData(Store.GooglePlay, "asia/tehran", LanguageType.English, true, "intro")]
    [InlineData(Store.GooglePlay, "Asia/Tehran", LanguageType.Farsi, false, "intro_ir")]
    [InlineData(Store.Myket, "Iran Standard Time", LanguageType.Farsi, false, "intro_ir")]
    [InlineData(Store.CafeBazaar, "Europe/Berlin", LanguageType.Farsi, true, "intro")]
    public void Store_and_time_zone_decide_language_heroes_and_intro(
        Store store, string zone, LanguageType language, bool offersNyx, string intro)
    {
        using var game = HeadlessGame.InMenu(
            new() { Device = new PretendDevice { TimeZoneId = zone } }, build => build.Store = store);
        DatabaseManager database = DatabaseManager.Instance;

        Assert.Equal(language, database.setting.language.language);
        Assert.Equal(offersNyx, database.characters.AvailableCharacterByIndex(3));
        Assert.Equal(intro, database.story.GetVideoName("intro"));
    }

    [Fact]
    public void Counters_and_clocks_are_short()
    {
        var device = new PretendDevice();
        using var game = HeadlessGame.InMenu(new() { Device = device });
        var format = new valueFormat();

        // One decimal is kept and a zero is dropped, so 1049 is 1K and 1500 is 1.5K. The unit is
        // chosen before rounding, which is why 999999 reads 1000K and not 1M. Negative numbers are
        // not shortened.
        Assert.Equal(
            ["0", "999", "1K", "1K", "1.5K", "15K", "1000K", "1M", "2.3M", "-4500"],
            new[] { 0, 999, 1000, 1049, 1500, 15040, 999999, 1000000, 2345678, -4500 }.Select(format.StringFormatNumber));
        // Seconds are cut and not rounded, so 59.99 stays 00:59. Minutes run on past 59, so 6000
        // seconds read 100:00.
        Assert.Equal(["00:59", "02:05", "100:00"], new[] { 59.99f, 125.7f, 6000 }.Select(format.StringFormatTime));

        // The culture changes after the formatter was made, so the separator has to be looked up
        // at each call.
        device.Culture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        Assert.Equal("1,5K", format.StringFormatNumber(1500));
    }
    [Fact]
    public void A_text_reads_in_the_first_entry_of_the_players_language_and_as_nothing_without_one()
    {
        using var game = HeadlessGame.InMenu();
        // Two entries share a language to show that the first one wins, and no entry is in Farsi.
        var record = new TittleAndDescription
        {
            items =
            [
                new() { tittle = "Title 0", description = "About 0", language = LanguageType.English },
                new() { tittle = "Title 1", description = "About 1", language = LanguageType.English },
            ],
        };
        DatabaseManager.Setting.Language settings = DatabaseManager.Instance.setting.language;

        settings.language = LanguageType.English;
        Assert.Equal(("Title 0", "About 0"), (record.GetTittle(), record.GetDescription()));

        // A language without an entry gives empty texts: it neither falls back to English nor
        // throws.
        settings.language = LanguageType.Farsi;
        Assert.Equal(("", ""), (record.GetTittle(), record.GetDescription()));
    }
}
