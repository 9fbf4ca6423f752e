/*
 * Plays whole campaigns with a bot, from a new game to the end, and checks how far it gets and
 * that the same run repeats exactly. A further test replays a level after a defeat through the
 * managers' own calls.
 */
namespace Varkhollow.Game.Tests;

public class CampaignTests
{
    [Fact]
    public void A_bot_plays_from_an_empty_save_to_the_last_win()
    {
        using var game = new HeadlessGame();

        Campaign.Result result = new Campaign(game).Play();

        Assert.Equal(12, result.levels_won);
        Assert.InRange(result.peak_zombies, 150, 250);
        Assert.InRange(DatabaseManager.Instance.weapon.weaponBuyCount(), 6, 10);
    }

    [Fact]
    public void A_level_played_again_after_a_defeat_is_live_only_once_the_hero_has_his_health_back()
    {
        using var game = HeadlessGame.InLevel(1).Hurt(1000);
        game.QuitToMenu();
        // The hero is still without health in the menu, so the check at the end can pass only if
        // starting the level restores it.
        Assert.True(PlayerManager.instance.health.health <= 0);

        DatabaseManager.Instance.level.SelectLevel(0);
        GameManager.Instance.SetGameState(GameState.InGame);
        game.StepUntil(() => game.IsLive);

        Assert.Equal(100, PlayerManager.instance.health.health);
    }

    [Fact]
    public void A_player_who_never_moves_does_not_get_far_and_a_seed_replays_exactly_on_any_number_of_threads()
    {
        // The thread count is the one difference between the two runs, so work split between
        // threads must not change a result.
        Campaign.Result alone = Idle(threads: 0), shared = Idle(threads: 3);

        Assert.InRange(alone.levels_won, 1, 3);
        Assert.Equal(alone, shared);

        static Campaign.Result Idle(int threads)
        {
            using var game = new HeadlessGame(new EngineSetup { WorkerThreads = threads });
            return new Campaign(game, idle: true).Play();
        }
    }
}
