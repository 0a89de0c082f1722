"""The theme: 32 bars of four beats in D minor, as a stereo loop."""

import math
from collections import defaultdict
from typing import Callable, NamedTuple

from instruments import bass, bell, chord, cymbal, drum, flute, harp, horn, shaker, snare, strings
from synth import mix, processed, samples

BEAT = 0.6
BAR = 4 * BEAT


class Chord(NamedTuple):
    root: str
    fifth: str
    pad: str
    arpeggio: str


class Section(NamedTuple):
    """Eight bars. A melody is bars of note:beats, with - for a rest; a groove has one stroke for each half beat."""

    chords: str
    melodies: dict[Callable, str]
    groove: str


CHORDS = {
    "Dm": Chord("D2", "A2", "F3 A3 D4", "D3 A3 D4 F4 A4"),
    "Bb": Chord("Bb1", "F2", "F3 Bb3 D4", "Bb2 F3 Bb3 D4 F4"),
    "F": Chord("F2", "C2", "F3 A3 C4", "F3 C4 F4 A4 C5"),
    "C": Chord("C2", "G2", "E3 G3 C4", "C3 G3 C4 E4 G4"),
    "Gm": Chord("G2", "D2", "G3 Bb3 D4", "G3 D4 G4 Bb4 D5"),
    "Am": Chord("A1", "E2", "E3 A3 C4", "A2 E3 A3 C4 E4"),
    "A": Chord("A1", "E2", "E3 A3 C#4", "A2 E3 A3 C#4 E4"),
}
ARPEGGIO_ORDER = (0, 1, 2, 3, 4, 2, 3, 1)

CALL = Section(
    "Dm Bb F C Dm Bb C Dm",
    {horn: """D4:1.5 A4:.5 A4:2      | Bb4:1 A4:.5 G4:.5 F4:1 G4:1 | A4:1.5 F4:.5 C5:2          | G4:3 -:1 |
              D4:1.5 A4:.5 A4:1 C5:1 | D5:1.5 C5:.5 Bb4:1 F4:1     | G4:1 A4:.5 G4:.5 E4:1 C4:1 | D4:3 -:1"""},
    "D...d...",
)
ANSWER = Section(
    "Dm Bb F C Gm Bb C C",
    {flute: """D5:1.5 A5:.5 A5:1 G5:.5 A5:.5  | Bb5:1 A5:.5 G5:.5 F5:1 D5:1 | C5:1.5 F5:.5 A5:2 | G5:2 E5:1 -:1 |
               D5:1.5 G5:.5 Bb5:1 A5:.5 G5:.5 | F5:1.5 D5:.5 F5:1 G5:1      | E5:1.5 F5:.5 G5:2 | C5:2 -:2""",
     horn: "-:4 | -:4 | -:4 | -:2 C4:1 E4:1 | D4:4 | Bb3:2 D4:2 | C4:4 | -:1 C4:1 E4:1 G4:1"},
    "D..dd.s.",
)
CHARGE = Section(
    "F C Dm Am Bb F Gm A",
    {horn: """A4:1.5 Bb4:.5 C5:1 F4:1 | E4:.5 F4:.5 G4:1 C5:2 | D5:1.5 C5:.5 A4:1 F4:1  | A4:3 -:.5 A4:.5 |
              Bb4:1.5 C5:.5 D5:1 F5:1 | C5:1.5 Bb4:.5 A4:2    | Bb4:1 D5:1 G4:1 Bb4:1   | A4:3 -:1""",
     flute: "-:4 | -:4 | -:4 | -:1 E5:1 A5:1 E5:1 | F5:3 Bb5:1 | A5:1.5 G5:.5 F5:2 | G5:2 D5:2 | E5:2 C#5:1 -:1"},
    "D.sdD.ss",
)
RESPITE = Section(
    "Bb C Am Dm Bb F Gm A",
    {bell: """F5:2 D5:1 F5:1 | G5:3 E5:1 | E5:2 C5:1 E5:1 | D5:4 |
              F5:2 Bb5:2     | A5:3 F5:1 | G5:2 D5:2      | E5:2 C#5:2"""},
    "d.......",
)
FORM = (CALL, ANSWER, CHARGE, RESPITE)

# Each player's gain, place from left (-1) to right (1), and share sent to the hall.
DESK = {
    horn: (0.5, -0.2, 0.8),
    flute: (0.27, 0.3, 0.9),
    bell: (0.42, 0.25, 1),
    strings: (0.42, -0.3, 1),
    harp: (0.24, 0.5, 0.7),
    bass: (0.36, 0, 0.1),
    drum: (0.42, 0, 0.4),
    snare: (0.16, -0.25, 0.6),
    shaker: (0.075, 0.55, 0.3),
    cymbal: (0.11, -0.45, 0.8),
}


def _melody(instrument, text):
    for number, bar in enumerate(text.split("|")):
        beat = 0
        for word in bar.split():
            note, beats = word.split(":")
            if note != "-":
                seconds = 2.4 if instrument is bell else float(beats) * BEAT * 0.94
                yield instrument, number * BAR + beat * BEAT, 0.85 if beat % 2 else 1, instrument(note, seconds)
            beat += float(beats)
        if beat != 4:
            raise ValueError(f"The bar '{bar.strip()}' has {beat} beats.")


def _harmony(notes, resting):
    yield strings, 0, 1, chord(strings, notes.pad, BAR)
    for step, index in enumerate(ARPEGGIO_ORDER):
        yield harp, step * BEAT / 2, 0.7 if step % 2 else 1, harp(notes.arpeggio.split()[index], 1.6)
    if resting:
        yield bass, 0, 0.8, bass(notes.root, BAR)
    else:
        line = ((0, 1.5, notes.root), (1.5, 0.5, notes.root), (2, 1, notes.fifth), (3, 1, notes.root))
        for beat, beats, note in line:
            yield bass, beat * BEAT, 0.75 if beat else 1, bass(note, beats * BEAT)


def _percussion(groove, resting, last_bar):
    strokes = {"D": (drum, 1, drum(73, 0.5)), "d": (drum, 0.55, drum(110, 0.35)), "s": (snare, 0.8, snare())}
    for step, stroke in enumerate(groove):
        if stroke in strokes:
            player, gain, sound = strokes[stroke]
            yield player, step * BEAT / 2, gain, sound
        if not resting:
            yield shaker, step * BEAT / 2, 1 if step % 2 else 0.55, shaker()
    if last_bar:
        for step in range(4):
            yield drum, (3 + step / 4) * BEAT, 0.25 + 0.1 * step, drum(147 - 12 * step, 0.25)


def _notes(section):
    """Every note of a section, as (player, start, gain, sound)."""
    resting = section is RESPITE
    yield cymbal, 0, 1 if section is CHARGE else 0.5, cymbal(2.5)
    for instrument, text in section.melodies.items():
        yield from _melody(instrument, text)
    for bar, name in enumerate(section.chords.split()):
        band = (*_harmony(CHORDS[name], resting), *_percussion(section.groove, resting, bar == 7))
        for player, start, gain, sound in band:
            yield player, bar * BAR + start, gain, sound


def _looped(sound, seconds):
    """Folds what rings on past the end back onto the start."""
    end = samples(seconds)
    return mix((0, 1, sound[:end]), (0, 1, sound[end:]))


def theme():
    """The loop's samples, left and right interleaved."""
    parts = defaultdict(list)
    for number, section in enumerate(FORM):
        for player, start, gain, sound in _notes(section):
            parts[player].append((number * 8 * BAR + start, gain * DESK[player][0], sound))
    stems = [(mix(*notes), *DESK[player][1:]) for player, notes in parts.items()]

    sent = mix(*[(0, send, stem) for stem, _, send in stems])
    hall = processed(sent, "pad 0 4 highpass 160 channels 2 reverb -w 72 55 100 100 22", channels=2)
    channels = []
    for channel, side in enumerate((-1, 1)):
        dry = [(0, math.sqrt((1 + side * place) / 2), stem) for stem, place, _ in stems]
        channels.append(_looped(mix(*dry, (0, 0.8, hall[channel::2])), len(FORM) * 8 * BAR))
    return [sample for frame in zip(*channels) for sample in frame]
