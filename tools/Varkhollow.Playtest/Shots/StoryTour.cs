/*
 * Follows one game with stories on from the post before level 1 to the posts after it, then picks
 * level 2 for the trending post. Each wait is for a page that the step before it brings up.
 */
namespace Varkhollow.Playtest;

/// <summary>Each form of post, and a character speaking during a level.</summary>
static class StoryTour
{
    public static void Run(Shoot shoot)
    {
        using HeadlessGame game = shoot.Start(build => build.Tests.item.DontShowStory = false);
        shoot.Take(game.Click("Footer/GoLive"), "story-post", after: 2.5f);

        game.StepUntil(() => game.Shows("GoingLive")).SkipRun().Step(seconds: 4);
        GameStoryManager.Instance.InvokeShowPopUp();
        shoot.Take(game, "story-popup");

        // Ends the level at once, so that the upload page comes without playing it through.
        game.Click("Ok").Level.GameTimer = 0;
        shoot.Take(game, "story-upload", after: 0.8f);
        shoot.Take(game.StepUntil(() => game.Shows("Notifications")), "story-notifications", after: 1.5f);
        // The second post comes after the notifications, so their going is the sign to wait for.
        shoot.Take(game.StepUntil(() => !game.Shows("Notifications")), "story-second-post", after: 2);

        game.StepUntil(() => game.Shows("NextLevel")).Click("NextLevel").Step(seconds: 1);
        DatabaseManager.Instance.level.SelectLevel(2);
        shoot.Take(game.Click("HomeTab").Click("Footer/GoLive"), "story-trending-post", after: 3);
    }
}
