/*
 * Checks what the mixer makes of sounds by rendering its output straight into arrays. Engine.Step
 * moves the game's time and Listen moves the sound's, each without the other, so a test can run
 * one first and compare it with the other afterwards. Peak turns the rendered frames into the one
 * loudness that most checks use.
 */
namespace Varkhollow.Platform.Tests;

public sealed class MixerTests : IDisposable
{
    const string Beep = "Audio/Sounds/countDown-1", Blast = "Audio/Sounds/Explosion-1";

    readonly Mixer mixer = new();
    readonly Engine engine;

    public MixerTests() => engine = new Engine(new EngineSetup { Mixer = mixer, WorkerThreads = 0 });

    public void Dispose() => engine.Dispose();

    [Fact]
    public void No_clip_is_silent_or_clipped()
    {
        Assert.All(engine.Assets.List("Audio", ".ogg"), path =>
        {
            AudioSource source = Play(path, volume: 0.5f);
            // At half volume full scale would be 0.5, so 0.48 leaves a little room below it. The
            // extra 0.1 s lets the clip end before the next one starts.
            Assert.InRange(Peak(Listen(source.Clip!.Seconds + 0.1)), 0.03f, 0.48f);
        });
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_sound_is_heard_for_as_long_as_the_game_says_it_plays_even_in_a_pause(float pitch)
    {
        engine.Clock.Scale = 0;
        AudioSource source = Play(Beep, pitch: pitch);

        while (source.IsPlaying) engine.Step();
        // Nothing was rendered while the game stepped, so the sound is heard here from its start.
        // A clip of 1 s at pitch 0.5 should last 2 s.
        double heard = (double)Array.FindLastIndex(Listen(3), frame => frame != Vector2.Zero) / Mixer.Rate;

        Assert.Equal(source.Clip!.Seconds / pitch, heard, tolerance: 0.01);
        Assert.Equal(engine.Clock.RealNow, heard, tolerance: 0.03);
    }

    [Fact]
    public void A_loop_comes_round_without_a_gap_and_stops_without_a_click()
    {
        AudioSource source = Play("Audio/Sounds/crowdLoop-1", loop: true);
        Assert.Equal(Listen(source.Clip!.Seconds), Listen(source.Clip.Seconds));

        source.Stop();
        Vector2[] fade = Listen(0.01);

        // The last five frames must be far quieter than the first fifty, which shows a fade and
        // not a sudden cut.
        Assert.True(Peak(fade[..50]) > 10 * Peak(fade[^5..]));
        Assert.Equal(0, Peak(Listen(0.01)));
    }

    [Fact]
    public void A_barrage_neither_clips_nor_allocates()
    {
        for (int i = 0; i < 200; i++) Play(Blast);
        // The first render also gets one-time allocations out of the way before the measured one.
        Vector2[] block = Listen(0.1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        mixer.Render(block);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.InRange(Peak(block), 0.5f, 0.9f);
    }

    /// <summary>
    /// A lower number is more urgent: 0 beats the 128 of the blasts, and 200 does not.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(200, false)]
    public void With_every_voice_taken_only_a_more_urgent_sound_gets_through(int priority, bool isHeard)
    {
        // The blasts take up voices at volume 0, so whatever is heard must be the beep.
        for (int i = 0; i < Mixer.VoiceLimit; i++) Play(Blast, volume: 0);
        Play(Beep, priority: priority);

        Assert.Equal(isHeard, Peak(Listen(0.01)) > 0);
    }

    [Fact]
    public void A_video_is_heard_until_it_is_closed()
    {
        // These are two stereo frames, left then right. Only the first is rendered, so the silence
        // afterwards shows that Clear dropped the second.
        mixer.Feed.Write([short.MaxValue / 2, 0, 0, short.MaxValue / 2]);
        var frame = new Vector2[1];

        mixer.Render(frame);
        mixer.Feed.Clear();

        Assert.True(frame[0] is { X: > 0.49f, Y: 0 });
        Assert.Equal(0, Peak(Listen(0.01)));
    }

    static float Peak(Vector2[] frames) => frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));

    AudioSource Play(string path, float pitch = 1, float volume = 1, int priority = 128, bool loop = false) =>
        Listening.Play(engine.Assets.Load<AudioClip>(path), pitch, volume, priority, loop);

    Vector2[] Listen(double seconds) => mixer.Listen(seconds);
}
