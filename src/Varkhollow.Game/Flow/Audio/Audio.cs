namespace Varkhollow.Game;

/// <summary>One sound event: its clips, and the capped set of sources that play them.</summary>
public sealed partial class Audio
{
    public const string SFXMixerName = "SFX", DialogMixerName = "Dialog";

    const float PitchJitter = 0.14f;

    [Within(1)] public int maxSound = 15;
    public AudioClip[] audioClips = [];

    readonly List<AudioSource> audioList = [];
    readonly Queue<AudioSource> PlayList = [];
    AudioSource? loopAudio;
    MixerLayout mixer = null!;

    /// <summary>The event's sources, in the order in which they were made.</summary>
    public IReadOnlyList<AudioSource> Sources => audioList;

    public PoolFill Fill => PoolFill.Of(audioClips.FirstOrDefault()?.Name ?? "silence", audioList, maxSound);

    public bool IsPlaying => audioList.Exists(source => source.IsPlaying);

    public void Init(AudioSource musicAudioA, AudioSource musicAudioB, MixerLayout mixer)
    {
        (this.musicAudioA, this.musicAudioB, this.mixer) = (musicAudioA, musicAudioB, mixer);
        SetUpForMusic(musicAudioA);
        SetUpForMusic(musicAudioB);
        foreach (AudioClip clip in audioClips) clip.Prepare();
    }

    /// <param name="loop">Repeats nothing: the event ignores further requests until this sound has ended.</param>
    public void Play(Vector3 position, float speed, bool loop, bool randomSpeed, int priority, bool singlePlay = false,
        bool IsDialog = false)
    {
        if (audioClips.Length == 0 || loopAudio is { IsPlaying: true } || (singlePlay && IsPlaying)) return;

        AudioClip clip = Dice.Pick(audioClips);
        float pitch = randomSpeed && !loop ? Dice.Between(speed - PitchJitter, speed + PitchJitter) : speed;

        // A source keeps the clip, priority and group that it was made with.
        AudioSource source = audioList.Count >= maxSound ? PlayList.Dequeue() : AddSource(clip, priority, IsDialog);
        source.Owner.Position = position;
        source.Pitch = pitch;
        source.Play();
        PlayList.Enqueue(source);
        loopAudio = loop ? source : null;
    }

    public void stop()
    {
        foreach (AudioSource source in audioList) source.Stop();
        loopAudio = null;
    }

    AudioSource AddSource(AudioClip clip, int priority, bool isDialog)
    {
        MixerGroup? group = mixer.FindGroup(isDialog ? DialogMixerName : SFXMixerName);
        SceneObject holder = Stage.Create($"sfx {clip.Name}({audioList.Count})", AudioManager.Instance.Owner);
        audioList.Add(holder.Add(new AudioSource { Clip = clip, Priority = priority, Group = group }));
        return audioList[^1];
    }
}
