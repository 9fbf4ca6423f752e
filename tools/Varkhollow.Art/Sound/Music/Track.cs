namespace Varkhollow.Art.Sound;

/// <summary>One stereo strip of the mixing desk.</summary>
/// <param name="decibels">How loud its loudest passage is made.</param>
/// <param name="reverb">How much of it goes to the hall.</param>
sealed class Track(double seconds, double decibels, double reverb = 0)
{
    const double RingingSeconds = 8;
    const double Passage = 1.5;

    readonly Signal[] sides = [Signal.Silence(seconds + RingingSeconds), Signal.Silence(seconds + RingingSeconds)];
    bool played;

    /// <summary>Seconds between echoes; none when 0.</summary>
    public double Echo { get; init; }

    /// <summary>How far the track ducks under each kick, from 0 to 1.</summary>
    public double Duck { get; init; }

    /// <param name="pan">From -1 for left to 1 for right.</param>
    public void Add(Signal sound, double at, double level = 1, double pan = 0)
    {
        sides[0].Add(sound, at, level * Math.Sqrt(1 - pan));
        sides[1].Add(sound, at, level * Math.Sqrt(1 + pan));
        played = true;
    }

    /// <summary>Adds the track to the two sides of the mix and of the hall.</summary>
    public void MixInto(Signal[] mix, Signal[] hall, Curve kicks)
    {
        if (!played) return;

        double gain = (sides[0] + sides[1]).GainTo(decibels, Passage) * 2;
        for (int side = 0; side < sides.Length; side++)
        {
            Signal sound = sides[side] * (gain * (1 + kicks * -Duck));
            // The sides echo at different times, which makes the track wide.
            if (Echo > 0) sound = sound.Echoed(Echo * (side == 0 ? 1 : 4.0 / 3), 0.3);
            mix[side].Add(sound);
            hall[side].Add(sound, level: reverb);
        }
    }
}
