/*
 * Checks which music is heard once a level has started after the intro, from its card, by a
 * continue, or with the game track already playing. Every reading goes through Heard, after the
 * game has been stepped for half a second or more.
 */
namespace Varkhollow.Game.Tests;

public class LevelMusicTests
{
    static AudioManager Sounds => AudioManager.Instance;

    /// <summary>
    /// Assert.Single fails when both sources sound or neither does, so read this only after a
    /// change of track has settled.
    /// </summary>
    static AudioSource Heard => Assert.Single([Sounds.musicAudioA, Sounds.musicAudioB], source => source.Volume > 0);

    [Fact]
    public void The_level_after_the_intro_has_the_game_music()
    {
        using var game = new HeadlessGame().Await("Hud").Step(seconds: 1);

        Assert.Equal("Game", Heard.Clip!.Name);
    }

    [Fact]
    public void A_level_started_from_its_card_has_the_game_music_at_every_visit()
    {
        using var game = HeadlessGame.InMenu().WithLevelsDone(1);

        for (int visit = 0; visit < 2; visit++)
        {
            game.Step(seconds: 1).Click("MissionsTab").Click("Live").Await("Hud").Step(seconds: 1);
            Assert.Equal("Game", Heard.Clip!.Name);
            game.QuitToMenu();
        }
    }

    [Fact]
    public void A_continue_brings_the_game_music_back()
    {
        using var game = HeadlessGame.InLevel(1);
        GameManager.Instance.SetGameState(GameState.Lose);
        game.Step(seconds: 1);

        GameManager.Instance.SetGameState(GameState.PlayAtContinueGame);
        game.Step(seconds: 1);

        Assert.Equal("Game", Heard.Clip!.Name);
    }

    [Fact]
    public void Game_music_that_is_playing_already_goes_on_through_a_start_and_a_resume()
    {
        using var game = HeadlessGame.InMenu();
        Sounds.PlayGameMusic();
        game.Step(seconds: 1);
        // The source itself is kept, because the clip's name would be the same if the track began
        // again on the other source.
        AudioSource playing = Heard;

        game.StartLevel(1).Step(seconds: 0.5f);
        Assert.Same(playing, Heard);

        GameManager.Instance.SetGameState(GameState.InGame);
        game.Step(seconds: 0.5f);
        Assert.Same(playing, Heard);
    }
}
