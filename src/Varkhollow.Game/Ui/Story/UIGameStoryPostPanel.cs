/*
 * Shows one post and animates it. Init resets the card, then starts the typing and, for a first
 * upload, a randomly paced progress bar that holds back the clip and RootInteraction until it is
 * done; otherwise the clip starts at once. The two routines run side by side. Init blanks the
 * counters, so UpdateValues has to follow it, but it leaves the poster's name and picture as they
 * are.
 */
namespace Varkhollow.Game;

/// <summary>The card of a post: its poster, a picture or a looping clip, a text that types itself, and three counters.</summary>
public sealed class UIGameStoryPostPanel : Component
{
    const int LettersPerFrame = 3;
    const float ShortestChunk = 0.05f, LongestChunk = 0.25f, UploadedPause = 0.5f;

    public required Label txtLike, txtComment, txtShare, txtDescription, txtUserNamme;
    public required Picture PostImage, profileImage;
    public required Shape UploadImageFill;
    public required SceneObject RootUpload, RootVideo, RootImage, RootInteraction, RootDescription;
    public required VideoPlayer videoPlayer;

    /// <summary>Stands in for the clip until that plays.</summary>
    public required Picture clipStill;

    VideoClip? clip;

    bool isVideo => clip is not null;

    public void Init(string description, Sprite? image, VideoClip? videoClip, bool FirstUpload)
    {
        Clear();
        clip = videoClip;
        (RootVideo.Active, RootImage.Active) = (isVideo, !isVideo);
        PostImage.Sprite = clipStill.Sprite = image;
        Run(TypeOut(description));
        if (FirstUpload) Run(Upload());
        else ShowVideo();
    }

    public void UpdateValues(string AllLikes, string allComments, string allShare) =>
        (txtLike.Text, txtComment.Text, txtShare.Text) = (AllLikes, allComments, allShare);

    public void SetUploaderProfileInfo(Sprite? profImage, string username) =>
        (profileImage.Sprite, txtUserNamme.Text) = (profImage, username);

    public void ShowVideo() => videoPlayer.PlayLoop(clip);

    void Clear()
    {
        // Stops an earlier post's typing or upload, which would otherwise write over the new one.
        StopRoutines();
        UpdateValues("", "", "");
        ShowUploadBar(false);
        RootDescription.Active = true;
        UploadImageFill.Fill = 0;
        videoPlayer.PlayLoop(null);
    }

    void ShowUploadBar(bool value) => (RootUpload.Active, RootInteraction.Active) = (value, !value);

    IEnumerable<Wait> TypeOut(string text)
    {
        for (int typed = 0; typed < text.Length; typed += LettersPerFrame)
        {
            txtDescription.Text = text[..typed];
            yield return Wait.NextFrame;
        }
        // The loop stops short of the end: for 7 letters it shows 0, 3 and 6, and this adds the
        // last.
        txtDescription.Text = text;
    }

    IEnumerable<Wait> Upload()
    {
        ShowUploadBar(true);
        for (float loading = 0; loading < 1;)
        {
            float chunk = Dice.Between(ShortestChunk, LongestChunk);
            yield return Wait.Seconds(chunk);
            // The chunk is both the seconds waited and the share added, so the bar fills in a
            // little over a second. The last chunk may overshoot, as in 0.9 + 0.2, and Min holds
            // the fill at 1.
            UploadImageFill.Fill = MathF.Min(1, loading += chunk);
        }
        yield return Wait.Seconds(UploadedPause);
        ShowUploadBar(false);
        ShowVideo();
    }
}
