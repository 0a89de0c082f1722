"""Oscillators, envelopes, filters and mixing. A sound is a list of samples; times are in seconds."""

import math
import random
import subprocess
from array import array
from functools import cache
from itertools import accumulate

RATE = 44100
RAW_FORMAT = ["-t", "f32", "-r", str(RATE)]
TABLE_SIZE = 16384
SEMITONES = {"C": 0, "D": 2, "E": 4, "F": 5, "G": 7, "A": 9, "B": 11}


def samples(seconds):
    return round(seconds * RATE)


def hertz(note):
    """The pitch of a note written like A4, Bb3 or F#5."""
    letter, accidental, octave = note[0], note[1:-1], int(note[-1])
    semitone = 12 * octave + SEMITONES[letter] + {"": 0, "#": 1, "b": -1}[accidental]
    return 440 * 2 ** ((semitone - 57) / 12)


def curve(value, seconds):
    """A value for each sample: a number stays, a tuple glides evenly by ear through its members."""
    count = samples(seconds)
    if not isinstance(value, tuple):
        return [value] * count
    places = (i * (len(value) - 1) / count for i in range(count))
    return [value[int(p)] * (value[int(p) + 1] / value[int(p)]) ** (p % 1) for p in places]


@cache
def _wave_table(harmonics):
    turn = math.tau / TABLE_SIZE
    return [
        sum(level * math.sin(n * (turn * i + n)) for n, level in enumerate(harmonics, 1)) for i in range(TABLE_SIZE)
    ]


def tone(pitch, seconds, harmonics=(1,), vibrato=0):
    """A wave with the given levels of harmonics. Vibrato is a fraction of the pitch, and sets in gradually."""
    pitches = curve(pitch, seconds)
    if vibrato:
        pitches = [
            p * (1 + vibrato * min(1, 2 * i / RATE) * math.sin(math.tau * 5.2 * i / RATE))
            for i, p in enumerate(pitches)
        ]
    table = _wave_table(harmonics)
    return [table[int(phase * TABLE_SIZE / RATE) % TABLE_SIZE] for phase in accumulate(pitches)]


def noise(centre, seconds, sharpness=1):
    """Band-passed noise with a peak of 1. Equal arguments give equal noise."""
    source = random.Random(repr((centre, seconds, sharpness)))
    damping = 1 / sharpness
    band_state = low_state = 0
    result = []
    # A trapezoidal state-variable filter, which stays stable while its centre moves.
    for pitch in curve(centre, seconds):
        gain = math.tan(math.pi * pitch / RATE)
        band = (band_state + gain * (source.random() * 2 - 1 - low_state)) / (1 + gain * (gain + damping))
        band_state = 2 * band - band_state
        low_state += 2 * gain * band
        result.append(band)
    return normalised(result)


def fade(sound, attack, release):
    """Eases both ends to silence."""
    result = list(sound)
    rise, fall = samples(attack), samples(release)
    for i in range(min(rise, len(result))):
        result[i] *= math.sin(math.pi / 2 * i / rise) ** 2
    for i in range(min(fall, len(result))):
        result[-1 - i] *= math.sin(math.pi / 2 * i / fall) ** 2
    return result


def struck(sound, attack=0.002):
    """Lets a sound die away over its length, as a thing that was hit does."""
    count = len(sound)
    return fade([s * math.exp(-5 * i / count) for i, s in enumerate(sound)], attack, count / RATE / 5)


def swell(sound, crest):
    """Lets a sound rise until the given fraction of its length, and fall from there."""
    seconds = len(sound) / RATE
    return fade(sound, seconds * crest, seconds * (1 - crest))


def peak(sound):
    return max(map(abs, sound))


def normalised(sound, level=1):
    gain = level / peak(sound)
    return [s * gain for s in sound]


def saturated(sound, drive):
    """Rounds the peaks off, which makes a sound denser and lets small speakers hint at its bass."""
    return normalised([math.tanh(s) for s in normalised(sound, drive)])


def mix(*layers):
    """Adds up layers of (start, gain, sound)."""
    result = [0.0] * max(samples(start) + len(sound) for start, _, sound in layers)
    for start, gain, sound in layers:
        span = slice(samples(start), samples(start) + len(sound))
        result[span] = [old + gain * new for old, new in zip(result[span], sound)]
    return result


def sox(arguments, sound=()):
    """Runs sox repeatably, with raw samples on its standard input and output."""
    command = ["sox", "-R", "-V1", *map(str, arguments)]
    done = subprocess.run(command, input=array("f", sound).tobytes(), stdout=subprocess.PIPE, check=True)
    return array("f", done.stdout).tolist()


def processed(sound, effects, channels=1):
    """Sends a mono sound through sox effects. More than one channel comes back interleaved."""
    # sox clips at full scale between effects, so the sound goes through it turned down.
    quiet = normalised(sound, 0.125)
    restore = peak(sound) / 0.125
    arguments = [*RAW_FORMAT, "-c", 1, "-", *RAW_FORMAT, "-c", channels, "-", *effects.split()]
    return [s * restore for s in sox(arguments, quiet)]


def room(sound, size):
    """Puts a sound in a room, from 0 (a cupboard) to 100 (a hall), and ends it once it has rung out."""
    wet = processed(sound, f"pad 0 2 highpass 40 lowpass 12000 reverb {size} 60 {size} 0 8 -4")
    floor = peak(wet) / 500
    end = max(i for i, s in enumerate(wet) if abs(s) > floor)
    return fade(wet[:end], 0.001, 0.03)
