"""The sky that Xell calls down: a whirl of stars inside a golden astrolabe."""

from math import cos, sin, tau

from . import heavens
from .svg import disc, line, shape, sparkle, stroke, tag

CENTRE = 640, 230


def polar(radius, angle):
    return CENTRE[0] + radius * cos(angle), CENTRE[1] + radius * sin(angle)


def whirl(layer):
    rng = layer.rng

    def arm(share, start, blur):
        radius, angle = 18 + 400 * share ** 1.3, start + share * 7.5
        x, y = radius * cos(angle) + rng.gauss(0, blur), radius * sin(angle) * 0.46 + rng.gauss(0, blur * 0.6)
        return CENTRE[0] + x, CENTRE[1] + y - x * 0.2

    for start, colour in ((0, "#58c8ff"), (tau / 2, "#f078e8")):
        for i in range(70):
            layer.add(disc(*arm(i / 70, start, 3), 30 + i * 0.7, layer.glow(colour, 0.27 if i < 54 else 0.1)))
        for count, size in ((520, 1.2), (110, 2.2)):
            heavens.dots(layer, [arm(rng.random(), start, 10) for _ in range(count)], "#ffffff", size, 0.75)
    layer.light(*CENTRE, 150, 90, "#ffe8c0", 1)
    layer.add(shape(sparkle(*CENTRE, 52), "#ffffff", 0.9))


def astrolabe(layer):
    gold = "#ffd888"
    for radius, width, opacity in ((196, 1, 0.4), (214, 2, 0.6), (400, 1.5, 0.35), (412, 1, 0.25), (590, 1, 0.25)):
        layer.add(stroke(heavens.circle(*CENTRE, radius), gold, width, opacity))
    for inner, outer, count in ((204, 214, 96), (186, 226, 12), (400, 412, 144)):
        layer.add(stroke("".join(line([polar(inner, i * tau / count), polar(outer, i * tau / count)]) for i in range(count)), gold, 1.2, 0.45))


def sky(layer):
    heavens.air(layer, "#08082c", "#141050", "#241868", "#3c2080")
    layer.light(640, 540, 900, 220, "#48b8e8", 0.6)
    heavens.galaxy(layer, "#6840e0", "#2078e0", "#c040b8")
    heavens.stars(layer, 520, 540)
    astrolabe(layer)
    whirl(layer)
    heavens.planet(layer, 1090, 150, 54, "#ffd8a8", "#7840a0", "#ffe8c8")
    heavens.moon(layer, 250, 320, 34, "#c8ecff", "#4058b0")
    heavens.constellation(layer, [(70, 190), (120, 110), (200, 130), (270, 70), (320, 150), (230, 200), (200, 130)], "#88d0ff")
    heavens.constellation(layer, [(960, 380), (1020, 320), (1100, 350), (1160, 290), (1220, 360), (1140, 410), (1100, 350)], "#ffb8f0")
    tail = shape("M-2 0L0-150 2 0z", layer.fade(-150, 0, ("#88d0ff", 0), "#ffffff")) + disc(0, 0, 14, layer.glow("#c8ecff", 1))
    for x, y in ((400, 110), (880, 96), (90, 400), (840, 420)):
        layer.add(tag("g", tail, transform=f"translate({x} {y})rotate(52)"))
