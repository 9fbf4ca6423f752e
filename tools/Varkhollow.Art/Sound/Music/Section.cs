namespace Varkhollow.Art.Sound;

/// <summary>Some bars of a song over a row of chords.</summary>
/// <remarks>
/// A pattern has one sign to a sixteenth and repeats: a dot rests, a dash holds the note before it, and each part
/// gives the other signs their meaning.
/// </remarks>
sealed class Section(Song song, double firstBeat, string[] chords)
{
    const int StepsPerBar = 16;
    const int LowestBass = 31, LowestGuitar = 43, LowestPad = 53, LowestArpeggio = 62;

    public int Bars => chords.Length;

    Take Take => song.Take;

    /// <summary>An x is a full stroke and an o a soft one; on the hats an O is an open one.</summary>
    public Section Beat(string kick, string snare, string hats)
    {
        foreach (var step in Steps(kick))
        {
            song.Kick.Add(Drums.Kick(Take), step.At, Stroke(step.Sign));
            song.DuckAt(step.At);
        }
        foreach (var step in Steps(snare)) song.Snare.Add(Drums.Snare(Take), step.At, Stroke(step.Sign));
        foreach (var step in Steps(hats))
            song.Hats.Add(step.Sign == 'O' ? Drums.OpenHat(Take) : Drums.Hat(Take), step.At, Stroke(step.Sign), pan: 0.3);
        return this;
    }

    /// <summary>A digit is the number of semitones above the chord's root, and a caret its octave.</summary>
    public Section Bass(string pattern, double level = 1)
    {
        foreach (var step in Steps(pattern))
        {
            int pitch = Notation.Root(step.Chord, LowestBass) + Interval(step.Sign);
            song.Bass.Add(Play(Instruments.Bass, pitch, step.Seconds), step.At, level);
        }
        return this;
    }

    /// <summary>Power chords, written as the bass is.</summary>
    public Section Guitar(string pattern)
    {
        foreach (var step in Steps(pattern))
        {
            int pitch = Notation.Root(step.Chord, LowestGuitar) + Interval(step.Sign);
            Double(song.Guitar, Instruments.PowerChord, pitch, step.At, step.Seconds, 1);
        }
        return this;
    }

    /// <summary>A digit counts up the chord's notes.</summary>
    public Section Arpeggio(string pattern, double level = 1)
    {
        foreach (var step in Steps(pattern))
        {
            int rung = step.Sign - '0';
            int pitch = Notation.Triad(step.Chord, LowestArpeggio)[rung % 3] + rung / 3 * 12;
            song.Arpeggio.Add(Play(Instruments.Pluck, pitch, step.Seconds), step.At, level, pan: rung % 2 - 0.5);
        }
        return this;
    }

    public Section Pad(double level = 1)
    {
        foreach (var bar in Steps("x---------------"))
            foreach (int pitch in Notation.Triad(bar.Chord, LowestPad))
                Double(song.Pad, Instruments.Pad, pitch, bar.At, bar.Seconds, level);
        return this;
    }

    public Section Lead(string melody, double level = 1) => Melody(song.Lead, Instruments.Lead, melody, level, 0);

    public Section Choir(string melody, double level = 1) => Melody(song.Choir, Instruments.Choir, melody, level, 0);

    /// <summary>Bells sound an octave above what is written.</summary>
    public Section Bells(string melody, double level = 1) => Melody(song.Bells, Instruments.Bell, melody, level, 12);

    /// <summary>A cymbal on the first beat.</summary>
    public Section Crash()
    {
        song.Cymbals.Add(Drums.Crash(Take), TimeOf(0), pan: -0.3);
        return this;
    }

    /// <summary>A rush of air and a run down the toms into the next section.</summary>
    public Section Fill()
    {
        const int strokes = 6;
        song.Cymbals.Add(Drums.Riser(Take, 4 * song.Beat), TimeOf(Bars * 4 - 4), 0.9);
        for (int i = 0; i < strokes; i++)
            song.Toms.Add(Drums.Tom(Take, 175 - i / 2 * 40), TimeOf(Bars * 4 - (strokes - i) / 4.0), pan: 0.5 - i * 0.2);
        return this;
    }

    static int Interval(char sign) => sign == '^' ? 12 : sign - '0';

    double Stroke(char sign) => Take.Around(sign == 'o' ? 0.45 : 1, 0.06);

    double TimeOf(double beat) => (firstBeat + beat) * song.Beat;

    Signal Play(Instrument instrument, int pitch, double seconds) => instrument(Take, Notation.Hertz(pitch), seconds);

    // Played once for each side: the small differences are heard as width.
    void Double(Track track, Instrument instrument, int pitch, double at, double seconds, double level)
    {
        track.Add(Play(instrument, pitch, seconds), at, level, pan: -0.8);
        track.Add(Play(instrument, pitch, seconds), at, level, pan: 0.8);
    }

    Section Melody(Track track, Instrument instrument, string melody, double level, int transpose)
    {
        foreach (var note in Notation.Melody(melody))
            track.Add(Play(instrument, note.Pitch + transpose, note.Beats * song.Beat), TimeOf(note.Beat), level);
        return this;
    }

    IEnumerable<(char Sign, string Chord, double At, double Seconds)> Steps(string pattern)
    {
        for (int step = 0; step < Bars * StepsPerBar; step++)
        {
            char sign = pattern[step % pattern.Length];
            if (sign is '.' or '-') continue;

            int held = 1 + pattern.Skip(step % pattern.Length + 1).TakeWhile(next => next == '-').Count();
            yield return (sign, chords[step / StepsPerBar], TimeOf(step / 4.0), held * song.Beat / 4);
        }
    }
}
