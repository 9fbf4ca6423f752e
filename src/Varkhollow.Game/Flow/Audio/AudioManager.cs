/*
 * Owns the sound events, the two music sources that they share, and the sound of the crowd. On
 * creation it registers itself and runs Init, which groups the events and hands each one the music
 * sources and the mixer. Effects then go straight from a Play method to their event, which makes
 * its sources as they are needed. Music goes through the private PlayMusic, which notes the event
 * in lastMusic before the event cross-fades to its clip.
 */
namespace Varkhollow.Game;

/// <summary>Plays every sound of the game: the named events, the music and the crowd.</summary>
public sealed partial class AudioManager : Component
{
    public const string ResourcesAddress = "Managers/AudioManager";

    public required MixerLayout mixer;
    /// <summary>
    /// One of the two carries the current piece while the other waits to fade in the next, so they
    /// must be different sources.
    /// </summary>
    public required AudioSource musicAudioA, musicAudioB;
    public required CrowedSound crowedSound;

    public Audio playerFootstep = new();
    public Audio malePlayerCray = new();
    public Audio femalePlayerCray = new();
    public Audio reloadingAk47 = new();
    public Audio shotgunCharge = new();
    public Audio MaceMovment = new();
    public Audio Chainsaw_Attack = new();

    public Audio shootingPistol = new();
    public Audio shootingRevolver = new();
    public Audio shootingShotGun_A = new();
    public Audio shootingAk47 = new();
    public Audio shootingM4 = new();
    public Audio shootingM16 = new();
    public Audio shootingUz = new();
    public Audio shootingSMG02 = new();
    public Audio shootingMG_A = new();
    public Audio shootingMiniGun = new();
    public Audio shootingDrone = new();

    public Audio hitBody = new();
    public Audio chainsawHitBody = new();
    public Audio hitOther = new();
    public Audio Explosion = new();
    public Audio GrenadeExplosion = new();
    public Audio damageWave = new();

    public Audio airplane = new();
    public Audio airplaneF16 = new();
    public Audio artilleryIncomingExplo = new();
    public Audio RadioCallAirforce = new();
    public Audio RadioCallOpenFire = new();

    public Audio zombieCrowd = new();
    public Audio NunScream = new();
    public Audio maleHelp = new();
    public Audio femaleHelp = new();
    public Audio maleScream = new();
    public Audio femaleScream = new();
    public Audio AlarmResue = new();

    public Audio countDown = new();
    public Audio whooshMetal = new();
    public Audio whooshWater = new();
    public Audio goodJob = new();
    public Audio missionFailed = new();

    public Audio MenuMusic = new();
    public Audio InGameMusic = new();
    public Audio FaiedGameMisic = new();
    public Audio SucssGameMisic = new();

    /// <summary>
    /// Both lists are empty until Init. An event that is missing from allAudios gets no mixer, and
    /// so cannot make a source.
    /// </summary>
    Audio[] allInGameAudios = [], allAudios = [];
    /// <summary>
    /// The music asked for last, which is not proof that it can be heard.
    /// </summary>
    Audio? lastMusic;

    public static AudioManager Instance => Singletons.GetOrCreate<AudioManager>(ResourcesAddress);

    /// <summary>The sources of every sound event.</summary>
    public IEnumerable<PoolFill> Pools => allAudios.Select(audio => audio.Fill);

    public void Init()
    {
        // The events that StopAllInGameSounds silences. The result lines are left out so that they
        // can play past the end of a level.
        allInGameAudios =
        [
            playerFootstep, malePlayerCray, femalePlayerCray, reloadingAk47, shotgunCharge, MaceMovment, Chainsaw_Attack,
            shootingPistol, shootingRevolver, shootingShotGun_A, shootingAk47, shootingM4, shootingM16, shootingUz,
            shootingSMG02, shootingMG_A, shootingMiniGun, shootingDrone, hitBody, chainsawHitBody, hitOther, Explosion,
            GrenadeExplosion, damageWave, airplane, airplaneF16, artilleryIncomingExplo, RadioCallAirforce, RadioCallOpenFire,
            zombieCrowd, NunScream, maleHelp, femaleHelp, maleScream, femaleScream, AlarmResue, countDown, whooshMetal,
            whooshWater, InGameMusic,
        ];
        allAudios = [.. allInGameAudios, MenuMusic, FaiedGameMisic, SucssGameMisic, goodJob, missionFailed];
        // Each call also sets the volume of both music sources to 0, so this belongs before any
        // music starts.
        foreach (Audio audio in allAudios) audio.Init(musicAudioA, musicAudioB, mixer);
        crowedSound.audioSource.Group = mixer.FindGroup(Audio.SFXMixerName);
    }

    /// <summary>Silences the level. The music and the result lines play on.</summary>
    public void StopAllInGameSounds()
    {
        // InGameMusic is in this list, yet its music plays on: stop reaches only the event's own
        // effect sources, and music runs on the two shared ones.
        foreach (Audio audio in allInGameAudios) audio.stop();
        crowedSound.Stop();
    }

    public void PlayMenuMusic() => PlayMusic(MenuMusic);
    public void PlayGameMusic() => PlayMusic(InGameMusic);
    public void PlayFaiedGameMisic() => PlayMusic(FaiedGameMisic);
    public void PlaySucssGameMisic() => PlayMusic(SucssGameMisic);

    /// <summary>Starts the game music, unless it is playing already.</summary>
    public void EnsureGameMusic()
    {
        // Asking again would start another cross-fade and pick a clip anew, so a repeated call
        // must do nothing.
        if (lastMusic != InGameMusic) PlayGameMusic();
    }

    protected override void OnCreate()
    {
        Singletons.Register(this);
        Init();
    }

    /// <summary>
    /// The event is noted even if it has no clips. In that case it returns early and the earlier
    /// music goes on.
    /// </summary>
    void PlayMusic(Audio music) => (lastMusic = music).PlayMusic();
}
