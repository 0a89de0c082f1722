"""A pine forest round a lake, at dusk."""

from . import heavens, props, terrain
from .svg import disc, oval, shape, stroke, tag

TOPS = {"far": 210, "mid": 300, "near": 260}


def sky(layer):
    heavens.air(layer, "#24245c", "#4c3c80", "#a05c90", "#f08c78", "#ffc488")
    heavens.stars(layer, 150, 190)
    heavens.sun(layer, 800, 292, 46, "#ffe4b0", "#ff9c70")
    heavens.moon(layer, 330, 186, 30, "#f4e8f4", "#6c5ca0")
    heavens.streaks(layer, 7, 110, 210, "#d880a0", 0.3)
    heavens.cloud(layer, 1110, 214, 120, "#e894a0", "#6c488c", 0.7)
    heavens.streaks(layer, 8, 210, 300, "#ffc098", 0.4)


def far(layer):
    for x, peak, half in ((560, 290, 300), (1010, 280, 280), (60, 275, 280)):
        terrain.mountain(layer, x, peak, half, "#c07c98", "#90649c", "#e09490")
    for x, peak, half in ((330, 225, 340), (1170, 250, 300)):
        terrain.mountain(layer, x, peak, half, "#a06c98", "#584c90", "#c88494", snow="#f8bcb4", snow_line=0.25)
    for level, colour in ((378, "#94689c"), (408, "#705c94")):
        ridge = layer.wave(level, (2, 10), (5, 7))
        layer.scatter([props.treeline(layer, colour) for _ in range(3)], 70, ridge, (0.45, 0.8), reach=40)
        terrain.hills(layer, ridge, colour, "#d89098")


def mid(layer):
    terrain.lake(layer, 436, "#e8a094", "#5c5c94", "#ffdcb8")
    pines = [props.pine(layer, "#686494", "#484c80") for _ in range(2)]
    island = layer.prop(shape("M-190 0q90-20 190-18T190 0q-190 9-380 0z", "#484c80"), shape("M-170 3q170 60 340 0z", "#484c80", 0.35))
    for centre in (170, 620, 1060):
        for offset in range(-150, 151, 20):
            size = (0.58 - abs(offset) / 480) * layer.rng.uniform(0.65, 1)
            layer.put(layer.rng.choice(pines), centre + offset + layer.rng.uniform(-6, 6), 442, size)
        layer.put(island, centre, 448, reach=200)
    layer.put(props.cottage(layer, "#786890", "#3c3c6c", "#ffcc80"), 690, 442, 0.9)
    terrain.mist(layer, 420, "#b890b8", 0.35)


def toadstools(layer):
    cap = stroke("M0 0v-9M9 0v-5", "#a8b8c0", 2.4) + shape("M-8-8q8-14 16 0zM4-4q5-9 10 0z", "#78d8cc")
    return layer.prop(oval(2, -6, 24, 18, layer.glow("#60e8d0", 0.35)), cap, disc(-1, -12, 1.1, "#e8fff8"))


def near(layer):
    bank = layer.wave(484, (3, 5), (7, 2))
    back, front = props.pine(layer, "#4c6080", "#344468"), [props.pine(layer, "#486c74", "#28405c") for _ in range(2)]
    for x, scale in ((20, 0.7), (150, 0.78), (236, 0.5), (500, 0.62), (930, 0.56), (1050, 0.82), (1160, 0.6)):
        layer.put(back, x, 490, scale)
    for x, scale in ((84, 1.1), (196, 0.84), (446, 0.92), (990, 1.04), (1110, 0.76)):
        layer.put(layer.rng.choice(front), x, 492, scale)
    layer.scatter([props.bush(layer, "#50787c", "#30506c")], 12, bank, (0.5, 0.9), sink=(3, 6))
    terrain.hills(layer, bank, "#486c70", "#3c6064", rim="#8c949c")
    layer.scatter(props.rocks(layer, "#8884a0", "#444c70", cap="#5c8878"), 5, lambda _: 494, (0.6, 1.1))
    layer.scatter([props.tuft(layer, "#548078")] * 7 + [toadstools(layer)], 70, bank, (0.6, 1), sink=(3, 9), reach=30)
    layer.scatter([props.mote(layer, "#f4f09c")], 24, bank, (0.6, 1.2), sink=(-110, -10), reach=10)


def fern(layer):
    fronds = "M0 0q-6-18-24-16M0 0q-2-22-12-28M0 0q3-22 13-27M0 0q8-16 25-13"
    leaves = tag("g", stroke(fronds, "#3c6c64", 7), stroke_dasharray="1.8 1", stroke_linecap="butt")
    return layer.prop(leaves, stroke(fronds, "#60947c", 1.2))


def ground(layer):
    terrain.field(layer, "#3c6064", "#1c3444")
    edge = terrain.lane(layer, "#94787c", "#6c5c6c", "#28404c")
    tufts = [props.tuft(layer, colour) for colour in ("#4c7870", "#305458")]
    layer.scatter(tufts, 130, edge, (0.4, 0.8), sink=(2, 7), reach=20)
    terrain.strew(layer, props.rocks(layer, "#747894", "#343c5c", cap="#4c7c6c"), 7, top=606)
    terrain.strew(layer, tufts * 6 + [fern(layer)] * 2 + [toadstools(layer)], 180, top=590, reach=30)
    terrain.dusk(layer, "#0c1024")
