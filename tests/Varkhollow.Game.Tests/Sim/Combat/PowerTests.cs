namespace Varkhollow.Game.Tests;

public class PowerTests
{
    [Fact]
    public void The_air_strike_comes_a_second_after_the_call_and_bombs_ahead_of_itself_while_it_is_near_the_player()
    {
        using var game = HeadlessGame.InLevel(1).HoldFire().Upgrade(PowerType.AirForce);
        Vector3 player = game.PlayerPosition;
        Assert.Empty(game.Carriers(seconds: 2));
        Assert.Equal(0, Arena.Count<airplaneComponent>());

        List<Arena.Carrier> bombs = game.Use(PowerType.AirForce).Carriers(seconds: 5);
        Assert.Equal(1, Arena.Count<airplaneComponent>());
        game.Step(seconds: 0.1f);
        Assert.Equal(0, Arena.Count<airplaneComponent>());

        // Level 1 bombs every 0.11 s (7 frames) with 120 × 1.25. The plane starts 120 behind the player, a second after the
        // call, and flies 0.75 a frame, so it is within 40 from 107 frames later for 107 frames: 16 bombs.
        Assert.Equal(Enumerable.Repeat(7, 15), Arena.Gaps(bombs));
        Assert.InRange(bombs[0].Frame, 60 + 105, 60 + 108);
        Assert.All(bombs, bomb =>
        {
            Assert.Equal((5, 0f, 150f, 10f, 0f), (bomb.Shot.destoryByCollide, bomb.Shot.Speed,
                bomb.Shot.power, bomb.Shot.size, bomb.Shot.freezForTime));
            Assert.Equal(0.5f, bomb.Place.Y);
            float aside = bomb.Place.X - player.X;
            Assert.True(aside == MathF.Round(aside) && aside is >= -4 and <= 3, $"{aside} aside");
        });
        // Each bomb falls 10 ahead of the plane, which bombs from 40 behind the player to 40 beyond.
        Assert.InRange(bombs[0].Place.Z - player.Z, -30, -30 + 0.75f);
        Assert.All(bombs.Skip(1).Zip(bombs), pair => Assert.Equal(7 * 0.75f, pair.First.Place.Z - pair.Second.Place.Z, 0.01f));
    }

    [Fact]
    public void A_second_press_during_the_air_strikes_radio_call_neither_calls_again_nor_sends_a_second_plane()
    {
        using var game = HeadlessGame.InLevel(1).HoldFire().Upgrade(PowerType.AirForce);

        game.Use(PowerType.AirForce).Step(seconds: 0.5f).Use(PowerType.AirForce);
        Audio call = AudioManager.Instance.RadioCallAirforce;
        Assert.Equal((1, 1), (call.Sources.Count, call.Sources.Count(source => source.IsPlaying)));

        Assert.Equal(1, game.Step(seconds: 2).Engine.World.Query<airplaneComponent>().Count);
    }

    // Level 1 fires a shell of 120 × 1.25 every 0.25 s (15 frames) 10 about the player, level 3 one of 120 × 1.25³ every
    // 0.15 s (9 frames) 12 about.
    [Theory]
    [InlineData(1, 150, 15, 10)]
    [InlineData(3, 234.375f, 9, 12)]
    public void The_barrage_shells_round_the_player_for_its_life_time_after_the_radio_call_and_never_too_near(
        int level, float power, int frames, int scatter)
    {
        using var game = HeadlessGame.InLevel(1).HoldFire();
        for (int i = 0; i < level; i++) game.Upgrade(PowerType.Artillery);
        Vector3 player = game.PlayerPosition;

        List<Arena.Carrier> shells = game.Use(PowerType.Artillery).Carriers(seconds: 11);

        // After 2 s of radio, shells for 5 s, and then none: a barrage that did not end would call the radio again and shell
        // from 9 s on. A point drawn within 5 of the player is drawn again the next frame, which puts the rest off by a frame.
        Assert.InRange(bombsAt(0), 118, 124);
        Assert.All(Arena.Gaps(shells), gap => Assert.InRange(gap, frames, frames + 3));
        Assert.InRange(shells.Count, 5 * 60 / frames - 3, 5 * 60 / frames + 1);
        Assert.InRange(bombsAt(^1), 7 * 60 - frames, 7 * 60 + 4);
        // The button charges again from its end, 4 s ago.
        float charge = Entities.OfPlayer<ArtilleryPowerUp>().DelayActive;
        Assert.Equal(1 - 4 / charge, HUD_Manager.instance.force.ArtilleryForce!.FillImage.Fill, 3 * FrameClock.Step / charge);
        Assert.InRange(shells.Max(shell => MathF.Max(MathF.Abs(shell.Place.X - player.X), MathF.Abs(shell.Place.Z - player.Z))),
            scatter - 2, scatter);
        Assert.All(shells, shell =>
        {
            Assert.Equal((5, 0f, power, 5f, 0f), (shell.Shot.destoryByCollide, shell.Shot.Speed,
                shell.Shot.power, shell.Shot.size, shell.Shot.freezForTime));
            Vector3 offset = shell.Place - player;
            Assert.Equal(0.2f, shell.Place.Y, 1e-4f);
            Assert.True(Vector3.Distance(shell.Place, player) > 5, $"{offset} is too near");
            Assert.True(offset.X == MathF.Round(offset.X) && offset.Z == MathF.Round(offset.Z), $"{offset} is not whole");
            Assert.InRange(offset.X, -scatter, scatter - 1);
            Assert.InRange(offset.Z, -scatter, scatter - 1);
        });

        int bombsAt(Index index) => shells[index].Frame + 1;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Each_reload_sends_as_many_damage_waves_as_the_upgrade_has_levels_one_every_045_seconds(int level)
    {
        using var game = HeadlessGame.InLevel(1).HoldFire();
        for (int i = 0; i < level; i++) game.Upgrade(PowerType.WaveDamage);
        Vector3 player = game.PlayerPosition;
        ref GunParameters pistol = ref Entities.Gun(GunCategory.HandGun);

        Assert.Empty(game.Carriers(seconds: 1));
        pistol.currentBulletShoot = pistol.magazineSize;
        List<Arena.Carrier> waves = game.Carriers(seconds: 2.5f);

        // The pistol takes 1.2 s to reload: two waves would fit, 27 frames apart, and none comes once it is loaded again.
        Assert.Equal(Enumerable.Repeat(27, level - 1), Arena.Gaps(waves));
        Assert.InRange(waves[0].Frame, 27, 29);
        Assert.All(waves, wave => Assert.Equal((500, 0f, 10f, 20f, player), (wave.Shot.destoryByCollide, wave.Shot.Speed,
            wave.Shot.power, wave.Shot.size, wave.Place)));
    }

    [Fact]
    public void Each_damage_wave_is_shown_once_a_fifth_of_a_second_before_it_strikes()
    {
        using var game = HeadlessGame.InLevel(1).HoldFire();
        for (int i = 0; i < 2; i++) game.Upgrade(PowerType.WaveDamage);
        game.Step(seconds: 1);
        ref GunParameters pistol = ref Entities.Gun(GunCategory.HandGun);
        pistol.currentBulletShoot = pistol.magazineSize;

        List<int> shown = [];
        for (int frame = 1; frame <= 90; frame++)
        {
            game.Step();
            if (VFXManager.Instance.DamageWave.Members.Any(wave => wave.Age < 1e-4f)) shown.Add(frame);
        }

        Assert.Equal([16, 43], shown);
    }

    [Fact]
    public void The_drone_needs_a_full_charge_fires_a_third_of_the_gun_and_only_charges_again_once_it_is_gone()
    {
        using var game = HeadlessGame.InLevel(1).HoldFire();
        game.Step(seconds: 1).Use(PowerType.deron).Step();
        Assert.Equal(0, Arena.Count<DroneComponent>());

        // The drone charges for 14 s, waits for its press and lives 30 s. With no zombie about it keeps near the player.
        Entities.OfPlayer<DeronePowerUp>().TimerStart = 14;
        game.Step(seconds: 0.5f);
        Assert.Equal(0, Arena.Count<DroneComponent>());
        game.Use(PowerType.deron).Step();
        Animator visual = Entities.Get<VisualDroneRefrence>(Entities.Single<DroneComponent>()).DroneObject;

        // It flies in, hovers by the player and fires, and its model shows each.
        game.Step();
        Assert.Equal("Move", visual.Layers[0].StateName);
        game.Step(seconds: 3);
        Assert.Equal(1, Arena.Count<DroneComponent>());
        Assert.InRange(Vector3.Distance(Entities.PositionOf(Entities.Single<DroneComponent>()), game.PlayerPosition), 0, 5.5f);
        Assert.Equal("Idle", visual.Layers[0].StateName);

        // The drone shoots from its height, above the player's own shots. Its clock stood still while it had nothing to
        // shoot at, so the first shot waits as long as the others. The zombie stands aside, off the line it came along.
        Entity dummy = game.SpawnDummy(distance: 15, aside: 5);
        Entities.OfPlayer<PlayerShootingArea>().AreaTopDown = 20;
        List<Arena.Carrier> shots = [.. game.Carriers(seconds: 3).Where(shot => shot.Place.Y > 2)];
        Assert.NotEmpty(shots);
        Assert.InRange(shots[0].Frame, 10, 11);
        Assert.All(Arena.Gaps(shots), gap => Assert.Equal(10, gap));
        Assert.All(shots, shot => Assert.Equal((0, 45f, 55f / 3), (shot.Shot.destoryByCollide, shot.Shot.Speed, shot.Shot.power)));
        Assert.All(shots, shot => Assert.InRange(shot.LifeLeft, 0.2f - 2 * FrameClock.Step, 0.2f));
        Assert.True(Arena.DamageTo(dummy) > 0 && Arena.DamageTo(dummy) % 18 == 0, $"{Arena.DamageTo(dummy)}");
        Assert.Equal("shooting", visual.Layers[0].StateName);

        // Within 5 of its zombie it hovers where it is, at its height: it stopped in the frame that brought it that near.
        Vector3 hover = Entities.PositionOf(Entities.Single<DroneComponent>());
        Assert.Equal(3.2f, hover.Y);
        Assert.InRange(Vector3.Distance(hover, Entities.PositionOf(dummy)), 5 - 14 * FrameClock.Step, 5);
        Assert.Equal(hover, game.Step(frames: 10).Engine.World.PositionOf(Entities.Single<DroneComponent>()));
        // It turned toward the zombie as it flew, and its model shows it so.
        Quaternion facing = Entities.Get<Pose>(Entities.Single<DroneComponent>()).Rotation;
        Assert.Equal(Turn.Look(Entities.PositionOf(dummy) - hover).YawAngle(), facing.YawAngle(), tolerance: 1);
        Assert.Equal(facing, visual.Owner.Rotation);

        // 20 s into its flight a press launches nothing, as the charge only began again once the drone had gone. Its
        // picture goes with it.
        game.Step(seconds: 14 - 10 * FrameClock.Step).Use(PowerType.deron).Step();
        Assert.Equal(1, Arena.Count<DroneComponent>());
        game.Step(seconds: 9.8f);
        Assert.Equal((1, true), (Arena.Count<DroneComponent>(), visual.Exists()));
        Vector3 last = Entities.PositionOf(Entities.Single<DroneComponent>());
        game.Step(seconds: 0.3f);
        Assert.Equal((0, false), (Arena.Count<DroneComponent>(), visual.Exists()));

        // It goes up in a small explosion.
        Assert.Contains(VFXManager.Instance.SmallExplosion.Members,
            blast => blast.IsAlive && Vector3.Distance(blast.Owner.Position, last) < 0.5f);
    }

    // The sounds that come again and again are heard over each other: one that waited for its own end would leave gaps.
    [Theory]
    [InlineData(PowerType.AirForce, "RadioCallAirforce airplaneF16 hitOther+", "SmallExplosion")]
    [InlineData(
        PowerType.Artillery, "RadioCallOpenFire artilleryIncomingExplo+ Explosion+", "ArtilleryMortar ArtilleryExplosion")]
    [InlineData(PowerType.deron, "shootingDrone+", "")]
    [InlineData(PowerType.WaveDamage, "damageWave", "DamageWave")]
    public void A_power_at_work_is_heard_and_seen(PowerType power, string sounds, string effects)
    {
        using var game = HeadlessGame.InLevel(1).Upgrade(power);
        Entities.OfPlayer<DeronePowerUp>().TimerStart = 1000;
        game.SpawnDummy(distance: 8);
        Entities.Gun(GunCategory.HandGun).currentBulletShoot = int.MaxValue;
        PlayerManager.instance.GetPlayerController!.MainWeapon!.ReloadSpeed = 100;
        game.Use(power);

        string[] heard = sounds.Split(' ');
        int[] mostAtOnce = new int[heard.Length];
        for (int frame = 0; frame < 8 * 60; frame++)
        {
            game.Step();
            for (int i = 0; i < heard.Length; i++)
                mostAtOnce[i] = Math.Max(mostAtOnce[i], Sound(heard[i]).Sources.Count(source => source.IsPlaying));
        }

        int[] wanted = [.. heard.Select(sound => sound.EndsWith('+') ? 2 : 1)];
        Assert.Equal(wanted, mostAtOnce.Zip(wanted, Math.Min));
        Assert.All(effects.Split(' ', StringSplitOptions.RemoveEmptyEntries), effect => Assert.NotEmpty(Arena.Effect(effect).Members));

        static Audio Sound(string name) => Arena.Sound(name.TrimEnd('+'));
    }

    [Theory]
    [InlineData(PowerType.AirForce, 35)]
    [InlineData(PowerType.Artillery, 30)]
    [InlineData(PowerType.deron, 14)]
    public void A_power_button_fills_over_its_charge_time_and_is_dark_while_the_power_is_at_work(PowerType power, float charge)
    {
        // A power taken some way into the level starts charging when it is taken, not at the level's start.
        using var game = HeadlessGame.InLevel(1).HoldFire();
        if (power != PowerType.deron) game.Step(seconds: 3).Upgrade(power);
        UIForceButton button = power switch
        {
            PowerType.AirForce => HUD_Manager.instance.force.AirForce!,
            PowerType.Artillery => HUD_Manager.instance.force.ArtilleryForce!,
            _ => HUD_Manager.instance.force.DeroneForce!,
        };
        ref float clock = ref Charge(power);
        if (power != PowerType.deron) Assert.InRange(clock, 0, 1.5f * FrameClock.Step);
        clock = 0;

        game.Step(seconds: 6);
        Assert.Equal(1 - 6 / charge, button.FillImage.Fill, 2 * FrameClock.Step / charge);
        Assert.False(button.button.Interactable);

        clock = charge;
        game.Step();
        Assert.Equal((0f, true), (button.FillImage.Fill, button.button.Interactable));

        game.Use(power).Step();
        Assert.Equal((1f, false), (button.FillImage.Fill, button.button.Interactable));

        static ref float Charge(PowerType power)
        {
            if (power == PowerType.AirForce) return ref Entities.OfPlayer<AirForcePowerUp>().TimerStart;
            if (power == PowerType.Artillery) return ref Entities.OfPlayer<ArtilleryPowerUp>().TimerStart;
            return ref Entities.OfPlayer<DeronePowerUp>().TimerStart;
        }
    }
}
