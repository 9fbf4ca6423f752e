namespace Varkhollow.Playtest;

/// <summary>The first level, from its opening run to the pause page.</summary>
static class PlayTour
{
    public static void Run(Shoot shoot)
    {
        using HeadlessGame game = shoot.Start(build => build.Tests.item.DontShowPowerUp = true).StartLevel(1);
        shoot.Take(game, "opening-run", after: 3);
        shoot.Take(game.StepUntil(() => PlayerManager.instance.moveType == MoveType.TopDown), "top-down", after: 10);
        shoot.Take(game.Press(Key.Escape), "pause");
    }
}
