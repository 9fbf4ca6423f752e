/*
 * Writes out each piece as a Song and a chain of Sections. Song.Next places a section after the
 * last and gives it one bar per chord; the part methods then render their notes onto the song's
 * tracks at once and return the section for the next call. The chord counts must add up to the
 * bars given to the constructor, or Song.Mix throws. Parts share the song's Take, so adding or
 * reordering calls also changes the random draws of those after them.
 */
namespace Varkhollow.Art.Sound;

/// <summary>The four pieces. All stand on D, so that any one cross-fades into any other.</summary>
static class Score
{
    // The hymn that the dead answer to.
    const string HymnChords = "Dm Gm Dm A Bb Gm A Dm";
    /// <summary>
    /// Four bars of four beats, where a note without a number lasts half a beat. The closing bar
    /// line also separates: without it Hymn would join "E4:4" to "F4:2", and the beats would fail
    /// to parse.
    /// </summary>
    const string HymnCall = "A4:2 D5:1 E5:1 | D5:2 Bb4:2 | A4:1.5 G4 F4:1 A4:1 | E4:4 |";
    const string Hymn = HymnCall + "F4:2 Bb4:1 C5:1 | D5:1.5 C5 Bb4:1 G4:1 | A4:2 C#5:1 E5:1 | D5:4";

    /// <summary>
    /// Patterns repeat from the start of the section, so a length that divides 16 falls alike in
    /// each bar. Backbeat strikes steps 4 and 12, which are beats two and four; HalfTime strikes
    /// only step 8, beat three. Tacet is a single rest because an empty pattern has no length to
    /// repeat by.
    /// </summary>
    const string FourOnTheFloor = "x...", Backbeat = "....x...", HalfTime = "........x.......", Tacet = ".";

    /// <summary>Slow synthwave for the walled town at night.</summary>
    public static Song Menu()
    {
        // In the bass a dash makes each note an eighth, and the caret lifts the last by an octave.
        // In the arpeggio 0 to 2 are the chord's notes, and 3 and 4 are the first two an octave
        // up.
        const string pulse = "0-0-0-0-0-0-0-^-", ripple = "0123421301234321";
        // The name also seeds the song's Take, so a new name changes its noise, detuning and
        // stroke levels.
        var song = new Song("Menu", tempo: 84, bars: 16);
        song.Next("Dm Gm Dm A").Pad().Bass("0-----0-0-------", 0.7).Arpeggio("0.2.3.2.", 0.8).Bells(HymnCall, 0.8)
            .Beat("x.......o.......", Tacet, "..o.").Fill();
        song.Next("Dm Bb F C").Crash().Pad().Bass(pulse).Arpeggio(ripple, 0.8).Beat("x.......x.o.....", Backbeat, "x.o.")
            .Lead("-:1 A4 D5 F5:1.5 E5 | D5:2.5 C5 D5 F5 | C5:1.5 A4 C5:1 F5:1 | E5:3 -:1", 0.8);
        song.Next("Gm Bb Dm C").Pad().Bass(pulse).Arpeggio(ripple).Beat("x.....o.x.o.....", Backbeat, "xoxoxoxoxoxoxoO.")
            .Lead("- D5 G5 A5 Bb5:1.5 A5 | F5:2 D5:1 F5 G5 | A5:1.5 G5 F5:1 D5:1 | E5:2 G5:1 E5:1", 0.9).Fill();
        song.Next("Bb Gm A A").Crash().Pad().Bass("00^0").Arpeggio(ripple).Beat(FourOnTheFloor, Backbeat, "ooO.")
            .Lead("F5:1.5 G5 F5:1 D5:1 | Bb5:1.5 A5 G5:1 D5:1 | E5:2 A5:1 G5:1 | E5:1.5 D5 C#5:2")
            .Choir("D5:4 | Bb4:4 | C#5:4 | A4:4", 0.6);
        return song;
    }

    /// <summary>A riff, a verse and a chorus; then the Choir breaks in with its hymn, and the band takes it from them.</summary>
    public static Song Game()
    {
        const string verseChords = "Dm Dm Bb C Dm Dm Gm A", chorusChords = "Bb C Dm F Gm Bb A A";
        // In chug the 7 is seven semitones above the root, its fifth.
        const string gallop = "0-000-000-000-^0", octaves = "00^0", chug = "0-.0-.0-..0.0-7-", run = "0230423054302432";
        // Nothing checks a melody against its section: the beats are only added up, and bar lines
        // count for nothing. Each bar here must therefore make four, as in .75 + .75 + three
        // halves + 1.
        const string verse = "D5:.75 D5:.75 F5 E5 D5 A4:1 | -:1 A4 C5 D5 F5 E5:1 | D5:.75 D5:.75 F5 G5 F5 D5:1 |"
            + "E5:1.5 C5 G4:2 | D5:.75 D5:.75 F5 E5 D5 A5:1 | -:1 A5 G5 F5 E5 F5:1 | G5:.75 G5:.75 Bb5 A5 G5 D5:1 |"
            + "E5:1.5 C#5 A4:2";
        const string chorus = "F5:1.5 G5 F5:1 D5:1 | E5:1.5 F5 G5:2 | A5:1.5 G5 F5 E5 D5:1 | C5:1 F5:1 A5:2 |"
            + "Bb5:1.5 A5 G5:1 D5:1 | F5:1.5 G5 F5:1 D5:1 | E5:1.5 F5 E5:1 C#5:1 | E5:1 A5:3";

        var song = new Song("Game", tempo: 140, bars: 52);
        // Each call moves the song on by eight bars. It returns the section so that the caller can
        // lay more parts over the same bars.
        Section Chorus() => song.Next(chorusChords).Crash().Bass(octaves).Guitar("0-----0-----0---").Pad().Arpeggio(run)
            .Beat(FourOnTheFloor, "....x.......x..o", "xoO.").Lead(chorus).Fill();

        song.Next("Dm Dm Dm A").Crash().Bass(gallop).Arpeggio("0..0..2.", 0.8).Beat(FourOnTheFloor, Tacet, "..x.").Fill();
        song.Next(verseChords).Crash().Bass(gallop).Guitar(chug).Arpeggio("0.23.24.").Beat(FourOnTheFloor, Backbeat, "o.x.");
        song.Next(verseChords).Crash().Bass(gallop).Guitar(chug).Pad(0.6).Lead(verse, 0.85)
            .Beat("x...x...x...x.o.", Backbeat, "ooxo").Fill();
        Chorus();
        song.Next(HymnChords).Crash().Bass("0-------------0-", 0.7).Pad().Choir(Hymn).Bells(Hymn, 0.6)
            .Beat("x.....o.........", HalfTime, "..o.").Fill();
        song.Next(HymnChords).Crash().Bass(gallop).Guitar("0-000-00").Arpeggio(run, 0.8).Choir(Hymn).Lead(Hymn, 0.7)
            .Beat("x..ox...x..ox.o.", Backbeat, "xoxo").Fill();
        // The added choir starts with the chorus and not after its fill, since each part counts
        // from the section's first beat.
        Chorus().Choir("D5:4 | C5:4 | D5:4 | C5:4 | Bb4:4 | D5:4 | C#5:4 | A4:4", 0.7);
        return song;
    }

    /// <summary>The Choir has the last word, over a failing heartbeat.</summary>
    public static Song Failed()
    {
        var song = new Song("Failed", tempo: 100, bars: 8);
        song.Next("Dm Gm Dm A").Crash().Pad().Bass("0---------------", 0.7).Bells(HymnCall)
            .Beat("x..o............", Tacet, "....o...");
        // The arpeggio steps down from the octave, 3 to 0, on every other sixteenth. Soft kicks
        // duck the other tracks as deeply as full ones.
        song.Next("Bb Gm A A").Pad().Bass("0-------0-----0-", 0.8).Arpeggio("3.2.1.0.", 0.7)
            .Choir("D5:2 C5:1 Bb4:1 | Bb4:2 A4:1 G4:1 | A4:2 G4:1 F4:1 | E4:4").Beat("x..o......o.....", HalfTime, "o...");
        return song;
    }

    /// <summary>The hymn in the major, as a dance.</summary>
    public static Song Success()
    {
        // The last two half beats, A4 and C#5, lead into the D5 that opens the answer.
        const string call = "A4:1 A4 D5 D5:1 E5 F#5 | D5:1.5 B4 D5:1 G5:1 | F#5:1.5 E5 D5:1 F#5:1 | E5:3 A4 C#5";
        const string answer = "D5:1 F#5 B5 B5:1 A5 F#5 | G5:1.5 F#5 E5:1 D5:1 | E5:1 A4 C#5 E5:1 G5:1 | F#5:1 E5 D5:2.5";
        var song = new Song("Success", tempo: 112, bars: 8);
        song.Next("D G D A").Crash().Pad().Bass("0-^-").Arpeggio("0123", 0.8).Lead(call).Beat(FourOnTheFloor, Backbeat, "o.x.");
        // Bm is read as B natural, as only a small b flattens; the m makes its third minor.
        song.Next("Bm G A D").Crash().Pad().Bass("00^0").Guitar("0-----0-----0---").Arpeggio("01234543").Lead(answer)
            .Bells(answer, 0.6).Beat(FourOnTheFloor, Backbeat, "xoO.").Fill();
        return song;
    }
}
