/*
 * Checks what the bot's Eyes make out of the picture against where things really are in the level.
 * The tests place zombies or the hero relative to the camera through Framing, step the game and
 * then call Look. Speeds need one Eyes object kept over several looks, as they come from the
 * change between them.
 */
namespace Varkhollow.Game.Tests;

public class BotEyesTests
{
    [Fact]
    public void The_bot_sees_a_zombie_on_screen_but_none_behind_the_camera_or_beside_the_picture()
    {
        using var game = HeadlessGame.InLevel(1);
        (Vector3 hero, Vector3 ahead, Vector3 right, float behindCamera) = Framing();
        game.SpawnZombie(hero + ahead * 4);
        // Measured from the hero, this is the camera's distance and 3 more: with the camera 10
        // back, the zombie stands 13 back and so 3 behind it.
        game.SpawnZombie(hero - ahead * (behindCamera + 3));
        game.SpawnZombie(hero + right * 40);
        game.SpawnZombie(hero - right * 40 + ahead * 10);
        game.Step();

        Sight sight = new Eyes().Look();

        // All four are still in the game, so the three that are missing from the sight were left
        // out by the eyes.
        Assert.Equal(4, game.ZombieCount);
        SeenZombie seen = Assert.Single(sight.Zombies);
        Assert.InRange(Vector2.Distance(seen.Position, (hero + ahead * 4).Flat()), 0, 0.5f);
    }

    [Fact]
    public void The_bot_tells_a_zombies_speed_from_its_steps_and_a_frozen_one_by_its_frost()
    {
        using var game = HeadlessGame.InLevel(1);
        (Vector3 hero, Vector3 ahead, Vector3 right, _) = Framing();
        // The 6 between them keeps the two apart, so that Nearest can match each with what was
        // seen of it.
        Entity walker = game.SpawnZombie(hero + ahead * 12), frozen = game.SpawnZombie(hero + ahead * 12 + right * 6);
        game.Step();
        FreezeAsAShotWould(frozen);
        var eyes = new Eyes();

        // The first look has no earlier one to measure a speed from; the five that follow cover
        // one second of game time.
        Sight sight = eyes.Look();
        for (int look = 0; look < 5; look++)
        {
            game.Step(seconds: 0.2f);
            sight = eyes.Look();
        }

        SeenZombie seenWalker = Nearest(sight, walker), seenFrozen = Nearest(sight, frozen);
        float speed = Entities.Get<AIComponent>(walker).CurrentMoveSpeed;
        Assert.False(seenWalker.IsFrozen);
        Assert.InRange(seenWalker.Speed, 0.7f * speed, 1.2f * speed);
        Assert.True(seenFrozen.IsFrozen);
        Assert.InRange(seenFrozen.Speed, 0, 0.3f * speed);

        static SeenZombie Nearest(Sight sight, Entity zombie) =>
            sight.Zombies.MinBy(seen => Vector2.Distance(seen.Position, Entities.Get<Pose>(zombie).Position.Flat()));
    }

    [Fact]
    public void The_hostages_sign_shows_the_bot_where_she_is_whether_she_is_on_screen_or_not()
    {
        using var game = HeadlessGame.InLevel(2);
        Vector2 hostage = Stage.All<HumanResueController>()[0].Owner.Position.Flat();
        (_, Vector3 ahead, Vector3 right, _) = Framing();
        var eyes = new Eyes();
        ItemSignController sign = Stage.All<ItemSignController>().Single(sign => sign.signType == PlayerWorldItemType.ResueItem);
        // Ahead and right are at right angles, so the factor of 0.6 makes the hero's real distance
        // about 4.7 and 29.2. The pointer is expected in the far case alone.
        foreach (float away in (float[])[4, 25])
        {
            // Off to one side as well, where the arrow on the screen and the way on the ground part.
            Vector2 stand = hostage - (ahead + right * 0.6f).Flat() * away;
            game.PlayerPosition = new Vector3(stand.X, game.PlayerPosition.Y, stand.Y);
            game.Step(seconds: 1);

            Sight sight = eyes.Look();

            Assert.Equal(away > 10, sign.SpritePointer.Active);
            // Fails when the sign gives no place at all, before the distance is measured.
            Vector2 shown = Assert.IsType<Vector2>(sight.Sign(PlayerWorldItemType.ResueItem));
            Assert.InRange(Vector2.Distance(shown, hostage), 0, 2);
        }
    }

    /// <summary>
    /// Sets both sides of a freeze: the time on the zombie's AI, long enough to outlast the test,
    /// and the frost on the material of its mesh, which is a separate entity.
    /// </summary>
    static void FreezeAsAShotWould(Entity zombie)
    {
        Entities.Get<AIComponent>(zombie).FreezTime = 30;
        Entities.Get<FreezMaterialComponnet>(Entities.Get<RefrenceMeshComponnet>(zombie).meshEntity).TargetValue = 1;
    }

    /// <summary>Where the hero stands, the ways ahead and to the right on the screen, and how far back the camera is.</summary>
    static (Vector3 Hero, Vector3 Ahead, Vector3 Right, float BehindCamera) Framing()
    {
        Camera camera = Camera.Main!;
        Vector3 hero = Entities.OfPlayer<Pose>().Position.AtHeight(0);
        // The camera looks downwards, so its direction is flattened to the ground and made of
        // length 1 again; otherwise a distance times it would fall short.
        Vector3 ahead = Vector3.Normalize(camera.Owner.Rotation.Forward().AtHeight(0));
        Vector3 right = Vector3.Normalize(camera.Owner.Rotation.Right().AtHeight(0));
        return (hero, ahead, right, Vector2.Distance(hero.Flat(), camera.Owner.Position.Flat()));
    }
}
