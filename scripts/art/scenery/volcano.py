"""The ash fields below a volcano."""

from math import sin

from . import heavens, props, terrain
from .layer import HORIZON
from .svg import line, oval, polygon, scallop, shape, stroke

TOPS = {"far": 140, "mid": 300, "near": 300}


def sky(layer):
    heavens.air(layer, "#281c3c", "#502c4c", "#904850", "#d87854", "#f4ac68")
    layer.light(660, 300, 620, 280, "#ffa050", 0.55)
    heavens.moon(layer, 1040, 170, 42, "#f4b48c", "#904850")
    heavens.streaks(layer, 9, 150, 300, "#68384c", 0.35)
    for x, y, size in ((140, 130, 210), (520, 84, 170), (880, 70, 130), (1220, 110, 170)):
        heavens.cloud(layer, x, y, size, "#48304c", "#a85450", 0.75)
    layer.scatter([props.mote(layer, "#ffb468")], 40, lambda _: 40, (0.4, 1), sink=(0, 300), reach=0)


def lava(d, width):
    return stroke(d, "#ff6430", width * 4, 0.16) + stroke(d, "#f87838", width * 1.6, 0.85) + stroke(d, "#ffd078", width * 0.5)


def cone(layer):
    rng = layer.rng
    billows = [
        (660 - i * i * 0.5 - i * 2, 246 - 58 * (1 - 0.8 ** i) + rng.uniform(-13, 13), (14 + 17 * sin(i / 8)) * rng.uniform(0.7, 1.1))
        for i in range(25)
    ]
    for lift, size, colour in ((0, 1, "#b86050"), (5, 0.92, "#703c4c"), (11, 0.55, "#58324a")):
        layer.add(shape("".join(scallop(rng, x, y - lift, r * size * 1.4, r * size) for x, y, r in billows), colour))
    outline = "M240 500Q530 400 612 252l16 6 14-5 20 7 22-7 22-1Q780 400 1080 500z"
    ridges = "".join(
        polygon(terrain.jagged(rng, (660 + u * 11, 256), (660 + u * 76, HORIZON), 0.06) + [(660 + u * 76 - 64, HORIZON)])
        for u in range(-4, 5)
    )
    flows = (lava(line(terrain.jagged(rng, (660 + u * 24, 256), (660 + u * 130, end), 0.13)), width) for u, end, width in ((-1, 430, 2.6), (0.1, 470, 4), (1.1, 410, 2.4)))
    layer.add(layer.clipped(outline, shape(outline, "#84505c"), shape(ridges, "#503450", 0.6), *flows))
    layer.add(lava("M614 253l14 5 14-5 20 7 22-7 20-1", 2.4))
    layer.light(660, 246, 150, 96, "#ffc060", 0.75)
    heavens.dots(layer, [(rng.gauss(662, 26), 246 - abs(rng.gauss(0, 30))) for _ in range(40)], "#ffe098", 2.2, 0.85)


def far(layer):
    for x, peak, half in ((90, 285, 260), (330, 315, 240), (1000, 320, 240), (1190, 300, 220)):
        terrain.mountain(layer, x, peak, half, "#a85c58", "#684058", "#dc8458")
    cone(layer)
    terrain.mist(layer, 350, "#e48c58", 0.9)
    terrain.hills(layer, layer.wave(440, (3, 6), (11, 3)), "#b06858", "#dc8458")


def cliff(layer):
    """Basalt columns with a fall of lava between them."""
    columns = []
    for x in (-126, 108, -108, 90, -90, 72, -72, 54, -54, 36, -36, 18, -18, 0):
        tall = round(128 - abs(x + 9) * 0.8 + layer.rng.uniform(-14, 10))
        columns += [
            shape(f"M{x} 0V{-tall}l9-4 10 4V0z", layer.fade(-130, 0, "#5c3c54", "#6c4454", "#a85850")),
            shape(f"M{x + 10} 0V{3 - tall}l9-3V0z", "#c87860", 0.25),
            shape(f"M{x} {-tall}l9-4 10 4-9 3z", "#9c6468"),
        ]
    fall = shape("M12-92q8-4 16 0l4 92H8z", layer.fade(-92, 0, "#f06c34", "#ffc468")) + stroke("M17-84v40m7-24v52", "#ffe4a0", 1.4, 0.7)
    return layer.prop(*columns, oval(20, -36, 54, 80, layer.glow("#ff8440", 0.5)), fall)


def mid(layer):
    terrain.lake(layer, 452, "#e0905c", "#b44c36", "#f0c890")
    for x, scale in ((190, 1.08), (1010, 0.85)):
        layer.put(cliff(layer), x, 464, scale, reach=140)
    crust = layer.prop(shape("M-50 0l16-6 20-1 10-9 12 8 26 2 16 6-30 3h-44z", "#78444e"))
    layer.scatter([crust], 18, lambda _: 454, (0.4, 1.1), sink=(0, 26), reach=54)
    # The lava lake lies right behind the fighters' legs: a thicker haze keeps it from outshining them.
    terrain.mist(layer, 400, "#d47c50", 0.45)


def dead_tree(layer):
    return layer.prop(
        shape("M-16 6Q-2-20-8-56l-26-28-22-4 21-2-8-26 14 24 24 18 6-40-10-30 15 22 16-24-11 34-1 46 26-22 6-28 1 26 22-6-24 13L10-50Q6-14 18 6z", "#44304a"),
        stroke("M12-4Q4-24 8-50l28-31M6-72l1-40", "#c86c50", 1.5, 0.7),
    )


def near(layer):
    bank = layer.wave(484, (3, 4), (13, 2), (31, 1.5))
    for x, scale in ((420, 1.1), (1180, 0.8)):
        layer.put(dead_tree(layer), x, 488, scale)
    glass = props.crystals(layer, "#80546c", "#44304a")
    for x, scale in ((50, 1.3), (104, 0.7), (790, 0.7), (860, 1.15)):
        layer.put(glass, x, 490, scale)
    terrain.hills(layer, bank, "#60445a", "#584054", rim="#f09058")
    layer.scatter(props.rocks(layer, "#946068", "#48344c"), 10, lambda _: 494, (0.4, 1))
    layer.scatter([props.mote(layer, "#ffb060")], 26, bank, (0.5, 1.1), sink=(-160, -10), reach=10)


def crack(layer):
    trunk = terrain.jagged(layer.rng, (-70, 0), (70, 0), 0.2)
    branch = terrain.jagged(layer.rng, trunk[7], (trunk[7][0] + 34, 34), 0.2, 3)
    d = "".join(line((x, y * 0.4) for x, y in points) for points in (trunk, branch))
    return layer.prop(oval(0, 2, 84, 20, layer.glow("#ff6430", 0.3)), stroke(d, "#281828", 4.5), lava(d, 1.1))


def ground(layer):
    terrain.field(layer, "#584054", "#2c2038")
    edge = terrain.lane(layer, "#947478", "#70586a", "#382840")
    stones = props.rocks(layer, "#7c5864", "#382840")
    layer.scatter(stones, 50, edge, (0.12, 0.36), sink=(2, 10), reach=40)
    terrain.strew(layer, [crack(layer) for _ in range(4)], 12, top=592)
    terrain.strew(layer, stones, 12, top=610)
    terrain.dusk(layer, "#140a1c")
