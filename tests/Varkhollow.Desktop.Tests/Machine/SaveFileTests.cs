/*
 * Exercises the saving of preferences against real files in a scratch folder, at two levels. Most
 * tests drive a SaveFile directly through Open, SaveCoins and LoadCoins, which open and close one
 * for each call, so a value passes between them only by way of the disk. The others start a
 * headless game on a Machine, quit it, and read what it left in the folder. The test framework
 * makes a new instance for each case, so the folder and the log start empty.
 */
using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using Varkhollow.Game;

namespace Varkhollow.Desktop.Tests;

public sealed class SaveFileTests : IDisposable
{
    readonly ScratchFolder folder = new();
    /// <summary>
    /// Lines can arrive while a test merely waits, so they come from another thread and need a
    /// concurrent queue.
    /// </summary>
    readonly ConcurrentQueue<string> log = [];

    string SavePath => folder["preferences.json"];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_change_reaches_the_disk_while_the_game_goes_on()
    {
        using SaveFile saves = Open();
        // Neither urgency nor disposal may be what gets this written: the wait below ends while
        // the SaveFile is still open.
        saves.Write(new() { ["coins"] = new(150), ["name"] = new(Text: "رویا") }, isUrgent: false);

        Eventually.Holds(() => File.Exists(SavePath));

        Assert.Equal(
            """{"coins":150,"name":"رویا"}""", string.Concat(File.ReadAllText(SavePath).Where(c => !char.IsWhiteSpace(c))));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 2")]
    [InlineData("[1, 2]")]
    [InlineData("\0\0\0\0")]
    [InlineData("far larger than a save")]
    public void A_damaged_save_is_set_aside_and_the_last_good_one_is_used(string damage)
    {
        // An attribute can hold only constants, so this label stands for the real text: valid JSON
        // of 12 characters and then 5 << 20 = 5,242,880 spaces. Its size is thus the only thing
        // wrong with it.
        if (damage == "far larger than a save") damage = "{\"coins\": 1}" + new string(' ', 5 << 20);
        // Two saves are needed: the second makes 200 the current one and leaves 100 as the last
        // good one to fall back on.
        SaveCoins(100);
        SaveCoins(200);
        // With the first name taken, the damaged save has to go to damaged-2 and must not
        // overwrite this.
        File.WriteAllText(folder["preferences.damaged-1.json"], "from an earlier mishap");
        File.WriteAllText(SavePath, damage);

        Assert.Equal(100, LoadCoins());
        // The second load must find 100 again without a new complaint, since the log is to hold a
        // single line after both.
        Assert.Equal(100, LoadCoins());

        Assert.Contains(damage.Length > 1000 ? "is 5 MB, far larger than a save can be, and is set aside" : "damaged", Assert.Single(log));
        Assert.Equal("from an earlier mishap", File.ReadAllText(folder["preferences.damaged-1.json"]));
        Assert.Equal(damage, File.ReadAllText(folder["preferences.damaged-2.json"]));
    }

    [Fact]
    public void A_value_that_makes_no_sense_costs_only_its_own_key_and_is_kept()
    {
        // None of a, b, c and d can be used as written here, and 1e999 is beyond the range of a
        // double, so it survives only if its text is kept.
        File.WriteAllText(SavePath, """{"a": null, "b": [1], "c": 1e999, "d": true, "coins": 7}""");

        SaveCoins(LoadCoins() + 1);

        Assert.Equal(8, LoadCoins());
        Assert.Empty(log);
        // The keys come back sorted, with coins now ahead of d, and only coins has changed, from 7
        // to 8.
        Assert.Equal(
            """{"a":null,"b":[1],"c":1e999,"coins":8,"d":true}""",
            string.Concat(File.ReadAllText(SavePath).Where(c => !char.IsWhiteSpace(c))));
    }

    [Theory]
    [InlineData("\"lots\"", "\"lots\"")]
    [InlineData("1e15", "1000000000000000")]
    [InlineData("false", "false")]
    public void Coins_that_cannot_be_read_are_named_and_the_save_as_it_was_is_kept_beside_it(string coins, string shown)
    {
        // With two dollar signs, single braces are plain JSON and only the doubled ones insert the
        // value.
        string original = $$"""{"_CoinCurrency": {{coins}}, "Mod_Hat": [1, 2]}""";
        File.WriteAllText(SavePath, original);

        using (var machine = Machine.Open(folder.Location))
        using (var game = HeadlessGame.InMenu(machine.Equip(new EngineSetup())))
        {
            // The starter content is still being written into the folder until then.
            Eventually.Holds(() => DownloadManager.Instance.State == DownloadManager.state.Complete, () => game.Step());
            game.Engine.Quit();
            Assert.Contains($"The saved _CoinCurrency is {shown}, which is not a whole number, so it reads as 0.", game.LogLines);
        }

        // Read once the game and the machine are disposed, so the log file is complete and no
        // longer in use.
        Assert.Contains("The save as it was is kept as preferences.damaged-1.json.", File.ReadAllText(folder["log.txt"]));
        Assert.Equal(original, File.ReadAllText(folder["preferences.damaged-1.json"]));
        // The game must carry over a key that it has no use for. ToJsonString writes no spaces,
        // hence [1,2].
        Assert.Equal("[1,2]", JsonNode.Parse(File.ReadAllText(SavePath))!["Mod_Hat"]!.ToJsonString());
    }

    [Fact]
    public void A_disk_that_refuses_leaves_the_old_save_whole_and_is_tried_again()
    {
        SaveCoins(100);
        // A folder under this name keeps a file of the same name from being created, which is what
        // makes the save fail.
        DirectoryInfo obstacle = Directory.CreateDirectory(folder["preferences.new.json"]);
        using SaveFile saves = Open();

        saves.Write(new() { ["coins"] = new(200) }, isUrgent: true);
        Eventually.Holds(() => !log.IsEmpty);
        Assert.Contains("could not be saved", log.Single());
        // This opens a second SaveFile on the same path while the first still holds the unsaved
        // 200.
        Assert.Equal(100, LoadCoins());

        obstacle.Delete();
        // Nothing is written again by the test, so the second line and the 200 can come only from
        // a retry of the pending save.
        Eventually.Holds(() => log.Count == 2);
        Assert.Equal(200, LoadCoins());
    }

    [Fact]
    public void Only_one_game_at_a_time_may_use_a_folder()
    {
        using (Machine.Open(folder.Location)) Assert.Throws<StartException>(() => Machine.Open(folder.Location));
        // Opening again succeeds only if disposing the first machine gave up its hold on the
        // folder.
        Machine.Open(folder.Location).Dispose();
    }

    [Fact]
    public void A_first_start_leaves_its_progress_reminders_and_analytics_in_the_folder()
    {
        using (var machine = Machine.Open(folder.Location))
        using (var game = HeadlessGame.InMenu(machine.Equip(new EngineSetup())))
        {
            Assert.True(game.Engine.Device.IsOnline);
            Eventually.Holds(() => DownloadManager.Instance.State == DownloadManager.state.Complete, () => game.Step());
            game.Engine.Quit();
        }

        JsonNode saved = JsonNode.Parse(File.ReadAllText(SavePath))!;
        Assert.Equal((1, "IsComplete"), ((int)saved["_SelectedGun"]!, (string?)saved["zone_1_texture_Downloaded"]));
        Assert.Equal(10, JsonNode.Parse(File.ReadAllText(folder["reminders.json"]))!["reminders"]!.AsArray().Count);
        // Each line is parsed alone, as the file holds one JSON object to a line and is not JSON
        // as a whole.
        Assert.Contains(
            File.ReadLines(folder["analytics.jsonl"]), line => (string?)JsonNode.Parse(line)!["kind"] == "SessionStart");
    }

    [Fact]
    public void Analytics_never_fill_the_disk()
    {
        var analytics = new AnalyticsFile(folder["analytics.jsonl"], limit: 1000);

        for (int i = 0; i < 100; i++) analytics.Record(new AnalyticsEvent(AnalyticsKind.Design, $"event {i}"));

        // The sum runs over all files in the folder, so events moved to another file count too. At
        // least one limit's worth must be kept, and at most two.
        Assert.InRange(folder.Names.Sum(name => new FileInfo(folder[name]).Length), 1000, 2000);
        Assert.Contains("event 99", File.ReadLines(folder["analytics.jsonl"]).Last());
    }

    SaveFile Open() => new(SavePath, new Logbook((_, line) => log.Enqueue(line)));

    /// <summary>
    /// Disposal has to finish the write, even one that is not urgent, because callers read the file
    /// straight afterwards.
    /// </summary>
    void SaveCoins(double coins)
    {
        using SaveFile saves = Open();
        saves.Write(new() { ["coins"] = new(coins) }, isUrgent: false);
    }

    double LoadCoins()
    {
        using SaveFile saves = Open();
        return saves.Read()["coins"].Number;
    }
}
