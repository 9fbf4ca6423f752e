namespace Varkhollow.Game;

// All events share two music sources, and a new piece fades in on one while the old fades out on the other.
public sealed partial class Audio
{
    const string MusicMixerName = "Music";
    const float musicSmppthSpeed = 1.1f;
    const float FadedIn = 0.99f;

    AudioSource musicAudioA = null!, musicAudioB = null!;
    int MusicPlayeId;

    public void PlayMusic()
    {
        if (audioClips.Length == 0) return;

        MusicPlayeId = musicAudioA.Volume != 0 ? 1 : 0;

        // Fades are the manager's only routines, and two of them would pull the sources opposite ways.
        AudioManager.Instance.StopRoutines();
        AudioManager.Instance.Run(MusicPlayeId == 0 ? CrossFade(musicAudioA, musicAudioB) : CrossFade(musicAudioB, musicAudioA));
    }

    void SetUpForMusic(AudioSource source) =>
        (source.Volume, source.Loop, source.Group) = (0, true, mixer.FindGroup(MusicMixerName));

    IEnumerable<Wait> CrossFade(AudioSource target, AudioSource other)
    {
        target.Clip = Dice.Pick(audioClips);
        target.Play();
        do
        {
            yield return Wait.NextFrame;
            target.Volume = Maths.MoveTowards(target.Volume, 1, Clock.Delta * musicSmppthSpeed);
            other.Volume = Maths.MoveTowards(other.Volume, 0, Clock.Delta * musicSmppthSpeed);
        }
        while (target.Volume < FadedIn);
        (target.Volume, other.Volume) = (1, 0);
    }
}
