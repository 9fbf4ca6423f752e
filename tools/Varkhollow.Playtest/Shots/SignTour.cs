/*
 * Visits four kinds of sign in level 3 and the boss in level 4, all in one game. Each visit waits
 * for a sign to have a target, moves the hero next to it and takes the picture.
 */
namespace Varkhollow.Playtest;

/// <summary>Walks up to each thing that carries a sign in a bomb level and in a hunt.</summary>
static class SignTour
{
    const float Patience = 120;

    public static void Run(Shoot shoot)
    {
        using HeadlessGame game = shoot.Start(build => build.Tests.item.DontShowPowerUp = true).StartLevel(3).SkipRun();
        Visit(shoot, game, PlayerWorldItemType.GhatherItem, "loudspeaker", distance: 8);
        Visit(shoot, game, PlayerWorldItemType.DropBox, "supplies", distance: 8);
        game.Click("Powers/deron");
        Visit(shoot, game, PlayerWorldItemType.Bomb, "bomb", distance: 3);
        Visit(shoot, game, PlayerWorldItemType.Remote, "remote", distance: 8);
        Visit(shoot, game.QuitToMenu().StartLevel(4).SkipRun(), PlayerWorldItemType.boss, "boss", distance: 7);
    }

    static void Visit(Shoot shoot, HeadlessGame game, PlayerWorldItemType kind, string name, float distance)
    {
        game.StepUntil(() => Marked(kind) is not null, Patience);
        // Looked up again after the wait. The hero lands on the target's negative X side: a target
        // at X 10 with distance 8 puts him at X 2.
        game.PlayerPosition = Marked(kind)!.Position.AtHeight(1) - Vector3.UnitX * distance;
        shoot.Take(game, "sign-" + name, after: 4);
    }

    /// <summary>
    /// Null both when no sign of the kind exists and when the first one has no target.
    /// </summary>
    static SceneObject? Marked(PlayerWorldItemType kind) =>
        Stage.All<ItemSignController>().FirstOrDefault(sign => sign.signType == kind)?.Target;
}
