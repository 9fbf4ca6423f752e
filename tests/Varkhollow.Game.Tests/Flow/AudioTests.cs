/*
 * Exercises the game's audio through the live AudioManager of a headless game that sits in the
 * menu. Sound events are asked for by direct calls, by weapon type or by method name, and the
 * tests then read the sources each event has created: how many there are, their pitch, clip, group
 * and whether they play. Music is checked on the two sources that cross-fade, and the crowd on its
 * own source, whose volume follows a head count. Time moves only through game.Step at 60 frames a
 * second, so requests made without a step between them fall in the same frame.
 */
namespace Varkhollow.Game.Tests;

public sealed class AudioTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so the sources one case creates are
    /// made in its own game, which Dispose then ends.
    /// </summary>
    readonly HeadlessGame game = HeadlessGame.InMenu();

    static AudioManager Sounds => AudioManager.Instance;

    /// <summary>
    /// Reflection finds the events among the manager's public fields, and OfType drops null fields
    /// and those of other types. A new public Audio field therefore joins these tests by itself.
    /// </summary>
    static Audio[] Events =>
        [.. typeof(AudioManager).GetFields().Select(member => member.GetValue(Sounds)).OfType<Audio>()];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_event_has_a_clip_and_a_pause_silences_all_but_the_result_lines_and_their_music()
    {
        // An event without a clip would not be playing afterwards and would pull the count below
        // 45. Adding or removing an event means changing that number.
        foreach (Audio sound in Events) sound.Play(Vector3.Zero, 1, loop: false, randomSpeed: false, 128);
        Assert.Equal(45, Events.Count(sound => sound.IsPlaying));

        GameManager.Instance.SetGameState(GameState.Pause);

        // The comparison is ordered, so the expected list must follow the order in which
        // reflection yields the fields. An event that is meant to outlast a pause has to be added
        // at its place in that order.
        Assert.Equal(
            [Sounds.goodJob, Sounds.missionFailed, Sounds.MenuMusic, Sounds.FaiedGameMisic, Sounds.SucssGameMisic],
            Events.Where(sound => sound.IsPlaying));
    }

    [Fact]
    public void Held_fire_grows_to_the_cap_and_then_restarts_the_oldest_shot()
    {
        Audio pistol = Sounds.shootingPistol;
        // No frame passes between the shots, so none can end and free its source, and the list
        // grows to maxSound.
        for (int shot = 0; shot < pistol.maxSound; shot++) Sounds.PlayShootingSound(Vector3.Zero, GunType.Pistol, 1, false, 300);
        AudioClip? firstClip = pistol.Sources[0].Clip;
        // Two seconds let the first volley finish, so that the one source playing afterwards can
        // only be the restarted one.
        game.Step(seconds: 2);

        Sounds.PlayShootingSound(Vector3.Zero, GunType.Pistol, 1, false, 0);

        Assert.Equal(pistol.maxSound, pistol.Sources.Count);
        Assert.Same(pistol.Sources[0], Assert.Single(pistol.Sources, source => source.IsPlaying));
        // The first shots asked for priority 300 and read 256, the upper limit. The restarting
        // shot asked for 0, so still finding 256 and the same clip shows that a restart keeps the
        // source's settings.
        Assert.Equal((firstClip, 256), (pistol.Sources[0].Clip, pistol.Sources[0].Priority));
        Assert.All(pistol.Sources, source => Assert.InRange(source.Pitch, 0.86f, 1.14f));
        Assert.Distinct(pistol.Sources.Select(source => source.Pitch));
    }

    [Fact]
    public void The_chainsaw_and_a_scream_wait_for_their_own_end()
    {
        void Ask()
        {
            // The route matters for the chainsaw: through PlayShootingSound it waits for its own
            // end and keeps pitch 1, while PlayChainsaw_Attack, in the table further down,
            // overlaps and varies the pitch.
            Sounds.PlayShootingSound(Vector3.Zero, GunType.Chainsaw, 1, false, 0);
            Sounds.PlayMaleScream(Vector3.Zero, 1, false, false, 128);
        }

        Ask();
        game.Step(frames: 5);
        Ask();
        Assert.Equal(1, Assert.Single(Sounds.Chainsaw_Attack.Sources).Pitch);
        Assert.Single(Sounds.maleScream.Sources);

        // Three seconds outlast both sounds. The next request then plays on a second source
        // instead of reusing the finished one, which gives the counts of 2.
        game.Step(seconds: 3);
        Ask();
        Assert.Equal((2, 2), (Sounds.Chainsaw_Attack.Sources.Count, Sounds.maleScream.Sources.Count));
    }

    /// <summary>
    /// Methods are looked up by name at run time, so renaming one on AudioManager still compiles
    /// and only fails here. The flags are independent: the two whooshes both vary their pitch and
    /// wait.
    /// </summary>
    [Theory]
    [InlineData("PlayAirplaneMove", true, false)]
    [InlineData("PlayAirplaneF16Move", true, false)]
    [InlineData("PlayShotingDrone", true, false)]
    [InlineData("PlayArtilleryIncomingExplo", true, false)]
    [InlineData("PlayExplosion", true, false)]
    [InlineData("PlayGrenadeExplosion", true, false)]
    [InlineData("PlayDamageWave", true, false)]
    [InlineData("PlayZombieCrowd", true, false)]
    [InlineData("PlayShootingAK47", true, false)]
    [InlineData("PlayshootingUz", true, false)]
    [InlineData("PlayshootingPistol", true, false)]
    [InlineData("PlayshootingShotGun_A", true, false)]
    [InlineData("PlayChainsaw_Attack", true, false)]
    [InlineData("PlayMaceMovment", true, false)]
    [InlineData("PlayshotgunCharge", true, false)]
    [InlineData("PlayReloadingAK47", true, false)]
    [InlineData("PlayHitBody", true, false)]
    [InlineData("PlayRadioCallOpenFire", false, false)]
    [InlineData("PlayRadioCallAirforce", false, false)]
    [InlineData("PlayCountDown", false, false)]
    [InlineData("PlayWhooshMetal", true, true)]
    [InlineData("PlayWhooshWater", true, true)]
    [InlineData("PlayResueAlarm", false, true)]
    [InlineData("PlayFemaleScream", false, true)]
    [InlineData("PlayMaleHelp", false, true)]
    [InlineData("PlayFemaleHelp", false, true)]
    [InlineData("PlayNunScream", false, true)]
    [InlineData("PlayGoodJobDialog", false, true)]
    [InlineData("PlayMissionFailedDialog", false, true)]
    public void Each_request_varies_the_pitch_or_waits_for_its_own_end_as_its_kind_does(
        string operation, bool jitter, bool singlePlay)
    {
        // Asked at speed 1 with no loop and no pitch of the caller's own, so any variation is the operation's.
        var method = typeof(AudioManager).GetMethod(operation)!;
        // Arguments are chosen by parameter type alone, so methods with different signatures share
        // one test. Any type not listed receives false, which suits only bool parameters.
        object[] arguments = [.. method.GetParameters().Select(parameter => parameter.ParameterType switch
        {
            Type type when type == typeof(Vector3) => Vector3.Zero,
            Type type when type == typeof(float) => 1f,
            Type type when type == typeof(int) => 128,
            _ => (object)false,
        })];

        // Both calls fall in the same frame, so the first sound is still playing at the second. A
        // waiting sound ignores that call and stays at one source, while the others reach two.
        method.Invoke(Sounds, arguments);
        method.Invoke(Sounds, arguments);

        // Exactly one event may own sources, which also proves that the method does not start a
        // second event alongside its own.
        Audio sound = Assert.Single(Events, sound => sound.Sources.Count > 0);
        Assert.Equal(singlePlay ? 1 : 2, sound.Sources.Count);
        Assert.All(sound.Sources, source => Assert.Equal(jitter, source.Pitch != 1));
    }

    [Fact]
    public void Each_gun_has_its_own_sound_but_the_launcher_and_the_mace_have_none()
    {
        foreach (GunType gun in Enum.GetValues<GunType>()) Sounds.PlayShootingSound(Vector3.Zero, gun, 1, false, 0);

        // Two weapons sharing an event would leave a count of 2 or fewer than eleven entries, so
        // the list of eleven ones proves that the sounds are separate.
        Assert.Equal(Enumerable.Repeat(1, 11), Events.Select(sound => sound.Sources.Count).Where(count => count > 0));
    }

    [Fact]
    public void A_step_taken_at_no_speed_does_not_silence_the_following_ones()
    {
        Sounds.playerFootstep.Play(Vector3.Zero, speed: 0, loop: true, randomSpeed: true, 128);
        Sounds.playerFootstep.Play(Vector3.Zero, speed: 2, loop: true, randomSpeed: true, 128);

        // The pitch must equal the second call's speed exactly, although randomSpeed is true, and
        // only one looping source may be left playing.
        Assert.Equal(2, Assert.Single(Sounds.playerFootstep.Sources, source => source.IsPlaying).Pitch);
    }

    /// <summary>
    /// The gaps cover three situations: 0 puts all the requests in one frame, 20 interrupts a fade
    /// under way, and 90 lets each fade finish first, as it needs 55 frames.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    [InlineData(90)]
    public void The_last_music_asked_for_wins_the_cross_fade(int framesBetween)
    {
        Sounds.PlayMenuMusic();
        game.Step(framesBetween);
        Sounds.PlayGameMusic();
        game.Step(framesBetween);
        Sounds.PlayFaiedGameMisic();
        game.Step(seconds: 1);

        AudioSource heard = Assert.Single([Sounds.musicAudioA, Sounds.musicAudioB], source => source.Volume > 0);
        Assert.Equal(("Failed", 1, true), (heard.Clip!.Name, heard.Volume, heard.IsPlaying));
        Assert.True(heard.Loop);
        Assert.Same(Sounds.mixer.FindGroup("Music"), heard.Group);
    }

    // The music moves 1.1 a second, so a fade from silence to full takes 54 frames and snaps on the 55th.
    const float FadeStep = 1.1f / 60;

    /// <summary>
    /// Frame 54 stands at 54 * 1.1 / 60 = 0.99, and one more step would reach 1.008, so frame 55
    /// must be held at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, FadeStep)]
    [InlineData(30, 30 * FadeStep)]
    [InlineData(54, 54 * FadeStep)]
    [InlineData(55, 1)]
    [InlineData(120, 1)]
    public void A_new_music_rises_on_the_silent_source_as_the_old_one_falls(int frames, float rising)
    {
        // The menu music has to finish its own fade on source A first, or the old volume would not
        // start from 1.
        game.Step(seconds: 2);
        Sounds.PlayGameMusic();

        game.Step(frames);

        Assert.Equal(("Menu", "Game"), (Sounds.musicAudioA.Clip!.Name, Sounds.musicAudioB.Clip!.Name));
        Assert.Equal((true, true, Sounds.mixer.FindGroup("Music")),
            (Sounds.musicAudioB.IsPlaying, Sounds.musicAudioB.Loop, Sounds.musicAudioB.Group));
        Assert.Equal(rising, Sounds.musicAudioB.Volume, 1e-4f);
        Assert.Equal(1 - rising, Sounds.musicAudioA.Volume, 1e-4f);
    }

    /// <summary>
    /// The failure music has risen for 20 frames when the change comes, so source A stands at 20
    /// steps, about 0.367. One frame later it is at 19 steps, and after 20 frames it is silent.
    /// </summary>
    [Theory]
    [InlineData(1, 19 * FadeStep)]
    [InlineData(19, FadeStep)]
    [InlineData(20, 0)]
    [InlineData(90, 0)]
    public void A_change_of_music_during_a_fade_takes_over_from_where_the_volumes_stand(int frames, float falling)
    {
        game.Step(seconds: 2);
        Sounds.PlayGameMusic();
        game.Step(seconds: 2);
        Sounds.PlayFaiedGameMisic();
        game.Step(20);

        // Source B still sounds the game music at about 0.633 here. The success music takes over
        // that source and climbs from the same volume, so the two always add up to 1.
        Sounds.PlaySucssGameMisic();
        game.Step(frames);

        Assert.Equal(("Failed", "Success"), (Sounds.musicAudioA.Clip!.Name, Sounds.musicAudioB.Clip!.Name));
        // Once over, the fade leaves the old source at exactly 0, or the next change would cut in on the loud one.
        float tolerance = falling == 0 ? 0 : 1e-4f;
        Assert.Equal(falling, Sounds.musicAudioA.Volume, tolerance);
        Assert.Equal(1 - falling, Sounds.musicAudioB.Volume, tolerance);
    }

    [Fact]
    public void The_result_lines_go_through_the_dialog_group_and_the_explosions_through_the_effects()
    {
        Sounds.PlayGoodJobDialog(Vector3.Zero, 1, loop: false, randomSpeed: false, 128);
        Sounds.PlayExplosion(Vector3.Zero, 1, loop: false, 128);

        Assert.Same(Sounds.mixer.FindGroup(Audio.DialogMixerName), Assert.Single(Sounds.goodJob.Sources).Group);
        Assert.Same(Sounds.mixer.FindGroup(Audio.SFXMixerName), Assert.Single(Sounds.Explosion.Sources).Group);
        // Without this check, a mixer that returned the same group for both names would let the
        // two assertions above pass.
        Assert.NotSame(Sounds.mixer.FindGroup(Audio.DialogMixerName), Sounds.mixer.FindGroup(Audio.SFXMixerName));
    }

    [Fact]
    public void Leaving_play_silences_the_crowd_at_once()
    {
        GameManager.Instance.SetGameState(GameState.InGame);
        Sounds.crowedSound.Play(40);

        // No frame is stepped after the pause, so the silence must come from the state change
        // itself and not from a later update.
        GameManager.Instance.SetGameState(GameState.Pause);

        Assert.Equal((false, 0f), (Sounds.crowedSound.audioSource.IsPlaying, Sounds.crowedSound.audioSource.Volume));
    }

    /// <summary>
    /// Volume is the head count divided by 100 and held at 1: 40 gives 0.4, and 300 gives 1 instead
    /// of 3. Outside play it is 0 whatever the count, and the source must not run.
    /// </summary>
    [Theory]
    [InlineData(GameState.InGame, 40, 0.4f)]
    [InlineData(GameState.InGame, 300, 1)]
    [InlineData(GameState.Pause, 40, 0)]
    public void The_crowd_is_as_loud_as_it_is_large_and_only_in_play(GameState state, int zombies, float volume)
    {
        GameManager.Instance.SetGameState(state);

        Sounds.crowedSound.Play(zombies);

        Assert.Equal(volume, Sounds.crowedSound.audioSource.Volume, precision: 3);
        Assert.Equal(volume > 0, Sounds.crowedSound.audioSource.IsPlaying);
    }
}
