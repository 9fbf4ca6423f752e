namespace Varkhollow.Art.Modelling;

/// <summary>An animation, written as a function that poses the skeleton for a phase running from 0 to 1.</summary>
sealed record Clip(string Name, float Seconds, Action<Pose, float> Animate)
{
    public int KeysPerSecond { get; init; } = 30;

    public Pose At(float phase)
    {
        var pose = new Pose();
        Animate(pose, phase);
        return pose;
    }
}
