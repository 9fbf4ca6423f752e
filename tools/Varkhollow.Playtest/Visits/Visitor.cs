using Varkhollow.Desktop;

namespace Varkhollow.Playtest;

/// <summary>Goes into a level through its story, fights for a while and comes out again, drawing as it goes.</summary>
sealed class Visitor
{
    const int FramesPerPicture = 60, LooksPerFight = 60;

    readonly HeadlessGame game;
    readonly Fighter fighter;

    public Visitor(HeadlessGame game, GameWindow window)
    {
        (this.game, fighter) = (game, new Fighter(game));
        game.Stepped += () =>
        {
            if (Clock.Frame % FramesPerPicture != 0) return;
            window.Poll(game.Engine);
            window.Draw(game.Engine);
            window.Present();

            // A video is decoded in real time, and waiting for it to be skippable would take most of the run.
            VideoManager.Instance.OnSkip();
        };
    }

    /// <param name="ending">A win, a defeat, or the pause page's way out.</param>
    public void Visit(int level, GameState ending)
    {
        DatabaseManager.Instance.level.SelectLevel(level - 1);
        SensiblePlayer.StartLevel(game);
        game.Engine.World.OfLevel<FristThirdPerson>().lifeTime = 1;
        for (int looks = 0; looks < LooksPerFight; looks++)
        {
            if (!Reader.Answer(game) && game.State == GameState.InGame) fighter.Act();
            game.Step(seconds: 0.2f);
        }
        fighter.Rest();

        if (ending != GameState.Pause && game.State == GameState.InGame) GameManager.Instance.SetGameState(ending);
        SensiblePlayer.ReachMenu(game);
        game.Step(FramesPerPicture);
    }
}
