"""Plays written notes on General MIDI instruments, through fluidsynth."""
import pathlib
import struct
import subprocess
import tempfile

import numpy as np

RATE = 44100
SOUND_FONT = "/usr/share/sounds/sf2/FluidR3_GM.sf2"
TICKS_PER_EIGHTH = 240

# General MIDI programs, counted from 0. Drums have a channel instead.
CELESTA, GLOCKENSPIEL, MUSIC_BOX, VIBRAPHONE, MARIMBA, XYLOPHONE, BELLS, ORGAN = 8, 9, 10, 11, 12, 13, 14, 17
ACCORDION, HARMONICA, NYLON, STEEL, CLEAN, MUTED, OVERDRIVE, UPRIGHT, FINGER_BASS, PICK_BASS = 21, 22, 24, 25, 27, 28, 29, 32, 33, 34
FIDDLE, CELLO, TREMOLO, PIZZICATO, HARP, TIMPANI, STRINGS, CHOIR = 40, 42, 44, 45, 46, 47, 48, 52
TRUMPET, TROMBONE, TUBA, MUTED_TRUMPET, HORN, BRASS, SAX, OBOE, BASSOON, CLARINET = 56, 57, 58, 59, 60, 61, 66, 68, 70, 71
PICCOLO, FLUTE, WHISTLE, BANJO, DRUMS = 72, 73, 78, 105, None
KICK, RIM, SNARE, LOW_TOM, HAT, OPEN_HAT, MID_TOM, CRASH, RIDE, TAMBOURINE, SHAKER, BLOCK, TRIANGLE = (
    36, 37, 38, 41, 42, 46, 47, 49, 51, 54, 70, 76, 81)


def pitch_class(name):
    return ("C D EF G A B".index(name[0]) + name.count("#") - name[1:].count("b")) % 12


def pitch(name):
    return pitch_class(name[:-1]) + 12 * (int(name[-1]) + 1)


def steps(line):
    """The (start, length, token) of each note of a line: one token a step, "-" holds, "." rests, "|" is for the eye."""
    tokens = line.replace("|", " ").split()
    for start, token in enumerate(tokens):
        if token not in "-.":
            yield start, 1 + next((n for n, later in enumerate(tokens[start + 1:]) if later != "-"), len(tokens) - start - 1), token


class Band:
    """Collects notes, timed in eighths, and renders them."""

    def __init__(self, tempo):
        self.tempo = tempo
        self.events = []
        self.channels = {DRUMS: 9}

    def seconds(self, eighths):
        return eighths * 30 / self.tempo

    def note(self, instrument, key, start, length, velocity):
        channel = self._channel(instrument)
        # Notes on the beat lean in a little, and each lets go just before the next.
        accent = 8 if start % 4 == 0 else 0 if start % 2 == 0 else -7
        self.events.append((round(start * TICKS_PER_EIGHTH), bytes([0x90 | channel, key, min(127, velocity + accent)])))
        self.events.append((round((start + length) * TICKS_PER_EIGHTH) - 20, bytes([0x80 | channel, key, 0])))

    def line(self, instrument, line, start=0, velocity=100, octaves=0):
        """Plays a written line; "C4+E4" is a chord."""
        for at, length, token in steps(line):
            for name in token.split("+"):
                self.note(instrument, pitch(name) + 12 * octaves, start + at, length, velocity)
        return self

    def beat(self, key, pattern, start=0, velocity=90):
        """Plays a drum in sixteenths: "x" is a hit, "o" a soft one."""
        for at, mark in enumerate(pattern):
            if mark != ".":
                self.note(DRUMS, key, start + at / 2, 0.5, velocity if mark == "x" else velocity * 2 // 3)
        return self

    def render(self):
        """Stereo samples, with the room's echo after the last note."""
        with tempfile.TemporaryDirectory() as folder:
            score, sound = pathlib.Path(folder, "score.mid"), pathlib.Path(folder, "sound.raw")
            score.write_bytes(self._midi())
            subprocess.run(["fluidsynth", "-niq", "-C0", "-g0.4", f"-r{RATE}", "-Traw", "-Ofloat", "-osynth.reverb.room-size=0.55",
                            f"-F{sound}", SOUND_FONT, score], check=True)
            return np.fromfile(sound, np.float32).reshape(-1, 2).astype(float)

    def _channel(self, instrument):
        if instrument not in self.channels:
            seat = len(self.channels) - 1
            channel = self.channels[instrument] = seat + (seat >= 9)
            pan = 64 + (0, 0, -22, 22, -36, 36, -12, 12)[seat % 8]
            self.events += [(-1, bytes(message)) for message in ([0xC0 | channel, instrument], [0xB0 | channel, 10, pan], [0xB0 | channel, 91, 55])]
        return self.channels[instrument]

    def _midi(self):
        track, now = b"\0\xff\x51\3" + (60_000_000 // self.tempo).to_bytes(3, "big"), 0
        ending = max(tick for tick, _ in self.events) + 8 * TICKS_PER_EIGHTH
        for tick, message in sorted(self.events, key=lambda event: event[0]) + [(ending, b"\xff\x2f\0")]:
            wait, now = max(tick, 0) - now, max(tick, 0)
            track += bytes([0x80 | wait >> 14, 0x80 | wait >> 7 & 127, wait & 127]) + message
        return b"MThd" + struct.pack(">IHHH", 6, 0, 1, 2 * TICKS_PER_EIGHTH) + b"MTrk" + struct.pack(">I", len(track)) + track
