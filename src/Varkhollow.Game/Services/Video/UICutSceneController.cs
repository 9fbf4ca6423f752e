namespace Varkhollow.Game;

/// <summary>The page over a video, whose skip button appears a few seconds after the first picture.</summary>
public sealed class UICutSceneController : UIMonoBehavior
{
    public required Button BtnSkipVideo;
    public required Label text;

    public void SetActiveSkipButtonAt(float time)
    {
        OnEndVideo();
        Root.Active = true;
        After(time, OfferSkip);
    }

    public void OnSkip() => VideoManager.Instance.OnSkip();

    /// <summary>Runs at the end of every video, before whatever follows it starts.</summary>
    public void OnEndVideo()
    {
        StopRoutines();
        Root.Active = BtnSkipVideo.Owner.Active = BtnSkipVideo.Interactable = false;
    }

    protected override void OnCreate()
    {
        BtnSkipVideo.Clicked += OnSkip;
        OnEndVideo();
    }

    void OfferSkip()
    {
        UITextLanguage.Instance.SettupTextLanguageFindValue(text);
        BtnSkipVideo.Owner.Active = BtnSkipVideo.Interactable = true;
    }
}
