/*
 * Carries a single game of level 2 through a fight, an upgrade offer, a defeat, its continue and
 * the win. Each picture builds on the state that the step before it left, so the order cannot be
 * changed freely.
 */
namespace Varkhollow.Playtest;

/// <summary>A rescue with every power in hand, through a defeat and its continue to the win.</summary>
static class HudTour
{
    const int Crowd = 40;

    public static void Run(Shoot shoot)
    {
        using HeadlessGame game = shoot.Start(build => build.Tests.item.DontShowPowerUp = true).StartLevel(2);
        GameManager.Test switches = GameManager.Instance.tests;
        shoot.Take(game, "going-live", after: 1.3f);
        Fight(game.SkipRun());
        shoot.Take(game, "hud", after: 1);

        HUD_Manager.instance.pickupItems.Run();
        shoot.Take(game, "hud-supplies");

        // Offers are allowed only for this one picture and barred again once a card is chosen, so
        // that none covers the later pages.
        switches.item.DontShowPowerUp = false;
        UIManager.Instance.ShowMenuInGameUpgradePower(true);
        shoot.Take(game, "upgrade-offer");
        game.Click("UpgradePage/Select");
        switches.item.DontShowPowerUp = true;

        GameManager.Instance.SetGameState(GameState.Lose);
        shoot.Take(game, "result-defeat", after: 3);
        game.Click("Defeat/Continue").StepUntil(() => game.State == GameState.InGame).Step(seconds: 1);

        // Cuts the level short: the picture shows the last seconds, and the win is then due well
        // within the 60 seconds allowed.
        game.Level.GameTimer = 10;
        shoot.Take(game, "hud-last-seconds");
        shoot.Take(game.StepUntil(() => game.Shows("NextLevel"), withinSeconds: 60), "result-win");
    }

    static void Fight(HeadlessGame game)
    {
        PowerType[] upgrades = [PowerType.AirForce, PowerType.Artillery, PowerType.addHealth, PowerType.MagnetPower];
        foreach (PowerType upgrade in upgrades) PlayerManager.instance.UpgradePowerUp(upgrade);
        game.Step(seconds: 15).PlayerPosition = new Vector3(-24, 1, 1);

        // Forty rounds of 8 frames spread the spawning over 320 frames, so the early zombies have
        // moved while the last have just appeared, all starting on the hero's negative X side.
        for (int i = 0; i < Crowd; i++)
        {
            game.SpawnZombie(game.PlayerPosition.AtHeight(0) + new Vector3(Dice.Between(-22, -6), 0, Dice.Between(-8, 8)));
            UIFollowerEngagement.Instance.comments.ShowNewComment(CommentType.Good);
            UIFollowerEngagement.Instance.likes.PlayLike(Crowd);
            game.Step(frames: 8);
        }
    }
}
