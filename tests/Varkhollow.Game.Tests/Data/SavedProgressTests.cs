/*
 * Plays a game, ends it and starts another on the same saves, to check what is written, when it is
 * written and how it is read back. The saves live in one in-memory slot that Start hands to each
 * game of a test, so a test can also fill the slot by hand before a game begins. Database and
 * Coins belong to the game that is running, so they are read while it is open, and the slot is
 * read for what was really stored. Values reach the slot at the end of a frame or when the game is
 * suspended or quits, hence the Step and Quit calls before the checks.
 */
namespace Varkhollow.Game.Tests;

public sealed class SavedProgressTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test and each row, so a slot starts out
    /// empty and is shared only by the games of one test.
    /// </summary>
    readonly MemorySlot saves = new();

    static DatabaseManager Database => DatabaseManager.Instance;
    /// <summary>
    /// Both are looked up at each use, so after a restart they give the objects of the new game.
    /// </summary>
    static DatabaseManager.Currency.CurrencyItem Coins => Database.currency.CoinCurrency;

    [Fact]
    public void A_first_start_grants_a_hero_and_two_guns()
    {
        using HeadlessGame game = Start();

        Assert.Equal(new Preference(0), saves.Values["_Char"]);
        Assert.Equal(new Preference(1), saves.Values["_SelectedGun"]);
        // The choice of a hand gun is stored by the gun's name, while the gun in hand is stored by
        // its index.
        Assert.Equal("Pistol", saves.Values["_SelectedGunStringHandGun"].Text);
        Assert.Equal(new Preference(1), saves.Values["_SelectedGunBigGun"]);
        Assert.Equal("OK", saves.Values["_purcheAk47"].Text);
        Assert.Equal(new Preference(1), saves.Values["_Brand_Boomsy"]);
        Assert.Equal((0, 10), (Coins.CurrencyValue, Database.currency.GemCurrency.CurrencyValue));
        // The quality that suits the device is not written down, so it is worked out again at the
        // next start until a level is set.
        Assert.DoesNotContain("_QualityLevel", saves.Values);
    }

    [Fact]
    public void A_purchase_is_saved_whole_at_the_end_of_its_frame()
    {
        using (HeadlessGame game = Start())
        {
            // The gun costs 150, so 149 coins are one too few. The next coin makes it just enough,
            // and the step puts the 150 into the slot.
            Coins.addValue(149);
            Assert.False(Database.weapon.PurcheGun(2));
            Coins.addValue(1);
            game.Step();

            Assert.True(Database.weapon.PurcheGun(2));
            // The purchase has happened in the game, but the slot still shows the state before it.
            // The new balance and the gun are written together at the end of the frame, so a crash
            // in between cannot keep one without the other.
            Assert.Equal(150, saves.Values["_CoinCurrency"].Number);
            Assert.DoesNotContain("_purcheUZ", saves.Values);
            game.Step();
        }

        // A new game on the same slot sees both halves of the purchase: no coins left and the gun
        // owned.
        using (Start()) Assert.Equal((0, true), (Coins.CurrencyValue, Database.weapon.WeaponIsPurche(2)));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_bought_hero_stays_owned_but_stays_selected_only_once_a_level_is_won(bool hasWon, int selected)
    {
        using (HeadlessGame game = Start())
        {
            Database.characters.SelectCharacter(1);
            // There are no coins yet, so this attempt must change nothing.
            Database.characters.PurcheSelectedItem();
            Assert.False(Database.characters.IsPurchased(1));

            Coins.addValue(Database.characters.GetCoinPrice(1));
            Database.characters.PurcheSelectedItem();
            // Winning a level is the only difference between the two rows, and it has to come
            // before the step that saves.
            if (hasWon) Database.level.SetDoneLevel();
            game.Step();
        }

        using HeadlessGame restarted = Start();
        Assert.Equal((true, 0), (Database.characters.IsPurchased(1), Coins.CurrencyValue));
        // One expected number serves for two things: without a win both the hero and the level are
        // back at 0, and after the first level is won both stand at 1.
        Assert.Equal((selected, selected), (Database.characters.selectedIndex, Database.level.GetSelectedLevelIndex));
    }

    [Fact]
    public void Putting_the_game_away_saves_kills_and_play_time_once()
    {
        using (HeadlessGame game = Start())
        {
            // Play time is counted from this call on, so it must come before the steps that are
            // meant to count.
            Database.skill.SetStartSession();
            for (int kill = 0; kill < 25; kill++) Database.skill.AddTotalKill();
            // Suspending already saves the three seconds. The second that follows is not counted,
            // and quitting must not add the three again.
            game.Step(seconds: 3).Engine.Suspend(paused: true);
            game.Step(seconds: 1).Engine.Quit();
        }

        using HeadlessGame restarted = Start();
        Assert.Equal(3, Database.skill.TotalSessionTime, precision: 2);
        // 25 kills give 2.5 and three seconds give 0.05, which rounds down to 2. Kills saved twice
        // would give 5.
        Assert.Equal(2, Database.skill.CalculateXP());
    }

    // Whatever a game saves as it is put away, the next game on the same saves must read back: were a value not loaded,
    // putting the second game away at once would write its default over the player's.
    [Fact]
    public void Every_value_saved_on_leaving_is_read_back_by_the_next_game()
    {
        using (HeadlessGame game = Start())
        {
            // Played before the purchases, whose popups stop the clock.
            Database.skill.SetStartSession();
            for (int kill = 0; kill < 37; kill++) Database.skill.AddTotalKill();
            game.Step(seconds: 2.5f);
            Database.level.SetDoneLevel();
            Database.skill.AddAllLevelDone();
            Assert.Equal(1, game.Engine.Preferences.GetInt("_AllLevelDone")); // a win is saved at once
            // The sum is 600 for the hero, 150 for the gun and 1234 to spare, so 1234 is what must
            // be left in the slot.
            Coins.addValue(Database.characters.GetCoinPrice(1) + Database.weapon.GetPriceByIndex(2) + 1234);
            Database.currency.GemCurrency.addValue(56);
            Database.characters.SelectCharacter(1);
            Database.characters.PurcheSelectedItem();
            // The followers go to the selected hero, so this has to come after the hero is
            // selected: 450 + 321 makes the 771 checked below.
            Database.characters.AddFollowers(321);
            Database.weapon.PurcheGun(2);
            Database.weapon.SelectWeapon(2);
            Screen.QualityLevel = 1;
            game.Engine.Quit();
        }
        // A copy, because the second game goes on writing to the same slot.
        Dictionary<string, Preference> left = new(saves.Values);
        // Under the names that the players' saves already hold.
        Assert.Equal(
            [1, 37, 2.5, 1234, 66, 1, 771, 2, 1],
            new[] { "_AllLevelDone", "_TotalKill", "_TotalSessionTime", "_CoinCurrency", "_GemCurrency", "_Char", "Roya_Followers",
                "_SelectedGun", "_QualityLevel" }.Select(key => Math.Round(left[key].Number, 2)));

        using (HeadlessGame game = Start())
        {
            DatabaseManager.Skill skill = Database.skill;
            Assert.Equal((1, 37, 2.5f), (skill.GetAllLevelDone, skill.TotalKill, MathF.Round(skill.TotalSessionTime, 2)));
            Assert.Equal((1234, 66), (Coins.CurrencyValue, Database.currency.GemCurrency.CurrencyValue));
            Assert.Equal((1, 2, 1), (Database.characters.selectedIndex, Database.weapon.selectedIndex, Screen.QualityLevel));
            Assert.Equal(450 + 321, Database.characters.GetSelectedCharacterFollowers); // the second hero starts with 450
            // The second game changes nothing before it quits, so any difference from the copy is
            // a value that was not loaded.
            game.Engine.Quit();
        }

        // Both sides become sorted lines of text, so the order of the dictionary has no say and a
        // failure shows which key differs.
        Assert.Equal(Listed(left), Listed(saves.Values));

        // The time of leaving is the one value that ought to change.
        static string Listed(IReadOnlyDictionary<string, Preference> values) => string.Join("\n", values
            .Where(pair => pair.Key != "LastLoginTime").OrderBy(pair => pair.Key, StringComparer.Ordinal)
            .Select(pair => $"{pair.Key} = {pair.Value}"));
    }

    // Experience is a tenth a kill, one a minute played and 500 a level won, rounded down.
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(9, 0, 0, 0)]
    [InlineData(10, 59.5, 0, 1)]
    [InlineData(250, 1800, 2, 1055)]
    [InlineData(0, 0, 3, 1500)]
    public void Experience_adds_up_kills_minutes_and_wins(int kills, double seconds, int wins, int experience)
    {
        (saves.Values["_TotalKill"], saves.Values["_TotalSessionTime"], saves.Values["_AllLevelDone"]) =
            (new(kills), new(seconds), new(wins));

        using HeadlessGame game = Start();

        // For 250 kills, 1800 seconds and 2 wins that is 25 + 30 + 1000 = 1055. For 10 kills and
        // 59.5 seconds it is 1 + 0.99, which still gives 1.
        Assert.Equal(experience, Database.skill.CalculateXP());
    }

    [Fact]
    public void A_level_counts_the_experience_and_the_time_of_its_own_session_once()
    {
        using HeadlessGame game = Start();
        DatabaseManager.Skill skill = Database.skill;
        skill.AddAllLevelDone();
        // No session has been started, so there is no time to add and the total stays 0.
        skill.CalcSessionTime();
        Assert.Equal(0, skill.TotalSessionTime);

        skill.SetStartSession();
        for (int kill = 0; kill < 20; kill++) skill.AddTotalKill();
        game.Step(seconds: 90);
        skill.CalcSessionTime();
        // The first CalcSessionTime closed the session, so these 30 seconds must not count. The
        // total stays at 90 and does not become 120.
        game.Step(seconds: 30);
        skill.CalcSessionTime();

        Assert.Equal(90, skill.TotalSessionTime, tolerance: 0.05f);
        // The win gives 500, the 20 kills 2 and the 90 seconds 1.5, which rounds down to 503. The
        // win came before the session started, so the level's own share is 3.5, rounded down to 3.
        Assert.Equal((503, 3), (skill.CalculateXP(), skill.CalculateXPInThisLevel));
    }

    [Fact]
    public void Saved_values_that_make_no_sense_count_as_their_defaults()
    {
        // A first game fills the slot with a normal save, so the bad values below replace good
        // ones and the starter guns are already owned.
        Start().Dispose();
        saves.Write(isUrgent: false, changes: new()
        {
            ["LevelIsDone_Level01"] = new(Text: "done"),
            ["_Char"] = new(99),
            ["_QualityLevel"] = new(7),
            ["_SelectedGun"] = new(-1),
            ["_SelectedGunBigGun"] = new(2.5),
            ["_SelectedGunStringBigGun"] = new(Text: "../Scene"),
            ["_SelectedGunStringHandGun"] = new(Text: "MiniGun"),
            ["_CoinCurrency"] = new(Text: "many"),
            ["_TotalSessionTime"] = new(1e300),
            ["Juno_Followers"] = new(1e12),
            ["_GemCurrency"] = new(Other: "[5]"),
            ["_TotalKill"] = new(2147483648),
            ["_AllLevelDone"] = new(Other: "true"),
            ["LastLoginTime"] = new(Text: "yesterday"),
        });

        using HeadlessGame game = Start();
        game.Step(frames: 2);

        Assert.Equal((0, 2, 0), (Database.characters.selectedIndex, Screen.QualityLevel, Database.weapon.selectedIndex));
        Assert.Equal((0, 0, 3), (Coins.CurrencyValue, Database.skill.CalculateXP(), Database.characters.GetFollowers(0)));
        // Neither stored name gives a usable gun for its category, so the choice falls back to
        // Pistol and Ak47, the two guns that are owned.
        Assert.Equal("Weapons/Pistol", Database.weapon.GetCategoryWeaponPrefab(GunCategory.HandGun)?.Path);
        Assert.Equal("Weapons/Ak47", Database.weapon.GetCategoryWeaponPrefab(GunCategory.BigGun)?.Path);
        Assert.True(Database.weapon.IsSelectedItem(1));
        // The messages tell of two kinds of fallback: most values have a fixed default, while the
        // quality goes back to what suits the machine. 2147483648 is one more than an int can
        // hold, so it is refused although it is whole and positive.
        string[] said =
            [
                "The saved _Char is 99, which is not a whole number from 0 to 3, so it reads as 0.",
                "The saved _QualityLevel is 7, which is not a whole number from 0 to 2, so it reads as what suits this machine.",
                "The saved _SelectedGun is -1, which is not a whole number from 0 to 12, so it reads as 0.",
                "The saved _CoinCurrency is \"many\", which is not a whole number, so it reads as 0.",
                "The saved _GemCurrency is [5], which is not a whole number, so it reads as 10.",
                "The saved _TotalSessionTime is 1E+300, which is not a number of at least 0, so it reads as 0.",
                "The saved _TotalKill is 2147483648, which is not a whole number of at least 0, so it reads as 0.",
                "The saved _AllLevelDone is true, which is not a whole number of at least 0, so it reads as 0.",
                "The saved Juno_Followers is 1000000000000, which is not a whole number of at least 0, so it reads as 3.",
                "The saved LastLoginTime is \"yesterday\", which is not a date and time, so it reads as none.",
            ];
        // The order of the messages does not matter, but their number does: a missing, doubled or
        // extra complaint fails the comparison.
        Assert.Equal(
            said.Order(StringComparer.Ordinal),
            game.LogLines.Where(line => line.StartsWith("The saved ", StringComparison.Ordinal)).Order(StringComparer.Ordinal));
        // Reading a bad value does not overwrite it, so it is still in the slot as it was.
        Assert.Equal(new Preference(Other: "[5]"), saves.Values["_GemCurrency"]);
    }

    [Fact]
    public void A_save_that_has_lost_its_guns_still_arms_the_hero()
    {
        // The save names a gun in hand but has no record of any gun being owned.
        saves.Values["_SelectedGun"] = new(1);

        using HeadlessGame game = Start().StartLevel(1);

        Assert.Equal(GunType.Pistol, PlayerManager.instance.GetPlayerController?.MainWeapon?.GetGunType);
    }

    [Fact]
    public void Granting_the_starter_guns_again_does_not_take_the_coins()
    {
        // The slot holds coins but no guns, so the starter guns are granted on a balance that
        // could be lost in the process.
        saves.Values["_CoinCurrency"] = new(900);

        using (Start()) Assert.Equal(900, Coins.CurrencyValue);
    }

    /// <summary>
    /// With levels 1, 2 and 4 done, the first open one is level 3, which is index 2. With all
    /// twelve of the second row done there is no open one to find, and the game starts at index 0.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 1, 2, 4 })]
    [InlineData(0, new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12 })]
    public void The_game_starts_at_the_first_level_not_done(int selected, int[] done)
    {
        // The number is padded to two digits, so level 1 is stored as LevelIsDone_Level01.
        foreach (int number in done) saves.Values[$"LevelIsDone_Level{number:00}"] = new(Text: "done");

        using (Start()) Assert.Equal(selected, Database.level.GetSelectedLevelIndex);
    }

    [Fact]
    public void Followers_never_fall_below_where_they_began()
    {
        using HeadlessGame game = Start();
        DatabaseManager.Characters heroes = Database.characters;

        // The first hero starts with 3 followers, so this makes 301. Half of that is 150.5, which
        // is cut to 150.
        heroes.AddFollowers(298);
        heroes.UnactiveUnfollowPnaltyAllProfiles(0.5f);
        Assert.Equal(150, heroes.GetSelectedCharacterFollowers);

        // 150 less 1000 would be negative, so the count stops at the hero's starting 3.
        heroes.DecreaseFollowers(1000);
        Assert.Equal(3, heroes.GetSelectedCharacterFollowers);
    }

    /// <summary>
    /// Every game of a test gets the same slot. Dispose one game before starting the next, so that
    /// the two do not write to it side by side.
    /// </summary>
    HeadlessGame Start() => HeadlessGame.InMenu(new EngineSetup { Saves = saves });
}
