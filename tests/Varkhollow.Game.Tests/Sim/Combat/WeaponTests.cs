/*
 * Plays weapons, grenades and powers in a game without a screen, frame by frame, and compares what
 * comes out with the authored weapon values: the frame, yaw, speed and power of shots, the damage
 * done, animation layers and HUD text. A test opens a game through HeadlessGame or the helpers
 * InHand and PickedUp, sets up dummies and ammunition, steps the game, and then reads the player's
 * state through Entities and the recorded shots through Carriers. The managers are reached through
 * static instances, so a game must be open before they are read, and it is disposed when its scope
 * ends. Times are reckoned in whole frames, with small tolerances where a clock may run out a
 * frame early or late.
 */
namespace Varkhollow.Game.Tests;

public class WeaponTests
{
    /// <summary>
    /// These are asset names, appended to "Weapons/" when loaded, so their spelling has to match
    /// the assets exactly.
    /// </summary>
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

        // The further zombie stands at 3 for the chainsaw and the mace, because a melee blow only
        // reaches 5, and at 7 for the guns.
        foreach (float distance in (float[])[0.8f, weapon.Authored.gunType is GunType.Chainsaw or GunType.mace ? 3 : 7])
        {
            Entity dummy = game.SpawnDummy(distance);
            // The wait for damage is the check itself. The dummy is killed before the next pass,
            // so that the near one cannot draw the shots meant for the far one.
            game.StepUntil(() => Arena.DamageTo(dummy) > 0, withinSeconds: 3).Kill(dummy);
        }
    }

    [Theory]
    [InlineData("Pistol", 0)]
    [InlineData("Pistol", 1)]
    [InlineData("Ak47", 0)]
    [InlineData("Shotgun", 0)]
    [InlineData("Revolver", 1, true)]
    [InlineData("Shotgun", 2, true)]
    public void A_gun_fires_at_its_rate_until_its_magazine_is_empty_and_then_takes_its_reload_time(
        string name, int rateUpgrades, bool pickedUp = false)
    {
        // A gun to be picked up starts from the pistol, which covers the case where rate upgrades
        // were taken before the gun came into hand and must still count for it.
        using var game = InHand(pickedUp ? "Pistol" : name);
        for (int i = 0; i < rateUpgrades; i++) game.Upgrade(PowerType.ShootSpeed);
        if (pickedUp)
        {
            PlayerManager.instance.PickupWeapon(Assets.Load<Template<WeaponController>>("Weapons/" + name));
            game.StepUntil(() => game.GunInHand == Authored(name).gunType && !Entities.OfPlayer<PlayerComponent>().inChangeWeapon);
        }
        WeaponController gun = Authored(name);
        game.SpawnDummy(distance: 4);
        // Counting starts just after a shot, so the first recorded gap is a full one.
        game.StepUntil(() => Arena.Count<BulletComponents>() > 0, withinSeconds: 2);

        ref GunParameters held = ref Entities.Gun(gun.gunCategory);
        // currentBulletShoot counts the shots already taken from the magazine, so this is what is
        // left after the shot that ended the wait.
        int magazine = held.magazineSize - held.currentBulletShoot;
        // From that shot on, the rest of the magazine takes one interval each, then comes the
        // reload, then two more shots. The 0.2 s on top absorbs the rounding up to whole frames.
        float watch = (magazine + 2) * held.fireRate + gun.ReloadSpeed + 0.2f;
        List<Arena.Carrier> fired = game.Carriers(watch);
        // A shotgun's pellets share a frame, so they are counted as one shot.
        int[] shots = [.. fired.Select(shot => shot.Frame).Distinct()];

        // A shot comes on the first frame that the time between shots has run out, and the reload starts the frame after the
        // last shot of a magazine.
        int between = Frames(gun.FireRate - rateUpgrades * gun.FireRateFactor), reload = Frames(gun.ReloadSpeed);
        // With 11 shots left there are 10 even gaps, then one that holds the reload, its extra
        // starting frame and the time between shots, then one even gap inside the new magazine.
        int[] expected = [.. Enumerable.Repeat(between, magazine - 1), 1 + reload + between, between];
        // Only as many gaps as expected are compared, since the margin in the watch may let a
        // further shot in.
        Assert.Equal(expected, Arena.Gaps(shots).Take(expected.Length));

        // Each shot is heard and flashes at the muzzle.
        AudioManager sounds = AudioManager.Instance;
        Audio sound = gun.gunType switch
        {
            GunType.Pistol => sounds.shootingPistol,
            GunType.Ak47 => sounds.shootingAk47,
            GunType.Revolver => sounds.shootingRevolver,
            _ => sounds.shootingShotGun_A,
        };
        Assert.InRange(sound.Sources.Count, 2, sound.maxSound);
        Assert.NotEmpty(VFXManager.Instance.GunFireParticle.Members);

        // A single bullet flies at 45 for 0.2 s: 9 units.
        if (gun.MumAngleShooting == 1)
            Assert.All(fired, shot =>
                Assert.Equal((45f, true), (shot.Shot.Speed, shot.LifeLeft is > 0.2f - 2 * FrameClock.Step and <= 0.2f)));
    }

    [Fact]
    public void The_shotgun_fans_its_five_pellets_seven_degrees_apart_about_the_zombie_and_each_flies_as_far_as_it_is_fast()
    {
        // The first volley is allowed to appear and die out before recording, so that recording
        // begins between volleys and the first one caught is whole.
        using var game = InHand("Shotgun");
        Entity dummy = game.SpawnDummy(distance: 4, aside: 1);
        game.StepUntil(() => Arena.Count<BulletComponents>() > 0, withinSeconds: 2);
        game.StepUntil(() => Arena.Count<BulletComponents>() == 0, withinSeconds: 2);

        List<Arena.Carrier> volley = game.Carriers(seconds: 1);
        // A second of fire may hold more than one volley; the pellets of the earliest frame are
        // kept.
        volley = [.. volley.Where(pellet => pellet.Frame == volley[0].Frame)];

        // The fan is 7 degrees a pellet wide, from edge to edge, and the shotgun is always true.
        Vector3 toZombie = Entities.PositionOf(dummy) - game.PlayerPosition;
        // Atan2 takes X before Z because a yaw of 0 points along Z and grows toward X: an offset
        // of X 1 and Z 4 gives about 14 degrees.
        float aim = float.RadiansToDegrees(MathF.Atan2(toZombie.X, toZombie.Z));
        // Rounding to quarter degrees removes float noise so that the angles can be compared
        // exactly, and sorting makes the order in which pellets were created irrelevant.
        IEnumerable<float> fan = volley.Select(pellet => MathF.Round(4 * Turn.Between(aim, pellet.Yaw)) / 4).Order();
        // Five pellets at 7 degrees make a fan of 35, which the four gaps between them split into
        // 8.75 each, with the edges 17.5 to either side.
        Assert.Equal([-17.5f, -8.75f, 0, 8.75f, 17.5f], fan);
        Assert.All(volley, pellet =>
        {
            float speed = pellet.Shot.Speed;
            Assert.True(speed == MathF.Round(speed) && speed is >= 25 and <= 54, $"{speed}");
            // Life grows with speed, at speed / 225 seconds, so range grows with its square: a
            // pellet at 25 flies about 2.8 units and one at 54 about 13. The lower bound allows
            // for frames of life already spent when the pellet is recorded.
            Assert.InRange(pellet.LifeLeft, pellet.Shot.Speed / 225 - 2 * FrameClock.Step, pellet.Shot.Speed / 225);
            Assert.Equal((58f, 1), (pellet.Shot.power, pellet.Shot.destoryByCollide));
        });
        // Two pellets may happen to share a speed, so three different speeds among the five are
        // enough.
        Assert.True(volley.DistinctBy(pellet => pellet.Shot.Speed).Count() >= 3, "the pellets fly at one speed");

        // Each shot is followed by a pump of the gun, which is heard.
        Animator hero = PlayerManager.instance.GetPlayerController!.Owner.Get<Animator>();
        game.StepUntil(() => hero.Layers[5].StateName == "Charge", withinSeconds: 1);
        game.StepUntil(() => AudioManager.Instance.shotgunCharge.Sources.Any(source => source.IsPlaying), withinSeconds: 1);
    }

    [Theory]
    [InlineData("Pistol", 4)]
    [InlineData("Chainsaw", 2.5f)]
    public void A_shot_at_a_zombie_that_turns_the_hero_leaves_the_muzzle_where_the_gun_now_points(string weapon, float distance)
    {
        using var game = PickedUp(weapon);
        // The reach is read before HoldFire and put back later, which is what lets the gun fire
        // again at a chosen moment.
        float reach = Entities.OfPlayer<PlayerShootingArea>().AreaTopDown;
        Entity dummy = game.HoldFire().SpawnDummy(distance);
        game.Step(frames: 5);
        // The muzzle's place before the turn is kept only to prove below that the hero did turn;
        // without that, a stale muzzle position would pass unnoticed.
        Vector3 before = Entities.OfPlayer<PlayerShootingComponent>().RightGunBulletSpawnPos;

        // The zombie stands to the hero's left, and the ready gun fires in the very frame that the hero turns to it.
        Entities.OfPlayer<PlayerShootingArea>().AreaTopDown = reach;
        List<Vector3> muzzles = [];
        // Carriers steps the game, and this handler notes the muzzle after each of those steps, so
        // muzzles[0] belongs to the first frame, in which the shot is fired.
        game.Stepped += () => muzzles.Add(Entities.OfPlayer<PlayerWeaponSpawnPosition>().RightSpawnPos!.Position);
        Arena.Carrier shot = game.Carriers(seconds: 0.2f)[0];

        // A shot is first seen one frame into its flight, the frame after it is fired; a blow stands where it was struck.
        Vector3 start = shot.Place - Turn.Yaw(shot.Yaw).Forward() * shot.Shot.Speed * FrameClock.Step;
        Vector3 muzzle = muzzles[0];
        Assert.Equal(2, shot.Frame);
        Assert.True(Vector3.Distance(start, muzzle) < 0.05f, $"the shot left {start}, the muzzle is at {muzzle}");
        Assert.True(Vector3.Distance(before, muzzle) > 1, $"the hero did not turn: {before} {muzzle}");

        // So it flies through the zombie, and not past it.
        Vector3 toZombie = Vector3.Normalize((Entities.PositionOf(dummy) - game.PlayerPosition).AtHeight(0));
        Vector3 offLine = (start - game.PlayerPosition).AtHeight(0);
        // With toZombie of length 1 and both vectors flat, the length of the cross product is the
        // distance of the muzzle from the line between hero and zombie.
        Assert.InRange(Vector3.Cross(toZombie, offLine).Length(), 0, 0.4f);
    }

    [Fact]
    public void With_one_zombie_about_both_guns_of_a_pair_fire_at_it()
    {
        using var game = PickedUp("UZ");
        // With Accuracy at 0 the shots fly true and their yaw can be held against the zombie's
        // bearing; at 1 they may stray by up to 14 degrees.
        Entities.Gun(GunCategory.HandGun).Accuracy = 0;
        Entity zombie = game.SpawnDummy(distance: 5, aside: 2);

        List<Arena.Carrier> shots = game.Carriers(seconds: 1);

        // Assert.All passes on an empty list, so the number of shots is checked first.
        Assert.True(shots.Count >= 4, $"{shots.Count} shots");
        Assert.All(shots, shot => Assert.Equal(Bearing(game, Entities.PositionOf(zombie)), MathF.Round(shot.Yaw)));
    }

    [Fact]
    public void Each_gun_of_a_pair_fires_at_a_zombie_of_its_own()
    {
        using var game = PickedUp("UZ");
        Entities.Gun(GunCategory.HandGun).Accuracy = 0;
        Entity near = game.SpawnDummy(distance: 4), far = game.SpawnDummy(distance: 6, aside: 5);

        List<Arena.Carrier> shots = game.Carriers(seconds: 1);

        // Both sides are sorted because it does not matter which gun takes which zombie, only that
        // each volley covers both.
        IEnumerable<float> bearings = new[] { near, far }.Select(zombie => Bearing(game, Entities.PositionOf(zombie))).Order();
        IGrouping<int, Arena.Carrier>[] volleys = [.. shots.GroupBy(shot => shot.Frame)];
        Assert.InRange(volleys.Length, 2, 5);
        // Comparing whole sequences also demands exactly two shots in each volley, so a gun that
        // stays silent or doubles up on one zombie fails.
        Assert.All(volleys, volley => Assert.Equal(bearings, volley.Select(shot => MathF.Round(shot.Yaw)).Order()));
    }

    [Fact]
    public void Nothing_is_fired_while_the_guns_are_swapped()
    {
        using var game = HeadlessGame.InLevel(1);
        game.SpawnDummy(distance: 4);
        game.StepUntil(() => game.ShotsFired > 1, withinSeconds: 2).Use(HUDInputType.ChangeGun);

        // Shots are summed over both guns, since the gun in hand changes during the swap and a
        // count of that one alone would jump without a shot.
        int fired = ShotsOfBoth(), frames = 0;
        for (; Entities.OfPlayer<PlayerComponent>().inChangeWeapon; frames++) game.Step();

        // This guards the next check: had the swap never begun, the loop would run no frames and
        // the two counts would be equal for nothing.
        Assert.True(frames > 20, $"the swap took {frames} frames");
        Assert.Equal(fired, ShotsOfBoth());
        game.StepUntil(() => game.ShotsFired > 0, withinSeconds: 0.5f);
        Assert.Equal(GunType.Ak47, game.GunInHand);

        static int ShotsOfBoth() =>
            Entities.Gun(GunCategory.HandGun).currentBulletShoot + Entities.Gun(GunCategory.BigGun).currentBulletShoot;
    }

    [Fact]
    public void A_shot_that_does_not_fly_true_strays_by_up_to_14_degrees_to_either_side()
    {
        using var game = HeadlessGame.InLevel(1);
        // The reference writes straight into the live gun. A magazine of 1000 keeps a reload from
        // cutting into the six seconds of fire.
        ref GunParameters pistol = ref Entities.Gun(GunCategory.HandGun);
        (pistol.Accuracy, pistol.magazineSize) = (1, 1000);
        Entity dummy = game.SpawnDummy(distance: 4);

        List<Arena.Carrier> shots = game.Carriers(seconds: 6);

        Vector3 toZombie = Entities.PositionOf(dummy) - game.PlayerPosition;
        float aim = float.RadiansToDegrees(MathF.Atan2(toZombie.X, toZombie.Z));
        float[] strays = [.. shots.Select(shot => Turn.Between(aim, shot.Yaw))];
        Assert.InRange(strays.Length, 10, 20);
        // The hundredth of a degree on top of 14 is slack for float rounding. The two checks after
        // it rule out strays that only go to one side.
        Assert.All(strays, stray => Assert.InRange(stray, -14.01f, 14.01f));
        Assert.Contains(strays, stray => stray < -1);
        Assert.Contains(strays, stray => stray > 1);
    }

    [Fact]
    public void The_ring_sends_its_bullets_all_round_at_its_own_beat_and_freezes_nothing()
    {
        // The freezing upgrade is taken so that a freeze time of 0 on the ring's bullets means
        // something, and the player's own fire is held so that only the ring is recorded.
        using var game = HeadlessGame.InLevel(1).HoldFire().Upgrade(PowerType.FreezShooting).Upgrade(PowerType.Shooting360);

        List<Arena.Carrier> shots = game.Carriers(seconds: 4);

        // Level 1: 6 + 3 bullets every 3.2 - 0.6 s (the frame times add up to a hair short of it in 156 frames), from
        // straight back round to straight back, 45 degrees apart.
        Assert.Equal([0, 0, 0, 0, 0, 0, 0, 0, 157, 0, 0, 0, 0, 0, 0, 0, 0], Arena.Gaps(shots));
        // Angles are taken from the first bullet, and 360 is added before the remainder so that a
        // negative difference comes out positive. Nine bullets at 45 degrees make eight steps, so
        // the ninth lies on the first one's bearing again.
        Assert.Equal([0, 45, 90, 135, 180, 225, 270, 315, 0],
            shots.Take(9).Select(shot => MathF.Round(shot.Yaw - shots[0].Yaw + 360, 1) % 360));
        Assert.All(shots, shot => Assert.Equal((45f, 0f, 55f), (shot.Shot.Speed, shot.Shot.freezForTime, shot.Shot.power)));
    }

    [Fact]
    public void The_big_gun_reloads_until_its_last_magazine_and_then_gives_way_to_the_hand_gun()
    {
        using var game = HeadlessGame.InLevel(1).Use(HUDInputType.ChangeGun);
        game.StepUntil(() => game.GunInHand == GunType.Ak47, withinSeconds: 2);
        // One magazine in reserve lets the gun reload once more and leaves nothing for the reload
        // after that.
        Entities.Gun(GunCategory.BigGun).MaxMagazineCount = 1;
        game.SpawnDummy(distance: 6);

        game.StepUntil(() => Entities.Gun(GunCategory.BigGun).MaxMagazineCount == 0);
        // In the frame that the last magazine is loaded the big gun must still be in hand with
        // nothing fired from it, so the change comes only after that magazine is spent.
        Assert.Equal((GunType.Ak47, 0), (game.GunInHand, game.ShotsFired));

        // The reload that the spent gun began waits until the hand gun is in hand, and then fills it with one of its
        // magazines: the first shot comes the big gun's reload time and the hand gun's time between shots later.
        game.StepUntil(() => game.GunInHand == GunType.Pistol);
        ref GunParameters pistol = ref Entities.Gun(GunCategory.HandGun);
        int frames = 0;
        // The cap of 300 frames ends the loop if the hand gun never fires, and the range check
        // below then fails.
        for (; game.ShotsFired == 0 && frames < 300; frames++) game.Step();
        // The AK-47's reload of 1.7 s alone is 102 frames. Frames takes off a thousandth before
        // rounding up, so that a quotient a hair over 102 does not become 103.
        int expected = Frames(Authored("Ak47").ReloadSpeed) + Frames(Authored("Pistol").FireRate);
        Assert.InRange(frames, expected - 1, expected + 1);
        Assert.Equal(pistol.BaseMaxMagazineCount - 1, pistol.MaxMagazineCount);
        Assert.Equal((0, 0), (Entities.Gun(GunCategory.BigGun).BulletsLeft, Entities.Gun(GunCategory.BigGun).MaxMagazineCount));
    }

    [Fact]
    public void The_label_over_the_player_counts_what_is_left_and_fills_its_bar_as_the_reload_goes()
    {
        using var game = HeadlessGame.InLevel(1);
        UIBulletInfo label = HUD_Manager.instance.uIBulletInfo;
        Label carried = HUD_Manager.instance.changeGunButtom.hudButton.txtValue;

        // The pistol never runs out of magazines, and the button shows what the carried AK-47 has.
        Assert.Equal(("12", "X∞", "30 / 5"), (label.txtBullets.Text, label.txtMagazine.Text, carried.Text));
        game.Use(HUDInputType.ChangeGun).StepUntil(() => game.GunInHand == GunType.Ak47, withinSeconds: 2);
        game.SpawnDummy(distance: 5);
        // The step after the third shot gives the labels a frame to take up the new count, 30 - 3
        // = 27.
        game.StepUntil(() => game.ShotsFired == 3, withinSeconds: 3).Step();
        Assert.Equal(("27", "X5", ""), (label.txtBullets.Text, label.txtMagazine.Text, carried.Text));

        // The AK-47 takes 1.7 s to reload, to the sound and the sight of it, and the word for it shows all the while.
        SceneObject word = HUD_Manager.instance.reloading.txtReloading.Owner;
        Assert.False(word.Active);
        ref GunParameters gun = ref Entities.Gun(GunCategory.BigGun);
        // Marking the whole magazine as fired starts a reload without waiting for 27 more shots.
        gun.currentBulletShoot = gun.magazineSize;
        game.Step(frames: 2);
        Assert.Equal("Reload", PlayerManager.instance.GetPlayerController!.Owner.Get<Animator>().Layers[10].StateName);
        game.Step(seconds: 0.85f);
        // 0.85 s is half of 1.7 s. The tolerance of two frames, about 0.02 of the bar, covers the
        // two frames stepped before it.
        Assert.Equal(0.5f, label.sliderFill.Fill, 2 * FrameClock.Step / 1.7f);
        Assert.Contains(AudioManager.Instance.reloadingAk47.Sources, source => source.IsPlaying);
        Assert.True(word.Active);

        game.StepUntil(() => Entities.Gun(GunCategory.BigGun).currentBulletShoot == 0, withinSeconds: 1);
        Assert.Equal(("X4", 0f), (label.txtMagazine.Text, label.sliderFill.Fill));
        // The magazine count and the bar are checked in the frame that the reload ends, the bullet
        // count and the word one frame later.
        game.Step();
        Assert.Equal(("30", false), (label.txtBullets.Text, word.Active));
    }

    [Theory]
    [InlineData("M16")]
    [InlineData("MG")]
    [InlineData("RocketLuncher")]
    public void A_big_gun_pierces_and_reloads_as_sold_with_the_level_upgrades_on_top_of_either_gun(string bigGun)
    {
        using var game = HeadlessGame.InMenu();
        DatabaseManager.Weapon shop = DatabaseManager.Instance.weapon;
        // The gun has to be chosen in the shop before StartLevel, as the level begins with what
        // was selected there.
        shop.SelectWeapon(shop.weapons.FindIndex(weapon => weapon.ResourcesName == bigGun));
        game.StartLevel(1).SkipRun().Upgrade(PowerType.ShootingCollision);
        WeaponController pistol = Authored("Pistol"), big = Authored(bigGun);

        // The reload upgrade is taken with the big gun in hand and then looked for on both guns,
        // so a swap must neither lose it nor apply it twice.
        Assert.Equal(AsSold(pistol, reloadUpgrades: 0), InHand());
        SwapGuns(game);
        Assert.Equal(AsSold(big, reloadUpgrades: 0), InHand());
        game.Upgrade(PowerType.reloadingTime);
        SwapGuns(game);
        Assert.Equal(AsSold(pistol, reloadUpgrades: 1), InHand());
        SwapGuns(game);
        Assert.Equal(AsSold(big, reloadUpgrades: 1), InHand());

        // Inside this test the local InHand hides the class's helper of the same name. It reads
        // what the player shoots with now: gun type, pierce count and reload time.
        static (GunType, int, float) InHand() => (Entities.OfPlayer<PlayerShootingComponent>().GunType,
            Entities.OfPlayer<PlayerShootingCollision>().destroyByCollide, Entities.OfPlayer<PlayerShootingReloading>().reloadSpeed);

        // The pierce upgrade was taken once, so its step is added once; a reload upgrade shortens
        // the time, so its step is subtracted.
        static (GunType, int, float) AsSold(WeaponController gun, int reloadUpgrades) => (gun.gunType,
            gun.DestroyByCollide + Entities.OfPlayer<PlayerShootingCollision>().multiplay,
            gun.ReloadSpeed - reloadUpgrades * Entities.OfPlayer<PlayerShootingReloading>().multiplay);
    }

    [Fact]
    public void One_shot_of_the_M16_hurts_both_of_two_zombies_in_a_line()
    {
        using var game = PickedUp("M16");
        Entity near = game.SpawnDummy(distance: 3), far = game.SpawnDummy(distance: 5.5f);

        // The far zombie stands 2.5 behind the near one, and the extra 0.3 s gives the shot time
        // to get there.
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
        // The pickup comes 0, 4, 8 and so on up to 48 frames after the press, each time in a fresh
        // game, so that it meets different stages of the swap.
        for (int delay = 0; delay < 50; delay += 4)
        {
            using var game = HeadlessGame.InLevel(1);
            PlayerController hero = PlayerManager.instance.GetPlayerController!;
            // The level begins with the pistol in hand, so only the AK-47 cases need a swap first.
            if (held != game.GunInHand.ToString()) SwapGuns(game);

            game.Use(HUDInputType.ChangeGun).Step(delay);
            PlayerManager.instance.PickupWeapon(Assets.Load<Template<WeaponController>>("Weapons/" + pickup));
            game.StepUntil(() => !Entities.OfPlayer<PlayerComponent>().inChangeWeapon, withinSeconds: 2).Step();

            // The big gun is always to be seen, and the hand gun is to be seen when it is held.
            (string? inHand, string? onBack) = (hero.MainWeapon?.Owner.Name, hero.Unuseweapon?.Name);
            Assert.True(inHand == pickup || onBack == pickup, $"{pickup} {delay} frames into the swap: {inHand} and {onBack}");
            Assert.Contains("Ak47", (string?[])[inHand, onBack]);
            // A further swap must still work after the pickup. From the AK-47 it leads to the
            // pistol with the AK-47 on the back, and from a hand gun to the AK-47 with nothing on
            // the back.
            SwapGuns(game);
            Assert.Equal(inHand == "Ak47" ? (GunType.Pistol, "Ak47") : (GunType.Ak47, null), (game.GunInHand, hero.Unuseweapon?.Name));
        }
    }

    [Fact]
    public void A_grenade_lands_as_its_fuse_ends_and_hurts_what_it_was_thrown_at()
    {
        using var game = HeadlessGame.InLevel(1);
        // Without the player's power bonus the damage is the grenade's own, which makes an exact
        // 100 possible below.
        Entities.OfPlayer<PlayerShootingPowerComponent>().powerMultiplay = 0;
        Entity dummy = game.SpawnDummy(distance: 7);

        game.Step(frames: 5).Use(HUDInputType.Grenade);
        // An entity with both components is a grenade that has gone off, so its height is read at
        // the moment of the blast.
        game.StepUntil(() => Entities.Query<GrenadeComponent, BulletComponents>().Count > 0, withinSeconds: 3);

        Assert.InRange(Entities.PositionOf(Entities.Single<GrenadeComponent>()).Y, -0.4f, 1);
        Assert.Equal(100, Arena.DamageTo(dummy));
    }

    [Fact]
    public void A_throw_that_finds_no_grenade_left_waits_for_the_next_one()
    {
        using var game = HeadlessGame.InLevel(1);
        ref GrenadeThrowerComponent thrower = ref Entities.OfPlayer<GrenadeThrowerComponent>();
        (thrower.MaxGrenade, thrower.isDrop) = (0, true);
        game.Step(frames: 3);
        // The pending throw must neither create a grenade nor take the count below 0.
        Assert.Equal((0, 0, "X0"), (Arena.Count<GrenadeComponent>(), Entities.OfPlayer<GrenadeThrowerComponent>().MaxGrenade,
            HUD_Manager.instance.grenadeButton.counter.Text));

        // isDrop is not set again here: the throw asked for earlier has to be still waiting, and
        // it takes one of the two new grenades.
        Entities.OfPlayer<GrenadeThrowerComponent>().MaxGrenade = 2;
        game.Step(frames: 2);
        Assert.Equal((1, 1, "X1"), (Arena.Count<GrenadeComponent>(), Entities.OfPlayer<GrenadeThrowerComponent>().MaxGrenade,
            HUD_Manager.instance.grenadeButton.counter.Text));
    }

    // A melee weapon strikes only a zombie within 5, although its target may be further off.
    [Theory]
    [InlineData("Chainsaw", 2.5f, true)]
    [InlineData("Chainsaw", 7, false)]
    [InlineData("Mace", 2.5f, true)]
    [InlineData("Mace", 7, false)]
    public void A_melee_weapon_strikes_only_within_its_reach(string weapon, float distance, bool strikes)
    {
        using var game = PickedUp(weapon);
        Entity dummy = game.SpawnDummy(distance);

        List<Arena.Carrier> blows = game.Carriers(seconds: 2);

        Assert.Equal(strikes, blows.Count > 0);
        Assert.Equal(strikes, Arena.DamageTo(dummy) > 0);
        // Blow, damage and marker must agree: a zombie out of reach is not marked as a target
        // either.
        Assert.Equal(strikes, Marked().Any());
    }

    [Fact]
    public void The_mace_swings_only_while_a_zombie_is_within_its_reach()
    {
        using var game = PickedUp("Mace");
        // The weight of this layer tells whether the swing is showing: 0 is still, anything above
        // is a swing.
        LayerPlayer swing = PlayerManager.instance.GetPlayerController!.Owner.Get<Animator>().Layers[9];
        game.Step(frames: 2);
        Assert.Equal(0, swing.Weight);

        Entity dummy = game.SpawnDummy(distance: 2.5f);
        game.StepUntil(() => swing.Weight > 0, withinSeconds: 1);

        game.Kill(dummy);
        Assert.Equal(0, swing.Weight);
    }

    // The zombie that a gun is aimed at is marked at its feet, one for each gun of a pair, and none is while it reloads.
    [Theory]
    [InlineData("Pistol", 1)]
    [InlineData("UZ", 2)]
    public void The_zombies_aimed_at_are_marked_until_the_gun_reloads(string weapon, int marked)
    {
        using var game = PickedUp(weapon);
        Entity[] zombies = [game.SpawnDummy(distance: 3), game.SpawnDummy(distance: 4.5f, aside: 2)];
        game.Step(frames: 10);
        // The markers are compared in order, nearest zombie first, so the pistol's one marker must
        // stand at the zombie 3 away.
        Assert.Equal(zombies.Take(marked).Select(zombie => Entities.PositionOf(zombie).AtHeight(0.4f)), Marked());

        ref GunParameters held = ref Entities.Gun(GunCategory.HandGun);
        held.currentBulletShoot = held.magazineSize;
        game.Step(frames: 2);

        Assert.Empty(Marked());
    }

    /// <summary>Where the markers of the zombies aimed at stand; the spare ones are parked deep below the street.</summary>
    static IEnumerable<Vector3> Marked() =>
        VFXManager.Instance.enemySelectedItem.Members.Select(marker => marker.Position).Where(place => place.Y > -50);

    [Theory]
    [InlineData(3, 2)]
    [InlineData(1, 1)]
    public void Quick_grenade_presses_throw_what_is_left_and_the_button_is_dark_while_a_press_would_throw_nothing(
        int grenades, int thrown)
    {
        using var game = HeadlessGame.InLevel(1);
        Entities.OfPlayer<GrenadeThrowerComponent>().MaxGrenade = grenades;
        HUD_Manager.GrenadeButton button = HUD_Manager.instance.grenadeButton;

        // Three presses come in quick succession. With 3 grenades two are thrown and 1 stays, the
        // third press being lost although a grenade is left; with 1 grenade only the first press
        // counts.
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
            // Clearing ends the cooldown, and the step after it lets the button be set anew, so
            // each look at it costs one frame.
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
        // The dummies stand ahead, to both sides and, at -7, behind the player, because the powers
        // strike in different places; one of them being hurt is enough.
        Entity[] dummies = [game.SpawnDummy(3), game.SpawnDummy(7, aside: 2), game.SpawnDummy(8, aside: -3), game.SpawnDummy(-7)];
        // This is far above the drone's charge time of 14 s, so the drone is ready at the press.
        Entities.OfPlayer<DeronePowerUp>().TimerStart = 1000;

        // The player's own gun is kept busy reloading, which is also what the damage wave waits for.
        Entities.Gun(GunCategory.HandGun).currentBulletShoot = int.MaxValue;
        // A reload of 100 s outlasts the 9.1 s played here, so the hand gun cannot cause the
        // damage that is looked for.
        PlayerManager.instance.GetPlayerController!.MainWeapon!.ReloadSpeed = 100;
        game.Step(seconds: 0.1f).Use(power).Step(seconds: 9);

        Assert.Contains(dummies, dummy => Arena.DamageTo(dummy) > 0);
    }

    /// <summary>The frames that a clock of so many seconds takes to run out.</summary>
    static int Frames(float seconds) => (int)MathF.Ceiling(seconds / FrameClock.Step - 1e-3f);

    /// <summary>The way from the player to a place, in whole degrees as a shot's yaw reads.</summary>
    static float Bearing(HeadlessGame game, Vector3 place)
    {
        Vector3 toward = place - game.PlayerPosition;
        // The result runs from -180 to 180, with 0 along Z: an offset of X 2 and Z 5 gives 21.8,
        // rounded to 22.
        return MathF.Round(float.RadiansToDegrees(MathF.Atan2(toward.X, toward.Z)));
    }

    /// <summary>A level begun with a gun bought in the shop, and that gun in hand.</summary>
    static HeadlessGame InHand(string name)
    {
        // Only a big gun is selected in the shop and swapped to. For a hand gun the level simply
        // starts with the one it has, so a hand gun other than that one has to come through
        // PickedUp. The caller disposes the game.
        var game = HeadlessGame.InMenu();
        DatabaseManager.Weapon shop = DatabaseManager.Instance.weapon;
        if (Authored(name).gunCategory == GunCategory.BigGun)
            shop.SelectWeapon(shop.weapons.FindIndex(weapon => weapon.ResourcesName == name));
        game.StartLevel(1).SkipRun();
        if (Authored(name).gunCategory == GunCategory.BigGun) SwapGuns(game);
        return game;
    }

    /// <summary>A level begun with the pistol, and a weapon picked up there.</summary>
    static HeadlessGame PickedUp(string weapon)
    {
        var game = HeadlessGame.InLevel(1);
        PlayerManager.instance.PickupWeapon(Assets.Load<Template<WeaponController>>("Weapons/" + weapon));
        // The game is handed back without a step, so a caller that needs the weapon ready must
        // wait for it.
        return game;
    }

    /// <summary>
    /// These are the values before any upgrade taken in a level, from which the tests work out what
    /// they expect.
    /// </summary>
    static WeaponController Authored(string name) => Assets.Load<Template<WeaponController>>("Weapons/" + name).Authored;

    /// <summary>
    /// It returns once the swap is over, so callers can check the gun in hand at once.
    /// </summary>
    static void SwapGuns(HeadlessGame game) =>
        game.Use(HUDInputType.ChangeGun).StepUntil(() => !Entities.OfPlayer<PlayerComponent>().inChangeWeapon, withinSeconds: 2);
}
