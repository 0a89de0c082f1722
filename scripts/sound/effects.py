"""Interface and battle effects. The tuned ones keep to the music's D minor and F major."""

import random

from instruments import (
    BOWED, MELLOW, bell, chord, cymbal, drum, harp, horn, metal, run, snare, strings, trumpet, whoosh,
)
from synth import mix, noise, room, saturated, struck, swell, tone


def click():
    return room(mix(
        (0, 1, struck(tone((900, 620), 0.05), 0.001)),
        (0, 0.5, struck(noise(2400, 0.02, 2), 0.001)),
        (0, 0.4, struck(tone((330, 260), 0.06))),
    ), 5)


def coin():
    clinks = [(0, 0.6, 2350), (0.05, 0.45, 2790), (0.13, 0.3, 2520), (0.18, 0.15, 3130)]
    return room(mix(
        *[(start, gain, metal(pitch, 0.22)) for start, gain, pitch in clinks],
        (0, 0.3, struck(noise(900, 0.06))),
        (0.04, 0.7, run(bell, "D6 A6", 0.07, 0.5)),
    ), 25)


def teng():
    return room(mix(
        (0, 1, chord(bell, "F5 C6", 0.7)),
        (0, 0.45, harp("F4", 0.4)),
        (0, 0.2, metal(2790, 0.1)),
    ), 35)


def trengg():
    return room(mix(
        (0, 0.8, run(harp, "F4 A4 C5 F5 G5 A5", 0.04, 0.7)),
        (0, 0.25, whoosh((1500, 7000), 0.4, 0.65)),
        (0.26, 1, chord(bell, "F5 C6 F6 A6", 1.2)),
        (0.26, 0.35, drum(131, 0.25)),
        *[(0.34 + 0.08 * i, 0.2 / (i + 1), metal(pitch, 0.2)) for i, pitch in enumerate((3130, 2790, 3520))],
    ), 50)


def level_up():
    return room(mix(
        (0, 0.6, run(trumpet, "F4 G4 A4 Bb4", 0.09, 0.05)),
        (0, 0.3, whoosh((500, 6000), 0.5, 0.75)),
        (0.38, 1, chord(trumpet, "F3 F4 A4 C5", 0.55)),
        (0.38, 0.6, drum(87, 0.5)),
        (0.38, 0.25, cymbal(1.1)),
        (0.42, 0.45, run(bell, "F5 A5 C6 G6 F6", 0.07, 0.9)),
    ), 55)


def recall():
    return room(mix(
        (0, 0.5, swell(tone((147, 220, 587), 1.7, MELLOW, vibrato=0.015), 0.7)),
        (0, 0.5, chord(strings, "D4 A4 E5", 1.3)),
        (0, 0.5, whoosh((300, 1200, 5000), 1.8, 0.75)),
        (0, 0.8, run(bell, "D5 A4 E5 D5 A5 E5 D6 A5 E6 A6", 0.14, 0.8)),
    ), 65)


def regen():
    bubbles = [
        (0.04 + 0.09 * i, 0.35, struck(tone((pitch, pitch * 1.9), 0.09), 0.006))
        for i, pitch in enumerate((380, 520, 440, 640, 560, 760))
    ]
    return room(mix(
        *bubbles,
        (0, 0.9, run(harp, "F4 C5 G5 A5 C6", 0.1, 1)),
        (0, 0.4, chord(strings, "F4 A4 C5", 0.5)),
        (0, 0.12, whoosh((2500, 6000), 0.9)),
    ), 55)


def blink():
    return room(mix(
        (0, 0.9, whoosh((700, 6500), 0.15, 0.75)),
        (0, 0.4, swell(tone((300, 2300), 0.13, MELLOW), 0.7)),
        (0.12, 0.6, drum(160, 0.14)),
        (0.12, 0.55, run(bell, "A6 D6", 0.035, 0.3)),
    ), 40)


def victory():
    steps = [(0, "Bb3 D4 F4", 0.26), (0.36, "Bb3 F4 Bb4", 0.1), (0.54, "C4 E4 G4", 0.26), (0.9, "C4 G4 C5", 0.1),
             (1.08, "E4 G4 D5", 0.12), (1.26, "G4 C5 E5", 0.12)]
    return room(mix(
        *[(start, 0.8, chord(trumpet, notes, seconds)) for start, notes, seconds in steps],
        *[(start, 0.55, drum(pitch, 0.5)) for start, pitch in ((0, 117), (0.54, 131), (1.44, 87))],
        *[(0.9 + 0.06 * i, 0.08 + 0.025 * i, snare()) for i in range(9)],
        (1.44, 1, chord(trumpet, "F4 A4 C5 F5", 1.5)),
        (1.44, 0.5, chord(horn, "F2 F3 C4", 1.6)),
        (1.44, 0.35, cymbal(2.2)),
        (1.5, 0.35, run(bell, "F5 A5 C6 F6 A6", 0.09, 1.4)),
    ), 65)


def defeat():
    steps = [(0, "D3 F4 A4", 0.5), (0.6, "Bb2 D4 G4", 0.5), (1.2, "A2 C#4 E4", 0.6), (1.9, "D3 F3 A3 D4", 1.3)]
    return room(mix(
        *[(start, 0.8, chord(horn, notes, seconds)) for start, notes, seconds in steps],
        *[(start, 0.7, drum(73, 0.9)) for start in (0, 1.9)],
        (1.7, 0.5, chord(strings, "D2 A2 F3", 1.5)),
        (1.9, 0.4, bell("D4", 2.2)),
    ), 70)


def _collapse(seed):
    """A crack, a boom, and stones that tumble after it."""
    chance = random.Random(seed)
    stones = [
        (0.1 + 0.04 * i + 0.05 * chance.random(), 0.9**i, struck(noise(300 + 1700 * chance.random(), 0.12, 3)))
        for i in range(26)
    ]
    return saturated(mix(
        (0, 1, struck(noise((3500, 500), 0.35, 0.7))),
        (0, 0.9, drum(55, 1)),
        (0.02, 1.2, struck(noise((400, 90), 2, 0.8), 0.03)),
        (0.42, 0.4, drum(70, 0.5)),
        *stones,
    ), 2.2)


def turret_red_falls():
    """Good news for the player, so the horns rise."""
    return room(mix(
        (0, 1, _collapse("red")),
        (0.45, 0.4, chord(trumpet, "G3 C4", 0.12)),
        (0.64, 0.55, chord(trumpet, "F4 A4 C5", 0.6)),
    ), 60)


def turret_blue_falls():
    """Bad news for the player, so the horns sink."""
    return room(mix(
        (0, 1, _collapse("blue")),
        (0.4, 0.45, chord(horn, "Eb3 Bb3", 0.28)),
        (0.76, 0.5, chord(horn, "D3 A3", 0.65)),
    ), 60)


def cast_attack():
    """Heard every second: short, dark and without a pitch to tire of."""
    return room(mix(
        (0, 1, whoosh((700, 2200, 600), 0.16, 0.35)),
        (0.055, 0.55, drum(150, 0.11)),
        (0.055, 0.06, metal(1760, 0.1)),
    ), 12)


def cast_skill1():
    """A quick, ringing slash."""
    return room(mix(
        (0, 1, whoosh((500, 4200, 1100), 0.28, 0.35)),
        (0.08, 0.4, metal(1175, 0.45)),
        (0.08, 0.7, drum(120, 0.22)),
        (0.06, 0.25, struck(tone((880, 294), 0.25, MELLOW), 0.01)),
    ), 35)


def cast_skill2():
    """A whirl of energy that bursts."""
    return room(mix(
        (0, 0.8, whoosh((300, 1800, 700, 2800, 900), 0.5, 0.3)),
        (0, 0.4, swell(tone((147, 440), 0.22, BOWED), 0.7)),
        (0.16, 0.7, drum(98, 0.3)),
        (0.16, 0.55, run(bell, "D5 A5 D6", 0.035, 0.5)),
    ), 45)


def cast_skill3():
    """A gathering rush and a heavy blow."""
    blow = saturated(mix((0, 1, drum(62, 0.8)), (0, 1.1, struck(noise((3000, 400, 150), 1, 0.8)))), 2)
    return room(mix(
        (0, 0.6, whoosh((250, 4500), 0.28, 0.8)),
        (0, 0.3, swell(tone((73, 294), 0.27, BOWED), 0.8)),
        (0.23, 1, blow),
        (0.23, 0.5, chord(trumpet, "D3 A3 D4", 0.35)),
        (0.25, 0.25, run(bell, "D6 A5 D5", 0.06, 0.8)),
    ), 60)
