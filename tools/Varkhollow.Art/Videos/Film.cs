/*
 * Draws a film frame by frame and pipes the raw pixels to ffmpeg, which encodes them and mixes the
 * sound. Save starts it with Arguments, whose filter text comes from Mix, then streams the frames
 * that Render draws through Draw. StartOf times both the pictures and the cues, so they stay in
 * step. The music and cue files must exist before Save is called.
 */
using System.Diagnostics;
using SkiaSharp;
using Varkhollow.Art.Pictures;

namespace Varkhollow.Art.Videos;

/// <summary>A scene held for some seconds, with a sound of the game to mark its start.</summary>
sealed record Shot(float Seconds, Scene Scene, string? Sound = null);

/// <summary>One video file: shots that dissolve into each other over a piece of the game's music.</summary>
sealed record Film(string Asset, string Music, params Shot[] Shots)
{
    const int FramesPerSecond = 30;
    const float Dissolve = 0.4f;

    public int Width { get; init; } = 960;
    public int Height { get; init; } = 540;

    /// <summary>A loop ends where it began, so its picture does not fade in or out.</summary>
    public bool Loops { get; init; }

    float Seconds => StartOf(Shots.Length);

    public void Save(ContentFolder content)
    {
        using Process encoder = Process.Start(new ProcessStartInfo("ffmpeg",
            Arguments(content))
        { RedirectStandardInput = true })!;
        // Closing this stream tells ffmpeg that the frames have ended; without that, WaitForExit
        // would hang. Frames are drawn in parallel but written in order, and batches of 30 limit
        // how many bitmaps are held at once.
        using (Stream frames = encoder.StandardInput.BaseStream)
            foreach (int[] batch in Enumerable.Range(0, (int)MathF.Round(Seconds * FramesPerSecond)).Chunk(FramesPerSecond))
                foreach (SKBitmap frame in batch.AsParallel().AsOrdered().Select(Render))
                    using (frame) frames.Write(frame.GetPixelSpan());
        encoder.WaitForExit();
        if (encoder.ExitCode != 0) throw new IOException($"ffmpeg could not write {Asset}.");
    }

    float StartOf(int shot) => Shots.Take(shot).Sum(earlier => earlier.Seconds);

    SKBitmap Render(int frame) => SceneSet.Framed(Asset, Width, Height,
        pen => Draw(pen, (float)frame / FramesPerSecond)).Render();

    void Draw(Pen pen, float time)
    {
        for (int shot = 0; shot < Shots.Length; shot++)
        {
            float elapsed = time - StartOf(shot);
            // A shot stays for 0.4 s after its end, beneath the next one fading in. If the first
            // lasts 3.4 s, the second is half opaque at 3.6 s and the first is gone after 3.8 s.
            if (elapsed < 0 || elapsed > Shots[shot].Seconds + Dissolve) continue;
            using (pen.Layer(shot == 0 ? 1 : Math.Min(1, elapsed / Dissolve))) Shots[shot].Scene(pen, elapsed);
        }
        if (!Loops) pen.Cover(Inks.Ink.Faded(1 - Math.Min(1, Math.Min(time, Seconds - time) / Dissolve)));
    }

    List<string> Arguments(ContentFolder content)
    {
        int[] cues = [.. Enumerable.Range(0, Shots.Length).Where(shot => Shots[shot].Sound is not null)];
        // Only the fixed options are split at spaces; paths are passed whole, so a space in one
        // does no harm.
        return
        [
            .. $"-y -v error -f rawvideo -pix_fmt rgba -s {Width}x{Height} -r {FramesPerSecond} -i -".Split(' '),
            "-stream_loop", "-1", "-i", content.PathOf($"Audio/{Music}.ogg"),
            .. cues.SelectMany(shot => new[] { "-i", content.PathOf($"Audio/Sounds/{Shots[shot].Sound}.ogg") }),
            "-filter_complex", Mix(cues),
            .. "-map 0:v -map [mix] -c:v libx264 -preset slow -crf 28 -pix_fmt yuv420p -c:a aac -b:a 64k -ar 44100".Split(' '),
            .. "-fflags +bitexact -movflags +faststart".Split(' '),
            content.PathOf(Asset + ".mp4"),
        ];
    }

    string Mix(int[] cues)
    {
        // Input 0 is the frames and input 1 the music, so the cues start at 2, in the order in
        // which Arguments adds them.
        const int FirstCueInput = 2;
        // The music input repeats endlessly, so it is cut to this length, and duration=first makes
        // it end the mix. Shots of 2.5, 4 and 2.8 s give 9300 ms, with the fade out starting at
        // 8400.
        int length = Milliseconds(Seconds), fade = Loops ? 40 : 900;
        return string.Concat(cues.Select((shot,
            i) => $"[{FirstCueInput + i}:a]adelay={Milliseconds(StartOf(shot))}:all=1[cue{i}];"))
            + $"[1:a]atrim=end={length}ms[bed];[bed]{string.Concat(cues.Select((_, i) => $"[cue{i}]"))}"
            + $"amix=inputs={cues.Length + 1}:duration=first:normalize=0,volume=0.7,alimiter=limit=0.8:level=0,"
            + $"afade=in:d=40ms,afade=out:st={length - fade}ms:d={fade}ms[mix]";
    }

    static int Milliseconds(float seconds) => (int)MathF.Round(seconds * 1000);
}
