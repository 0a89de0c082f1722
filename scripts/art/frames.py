#!/usr/bin/env python3
"""Draws assets/frames: twelve motifs in three colourways, each around the square from 16 to 112."""

from drawing import (
    INK, box, burst, circle, cord, dot, gem, group, line, mirrored, path, place, polar, polygon, save, sparkle, star,
    tint,
)

SIZE = 128
CENTRE = SIZE / 2


def all_round(*shapes):
    """Repeats what is drawn at the top or the top left corner on all four sides."""
    return "".join(group(*shapes, transform=f"rotate({angle} 64 64)") for angle in range(0, 360, 90))


def border(material):
    return (
        path("M16 8h96q8 0 8 8v96q0 8-8 8H16q-8 0-8-8V16q0-8 8-8zM18 18v92h92V18z", material, fill_rule="evenodd")
        + box(11, 11, 106, 106, 5, "none", stroke="#fff", stroke_width=1, opacity=.45)
    )


def rivets(trim):
    return all_round(path("M4 4h28v16H20v12H4z", trim), *(circle(x, 13, 2.6, trim, stroke_width=1) for x in (12, 48, 64, 80)))


def leaves(trim):
    leaf = path("M0 0Q8-10 22 0 8 10 0 0z", trim, stroke_width=1.5) + line("M3 0h12", INK, 1, opacity=.4)
    sprig = (place(x, y, leaf, turn=turn) for x, y, turn in ((26, 13, -12), (13, 26, 102), (11, 11, 12), (11, 11, 78)))
    return all_round(*sprig, circle(11, 11, 5, "red", stroke_width=1.5))


def jewels(trim):
    return all_round(circle(14, 14, 11, "gold"), place(14, 14, gem(0, 0, 9, trim), turn=-45), gem(64, 12, 8, trim))


def spikes(trim):
    # Each spike is shaded on its far side, so it stands out of the border like a horn.
    teeth = (
        path(f"M{x - 7} 15l7-13 7 13z", trim, stroke_width=1.5) + tint(f"M{x} 3.5L{x - 6} 14.5h6z", INK, .25)
        for x in (40, 64, 88)
    )
    corner = path("M2 2l27 9-7 11-11 7z", trim) + tint("M3 3l18 18-10 7z", INK, .25) + line("M6 5l18 6", "#fff", 1.5, opacity=.6)
    return all_round(*teeth, corner)


def waves(trim):
    crest = path("M0 8Q0-8 14-8q8 1 8 7-8-3-8 3 2 6 10 6z", trim, stroke_width=1.5)
    return all_round(*(place(x, 11, crest) for x in (22, 43, 64, 85)), circle(13, 13, 8, "snow"))


def cogs(trim):
    teeth = ((9, -16), (12.5, -9), (12.5, 9), (9, 16))
    cog = polygon(polar(15, 15, radius, angle + turn) for angle in range(0, 360, 45) for radius, turn in teeth)
    return all_round(box(44, 9, 40, 8, 4, trim, stroke_width=1.5), path(cog, trim, stroke_width=1.5), dot(15, 15, 4, INK))


def blossoms(trim):
    petals = (circle(*polar(0, 0, 7, angle), 5.5, trim, stroke_width=1.2) for angle in range(0, 360, 72))
    flower = "".join(petals) + circle(0, 0, 4, "gold", stroke_width=1.2)
    return all_round(place(34, 12, flower, scale=.6), place(12, 34, flower, scale=.6), place(15, 15, flower))


def constellation(trim):
    small = all_round(sparkle(44, 13, 6), sparkle(84, 13, 6))
    corners = mirrored(CENTRE, star(15, 16, 14, trim), star(15, 113, 14, trim))
    return small + corners + path(burst(64, 13, 11, 5, 8), trim, stroke_width=1.5)


def crystals(trim):
    shards = ((30, 12, 9, 70), (12, 30, 9, 20), (15, 15, 16, -45))
    return all_round(*(place(x, y, gem(0, 0, size, trim), turn=turn) for x, y, size, turn in shards))


def flames(trim):
    tongue = "M0 0Q-14-4-11-18q3 4 5 3Q-8-26 2-34q-1 10 6 16Q16-4 0 0z"
    fire = path(tongue, trim, stroke_width=1.5) + tint("M0-2Q-8-7 0-19 8-7 0-2z", "#fff", .7)
    spots = ((13, 37, 1), (12, 80, .75), (12, 102, .85), (42, 125, .65), (18, 125, 1.1))
    return mirrored(CENTRE, *(place(x, y, fire, scale=scale) for x, y, scale in spots)) + gem(64, 115, 11, trim)


def wings(trim):
    # A quill, barbs that part along the lower edge and light on the upper one, so each reads as a feather.
    feather = (
        path("M0-4Q-28-10-44-5-36 8 0 5z", trim, stroke_width=1.5)
        + line("M-1 0Q-20-2-38-5", INK, 1.2, opacity=.45)
        + line("M-9 1l-4 5M-18 0l-5 6M-27-1l-5 5", INK, 1, opacity=.35)
        + line("M-6-5Q-24-9-38-6", "#fff", 1.5, opacity=.7)
    )
    low = (place(22, 118, feather, turn=turn, scale=size) for turn, size in ((80, 1.35), (72, 1), (56, .7)))
    high = (place(62, 14, feather, turn=turn, scale=size) for turn, size in ((-10, .7), (4, 1)))
    return mirrored(CENTRE, *low, *high, circle(19, 114, 8, "gold")) + gem(64, 14, 11, "ice")


def regalia(trim):
    return (
        all_round(path("M3 3q16 5 32 2-2 12-13 17Q17 33 5 35 8 19 3 3z", "gold"), circle(14, 14, 5, trim, stroke_width=1.5))
        + path("M47 24L42 5l13 8 9-11 9 11 13-8-5 19z", "gold")
        + gem(64, 16, 6, trim)
        + path("M32 108h64l-5 8 5 9H32l5-9z", trim)
        + star(64, 116, 10, stroke_width=1.5)
    )


# Each motif with the border and trim materials of its three colourways.
MOTIFS = [
    (rivets, ("wood", "iron"), ("teal", "gold"), ("blue", "silver")),
    (leaves, ("wood", "green"), ("umber", "amber"), ("silver", "teal")),
    (jewels, ("silver", "blue"), ("gold", "red"), ("violet", "green")),
    (spikes, ("stone", "bone"), ("wine", "silver"), ("night", "red")),
    (waves, ("blue", "ice"), ("teal", "snow"), ("indigo", "pink")),
    (cogs, ("bronze", "gold"), ("teal", "bronze"), ("red", "silver")),
    (blossoms, ("green", "pink"), ("pink", "snow"), ("gold", "violet")),
    (constellation, ("indigo", "gold"), ("violet", "snow"), ("amber", "ice")),
    (crystals, ("snow", "ice"), ("iron", "violet"), ("bronze", "green")),
    (flames, ("red", "amber"), ("indigo", "ice"), ("night", "green")),
    (wings, ("silver", "snow"), ("wine", "red"), ("ice", "gold")),
    (regalia, ("red", "blue"), ("violet", "teal"), ("gold", "red")),
]


# The inner edge of each colourway: bare, a silver wire, a string of gold beads.
LININGS = [
    "",
    cord("M20 20h88v88H20z", "#dfe8fa", 1.5),
    all_round(*(circle(x, 19, 2.8, "lemon", stroke_width=1) for x in range(19, 109, 6))),
]


def main():
    for index, (motif, *colourways) in enumerate(MOTIFS):
        for row, (material, trim) in enumerate(colourways):
            shapes = [border(material), LININGS[row], motif(trim)]
            save(f"frames/{row * len(MOTIFS) + index + 1}", SIZE, SIZE, shapes)


if __name__ == "__main__":
    main()
