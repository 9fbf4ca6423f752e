namespace Varkhollow.Game.Tests;

public class ResultPageTests
{
    [Fact]
    public void A_win_counts_up_four_rewards_and_leads_on_to_the_missions()
    {
        using var game = HeadlessGame.InLevel(1).RunOutOfTime().Await("ResultPage");
        Assert.Equal("Mission Complete", game.TextOf("ResultPage/State"));
        Assert.False(game.Shows("NextLevel"));

        game.Await("NextLevel");

        string[] rewards = [.. Stage.All<UIWinItemCurrncy>().Select(row => row.txtValue.Text)];
        Assert.Equal(["+500", $"+{DatabaseManager.Instance.skill.CalculateLevelCoinReward}", "+0", "0"], rewards);
        game.Click("NextLevel");
        Assert.Equal((GameState.InMenu, true, false), (game.State, game.Shows("MissionsPage"), game.Shows("ResultPage")));
    }

    [Fact]
    public void A_defeat_offers_one_continue_for_an_ad()
    {
        using var game = HeadlessGame.InLevel(1).Hurt(1000);
        Assert.Equal(("Mission Failed", "10"), (game.TextOf("ResultPage/State"), game.TextOf("Defeat/Seconds")));

        game.Click("Defeat/Continue").StepUntil(() => game.State == GameState.InGame);
        Assert.Equal("100%", game.TextOf("HealthPercent"));

        game.Hurt(1000);
        Assert.False(game.Shows("Defeat/Continue") || game.Shows("Defeat/Clock"));
        Assert.Equal(GameState.InMenu, game.Click("Defeat/Back").State);

        // One a visit: the next level offers its own.
        Assert.True(game.StartLevel(1).SkipRun().Hurt(1000).Shows("Defeat/Continue"));
    }

    [Fact]
    public void The_way_back_appears_beside_the_continue_when_the_clock_runs_out()
    {
        using var game = HeadlessGame.InLevel(1).Hurt(1000);
        Assert.False(game.Step(seconds: 9.5f).Shows("Defeat/Back"));

        game.Step(seconds: 1);

        Assert.Equal("0", game.TextOf("Defeat/Seconds"));
        Assert.True(game.Shows("Defeat/Back") && game.Shows("Defeat/Continue"));
    }
}
