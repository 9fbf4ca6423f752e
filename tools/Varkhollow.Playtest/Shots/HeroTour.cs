/*
 * Photographs the hero at two places in each of two games, the first of which is disposed before
 * the second starts. InLevel readies a game by giving the hero vast health and waiting for the
 * top-down view. Besiege then sets up each scene afresh, so a horde from one place never shows at
 * the next.
 */
namespace Varkhollow.Playtest;

/// <summary>The hero where he is hardest to find: in a horde, behind a market stall, under a parasol, beside the taxi.</summary>
static class HeroTour
{
    const int Horde = 70;

    public static void Run(Shoot shoot)
    {
        using (HeadlessGame street = InLevel(shoot, 1))
        {
            shoot.Take(Besiege(street, new Vector3(-4, 1, -4)), "hero-in-horde", after: 1.5f);
            shoot.Take(Besiege(street, new Vector3(-13, 1, 8.6f)), "hero-beside-taxi", after: 1.5f);
        }

        using HeadlessGame market = InLevel(shoot, 3);
        shoot.Take(Besiege(market, new Vector3(-32, 1, 14.2f)), "hero-behind-stall", after: 1.5f);
        shoot.Take(Besiege(market, new Vector3(-14, 1, 5)), "hero-under-parasol", after: 1.5f);
    }

    static HeadlessGame InLevel(Shoot shoot, int number)
    {
        HeadlessGame game = shoot.Start(build => build.Tests.item.DontShowPowerUp = true).StartLevel(number).SkipRun();
        // Raised so that the hero outlives the horde until the pictures are taken.
        PlayerManager.instance.health.orginalMaxHealth = 1e6f;
        PlayerManager.instance.health.SclaeHealth(0);
        return game.StepUntil(() => PlayerManager.instance.moveType == MoveType.TopDown).Step(seconds: 4);
    }

    /// <summary>Puts the hero at a place, with a horde closing in from every side.</summary>
    static HeadlessGame Besiege(HeadlessGame game, Vector3 place)
    {
        // The entities are listed first, because destroying them inside the loop would change the
        // world while the query walks it.
        List<Entity> earlier = [];
        foreach (var row in game.Engine.World.Query<AIComponent>()) earlier.Add(row.Entity);
        earlier.ForEach(game.Engine.World.Destroy);
        CameraController.instance.Owner.Position = game.PlayerPosition = place;
        game.Step(frames: 2);
        for (int i = 0; i < Horde; i++)
        {
            // One full turn shared by 70, with i % 5 cycling the distance through 2.5, 3.6, 4.7,
            // 5.8 and 6.9, so the horde stands in five rings of 14.
            float angle = MathF.Tau * i / Horde, distance = 2.5f + i % 5 * 1.1f;
            game.SpawnZombie(place.AtHeight(0) + new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * distance);
        }
        return game.Step(frames: 2);
    }
}
