"""Turns a score into a seamless loop: verse, verse with company, bridge, verse with everyone."""
from dataclasses import dataclass

import numpy as np

from band import CRASH, MID_TOM, LOW_TOM, RATE, SNARE, Band, pitch, pitch_class, steps

BAR = 8
SECTION = 8 * BAR


@dataclass
class Section:
    chords: str  # Eight bars; "C,D" changes at the half bar.
    melody: str


@dataclass
class Backing:
    """One bar's figure on the chord: 1, 3, 5 and 8 are its notes upwards from the root, "c" is all of them."""
    instrument: int
    lowest: str
    figure: str
    velocity: int = 75
    sections: str = "1234"


@dataclass
class Score:
    tempo: int
    verse: Section
    bridge: Section
    leads: list  # For each of the four sections, the (instrument, octaves) that carry the melody.
    backing: list
    drums: dict  # Drum to a bar of sixteenths.
    drum_velocity: int = 85


def chord_notes(chord, lowest):
    root = pitch_class(chord.rstrip("m"))
    triad = [root, root + (3 if chord.endswith("m") else 4), root + 7]
    base = lowest + (root - lowest) % 12 - root
    # A whole chord is voiced within one octave, so that it moves little from bar to bar.
    return {"c": [lowest + (note - lowest) % 12 for note in triad]} | {
        degree: [base + note] for degree, note in zip("1358", triad + [root + 12])}


def play_section(band, score, number, start):
    section = score.bridge if number == 3 else score.verse
    assert [len(bar.split()) for bar in section.melody.split("|")] == [BAR] * 8, section.melody
    for rank, (instrument, octaves) in enumerate(score.leads[number - 1]):
        band.line(instrument, section.melody, start, 80 if rank else 104, octaves)
    for bar, chords in enumerate(chords.split(",") for chords in section.chords.split()):
        at = start + bar * BAR
        for part in (part for part in score.backing if str(number) in part.sections):
            for step, length, degree in steps(part.figure):
                for key in chord_notes(chords[step * len(chords) // BAR], pitch(part.lowest))[degree]:
                    band.note(part.instrument, key, at + step, length, part.velocity)
        for drum, pattern in score.drums.items():
            band.beat(drum, pattern, at, score.drum_velocity)
    fill = start + SECTION - BAR // 2
    for drum, pattern in ((SNARE, "oxox...."), (MID_TOM, "....xo.."), (LOW_TOM, "......xx")):
        band.beat(drum, pattern, fill, score.drum_velocity - 12)
    band.beat(CRASH, "o", start, score.drum_velocity)


def loop(score):
    """The tune is played twice and the second time kept, since its start then holds the echo of its end."""
    band = Band(score.tempo)
    for index in range(8):
        play_section(band, score, index % 4 + 1, index * SECTION)
    both = band.render()
    length, blend = round(band.seconds(4 * SECTION) * RATE), RATE // 25
    kept = both[length:2 * length].copy()
    fade = np.linspace(0, 1, blend)[:, None]
    kept[-blend:] = kept[-blend:] * (1 - fade) + both[length - blend:length] * fade
    return kept
