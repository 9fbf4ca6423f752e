using System.Diagnostics;

namespace Varkhollow.Desktop;

/// <summary>Plays H.264 and AAC in MP4 through an ffmpeg child process.</summary>
public sealed class VideoDecoder(SoundFeed? speaker) : IVideoDecoder
{
    public const int FramesPerSecond = 30;

    public string Program { get; init; } = "ffmpeg";

    /// <summary>How long a picture may be overdue before the video is given up.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(10);

    public IVideoStream Open(Address address, bool loops)
    {
        SoundFeed? sound = loops ? null : speaker;
        var command = new ProcessStartInfo(Program, [.. Input(address, loops), .. Output(withSound: sound is not null)])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            CreateNoWindow = true,
        };
        if (!address.NeedsNetwork) command.Environment.Remove("http_proxy");
        return new VideoStream(command, sound, Patience);
    }

    // Without -xerror a stream that is cut short counts as a success. Without -f mov, a playlist named .mp4 opens other files.
    // The read timeout is a little longer than ours, and is there to end a child whose game was killed.
    string[] Input(Address address, bool loops) =>
    [
        "-nostdin", "-xerror", "-loglevel", "error", "-rw_timeout", $"{(long)(Patience.TotalMicroseconds * 1.2)}",
        "-f", "mov", "-codec_whitelist", "h264,aac", "-protocol_whitelist", address.IsRemote ? "http,https,tcp,tls" : "file",
        "-stream_loop", loops ? "-1" : "0", "-threads", "2",
        "-i", address.IsRemote ? address.Location : "file:" + address.Location,
    ];

    // AVI because it is the simplest wrapping in which one pipe carries raw pictures and sound, in the order they fall due.
    static string[] Output(bool withSound) =>
    [
        "-map", "0:v:0", "-c:v", "rawvideo", "-pix_fmt", "rgba", "-vtag", "RGBA",
        "-vf", $"fps={FramesPerSecond},scale='min(1920,iw)':'min(1080,ih)':force_original_aspect_ratio=decrease",
        .. withSound ? ["-map", "0:a:0?", "-c:a", "pcm_s16le", "-ac", "2", "-ar", $"{Mixer.Rate}"] : Array.Empty<string>(),
        "-f", "avi", "pipe:1",
    ];
}
