"""The seven tunes."""
from arrange import Backing, Score, Section
from band import *

SCORES = {
    # Home: the convoy ambles up the valley.
    "music_main": Score(
        108,
        Section("G Em C D G Em C,D G",
                """D5 - G5 - B5 - A5 G5 | E5 - G5 - B4 - - . | C5 D5 E5 G5 - E5 C5 E5 | D5 - A4 - F#5 - - . |
                   D5 - G5 - B5 - D6 B5 | G5 - E5 - B5 - A5 G5 | E5 - C6 - A5 - F#5 A5 | G5 - - - . . . ."""),
        Section("C G Am Em C G A D",
                """E5 - - G5 C6 - B5 A5 | B5 - - G5 D5 - - . | C5 - E5 A5 - G5 E5 C5 | B4 - E5 - G5 - - . |
                   E5 - - G5 C6 - D6 E6 | D6 - B5 - G5 - A5 B5 | C#6 - A5 - E5 - G5 - | F#5 - A5 - D5 - . ."""),
        [[(CLARINET, -1)], [(FLUTE, 0)], [(ACCORDION, -1)], [(FLUTE, 0), (GLOCKENSPIEL, 0), (CLARINET, -1)]],
        [Backing(UPRIGHT, "E1", "1 - . . 5 - . .", 100), Backing(STEEL, "G3", ". . c . . . c c", 62),
         Backing(PIZZICATO, "C3", "1 5 8 5 1 5 8 5", 60, "24"), Backing(STRINGS, "G3", "c - - - c - - -", 48, "34")],
        {KICK: "x.......o.......", RIM: "....x.......x...", SHAKER: "x.o.x.o.x.o.x.oo"}, 68),

    # Battle: brass over a gallop.
    "music_battle": Score(
        148,
        Section("Dm Dm Bb C Dm F Gm,A Dm",
                """D5 - - A4 D5 E5 F5 - | E5 D5 A4 - - - . A4 | Bb4 - D5 - F5 - - G5 | E5 - C5 - G4 - - . |
                   D5 - - A4 D5 E5 F5 G5 | A5 - F5 - C5 - F5 A5 | G5 - Bb5 G5 E5 - C#5 E5 | D5 - - - . . . ."""),
        Section("Bb F Gm Dm Bb C A A",
                """F5 - - - D5 - F5 G5 | A5 - - - F5 - C5 - | Bb4 - D5 - G5 - F5 E5 | F5 - - - D5 - - . |
                   F5 - - - Bb5 - A5 G5 | G5 - - - E5 - C5 E5 | A5 - E5 - C#5 - E5 - | A5 - - - A4 . A4 ."""),
        [[(HORN, -1), (TROMBONE, -1)], [(TRUMPET, 0)], [(STRINGS, 0), (HORN, -1)], [(TRUMPET, 0), (XYLOPHONE, 0), (HORN, -1)]],
        [Backing(PICK_BASS, "E1", "1 1 1 8 1 1 5 1", 92), Backing(CELLO, "C3", "1 . 1 1 5 . 1 1", 72),
         Backing(BRASS, "F3", "c . . c . . c .", 66, "24"), Backing(TIMPANI, "F2", "1 . . . . . . 1", 88),
         Backing(MARIMBA, "C4", "1 3 5 8 5 3 5 3", 68, "34")],
        {KICK: "x.....x.x.......", SNARE: "....x..o....x.oo", HAT: "x.o.x.o.x.o.x.o."}),

    # The opening comic: a bedtime story that tiptoes towards trouble.
    "music_kaichang": Score(
        92,
        Section("F Am Bb C F Dm Gm,C F",
                """A5 - C6 - A5 G5 F5 - | E5 - A5 - C5 - - . | D5 - F5 - Bb5 - A5 G5 | G5 - - - C5 - - . |
                   A5 - C6 - F6 - E6 C6 | D6 - A5 - F5 - - A5 | Bb5 - G5 - E5 - G5 - | F5 - - - . . . ."""),
        Section("Dm A Dm A Bb Gm A C",
                """D5 . F5 . A5 . G#5 A5 | E5 . C#5 . A4 - - . | D5 . F5 . A5 . D6 A5 | C#6 - Bb5 - A5 - - . |
                   Bb5 . F5 . D5 . F5 Bb5 | G5 . D5 . Bb4 . D5 G5 | A5 - E5 - C#5 - E5 - | G5 - E5 - C5 - . ."""),
        [[(MUSIC_BOX, 0), (CELESTA, 0)], [(OBOE, -1), (CELESTA, 0)], [(BASSOON, -2), (PIZZICATO, -1)], [(FLUTE, 0), (HORN, -1)]],
        [Backing(CELLO, "C2", "1 - - - 1 - - -", 58), Backing(HARP, "C3", "1 5 8 5 3 5 8 5", 72, "124"),
         Backing(TREMOLO, "A3", "c - - - - - - -", 52, "3"), Backing(STRINGS, "A3", "c - - - c - - -", 52, "24")],
        {TRIANGLE: "o..............."}, 52),

    # The maze: on tiptoe between hedges.
    "music_migong": Score(
        100,
        Section("Em Em Am B Em C Am,B Em",
                """E5 . G5 . B5 - A#5 B5 | G5 . E5 . B4 - - . | C5 . E5 . A5 - G5 E5 | F#5 - D#5 - B4 - - . |
                   E5 . G5 . B5 - E6 B5 | C6 . G5 . E5 - G5 - | A5 - C6 A5 F#5 - D#5 F#5 | E5 - - - . . . ."""),
        Section("C G Am Em C D B B",
                """G5 - - - E5 - G5 A5 | B5 - - - D5 - - . | E5 - A5 - C6 - B5 A5 | G5 - - - E5 - - . |
                   E5 - G5 - C6 - E6 - | D6 - A5 - F#5 - A5 - | B5 - F#5 - D#5 - F#5 - | B4 - - - . . . ."""),
        [[(MARIMBA, -1), (CELESTA, 0)], [(CLARINET, -1)], [(FLUTE, 0), (VIBRAPHONE, -1)], [(OBOE, 0), (MARIMBA, -1)]],
        [Backing(UPRIGHT, "E1", "1 . . 5 8 . 5 .", 96), Backing(PIZZICATO, "G3", ". . c . . . c .", 66),
         Backing(HARP, "C3", "1 5 8 5 1 5 8 5", 60, "34"), Backing(CHOIR, "G3", "c - - - c - - -", 46, "23")],
        {BLOCK: "....o.......o.o.", SHAKER: "x..ox..ox..ox..o"}, 58),

    # The tower: every phrase climbs a floor higher than the last.
    "music_pata": Score(
        124,
        Section("Cm Eb Fm G Cm Ab Fm,G Cm",
                """C5 - Eb5 - G5 - - F5 | Eb5 - G5 - Bb5 - - . | F5 - Ab5 - C6 - Bb5 Ab5 | G5 - - - D5 - - . |
                   Eb5 - G5 - C6 - - Bb5 | Ab5 - C6 - Eb6 - - C6 | C6 - Ab5 F5 D5 - B5 - | C6 - - - . . . ."""),
        Section("Ab Bb Eb Cm Ab Bb G G",
                """C5 - - Eb5 Ab5 - G5 Ab5 | Bb5 - - F5 D5 - - . | Eb5 - - G5 Bb5 - Ab5 G5 | G5 - Eb5 - C5 - - . |
                   Eb5 - - Ab5 C6 - Bb5 C6 | D6 - Bb5 - F5 - Bb5 - | B5 - G5 - D5 - G5 - | B5 - D6 - G5 - . ."""),
        [[(HORN, -1)], [(STRINGS, 0), (HORN, -1)], [(OBOE, 0), (CELESTA, 0)], [(TRUMPET, -1), (STRINGS, 0), (GLOCKENSPIEL, 0)]],
        [Backing(TUBA, "E1", "1 - . 1 1 - . .", 86), Backing(CELLO, "C3", "1 1 5 1 8 1 5 1", 70),
         Backing(BELLS, "C4", "1 - - - - - - -", 58, "14"), Backing(CHOIR, "G3", "c - - - c - - -", 58, "234"),
         Backing(TIMPANI, "F2", "1 . . 1 1 . . .", 80, "24")],
        {SNARE: "x..o.oo.x..o.ooo", KICK: "x.......x......."}, 66),

    # The shooting run: a hoedown at the shooting gallery.
    "music_sheji": Score(
        136,
        Section("A A D A A F#m D,E A",
                """A5 E5 C#5 E5 A5 - B5 C#6 | B5 A5 F#5 A5 E5 - - . | D5 F#5 A5 F#5 D6 - B5 A5 | C#6 - A5 - E5 - - . |
                   A5 E5 C#5 E5 A5 - B5 C#6 | C#6 B5 A5 F#5 C#5 - F#5 A5 | F#5 A5 D6 A5 G#5 B5 E6 B5 | A5 - E5 - A5 . . ."""),
        Section("F#m D A E F#m D B E",
                """C#6 - - - A5 - F#5 A5 | D6 - - - A5 - - . | C#6 - E6 - C#6 B5 A5 - | B5 - - - E5 - - . |
                   F#5 - A5 - C#6 - - A5 | F#5 - A5 - D6 - - . | D#6 - B5 - F#5 - A5 - | G#5 - B5 - E5 - . ."""),
        [[(BANJO, -1)], [(FIDDLE, 0)], [(WHISTLE, 0), (HARMONICA, -1)], [(FIDDLE, 0), (BANJO, -1), (PICCOLO, 0)]],
        [Backing(UPRIGHT, "E1", "1 . 5 . 1 . 5 .", 104), Backing(STEEL, "G3", ". c . c . c . c", 68),
         Backing(BANJO, "C3", "1 5 8 1 5 8 3 5", 56, "23")],
        {KICK: "x...x...x...x...", SNARE: "..o...o...o...oo", TAMBOURINE: "....x.......x..."}, 76),

    # The driving run: surf rock with the windows down.
    "music_kaiche": Score(
        164,
        Section("E E A E C#m A B E",
                """E5 - - G#5 - B5 - G#5 | E5 - B4 - - - . . | A5 - - E5 - C#5 E5 F#5 | G#5 - E5 - - - . . |
                   C#6 - - B5 - G#5 - E5 | A5 - - F#5 - E5 C#5 E5 | F#5 - D#5 - B4 - D#5 F#5 | E5 - - - . . . ."""),
        Section("A B G#m C#m A B C B",
                """C#5 - E5 - A5 - - - | D#5 - F#5 - B5 - - - | B5 - G#5 - D#5 - G#5 B5 | C#6 - - - G#5 - - . |
                   A5 - C#6 - A5 - E5 - | B5 - D#6 - B5 - F#5 - | G5 - C6 - G5 - E5 - | F#5 - - - B5 . B5 ."""),
        [[(CLEAN, -1), (OVERDRIVE, -1)], [(SAX, -1)], [(ORGAN, 0)], [(OVERDRIVE, -1), (BRASS, 0)]],
        [Backing(FINGER_BASS, "E1", "1 1 3 3 5 5 8 5", 100), Backing(MUTED, "E2", "1 1 5 1 1 5 1 5", 84),
         Backing(ORGAN, "G3", "c - . c - . . .", 56, "24"), Backing(STEEL, "G3", "c . c c . c c c", 60, "34")],
        {KICK: "x.......x.x.....", SNARE: "....x.x.....x...", RIDE: "x.o.x.o.x.o.x.o."}),
}
