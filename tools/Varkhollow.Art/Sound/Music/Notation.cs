using System.Globalization;

namespace Varkhollow.Art.Sound;

/// <summary>Reads notes and chords as a musician writes them. Pitches are MIDI numbers.</summary>
static class Notation
{
    public static double Hertz(int pitch) => 440 * Math.Pow(2, (pitch - 69) / 12.0);

    /// <summary>Reads "A4:2 -:1 Bb4": notes and rests with their beats (half a beat unless said).</summary>
    public static IEnumerable<(int Pitch, double Beat, double Beats)> Melody(string text)
    {
        double beat = 0;
        foreach (string word in text.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            string[] halves = word.Split(':');
            string name = halves[0];
            double beats = halves.Length > 1 ? double.Parse(halves[1], CultureInfo.InvariantCulture) : 0.5;
            if (name != "-") yield return (12 * (name[^1] - '0' + 1) + Semitone(name), beat, beats);
            beat += beats;
        }
    }

    /// <summary>The root of a chord such as "Gm", in the octave from <paramref name="lowest"/> up.</summary>
    public static int Root(string chord, int lowest) => Above(lowest, Semitone(chord));

    /// <summary>A chord's three notes inside one octave, which makes each chord lead smoothly to the next.</summary>
    public static int[] Triad(string chord, int lowest)
    {
        int[] intervals = [0, chord.EndsWith('m') ? 3 : 4, 7];
        return [.. intervals.Select(interval => Above(lowest, Semitone(chord) + interval)).Order()];
    }

    static int Above(int lowest, int semitone) => lowest + (semitone + 120 - lowest) % 12;

    static int Semitone(string name) => "C.D.EF.G.A.B".IndexOf(name[0]) + (name.Contains('#') ? 1 : name.Contains('b') ? -1 : 0);
}
