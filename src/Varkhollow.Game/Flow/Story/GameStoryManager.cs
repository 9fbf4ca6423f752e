/*
 * Looks up the selected level's entry and sends its story either to the video player or to the
 * social page, along with the action that should follow. When there is nothing to tell, that
 * action runs at once, so the flow that asked is not left waiting. The message in the middle is a
 * delayed routine begun by the start event, and leaving, losing or reaching the end story cancels
 * it.
 */
namespace Varkhollow.Game;

/// <summary>Tells each level's story: a post or a video before it, another after a win, and a message in the middle.</summary>
public sealed partial class GameStoryManager : Component
{
    /// <summary>By the level's index. A level past the end of the list has no story.</summary>
    public List<Level> levels = [];

    public required UISocialStoryMenu uISocialStory;

    /// <summary>
    /// Kept so that Stop can cancel the message before its delay has run out.
    /// </summary>
    Routine? pendingPopUp;

    public static GameStoryManager Instance => Singletons.Get<GameStoryManager>();

    static int SelectedLevel => DatabaseManager.Instance.level.GetSelectedLevelIndex;

    /// <summary>
    /// An index outside the list gives null, which compares as false. HaveStory looks at the image
    /// and the clip but not at videoName, so a name alone does not count as a story.
    /// </summary>
    public bool HaveStartStoryInLevel(int levelIndex) => levels.ElementAtOrDefault(levelIndex)?.StartStory.HaveStory == true;

    public bool HaveEndStoryInLevel(int levelIndex) => levels.ElementAtOrDefault(levelIndex)?.EndStory.HaveStory == true;

    public void ShowStartStory(Action actionAfterShow)
    {
        if (!HaveStartStoryInLevel(SelectedLevel) || !GameManager.Instance.tests.CanShowStory)
        {
            actionAfterShow();
            return;
        }

        Story story = levels[SelectedLevel].StartStory;
        if (story.UserShare == StoryType.VideoCutScene) Log.Info("Go to start Video");
        Tell(story, actionAfterShow);
    }

    public void ShowEndStory(Action actionAfterShow)
    {
        // Cancelled first, or a message still waiting could appear over the end story.
        Stop();
        if (HaveEndStoryInLevel(SelectedLevel)) Tell(levels[SelectedLevel].EndStory, actionAfterShow);
        else actionAfterShow();
    }

    public void OnStartGame()
    {
        // The pattern also fails when the level has no entry, which is why InvokeShowPopUp can
        // index the list directly.
        if (levels.ElementAtOrDefault(SelectedLevel)?.popUp is { startDelay: not 0 } popUp)
            pendingPopUp = After(popUp.startDelay, InvokeShowPopUp);
    }

    public void OnBackToMenu() => Stop();

    public void Stop() => pendingPopUp?.Stop();

    public void InvokeShowPopUp()
    {
        PopUp popUp = levels[SelectedLevel].popUp;
        UiHelper.Instance.ShowCustomPopUp(popUp.Description, image: null, popUp.GetImage, waitForOk: 0);
    }

    protected override void OnCreate() => Singletons.Register(this);

    protected override void OnStart()
    {
        GameManager game = GameManager.Instance;
        game.OnStatGameEvent += OnStartGame;
        game.OnBackToMenuEvent += OnBackToMenu;
        game.OnExitGameEvent += Stop;
        game.OnLoseGameEvent += Stop;
    }

    void Tell(Story story, Action endAction)
    {
        if (story.UserShare == StoryType.VideoCutScene) VideoManager.Instance.PlayStoryVideo(story.videoName, endAction);
        else uISocialStory.Show(true, endAction, story);
    }
}
