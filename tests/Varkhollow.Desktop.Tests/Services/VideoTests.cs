/*
 * Plays small films through VideoDecoder and a real ffmpeg process, from a file or from a
 * LoopbackServer. The films are made once, on first use, by MakeFilm. Most tests poll a stream
 * with Advance, which moves its clock by the given seconds, and then look at its frame, at the
 * sound that reached the mixer, and at whether the process is still there. The failure cases go
 * through a whole headless game, to show that the story continues.
 */
using System.Diagnostics;
using Varkhollow.Game;

namespace Varkhollow.Desktop.Tests;

public sealed class VideoTests : IDisposable
{
    /// <summary>One second of a red top over a blue bottom, with a tone.</summary>
    static readonly Lazy<byte[]> Film = new(() => MakeFilm(withPicture: true));

    /// <summary>The same tone, and no picture.</summary>
    static readonly Lazy<byte[]> SoundOnly = new(() => MakeFilm(withPicture: false));

    /// <summary>
    /// The decoder feeds this mixer and IsSounding renders from it, so it shows whether a video's
    /// sound got through.
    /// </summary>
    readonly Mixer mixer = new();
    readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_streamed_video_is_seen_and_heard_and_keeps_the_clocks_pace()
    {
        using var server = new LoopbackServer(Film.Value, Manner.Honest);
        using IVideoStream video = new VideoDecoder(mixer.Feed).Open(new Address(server.Url, IsRemote: true), loops: false);

        // Advancing by 0 polls without moving the clock, so the first frame is still the current
        // one when it is examined.
        Eventually.Holds(() => video.Advance(0) == VideoState.Playing);
        VideoFrame frame = video.Frame!;
        Assert.Equal((64, 36, 1), (frame.Width, frame.Height, frame.Version));
        // Pixels are four bytes each: red, green, blue and alpha. The first must be opaque red and
        // the last opaque blue, so the rows run from top to bottom.
        Assert.True(frame.Pixels is [> 200, < 50, < 50, 255, .., < 50, < 50, > 200, 255]);

        // At 30 frames a second, the frames start at 0, 0.033, 0.067 and 0.1 seconds, so at 0.11
        // the fourth is due.
        video.Advance(0.11f);
        Eventually.Holds(() => video.Advance(0) == VideoState.Playing && frame.Version == 4);
        Eventually.Holds(() => video.Advance(FrameClock.Step) == VideoState.Finished);
        // One second at 30 frames a second: none is skipped or counted twice.
        Assert.Equal(30, frame.Version);
        Assert.True(IsSounding());
    }

    [Fact]
    public void A_clip_loops_in_silence_and_leaves_no_process_behind()
    {
        File.WriteAllBytes(folder["clip.mp4"], Film.Value);
        var file = new Address(folder["clip.mp4"], IsRemote: false);
        using (IVideoStream clip = new VideoDecoder(mixer.Feed).Open(file, loops: true))
        {
            // The film has 30 frames, so a version above 100 means that it has been played through
            // three times and begun again.
            Eventually.Holds(() => clip.Advance(0.1f) == VideoState.Playing && clip.Frame!.Version > 100);
            Assert.False(IsSounding());
            // IsBeingDecoded answers false on systems other than Linux. Seeing it true here is
            // what gives the wait for false below its meaning.
            Assert.True(!OperatingSystem.IsLinux() || IsBeingDecoded(folder["clip.mp4"]));
        }

        Eventually.Holds(() => !IsBeingDecoded(folder["clip.mp4"]));
    }

    [Theory]
    [InlineData(Manner.NotFound, "ffmpeg", "the server answered 404 Not Found")]
    [InlineData(Manner.Refuses, "ffmpeg", "the server refused the connection")]
    [InlineData(Manner.Stalls, "ffmpeg", "it stalled")]
    [InlineData(Manner.StallsHalfWay, "ffmpeg", "it stalled")]
    [InlineData(Manner.CutsShort, "ffmpeg", "it is cut short or damaged")]
    [InlineData(Manner.NeverEnds, "ffmpeg", "it stalled")]
    [InlineData(Manner.SendsGarbage, "ffmpeg", "it is not an MP4 video")]
    [InlineData(Manner.SoundOnly, "ffmpeg", "it has no picture")]
    [InlineData(Manner.Honest, "a-player-that-is-not-there", "a-player-that-is-not-there is not installed")]
    public void A_video_that_cannot_be_played_is_logged_once_in_plain_words_and_the_story_goes_on(
        Manner manner, string program, string reason)
    {
        using var server = new LoopbackServer(manner == Manner.SoundOnly ? SoundOnly.Value : Film.Value, manner);
        // Only a stall waits out the patience; the others must not be taken for one on a busy machine.
        bool stalls = manner is Manner.Stalls or Manner.StallsHalfWay or Manner.NeverEnds;
        var videos = new VideoDecoder(mixer.Feed) { Program = program, Patience = TimeSpan.FromSeconds(stalls ? 1 : 20) };
        using var game = HeadlessGame.InMenu(
            new() { Services = new() { Videos = videos } }, build => build.MediaAddress = server.Url);
        // Counts the calls, as the story must be told exactly once that the video is over, even
        // though it never played.
        int ends = 0;

        VideoManager.Instance.PlayStoryVideo("choir", () => ends++);
        Eventually.Holds(() => ends > 0, () => game.Step());

        // Five more frames give a second log line or a second call the chance to show itself.
        string said = Assert.Single(game.Step(frames: 5).LogLines, line => line.Contains("choir.mp4 could not be played"));
        Assert.EndsWith($"choir.mp4 could not be played: {reason}.", said);
        Assert.Equal(1, ends);
        Eventually.Holds(() => !IsBeingDecoded(server.Url));
    }

    [Fact]
    public void Every_video_that_ships_plays_to_its_end() => Assert.All(
        Directory.EnumerateFiles(ContentLibrary.Locate(), "*.mp4", SearchOption.AllDirectories), file =>
        {
            using IVideoStream video = new VideoDecoder(speaker: null).Open(new Address(file, IsRemote: false), loops: false);
            VideoState state = VideoState.Opening;
            // Each poll moves the clock by a whole second to get through long videos quickly. The
            // state is kept outside the lambda so that the assertion can tell a finished video
            // from a failed one and show its fault.
            Eventually.Holds(() => (state = video.Advance(1)) is VideoState.Finished or VideoState.Failed);
            Assert.True(state == VideoState.Finished, video.Fault);
        });

    /// <summary>
    /// Looks for the address in the command line of each running ffmpeg, so the ones started by
    /// other tests are not mistaken for this one.
    /// </summary>
    static bool IsBeingDecoded(string address) => OperatingSystem.IsLinux() && Process.GetProcessesByName("ffmpeg").Any(process =>
    {
        try
        {
            return File.ReadAllText($"/proc/{process.Id}/cmdline").Contains(address);
        }
        catch (IOException)
        {
            // The process ended between being listed and being read, so it is not decoding.
            return false;
        }
    });

    /// <summary>
    /// The faststart flag puts the index ahead of the data, so that the film can be played while it
    /// is still arriving.
    /// </summary>
    static byte[] MakeFilm(bool withPicture)
    {
        using var studio = new ScratchFolder();
        // A red picture of 64x18 is padded to 64x36 from the top left corner, which leaves the
        // lower half blue.
        string[] picture = ["-f", "lavfi", "-i", "color=red:s=64x18:r=30:d=1,pad=64:36:0:0:blue"];
        using Process ffmpeg = Process.Start("ffmpeg",
        [
            "-nostdin", "-loglevel", "error", .. withPicture ? picture : [], "-f", "lavfi", "-i", "sine=d=1",
            .. withPicture ? ["-c:v", "libx264"] : Array.Empty<string>(), "-c:a", "aac", "-movflags", "+faststart", studio["film.mp4"],
        ]);
        ffmpeg.WaitForExit();
        return File.ReadAllBytes(studio["film.mp4"]);
    }

    bool IsSounding()
    {
        var block = new Vector2[Mixer.Rate / 2];
        mixer.Render(block);
        // The threshold keeps faint noise from counting as sound.
        return block.Any(sample => sample.Length() > 0.05f);
    }
}
