namespace Varkhollow.Art.Sound;

/// <summary>A looping piece in four-four, written one section after another onto its tracks.</summary>
sealed class Song(string name, double tempo, int bars)
{
    const double Decibels = -16.5;

    readonly List<Track> tracks = [];
    readonly Signal kicks = Signal.Silence(bars * 4 * 60 / tempo);
    int barsWritten;

    public string Name => name;

    public Take Take { get; } = new(name);

    /// <summary>The length of a beat in seconds.</summary>
    public double Beat => 60 / tempo;

    double Seconds => bars * 4 * Beat;

    public Track Kick => field ??= Strip(-20);
    public Track Snare => field ??= Strip(-24, reverb: 0.5);
    public Track Toms => field ??= Strip(-25, reverb: 0.4);
    public Track Hats => field ??= Strip(-32, reverb: 0.1);
    public Track Cymbals => field ??= Strip(-31, reverb: 0.3);
    public Track Bass => field ??= Strip(-21, duck: 0.55);
    public Track Guitar => field ??= Strip(-25, reverb: 0.15, duck: 0.3);
    public Track Pad => field ??= Strip(-26, reverb: 0.6, duck: 0.55);
    public Track Arpeggio => field ??= Strip(-27.5, reverb: 0.3, duck: 0.3, echo: 0.75);
    public Track Lead => field ??= Strip(-21, reverb: 0.4, echo: 0.75);
    public Track Choir => field ??= Strip(-20.5, reverb: 0.9);
    public Track Bells => field ??= Strip(-23, reverb: 0.7, echo: 0.75);

    /// <summary>Starts the next section, which has one bar for each of its chords.</summary>
    public Section Next(string chords)
    {
        var section = new Section(this, barsWritten * 4, chords.Split(' '));
        barsWritten += section.Bars;
        return section;
    }

    /// <summary>Makes the other tracks give way to a kick.</summary>
    public void DuckAt(double time) => kicks.Add(Signal.Silence(0.24).Map((_, since) => Ducking[since]), time);

    /// <summary>The left and right channels, with all that rings past the end folded onto the start.</summary>
    public Signal[] Mix()
    {
        if (barsWritten != bars) throw new InvalidOperationException($"{name} has {barsWritten} bars of its {bars}.");

        Signal[] mix = [Signal.Silence(0), Signal.Silence(0)], hall = [Signal.Silence(0), Signal.Silence(0)];
        float[] ducking = kicks.Looped(Seconds).Samples;
        var ducked = new Curve(time => Math.Min(1, ducking[Signal.SamplesIn(time) % ducking.Length]));
        foreach (Track track in tracks) track.MixInto(mix, hall, ducked);

        Signal[] loop = [.. mix.Zip(hall, (dry, sent) => (dry + sent.Ring(Take, 2.6) * 0.7).HighPass(30).Looped(Seconds))];
        double gain = loop[0].GainTo(Decibels, window: 3);
        return [.. loop.Select(side => (side * gain).UnderCeiling())];
    }

    static Curve Ducking { get; } = Curve.Gate(0.005, 0.04, 0.2);

    Track Strip(double decibels, double reverb = 0, double duck = 0, double echo = 0)
    {
        tracks.Add(new Track(Seconds, decibels, reverb) { Duck = duck, Echo = echo * Beat });
        return tracks[^1];
    }
}
