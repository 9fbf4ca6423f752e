namespace Varkhollow.Platform;

/// <summary>Plays one video at a time, in real time, while its object is shown. Its events come on later frames.</summary>
public sealed class VideoPlayer : Component
{
    /// <summary>A clip that loops, without sound, for as long as the object is shown.</summary>
    public VideoClip? Loop;

    IVideoStream? stream;
    Address address;
    bool hasBegun;

    public event Action? Started, Finished, Failed;

    /// <summary>True from the request to play, so also while the first picture is still on its way.</summary>
    public bool IsPlaying => stream is not null;

    public VideoFrame? Frame => stream?.Frame;

    public void Play(Address video) => Open(video, loops: false);

    /// <summary>Replaces the looping clip, or with null takes it away.</summary>
    public void PlayLoop(VideoClip? clip)
    {
        Stop();
        Loop = clip;
        if (Owner.IsShown) OnShow();
    }

    public void Stop()
    {
        stream?.Dispose();
        stream = null;
    }

    protected internal override void OnShow()
    {
        if (Loop is not null) Open(Loop.Address, loops: true);
    }

    protected internal override void OnHide() => Stop();
    protected internal override void OnDestroy() => Stop();

    protected internal override void OnUpdate()
    {
        switch (stream?.Advance(FrameClock.Step))
        {
            case VideoState.Playing when !hasBegun:
                hasBegun = true;
                Started?.Invoke();
                break;
            case VideoState.Finished:
                Stop();
                Finished?.Invoke();
                break;
            case VideoState.Failed:
                Running.Log.Warning($"The video {address} could not be played: {stream.Fault}.");
                Stop();
                Failed?.Invoke();
                break;
        }
    }

    void Open(Address video, bool loops)
    {
        Stop();
        (address, hasBegun, stream) = (video, false, Running.Services.Videos.Open(video, loops));
    }
}

/// <summary>An MP4 file in the content folder.</summary>
public sealed class VideoClip(Address address) : IFileAsset<VideoClip>
{
    public Address Address => address;

    public static string Extension => ".mp4";

    public static VideoClip? Open(ContentLibrary library, string path) =>
        library.FileOf(path + Extension) is { } file ? new VideoClip(new Address(Path.GetFullPath(file), IsRemote: false)) : null;
}
