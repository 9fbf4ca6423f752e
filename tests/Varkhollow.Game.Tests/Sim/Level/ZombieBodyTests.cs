namespace Varkhollow.Game.Tests;

/// <summary>What is seen on a crowd zombie's body: its flash and char, and what is left of it once it is killed.</summary>
public class ZombieBodyTests
{
    // A killed zombie leaves its body where it fell, playing one of the deaths; it lies a while, and in the last 0.7 of its
    // 1.8 seconds sinks away at 1.3 a second. The flash of the killing hit fades from it, and the frost of a freeze goes at once.
    [Fact]
    public void A_killed_zombie_falls_where_it_was_lies_a_while_and_sinks_away()
    {
        using var game = HeadlessGame.InLevel(1).HoldFire().SpawnEvery(1000);
        List<Entity> zombies = ZombieTests.HalfRing(game, "Horde");
        foreach (Entity zombie in zombies)
            (Entities.Get<AIComponent>(zombie).FreezTime, Entities.Get<FreezMaterialComponnet>(zombie).TargetValue) = (30, 1);
        game.Step(seconds: 0.3f);
        Assert.All(zombies, zombie => Assert.Equal(1, Entities.Get<CrowdFigure>(zombie).Frost));

        foreach (Entity zombie in zombies)
            (Entities.Get<HealthComponent>(zombie).Health, Entities.Get<CrowdFigure>(zombie).Flash) = (0, 1);
        List<Vector3> fell = [.. zombies.Select(game.Step().Engine.World.PositionOf)];
        game.StepUntil(() => Arena.Count<Remains>() > 0, withinSeconds: 1);

        List<Entity> bodies = [];
        foreach (var body in Entities.Query<Remains, Pose, CrowdFigure>()) bodies.Add(body.Entity);
        Assert.Equal(zombies.Count, bodies.Count);
        Assert.All(bodies, body => Assert.Contains(fell, place => Vector3.Distance(place, Entities.PositionOf(body)) < 1e-3f));
        Assert.All(bodies, body => Assert.InRange(Entities.Get<CrowdFigure>(body).Flash, 0.3f, 0.9f));
        Assert.All(bodies, body => Assert.Equal(0, Entities.Get<CrowdFigure>(body).Frost));
        List<string> deaths = [.. bodies.Select(body => Crowd.Playing(body)).Select(clip => $"{clip.Type} {clip.Name}").Distinct().Order()];
        Assert.Equal(["Death FallBack", "Death FallForward", "Death Spin"], deaths);

        game.Step(seconds: 1.05f);
        Assert.All(bodies, body => Assert.Equal((0, 0), (Entities.PositionOf(body).Y, Entities.Get<CrowdFigure>(body).Flash)));

        // Sunk for all but the first few frames of the 0.7 s.
        game.Step(seconds: 0.7f);
        Assert.All(bodies, body => Assert.Equal(-1.3f * (0.7f - 2f / 60), Entities.PositionOf(body).Y, tolerance: 0.03f));
        Assert.Equal(0, game.Step(seconds: 0.1f).Engine.World.Query<Remains>().Count);
    }

    // A hit flashes a zombie, and the flash fades within a ninth of a second. A zombie set alight chars over half a second and
    // stays charred; one born burning keeps the colours of its kind, as the others do.
    [Theory]
    [InlineData("Horde", 0)]
    [InlineData("Fire", 0)]
    [InlineData("subFire", 0.5f)]
    public void A_hit_flashes_a_zombie_briefly_and_fire_chars_one_set_alight(string kind, float charredInAQuarter)
    {
        using var game = HeadlessGame.InLevel(1).HoldFire().SpawnEvery(1000);
        Entity zombie = game.SpawnDummy(distance: 15, kind: kind);
        float charred = Entities.Get<CrowdFigure>(zombie).Burn;

        BulletComponents.Blast(power: 1, size: 1).Detonate(Entities, Entities.Deferred, Entities.PositionOf(zombie));
        game.Step(frames: 4);
        Assert.InRange(Entities.Get<CrowdFigure>(zombie).Flash, 0.3f, 0.8f);
        game.Step(seconds: 0.25f - 4 * FrameClock.Step);
        Assert.Equal(charredInAQuarter, Entities.Get<CrowdFigure>(zombie).Burn - charred, tolerance: 0.02f);
        Assert.Equal(0, Entities.Get<CrowdFigure>(zombie).Flash);

        game.Step(seconds: 1);
        Assert.Equal(charredInAQuarter > 0 ? 1 : 0, Entities.Get<CrowdFigure>(zombie).Burn);
    }

    // The room made for a continue takes a summoner near the player away, and her body with her.
    [Fact]
    public void A_summoner_cleared_for_a_continue_takes_her_body_with_her()
    {
        using var game = HeadlessGame.InLevel(1).HoldFire().SpawnEvery(1000);
        Entity summoner = game.SpawnZombie(distance: 8, "Disabler");
        MonoAIControllerRefrence body = game.Step(frames: 3).Engine.World.Get<VisualCharacterRefrence>(summoner).CharacterObject;
        Assert.True(body.Exists());

        GameManager.Instance.SetGameState(GameState.Lose);
        Entities.OfPlayer<PlayerShootingArea>().AreaTopDown = 10;
        game.Step().Continue();

        Assert.False(Entities.Exists(summoner) || body.Exists());
    }
}
