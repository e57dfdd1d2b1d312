/*
 * Composes four loops, each of three eight-bar sections: the tune, the tune with more parts, and a
 * bridge. In each composer a local Band function opens a section with Section and lays down its
 * bass, chords and drums; the calls chained after it add melody, arpeggios, crashes and fills.
 * Order matters, because Song mixes a part into the section opened last and reads chords from it.
 * SoundPack.Write invokes the composers in parallel, and each works on a Song of its own.
 */
using static Zolt.Pack.Instruments;

namespace Zolt.Pack;

/// <summary>The music. Each loop plays its tune, plays it again fuller, then takes a bridge that leads back to the top.</summary>
public static class Songs
{
    /// <summary>
    /// The name becomes the WAV file's name, and Compose is called only when the song is rendered.
    /// </summary>
    public static readonly (string Name, Func<Song> Compose)[] All =
    [
        ("music_menu", Menu),
        ("music_meadow", Meadow),
        ("music_canyon", Canyon),
        ("music_neon", Neon),
    ];

    // An easy shuffle in C: marimba over an off-beat ukulele.
    private static Song Menu()
    {
        // One entry per bar, and all eight are needed because chords are looked up by bar number.
        // "F G" splits its bar: steps in the first half take F and the rest take G.
        const string Chords = "C | Am | F | G | C | Am | F G | C";
        // Each bar needs exactly 8 or 16 symbols, or reading it throws; spaces and line breaks are
        // only for alignment. In the first bar C5 starts halfway and lasts two eighths. A hold
        // ends at the bar line, so a "-" that opens a bar is silent.
        const string Tune = """
            E5 . G5 E5 C5 - . D5 | E5 . A5 E5 C5 - . .  | A4 C5 F5 - E5 F5 A5 - | G5 - . D5 B4 - . . |
            E5 . G5 E5 C5 - . D5 | E5 . A5 B5 C6 - A5 . | A5 G5 F5 - D5 E5 D5 - | C5 - - . . . . .
            """;
        // Ends on Dm and G7, which pull back to the C that opens the loop.
        const string BridgeChords = "F | G | Em | Am | Dm | G | Em A7 | Dm G7";
        const string Bridge = """
            A5 - - G5 F5 - C5 - | D5 - G5 - B5 - A5 G5 | G5 - - - E5 - B4 -    | C5 - E5 - A5 - G5 E5 |
            F5 - - E5 D5 - A5 - | G5 - - F5 D5 - B4 -  | E5 - G5 - A5 - C#5 E5 | F5 - D5 - B4 - D5 .
            """;

        // At 112 beats a minute a beat lasts 0.536 s, so the swing puts the eighth between two
        // beats about 0.07 s late.
        var song = new Song(112f, swing: 0.13f);
        Band(Chords).Tune(Marimba, Tune);
        Band(Chords).Tune(Marimba, Tune, -1f).Tune(Bell, Tune, -9f, octaves: 1, pan: 0.4f).Strum(Pad, "x - - - x - - -", -13f, 0.3f);
        // Over a triad, place 4 is the lowest note an octave up; over A7 and G7 it is the chord's
        // own fourth note.
        Band(BridgeChords).Tune(Flute, Bridge, -1f).Arpeggio(Marimba, "1 2 3 4 3 2 3 2", -9f, 0.45f)
            .Fill(Drums.WoodBlock(780f), ". . . . . x X x", -13f);
        return song;

        // The two-bar patterns alternate through the section, so the second half also lands in bar
        // 8. They must not end with "|", which would add an empty third bar that fails to read.
        Song Band(string chords) => song.Section(chords)
            .Bass(RoundBass, "1 - . 5 1 - 5 . | 1 - . 1 5 - 3 .")
            .Strum(Ukulele, ". . x . . x x .", -6f, -0.4f)
            .Drum(Drums.Kick(), "X . . . X . . . | X . . . X . . x", -9f)
            .Drum(Drums.Clap(), ". . X . . . X .", -15f, 0.1f)
            .Drum(Drums.Shaker(), "X x X x X x X x", -19f, 0.5f);
    }

    // A bright sprint in G: flute and strummed guitar.
    private static Song Meadow()
    {
        // Bar 7 changes chord halfway, and bass and guitar follow without any change to their
        // patterns.
        const string Chords = "G | D | Em | C | G | D | C D | G";
        const string Tune = """
            D5 . G5 . B5 - A5 G5  | A5 - - F#5 D5 - . .     | E5 . G5 . B5 - A5 G5   | E5 - G5 - C6 - . . |
            B5 - D6 B5 G5 - A5 B5 | A5 - F#5 A5 D5 - E5 F#5 | G5 - E5 G5 A5 - F#5 A5 | G5 - - - . . . .
            """;
        const string BridgeChords = "C | D | Bm | Em | Am | D | C | D7";
        const string Bridge = """
            E5 - - G5 - - C6 - | A5 - - F#5 - - D5 - | D5 - - F#5 - - B5 -   | G5 - - - E5 F#5 G5 B5 |
            C6 - - A5 - - E5 - | F#5 - - A5 - - D6 - | C6 - B5 A5 G5 - E5 G5 | A5 - - - F#5 - . .
            """;

        var song = new Song(148f);
        Band(Chords).Crash().Tune(Flute, Tune);
        Band(Chords).Tune(Flute, Tune, -1f).Tune(Marimba, Tune, -6f, octaves: -1, pan: 0.3f)
            .Arpeggio(Bell, "4 . 6 . 5 . 6 .", -13f, 0.5f);
        // The brass plays an octave below the written bridge while the bell keeps its pitch. The
        // fill has 16 steps although the drum beneath has 8, which works because each bar is read
        // by its own step count.
        Band(BridgeChords).Crash().Tune(Brass, Bridge, -2f, octaves: -1).Tune(Bell, Bridge, -5f, pan: 0.3f)
            .Fill(Drums.Tom(), ". . . . . . . . . . X x . x X X", -8f);
        return song;

        // Bass degree 8 is the root an octave up. The hat is hard on the off-beats, as "X" plays
        // at twice the strength of "x".
        Song Band(string chords) => song.Section(chords)
            .Bass(RoundBass, "1 - . 1 1 . 5 8 | 1 - . 1 1 . 5 3")
            .Strum(Guitar, "x - x x - x x x", -6f, -0.45f)
            .Drum(Drums.Kick(), "X . . x X . . . | X . . x X . . x", -6f)
            .Drum(Drums.Snare(), ". . X . . . X .", -10f)
            .Drum(Drums.Hat(), "x X x X x X x X", -18f, 0.4f);
    }

    // A gallop in D with a flat seventh: twanging guitar, banjo rolls, hooves and a trumpet.
    private static Song Canyon()
    {
        const string Chords = "D | D | C | G | D | D | C A | D";
        const string Tune = """
            A4 . D5 . F#5 - A5 - | F#5 A5 F#5 E5 D5 - - . | G4 . C5 . E5 - G5 -    | D5 E5 D5 B4 G4 - - . |
            A4 . D5 . F#5 - A5 - | B5 A5 F#5 A5 D6 - - .  | C6 - G5 E5 A5 - E5 C#5 | D5 - - - . . . .
            """;
        const string BridgeChords = "G | D | A | D | G | Bm | C | A7";
        const string Bridge = """
            B4 - D5 - G5 - - G5 | F#5 - - E5 D5 - A4 - | C#5 - E5 - A5 - - G5 | F#5 - - - - - . . |
            B4 - D5 - G5 - - A5 | B5 - - A5 F#5 - D5 - | E5 - G5 - C6 - G5 -  | A5 - - - E5 - C#5 .
            """;
        // Each place must be a single digit, since Arpeggio reads only the first character: "10"
        // would play as 1.
        const string Roll = "2 3 4 2 3 4 2 4 1 3 4 2 3 4 3 2";

        var song = new Song(134f);
        // The echo repeats every three sixteenths of a bar, about 0.34 s at this tempo.
        Band(Chords).Crash().Tune(Twang, Tune, octaves: -1, echo: 0.2f);
        Band(Chords).Tune(Flute, Tune, -2f).Tune(Twang, Tune, -5f, octaves: -1, pan: -0.2f).Arpeggio(Banjo, Roll, -9f, 0.5f);
        Band(BridgeChords).Crash().Tune(Brass, Bridge).Arpeggio(Banjo, Roll, -9f, 0.5f)
            .Fill(Drums.Snare(), ". . . . . . . . x x . x x X . X", -10f);
        return song;

        // The low block marks the four beats and the high one fills the last two sixteenths of
        // each beat; together they make the gallop, so change them as a pair.
        Song Band(string chords) => song.Section(chords)
            .Bass(RoundBass, "1 - 5 . 1 - 5 .")
            .Strum(Guitar, ". . x x . . x - . . x x . . x -", -7f, -0.45f)
            .Drum(Drums.Kick(), "X . x . X . x .", -7f)
            .Drum(Drums.Snare(), ". . . . X . . . . . . . X . . x", -12f)
            .Drum(Drums.WoodBlock(587f), "X . . . X . . . X . . . X . . .", -16f, -0.3f)
            .Drum(Drums.WoodBlock(880f), ". . x X . . x X . . x X . . x X", -16f, 0.4f);
    }

    // Night-time dance music in E: four on the floor, an octave bass and synthesisers.
    private static Song Neon()
    {
        const string Chords = "A | B | G#m | C#m | A | B | E | E";
        const string Tune = """
            . C#5 E5 . A5 - G#5 E5 | F#5 - . D#5 . B4 D#5 F#5 | . B4 D#5 . G#5 - F#5 D#5 | E5 - . C#5 - - . . |
            . C#5 E5 . A5 - G#5 A5 | B5 - . F#5 . D#5 F#5 A5  | G#5 - - F#5 E5 - B4 -    | E5 - - - . . . .
            """;
        const string BridgeChords = "C#m | A | E | B | C#m | A | F#m | B";
        const string Bridge = """
            G#5 - - - - - E5 G#5 | A5 - - - C#6 - - -  | B5 - - - - - G#5 E5   | F#5 - - - - - . . |
            G#5 - - - - - E5 G#5 | A5 - - - C#6 - E6 - | C#6 - - - A5 - F#5 A5 | B5 - - - D#5 - F#5 .
            """;
        // The chords here are all triads, so places 4 to 6 repeat the three notes an octave
        // higher.
        const string Ripple = "1 2 3 4 5 4 3 2 1 2 3 4 5 6 4 3";

        var song = new Song(128f);
        Band(Chords).Crash().Tune(SynthLead, Tune, echo: 0.3f).Strum(SynthPluck, "x . . x . . x . . . x . . x . .", -8f, 0.45f);
        Band(Chords).Tune(SynthLead, Tune, -1f, echo: 0.3f).Tune(Bell, Tune, -10f, octaves: 1, pan: -0.3f)
            .Arpeggio(SynthPluck, Ripple, -8f, 0.5f);
        Band(BridgeChords).Crash().Tune(SynthLead, Bridge, -1f, echo: 0.3f).Arpeggio(SynthPluck, Ripple, -7f, 0.5f)
            .Fill(Drums.Snare(), ". . . . . . . . x . x x x x X X", -10f);
        return song;

        // The closed hat rests on exactly the sixteenths where the open hat sounds, so moving one
        // pattern means moving the other.
        Song Band(string chords) => song.Section(chords)
            .Bass(SynthBass, "1 8 1 8 1 8 1 8")
            .Strum(Pad, "x - - - - - - -", -8f, -0.4f)
            .Drum(Drums.Kick(), "X . X . X . X .", -4f)
            .Drum(Drums.Clap(), ". . X . . . X .", -11f)
            .Drum(Drums.OpenHat(), ". X . X . X . X", -17f, 0.3f)
            .Drum(Drums.Hat(), "x x . x x x . x x x . x x x . X", -21f, -0.4f);
    }
}
