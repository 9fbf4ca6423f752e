/*
 * Checks how a hero swaps, reloads, picks up and throws by calling him directly and reading the
 * result from two places: the hero himself and the components of the player entity. A test opens
 * its own HeroOnStage with a starting weapon, sets up any components it needs, makes the call,
 * steps the game and then compares. The steps matter, since swaps and throws play out over several
 * frames and report their end through callbacks or flags.
 */
using static Varkhollow.Game.Tests.HeroOnStage;

namespace Varkhollow.Game.Tests;

public class HeroWeaponTests
{
    /// <summary>
    /// Returns a reference into the stored component, so assigning to its fields changes the gun
    /// that the game itself uses.
    /// </summary>
    static ref GunParameters BigGun => ref Entities.Gun(GunCategory.BigGun);

    [Fact]
    public void A_swap_exchanges_the_guns_behind_the_back_and_keeps_an_upgraded_magazine()
    {
        using var stage = new HeroOnStage("Ak47");
        stage.Hero.ChangeGun(Weapon("Pistol"));
        Assert.Equal("Ak47", stage.Hero.Unuseweapon?.Name);
        (BigGun.magazineSize, BigGun.currentBulletShoot, BigGun.MaxMagazineCount) = (120, 7, 2);
        bool ended = false;
        // The first callback does the actual exchange and the second only tells that the animation
        // is over, so a swap without the first would leave the old gun in hand.
        stage.Hero.setChangeGunAction(() => stage.Hero.ChangeGun(Weapon("Ak47")), () => ended = true);

        stage.Hero.PlayChangeGunAnimation();
        stage.Game.Step(seconds: 0.2f);
        Assert.True(stage.Hero.RunGunPlayAnimations());
        Assert.Equal(GunType.Pistol, Entities.OfPlayer<PlayerShootingComponent>().GunType);
        // The end callback comes before the animations have fully settled, hence the extra 0.2
        // seconds ahead of the last check.
        stage.Game.StepUntil(() => ended, withinSeconds: 1).Step(seconds: 0.2f);

        Assert.Equal(GunType.Ak47, Entities.OfPlayer<PlayerShootingComponent>().GunType);
        // These numbers were set while the rifle was behind his back; loading it afresh on its
        // return would replace the 120, 7 and 2.
        Assert.Equal((120, 7, 2), (BigGun.magazineSize, BigGun.currentBulletShoot, BigGun.MaxMagazineCount));
        Assert.Null(stage.Hero.Unuseweapon);
        Assert.False(stage.Hero.RunGunPlayAnimations());
    }

    [Fact]
    public void A_swap_asked_for_at_any_moment_of_a_reload_or_right_after_a_swap_comes_to_its_end()
    {
        using var stage = new HeroOnStage("Pistol");
        bool swapping = false, reloading = false;
        stage.Hero.setChangeGunAction(() => { }, () => swapping = false);
        stage.Hero.setReloadingAction(() => reloading = false);

        // The delay runs from 0 to 59 on one stage, so a reload also begins straight after the
        // swap of the round before.
        for (int delay = 0; delay < 60; delay++)
        {
            // Raised before the call, because only the callback lowers it.
            reloading = true;
            stage.Hero.playReloadingAnimation();
            stage.Game.Step(delay);
            swapping = true;
            stage.Hero.PlayChangeGunAnimation();
            // Nothing is asserted here: a callback that got lost would leave its flag up and this
            // wait unmet within its second.
            stage.Game.StepUntil(() => !swapping && !reloading, withinSeconds: 1);
        }
    }

    [Fact]
    public void A_picked_up_gun_comes_loaded_and_keeps_the_upgrades()
    {
        using var stage = new HeroOnStage("Shotgun");
        Entities.OfPlayer<PlayerShootingMagazineSize>() = new() { level = 2, multiplay = 2 };
        Entities.OfPlayer<PlayerShootingAngle>().level = 1;
        (BigGun.currentBulletShoot, BigGun.MaxMagazineCount) = (32, 0);

        stage.Hero.CreateWeapon(Weapon("Shotgun"), change: false);
        stage.Game.Step(frames: 2);

        WeaponController own = Weapon("Shotgun").Authored;
        // Level 2 times multiplay 2 gives four magazines' worth, and the 32 rounds counted as
        // spent above must be forgotten for all of them to be left.
        Assert.Equal(own.MagazineSize * 4, BigGun.BulletsLeft);
        Assert.Equal((own.MaxMagazine, own.MumAngleShooting * 2), (BigGun.MaxMagazineCount, BigGun.NumBulletShoot));
    }

    [Fact]
    public void A_new_hero_starts_from_the_selected_guns_and_not_from_those_of_the_last_level()
    {
        using var stage = new HeroOnStage("RocketLuncher");
        // Stands for what an earlier level left behind: 9 must give way to 1, and the other
        // figures to the pistol's own.
        Entities.Gun(GunCategory.HandGun) = new() { magazineSize = 12, baseNumBulletShoot = 9, BaseMaxMagazineCount = 1 };

        stage.Hero.Init();

        WeaponController pistol = Weapon("Pistol").Authored;
        GunParameters handGun = Entities.Gun(GunCategory.HandGun);
        Assert.Equal((1, pistol.MaxMagazine), (handGun.baseNumBulletShoot, handGun.BaseMaxMagazineCount));
        // The stage opened with the rocket launcher, yet the shared shooting figures now come from
        // the pistol.
        Assert.Equal(pistol.Power, Entities.OfPlayer<PlayerShootingPowerComponent>().basePower);
        Assert.Equal(pistol.ReloadSpeed, Entities.OfPlayer<PlayerShootingReloading>().BaseReloadTime);
        Assert.Equal(pistol.DestroyByCollide, Entities.OfPlayer<PlayerShootingCollision>().baseDestroyByCollide);
    }

    [Fact]
    public void The_left_hand_lets_go_of_the_rifle_to_throw_a_grenade_and_comes_back()
    {
        using var stage = new HeroOnStage("M4");

        stage.Hero.SetDropGreande();
        stage.Game.StepUntil(() => Entities.OfPlayer<GrenadeThrowerComponent>().isDrop, withinSeconds: 0.5f);

        Assert.Equal(GunHand.SingleRight, stage.Hero.GetCurrentGunHand);
        // The throw starts from a raised hand, more than 1.6 above the ground.
        Assert.True(Entities.OfPlayer<GrenadeThrowerComponent>().HandPosition.Y > 1.6f);
        stage.Game.Step(seconds: 0.6f);
        Assert.Equal(GunHand.Double, stage.Hero.GetCurrentGunHand);
    }

    [Fact]
    public void A_missing_weapon_is_reported_and_leaves_the_hands_empty()
    {
        using var stage = new HeroOnStage("UZ");
        stage.Game.AllowsErrors = true;

        stage.Hero.CreateWeapon(null, change: true);
        stage.Game.Step(frames: 2);

        Assert.Contains("weaponPreafab == null !! change True ", stage.Game.LogLines);
        // Both hands are searched, as this weapon is a pair and either half could be left over.
        Assert.Empty(stage.Hero.WeaponPosition.Children.Concat(stage.Hero.LeftWeaponPosition.Children));
    }
}
