namespace Varkhollow.Game.Tests;

public class MissionTests
{
    const int Survival = 1, Rescue = 2, Gather = 3, Hunt = 4;

    [Theory]
    [InlineData(Survival, GameState.Win)]
    [InlineData(Rescue, GameState.Win)]
    [InlineData(Gather, GameState.Lose)]
    [InlineData(Hunt, GameState.Lose)]
    public void When_time_runs_out_only_an_undone_task_loses(int level, GameState outcome)
    {
        using var game = HeadlessGame.InLevel(level);
        // Nothing goes on under the outcome, not even in its own frame: a gem at the player's feet is left lying.
        Entities.Set(Entities.Instantiate(game.Level.gemReward, game.PlayerPosition, Quaternion.Identity), new gemRewardComponent());

        game.RunOutOfTime();

        Assert.Equal((outcome, 1), (game.State, Arena.Count<gemRewardComponent>()));
    }

    [Theory]
    [InlineData(Survival)]
    [InlineData(Rescue)]
    [InlineData(Gather)]
    [InlineData(Hunt)]
    public void A_player_who_is_eaten_loses_and_a_continue_clears_the_street(int level)
    {
        using var game = HeadlessGame.InLevel(level).HoldFire();
        game.SpawnZombie(distance: 3);
        game.StepUntil(() => game.State == GameState.Lose);
        Entities.OfPlayer<PlayerShootingArea>().AreaTopDown = 9;

        game.Continue();

        Assert.Equal((GameState.InGame, 100, 0), (game.State, game.PlayerHealth, game.ZombieCount));
        Assert.False(GameManager.Instance.CanShowContinueByAd);
    }

    // A continue clears 1.8 times the targeting range round the player (18 here) in a survival, round the hostage too in a
    // rescue, and the whole street in a gather and a hunt, where only the summoner stays. A boss stays everywhere.
    [Theory]
    [InlineData(Survival, "player", 16, "Normal", false)]
    [InlineData(Survival, "player", 20, "Normal", true)]
    [InlineData(Survival, "player", 16, "Boss", true)]
    [InlineData(Rescue, "player", 16, "Normal", false)]
    [InlineData(Rescue, "player", 20, "Normal", true)]
    [InlineData(Rescue, "hostage", 16, "Normal", false)]
    [InlineData(Rescue, "hostage", 20, "Normal", true)]
    [InlineData(Rescue, "hostage", 16, "Boss", true)]
    [InlineData(Gather, "player", 24, "Normal", false)]
    [InlineData(Gather, "player", 16, "Boss", true)]
    [InlineData(Hunt, "player", 24, "Normal", false)]
    [InlineData(Hunt, "player", 12, "Disabler", true)]
    [InlineData(Hunt, "player", 30, "Disabler", true)]
    [InlineData(Hunt, "player", 16, "Boss", true)]
    public void A_continue_spares_the_zombies_that_its_mission_leaves_and_takes_every_gem(
        int level, string near, float distance, string kind, bool stays)
    {
        using var game = HeadlessGame.InLevel(level).HoldFire();
        game.Level.maxDistanceDestroyAI = 1000; // no straggler is recycled on the way
        game.Kill(game.SpawnZombie(distance: 7));
        // Behind the player, or beyond the hostage, who waits further down the street.
        Vector3 place = near == "hostage"
            ? Entities.PositionOf(game.Level.DefualtTarget) + Vector3.UnitX * distance
            : game.PlayerPosition.AtHeight(0) - Vector3.UnitX * distance;
        Entity zombie = game.SpawnZombie(place, kind == "Boss" ? "Normal" : kind);
        game.Step();
        if (kind == "Boss") Entities.Get<AIComponent>(zombie).Type = AIType.Boss;
        Entities.OfPlayer<PlayerShootingArea>().AreaTopDown = 10;
        Assert.Equal((true, 1), (game.Step().Engine.World.Exists(zombie), Arena.Count<gemRewardComponent>()));

        GameManager.Instance.SetGameState(GameState.Lose);
        game.Continue();

        Assert.Equal((stays, 0), (Entities.Exists(zombie), Arena.Count<gemRewardComponent>()));
    }

    [Fact]
    public void A_continue_after_a_time_out_gives_the_time_again_and_a_fifth_more()
    {
        using var game = HeadlessGame.InLevel(Gather).RunOutOfTime().Continue();

        Assert.Equal(1.2f * game.Level.MaxTime, game.Level.GameTimer, tolerance: 0.1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Losing_the_hostage_to_teeth_or_to_acid_is_a_defeat(bool byTeeth)
    {
        using var game = HeadlessGame.InLevel(Rescue).HoldFire();
        Vector3 hostage = Entities.PositionOf(game.Level.DefualtTarget);
        Entities.Get<PlayerTargetHealthComponent>(game.Level.DefualtTarget).Health = 1;

        if (byTeeth) game.SpawnZombie(hostage + new Vector3(2, 0, 0));
        else game.StandAt(hostage - new Vector3(3.5f, 0, 0)).Kill(game.SpawnZombie(hostage - new Vector3(1.5f, 0, 0), "Acid"));
        game.StepUntil(() => game.State == GameState.Lose, withinSeconds: 3);

        game.Continue();
        Assert.True(Entities.Get<PlayerTargetHealthComponent>(game.Level.DefualtTarget).Health > 50);
    }

    [Fact]
    public void The_bomb_is_armed_by_standing_near_draws_the_horde_and_wins_the_level_when_fired()
    {
        using var game = HeadlessGame.InLevel(Gather).HoldFire();
        game.StepUntil(() => Stage.All<DropBombController>().Count > 0, withinSeconds: game.Level.MaxTime);
        DropBombController bomb = Stage.All<DropBombController>()[0];

        game.StandAt(bomb.Owner.Position + Vector3.UnitX).StepUntil(() => bomb.isActive, withinSeconds: 11).Step(frames: 3);
        Assert.Equal(bomb.Owner.Position, game.Level.CurrentTargetPosition);

        Entity drawn = game.SpawnZombie(bomb.Owner.Position - Vector3.UnitX);
        game.StandAt(Stage.All<BombRemoteController>()[0].Owner.Position).Step(seconds: 3);
        Assert.Same(bomb.Owner, CameraController.instance.GetCameraTarget);

        game.Step(seconds: 7);
        Assert.False(Entities.Exists(drawn) || bomb.Exists());
        Assert.Same(PlayerManager.instance.GetPlayerControllerTransform, CameraController.instance.GetCameraTarget);
        Assert.Equal(GameState.Win, game.RunOutOfTime().State);
    }

    [Fact]
    public void A_burning_boss_still_calls_and_screams_outlasts_a_continue_and_her_death_wins_the_hunt()
    {
        using var game = HeadlessGame.InLevel(Hunt).HoldFire();
        game.Level.GameTimer = game.Level.MaxTime * game.Level.ActiveAtPercentTime / 100;
        game.Step(frames: 3);
        Entity boss = Entities.Single<Summoner>();
        Entities.Get<AISpecialParametersComponent>(boss).Archetype = AI_Archetype.subFire;
        game.Level.maxDistanceDestroyAI = 1;

        Entities.Get<Pose>(boss).Position = game.PlayerPosition - new Vector3(12, 1, 0);
        game.StepUntil(() => game.ZombieCount > 1, withinSeconds: 3);
        game.StandAt(Entities.PositionOf(boss) + new Vector3(5, 0, 0))
            .StepUntil(() => Arena.Count<DamageAreaComponent>() > 0, withinSeconds: 12);
        GameManager.Instance.SetGameState(GameState.Lose);
        game.Continue();
        Assert.Equal(1, Arena.Count<Summoner>());

        game.Kill(boss).Step(seconds: 4.5f);
        Assert.Equal(GameState.InGame, game.State);
        Assert.Equal(GameState.Win, game.Step(seconds: 1).State);
    }

    [Fact]
    public void Supply_boxes_come_one_after_another_and_refill_the_player()
    {
        using var game = HeadlessGame.InLevel(Survival);
        game.StepUntil(() => Stage.All<AmmoBoxController>().Count > 0, withinSeconds: 60).Step(seconds: 40);
        AmmoBoxController box = Assert.Single(Stage.All<AmmoBoxController>());
        PlayerManager.instance.GetHitByEntiy(HitType.collision, Vector3.Zero, 70);
        Entities.OfPlayer<GrenadeThrowerComponent>().MaxGrenade = Entities.Gun(GunCategory.BigGun).MaxMagazineCount = 0;

        game.StandAt(box.Owner.Position + Vector3.UnitX).StepUntil(() => !box.Exists(), withinSeconds: 1);

        Assert.Equal(100, game.PlayerHealth);
        Assert.True(
            Entities.OfPlayer<GrenadeThrowerComponent>().MaxGrenade > 0 && Entities.Gun(GunCategory.BigGun).MaxMagazineCount > 0);
        game.Level.GameTimer = game.Level.MaxTime;
        game.StepUntil(() => Stage.All<AmmoBoxController>().Count > 0, withinSeconds: 60);
    }

    // Standing within 5 of the bomb arms it in 10 seconds. A touch of the remote fires it 2 seconds later, even when the
    // player walks away at once; the blast comes 2.5 seconds after that, and the bomb is gone 5 seconds after the blast.
    [Fact]
    public void The_bomb_arms_in_ten_seconds_and_blows_four_and_a_half_seconds_after_a_touch_of_the_remote()
    {
        using var game = HeadlessGame.InLevel(Gather).HoldFire();
        game.StepUntil(() => Stage.All<DropBombController>().Count > 0, withinSeconds: 80);
        DropBombController bomb = Stage.All<DropBombController>()[0];

        AudioSource beep = bomb.Owner.Get<AudioSource>();
        game.StandAt(bomb.Owner.Position + new Vector3(5.5f, 0, 0)).Step(seconds: 1);
        Assert.Equal(0, bomb.ActiveValue);
        game.StandAt(bomb.Owner.Position + new Vector3(4.5f, 0, 0)).Step(seconds: 9.8f);
        Assert.Equal((false, 0, false), (bomb.isActive, bomb.lightMaterial.Numbers["_ActiveValue"], beep.IsPlaying));
        ItemSignController sign = Stage.All<ItemSignController>().Single(shown => shown.Target == bomb.Owner);
        Assert.Equal(0.98f, sign.fillImage.Fill, tolerance: 0.005f);
        game.Step(seconds: 0.3f);
        // Armed, its light comes on and it beeps.
        Assert.Equal((true, 1, true), (bomb.isActive, bomb.lightMaterial.Numbers["_ActiveValue"], beep.IsPlaying));
        // Its sign goes once it is armed, and the remote has one of its own.
        SceneObject remoteObject = Stage.All<BombRemoteController>()[0].Owner;
        List<SceneObject?> marked = [.. Stage.All<ItemSignController>().Select(shown => shown.Target)];
        Assert.True(!marked.Contains(bomb.Owner) && marked.Contains(remoteObject), "The bomb's sign stayed, or the remote has none");

        Vector3 remote = remoteObject.Position;
        game.StandAt(remote + new Vector3(1.9f, 0, 0)).StandAt(remote + new Vector3(12, 0, 0));
        bool Blown() => Entities.OfLevel<LevelTaskComponent>().LevelTaskIsDone;
        game.Step(seconds: 4.2f);
        Assert.False(Blown());
        game.Step(seconds: 0.4f);
        Assert.True(Blown());
        Assert.False(remoteObject.Exists(), "The remote stayed once it had fired");
        game.Step(seconds: 4.8f);
        Assert.True(bomb.Exists() && !bomb.VisualObject.Active, "The bomb was gone, or still to be seen after its blast");
        game.Step(seconds: 0.4f);
        Assert.False(bomb.Exists());
        Assert.False(Entities.Exists(Entities.OfLevel<DropBombComponent>().Drop.entity), "Its mark was left on the ground");
        Assert.False(Entities.OfLevel<BombTargetGatherComponent>().Acive, "The horde was still held to the bomb");
    }

    [Fact]
    public void The_first_box_drops_thirty_seconds_in_and_the_big_gun_twenty_five_seconds_after_it_is_taken_into_the_hand()
    {
        using var game = HeadlessGame.InLevel(Survival);
        float reach = Entities.OfPlayer<PlayerShootingArea>().AreaTopDown;
        AmmoBoxController first = TheBoxComesAfter(game.HoldFire(), seconds: 30);
        Assert.True(Vector2.Distance(first.Owner.Position.Flat(), game.PlayerPosition.Flat()) > 20);
        Assert.DoesNotContain(first.WeaponPosition.Children, shown => shown.Find<WeaponController>() is not null);

        // It is taken from 3.5 away.
        game.StandAt(first.Owner.Position + new Vector3(3.7f, 0, 0)).Step(seconds: 1);
        Assert.True(first.Exists());
        Take(game, first, walkOnTo: 8);
        Assert.False(Entities.Exists(Entities.OfLevel<DropBoxComponent>().Drop.entity), "Its mark was left on the ground");

        AmmoBoxController second = TheBoxComesAfter(game, seconds: 25);
        Assert.Contains(second.WeaponPosition.Children, shown => shown.Find<WeaponController>() is not null);

        // The player holds the pistol; the big gun in the box comes into the hand and fires at its own pace of 0.18 s, eleven
        // frames a shot, where the pistol took twenty-two.
        Assert.Equal(GunType.Pistol, game.GunInHand);
        Take(game, second);
        game.StepUntil(() => game.GunInHand == GunType.Ak47 && !Entities.OfPlayer<PlayerComponent>().inChangeWeapon, withinSeconds: 2);
        Entities.OfPlayer<PlayerShootingArea>().AreaTopDown = reach;
        game.SpawnDummy(distance: 4);
        game.StepUntil(() => Arena.Count<BulletComponents>() > 0, withinSeconds: 2);
        Assert.Equal([11, 11, 11, 11], Arena.Gaps(game.Carriers(seconds: 1)).Take(4));
    }

    // A box that holds a double gun shows the pair, the second a touch up, across and behind the first.
    [Theory]
    [InlineData("UZ", 2)]
    [InlineData("M16", 1)]
    public void A_box_shows_a_model_for_each_gun_it_holds(string gun, int models)
    {
        using var game = HeadlessGame.InLevel(Survival).HoldFire();
        AmmoBoxController box = DatabaseManager.Instance.level.otherPrefabs.GetDropboxPrefab.Create();
        box.Init(Assets.Load<Template<WeaponController>>("Weapons/" + gun), scale: 1, GunTexture: null);

        List<Vector3> shown =
            [.. box.WeaponPosition.Children.Where(model => model.Find<WeaponController>() is not null).Select(model => model.LocalPosition)];
        Vector3[] pair = [Vector3.Zero, new(0.05f, 0.05f, -0.05f)];
        Assert.Equal(pair[..models], shown);
    }

    /// <summary>
    /// Walks up to a box from 3.3 away, and then on to some way off. What it holds flies after the player at 20 a second and
    /// is caught on the first frame that finds it within 0.5 of the player.
    /// </summary>
    static void Take(HeadlessGame game, AmmoBoxController box, float walkOnTo = 3.3f)
    {
        game.StandAt(box.Owner.Position + new Vector3(3.3f, 0, 0)).StandAt(box.Owner.Position + new Vector3(walkOnTo, 0, 0));
        Assert.True(box.Exists(), "It came at once");
        for (int frame = 0; frame < 60 && box.Exists(); frame++)
        {
            Vector3 held = box.WeaponPosition.Position;
            float off = Vector3.Distance(held, PlayerManager.instance.Owner.Position);
            game.Step();
            Assert.Equal(off <= 0.5f, !box.Exists());
            if (box.Exists()) Assert.Equal(20 * FrameClock.Step, Vector3.Distance(held, box.WeaponPosition.Position), 1e-3f);
        }
        Assert.False(box.Exists());
        Assert.True(HUD_Manager.instance.pickupItems.animator.Owner.Active, "The hud did not show the pick-up");
    }

    static AmmoBoxController TheBoxComesAfter(HeadlessGame game, float seconds)
    {
        game.Step(seconds: seconds - 0.3f);
        Assert.Empty(Stage.All<AmmoBoxController>());
        game.StepUntil(() => Stage.All<AmmoBoxController>().Count > 0, withinSeconds: 0.5f);
        return Assert.Single(Stage.All<AmmoBoxController>());
    }

    // Each box is heard coming: the plane flies over once, when nine tenths of the wait are gone.
    [Fact]
    public void The_plane_is_heard_once_for_each_box_when_nine_tenths_of_its_wait_are_gone()
    {
        using var game = HeadlessGame.InLevel(Survival).HoldFire();
        Audio plane = AudioManager.Instance.airplane;

        game.Step(seconds: 26.8f);
        Assert.False(plane.IsPlaying);
        game.Step(seconds: 0.2f);
        Assert.True(plane.IsPlaying);
        game.StepUntil(() => Stage.All<AmmoBoxController>().Count > 0, withinSeconds: 3);
        Assert.Single(plane.Sources);
    }

    // A box shows what it may hold, a second a picture, round and round; one with no pictures of its own shows its gun's.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_box_shows_its_pictures_in_turn_or_else_its_guns(bool ofItsOwn)
    {
        using var game = HeadlessGame.InLevel(Survival).HoldFire();
        var gun = Assets.Load<Template<WeaponController>>("Weapons/M16");
        Sprite picture = DatabaseManager.Instance.weapon.GetWeaponSpriteByWeaponPrefab(gun)!;
        AmmoBoxController box = DatabaseManager.Instance.level.otherPrefabs.GetDropboxPrefab
            .CreateAt(game.PlayerPosition + new Vector3(30, 0, 0), Quaternion.Identity);
        if (!ofItsOwn) box.IconTextures = [];
        box.Init(gun, scale: 1, GunTexture: picture);
        Sprite[] expected = ofItsOwn ? [.. box.IconTextures, box.IconTextures[0]] : [picture, picture, picture, picture];

        List<Sprite?> shown = [];
        for (int second = 0; second < 4; second++)
        {
            game.Step(seconds: second == 0 ? 0.5f : 1);
            shown.Add(box.IconMeshRenderer.Stamp.Picture);
        }

        Assert.Equal(expected, shown);
    }

    // Without points to drop them at, a level has no boxes and no bombs, and goes on without them.
    [Theory]
    [InlineData(Survival)]
    [InlineData(Gather)]
    public void A_level_without_drop_points_drops_nothing(int level)
    {
        using var game = HeadlessGame.InLevel(level).HoldFire();
        LevelContoller companion = Stage.All<LevelContoller>()[0];
        companion.dropItems!.positionList.Clear();
        companion.dropBomb.positionList.Clear();

        game.Step(seconds: 80);

        Assert.Empty(Stage.All<AmmoBoxController>());
        Assert.Empty(Stage.All<DropBombController>());
    }

    // A level's bombs need the bomb, its remote and a place for the remote, and a level with no bombs needs none of them; a
    // level has one opening run, neither none nor two.
    [Theory]
    [InlineData("Levels/Companions/Level03.yaml", "    DropBombPrefab: Props/Bomb\n", "", "bombs need DropBombPrefab")]
    [InlineData("Levels/Companions/Level03.yaml", "    remoteTargetPrafab: Props/Remote\n", "", "bombs need DropBombPrefab")]
    [InlineData("Levels/Companions/Level03.yaml", "    remotePosition: Remote\n", "", "bombs need DropBombPrefab")]
    [InlineData("Levels/Companions/Level01.yaml", "children:", "LevelContoller: { dropBomb: { positionList: [] } }\nchildren:", null)]
    [InlineData("Levels/Level01.yaml", "{ MoveType: ThirdPerson, ", "{ ", "exactly one ThirdPerson wave")]
    [InlineData("Levels/Level01.yaml", "KillExpected: 2 }", "KillExpected: 2 }\n      - { MoveType: ThirdPerson }", "exactly one ThirdPerson wave")]
    public void A_level_without_what_its_parts_need_is_refused(string file, string line, string changed, string? fault)
    {
        string text = ContentTwin.Original(file);
        Assert.Contains(line, text);
        using var copy = new ContentTwin((file, text.Replace(line, changed)));

        Exception? refusal = Record.Exception(() =>
        {
            using HeadlessGame game = HeadlessGame.InMenu(new EngineSetup { ContentRoot = copy.Location });
            _ = game.Engine.Assets.Load<Template>(file[..^".yaml".Length]).Root;
        });

        if (fault is null) Assert.Null(refusal);
        else Assert.Contains(fault, Assert.IsType<ContentException>(refusal).Message);
    }

    // The kills are weighed every five seconds unless the level sets a time of its own, and a verdict moves the time between
    // spawns by at most the level's share: here a tick of twice the kills expected takes it from 2 down by that share.
    [Theory]
    [InlineData("director: { maxScorePerTik: 0.3 }", 5, 0.3f)]
    [InlineData("director: { tikTime: 2, maxScorePerTik: 0.3 }", 2, 0.3f)]
    [InlineData("director: { tikTime: 0, maxScorePerTik: 0.1 }", 5, 0.1f)]
    [InlineData("director: { tikTime: -1, maxScorePerTik: 0.3 }", 5, 0.3f)]
    public void A_levels_director_sets_how_often_the_kills_are_weighed_and_how_far_a_verdict_goes(
        string director, float every, float share)
    {
        const string file = "Levels/Level02.yaml";
        string text = ContentTwin.Original(file);
        Assert.Contains("director: { maxScorePerTik: 0.3 }", text);
        using var copy = new ContentTwin((file, text.Replace("director: { maxScorePerTik: 0.3 }", director)));
        using var game = HeadlessGame.InLevel(Rescue, setup: new EngineSetup { ContentRoot = copy.Location }).HoldFire();
        Entities.OfLevel<Buffer<WaveBufferElement>>() = new([new(12, 3, 1), new(12, 3, 1)]);
        Entities.OfLevel<AiInstansiateRate>().CurrentAiInstansiateRate = 2;
        Entities.OfLevel<KillSystemComponent>().KillTik = 24;

        int frames = 0;
        game.Stepped += () => frames++;
        game.StepUntil(() => Entities.OfLevel<AiInstansiateRate>().CurrentAiInstansiateRate != 2, withinSeconds: 6);

        // The level's clock started a few frames before the player was set down.
        Assert.Equal(every, frames * FrameClock.Step, tolerance: 0.2f);
        Assert.Equal(2 - share, Entities.OfLevel<AiInstansiateRate>().CurrentAiInstansiateRate, tolerance: 1e-4f);
    }

    // A survival has no mission's item, not even when its level names a target and its companion a hostage.
    [Fact]
    public void A_survival_puts_out_no_missions_item_whatever_its_level_names()
    {
        string level = ContentTwin.Original("Levels/Level01.yaml"), companion = ContentTwin.Original("Levels/Companions/Level01.yaml");
        using var copy = new ContentTwin(
            ("Levels/Level01.yaml", level.Replace("  MaxTime: 120", "  Target: Start\n  MaxTime: 120")),
            ("Levels/Companions/Level01.yaml",
                companion.Replace("children:", "LevelContoller: { playerWorldItems: { worldItem: { Prefab: Props/HostageMale } } }\nchildren:")));

        using var game = HeadlessGame.InLevel(Survival, setup: new EngineSetup { ContentRoot = copy.Location });

        Assert.False(game.Level.DefualtTarget.IsNull);
        Assert.Empty(Stage.All<HumanResueController>());
    }

    // A level may frame its top-down view its own way; what it leaves at nought stays as the camera has it.
    [Fact]
    public void A_level_frames_the_view_from_above_as_it_says()
    {
        string companion = ContentTwin.Original("Levels/Companions/Level01.yaml");
        using var copy = new ContentTwin(("Levels/Companions/Level01.yaml",
            companion.Replace("children:", "LevelContoller: { TopDownParameters: { Distance: 14 } }\nchildren:")));

        using var game = HeadlessGame.InLevel(Survival, setup: new EngineSetup { ContentRoot = copy.Location });

        Assert.Equal((18, 14), (CameraController.instance.TopDownParameters.Hight, CameraController.instance.TopDownParameters.Distance));
    }

    // A mission's item that has no model is left out, sign and all.
    [Fact]
    public void A_missions_item_without_a_model_is_none_and_has_no_sign()
    {
        using var game = HeadlessGame.InLevel(Survival).HoldFire();
        int signs = Stage.All<ItemSignController>().Count;
        var item = new PlayerWorldItems.Item();

        item.CreateItem(game.PlayerPosition, PlayerWorldItemType.ResueItem);
        game.Step();

        Assert.Equal((null, null, signs), (item.ItemObject, item.signeObject, Stage.All<ItemSignController>().Count));
    }

    // The outcome screen holds the supplies back: the first box comes after thirty seconds of play.
    [Fact]
    public void The_drops_wait_while_the_outcome_is_shown()
    {
        using var game = HeadlessGame.InLevel(Survival).HoldFire().Step(seconds: 15);
        GameManager.Instance.SetGameState(GameState.Lose);
        game.Step(seconds: 20).Continue();

        TheBoxComesAfter(game, seconds: 15);
    }

    // A box is not dropped on one that lies there still: with every point taken, the first box waits past its thirty seconds,
    // and comes to the first point that is cleared.
    [Fact]
    public void A_box_waits_for_a_free_drop_point()
    {
        using var game = HeadlessGame.InLevel(Survival).HoldFire().DropSuppliesEverywhere().Step(seconds: 31);
        List<AmmoBoxController> lying = [.. Stage.All<AmmoBoxController>()];
        Assert.Equal(6, lying.Count);

        AmmoBoxController farthest = lying.MaxBy(box => Vector3.Distance(box.Owner.Position, game.PlayerPosition))!;
        Vector3 freed = farthest.Owner.Position;
        farthest.Clear();
        game.StepUntil(() => Stage.All<AmmoBoxController>().Count == 6, withinSeconds: 2);

        Assert.Contains(Stage.All<AmmoBoxController>(), box => box.Owner.Position == freed);
    }

    // Whatever a level put out with a sign goes with it: the hostage, a supply box, the gather item, a bomb and its remote.
    [Theory]
    [InlineData(Rescue, "Hostage")]
    [InlineData(Survival, "SupplyBox")]
    [InlineData(Gather, "Loudspeaker Bomb Remote")]
    public void Leaving_takes_the_missions_item_and_whatever_was_dropped_with_their_signs(int level, string items)
    {
        using var game = HeadlessGame.InLevel(level).HoldFire();
        if (level == Survival) game.StepUntil(() => Stage.All<AmmoBoxController>().Count > 0, withinSeconds: 31);
        if (level == Gather)
        {
            game.StepUntil(() => Stage.All<DropBombController>().Count > 0, withinSeconds: 80);
            DropBombController bomb = Stage.All<DropBombController>()[0];
            game.StandAt(bomb.Owner.Position + Vector3.UnitX).StepUntil(() => bomb.isActive, withinSeconds: 11);
        }
        HashSet<SceneObject> shown = [.. Stage.All<ItemSignController>().SelectMany(sign => new[] { sign.Owner, sign.Target! })];
        shown.UnionWith(Stage.All<DropBombController>().Select(bomb => bomb.Owner));
        shown.UnionWith(Stage.All<BombRemoteController>().Select(remote => remote.Owner));
        Assert.All(items.Split(' '), item => Assert.Contains(shown, thing => thing.Name == item));

        game.QuitToMenu();

        Assert.DoesNotContain(shown, item => item.Exists());
    }
}
