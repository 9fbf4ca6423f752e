using System.Globalization;

namespace Varkhollow.Game.Tests;

public sealed class HostageTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.InMenu();

    public void Dispose() => game.Dispose();

    // She calls every 10 seconds, the first time 2 seconds in. Zombies about turn the calls into screams and hurry them by
    // one for each zombie, up to five times; one upon her makes her cower and scream five times as often. A bite makes her
    // scream at once, and the player standing by her quiets her.
    [Theory]
    [InlineData("Male", 0, false, false, 0, "0 3", "2 12", "")]
    [InlineData("Female", 0, false, false, 0, "0 3", "2 12", "")]
    [InlineData("Female", 0, false, false, 1, "0 3", "11", "1")]
    [InlineData("Female", 0, false, true, 0, "0", "", "")]
    [InlineData("Female", 3, false, false, 0, "1", "", "0.7 4 7.3 10.7")]
    [InlineData("Male", 9, false, false, 0, "1", "", "0.4 2.4 4.4 6.4 8.4 10.4 12.4")]
    [InlineData("Female", 0, true, false, 0, "2", "", "0.4 2.4 4.4 6.4 8.4 10.4 12.4")]
    public void She_calls_for_help_and_screams_the_sooner_the_nearer_the_danger(
        string gender, int danger, bool zombieUpon, bool playerNear, float bittenAt, string poses, string calls, string screams)
    {
        HumanResueController hostage = Assets.Load<Template<HumanResueController>>("Props/Hostage" + gender).Create();
        Animator body = hostage.Owner.Get<Animator>();
        (Audio help, Audio scream) = gender == "Male"
            ? (AudioManager.Instance.maleHelp, AudioManager.Instance.maleScream)
            : (AudioManager.Instance.femaleHelp, AudioManager.Instance.femaleScream);
        List<int> shown = [];
        List<float> heardCalls = [], heardScreams = [];
        int frame = 0;
        game.Stepped += () =>
        {
            frame++;
            float health = bittenAt > 0 && frame >= bittenAt * 60 ? 80 : 100;
            hostage.UpdateState(health, danger, playerNear, zombieUpon ? hostage.Owner.Position + Vector3.UnitX : Vector3.Zero);
            if (!shown.Contains((int)body.GetFloat("ActionIndex"))) shown.Add((int)body.GetFloat("ActionIndex"));
            // Silenced at once, so that each cry is heard on the frame that it was raised.
            if (help.IsPlaying) heardCalls.Add(frame * FrameClock.Step);
            if (scream.IsPlaying) heardScreams.Add(frame * FrameClock.Step);
            help.stop();
            scream.stop();
        };

        game.Step(seconds: 13);

        Assert.Equal(poses, string.Join(' ', shown));
        HeardAt(calls, heardCalls);
        HeardAt(screams, heardScreams);
    }

    // Zombies within 10 of her put her in fear, and one within 2 makes her cower. The player standing within 5 of her
    // calms her fear, but not a zombie upon her.
    [Theory]
    [InlineData(1, 1.5f, false, 2)]
    [InlineData(3, 6f, false, 1)]
    [InlineData(1, 3f, false, 1)]
    [InlineData(3, 11f, false, 0)]
    [InlineData(3, 6f, true, 0)]
    [InlineData(1, 1.5f, true, 2)]
    public void In_a_rescue_the_hostage_fears_the_zombies_about_her_and_cowers_from_one_upon_her(
        int zombies, float away, bool guarded, int pose)
    {
        using var level = HeadlessGame.InLevel(2).HoldFire();
        HumanResueController hostage = Stage.All<HumanResueController>().Single();
        Animator body = hostage.Owner.Get<Animator>();
        Assert.Equal(0, body.GetFloat("ActionIndex"));
        if (guarded) level.StandAt(hostage.Owner.Position - 4 * Vector3.UnitX);

        for (int i = 0; i < zombies; i++)
            level.SpawnZombie(hostage.Owner.Position + away * new Vector3(MathF.Cos(i * 0.3f), 0, MathF.Sin(i * 0.3f)));
        level.Step(frames: 3);

        Assert.Equal(pose, body.GetFloat("ActionIndex"));
    }

    [Fact]
    public void Left_alone_in_a_rescue_the_hostage_waves_and_calls_for_help()
    {
        using var level = HeadlessGame.InLevel(2).HoldFire();
        HumanResueController hostage = Stage.All<HumanResueController>().Single();
        Audio help = hostage.gender == Gender.male ? AudioManager.Instance.maleHelp : AudioManager.Instance.femaleHelp;

        level.StepUntil(() => help.IsPlaying, withinSeconds: 6);

        Assert.Equal(3, hostage.Owner.Get<Animator>().GetFloat("ActionIndex"));
    }

    // A frame or so late each time is the timer's rounding, not a rule.
    static void HeardAt(string seconds, List<float> heard)
    {
        float[] expected = [.. seconds.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(number => float.Parse(number, CultureInfo.InvariantCulture))];
        Assert.Equal(expected.Length, heard.Count);
        Assert.All(expected.Zip(heard), pair => Assert.Equal(pair.First, pair.Second, tolerance: 0.15f));
    }
}
