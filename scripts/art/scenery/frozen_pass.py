"""A frozen mountain pass under the northern lights."""

from . import heavens, props, terrain
from .svg import disc, lens, shape, stroke

TOPS = {"far": 150, "mid": 260, "near": 280}


def sky(layer):
    heavens.air(layer, "#142454", "#244880", "#4880ac", "#94bcd4", "#e0d8e4")
    heavens.stars(layer, 200, 260)
    heavens.aurora(layer, 130, "#70c8ff", "#b078f0")
    heavens.aurora(layer, 190, "#68ffc4", "#8c88f8")
    heavens.moon(layer, 1010, 170, 34, "#f0f8ff", "#6c8cc0")
    heavens.streaks(layer, 6, 250, 330, "#e8ecf8", 0.3)


def far(layer):
    for x, peak, half in ((30, 260, 260), (520, 265, 280), (900, 250, 260)):
        terrain.mountain(layer, x, peak, half, "#94b4d4", "#7094c4", "#b4cce0", snow="#cce0f0", snow_line=0.45)
    for x, peak, half in ((270, 170, 340), (1130, 215, 300), (720, 235, 300)):
        terrain.mountain(layer, x, peak, half, "#7c9cc4", "#4468a8", "#acc8e0", snow="#e8f4fc", snow_line=0.45)
    terrain.hills(layer, layer.wave(440, (3, 9), (7, 4)), "#b0c8e0", "#b8d0e4")


def watchtower(layer):
    return layer.prop(
        shape("M-17 40l3-130h-6v-20h8v6h8v-6h8v6h8v-6h8v20h-6l3 130z", "#5c78a4"),
        shape("M2 40V-90h12l3 130z", "#809cc0"),
        stroke("M-19-110h6m10 0h6m10 0h6M-19-90h38", "#e0ecf8", 2.5),
        disc(0, -66, 22, layer.glow("#ffcc80", 0.6)),
        shape("M-3-60v-10a3 3 0 0 1 6 0v10z", "#ffdc98"),
    )


def mid(layer):
    layer.put(props.arcade(layer, 5, "#809cc0", "#5c78a4"), 520, 466, 0.85, reach=330)
    layer.add(shape("M512 378" + "l5 12 4-12 6 7 4-7h9" * 10 + "v-4H512z", "#dcecf8"))
    for x in (508, 796):
        layer.put(watchtower(layer), x, 420)
    for x, peak, half in ((410, 335, 170), (900, 345, 180), (90, 375, 200)):
        terrain.mountain(layer, x, peak, half, "#6c8cb4", "#3c5c94", "#9cb8d8", snow="#d4e4f4", snow_line=0.36)
    slope = layer.wave(462, (2, 9), (5, 5))
    layer.scatter([props.pine(layer, "#7498b8", "#5c80a8", snow="#bcd4e8")], 44, slope, (0.16, 0.36), sink=(2, 8))
    terrain.hills(layer, slope, "#bcd4e8", "#94b4d4", rim="#f0f8ff")


def near(layer):
    bank = layer.wave(483, (3, 5), (8, 2.5))
    pines = [props.pine(layer, "#6490a8", "#4c7098", snow="#d0e4f4") for _ in range(2)]
    for x, scale in ((70, 0.66), (220, 0.56), (140, 1), (1090, 0.6), (1020, 0.86)):
        layer.put(layer.rng.choice(pines), x, 490, scale)
    ice = props.crystals(layer, "#bcecf8", "#68a4d0")
    for x, scale in ((360, 0.9), (400, 0.5), (850, 0.7), (1210, 1.05)):
        layer.light(x, 462, 50, 36, "#b0f0ff", 0.4)
        layer.put(ice, x, 488, scale)
    # The snow bank lies right behind the fighters' feet: keep it a step below their brightest whites.
    terrain.mist(layer, 380, "#98b0d0", 0.25)
    terrain.hills(layer, bank, "#b8d0e4", "#a0bcd8", rim="#dce8f4")
    layer.scatter(props.rocks(layer, "#8098bc", "#546c98", cap="#e0ecf8"), 6, lambda _: 494, (0.5, 1.1))
    heavens.dots(layer, [(x, layer.rng.uniform(290, 480)) for x in layer.spread(45)], "#ffffff", 2, 0.32)


def ground(layer):
    terrain.field(layer, "#a8c4e0", "#4c6ca4")
    edge = terrain.lane(layer, "#8ca4c4", "#7088b0", "#dcecf8")
    drift = layer.prop(shape(lens(-4, 3, 54, 4), "#5878ac", 0.5), shape("M-50 2q30-4 48-12Q22-10 50 2z", layer.fade(-10, 2, "#d4e4f4", ("#a8c4e0", 0))))
    layer.scatter([drift], 26, edge, (0.5, 0.9), sink=(4, 8), reach=60)
    pond = layer.prop(shape("M-70 0l30-9 62-1 48 8-24 10-80 1z", "#6cacd4"), stroke("M-40-4l22 4 14-5m-14 5 8 6M20-6l10 6 20-1", "#d8f4ff", 1, 0.7))
    terrain.strew(layer, [drift] * 6 + [pond], 48, top=596, reach=76)
    terrain.strew(layer, props.rocks(layer, "#7088b0", "#445884", cap="#c8dcf0") + [props.tuft(layer, "#64749c")] * 6, 22, top=606)
    terrain.dusk(layer, "#0c1434")
