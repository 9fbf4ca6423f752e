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
        using var game = HeadlessGame.InLevel(level).RunOutOfTime();

        Assert.Equal(outcome, game.State);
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
}
