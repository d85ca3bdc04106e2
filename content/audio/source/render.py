"""Renders the tunes and effects into the folder above, and writes the sound table.

usage: python3 render.py [NAME...]      needs numpy, fluidsynth, fluid-soundfont-gm and oggenc
"""
import pathlib
import subprocess
import sys

import numpy as np

import synth
from arrange import loop
from band import RATE
from effects import EFFECTS
from scores import SCORES

AUDIO = pathlib.Path(__file__).resolve().parent.parent
MUSIC_VOLUME = 0.55
CEILING = 0.8


def levelled(samples, loudness, wanted):
    """Brings a sound to the common level; peaks are rounded off below the ceiling instead of clipping."""
    return CEILING * np.tanh(samples * (wanted / loudness) / CEILING)


def tune(score):
    samples = loop(score)
    return levelled(samples, samples.std(), 0.12)


def effect(name, recipe):
    synth.reseed(name)
    samples = recipe()
    audible = np.flatnonzero(np.abs(samples) > 0.004 * np.abs(samples).max())
    samples = samples[audible[0]:audible[-1]]
    samples[-400:] *= np.linspace(1, 0, 400)
    # The ear judges a short sound by its loudest tenth of a second.
    window = RATE // 10
    energy = np.cumsum(np.pad(samples, window) ** 2)
    return levelled(samples, np.sqrt((energy[window:] - energy[:-window]).max() / window), 0.22)


def save(name, samples):
    channels = "2" if samples.ndim == 2 else "1"
    subprocess.run(["oggenc", "-Q", "-r", "-C", channels, "-R", str(RATE), "-q", "3", "--serial", "1", "-o", AUDIO / f"{name}.ogg", "-"],
                   input=(samples * 32767).astype("<i2").tobytes(), check=True)


def write_table():
    volumes = dict.fromkeys(SCORES, MUSIC_VOLUME) | {name: volume for name, (volume, _) in EFFECTS.items()}
    head = ["ID,name,path,volume,remark", "int,text,text,float,text", "row,name in the code and tables,clip,volume in the mix,note"]
    rows = [f"{number},{name},{name},{volume}," for number, (name, volume) in enumerate(volumes.items(), 1)]
    (AUDIO.parent / "tables" / "SoundConfig.csv").write_text("\n".join(head + rows) + "\n")


for wanted in sys.argv[1:] or [*SCORES, *EFFECTS]:
    save(wanted, tune(SCORES[wanted]) if wanted in SCORES else effect(wanted, EFFECTS[wanted][1]))
write_table()
