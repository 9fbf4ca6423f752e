/*
 * Checks the load figures of HordeLoad against what the game itself reports. Measure wraps each
 * game step between BeforeStep and AfterStep, after one Begin, and the tests compare the crowd's
 * speed and the shots per frame with the zombie's own pace and the game's count of shots.
 */
namespace Varkhollow.Game.Tests;

/// <summary>The figures that the bench prints beside its times, so that a reader knows the load behind a time.</summary>
public class BenchTests
{
    [Fact]
    public void A_lone_zombie_is_measured_at_its_walking_pace()
    {
        using HeadlessGame game = HeadlessGame.InLevel(1).HoldFire();
        Entity zombie = game.SpawnZombie(distance: 15);
        game.Step();
        float pace = Entities.Get<AIComponent>(zombie).CurrentMoveSpeed;

        HordeLoad load = Measure(game, frames: 60);

        Assert.InRange(load.CrowdSpeed, pace * 0.9, pace * 1.1);
    }

    [Fact]
    public void Every_bullet_fired_is_counted_once()
    {
        using HeadlessGame game = HeadlessGame.InLevel(1);
        game.SpawnDummy(distance: 3);
        // Shots fired before the measuring starts must not count.
        int firedBefore = game.ShotsFired;

        const int Frames = 90;
        HordeLoad load = Measure(game, Frames);

        int fired = game.ShotsFired - firedBefore;
        Assert.True(fired > 1, $"The player fired {fired} times, too few to show a fault.");
        // An average over 90 frames times 90 gives the total again; the precision allows for
        // rounding in the division.
        Assert.Equal(fired, load.ShotsPerFrame * Frames, precision: 6);
    }

    static HordeLoad Measure(HeadlessGame game, int frames)
    {
        var load = new HordeLoad(game);
        load.Begin();
        for (int frame = 0; frame < frames; frame++)
        {
            load.BeforeStep();
            game.Step();
            load.AfterStep();
        }
        return load;
    }
}
