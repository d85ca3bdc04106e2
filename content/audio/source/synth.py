"""The raw materials of the effects. A sound is an array of mono samples."""
import numpy as np

from band import RATE

dice = np.random.default_rng()


def reseed(name):
    """Makes an effect come out the same whichever others are rendered with it."""
    global dice
    dice = np.random.default_rng(list(name.encode()))


def clock(seconds):
    return np.arange(int(seconds * RATE)) / RATE


def struck(sound, attack=0.002):
    """A quick rise and a natural decay over the sound's length."""
    share = np.linspace(0, 1, len(sound))
    return sound * np.minimum(1, np.arange(len(sound)) / (attack * RATE)) * np.exp(-5 * share) * (1 - share ** 4)


def swelling(sound, peak=0.5):
    return sound * np.interp(np.linspace(0, 1, len(sound)), [0, peak, 1], [0, 1, 0]) ** 1.6


def trembling(sound, rate, depth=0.8):
    return sound * (1 - depth * (1 + np.sin(2 * np.pi * rate * np.arange(len(sound)) / RATE)) / 2)


def noise(seconds, low, high):
    spectrum = np.fft.rfft(dice.normal(size=len(clock(seconds))))
    hertz = np.fft.rfftfreq(len(clock(seconds)), 1 / RATE) + 1
    band = np.fft.irfft(spectrum / np.sqrt((1 + (low / hertz) ** 4) * (1 + (hertz / high) ** 4)), len(clock(seconds)))
    return band / (3 * band.std())


def tone(seconds, start, end=None, harmonics=1, vibrato=0):
    """A note that glides; more harmonics make it reedier."""
    time = clock(seconds)
    hertz = start * ((end or start) / start) ** (time / seconds) * (1 + vibrato * np.sin(2 * np.pi * 23 * time))
    phase = 2 * np.pi * np.cumsum(hertz) / RATE
    return sum(np.sin(n * phase) / n for n in range(1, harmonics + 1)) / (1 + np.log(harmonics) / 2)


def mix(*layers):
    """Adds sounds up; a layer is a sound, or (seconds, sound) to start it later."""
    placed = [(int(layer[0] * RATE), layer[1]) if isinstance(layer, tuple) else (0, layer) for layer in layers]
    total = np.zeros(max(start + len(sound) for start, sound in placed))
    for start, sound in placed:
        total[start:start + len(sound)] += sound
    return total


def series(interval, sounds):
    return mix(*((index * interval, sound) for index, sound in enumerate(sounds)))


def in_room(sound, seconds=0.5, wet=0.25):
    echo = np.convolve(sound[::4], struck(noise(seconds, 200, 3000), 0.01)[::4])
    echo = np.interp(np.arange(4 * len(echo)) / 4, np.arange(len(echo)), echo)
    return mix(sound, echo * wet * np.abs(sound).max() / np.abs(echo).max())


def thump(seconds, start, end):
    return struck(tone(seconds, start, end))


def hiss(seconds, low, high):
    return struck(noise(seconds, low, high))


def whoosh(seconds, start, end, peak=0.5):
    """Moving air: noise whose colour slides from one pitch to another."""
    share = np.linspace(0, 1, len(clock(seconds)))
    colours = np.geomspace(start, end, 5)
    return swelling(sum(noise(seconds, 0.7 * hertz, 1.4 * hertz) * np.maximum(0, 1 - abs(4 * share - n)) for n, hertz in enumerate(colours)), peak)


def ring(seconds, hertz, partials=(1, 2.76, 5.4)):
    """A struck bar or bell, whose higher partials die first."""
    return mix(*(struck(tone(seconds / (1 + n), hertz * ratio)) / (1 + 1.5 * n) for n, ratio in enumerate(partials) if hertz * ratio < 16000))


def knock(hertz):
    return mix(ring(0.11, hertz, (1, 2.3, 3.9)), 0.5 * hiss(0.02, 1200, 5000))


def clang(seconds, hertz):
    return mix(ring(seconds, hertz, (1, 1.48, 2.09, 2.83, 4.1)), 0.6 * hiss(0.04, 2000, 8000))


def scatter(seconds, count, grain):
    """Many small sounds that thin out: debris, bubbles or sparks."""
    return mix(*((seconds * at, grain(dice.uniform(0.6, 1.6)) * (1 - 0.8 * at)) for at in dice.random(count) ** 1.5))


def sparkle(seconds):
    return scatter(seconds, int(22 * seconds), lambda size: ring(0.3, 3200 * size))


def bubbles(seconds):
    return scatter(seconds, int(30 * seconds), lambda size: thump(0.07, 300 * size, 900 * size))


def crackle(seconds):
    return scatter(seconds, int(60 * seconds), lambda size: hiss(0.015, 1500 * size, 7000))


def shot(seconds, body):
    return in_room(np.tanh(2 * mix(thump(seconds, body, body / 4), 0.9 * hiss(seconds * 0.7, 400, 14 * body), 0.5 * hiss(0.02, 3000, 9000))), 0.25, 0.15)


def blast(seconds):
    fire = mix(thump(seconds * 0.7, 130, 32), hiss(seconds, 50, 700), 0.6 * hiss(seconds * 0.3, 500, 4000))
    return in_room(mix(np.tanh(2.2 * fire), (0.08, 0.15 * crackle(seconds * 0.7))), seconds / 2)


def growl(seconds, start, end):
    return swelling(np.tanh(3 * trembling(tone(seconds, start, end, 14, 0.04) + 0.5 * noise(seconds, 200, 1200), 31, 0.5)), 0.2)
