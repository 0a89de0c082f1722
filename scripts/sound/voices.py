"""The announcer: a spoken line over a sting that grows with the tier."""

import subprocess
import tempfile
from pathlib import Path

from instruments import bell, chord, cymbal, drum, horn, run, trumpet, whoosh
from synth import RAW_FORMAT, fade, mix, normalised, processed, room, samples, saturated, sox

# The lines of a streak, from its first kill up, each with the chord of its sting.
STREAK = {
    "first-kill": ("First kill!", "F3 C4"),
    "double-kill": ("Double kill!", "G3 D4"),
    "triple-kill": ("Triple kill!", "A3 C4 E4"),
    "maniac": ("Maniac!", "Bb3 D4 F4"),
    "savage": ("Savage!", "C4 E4 G4"),
    "monster-kill": ("Monster kill!", "D3 D4 F4 A4"),
    "godlike": ("God like!", "Bb2 F4 Bb4 D5"),
    "legendary": ("Legendary!", "F3 F4 A4 C5 F5"),
}
ENEMY_CHORDS = ("D3 A3", "D3 F3 A3", "D3 F3 Bb3", "D3 G3 Bb3", "D2 D3 Ab3 D4", "D2 Eb3 Bb3 Eb4", "D2 D3 F3 Ab3 D4")
WORDS_START = 0.24


def _speech(text):
    with tempfile.TemporaryDirectory() as folder:
        file = Path(folder, "line.wav")
        subprocess.run(["flite", "-voice", "slt", "--setf", "duration_stretch=1.1", "-t", text, "-o", file], check=True)
        trim = "silence 1 0.005 0.2% reverse".split()
        words = sox([file, *RAW_FORMAT, "-", "gain", -6, *trim, *trim])
    # Pitch shifts, echo and a large room all cost this voice its consonants.
    clear = processed(fade(words, 0.004, 0.02), "highpass 130 equalizer 200 1q -6 equalizer 3000 0.7q 7 treble 4 5000")
    return normalised(room(saturated(clear, 1.6), 25))


def _announce(text, sting):
    """The sting strikes first, then ducks under the words."""
    sting = normalised(room(sting, 60))
    opening = fade(sting[: samples(WORDS_START + 0.06)], 0, 0.14)
    return mix((0, 0.2, sting), (0, 0.55, opening), (WORDS_START, 1, _speech(text)))


def _sting(brass, notes, tier, drum_pitch):
    """A chord and a drum. Higher tiers hold it longer and add a cymbal, a second drum and a rush of air."""
    layers = [(0, 1, chord(brass, notes, 0.25 + 0.14 * tier)), (0, 0.8, drum(drum_pitch, 0.35 + 0.06 * tier))]
    if tier >= 2:
        layers.append((0, 0.07 * tier, cymbal(0.4 + 0.2 * tier)))
    if tier >= 4:
        layers.append((0.12, 0.7, drum(drum_pitch * 0.75, 0.9)))
    if tier >= 6:
        layers.append((0.7, 0.5, whoosh((4000, 400), 1.2, 0.3)))
    return mix(*layers)


def ally_streak(tier):
    text, notes = list(STREAK.values())[tier]
    sparkle = run(bell, " ".join(note[:-1] + "6" for note in notes.split()), 0.04, 0.3 + 0.15 * tier)
    return _announce(text, mix((0, 1, _sting(trumpet, notes, tier, 98)), (0, 0.3, sparkle)))


def enemy_streak(tier):
    text, _ = list(STREAK.values())[tier]
    return _announce(f"Enemy {text.lower()}", _sting(horn, ENEMY_CHORDS[tier - 1], tier, 65))


def shut_down():
    slam = mix((0, 0.7, chord(trumpet, "A3 E4", 0.04)), (0.11, 1, _sting(trumpet, "D3 A3 D4", 3, 73)))
    return _announce("Shut down!", slam)


def eliminated():
    knell = mix((0, 0.8, drum(58, 0.9)), (0, 0.8, bell("D4", 2)), (0, 0.6, run(horn, "A3 F3 D3", 0.4, 0.5)))
    return _announce("You have been eliminated.", knell)
