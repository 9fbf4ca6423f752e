/*
 * Plays a story as a timed routine and calls back when it is over. Show sets up the page and its
 * buttons by the story's UserShare and starts Play, which picks one of three sequences: the
 * player's own post with notifications, another user's post with climbing counters, or a plain
 * post that only waits. All of them lead to End, which stops the routines, hides the page and
 * invokes the callback; a click on BtnContinue gets there early.
 */
namespace Varkhollow.Game;

/// <summary>Shows a story as a social post whose numbers climb by themselves, and then hands back.</summary>
public sealed partial class UISocialStoryMenu : Component
{
    const float Tick = 0.3f, ShareRate = 0.05f, ScrollTime = 4, ReadingTime = 6, ListDelay = 0.5f;
    const int OwnPostReactions = 2000, OtherPostReactions = 3000, ChosenComment = 10;
    const int SecondPostLikes = 148000, SecondPostComments = 25000, SecondPostShares = 85000;

    public required SceneObject Root;
    public required UIGameStoryPostPanel StoryPostPanel;
    public required NotificationPanel notificationPanel;
    public required Button BtnNotification;

    /// <summary>Covers the page while a plain post is up, which a click ends early.</summary>
    public required Button BtnContinue;

    readonly valueFormat ValueFormat = new();
    Action? EndAction;

    public void Show(bool value, Action? endAction, Story story)
    {
        Root.Active = value;
        // Hiding stops here and does not invoke the callback, which is left to End.
        if (!value) return;

        // Ends a run still in progress, so that an older sequence cannot go on changing the page
        // or invoke the new callback too soon.
        StopRoutines();
        EndAction = endAction;
        BtnContinue.Owner.Active = story.UserShare == StoryType.followersEngagge;
        BtnNotification.Owner.Active = story.UserShare == StoryType.afterPlayerUploadPos;
        notificationPanel.Init(story);
        ShowPost(story, FirstUpload: story.UserShare == StoryType.afterPlayerUploadPos);
        UITextLanguage.Instance.TranslateAll(Root);
        Run(Play(story));
    }

    /// <summary>
    /// The list opens 0.5 seconds after the click, while PlayOwnPost waits 0.3 + 1 = 1.3 seconds
    /// before it scrolls, so the rows exist by then.
    /// </summary>
    public void OnClickBtnNotification() => After(ListDelay, showNotificationPanelInvok);

    protected override void OnStart()
    {
        BtnNotification.Clicked += OnClickBtnNotification;
        BtnContinue.Clicked += End;
    }

    IEnumerable<Wait> Play(Story story)
    {
        IEnumerable<Wait> show = story.UserShare switch
        {
            StoryType.afterPlayerUploadPos => PlayOwnPost(story),
            StoryType.otherUserShow => GatherReactions(OtherPostReactions, notify: false),
            _ => PlayPlainPost(),
        };
        // Passes each wait on, so that End follows only once the chosen sequence has run out.
        foreach (Wait wait in show) yield return wait;
        End();
    }

    IEnumerable<Wait> PlayPlainPost()
    {
        StoryPostPanel.RootInteraction.Active = false;
        yield return Wait.Seconds(ReadingTime);
    }

    // The player only watches: an unseen thumb opens the notifications, scrolls them and picks one.
    IEnumerable<Wait> PlayOwnPost(Story story)
    {
        yield return Wait.Seconds(3);
        foreach (Wait wait in GatherReactions(OwnPostReactions, notify: true)) yield return wait;
        yield return Wait.Seconds(1);

        BtnNotification.IsHeld = true;
        BtnNotification.Click();
        yield return Wait.Seconds(Tick);
        BtnNotification.IsHeld = false;
        yield return Wait.Seconds(1);

        // Adding up frame times makes this last about 4 seconds, which moves the list about 4 *
        // 100 = 400 units.
        for (float scrolled = 0; scrolled < ScrollTime; scrolled += Clock.Delta)
        {
            notificationPanel.ScrollCommets();
            yield return Wait.NextFrame;
        }
        yield return Wait.Seconds(1);

        // Index 10 is the eleventh comment. With fewer, the lookup gives null and the press is
        // skipped, though the waits still pass.
        notificationPanel.SelectCommentButton(ChosenComment)?.IsHeld = true;
        yield return Wait.Seconds(Tick);
        notificationPanel.SelectCommentButton(ChosenComment)?.IsHeld = false;
        yield return Wait.Seconds(0.5f);

        if (story.subPost.HaveStory)
        {
            notificationPanel.Show(false);
            ShowPost(story.subPost, FirstUpload: false);
            ShowCounters(SecondPostLikes, SecondPostComments, SecondPostShares);
        }
        yield return Wait.Seconds(ReadingTime);
    }

    /// <summary>
    /// Each tick adds at least 10 + 5 = 15, so a goal of 2000 takes at most 134 ticks, about 40
    /// seconds. The last tick may overshoot the goal. Shares are 5 percent of the sum, cut to a
    /// whole number: 215 gives 10.
    /// </summary>
    IEnumerable<Wait> GatherReactions(int enough, bool notify)
    {
        for (int likes = 0, comments = 0; likes + comments < enough;)
        {
            yield return Wait.Seconds(Tick);
            likes += Dice.Whole(10, 200);
            comments += Dice.Whole(5, 50);
            if (notify) notificationPanel.UpdateTxtNotificationCounter(likes + comments);
            ShowCounters(likes, comments, (int)((likes + comments) * ShareRate));
        }
    }

    void ShowPost(Post post, bool FirstUpload)
    {
        string text = UITextLanguage.Instance.GetTranslateString(post.description);
        StoryPostPanel.Init(text, post.Image, post.videoClip, FirstUpload);
        setUserInfos(post.storyUser);
    }

    void setUserInfos(StoryUserType user)
    {
        DatabaseManager.Instance.allProfiles.storyUser.GetProfileImage(user, out Sprite? picture, out string username);
        StoryPostPanel.SetUploaderProfileInfo(picture, username);
    }

    void ShowCounters(int likes, int comments, int shares) => StoryPostPanel.UpdateValues(
        ValueFormat.StringFormatNumber(likes), ValueFormat.StringFormatNumber(comments), ValueFormat.StringFormatNumber(shares));

    void showNotificationPanelInvok() => notificationPanel.Show(true);

    void End()
    {
        StopRoutines();
        Root.Active = false;
        // Comes last, so that a callback which shows another story on this page is not undone by
        // the hiding above.
        EndAction?.Invoke();
    }
}
