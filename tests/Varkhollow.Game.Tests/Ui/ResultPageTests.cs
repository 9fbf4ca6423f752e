/*
 * Plays a level to its end and checks the result page that follows. Running out of time wins and
 * 1000 damage loses. A win adds its reward rows one by one and shows the buttons after the last; a
 * defeat offers a continue against a ten-second clock. Timings are checked by stepping to just
 * before and just after the expected moment.
 */
namespace Varkhollow.Game.Tests;

public class ResultPageTests
{
    /// <summary>
    /// Queries the stage anew on each read, so a test sees the rows present at that moment and not
    /// an earlier set.
    /// </summary>
    static UIWinItemCurrncy[] Rows => [.. Stage.All<UIWinItemCurrncy>()];

    [Theory]
    [InlineData("NextLevel", "MissionsPage")]
    [InlineData("Win/Buttons/Back", "MainPage")]
    public void A_win_counts_up_four_rewards_and_leads_back_to_the_menu(string button, string page)
    {
        using var game = HeadlessGame.InLevel(1).RunOutOfTime().Await("ResultPage");
        Assert.Equal("Mission Complete", game.TextOf("ResultPage/State"));
        // The buttons wait for the last row, which is why the test awaits NextLevel before it
        // reads the rewards.
        Assert.False(game.Shows("NextLevel") || game.Shows("Win/Buttons/Back") || game.Shows("Multiply"));

        game.Await("NextLevel");

        // Order matters here, and so does the sign: the third row reads "+0" but the last a bare
        // "0". The coins come from the database, so retuning them does not break the test.
        Assert.Equal(
            [
                ("+500", "Icons/Experience"), ($"+{DatabaseManager.Instance.skill.CalculateLevelCoinReward}", "Icons/Coin"),
                ("+0", "Icons/FollowerBadge"), ("0", "Icons/WatcherBadge"),
            ],
            Rows.Select(row => (row.txtValue.Text, row.icon.Sprite?.ToString())));
        Assert.All(Rows, row => Assert.Equal("", row.txtTittle.Text));
        Assert.True(game.Shows("Win/Buttons/Back") && game.Shows("Multiply"));

        // The multiplier is not on offer yet: its button does nothing.
        Assert.Equal((GameState.Win, true), (game.Click("Multiply").State, game.Shows("ResultPage")));

        game.Click(button);
        Assert.Equal((GameState.InMenu, true, false), (game.State, game.Shows(page), game.Shows("ResultPage")));
    }

    [Fact]
    public void Each_reward_counts_up_for_five_thirds_of_a_second_after_a_second_of_its_own_and_a_nil_one_shows_at_once()
    {
        using var game = HeadlessGame.InLevel(1).RunOutOfTime().Await("ResultPage");

        // Half way through the experience's count, half of it shows.
        game.Step(seconds: 1 + 0.5f / 0.6f);
        // A full count takes 1 / 0.6 seconds, so 0.5 / 0.6 is half of it and 250 of the 500 is
        // due. The margin of 20 allows about 0.07 seconds either way. Single also proves that no
        // second row has come yet.
        Assert.InRange(int.Parse(Rows.Single().txtValue.Text), 230, 270);

        // Two counts of a second and two thirds, and two nil rows of a second each.
        game.Step(seconds: 7.2f - 1 - 0.5f / 0.6f);
        // The steps so far add up to 7.2 seconds. The last row is due at 2 × 2.67 + 2 × 1 = 7.33,
        // between this check and the one at 7.5.
        Assert.Equal((3, false), (Rows.Length, game.Shows("NextLevel")));
        game.Step(seconds: 0.3f);
        Assert.Equal((4, true), (Rows.Length, game.Shows("NextLevel")));
    }

    [Fact]
    public void A_result_page_shown_again_mid_count_starts_its_rows_afresh_and_alone()
    {
        using var game = HeadlessGame.InLevel(1).RunOutOfTime().Await("ResultPage").Step(seconds: 4);
        // The second row came at about 3.67 seconds and is still counting at 4, so the page is
        // shown again in mid count.
        Assert.Equal(2, Rows.Length);

        UIManager.Instance.ShowEndGameMenu(true);
        game.Step(seconds: 0.5f);
        Assert.Empty(Rows);

        // The first count's next row would have come a second after its coins were counted.
        game.Step(seconds: 2.5f);
        // Three seconds into the new run its first row is done (2.67) and its second not yet due
        // (3.67). A surviving old run would have added a row by now, at about 2.33.
        Assert.Equal(["+500"], Rows.Select(row => row.txtValue.Text));
    }

    [Theory]
    [InlineData(true, "مأموریت انجام شد")]
    [InlineData(false, "مأموریت شکست خورد")]
    public void A_farsi_player_reads_the_result_page_in_farsi(bool win, string state)
    {
        using var game = HeadlessGame.InMenu(adjust: build => build.Store = Store.Myket).StartLevel(1).SkipRun();
        if (win) game.RunOutOfTime().Await("ResultPage");
        else game.Hurt(1000);

        Assert.Equal(state, game.TextOf("ResultPage/State"));
        // Long enough for the last reward of a win, due at 7.33 seconds, so late labels are read
        // too.
        game.Step(seconds: 10);
        // Looks for words of two or more Latin letters in the labels on show. A word directly
        // after "<" is let through, so "<color" passes where "Score" would fail.
        Assert.All(
            game.Shown("ResultPage").Tree().Where(part => part.IsShown).Select(part => part.Find<Label>()).OfType<Label>(),
            label => Assert.DoesNotMatch("(?<!<)\\b[A-Za-z]{2,}", label.Text));
    }

    [Fact]
    public void A_defeat_offers_one_continue_for_an_ad()
    {
        using var game = HeadlessGame.InLevel(1).Hurt(1000);
        Assert.Equal(("Mission Failed", "10"), (game.TextOf("ResultPage/State"), game.TextOf("Defeat/Seconds")));

        // An ad closed before it pays is no continue, and leaves the offer standing.
        game.Click("Defeat/Continue").Step(seconds: 1).Click("CloseAd").Step(seconds: 1);
        Assert.Equal((GameState.Lose, true, true), (game.State, game.Shows("ResultPage"), game.Shows("Defeat/Continue")));

        game.Click("Defeat/Continue").StepUntil(() => game.State == GameState.InGame);
        Assert.Equal("100%", game.TextOf("HealthPercent"));

        game.Hurt(1000);
        // The continue is spent, so there is no clock to wait for and Back can be clicked at once.
        Assert.False(game.Shows("Defeat/Continue") || game.Shows("Defeat/Clock"));
        Assert.Equal(GameState.InMenu, game.Click("Defeat/Back").State);

        // One a visit: the next level offers its own.
        Assert.True(game.StartLevel(1).SkipRun().Hurt(1000).Shows("Defeat/Continue"));
    }

    [Fact]
    public void The_way_back_appears_beside_the_continue_when_the_clock_runs_out()
    {
        using var game = HeadlessGame.InLevel(1).Hurt(1000);
        Shape sweep = UIManager.Instance.endGameMenu.fillTimerImage;
        Assert.Equal(1, sweep.Fill);

        game.Step(seconds: 3.1f);
        // The sweep moves with the whole seconds: 7 of 10 gives exactly 0.7, where a smooth one
        // would stand near 0.69.
        Assert.Equal(("7", 0.7f), (game.TextOf("Defeat/Seconds"), sweep.Fill));
        // 9.5 seconds in, the way back is still hidden; the next step passes ten.
        Assert.False(game.Step(seconds: 6.4f).Shows("Defeat/Back"));

        game.Step(seconds: 1);

        Assert.Equal(("0", 0f), (game.TextOf("Defeat/Seconds"), sweep.Fill));
        Assert.True(game.Shows("Defeat/Back") && game.Shows("Defeat/Continue"));
    }
}
