/*
 * Walks the menu as a player would, through tabs, missions, weapons, heroes, the shop and the
 * settings, and compares the screen with DatabaseManager, the saved preferences and the coins.
 * Each test starts its own headless game, and most set up progress or coins through WithLevelsDone
 * and WithCoins. Clicks go by widget name or by the object itself and build on one another, since
 * a button can be clicked only once its page is open. Several tests open a page twice, because its
 * cards are filled in on opening and must not pile up or keep old state.
 */
namespace Varkhollow.Game.Tests;

public class MenuTests
{
    /// <summary>
    /// Reads the current instance at each use, so it is valid only after a game has been started.
    /// </summary>
    static DatabaseManager Database => DatabaseManager.Instance;

    [Fact]
    public void Each_tab_opens_its_page_alone_and_closes_the_settings()
    {
        (string Tab, string Page)[] tabs =
        [
            ("CharacterTab", "Profiles"), ("ShopTab", "ShopPage"), ("WeaponsTab", "WeaponGrid"), ("MissionsTab", "MissionsPage"),
            ("HomeTab", "MainPage"),
        ];
        using var game = HeadlessGame.InMenu();

        foreach ((string tab, string page) in tabs)
        {
            // The settings are opened before each tab, so every tab has to close them and not just
            // the first.
            game.Click("Settings").Click(tab);

            // The names are filtered by what is shown, so a second open page or lingering settings
            // would lengthen the list and fail.
            Assert.Equal([page], tabs.Select(other => other.Page).Append("SettingsPage").Where(game.Shows));
            Assert.Equal(page == "MainPage", game.Shows("GoLive"));
        }
    }

    [Fact]
    public void A_page_opened_by_the_game_rather_than_its_tab_disables_that_tab_alone()
    {
        using var game = HeadlessGame.InMenu();
        UIManager pages = UIManager.Instance;
        (string Tab, Action Open)[] opened =
        [
            ("ShopTab", () => pages.ShowShopMenu(true)), ("WeaponsTab", () => pages.ShowGunMenu(true)),
            ("MissionsTab", () => pages.ShowMenuMissions(true)), ("CharacterTab", () => pages.ShowProfilesPanel(true)),
        ];
        string[] tabs = [.. opened.Select(page => page.Tab)];

        foreach ((string tab, Action open) in opened)
        {
            // Starts from another tab's page, so that a different tab is the disabled one and the
            // call has to move that state.
            game.Click(tab == "ShopTab" ? "MissionsTab" : "ShopTab");
            // Opens the page by calling the manager, which skips whatever the tab's own click
            // would do.
            open();
            game.Step();

            // The two lists line up by tab: only the opened page's own tab may be false.
            Assert.Equal(tabs.Select(other => other != tab), tabs.Select(other => game.Shown(other).Get<Button>().Interactable));
            Assert.True(game.Shown("HomeTab").Get<Button>().Interactable);
        }
    }

    [Fact]
    public void The_chosen_quality_is_marked_and_saved()
    {
        using var game = HeadlessGame.InMenu();
        UIMenuSetting settings = UIManager.Instance.menuSetting;
        string[] levels = ["Low", "Medium", "High"];
        // Set before the page opens, so the mark must come from the current level and not from a
        // default. Levels count from 0, which makes 2 the "High" button.
        Screen.QualityLevel = 2;

        game.Click("Settings");
        Assert.Equal([false, false, true], levels.Select(level => game.Shown(level).Get<Panel>().Color == settings.colorSelect));
        game.Click("Medium");

        // The choice has to take effect at once and also be saved, both as index 1.
        Assert.Equal((1, 1), (Screen.QualityLevel, Preferences.GetInt("_QualityLevel")));
        Assert.Equal([false, true, false], levels.Select(level => game.Shown(level).Get<Panel>().Color == settings.colorSelect));
        Assert.False(game.Click("Back").Shows("SettingsPage"));
    }

    [Fact]
    public void The_settings_page_closes_from_a_click_beside_its_box_and_stays_open_for_a_click_on_it()
    {
        using var game = HeadlessGame.InMenu().Click("Settings");

        Assert.True(game.ClickAt(game.MiddleOf(game.Shown("SettingsPage/Topic"))).Shows("SettingsPage"));
        // This point lies near the left edge, beside the settings box.
        Assert.False(game.ClickAt(new Vector2(40, 360)).Shows("SettingsPage"));
        Assert.True(game.Shows("MainPage"));
    }

    [Fact]
    public void A_won_level_can_be_picked_again_and_a_locked_one_cannot()
    {
        using var game = HeadlessGame.InMenu().WithLevelsDone(2).Click("MissionsTab");
        IReadOnlyList<SceneObject> cards = game.Shown("Levels").Children;
        // With two levels won the third is the live one, and the fourth is still locked.
        Assert.Equal(["Done", "Done", "Live", "Lock"], cards.Take(4).Select(StateOf));

        // The locked card is clicked after the won one: had it been taken, the main page would
        // show the fourth level and not the second.
        game.Click(cards[1]).Click(cards[3]).Click("HomeTab");

        Assert.Equal(Database.level.GetIndexLevelTittle(1), game.TextOf("MainPage/Title"));
        Assert.Equal("Level 2", game.TextOf("MainPage/Number"));
        Assert.Equal(Database.level.GetIndexLevelDescripton(1), game.TextOf("MainPage/Goal/Text"));

        // Single throws unless exactly one of the three marks is active, so a card that wears two
        // marks or none fails as well.
        static string StateOf(SceneObject card) =>
            card.Children.Single(part => part is { Active: true, Name: "Done" or "Live" or "Lock" }).Name;
    }

    [Fact]
    public void A_level_won_before_the_one_ahead_of_it_still_shows_as_won_and_can_be_picked()
    {
        using var game = HeadlessGame.InMenu();
        // Marks only the second level as won, an order that WithLevelsDone does not produce.
        Database.level.allLevels().ElementAt(1).SetDone();

        UILevelItem[] cards = [.. game.Click("MissionsTab").Shown("Levels").Children.Take(3).Select(card => card.Get<UILevelItem>())];

        // Each tuple holds live, done, locked and clickable. The first level stays the live one,
        // the second shows its win, and the third wears no mark yet can be clicked.
        Assert.Equal(
            [(true, false, false, true), (false, true, false, true), (false, false, false, true)],
            cards.Select(card => (card.btnLive.Owner.Active, card.iconDone.Owner.Active, card.iconLock.Owner.Active, card.Owner.Get<Button>().Interactable)));
    }

    [Fact]
    public void A_page_opened_again_holds_each_card_once()
    {
        (string[] Clicks, string List)[] lists =
        [
            (["WeaponsTab"], "Tiles"), (["WeaponsTab", "TutorialTile"], "Posts"), (["MissionsTab"], "Levels"),
            (["MissionsTab"], "Zones"), (["CharacterTab"], "Accounts"), (["ShopTab"], "DailyPacks"), (["ShopTab"], "Packs"),
        ];
        using var game = HeadlessGame.InMenu();
        // Counts are taken while each list is open, and stored at once, before the second round
        // begins.
        int[] first = [.. lists.Select(list => Open(list.Clicks).Shown(list.List).Children.Count)];

        // Going home first closes the page, so each list is really filled a second time.
        int[] again = [.. lists.Select(list => Open(["HomeTab", .. list.Clicks]).Shown(list.List).Children.Count)];

        // The zones number one less than the biome has, because the selected zone is not in the
        // list. Comparing with known counts first keeps two equally wrong rounds from passing.
        Assert.Equal(
            [13, 13, Database.level.GetCountLevelsSelectedZone, Database.level.GetCountZoneSelectedBiome - 1, 4,
                Database.shop.DailyAdShopItems.Count, Database.shop.AdShopItems.Count],
            first);
        Assert.Equal(first, again);

        // Clicks through the names in order and hands back the same game.
        HeadlessGame Open(string[] clicks) => clicks.Aggregate(game, (opened, click) => opened.Click(click));
    }

    [Fact]
    public void Level_cards_are_numbered_from_one_and_the_zones_to_come_cannot_be_picked()
    {
        using var game = HeadlessGame.InMenu().WithLevelsDone(2).Click("MissionsTab");
        UILevelItem[] cards = [.. game.Shown("Levels").Children.Select(card => card.Get<UILevelItem>())];

        Assert.Equal(Enumerable.Range(1, cards.Length).Select(number => $"{number}"), cards.Select(card => card.txtNumber.Text));
        // Two wins put the selection on the third level, which has index 2.
        Assert.Equal(cards.Select((_, index) => index == 2), cards.Select(card => card.selectedMark.Active));
        Assert.All(game.Shown("Zones").Children, zone => Assert.False(zone.Get<Button>().Interactable));
        DatabaseManager.Level levels = Database.level;
        Assert.Equal(levels.GetIndexZoneTittle(levels.GetSelectedZoneIndex), game.TextOf("MissionsPage/Zone"));
        // The zone list leaves out the selected zone and keeps the rest in their order, so the
        // expected titles are filtered in the same way.
        Assert.Equal(
            Enumerable.Range(0, levels.GetCountZoneSelectedBiome).Where(zone => zone != levels.GetSelectedZoneIndex)
                .Select(zone => (levels.GetIndexZoneTittle(zone), levels.GetIndexZoneDescripton(zone))),
            game.Shown("Zones").Children.Select(zone => zone.Get<UIZoneItem>()).Select(zone => (zone.txtTittle.Text, zone.txtDescription.Text)));

        game.Click(cards[0].Owner).Step();
        Assert.Equal(cards.Select((_, index) => index == 0), cards.Select(card => card.selectedMark.Active));

        // The first card was chosen just before, yet the live button starts its own level, index
        // 2, and not the chosen one.
        game.Click("Live");
        Assert.Equal((GameState.InGame, 2), (game.State, Database.level.GetSelectedLevelIndex));
    }

    [Fact]
    public void After_a_first_win_coming_back_to_the_main_page_starts_the_weapons_tutorial_before_the_missions_one()
    {
        using var game = HeadlessGame.InMenu().WithLevelsDone(1);
        TutorialManager tutorials = TutorialManager.Instance;
        // Tutorials have to be let through, or neither of them would start here.
        GameManager.Instance.tests.item.DontShowTutorial = false;

        game.Click("MissionsTab");
        // Opening the missions page alone must start neither tutorial; both still count as
        // finished.
        Assert.True(tutorials.MenusTutorials.IsFinish && tutorials.SelectMissionMenuTutorials.IsFinish);

        game.Click("HomeTab");
        // IsFinish turns false while a tutorial runs, so the weapons one is now under way and the
        // missions one is still waiting.
        Assert.Equal((false, true), (tutorials.MenusTutorials.IsFinish, tutorials.SelectMissionMenuTutorials.IsFinish));
    }

    [Fact]
    public void The_missions_tutorial_lays_the_next_levels_card_over_its_place_and_picks_that_level()
    {
        using var game = HeadlessGame.InMenu().WithLevelsDone(1);
        TutorialManager tutorials = TutorialManager.Instance;
        GameManager.Instance.tests.item.DontShowTutorial = false;
        // Records the weapons tutorial as passed, because otherwise it would come first.
        tutorials.SaveWeaponMenuTutorialPass();
        // Puts the choice back on the first level, so that picking the second one is a change that
        // can be seen.
        Database.level.SelectLevel(0);
        // The tutorial starts on the way back to the main page, and its backdrop shows when it is
        // ready for a click.
        game.Click("MissionsTab").Click("HomeTab").StepUntil(() => tutorials.BG.Active, withinSeconds: 1);

        // The first thing laid out leads to the missions page; the backdrop is awaited again
        // before the next one is read.
        game.ClickAt(game.MiddleOf(tutorials.Root.Children.Single())).StepUntil(() => tutorials.BG.Active, withinSeconds: 1);

        SceneObject laid = tutorials.Root.Children.Single();
        // The card under the tutorial's root must cover the same area as the second card in the
        // list, so that it seems to stay in its place.
        Assert.Equal(Layout.Of(game.Shown("Levels").Children[1]).Extent, Layout.Of(laid).Extent);
        Assert.Equal(("2", Database.level.GetIndexLevelTittle(1)), (laid.Get<UILevelItem>().txtNumber.Text, laid.Get<UILevelItem>().txtTittle.Text));
        game.ClickAt(game.MiddleOf(laid)).Step(frames: 3);
        Assert.Equal((1, true), (Database.level.GetSelectedLevelIndex, game.Shows("MainPage")));
    }

    [Fact]
    public void The_missions_tab_still_works_after_a_level_started_from_it()
    {
        using var game = HeadlessGame.InMenu().WithLevelsDone(1).Click("MissionsTab").Click("Live").Await("Hud").Step(seconds: 1);
        Assert.Equal((GameState.InGame, 1), (game.State, Database.level.GetSelectedLevelIndex));

        // Pauses and resumes once before leaving, so the way back to the menu is tried after a
        // full round of pausing.
        game.Press(Key.Escape).Click("Resume").Press(Key.Escape).Click("Leave").Click("MissionsTab");

        Assert.True(game.Shows("MissionsPage"));
    }

    [Fact]
    public void The_feed_starts_at_the_last_tile_once_it_is_scrolled_to_and_holds_every_weapon_once()
    {
        using var game = HeadlessGame.InMenu().Click("WeaponsTab");
        SceneObject last = game.Shown("Tiles").Children[^1];
        string[] names = [.. Enumerable.Range(0, Database.weapon.weaponCount).Select(Database.weapon.GetWeaponName)];
        // The last tile is out of view at first, which makes the scroll necessary.
        Assert.False(game.CanReach(last));

        game.Wheel(-20).Click(last);

        string[] feed = [.. game.Shown("Posts").Children.Select(post => post.Get<UIGunDetailItem>().TxtWeaponName.Text)];
        // The feed opens on the gun whose tile was clicked.
        Assert.Equal(names[^1], feed[0]);
        // Both lists are sorted, so the order of the other guns is left open while a missing or
        // doubled one still fails.
        Assert.Equal(names.Order(), feed.Order());
    }

    [Fact]
    public void The_weapons_tab_leads_back_from_the_feed_to_the_grid()
    {
        using var game = HeadlessGame.InMenu().Click("WeaponsTab").Click("TutorialTile");
        Assert.Equal((false, true), (game.Shows("WeaponGrid"), game.Shows("Posts")));
        // The feed belongs to the weapons page, but its tab must stay clickable while the feed is
        // up, as it is the way back to the grid.
        Assert.True(game.Shown("WeaponsTab").Get<Button>().Interactable);

        game.Click("WeaponsTab");

        Assert.Equal((true, false), (game.Shows("WeaponGrid"), game.Shows("Posts")));
    }

    [Fact]
    public void The_first_start_shows_how_far_the_download_has_come()
    {
        // Empty saves make this a first start, and a hundred frames for each transfer slow the
        // download enough to catch it half way.
        var setup = new EngineSetup { Saves = new MemorySlot(), Services = new() { Web = new PretendWeb { FramesPerTransfer = 100 } } };
        using var game = HeadlessGame.InMenu(setup).StepUntil(() => DownloadManager.Instance.downloadDataProgress >= 40);
        Assert.True(game.Shows("DownloadPage"));

        // The cast drops the fraction, so 42.9 is shown as 42%.
        int percent = (int)DownloadManager.Instance.downloadDataProgress;
        // The upper bound catches progress that leaps past the middle in one go.
        Assert.InRange(percent, 40, 60);
        Assert.Equal($"{percent}%", game.TextOf("DownloadPage/Percent"));
        // The bar follows the whole percent that is written beside it, not the finer progress
        // value.
        Assert.Equal(percent / 100f, game.Shown("Progress/Fill").Get<Panel>().Fill, tolerance: 1e-6f);

        game.StepUntil(() => DownloadManager.Instance.State == DownloadManager.state.Complete);
        Assert.False(game.Shows("DownloadPage"));
    }

    [Fact]
    public void The_grid_prices_every_gun_and_marks_only_the_owned_ones()
    {
        using var game = HeadlessGame.InMenu().Click("WeaponsTab");

        UIItemGunExplor[] tiles = [.. game.Shown("Tiles").Children.Select(tile => tile.Get<UIItemGunExplor>())];

        // From a thousand on, prices are shortened to one decimal and a K. The coin's sprite tag
        // is cut off so that only the numbers are compared.
        Assert.Equal(
            ["0", "0", "150", "300", "400", "550", "650", "800", "950", "1.1K", "1.3K", "1.6K", "1.8K"],
            tiles.Select(tile => tile.txtPrice.Text.Replace("<sprite=0> ", "")));
        // The first two guns are owned from the start, and their price of 0 must stay hidden.
        Assert.Equal(Enumerable.Range(0, 13).Select(index => index < 2), tiles.Select(tile => tile.ownedMark.Active));
        Assert.Equal(tiles.Select(tile => !tile.ownedMark.Active), tiles.Select(tile => tile.txtPrice.Owner.Active));
        Assert.Equal(tiles.Select(tile => !tile.ownedMark.Active), tiles.Select(tile => tile.txtBuyNow.Owner.Active));
        // The counter reads guns owned out of all guns.
        Assert.Equal("Weapon 2/13", game.TextOf("WeaponGrid/Counter"));
    }

    [Fact]
    public void Every_tile_and_post_shows_its_own_guns_picture_name_and_blurb_and_a_post_its_makers_name_and_face()
    {
        using var game = HeadlessGame.InMenu().Click("WeaponsTab");
        DatabaseManager.Weapon weapons = Database.weapon;
        // Gathered by weapon index, which is also the order of the tiles. The posts come in
        // another order and are matched to this list by name.
        var guns = Enumerable.Range(0, weapons.weaponCount)
            .Select(index => (Picture: weapons.GetWeaponSprite(index), Name: weapons.GetWeaponName(index), Blurb: weapons.GetWeaponShortDescription(index)))
            .ToArray();
        UIItemGunExplor[] tiles = [.. game.Shown("Tiles").Children.Select(tile => tile.Get<UIItemGunExplor>())];

        Assert.Equal(guns, tiles.Select(tile => (tile.image.Sprite, tile.txtName.Text, tile.txtShortDescription.Text)));

        UIGunDetailItem[] posts = [.. game.Click("TutorialTile").Shown("Posts").Children.Select(post => post.Get<UIGunDetailItem>())];
        Assert.Equal(("CloudClout", Database.brands.CloudClout.Image), (posts[0].TxtBrandName.Text, posts[0].BrandProfileImage.Sprite));
        Assert.All(posts, post =>
        {
            // The feed starts at the clicked tile, so a post's place says nothing about its index.
            // The lookup relies on no two guns sharing a name.
            int index = Array.FindIndex(guns, gun => gun.Name == post.TxtWeaponName.Text);
            DatabaseManager.Brands.Type brand = weapons.GetBrandTypeByIndex(index);
            Assert.Equal(
                (guns[index].Picture, guns[index].Blurb, Database.brands.GetBrandName(brand), Database.brands.GetBrandImage(brand)),
                (post.Image.Sprite, post.TxtItemDescription.Text, post.TxtBrandName.Text, post.BrandProfileImage.Sprite));
        });
    }

    [Fact]
    public void A_gun_that_is_too_dear_stays_for_sale_and_takes_nothing()
    {
        const int Weapon = UIMenuWeapon.TutorialWeapon;
        // One coin less than the price of 150, the closest case that must still be refused.
        using var game = HeadlessGame.InMenu().WithCoins(149).Click("WeaponsTab").Click("TutorialTile");
        UIGunDetailItem post = game.Shown("Posts").Children[0].Get<UIGunDetailItem>();
        Assert.Equal(("150<sprite=0>", "Buy 150<sprite=0>"), (post.TxtPrice.Text, post.txtBuyButton.Text));
        // An unowned gun shows its price and the buy button, and hides the follow button.
        Assert.Equal((true, true, false), (post.priceRoot.Active, post.BtnBuy.Owner.Active, post.BtnFollow.Owner.Active));
        Assert.Equal("Follow", post.TxtFollow.Text);

        game.Click("Buy").Click("Yes");

        // The refusal comes only after Yes: the coins are untouched, the gun is not owned and the
        // buy button is still there.
        Assert.Equal((149, false, true), (game.Coins, Database.weapon.WeaponIsPurche(Weapon), post.BtnBuy.Owner.Active));
        string name = Database.weapon.GetWeaponName(Weapon);
        Assert.Equal($"{name} costs 150<sprite=0>, and you are short. The shop has free coins.", game.TextOf("Popup/Message"));
        Assert.True(game.Click("Ok").Shows("ShopPage"));
    }

    [Fact]
    public void A_weapon_is_paid_for_only_on_yes_and_is_carried_once_followed()
    {
        const int Weapon = UIMenuWeapon.TutorialWeapon;
        using var game = HeadlessGame.InMenu().WithCoins(5000).Click("WeaponsTab").Click("TutorialTile");
        // Declining must leave all the coins, and the feed ready for the second try.
        Assert.Equal(5000, game.Click("Buy").Click("No").Coins);

        // Follow can be clicked only after the purchase, when it takes the place of the buy
        // button.
        game.Click("Buy").Click("Yes").Click("Follow");

        Assert.Equal((5000 - Database.weapon.GetPriceByIndex(Weapon), "Following"), (game.Coins, game.TextOf("Follow/Caption")));
        Assert.True(Database.weapon.IsSelectedItem(Weapon));
        // One gun more than the two owned at the start.
        Assert.Equal("Weapon 3/13", game.Click("Back").TextOf("WeaponGrid/Counter"));
    }

    [Fact]
    public void Following_a_gun_bought_earlier_makes_it_the_chosen_one_and_the_feed_remembers_it()
    {
        const int Weapon = UIMenuWeapon.TutorialWeapon;
        using var game = HeadlessGame.InMenu().WithCoins(5000);
        // Bought straight through the database, so the feed first sees these guns as already
        // owned. Owning them does not choose them, which is why the caption still reads "Follow".
        Assert.True(Database.weapon.PurcheGun(Weapon) && Database.weapon.PurcheGun(Weapon + 1));
        game.Click("WeaponsTab").Click("TutorialTile");
        Assert.Equal(("Follow", true), (game.TextOf("Follow/Caption"), game.Shown("Follow").Get<Button>().Interactable));

        game.Click("Follow");

        Assert.Equal(("Following", false), (game.TextOf("Follow/Caption"), game.Shown("Follow").Get<Button>().Interactable));
        // The choice is both held in memory and saved, so it outlasts the session.
        Assert.Equal((Weapon, Weapon), (Database.weapon.selectedIndex, Preferences.GetInt("_SelectedGun")));
        // Following a gun also records the weapons tutorial as done.
        Assert.True(Preferences.HasKey(TutorialManager.menuWeaponTutorialKey));
        // Opens the feed again, so the caption has to come from the saved choice and not from the
        // last click.
        game.Click("Back").Click("TutorialTile");
        Assert.Equal(("Following", false), (game.TextOf("Follow/Caption"), game.Shown("Follow").Get<Button>().Interactable));
    }

    [Fact]
    public void A_profile_card_shows_the_heros_picture_and_counters_and_a_click_beside_the_list_goes_home()
    {
        using var game = HeadlessGame.InMenu();
        // Added on top of the followers the hero has; the header must then shorten the sum to
        // 1.5K.
        Database.characters.characters[0].AddFollowers(1500 - 3);
        Assert.Equal("1.5K", game.Step().TextOf("Header/Followers"));

        UIProfileItem[] cards = [.. game.Click("CharacterTab").Shown("Accounts").Children.Select(card => card.Get<UIProfileItem>())];

        // The third number on each card is the follower count, shortened in the same way as in the
        // header.
        Assert.Equal(
            ["<sprite=0>0 <sprite=1>0 <sprite=2>1.5K", "<sprite=0>0 <sprite=1>0 <sprite=2>450", "<sprite=0>0 <sprite=1>0 <sprite=2>900",
                "<sprite=0>0 <sprite=1>0 <sprite=2>2.4K"],
            cards.Select(card => card.TxtEngagments.Text));
        Assert.Equal(
            Enumerable.Range(0, cards.Length).Select(Database.characters.GetProfileSptrite), cards.Select(card => card.profileImga.Sprite));

        Picture hero = UIManager.Instance.profilePanel.heroImage;
        Assert.Equal(Database.characters.characters[0].GetSpriteForMenu, hero.Sprite);
        game.Click(cards[2].Owner).Step();
        // Picking a hero keeps the list open; only the click beside it further down leads home.
        Assert.Equal((2, true), (Database.characters.selectedIndex, game.Shows("Profiles")));
        Assert.Equal(Database.characters.characters[2].GetSpriteForMenu, hero.Sprite);
        Assert.Equal(("Bram", "900"), (game.TextOf("Header/Name"), game.TextOf("Header/Followers")));
        Assert.Equal(Database.characters.GetProfileSptrite(2), game.Shown("Header/Avatar/Face").Get<Picture>().Sprite);

        game.ClickAt(new Vector2(640, 360));
        Assert.Equal((false, true, true), (game.Shows("Profiles"), game.Shows("MainPage"), game.Shows("GoLive")));
        // The tab was disabled while its page was open and has to work again after this way of
        // closing.
        Assert.True(game.Shown("CharacterTab").Get<Button>().Interactable);
    }

    [Fact]
    public void A_post_wears_its_brands_colour_and_a_second_like_takes_the_first_back()
    {
        using var game = HeadlessGame.InMenu().Click("WeaponsTab");
        // One colour for each brand, placed by the number of the brand's enum value, so reordering
        // that enum would call for reordering these.
        string[] colours = ["E08A4C", "2FA6C8", "9266E8", "5FAE62"];
        Color[] tiles = [.. game.Shown("Tiles").Children.Select(tile => tile.Get<UIItemGunExplor>().backdrop.Owner.Get<Panel>().Color)];
        Assert.Equal(
            Enumerable.Range(0, Database.weapon.weaponCount).Select(index => Color.Parse(colours[(int)Database.weapon.GetBrandTypeByIndex(index)])),
            tiles);

        UIGunDetailItem post = game.Click("TutorialTile").Shown("Posts").Children[0].Get<UIGunDetailItem>();
        Picture like = post.BtnLike.Owner.Get<Picture>();
        // The post must match the tile that opened it, so both pages take the colour from the same
        // brand.
        Assert.Equal(tiles[UIMenuWeapon.TutorialWeapon], post.backdrop.Owner.Get<Panel>().Color);

        game.Click(post.BtnLike.Owner);
        Assert.Equal(post.LikeColor, like.Color);
        game.Click(post.BtnLike.Owner);
        // The second click gives back the colour from before the first, not some other unliked
        // shade.
        Assert.Equal(post.LikeOrginalColor, like.Color);
    }

    [Theory]
    [InlineData("Tiles")]
    [InlineData("Posts")]
    public void A_weapon_page_opened_again_starts_at_its_top(string list)
    {
        using var game = HeadlessGame.InMenu();
        ScrollView scrolled = Open();
        game.Wheel(-20);
        // Proves that the wheel really moved the list; otherwise an offset of 0 after reopening
        // would mean nothing.
        Assert.NotEqual(0, scrolled.Offset);

        Assert.Equal(0, Open().Offset);

        ScrollView Open()
        {
            // Goes by way of the missions page, so the weapons page is closed and opened anew on
            // each call.
            game.Click("MissionsTab").Click("WeaponsTab");
            return (list == "Posts" ? game.Click("TutorialTile") : game).Shown(list).Get<ScrollView>();
        }
    }

    [Fact]
    public void The_character_page_offers_a_card_for_each_hero_on_offer_and_a_card_picks_its_hero()
    {
        // No tab leads to this page; only its switch opens it.
        using var game = HeadlessGame.InMenu(new EngineSetup { Device = new PretendDevice { TimeZoneId = "Asia/Tehran" } });
        UIMenuCharacter page = UIManager.Instance.menuCharacter;
        // Chosen before the page opens, so the big picture has to follow the selection and not
        // merely show the first hero.
        Database.characters.SelectCharacter(1);
        UIManager.Instance.ShowCharacterMenu(true);
        UICharacterItem[] cards = [.. game.Step().Shown("CharacterPage/Cards").Children.Select(card => card.Get<UICharacterItem>())];
        Assert.Equal(["Juno", "Roya", "Bram"], cards.Select(card => card.text.Text));
        Assert.Equal(
            ["CharacterImages/Juno/0-card", "CharacterImages/Roya/0-card", "CharacterImages/Bram/0-card"], cards.Select(card => card.image.Sprite?.ToString()));
        Assert.Equal("CharacterImages/Roya/0-card", page.characterImage.Sprite?.ToString());

        game.Click(cards[2].Owner);

        Assert.Equal((2, "CharacterImages/Bram/0-card"), (Database.characters.selectedIndex, page.characterImage.Sprite?.ToString()));
        UIManager.Instance.ShowMainMenu(true);
        // Leaving the page must remove its cards, and the next opening must make three again, not
        // add to old ones.
        Assert.Empty(game.Step().Engine.Scene.All<UICharacterItem>());
        UIManager.Instance.ShowCharacterMenu(true);
        Assert.Equal(3, game.Step().Shown("CharacterPage/Cards").Children.Count);
    }

    [Fact]
    public void A_hero_who_is_too_dear_leads_to_the_shop_and_can_be_bought_later()
    {
        using var game = HeadlessGame.InMenu().WithCoins(0).Click("CharacterTab");
        // The hero in use at the start is already owned, so nothing is offered for sale.
        Assert.False(game.Shows("BuyHero"));

        // With no coins, Yes leads to a message, and its Ok opens the shop.
        game.Click(game.Shown("Accounts").Children[1]).Click("BuyHero").Click("Yes").Click("Ok");
        Assert.True(game.Shows("ShopPage"));

        // The hero picked before is still the chosen one, so the buy button is there without
        // another click on the card. The last click falls beside the list and closes it.
        game.WithCoins(5000).Click("CharacterTab").Click("BuyHero").Click("Yes").Click("Ok").ClickAt(new Vector2(100, 300));
        Assert.Equal("Roya", game.TextOf("Header/Name"));
        // A bought hero can go live, so the level starts.
        Assert.Equal(GameState.InGame, game.Click("GoLive").State);
    }

    [Theory]
    [InlineData(1, "Buy Now\n600<sprite=0>")]
    [InlineData(2, "Buy Now\n1.2K<sprite=0>")]
    public void A_hero_for_sale_shows_their_price_until_bought(int hero, string caption)
    {
        using var game = HeadlessGame.InMenu().Click("CharacterTab");

        game.Click(game.Shown("Accounts").Children[hero]);
        Assert.Equal(caption, game.TextOf("BuyHero/Caption"));

        // Gives exactly the price, so the purchase must go through on equality and leave 0.
        game.WithCoins(Database.characters.GetCoinPrice(hero)).Click("BuyHero").Click("Yes").Click("Ok").Step();
        Assert.Equal((0, false), (game.Coins, game.Shows("BuyHero")));
    }

    [Fact]
    public void A_daily_pack_shows_only_the_currencies_it_gives()
    {
        using var game = HeadlessGame.InMenu().Click("ShopTab");

        UIAdShopItem[] packs = [.. game.Shown("DailyPacks").Children.Take(2).Select(pack => pack.Get<UIAdShopItem>())];

        // Each tuple holds whether coins show, their text, and whether gems show. The second
        // pack's coin text is still written as 0, but its label is hidden.
        Assert.Equal(
            [(true, "150 <sprite=0>", false), (false, "0 <sprite=0>", true)],
            packs.Select(pack => (pack.txtCoinValue.Owner.Active, pack.txtCoinValue.Text, pack.txtGemValue.Owner.Active)));
        Assert.Equal("10 <sprite=1>", packs[1].txtGemValue.Text);
    }

    [Fact]
    public void A_daily_pack_pays_for_an_ad_and_then_counts_down()
    {
        using var game = HeadlessGame.InMenu().WithCoins(0).Step(seconds: 2).Click("ShopTab");

        // The coins are awaited first and the message after them, as the ad takes time to play and
        // the message covers the page until Ok.
        game.Click("Claim").StepUntil(() => game.Coins > 0).StepUntil(() => game.Shows("Popup")).Click("Ok");

        Assert.Equal(Database.shop.DailyAdShopItems[0].CoinValue, game.Coins);
        // The seconds are left open because the time taken varies. A day less a moment reads
        // 23:59, and a whole day written without its day part reads 00:00.
        Assert.Matches(@"^(23:59|00:00):\d\d$", game.TextOf("Claim/Caption"));
        Assert.False(game.Shown("Claim").Get<Button>().Interactable);
    }

    [Fact]
    public void The_menu_takes_no_clicks_under_a_video_and_the_last_fade_decides()
    {
        using var game = HeadlessGame.InMenu();
        UIManager.Instance.SetShowVideo(true);
        Assert.False(game.Step(seconds: 1).CanReach(game.Shown("GoLive")));

        // Asks for the video again and withdraws it 0.2 s later, so the menu has to return
        // although the fade before may still be running.
        UIManager.Instance.SetShowVideo(true);
        game.Step(seconds: 0.2f);
        UIManager.Instance.SetShowVideo(false);

        Assert.True(game.Step(seconds: 1).CanReach(game.Shown("GoLive")));

        // Nor does a fade back overtaken by a new video show the menu for a moment in between.
        UIManager.Instance.SetShowVideo(true);
        // A full second lets the fade to the video finish, so the fade back begins from a covered
        // menu.
        game.Step(seconds: 1);
        UIManager.Instance.SetShowVideo(false);
        game.Step(seconds: 0.2f);
        UIManager.Instance.SetShowVideo(true);

        // Looked at twice, 0.4 s after the new video and again a second later. The early look
        // catches an overtaken fade that still finishes and opens the menu briefly; the late one
        // checks where it settles.
        Assert.False(game.Step(seconds: 0.4f).CanReach(game.Shown("GoLive")));
        Assert.False(game.Step(seconds: 1).CanReach(game.Shown("GoLive")));
    }
}
