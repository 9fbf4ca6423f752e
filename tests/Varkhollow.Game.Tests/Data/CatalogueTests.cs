/*
 * Checks the catalogue of guns, heroes, upgrades, brands and profiles against a running game: that
 * its entries are complete, what they cost, and what buying one changes. Nearly every test starts
 * a headless game in the menu and then reads the catalogue through Database, so the game has to be
 * started first and kept alive until the last assertion. The purchase tests go through the same
 * steps: one coin too few, then enough coins, then a look at the balance, the ownership, the saved
 * values and the analytics events. Two tests break the data on purpose, one by cutting the
 * catalogue file short and one by renaming a hero's pictures.
 */
namespace Varkhollow.Game.Tests;

public sealed class CatalogueTests
{
    /// <summary>
    /// Looked up anew at each use, so it follows the game that the current test has started instead
    /// of holding on to an earlier one.
    /// </summary>
    static DatabaseManager Database => DatabaseManager.Instance;

    [Theory]
    [InlineData(Store.GooglePlay)]
    [InlineData(Store.CafeBazaar)]
    public void Every_text_is_there_in_the_players_language(Store store)
    {
        // The store has to be set before the game starts, because it decides the language in which
        // the texts below are read.
        using var game = HeadlessGame.InMenu(adjust: build => build.Store = store);
        TittleAndDescription[] records =
        [
            .. Database.weapon.weapons.Select(gun => gun.tittleAndDescription),
            .. Database.powerUp.items.Select(upgrade => upgrade.tittleAndDescription),
            .. Database.level.allLevels().Select(level => level.tittleAndDescription),
            .. Database.level.biomes[0].zoneItems.Select(zone => zone.tittleAndDescription),
        ];
        // Explosion is left out because it has no lines and gives an empty text, which would fail
        // the match below. The other kinds give one random line a run, so this samples the
        // comments and does not read them all.
        string[] texts =
        [
            .. records.SelectMany(record => new[] { record.GetTittle(), record.GetDescription() }),
            .. Enum.GetValues<CommentType>().Except([CommentType.Explosion]).Select(Database.allProfiles.comments.getRndComment),
        ];

        // The pattern may match anywhere, so a single letter of the right script is enough, while
        // an empty text fails. Farsi is written in the Arabic script, hence the Unicode block.
        Assert.All(texts, text => Assert.Matches(store == Store.GooglePlay ? "[A-Za-z]" : @"\p{IsArabic}", text));
        // The first entry is the heading of the names file, not a name. The others must be one
        // unbroken word, so a blank entry or one with a space inside fails.
        Assert.All(Database.allProfiles.userNames.usernameList.Skip(1), name => Assert.Matches(@"^\S+$", name));
    }

    [Fact]
    public void A_catalogue_cut_short_says_what_it_lacks()
    {
        const string Catalogue = "Managers/DatabaseManager.yaml";
        string[] lines = ContentTwin.Original(Catalogue).Split('\n');
        // Only the first eight lines are kept, which still parse but end before the shop section.
        using var copy = new ContentTwin((Catalogue, string.Join('\n', lines[..8]) + "\n"));

        // The engine is started bare here, so that the load in the lambda is what meets the broken
        // catalogue. Rules names the assembly in which DatabaseManager is declared.
        using var engine = new Engine(new EngineSetup { ContentRoot = copy.Location, Rules = typeof(DatabaseManager).Assembly });
        var fault = Assert.Throws<ContentException>(() => Assets.Load<Template<DatabaseManager>>(Catalogue[..^".yaml".Length]).Authored);

        Assert.Equal("Managers/DatabaseManager.yaml, line 2: DatabaseManager needs shop.", fault.Message);
    }

    [Fact]
    public void Every_entry_has_its_templates_and_pictures()
    {
        using var game = HeadlessGame.InMenu();

        // The category is written twice, in the catalogue and in the gun's template, and the two
        // must agree.
        Assert.All(Database.weapon.weapons, gun => Assert.Equal(gun.gunCategory, gun.GetPrefab.Authored.GetGunCategory));
        // A hero has one template for the menu and another for the levels, so their genders can
        // drift apart when only one is edited.
        Assert.All(
            Database.characters.characters,
            hero => Assert.Equal(hero.GetPrefabForMenu.Authored.gender, hero.GetPrefabForGame.Authored.gender));
        // Powers and brands are walked by their enums and not by the catalogue's lists, so a new
        // enum value without a picture fails here.
        Assert.All(
            [
                .. Database.weapon.weapons.Select(gun => gun.GetSprite),
                .. Database.characters.characters.Select(hero => hero.GetProfileSprite),
                .. Enum.GetValues<PowerType>().Select(Database.powerUp.GetSpriteByType),
                .. Enum.GetValues<DatabaseManager.Brands.Type>().Select(Database.brands.GetBrandImage),
                .. Database.allProfiles.userNames.AllProfileSprites,
            ],
            (Sprite? picture) => Assert.NotNull(picture));

        // A drop shows the picture of the gun whose model it carries.
        DatabaseManager.Weapon weapons = Database.weapon;
        // Pictures must differ from gun to gun, or the lookup checked next could return the wrong
        // gun's picture and still pass.
        Assert.Equal(weapons.weaponCount, weapons.weapons.Select(gun => gun.GetSprite).Distinct().Count());
        Assert.Equal(
            weapons.weapons.Select(gun => gun.GetSprite), weapons.weapons.Select(gun => weapons.GetWeaponSpriteByWeaponPrefab(gun.GetPrefab)));
        // A template that is no gun, here a hero's, gives null and does not throw.
        Assert.Null(weapons.GetWeaponSpriteByWeaponPrefab(Database.characters.GetSelectedCharacterPrefabForGame));

        IEnumerable<DatabaseManager.Characters.Items> heroes = Database.characters.characters;
        // The picture in the menu's list and the one on the hero's profile must be the same
        // sprite, while the large menu picture must be another one.
        Assert.Equal(heroes.Select(hero => hero.GetProfileSprite), heroes.Select(hero => hero.profile.GetProfileImage));
        Assert.All(heroes, hero => Assert.NotEqual(hero.GetSpriteForMenu, hero.GetProfileSprite));
    }

    [Fact]
    public void A_hero_whose_pictures_are_missing_shows_the_stand_in_card_and_no_other_picture()
    {
        using var game = HeadlessGame.InMenu();
        DatabaseManager.Characters.Items hero = Database.characters.characters[1];
        // This changes the entry in memory only. The pictures were already found under the old
        // name, so Init has to run again before the new name has any effect.
        hero.ResourcesNameSprite = "Nobody";

        hero.Init();

        Assert.Equal("CharacterImages/DefultCharacter", Database.characters.GetCharacterSptrite(1)?.ToString());
        Assert.Equal((null, null, null), (hero.GetSpriteForMenu, hero.GetProfileSprite, hero.profile.GetProfileImage));
        Assert.Equal("CharacterImages/Juno/0-card", Database.characters.GetCharacterSptrite(0)?.ToString());
    }

    [Fact]
    public void Every_price_is_the_catalogues_and_only_the_first_two_guns_come_free()
    {
        using var game = HeadlessGame.InMenu();
        DatabaseManager.Weapon weapons = Database.weapon;

        // The position in the list is the gun's index, so a gun inserted in the middle moves the
        // prices after it and also the indexes used by the other tests.
        Assert.Equal(
            [0, 0, 150, 300, 400, 550, 650, 800, 950, 1100, 1300, 1550, 1800],
            Enumerable.Range(0, weapons.weaponCount).Select(weapons.GetPriceByIndex));
        Assert.Equal([0, 600, 1200, 2000], Enumerable.Range(0, Database.characters.charactersCount).Select(Database.characters.GetCoinPrice));
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(weapons.WeaponIsPurche));
        // Two guns are owned from the start, and the one in hand is index 1.
        Assert.Equal((2, 1), (weapons.weaponBuyCount(), weapons.selectedIndex));
        // Each of the two categories remembers its own choice: index 0 for the hand gun, index 1
        // for the big gun. That is why both count as selected on the next line, although
        // selectedIndex can name only one of them.
        Assert.Equal((0, 1), (weapons.GetCategorySelectedIndex(GunCategory.HandGun), weapons.GetCategorySelectedIndex(GunCategory.BigGun)));
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(weapons.IsSelectedItem));
        // The two free guns count as bought, one for each of two brands, so the counts do not
        // start at zero.
        Assert.Equal([1, 0, 0, 1], Database.brands.allBrands.Select(brand => brand.GetCountBoughts));
        DatabaseManager.Brands.Type[] brands = Enum.GetValues<DatabaseManager.Brands.Type>();
        // The value 9 lies outside the enum and gives an empty name instead of an exception.
        Assert.Equal(["Boomsy", "TechNeo", "CloudClout", "ClikClik", ""], brands.Append((DatabaseManager.Brands.Type)9).Select(Database.brands.GetBrandName));
        Assert.Equal(4, brands.Select(Database.brands.GetBrandImage).Distinct().Count());
    }

    /// <summary>
    /// The last row passes a kind that the enum does not define, for which the texts are empty and
    /// the picture is null.
    /// </summary>
    [Theory]
    [InlineData(PowerType.movment, "Fresh Kicks", "Run faster.")]
    [InlineData(PowerType.ShootSpeed, "Hair Trigger", "Both guns fire faster.")]
    [InlineData((PowerType)99, "", "")]
    public void An_upgrade_card_reads_its_own_kind(PowerType kind, string title, string description)
    {
        using var game = HeadlessGame.InMenu();
        DatabaseManager.PowerUp cards = Database.powerUp;

        Assert.Equal((title, title, description), (cards.GetNameByType(kind), cards.GetTittleByType(kind), cards.GetDescriptionByType(kind)));
        // As many different pictures as kinds means that no two upgrades share one.
        Assert.Equal(Enum.GetValues<PowerType>().Length, Enum.GetValues<PowerType>().Select(cards.GetSpriteByType).Distinct().Count());
        Assert.Equal(Enum.IsDefined(kind), cards.GetSpriteByType(kind) is not null);
    }

    /// <summary>
    /// The three guns belong to three different brands, so a purchase credited to a fixed or
    /// neighbouring brand would fail at least one row.
    /// </summary>
    [Theory]
    [InlineData(2, "CloudClout")]
    [InlineData(5, "TechNeo")]
    [InlineData(11, "Boomsy")]
    public void A_gun_costs_its_whole_price_and_counts_for_its_brand_alone(int index, string brand)
    {
        var analytics = new MemoryAnalytics();
        using var game = HeadlessGame.InMenu(new EngineSetup { Services = new() { Analytics = analytics } });
        DatabaseManager.Weapon weapons = Database.weapon;
        int price = weapons.GetPriceByIndex(index);
        // Copied into an array at once. A lazy query would be run only after the purchase and
        // would then show the new counts as the old ones.
        int[] before = [.. Database.brands.allBrands.Select(one => one.GetCountBoughts)];

        // WithCoins sets the balance and does not add to it. For index 2 at 150 coins, 149 are
        // refused and stay untouched, then 157 buy the gun and leave 7.
        game.WithCoins(price - 1);
        Assert.False(weapons.PurcheGun(index));
        Assert.Equal((price - 1, false, 1), (game.Coins, weapons.WeaponIsPurche(index), weapons.selectedIndex));

        game.WithCoins(price + 7);
        Assert.True(weapons.PurcheGun(index));

        int[] after = [.. Database.brands.allBrands.Select(one => one.GetCountBoughts)];
        // Buying also takes the gun in hand, and the count of 3 is the two free guns plus this
        // one.
        Assert.Equal((7, true, index, 3), (game.Coins, weapons.WeaponIsPurche(index), weapons.selectedIndex, weapons.weaponBuyCount()));
        Assert.Equal(index, Preferences.GetInt("_SelectedGun"));
        Assert.Equal(brand, Database.brands.GetBrandName(weapons.GetBrandTypeByIndex(index)));
        // Only the brand with the expected name may have gone up, and by exactly one.
        Assert.Equal(
            before.Select((count, at) => Database.brands.allBrands[at].Name == brand ? count + 1 : count), after);
        // The largest count is the buyer's brand's own count because the brands start at 0 or 1:
        // Boomsy goes from 1 to 2, and the other two rows go from 0 to 1, which no other brand
        // exceeds.
        Assert.Equal(after.Max(), Preferences.GetInt("_Brand_" + brand));
        string name = weapons.GetWeaponName(index);
        // Only the last two events are compared, so whatever was reported while the game started
        // does not matter. The refused attempt is reported as well as the successful one.
        Assert.Equal(
            [new(AnalyticsKind.Design, "WeaponPurchase:Fail:" + name), new(AnalyticsKind.Design, "WeaponPurchase:Success:" + name)],
            analytics.Events[^2..]);
    }

    [Theory]
    [InlineData(1, 600)]
    [InlineData(3, 2000)]
    public void A_hero_is_bought_for_the_whole_price_and_keeps_the_choice_of_hero(int index, int price)
    {
        var analytics = new MemoryAnalytics();
        using var game = HeadlessGame.InMenu(new EngineSetup { Services = new() { Analytics = analytics } });
        DatabaseManager.Characters heroes = Database.characters;
        Assert.Equal((true, false), (heroes.IsPurchased(0), heroes.IsPurchased(index)));
        // A hero can be selected before being owned, and PurcheSelectedItem takes no index: it
        // buys whichever hero is selected at that moment.
        heroes.SelectCharacter(index);

        game.WithCoins(price - 1);
        heroes.PurcheSelectedItem();
        Assert.Equal((price - 1, false), (game.Coins, heroes.IsPurchased(index)));

        game.WithCoins(price);
        heroes.PurcheSelectedItem();

        Assert.Equal((0, true, 1), (game.Coins, heroes.IsPurchased(index), Preferences.GetInt($"_Char{index}_IsPurchased")));
        // Exactly hero 0 and the bought hero are owned, so a purchase that unlocked a neighbour
        // would show here.
        Assert.Equal(
            Enumerable.Range(0, heroes.charactersCount).Select(one => one == 0 || one == index),
            Enumerable.Range(0, heroes.charactersCount).Select(heroes.IsPurchased));
        Assert.Equal(index, heroes.selectedIndex);
        string name = heroes.GetCharacterName(index);
        Assert.Equal(
            [new(AnalyticsKind.Design, "CharacterPurchase:Fail:" + name), new(AnalyticsKind.Design, "CharacterPurchase:Success:" + name)],
            analytics.Events[^2..]);
    }

    [Theory]
    [InlineData("Asia/Tehran", new[] { "Juno", "Roya", "Bram" })]
    [InlineData("Europe/Berlin", new[] { "Juno", "Roya", "Bram", "Nyx" })]
    public void The_heroes_on_offer_depend_on_the_country(string zone, string[] offered)
    {
        // The country is told from the device's time zone, which must therefore be set before the
        // game starts.
        using var game = HeadlessGame.InMenu(new EngineSetup { Device = new PretendDevice { TimeZoneId = zone } });

        game.Click("CharacterTab");

        // The cards are read from the screen and not from the catalogue, so their order and their
        // number are checked as the player sees them.
        UIProfileItem[] accounts = [.. game.Shown("Accounts").Children.Select(card => card.Get<UIProfileItem>())];
        Assert.Equal(offered, accounts.Select(account => account.TxtUserName.Text));
        // In a new game only Juno is owned and selected, so the other cards carry the lock and
        // hers alone the mark.
        Assert.Equal(offered.Select(name => name != "Juno"), accounts.Select(account => account.lockMark.Active));
        Assert.Equal(offered.Select(name => name == "Juno"), accounts.Select(account => account.selectedMark.Active));
    }

    [Fact]
    public void Followers_never_fall_below_where_the_profile_started_and_are_saved_at_every_change()
    {
        using var game = HeadlessGame.InMenu();
        // The second hero is used because a start of 450 leaves room to see the floor at work.
        PlayersProfile.Item profile = Database.characters.characters[1].profile;
        Assert.Equal((450, "Roya_Followers"), (profile.GetFollowers, profile.followersKey));

        (Action Change, int Followers)[] steps =
        [
            (() => profile.AddFollowers(551), 1001),
            (() => profile.DecreaseFollowers(1), 1000),
            (() => profile.UnactiveUnfollowPnalty(0.5f), 500),
            (() => profile.UnactiveUnfollowPnalty(0.1f), 450),
            (() => profile.AddFollowers(int.MaxValue), int.MaxValue),
            (() => profile.DecreaseFollowers(int.MaxValue - 451), 451),
            (() => profile.DecreaseFollowers(2), 450),
        ];
        // The steps build on one another. 450 + 551 is 1001, less 1 is 1000, and half of that is
        // 500. A tenth of 500 would be 50, so it stops at 450. Adding int.MaxValue stops at
        // int.MaxValue instead of wrapping round to a negative number. Taking int.MaxValue - 451
        // leaves 451, and two fewer would be 449, so 450 again.
        foreach ((Action change, int followers) in steps)
        {
            change();
            Assert.Equal((followers, followers), (profile.GetFollowers, Preferences.GetInt("Roya_Followers")));
        }

        // The saved number already includes the starting 450. Were the start added again on
        // loading, this would read 900.
        profile.Load();
        Assert.Equal(450, profile.GetFollowers);
    }
}
