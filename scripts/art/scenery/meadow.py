"""A meadow at dawn."""

from . import heavens, props, terrain
from .svg import disc, line, shape, stroke, tag

TOPS = {"far": 200, "mid": 280, "near": 270}


def sky(layer):
    heavens.air(layer, "#4a72b4", "#7c9ccc", "#d0b4cc", "#fcc8a8", "#ffe2b0")
    heavens.sun(layer, 880, 232, 38, "#fff8dc", "#ffd8a0")
    heavens.streaks(layer, 7, 40, 250, "#ffe4d8", 0.26)
    for x, y, size in ((190, 190, 150), (560, 130, 84), (1130, 180, 124), (740, 246, 62)):
        heavens.cloud(layer, x, y, size, "#fff0dc", "#c4a4c8")
    flock = ((640, 190), (664, 178), (680, 198), (704, 170), (618, 204))
    layer.add(stroke("".join(f"M{x} {y}q4-3 7 2 3-5 7-3" for x, y in flock), "#6c6494", 1.4, 0.7))


def far(layer):
    for x, peak, half in ((110, 270, 300), (700, 290, 280), (1000, 300, 300)):
        terrain.mountain(layer, x, peak, half, "#d0b4cc", "#a8a0cc", "#ecccc0")
    for x, peak, half in ((400, 215, 360), (1190, 255, 320), (590, 300, 240)):
        terrain.mountain(layer, x, peak, half, "#bca4c4", "#7c84bc", "#e0c8c4", snow="#ffe8dc", snow_line=0.27)
    ridge = layer.wave(392, (2, 12), (5, 7))
    layer.scatter([props.treeline(layer, "#9cacb8")], 34, ridge, (0.3, 0.55))
    terrain.hills(layer, ridge, "#9cacb8", "#d8d4bc")


def windmill(layer):
    sail = shape("M-1 0v-52h13v40H1V0z", "#f0e4cc") + stroke("M0 0v-52m0 10h12M0-32h12M0-22h12", "#84787c", 1.2)
    return layer.prop(
        shape("M-17 8l6-66h22l6 66z", "#a8a4ac"),
        shape("M0 8v-66h11l6 66z", "#e4d4bc"),
        shape("M-14-57q14-28 28 0zM-3 6v-12a4 4 0 0 1 8 0V6z", "#987478"),
        *(tag("g", sail, transform=f"translate(3 -58)rotate({angle})") for angle in (25, 115, 205, 295)),
        disc(3, -58, 3, "#74646c"),
    )


def mid(layer):
    trees = [props.oak(layer, "#a8c094", "#749c90", "#78848c") for _ in range(2)]
    back = layer.wave(408, (2, 14), (3, 9))
    layer.scatter(trees, 26, back, (0.12, 0.24), sink=(3, 8))
    terrain.hills(layer, back, "#a8c090", "#78a48c", rim="#f0ecb4")
    layer.put(windmill(layer), 770, back(770))
    house = props.cottage(layer, "#e8d8bc", "#a87c7c", "#ffe8a8")
    for x, scale in ((250, 0.6), (330, 0.55), (292, 0.75), (836, 0.6)):
        layer.put(house, x, back(x) + scale * 12, scale)
    for level, colour in ((432, "#c8c888"), (448, "#90b880")):
        crop = layer.wave(level, (2, 12), (5, 5))
        terrain.hills(layer, crop, colour, "#74a080", rim="#ecefb0")
        for row in (7, 15, 25):
            layer.add(stroke(line(terrain.trace(lambda x: crop(x) + row, 16)), "#749c78", 1.5, 0.3))
        layer.scatter([props.bush(layer, "#9cbc84", "#68947c")], 22, crop, (0.2, 0.5), sink=(1, 4))
    terrain.mist(layer, 420, "#f4e4c4", 0.45)


def near(layer):
    bank = layer.wave(482, (2, 6), (5, 3))
    for x, scale in ((130, 1.08), (236, 0.62), (1010, 0.9)):
        layer.put(props.oak(layer, "#9cbc68", "#588a68", "#6a6460"), x, 488, scale)
    fence = layer.prop(stroke("M0-24l44 2M0-12l44 1", "#8c7c68", 3.5), shape("M-3 6v-36l3-4 3 4V6z", "#7c6c60"), stroke("M2-29V0", "#c8b088", 1.2))
    for x in range(430, 720, 44):
        layer.put(fence, x, bank(x) + 2)
    layer.scatter([props.bush(layer, "#94b868", "#508464") for _ in range(2)], 11, bank, (0.6, 1.1), sink=(2, 6))
    # The trees stand where the fighters do: a morning haze sets them back.
    terrain.mist(layer, 300, "#eee4c4", 0.3)
    terrain.hills(layer, bank, "#84ac64", "#6c9c58", rim="#c8d888")
    layer.scatter(props.rocks(layer, "#c4bca8", "#78848c"), 4, lambda _: 494, (0.5, 0.9))
    plants = [props.tuft(layer, "#98bc68"), props.tuft(layer, "#5c9058"), props.flowers(layer, "#f8e8d8", "#508454")]
    layer.scatter(plants, 90, bank, (0.5, 0.9), sink=(2, 9), reach=20)


def ground(layer):
    terrain.field(layer, "#6c9c58", "#285444")
    edge = terrain.lane(layer, "#c4a878", "#a08860", "#4c7044")
    tufts = [props.tuft(layer, colour) for colour in ("#78a85c", "#4c8450", "#62984f")]
    layer.scatter(tufts, 150, edge, (0.4, 0.8), sink=(2, 7), reach=20)
    terrain.strew(layer, props.rocks(layer, "#9ca898", "#50686c"), 5, top=610)
    blooms = [props.flowers(layer, colour, "#3c7048") for colour in ("#f4ecdc", "#ecc860", "#d898c0")]
    terrain.strew(layer, tufts * 3 + blooms, 250, reach=20)
    terrain.dusk(layer, "#101e28")
