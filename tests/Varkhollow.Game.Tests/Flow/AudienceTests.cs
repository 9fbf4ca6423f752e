namespace Varkhollow.Game.Tests;

public class AudienceTests
{
    [Fact]
    public void The_audience_gathers_for_a_minute_and_then_follows_the_kills()
    {
        using var game = HeadlessGame.InLevel(3);
        LiveManager live = LiveManager.instance;

        game.Step(seconds: 59);
        Assert.Equal(KillRhythm.Start, live.killRhythm);
        Assert.InRange(live.JoinedUser, 19 * 126, 19 * 250);

        game.Step(seconds: 20);
        Assert.Equal((KillRhythm.VerySlow, 0), (live.killRhythm, live.JoinedUser));

        Entities.OfLevel<KillSystemComponent>().KillTik = 1000;
        game.StepUntil(() => live.AllAddFollowers > 0, withinSeconds: 11);
        Assert.InRange(live.JoinedUser, 1000, live.MaximumUsers);
    }
}
