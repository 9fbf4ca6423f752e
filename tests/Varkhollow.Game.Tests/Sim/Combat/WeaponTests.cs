namespace Varkhollow.Game.Tests;

public class WeaponTests
{
    public static TheoryData<string> Weapons =>
    [
        "Pistol", "Ak47", "UZ", "Shotgun", "Revolver", "M4", "Mace", "SMG02", "M16", "Chainsaw", "MG", "RocketLuncher", "MiniGun",
    ];

    [Theory]
    [MemberData(nameof(Weapons))]
    public void Every_weapon_hurts_a_zombie_at_the_throat_and_one_further_off(string name)
    {
        using var game = HeadlessGame.InLevel(1);
        var weapon = Assets.Load<Template<WeaponController>>("Weapons/" + name);
        PlayerManager.instance.PickupWeapon(weapon);

        foreach (float distance in (float[])[0.8f, weapon.Authored.gunType is GunType.Chainsaw or GunType.mace ? 3 : 7])
        {
            Entity dummy = game.SpawnDummy(distance);
            game.StepUntil(() => Arena.DamageTo(dummy) > 0, withinSeconds: 3).Kill(dummy);
        }
    }

    [Fact]
    public void The_big_gun_reloads_until_its_last_magazine_and_then_gives_way_to_the_hand_gun()
    {
        using var game = HeadlessGame.InLevel(1).Use(HUDInputType.ChangeGun);
        game.StepUntil(() => game.GunInHand == GunType.Ak47, withinSeconds: 2);
        Entities.Gun(GunCategory.BigGun).MaxMagazineCount = 1;
        game.SpawnDummy(distance: 6);

        game.StepUntil(() => Entities.Gun(GunCategory.BigGun).MaxMagazineCount == 0);
        Assert.Equal((GunType.Ak47, 0), (game.GunInHand, game.ShotsFired));

        game.StepUntil(() => game.GunInHand == GunType.Pistol).StepUntil(() => game.ShotsFired > 0, withinSeconds: 5);
        Assert.Equal(0, Entities.Gun(GunCategory.BigGun).BulletsLeft);
    }

    [Theory]
    [InlineData("M16")]
    [InlineData("MG")]
    [InlineData("RocketLuncher")]
    public void A_big_gun_pierces_and_reloads_as_sold_with_the_level_upgrades_on_top_of_either_gun(string bigGun)
    {
        using var game = HeadlessGame.InMenu();
        DatabaseManager.Weapon shop = DatabaseManager.Instance.weapon;
        shop.SelectWeapon(shop.weapons.FindIndex(weapon => weapon.ResourcesName == bigGun));
        game.StartLevel(1).SkipRun().Upgrade(PowerType.ShootingCollision);
        WeaponController pistol = Authored("Pistol"), big = Authored(bigGun);

        Assert.Equal(AsSold(pistol, reloadUpgrades: 0), InHand());
        SwapGuns(game);
        Assert.Equal(AsSold(big, reloadUpgrades: 0), InHand());
        game.Upgrade(PowerType.reloadingTime);
        SwapGuns(game);
        Assert.Equal(AsSold(pistol, reloadUpgrades: 1), InHand());
        SwapGuns(game);
        Assert.Equal(AsSold(big, reloadUpgrades: 1), InHand());

        static (GunType, int, float) InHand() => (Entities.OfPlayer<PlayerShootingComponent>().GunType,
            Entities.OfPlayer<PlayerShootingCollision>().destroyByCollide, Entities.OfPlayer<PlayerShootingReloading>().reloadSpeed);

        static (GunType, int, float) AsSold(WeaponController gun, int reloadUpgrades) => (gun.gunType,
            gun.DestroyByCollide + Entities.OfPlayer<PlayerShootingCollision>().multiplay,
            gun.ReloadSpeed - reloadUpgrades * Entities.OfPlayer<PlayerShootingReloading>().multiplay);
    }

    [Fact]
    public void One_shot_of_the_M16_hurts_both_of_two_zombies_in_a_line()
    {
        using var game = HeadlessGame.InLevel(1);
        PlayerManager.instance.PickupWeapon(Assets.Load<Template<WeaponController>>("Weapons/M16"));
        Entity near = game.SpawnDummy(distance: 3), far = game.SpawnDummy(distance: 5.5f);

        game.StepUntil(() => game.ShotsFired == 1, withinSeconds: 3).Step(seconds: 0.3f);

        Assert.True(Arena.DamageTo(near) > 0 && Arena.DamageTo(far) > 0, $"{Arena.DamageTo(near)} {Arena.DamageTo(far)}");
    }

    [Theory]
    [InlineData("Pistol", "Pistol")]
    [InlineData("Pistol", "Ak47")]
    [InlineData("Ak47", "Pistol")]
    [InlineData("Ak47", "Ak47")]
    public void A_gun_picked_up_at_any_moment_of_a_swap_is_in_hand_or_on_the_back_when_it_ends(string held, string pickup)
    {
        for (int delay = 0; delay < 50; delay += 4)
        {
            using var game = HeadlessGame.InLevel(1);
            PlayerController hero = PlayerManager.instance.GetPlayerController!;
            if (held != game.GunInHand.ToString()) SwapGuns(game);

            game.Use(HUDInputType.ChangeGun).Step(delay);
            PlayerManager.instance.PickupWeapon(Assets.Load<Template<WeaponController>>("Weapons/" + pickup));
            game.StepUntil(() => !Entities.OfPlayer<PlayerComponent>().inChangeWeapon, withinSeconds: 2).Step();

            // The big gun is always to be seen, and the hand gun is to be seen when it is held.
            (string? inHand, string? onBack) = (hero.MainWeapon?.Owner.Name, hero.Unuseweapon?.Name);
            Assert.True(inHand == pickup || onBack == pickup, $"{pickup} {delay} frames into the swap: {inHand} and {onBack}");
            Assert.Contains("Ak47", (string?[])[inHand, onBack]);
            SwapGuns(game);
            Assert.Equal(inHand == "Ak47" ? (GunType.Pistol, "Ak47") : (GunType.Ak47, null), (game.GunInHand, hero.Unuseweapon?.Name));
        }
    }

    [Fact]
    public void A_grenade_lands_as_its_fuse_ends_and_hurts_what_it_was_thrown_at()
    {
        using var game = HeadlessGame.InLevel(1);
        Entities.OfPlayer<PlayerShootingPowerComponent>().powerMultiplay = 0;
        Entity dummy = game.SpawnDummy(distance: 7);

        game.Step(frames: 5).Use(HUDInputType.Grenade);
        game.StepUntil(() => Entities.Query<GrenadeComponent, BulletComponents>().Count > 0, withinSeconds: 3);

        Assert.InRange(Entities.PositionOf(Entities.Single<GrenadeComponent>()).Y, -0.4f, 1);
        Assert.Equal(100, Arena.DamageTo(dummy));
    }

    [Theory]
    [InlineData(3, 2)]
    [InlineData(1, 1)]
    public void Quick_grenade_presses_throw_what_is_left_and_the_button_is_dark_while_a_press_would_throw_nothing(
        int grenades, int thrown)
    {
        using var game = HeadlessGame.InLevel(1);
        Entities.OfPlayer<GrenadeThrowerComponent>().MaxGrenade = grenades;
        HUD_Manager.GrenadeButton button = HUD_Manager.instance.grenadeButton;

        game.Use(HUDInputType.Grenade).Step(seconds: 0.1f);
        bool secondWelcome = ButtonIsLit();
        game.Use(HUDInputType.Grenade);
        bool thirdWelcome = ButtonIsLit();
        game.Use(HUDInputType.Grenade).Step(seconds: 2);

        Assert.Equal((thrown > 1, false), (secondWelcome, thirdWelcome));
        Assert.Equal(grenades - thrown, Entities.OfPlayer<GrenadeThrowerComponent>().MaxGrenade);

        // The button cools down after a press of its own, which is not what is looked at here.
        bool ButtonIsLit()
        {
            button.hudButton.Clear();
            game.Step();
            return button.button.Interactable;
        }
    }

    [Theory]
    [InlineData(PowerType.AirForce)]
    [InlineData(PowerType.Artillery)]
    [InlineData(PowerType.deron)]
    [InlineData(PowerType.WaveDamage)]
    [InlineData(PowerType.Shooting360)]
    public void Every_power_hurts_zombies(PowerType power)
    {
        using var game = HeadlessGame.InLevel(1).Upgrade(power);
        Entity[] dummies = [game.SpawnDummy(3), game.SpawnDummy(7, aside: 2), game.SpawnDummy(8, aside: -3), game.SpawnDummy(-7)];
        Entities.OfPlayer<DeronePowerUp>().TimerStart = 1000;

        // The player's own gun is kept busy reloading, which is also what the damage wave waits for.
        Entities.Gun(GunCategory.HandGun).currentBulletShoot = int.MaxValue;
        PlayerManager.instance.GetPlayerController!.MainWeapon!.ReloadSpeed = 100;
        game.Step(seconds: 0.1f).Use(power).Step(seconds: 9);

        Assert.Contains(dummies, dummy => Arena.DamageTo(dummy) > 0);
    }

    static WeaponController Authored(string name) => Assets.Load<Template<WeaponController>>("Weapons/" + name).Authored;

    static void SwapGuns(HeadlessGame game) =>
        game.Use(HUDInputType.ChangeGun).StepUntil(() => !Entities.OfPlayer<PlayerComponent>().inChangeWeapon, withinSeconds: 2);
}
