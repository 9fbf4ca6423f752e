using System.Runtime.InteropServices;

namespace Varkhollow.Platform;

/// <summary>Adds up all that is playing. The game starts and stops voices; the sound device pulls from its own thread.</summary>
public sealed class Mixer
{
    public const int Rate = 44100;
    public const int VoiceLimit = 40;

    // The game's own sound steps back while a video speaks.
    const float LevelUnderFeed = 0.2f, DuckPerSecond = 3;

    readonly Lock gate = new();
    readonly List<Voice> voices = new(VoiceLimit * 2);
    readonly Limiter limiter = new();
    float duck = 1;

    public SoundFeed Feed { get; } = new();

    Span<Voice> Voices => CollectionsMarshal.AsSpan(voices);

    /// <summary>Fills a block with the next frames, left in X and right in Y. Allocates nothing.</summary>
    public void Render(Span<Vector2> block)
    {
        block.Clear();
        duck = Maths.MoveTowards(duck, Feed.AddTo(block) ? LevelUnderFeed : 1, DuckPerSecond * block.Length / Rate);
        lock (gate)
        {
            foreach (ref Voice voice in Voices) voice.AddTo(block, duck);
            for (int i = voices.Count - 1; i >= 0; i--)
                if (voices[i].IsOver) voices.RemoveAt(i);
        }
        limiter.Apply(block);
    }

    internal void Start(AudioSource source, AudioClip clip)
    {
        clip.Hurry();
        lock (gate)
        {
            // Released voices pile up only while the device is not pulling, and then nobody hears them fade.
            if (voices.Count == voices.Capacity) voices.RemoveAll(voice => voice.IsReleased);
            voices.Add(new Voice(source, clip));
            KeepToLimit();
        }
    }

    internal void Stop(AudioSource source)
    {
        lock (gate)
            foreach (ref Voice voice in Voices)
                if (voice.Source == source) voice.IsReleased = true;
    }

    void KeepToLimit()
    {
        int sounding = 0, weakest = -1;
        for (int i = 0; i < voices.Count; i++)
        {
            if (voices[i].IsReleased) continue;
            sounding++;
            if (weakest < 0 || voices[i].Dispensability.CompareTo(voices[weakest].Dispensability) > 0) weakest = i;
        }
        if (sounding > VoiceLimit) Voices[weakest].IsReleased = true;
    }
}
