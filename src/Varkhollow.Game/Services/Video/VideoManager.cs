namespace Varkhollow.Game;

public delegate void EndVideoHandelar();

/// <summary>Plays the intro and the story videos full screen. One that fails ends as if it had finished.</summary>
public sealed class VideoManager : Component
{
    /// <summary>Seconds from a video's first picture until it can be skipped.</summary>
    public float activeSkipTime = 5;

    public required string StartGameVideoName;

    /// <summary>A copy of the intro in the build. It is not played: the intro is streamed by its name.</summary>
    public VideoClip? StartGameVideoClip;

    public required VideoPlayer videoPlayer;

    /// <summary>Covers the game and shows the player's pictures.</summary>
    public required SceneObject screen;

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
        UIManager.Instance.UICutScene.OnEndVideo();
        ShowScreen(false);

        // Taken before anyone is told, because the end of one video often starts the next.
        (bool wasIntro, Action? endAction) = (nowGameStartVideoIsPlay, endVideoAction);
        (nowGameStartVideoIsPlay, endVideoAction) = (false, null);
        if (wasIntro) EndVideoEvent?.Invoke();
        endAction?.Invoke();
    }

    protected override void OnCreate()
    {
        Singletons.Register(this);
        videoPlayer.Started += () => UIManager.Instance.UICutScene.SetActiveSkipButtonAt(activeSkipTime);
        videoPlayer.Finished += OnFinished;
        videoPlayer.Failed += EndVideo;
    }

    void Play(string videoName)
    {
        ShowScreen(true);
        videoPlayer.Play(Address.Of(LevelVideoURL(DatabaseManager.Instance.story.GetVideoName(videoName))));
    }

    void ShowScreen(bool shown)
    {
        screen.Active = shown;
        CameraController.instance.SetVideoCamera(shown);
        UIManager.Instance.SetShowVideo(shown);
    }

    void OnFinished()
    {
        Log.Info("Video finished!");
        EndVideo();
    }
}
