namespace Varkhollow.Game.Tests;

public class HordeTests
{
    const int Survival = 1, Rescue = 2, Gather = 3;

    [Theory]
    [InlineData(Rescue, 8, true)]
    [InlineData(Rescue, 11, false)]
    [InlineData(Gather, 7, true)]
    [InlineData(Gather, 8, false)]
    public void A_zombie_turns_from_the_missions_target_to_a_player_within_its_reach(int level, float distance, bool turns)
    {
        using var game = HeadlessGame.InLevel(level).HoldFire().Step();
        Vector3 player = game.PlayerPosition.AtHeight(0);
        Entities.Get<Pose>(game.Level.DefualtTarget).Position = player - new Vector3(25, 0, 0);

        Entity zombie = game.SpawnZombie(distance);
        game.Step(frames: 3);

        Assert.Equal(turns, Entities.Get<Pose>(zombie).Rotation.Forward().X > 0);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void A_straggler_is_recycled_without_a_gem_only_once_the_street_is_filling(int spawned, bool stays)
    {
        using var game = HeadlessGame.InLevel(Survival).HoldFire();
        Entities.OfLevel<AiInstansiateRate>().CurrentAiInstansiateRate = 100;
        (game.Level.MaxEnemies, game.Level.maxDistanceDestroyAI) = (10, 15);

        Entity straggler = game.SpawnZombie(distance: 20);
        for (int i = 1; i < spawned; i++) game.SpawnZombie(distance: 5 + 2 * i);
        game.Step(frames: 5);

        Assert.Equal((stays, 2, 0), (Entities.Exists(straggler), game.ZombieCount, Arena.Count<gemRewardComponent>()));
    }

    [Fact]
    public void The_hostages_icon_flashes_with_the_danger_and_no_other_sign_does()
    {
        using var game = HeadlessGame.InLevel(Rescue).HoldFire();
        ItemSignController hostage = Assert.Single(Stage.All<ItemSignController>());
        ItemSignController other = HUD_Manager.instance.worldSignItems.GetpickupSignItem.Create();
        other.Init(PlayerManager.instance.Owner);
        Vector3 place = Entities.PositionOf(game.Level.DefualtTarget);

        for (int i = 0; i < 12; i++) game.SpawnZombie(place + Turn.Yaw(30 * i).Forward() * 7);
        game.Step(frames: 3);
        Assert.Equal((4, 0.5f), (hostage.IconMaterial!.Numbers["_Speed"], other.IconMaterial!.Numbers["_Speed"]));

        game.StandAt(place + new Vector3(3, 0, 0));
        Assert.Equal(0.5f, hostage.IconMaterial.Numbers["_Speed"]);
    }
}
