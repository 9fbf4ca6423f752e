namespace Varkhollow.Game.Tests;

public sealed class CatalogueTests
{
    static DatabaseManager Database => DatabaseManager.Instance;

    [Theory]
    [InlineData(Store.GooglePlay)]
    [InlineData(Store.CafeBazaar)]
    public void Every_text_is_there_in_the_players_language(Store store)
    {
        using var game = HeadlessGame.InMenu(adjust: build => build.Store = store);
        TittleAndDescription[] records =
        [
            .. Database.weapon.weapons.Select(gun => gun.tittleAndDescription),
            .. Database.powerUp.items.Select(upgrade => upgrade.tittleAndDescription),
            .. Database.level.allLevels().Select(level => level.tittleAndDescription),
            .. Database.level.biomes[0].zoneItems.Select(zone => zone.tittleAndDescription),
        ];
        string[] texts =
        [
            .. records.SelectMany(record => new[] { record.GetTittle(), record.GetDescription() }),
            .. Enum.GetValues<CommentType>().Except([CommentType.Explosion]).Select(Database.allProfiles.comments.getRndComment),
        ];

        Assert.All(texts, text => Assert.Matches(store == Store.GooglePlay ? "[A-Za-z]" : @"\p{IsArabic}", text));
        Assert.All(Database.allProfiles.userNames.usernameList.Skip(1), name => Assert.Matches(@"^\S+$", name));
    }

    [Fact]
    public void A_catalogue_cut_short_says_what_it_lacks()
    {
        string content = ContentLibrary.Locate();
        DirectoryInfo copy = Directory.CreateTempSubdirectory("varkhollow-");
        try
        {
            foreach (string entry in Directory.EnumerateFileSystemEntries(content).Where(entry => !entry.EndsWith("Managers")))
                File.CreateSymbolicLink(Path.Combine(copy.FullName, Path.GetFileName(entry)), entry);
            Directory.CreateDirectory(Path.Combine(copy.FullName, "Managers"));
            string[] lines = File.ReadAllLines(Path.Combine(content, "Managers/DatabaseManager.yaml"));
            File.WriteAllLines(Path.Combine(copy.FullName, "Managers/DatabaseManager.yaml"), lines[..8]);

            using var engine = new Engine(new EngineSetup { ContentRoot = copy.FullName, Rules = typeof(DatabaseManager).Assembly });
            var fault = Assert.Throws<ContentException>(
                () => Assets.Load<Template<DatabaseManager>>("Managers/DatabaseManager").Authored);

            Assert.Equal("Managers/DatabaseManager.yaml, line 2: DatabaseManager needs shop.", fault.Message);
        }
        finally
        {
            copy.Delete(recursive: true);
        }
    }

    [Fact]
    public void Every_entry_has_its_templates_and_pictures()
    {
        using var game = HeadlessGame.InMenu();

        Assert.All(Database.weapon.weapons, gun => Assert.Equal(gun.gunCategory, gun.GetPrefab.Authored.GetGunCategory));
        Assert.All(
            Database.characters.characters,
            hero => Assert.Equal(hero.GetPrefabForMenu.Authored.gender, hero.GetPrefabForGame.Authored.gender));
        Assert.All(
            [
                .. Database.weapon.weapons.Select(gun => gun.GetSprite),
                .. Database.characters.characters.Select(hero => hero.GetProfileSprite),
                .. Enum.GetValues<PowerType>().Select(Database.powerUp.GetSpriteByType),
                .. Enum.GetValues<DatabaseManager.Brands.Type>().Select(Database.brands.GetBrandImage),
                .. Database.allProfiles.userNames.AllProfileSprites,
            ],
            (Sprite? picture) => Assert.NotNull(picture));
    }
}
