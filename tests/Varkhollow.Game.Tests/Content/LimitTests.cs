/*
 * Checks the content files against the assumptions of the rules: templates, levels, zombie tiers,
 * guns and prices. The tests read the data through the static Database and Zombies properties,
 * while the headless game is held in its menu for the length of each test. Assert.All goes through
 * every item before it reports, so one run names all the files or levels that fail.
 */
namespace Varkhollow.Game.Tests;

/// <summary>What the rules take for granted of the content, and would quietly misbehave without.</summary>
public sealed class LimitTests : IDisposable
{
    /// <summary>Records and pieces of the scene, which are read with the file that refers to them.</summary>
    static readonly string[] NotTemplates =
        ["Build", "Catalogue/", "Managers/", "Materials/", "Story/", "Ui/", "Effects/Layers/", "Animator", "Digits", "BombLight"];

    readonly HeadlessGame game = HeadlessGame.InMenu();

    static DatabaseManager Database => DatabaseManager.Instance;

    static ZombieRepository Zombies =>
        Assets.Load<Template<ZombieRepositoryAuthoring>>("Zombies/Repository").Authored.zombieRepository;

    [Fact]
    public void Every_template_loads_with_all_that_it_refers_to() => Assert.All(
        Assets.List("", ".yaml").Where(path => !NotTemplates.Any(path.Contains)),
        path => Assert.NotNull(Assets.Load<Template>(path).Root));

    [Fact]
    public void Every_level_can_be_played_to_its_end() => Assert.All(Database.level.allLevels().Index(), entry =>
    {
        var level = entry.Item.GetPrefab!.Root.Get<LevelControllerAuthoring>();
        LevelContoller companion = level.levelContollerPrefab!.Authored;
        List<levelParameters.Wave> waves = level.levelParameters.wave;

        // The first wave is the opening run and takes no share of the time: 6 waves make 300
        // seconds.
        Assert.Equal((MoveType.ThirdPerson, 60 * (waves.Count - 1)), (waves[0].MoveType, level.MaxTime));
        Assert.True(level.RadiusInstansiate > 20, "Nothing spawns within 20 of the player");
        // Fails if either coordinate is zero, not just for a start at the origin.
        Assert.False(Vector2.EqualsAny(level.PlayerStartPosition.Position.Flat(), Vector2.Zero));
        // Holds both ways: a Gather level needs bombs, and no other mission may have them.
        Assert.Equal(level.levelMissiom == LevelMissiom.Gather, companion.dropBomb.itemList.Count > 0);
        Assert.All(companion.dropBomb.itemList, bomb => Assert.InRange(bomb.delyaTime, 0, level.MaxTime - 60));
        // A level without a boss counts as false here, so a Hunt needs a Disabler as its boss and
        // other missions may have none or a different one.
        Assert.Equal(
            level.levelMissiom == LevelMissiom.Hunt,
            level.bossPrefabInfo.EntityPrefab is { } boss && TraitsOf(boss).Archetype == AI_Archetype.Disabler);
        // Stories are matched to levels by position, so the two lists must keep the same order.
        Assert.InRange(GameStoryManager.Instance.levels[entry.Index].popUp.startDelay, 0, level.MaxTime - 20);
    });

    [Fact]
    public void The_tiers_start_with_a_certainty_and_hold_every_archetype_but_the_summoner()
    {
        var tiered = Zombies.LowQualityItems.SelectMany(tier => tier.Prefabs).Select(zombie => TraitsOf(zombie).Archetype);

        // With a chance of 1 at 0 XP, a new player has a tier to draw from.
        Assert.Contains(new ZombieRepository.TireValue(AITire.Tire1, ChanceValue: 1, Needed_XP: 0), Zombies.tireValue);
        // Fails when another archetype is missing from the tiers, and also when the Disabler is
        // put into one.
        Assert.Equal([AI_Archetype.Disabler], Enum.GetValues<AI_Archetype>().Except(tiered));
        Assert.Contains(
            Zombies.callRepo.callItems, pool => pool is { Caller_Archetype: AI_Archetype.Disabler, Prefabs: [_, ..] });
    }

    [Fact]
    public void Every_gun_type_is_sold_and_keeps_firing_at_the_top_upgrade()
    {
        WeaponController[] guns = [.. Database.weapon.weapons.Select(weapon => weapon.GetPrefab.Authored)];

        Assert.Equal(13, guns.DistinctBy(gun => gun.gunType).Count());
        // Three times the factor must leave something of the rate: 0.5 with a factor of 0.1 leaves
        // 0.2, while 0.3 would leave nothing and fail.
        Assert.DoesNotContain(guns, gun => gun.FireRate <= 3 * gun.FireRateFactor);
        Assert.DoesNotContain(guns, gun => gun.gunCategory == GunCategory.HandGun && gun.MaxMagazine < 10_000);
    }

    [Fact]
    public void A_new_player_can_afford_what_the_game_hands_over_or_teaches()
    {
        DatabaseManager.Weapon weapons = Database.weapon;

        // The order of the list matters: its first two guns must be a free hand gun and a free big
        // gun.
        Assert.Equal(
            [(GunCategory.HandGun, 0), (GunCategory.BigGun, 0)], weapons.weapons.Take(2)
                .Select(gun => (gun.gunCategory, gun.price)));
        // The reward of the first level alone has to pay for the gun that the tutorial has the
        // player buy.
        Assert.InRange(weapons.GetPriceByIndex(UIMenuWeapon.TutorialWeapon), 0, Database.level.allLevels()[0].BaseCoinReward);
        Assert.Equal(0, Database.characters.characters[0].CoinPrice);
    }

    public void Dispose() => game.Dispose();

    static AISpecialParametersAuthoring TraitsOf(Template zombie) => zombie.Root.Get<AISpecialParametersAuthoring>();
}
