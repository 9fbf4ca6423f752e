namespace Varkhollow.Platform;

/// <summary>Plays one clip at a time. Where it stands makes no difference to how it sounds.</summary>
public sealed class AudioSource : Component
{
    public const int LeastUrgent = 256;

    double endsAt;

    public AudioClip? Clip { get; set; }
    public MixerGroup? Group { get; set; }
    public bool Loop { get; set; }

    /// <summary>The speed of the next <see cref="Play"/>; 2 is an octave up and half as long.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>From 0 to 1. A change is heard at once.</summary>
    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>When too much sounds at once, the highest numbers are dropped first.</summary>
    public int Priority { get; set => field = Math.Clamp(value, 0, LeastUrgent); } = LeastUrgent / 2;

    /// <summary>Follows the game's unscaled clock, never the sound device, so that rules may depend on it.</summary>
    public bool IsPlaying => Clock.ExactRealNow < endsAt;

    internal float Level => Volume * (Group?.Volume ?? 1);

    /// <summary>Starts from the beginning, even while playing.</summary>
    public void Play()
    {
        Stop();
        // At a pitch of 0 a clip would be silent and never end.
        if (Clip is null || Pitch <= 0) return;

        endsAt = Loop ? double.PositiveInfinity : Clock.ExactRealNow + Clip.Seconds / Pitch;
        Engine.Current.Mixer?.Start(this, Clip);
    }

    public void Stop()
    {
        if (endsAt == 0) return;

        endsAt = 0;
        Engine.Current.Mixer?.Stop(this);
    }

    protected internal override void OnCreate() => Clip?.Prepare();

    protected internal override void OnDestroy() => Stop();
}
