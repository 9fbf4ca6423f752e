namespace Varkhollow.Platform.Tests;

/// <summary>Plays a clip at once and hears what the mixer makes of it.</summary>
static class Listening
{
    public static AudioSource Play(AudioClip clip, float pitch = 1, float volume = 1, int priority = 128, bool loop = false)
    {
        clip.Prepare().Wait();
        var source = new AudioSource { Clip = clip, Pitch = pitch, Volume = volume, Priority = priority, Loop = loop };
        Stage.Create("Sound").Add(source).Play();
        return source;
    }

    public static Vector2[] Listen(this Mixer mixer, double seconds)
    {
        var frames = new Vector2[(int)(seconds * Mixer.Rate)];
        mixer.Render(frames);
        return frames;
    }
}
