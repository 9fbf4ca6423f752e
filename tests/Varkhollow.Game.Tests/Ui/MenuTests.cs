namespace Varkhollow.Game.Tests;

public class MenuTests
{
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
            game.Click("Settings").Click(tab);

            Assert.Equal([page], tabs.Select(other => other.Page).Append("SettingsPage").Where(game.Shows));
            Assert.Equal(page == "MainPage", game.Shows("GoLive"));
        }
    }

    [Fact]
    public void The_chosen_quality_is_marked_and_saved()
    {
        using var game = HeadlessGame.InMenu();

        game.Click("Settings").Click("Medium");

        Assert.Equal((1, 1), (Screen.QualityLevel, Preferences.GetInt("_QualityLevel")));
        Assert.Equal(UIManager.Instance.menuSetting.colorSelect, game.Shown("Medium").Get<Panel>().Color);
        Assert.False(game.Click("Back").Shows("SettingsPage"));
    }

    [Fact]
    public void A_won_level_can_be_picked_again_and_a_locked_one_cannot()
    {
        using var game = HeadlessGame.InMenu().WithLevelsDone(2).Click("MissionsTab");
        IReadOnlyList<SceneObject> cards = game.Shown("Levels").Children;
        Assert.Equal(["Done", "Done", "Live", "Lock"], cards.Take(4).Select(StateOf));

        game.Click(cards[1]).Click(cards[3]).Click("HomeTab");

        Assert.Equal(Database.level.GetIndexLevelTittle(1), game.TextOf("MainPage/Title"));

        static string StateOf(SceneObject card) =>
            card.Children.Single(part => part is { Active: true, Name: "Done" or "Live" or "Lock" }).Name;
    }

    [Fact]
    public void A_page_opened_again_holds_each_card_once()
    {
        (string Tab, string List)[] lists =
        [
            ("WeaponsTab", "Tiles"), ("MissionsTab", "Levels"), ("MissionsTab", "Zones"), ("CharacterTab", "Accounts"),
            ("ShopTab", "DailyPacks"), ("ShopTab", "Packs"),
        ];
        using var game = HeadlessGame.InMenu();
        int[] first = [.. lists.Select(list => game.Click(list.Tab).Shown(list.List).Children.Count)];

        int[] again = [.. lists.Select(list => game.Click("HomeTab").Click(list.Tab).Shown(list.List).Children.Count)];

        Assert.Equal(
            [13, Database.level.GetCountLevelsSelectedZone, Database.level.GetCountZoneSelectedBiome - 1, 4,
                Database.shop.DailyAdShopItems.Count, Database.shop.AdShopItems.Count],
            first);
        Assert.Equal(first, again);
    }

    [Fact]
    public void Level_cards_are_numbered_from_one_and_the_zones_to_come_cannot_be_picked()
    {
        using var game = HeadlessGame.InMenu().WithLevelsDone(2).Click("MissionsTab");
        UILevelItem[] cards = [.. game.Shown("Levels").Children.Select(card => card.Get<UILevelItem>())];

        Assert.Equal(Enumerable.Range(1, cards.Length).Select(number => $"{number}"), cards.Select(card => card.txtNumber.Text));
        Assert.Equal(cards.Select((_, index) => index == 2), cards.Select(card => card.selectedMark.Active));
        Assert.All(game.Shown("Zones").Children, zone => Assert.False(zone.Get<Button>().Interactable));

        game.Click(cards[0].Owner).Step();
        Assert.Equal(cards.Select((_, index) => index == 0), cards.Select(card => card.selectedMark.Active));

        game.Click("Live");
        Assert.Equal((GameState.InGame, 2), (game.State, Database.level.GetSelectedLevelIndex));
    }

    [Fact]
    public void The_missions_tab_still_works_after_a_level_started_from_it()
    {
        using var game = HeadlessGame.InMenu().WithLevelsDone(1).Click("MissionsTab").Click("Live").Await("Hud").Step(seconds: 1);
        Assert.Equal((GameState.InGame, 1), (game.State, Database.level.GetSelectedLevelIndex));

        game.Press(Key.Escape).Click("Resume").Press(Key.Escape).Click("Leave").Click("MissionsTab");

        Assert.True(game.Shows("MissionsPage"));
    }

    [Fact]
    public void The_feed_starts_at_the_last_tile_once_it_is_scrolled_to_and_holds_every_weapon_once()
    {
        using var game = HeadlessGame.InMenu().Click("WeaponsTab");
        SceneObject last = game.Shown("Tiles").Children[^1];
        string[] names = [.. Enumerable.Range(0, Database.weapon.weaponCount).Select(Database.weapon.GetWeaponName)];
        Assert.False(game.CanReach(last));

        game.Wheel(-20).Click(last);

        string[] feed = [.. game.Shown("Posts").Children.Select(post => post.Get<UIGunDetailItem>().TxtWeaponName.Text)];
        Assert.Equal(names[^1], feed[0]);
        Assert.Equal(names.Order(), feed.Order());
    }

    [Fact]
    public void The_grid_prices_every_gun_and_marks_only_the_owned_ones()
    {
        using var game = HeadlessGame.InMenu().Click("WeaponsTab");

        UIItemGunExplor[] tiles = [.. game.Shown("Tiles").Children.Select(tile => tile.Get<UIItemGunExplor>())];

        Assert.Equal(
            ["0", "0", "150", "300", "400", "550", "650", "800", "950", "1.1K", "1.3K", "1.6K", "1.8K"],
            tiles.Select(tile => tile.txtPrice.Text.Replace("<sprite=0> ", "")));
        Assert.Equal(Enumerable.Range(0, 13).Select(index => index < 2), tiles.Select(tile => tile.ownedMark.Active));
        Assert.Equal(tiles.Select(tile => !tile.ownedMark.Active), tiles.Select(tile => tile.txtPrice.Owner.Active));
        Assert.Equal(tiles.Select(tile => !tile.ownedMark.Active), tiles.Select(tile => tile.txtBuyNow.Owner.Active));
        Assert.Equal("Weapon 2/13", game.TextOf("WeaponGrid/Counter"));
    }

    [Fact]
    public void A_gun_that_is_too_dear_stays_for_sale_and_takes_nothing()
    {
        const int Weapon = UIMenuWeapon.TutorialWeapon;
        using var game = HeadlessGame.InMenu().WithCoins(149).Click("WeaponsTab").Click("TutorialTile");
        UIGunDetailItem post = game.Shown("Posts").Children[0].Get<UIGunDetailItem>();
        Assert.Equal(("150<sprite=0>", "Buy 150<sprite=0>"), (post.TxtPrice.Text, post.txtBuyButton.Text));
        Assert.Equal((true, true, false), (post.priceRoot.Active, post.BtnBuy.Owner.Active, post.BtnFollow.Owner.Active));
        Assert.Equal("Follow", post.TxtFollow.Text);

        game.Click("Buy").Click("Yes");

        Assert.Equal((149, false, true), (game.Coins, Database.weapon.WeaponIsPurche(Weapon), post.BtnBuy.Owner.Active));
    }

    [Fact]
    public void A_weapon_is_paid_for_only_on_yes_and_is_carried_once_followed()
    {
        const int Weapon = UIMenuWeapon.TutorialWeapon;
        using var game = HeadlessGame.InMenu().WithCoins(5000).Click("WeaponsTab").Click("TutorialTile");
        Assert.Equal(5000, game.Click("Buy").Click("No").Coins);

        game.Click("Buy").Click("Yes").Click("Follow");

        Assert.Equal((5000 - Database.weapon.GetPriceByIndex(Weapon), "Following"), (game.Coins, game.TextOf("Follow/Caption")));
        Assert.True(Database.weapon.IsSelectedItem(Weapon));
        Assert.Equal("Weapon 3/13", game.Click("Back").TextOf("WeaponGrid/Counter"));
    }

    [Fact]
    public void A_hero_who_is_too_dear_leads_to_the_shop_and_can_be_bought_later()
    {
        using var game = HeadlessGame.InMenu().WithCoins(0).Click("CharacterTab");
        Assert.False(game.Shows("BuyHero"));

        game.Click(game.Shown("Accounts").Children[1]).Click("BuyHero").Click("Yes").Click("Ok");
        Assert.True(game.Shows("ShopPage"));

        game.WithCoins(5000).Click("CharacterTab").Click("BuyHero").Click("Yes").Click("Ok").ClickAt(new Vector2(100, 300));
        Assert.Equal("Roya", game.TextOf("Header/Name"));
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

        game.WithCoins(Database.characters.GetCoinPrice(hero)).Click("BuyHero").Click("Yes").Click("Ok").Step();
        Assert.Equal((0, false), (game.Coins, game.Shows("BuyHero")));
    }

    [Fact]
    public void A_daily_pack_shows_only_the_currencies_it_gives()
    {
        using var game = HeadlessGame.InMenu().Click("ShopTab");

        UIAdShopItem[] packs = [.. game.Shown("DailyPacks").Children.Take(2).Select(pack => pack.Get<UIAdShopItem>())];

        Assert.Equal(
            [(true, "150 <sprite=0>", false), (false, "0 <sprite=0>", true)],
            packs.Select(pack => (pack.txtCoinValue.Owner.Active, pack.txtCoinValue.Text, pack.txtGemValue.Owner.Active)));
        Assert.Equal("10 <sprite=1>", packs[1].txtGemValue.Text);
    }

    [Fact]
    public void A_daily_pack_pays_for_an_ad_and_then_counts_down()
    {
        using var game = HeadlessGame.InMenu().WithCoins(0).Step(seconds: 2).Click("ShopTab");

        game.Click("Claim").StepUntil(() => game.Coins > 0).StepUntil(() => game.Shows("Popup")).Click("Ok");

        Assert.Equal(Database.shop.DailyAdShopItems[0].CoinValue, game.Coins);
        Assert.Matches(@"^(23:59|00:00):\d\d$", game.TextOf("Claim/Caption"));
        Assert.False(game.Shown("Claim").Get<Button>().Interactable);
    }

    [Fact]
    public void The_menu_takes_no_clicks_under_a_video_and_the_last_fade_decides()
    {
        using var game = HeadlessGame.InMenu();
        UIManager.Instance.SetShowVideo(true);
        Assert.False(game.Step(seconds: 1).CanReach(game.Shown("GoLive")));

        UIManager.Instance.SetShowVideo(true);
        game.Step(seconds: 0.2f);
        UIManager.Instance.SetShowVideo(false);

        Assert.True(game.Step(seconds: 1).CanReach(game.Shown("GoLive")));
    }
}
