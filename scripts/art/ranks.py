#!/usr/bin/env python3
"""Draws assets/ranks: eight tiers of three grades of one to five stars, and the Titan emblem."""

from typing import NamedTuple

from drawing import (
    INK, burst, circle, dot, gem, glow, group, line, mirrored, path, place, polar, polygon, save, sparkle, star, tint,
)

SIZE = 160
GRADES = 3
STARS = 5


class Tier(NamedTuple):
    """The outline and the device are drawn about 0,0; the blade, one feather of a wing, points left from it."""

    rim: str
    field: str
    accent: str
    outline: str
    blade: str
    device: str


LEAF = "M0 0Q-40-18-70-2-44 16 0 0z"
SLAB = "M0-7h-58l-11 5 5 10H0z"
SPEAR = "M0-3h-46l-3-6-23 9 23 9 3-6H0z"
FEATHER = "M0-6Q-44-13-72-8-64 11 0 7z"
SHARD = "M0 0l-54-10-19 10 19 9z"
FLAME = "M0-7Q-44-6-73-14-68-2-58 1l-6 7Q-30 13 0 7z"

OAK = (
    path("M-4 4h8l2 16 5 4h-22l5-4z", "bone")
    + path("M-13 9a10 10 0 0 1-4-18 11 11 0 0 1 9-10 10 10 0 0 1 17 0A11 11 0 0 1 17-9a10 10 0 0 1-4 18z", "green")
    + line("M-9-6q4 4 9 0M3 1q4 3 8-1", "#1d7540")
)
PEAK = path("M-24 18l12-24 5 6L3-23l22 41z", "stone") + path("M3-23l10 19-6-2-4 7-4-7-4 1z", "snow", stroke_width=1.5)
ANVIL = path("M-25-12h16v-3h32v10Q11-3 9 5q1 6 9 8v7h-32v-7q8-2 9-8-2-6-8-7-9-2-12-10z", "silver")
HELMET = (
    path("M-18 0q0-23 18-23T18 0v15L6 25H-6l-12-10z", "bronze")
    + tint("M-13-3l13 4 13-4v6L4 7v18h-8V7l-9-4z", INK)
    + path("M-3-26h6v21l-3 4-3-4z", "gold", stroke_width=1.5)
)
MOON = path("M5-23a22 22 0 1 0 16 32A19 19 0 0 1 5-23z", "snow") + sparkle(12, -6, 9)
SUN = path(burst(0, 0, 26, 14, 12), "amber", stroke_width=1.5) + circle(0, 0, 12, "gold")
CLUSTER = mirrored(0, place(-12, 6, gem(0, 0, 14, "pink"), turn=-30)) + gem(0, -2, 23, "ice")
DRAGON = (
    path("M-6-12Q-16-28-32-30-20-16-16-5zM3-13Q0-28-10-36-4-22-5-11z", "bone", stroke_width=1.5)
    + path("M-17-3l-10 1 7 7zM-20 7l-10 2 8 6zM-21 17l-9 3 8 5z", "bone", stroke_width=1.5)
    + path("M28 0L10 2l14 8z", "wine", stroke_width=1.5)
    + path("M-18 26Q-24 6-14-8-6-16 6-14l20 7q4 3 1 7L12 2l12 6q-2 5-16 5-8 2-10 13z", "amber")
    + tint("M14 1.6l2.5 5 2-5.4zM21 .8l2 4.5 2-4.8zM16 10.5l2.5-4.6 2 4.2z", "#fff")
    + path("M-1-4q7-8 14-1-7 6-14 1z", "lemon", stroke_width=1.5)
    + tint("M5.4-8h2.2v7h-2.2z", INK)
    + line("M-4-8l19-4", INK, 3)
    + dot(23, -5, 1.6, INK)
    + line("M-12 4q3 3 7 2M-13 13q4 3 8 2", "#cc4a14", 1.5, opacity=.8)
)

TIERS = [
    Tier("wood", "umber", "green", "M-40 0a40 40 0 1 1 80 0 40 40 0 1 1-80 0z", LEAF, OAK),
    Tier("stone", "green", "stone", "M-28-40l50-2 16 14 1 54-14 16-48-1-16-14 1-55z", SLAB, PEAK),
    Tier("iron", "indigo", "silver", polygon(polar(0, 0, 45, angle) for angle in range(0, 360, 60)), SPEAR, ANVIL),
    Tier("bronze", "teal", "bronze", "M-38-38q38-8 76 0V2Q36 34 0 48-36 34-38 2z", LEAF, HELMET),
    Tier("silver", "blue", "silver", "M0-47Q14-32 40-30 42 20 0 50-42 20-40-30-14-32 0-47z", FEATHER, MOON),
    Tier("gold", "red", "gold", burst(0, 0, 48, 38, 12), FEATHER, SUN),
    Tier("ice", "violet", "ice", "M-24-40h48l22 28L0 52-46-12z", SHARD, CLUSTER),
    Tier("red", "wine", "amber", "M0-38l18 2 24-14-4 24 8 18-10 6q0 30-36 54Q-36 28-36-2l-10-6 8-18-4-24 24 14z", FLAME, DRAGON),
]

# The angles of a wing's blades, by grade.
WINGS = [(), (-14, 6, 26), (-32, -13, 6, 25, 44)]


def wings(blade, material, angles, scale=1):
    vein = line("M-20 0h-40", INK, 1, opacity=.3)
    blades = (place(78, 78, path(blade, material), vein, turn=angle, scale=scale) for angle in angles)
    return mirrored(80, *blades)


def plate(outline, rim, field):
    return place(
        80, 76,
        path(outline, rim, stroke_width=2.5),
        group(path(outline, "none", stroke="#fff", stroke_width=1.2, opacity=.45), transform="scale(.93)"),
        group(path(outline, field, stroke_width=2.5), tint(outline, INK, .25), transform="scale(.77)"),
        glow(0, 0, 28, field, .6),
    )


def crown(jewel):
    return path("M62 38l-7-24 15 9L80 4l10 19 15-9-7 24q-18-5-36 0z", "gold") + gem(80, 26, 6.5, jewel)


def ribbon(material):
    return (
        mirrored(80, path("M34 116L8 118l10 12-5 15 29-6z", material))
        + path("M24 111q56 16 112 0l3 27q-59 18-118 0z", "indigo")
        + line("M24 136q56 16 112 0", "#ffd45e", 1.5)
    )


def stars(count):
    """The stars won, and a sunken socket with a pale rim for each that is still to win, so all five can be counted."""
    offsets = (index - (STARS - 1) / 2 for index in range(STARS))
    spots = [(80 + offset * 22, 133 - offset ** 2 * 1.3) for offset in offsets]
    sockets = (
        path(burst(x, y, 10.5, 5.5, 5), "night", stroke="#9da3f0", stroke_width=1.2)
        + tint(burst(x + .6, y + .8, 7, 3.6, 5), INK, .45)
        for x, y in spots[count:]
    )
    return "".join([*sockets, *(star(x, y, 13, "lemon", stroke_width=1.5) for x, y in spots[:count])])


def badge(tier, grade, count):
    is_top = grade == GRADES - 1
    return [
        glow(80, 78, 78, tier.accent, .6) if is_top else "",
        wings(tier.blade, tier.accent, WINGS[grade], 1 if is_top else .95) if grade else "",
        plate(tier.outline, tier.rim, tier.field),
        place(80, 75, tier.device),
        gem(80, 32, 12, tier.accent) if grade == 1 else "",
        crown(tier.field) if is_top else "",
        ribbon(tier.rim),
        stars(count),
    ]


def titan():
    letter = "M-21-22h42v17l-6-5H7v27l5 7h-24l5-7v-27h-8l-6 5z"
    return [
        glow(80, 80, 80, "violet"),
        path(burst(80, 80, 77, 44, 16), "ice", stroke_width=1.5),
        wings(FLAME, "gold", (-58, -38, -18, 2, 22, 42)),
        wings(FEATHER, "snow", (-26, -4, 18, 40), .8),
        plate("M0-42l20 4 20-6q8 62-40 100Q-48 18-40-44l20 6z", "gold", "violet"),
        place(80, 77, path(letter, "gold")),
        crown("red"),
        gem(80, 132, 14, "red"),
        sparkle(26, 22, 8) + sparkle(138, 132, 8),
    ]


def main():
    badges = (badge(tier, grade, count) for tier in TIERS for grade in range(GRADES) for count in range(1, STARS + 1))
    for rank, shapes in enumerate(badges, 1):
        save(f"ranks/{rank}", SIZE, SIZE, shapes)
    save("ranks/titan", SIZE, SIZE, titan())


if __name__ == "__main__":
    main()
