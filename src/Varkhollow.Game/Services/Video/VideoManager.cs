namespace Varkhollow.Game;

public delegate void EndVideoHandelar();

/// <summary>Plays the intro and the story videos over the whole screen. One that cannot be played ends as if it had finished.</summary>
public sealed class VideoManager : Component
{
    /// <summary>Seconds from a video's first picture until it can be skipped.</summary>
    public float activeSkipTime = 5;

    public required string StartGameVideoName;
    public required VideoPlayer videoPlayer;

    Action? endVideoAction;
    bool nowGameStartVideoIsPlay;

    /// <summary>Raised when the intro ends, and for no other video.</summary>
    public event EndVideoHandelar? EndVideoEvent;

    public static VideoManager Instance => Singletons.Get<VideoManager>();

    public bool NowVideoIsRun => videoPlayer.IsPlaying;

    public string LevelVideoURL(string videoName) =>
        $"{BuildSettings.Current.MediaAddress.TrimEnd('/')}/varkhollow/level/{videoName}.mp4";

    public void PlayStartGameVideo()
    {
        Play(StartGameVideoName);
        nowGameStartVideoIsPlay = true;
    }

    public void PlayStoryVideo(string videoName, Action? endAction)
    {
        endVideoAction = endAction;
        Play(videoName);
    }

    public void OnSkip()
    {
        if (NowVideoIsRun) EndVideo();
    }

    public void EndVideo()
    {
        Log.Info("End Video");
        videoPlayer.Stop();
        // WIRE UIManager.Instance.UICutScene.OnEndVideo();
        UIManager.Instance.SetShowVideo(false);
        CameraController.instance.SetVideoCamera(false);

        // Taken before anyone is told, because the end of one video often starts the next.
        (bool wasIntro, Action? endAction) = (nowGameStartVideoIsPlay, endVideoAction);
        (nowGameStartVideoIsPlay, endVideoAction) = (false, null);
        if (wasIntro) EndVideoEvent?.Invoke();
        endAction?.Invoke();
    }

    protected override void OnCreate()
    {
        Singletons.Register(this);
        // WIRE videoPlayer.Started += () => UIManager.Instance.UICutScene.SetActiveSkipButtonAt(activeSkipTime);
        videoPlayer.Finished += OnFinished;
        videoPlayer.Failed += EndVideo;
    }

    void Play(string videoName)
    {
        CameraController.instance.SetVideoCamera(true);
        videoPlayer.Play(Address.Of(LevelVideoURL(DatabaseManager.Instance.story.GetVideoName(videoName))));
        UIManager.Instance.SetShowVideo(true);
    }

    void OnFinished()
    {
        Log.Info("Video finished!");
        EndVideo();
    }
}
