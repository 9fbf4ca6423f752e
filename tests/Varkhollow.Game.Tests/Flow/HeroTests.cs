namespace Varkhollow.Game.Tests;

/// <summary>The hero himself: his health, his model and the power buttons that upgrades give him.</summary>
public sealed class HeroTests
{
    static PlayerManager.Health Health => PlayerManager.instance.health;

    [Fact]
    public void A_supply_of_ammunition_heals_by_a_hundred_up_to_his_most_health()
    {
        using var game = HeadlessGame.InLevel(1);
        (float, float) Now() => (Health.health, Health.MaxHealth);

        PlayerManager.instance.GetHitByEntiy(HitType.collision, Vector3.Zero, 60);
        PlayerManager.instance.PickupAmmou();
        Assert.Equal((100f, 100f), Now());

        game.Upgrade(PowerType.addHealth);
        Assert.Equal((120f, 120f), Now());
        PlayerManager.instance.GetHitByEntiy(HitType.collision, Vector3.Zero, 110);
        Assert.Equal((10f, 120f), Now());
        PlayerManager.instance.PickupAmmou();
        Assert.Equal((110f, 120f), Now());

        // The bar follows both the healing and a raise of his most health.
        Label percent = HUD_Manager.instance.health.txtHealthPercent;
        Assert.Equal("91.7%", percent.Text);
        game.Upgrade(PowerType.addHealth);
        Assert.Equal(((130f, 140f), "92.9%"), (Now(), percent.Text));
    }

    [Fact]
    public void A_supply_of_ammunition_gives_the_big_gun_all_its_magazines_and_him_all_his_grenades()
    {
        using var game = HeadlessGame.InLevel(1);
        ref GunParameters bigGun = ref Entities.Gun(GunCategory.BigGun);
        (bigGun.MaxMagazineCount, bigGun.currentBulletShoot) = (1, 10);
        Entities.OfPlayer<GrenadeThrowerComponent>().MaxGrenade = 0;

        PlayerManager.instance.PickupAmmou();
        game.Step();

        // The magazine in the gun stays as it was.
        Assert.Equal(("20 / 5", "X3"), (HUD_Manager.instance.changeGunButtom.hudButton.txtValue.Text,
            HUD_Manager.instance.grenadeButton.counter.Text));
    }

    // Only the damage upgrade outlasts a level (see the upgrade tests); the guns, the grenades and the powers' charge start
    // again from the beginning.
    [Fact]
    public void The_next_level_starts_with_full_guns_all_his_grenades_and_every_power_uncharged()
    {
        using var game = HeadlessGame.InLevel(1).Upgrade(PowerType.AirForce).Upgrade(PowerType.Artillery);
        foreach (GunCategory category in Enum.GetValues<GunCategory>())
        {
            ref GunParameters gun = ref Entities.Gun(category);
            (gun.MaxMagazineCount, gun.currentBulletShoot) = (1, 7);
        }
        ref GrenadeThrowerComponent grenades = ref Entities.OfPlayer<GrenadeThrowerComponent>();
        (grenades.MaxGrenade, grenades.isDrop) = (1, true);
        game.Use(PowerType.AirForce).Use(PowerType.Artillery).Step(seconds: 0.5f);

        game.QuitToMenu().StartLevel(1);

        Assert.Equal((0, 5, 0, 100_000), (Entities.Gun(GunCategory.BigGun).currentBulletShoot,
            Entities.Gun(GunCategory.BigGun).MaxMagazineCount, Entities.Gun(GunCategory.HandGun).currentBulletShoot,
            Entities.Gun(GunCategory.HandGun).MaxMagazineCount));
        Assert.Equal((3, false), (Entities.OfPlayer<GrenadeThrowerComponent>().MaxGrenade,
            Entities.OfPlayer<GrenadeThrowerComponent>().isDrop));
        AirForcePowerUp strike = Entities.OfPlayer<AirForcePowerUp>();
        ArtilleryPowerUp guns = Entities.OfPlayer<ArtilleryPowerUp>();
        Assert.Equal((0f, 0f, false), (strike.TimerStart, strike.TimerWaitEndRadioCall, strike.processActive));
        Assert.Equal((0f, 0f, 0f, false),
            (guns.TimerStart, guns.TimerWaitForNextShoot, guns.TimerWaitForEndRadioCall, guns.ActiveProcess));
        Assert.Equal(0, Entities.OfPlayer<DeronePowerUp>().TimerStart, 1e-4f);
    }

    [Fact]
    public void His_bar_reads_what_a_hit_leaves_and_the_hit_that_takes_the_last_of_it_loses_until_he_plays_on()
    {
        using var game = HeadlessGame.InLevel(1);
        HUD_Manager.Healths bar = HUD_Manager.instance.health;

        Assert.False(Preferences.HasKey(PupUpTutorialEvent.healthbarTutorialKey));
        PlayerManager.instance.GetHitByEntiy(HitType.collision, game.PlayerPosition, 30);
        Assert.Equal((70f, "70%", GameState.InGame), (Health.health, bar.txtHealthPercent.Text, game.Step().State));
        // The first hit explains his bar, and only an electric hit sparks on him.
        Assert.True(Preferences.HasKey(PupUpTutorialEvent.healthbarTutorialKey));
        Assert.Empty(Arena.Playing("ElectronicHitParticle"));

        // A hit that he lives through makes him flash.
        Dictionary<string, float> look = PlayerManager.instance.GetPlayerController!.Owner.Get<ModelRenderer>().Material!.Numbers;
        game.StepUntil(() => look["_Alpha"] < 0.1f, withinSeconds: 0.5f);

        PlayerManager.instance.GetHitByEntiy(HitType.electronic, game.PlayerPosition, 70);
        Assert.Equal((0f, true, "0%"), (Health.health, Health.die, bar.txtHealthPercent.Text));
        Assert.Single(Arena.Playing("ElectronicHitParticle"));
        Assert.Equal(GameState.Lose, game.Step().State);

        // Playing on gives him his health back, and the bar shows it.
        game.Continue();
        Assert.Equal((100f, false, "100%"), (Health.health, Health.die, bar.txtHealthPercent.Text));
    }

    [Fact]
    public void When_the_level_ends_his_legs_come_to_rest_though_the_stick_is_still_held()
    {
        using var game = HeadlessGame.InLevel(1).HoldFire();
        Animator legs = PlayerManager.instance.GetPlayerController!.Owner.Get<Animator>();
        game.Hold(Key.W).Step(seconds: 0.5f);
        Assert.Equal(1, legs.GetFloat("Movment"));

        game.RunOutOfTime().Step(seconds: 0.5f);

        Assert.Equal((GameState.Win, 0f), (game.State, legs.GetFloat("Movment")));
    }

    [Fact]
    public void His_bar_grows_with_each_health_upgrade_and_playing_on_after_a_defeat_takes_them_back()
    {
        using var game = HeadlessGame.InLevel(1);
        Widget bar = HUD_Manager.instance.health.healthbar.rectTransform;
        float width = bar.Size.X;

        game.Upgrade(PowerType.addHealth).Upgrade(PowerType.addHealth);
        Assert.Equal((140f, 140f, width + 100), (Health.health, Health.MaxHealth, bar.Size.X));

        PlayerManager.instance.GetHitByEntiy(HitType.collision, Vector3.Zero, 140);
        game.Step().Continue();
        Assert.Equal((100f, 100f, width), (Health.health, Health.MaxHealth, bar.Size.X));
    }

    [Fact]
    public void Once_the_level_is_won_no_hit_takes_his_health_and_none_makes_him_lose()
    {
        using var game = HeadlessGame.InLevel(1);
        GameManager.Instance.SetGameState(GameState.Win);

        PlayerManager.instance.GetHitByEntiy(HitType.collision, Vector3.Zero, 500);

        Assert.Equal((100f, false, GameState.Win), (Health.health, Health.die, game.Step().State));
    }

    [Fact]
    public void Each_level_opens_with_the_hero_and_the_camera_at_its_start()
    {
        using var game = HeadlessGame.InLevel(1);
        game.QuitToMenu().StartLevel(3);

        Assert.Equal(game.Level.PlayerStartPosition, PlayerManager.instance.Owner.Position);
        // His feet are on the street.
        Assert.Equal(0, PlayerManager.instance.GetPlayerControllerPosition.Y, 1e-3f);
        Assert.InRange(Vector3.Distance(game.Level.CameraStartPosition, CameraController.instance.Owner.Position), 0, 1);
    }

    [Fact]
    public void Each_level_has_one_hero_however_the_last_one_ended()
    {
        using var game = HeadlessGame.InLevel(1);
        game.QuitToMenu().StartLevel(2).SkipRun();
        GameManager.Instance.SetGameState(GameState.Lose);
        game.Step(seconds: 1).QuitToMenu().StartLevel(1).SkipRun();

        Assert.Single(game.Engine.Scene.All<PlayerController>(), hero => hero.Exists());
    }

    [Fact]
    public void He_turns_to_face_the_zombie_that_he_aims_at()
    {
        using var game = HeadlessGame.InLevel(1);
        foreach (Vector3 side in new[] { Vector3.UnitZ, -Vector3.UnitZ, Vector3.UnitX })
        {
            Entity zombie = game.SpawnZombie(game.PlayerPosition.AtHeight(0) + side * 5);
            game.StepUntil(() => PlayerManager.instance.GetPlayerController!.Owner.Rotation.Forward().AtHeight(0) is var ahead &&
                Vector3.Dot(Vector3.Normalize(ahead), Vector3.Normalize((Entities.PositionOf(zombie) - game.PlayerPosition).AtHeight(0))) > 0.98f,
                withinSeconds: 2);
            game.Kill(zombie);
        }

        // With nothing to aim at he faces the way that he goes.
        Assert.Equal(Quaternion.Identity, PlayerManager.instance.GetPlayerController!.Owner.LocalRotation);
    }

    // A gun held in one hand is pointed by that hand at the zombie nearest to it, a marker a unit above its feet; a pair
    // points each hand at a zombie of its own, and a gun held in both hands is pointed by the body instead.
    [Theory]
    [InlineData("UZ", true, true)]
    [InlineData("Revolver", true, false)]
    [InlineData("Pistol", false, false)]
    [InlineData("Ak47", false, false)]
    public void A_hand_that_holds_a_gun_alone_points_it_at_its_own_zombie(string weapon, bool right, bool left)
    {
        // A pair is held first, so that both hands have aimed.
        using var game = HeadlessGame.InLevel(1).HoldFire();
        PlayerManager hero = PlayerManager.instance;
        hero.PickupWeapon(Assets.Load<Template<WeaponController>>("Weapons/UZ"));
        AnimatorIK hands = hero.GetPlayerController!.Owner.Get<AnimatorIK>();
        Entity near = game.SpawnDummy(distance: 4), far = game.SpawnDummy(distance: 6, aside: 5);
        Entities.OfPlayer<PlayerShootingArea>().AreaTopDown = 9;
        game.Step(frames: 3);
        hero.PickupWeapon(Assets.Load<Template<WeaponController>>("Weapons/" + weapon));
        game.Step(frames: 3);

        Assert.Equal(right ? Entities.PositionOf(near) + Vector3.UnitY : null, Aim(hands.rightHandPosition, "RightLookTransform"));
        if (left) Assert.Equal(Entities.PositionOf(far) + Vector3.UnitY, Aim(hands.leftHandPosition, "LeftLookTransform"));
        else Assert.NotEqual("LeftLookTransform", hands.leftHandPosition?.Name);

        // The body's aim follows a point over the zombie, whichever hand has the gun.
        Assert.Same(hero.LookTransform, hero.GetPlayerController!.Owner.Get<AimSolver>().Target);
        Assert.Equal(Entities.PositionOf(near).AtHeight(1.4f), hero.LookTransform.Position);

        // With nothing left to aim at, the hand lets go.
        game.Kill(near).Kill(far);
        Assert.Null(hands.rightHandPosition);

        static Vector3? Aim(SceneObject? marker, string name) => marker is null ? null
            : marker.Name == name ? marker.Position : throw new InvalidOperationException($"the hand aims at {marker.Name}");
    }

    // In the opening run the hero runs down the street at 5 a second, and a steering key takes him across it at the same
    // pace, 4 at most from his line; his legs lean the way that he steers. The rings at his feet only show from above.
    [Theory]
    [InlineData("D", -1)]
    [InlineData("A", 1)]
    [InlineData("a drag to the left", 1)]
    public void In_the_opening_run_a_swipe_steers_him_across_the_street_as_far_as_its_edge(string steering, int side)
    {
        using var game = HeadlessGame.InMenu().StartLevel(1);
        game.Level.MaxEnemies = 0;
        PlayerManager hero = PlayerManager.instance;
        Animator legs = hero.GetPlayerController!.Owner.Get<Animator>();
        Vector3 lane = game.Step(frames: 2).PlayerPosition;

        Steer(down: true).Step(seconds: 0.5f);
        Assert.InRange(Vector3.Distance(lane + new Vector3(2.5f, 0, side * 2.5f), game.PlayerPosition), 0, 0.1f);
        Assert.Equal((MoveType.ThirdPerson, -side, (false, false)), (hero.moveType, legs.GetFloat("LeftRight"), Rings()));

        game.Step(seconds: 0.5f);
        Assert.Equal(lane.Z + side * 4, game.PlayerPosition.Z);
        Assert.Equal(lane.X + 5, game.PlayerPosition.X, 0.1f);

        // The camera turns at 40 degrees a second to look down the street with him, and back once the run is over.
        Assert.InRange(CameraController.instance.Owner.Rotation.YawAngle(), 35, 90);
        Steer(down: false).Step(seconds: 0.5f);
        Assert.Equal(lane.Z + side * 4, game.PlayerPosition.Z);

        game.StepUntil(() => hero.moveType == MoveType.TopDown, withinSeconds: 8).Step(seconds: 3);
        Assert.Equal((true, true), Rings());
        Assert.Equal(0, CameraController.instance.Owner.Rotation.YawAngle(), 5);
        game.QuitToMenu();
        Assert.Equal((false, false), Rings());

        (bool, bool) Rings() => (hero.vfxPlayerSelected.Active, hero.vfxPlayerShootingArea.Active);

        HeadlessGame Steer(bool down)
        {
            if (steering.Length == 1) return game.Hold(Enum.Parse<Key>(steering), down);
            Vector2 middle = game.Engine.Screen.Size / 2;
            if (down) game.Engine.Input.ReportButton(middle, down: true);
            game.Engine.Input.ReportMove(middle - new Vector2(down ? 100 : 0, 0));
            if (!down) game.Engine.Input.ReportButton(middle, down: false);
            return game;
        }
    }

    [Fact]
    public void A_call_in_power_has_one_button_whatever_its_level_and_other_upgrades_bring_none()
    {
        using var game = HeadlessGame.InLevel(1);
        PowerType[] taken = [PowerType.AirForce, PowerType.AirForce, PowerType.Artillery, PowerType.Artillery, PowerType.movment];
        foreach (PowerType upgrade in taken) game.Upgrade(upgrade);
        game.Step();

        SceneObject row = HUD_Manager.instance.force.contact;
        string[] buttons = [.. row.Children.Where(button => button.Exists()).Select(button => button.Name)];
        Assert.Equal(["AirForce", "Artillery", "deron"], buttons.Order());
    }
}
