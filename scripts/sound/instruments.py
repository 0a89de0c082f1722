"""The band that plays the music, the stings and the tuned parts of the effects."""

from functools import cache

from synth import fade, hertz, mix, noise, normalised, saturated, struck, swell, tone

MELLOW = (1, 0.55, 0.25, 0.1, 0.04)
BRASSY = (0.5, 0.7, 0.7, 0.6, 0.45, 0.35, 0.25, 0.18, 0.12, 0.08, 0.05, 0.03)
BOWED = tuple(0.85**n / n for n in range(1, 15))


def _ringing(pitch, seconds, modes, attack=0.002):
    """A struck body, whose modes are (pitch ratio, level, share of the length)."""
    layers = [
        (0, level, struck(tone(pitch * ratio, seconds * share), attack))
        for ratio, level, share in modes
        if pitch * ratio < 14000
    ]
    return normalised(mix(*layers))


def _blown(note, seconds, attack, brightness):
    """Brass, whose upper harmonics arrive after the lower ones and leave before them."""
    pitch, length = hertz(note), seconds + 0.15
    return normalised(mix(
        (0, 1, fade(tone(pitch, length, MELLOW, vibrato=0.003), attack, 0.18)),
        (0, 0.25, fade(tone(pitch * 1.004, length, MELLOW), attack * 1.5, 0.18)),
        (0, brightness, fade(tone(pitch, length, BRASSY, vibrato=0.003), attack * 2, length * 0.7)),
    ))


@cache
def horn(note, seconds):
    return _blown(note, seconds, attack=0.06, brightness=0.3)


@cache
def trumpet(note, seconds):
    return _blown(note, seconds, attack=0.02, brightness=1.4)


@cache
def flute(note, seconds):
    pitch, length = hertz(note), seconds + 0.1
    body = tone(pitch, length, (1, 0.25, 0.12, 0.03), vibrato=0.005)
    return normalised(fade(mix((0, 1, body), (0, 0.12, noise(pitch * 2, length, 6))), 0.06, length * 0.45))


@cache
def strings(note, seconds):
    players = [
        (start, gain, fade(tone(hertz(note) * detune, seconds + 0.4, BOWED, vibrato=0.002), 0.4, 0.6))
        for start, gain, detune in ((0, 1, 1), (0.021, 0.5, 0.9962), (0.047, 0.5, 1.0045))
    ]
    return normalised(mix(*players))


@cache
def bass(note, seconds):
    pitch = hertz(note)
    held = fade(tone(pitch, seconds + 0.05, (1, 0.6, 0.25, 0.1)), 0.015, seconds * 0.7)
    return normalised(mix((0, 1, held), (0, 0.9, struck(tone(pitch, 0.5, BOWED), 0.006))))


@cache
def harp(note, seconds):
    return _ringing(hertz(note), seconds, [(n, n**-1.6, n**-0.7) for n in range(1, 8)], attack=0.004)


@cache
def bell(note, seconds):
    modes = [(1, 1, 1), (1.003, 0.3, 0.9), (2, 0.35, 0.6), (3.01, 0.18, 0.4), (4.2, 0.12, 0.2), (5.43, 0.06, 0.12)]
    return _ringing(hertz(note), seconds, modes)


def metal(pitch, seconds):
    """An untuned clink: a coin or a blade."""
    modes = [(1, 1, 1), (1.51, 0.6, 0.8), (2.32, 0.5, 0.6), (2.76, 0.35, 0.45), (3.87, 0.2, 0.3)]
    return _ringing(pitch, seconds, modes, attack=0.001)


@cache
def drum(pitch, seconds):
    skin = struck(tone((pitch * 1.9, pitch * 1.1, pitch, pitch * 0.96, pitch * 0.93), seconds))
    overtone = struck(tone((pitch * 2.9, pitch * 2.2), seconds / 2))
    return saturated(mix((0, 1, skin), (0, 0.4, overtone), (0, 0.45, struck(noise((1500, 400), 0.07)))), 1.5)


@cache
def snare():
    return normalised(mix((0, 1, struck(noise(2800, 0.2, 0.8))), (0, 0.5, struck(tone((240, 180), 0.1)))))


@cache
def shaker():
    return struck(noise(6500, 0.09, 2), 0.012)


@cache
def cymbal(seconds):
    return struck(noise((7000, 4500), seconds, 1.2), 0.004)


def whoosh(centre, seconds, crest=0.4):
    return swell(noise(centre, seconds, 2.5), crest)


def run(instrument, notes, step, seconds):
    """Plays notes, written with spaces between them, a step apart."""
    return normalised(mix(*[(i * step, 1, instrument(note, seconds)) for i, note in enumerate(notes.split())]))


def chord(instrument, notes, seconds):
    return run(instrument, notes, 0.006, seconds)
