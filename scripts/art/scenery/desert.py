"""Ruins in the desert, where a titan left his sword."""

from . import heavens, props, terrain
from .svg import disc, shape, stroke, tag

TOPS = {"far": 200, "mid": 220, "near": 300}
STONE, SHADE = "#dcb488", "#a47c70"


def sky(layer):
    heavens.air(layer, "#3884a8", "#68acbc", "#b4ccc0", "#f4d8a8", "#fcd098")
    heavens.sun(layer, 960, 180, 40, "#fffce8", "#fff0c0")
    heavens.streaks(layer, 9, 50, 270, "#fff4e0", 0.25)
    for x, y, size in ((270, 226, 130), (640, 170, 64), (1170, 268, 90)):
        heavens.cloud(layer, x, y, size, "#fff8e4", "#c4c0c0", 0.7)


def far(layer):
    for x, top, half in ((300, 320, 90), (760, 310, 60), (940, 335, 110)):
        terrain.mesa(layer, x, top, half, "#e4c0a4", "#c0acac", "#f4d4a8")
    for x, top, half in ((110, 255, 96), (250, 285, 20), (1090, 275, 64), (1190, 305, 16)):
        terrain.mesa(layer, x, top, half, "#e0a484", "#a8848c", "#f0cca0")
    tiers = [(150 - i * 22, -i * 24) for i in range(6)]
    temple = layer.prop(
        *(shape(f"M{-half} {y}l8-24h{half * 2 - 16}l8 24z", "#e8c098") + shape(f"M{-half} {y}l8-24h{half // 2}v24zM{-half} {y}v-3h{half * 2}v3z", "#c0a09c") for half, y in tiers),
        shape("M0-144h20L46 0H-4z", "#f4d8ac"),
        shape("M-14-144v-26h-4v-6h50v6h-4v26H14v-18H2v18z", "#d4b09c"),
    )
    layer.put(temple, 560, 430, reach=160)
    terrain.mist(layer, 340, "#f4d4a4", 0.9)
    terrain.hills(layer, layer.wave(416, (3, 8), (5, 5)), "#ecc498", "#f0d0a0", rim="#fce8c0")


def sword(layer):
    return layer.prop(tag(
        "g",
        shape("M-19 30l-2-170h42l-1 46-7 7 7 5-1 112zM-7-150v-46H7v46z", "#a49498"),
        shape("M0 30v-170h21l-1 46-7 7 7 5-1 112z", "#d4c4b0"),
        shape("M-56-130l6-20 34-4 16-8 16 8 34 4 6 20-22-8-22 2L0-124l-12-12-22-2z", "#b8947c"),
        stroke("M-48-149l32-4 16-8 16 8 32 4M-6-170l12-4m-12-6 12-4", "#ecd0a0", 2),
        stroke("M-5-108l10 6-10 7m0 10h10l-5 12m-5 9 10 8m0-8-10 8", "#74b4b0", 2),
        disc(0, -202, 12, "#b8947c"), disc(1, -203, 6, "#8cc4b8"), disc(0, -144, 6, "#8cc4b8"),
        transform="rotate(14)",
    ))


def mid(layer):
    layer.put(props.arcade(layer, 4, "#dcb490", "#b49088"), 130, 452, 0.9, reach=300)
    layer.put(props.arcade(layer, 1, "#dcb490", "#b49088"), 400, 462, 0.9)
    layer.put(sword(layer), 850, 440)
    terrain.dunes(layer, 4, 412, "#f0c890", "#c89880")
    terrain.dunes(layer, 5, 446, "#e8b880", "#bc8c74")
    terrain.hills(layer, layer.wave(488, (4, 3)), "#d8a878", "#d8a878")


def column(layer, tall, whole):
    crown = shape(f"M-14 {-tall}l-7-10v-7h42v7l-7 10z", STONE) + shape(f"M-14 {-tall}l-7-10v-7h13v13h24l-2 4z", SHADE)
    return layer.prop(
        shape(f"M-14 0V{-tall}l8-9 7 6 6-3 7 8V0z", STONE),
        shape(f"M-14 0V{-tall}l8-9V0z", SHADE),
        stroke(f"M0 0V{6 - tall}M7 0V{6 - tall}" + "".join(f"M-13 {-y}h26" for y in range(38, tall, 34)), SHADE, 1.4, 0.6),
        shape(f"M-14 {14 - tall}h28v6h-28z", "#60a09c", 0.75),
        shape("M-21 6v-14l5-6h32l5 6V6z", "#c49c7c"),
        crown if whole else "",
    )


def palm(layer):
    frond = "M0 0q30-26 64 6l-13-8-1 7-9-10-3 8-7-10-5 8-6-8z"
    leaves = (
        tag("g", shape(frond, colour), transform=f"translate(20 -128)scale({side} 1)rotate({angle})")
        for side, colour in ((-1, "#5c8470"), (1, "#7c9c6c"))
        for angle in (-52, -14, 26)
    )
    return layer.prop(shape("M-7 6Q-4-70 17-128h6Q6-70 6 6z", "#94705c"), stroke("M-4-20h9m-7-20h9m-6-20h8m-4-20h7m-2-20h6", "#c49c74", 1.5), *leaves)


def near(layer):
    bank = layer.wave(486, (2, 5), (5, 3))
    for x, tall, whole in ((560, 130, True), (650, 130, True), (730, 70, False), (470, 44, False), (1180, 96, False)):
        layer.put(column(layer, tall, whole), x, 488)
    layer.add(shape("M532 341v-22h118l10 8 14 2 4 12z", STONE), shape("M532 341v-22h14v17h130l2 5z", SHADE))
    layer.add(stroke("M554 331" + "l6-7 6 7" * 8, "#60a09c", 2, 0.8))
    for x, scale in ((60, 1), (120, 0.7), (1040, 0.85)):
        layer.put(palm(layer), x, 490, scale)
    terrain.hills(layer, bank, "#e0b07c", "#d0a070", rim="#f8dca8")
    layer.scatter(props.rocks(layer, STONE, SHADE), 8, lambda _: 494, (0.4, 1))
    layer.scatter([props.tuft(layer, "#989464")], 22, bank, (0.6, 1.1), sink=(3, 7), reach=20)


def ground(layer):
    terrain.field(layer, "#d0a070", "#84543c")
    terrain.lane(layer, "#bc9470", "#a47c60", "#e4bc88")
    slab = layer.prop(shape("M-30 4l6-9h50l4 9z", "#8c6854", 0.7), shape("M-28 2l6-8h40l7 3 3 5z", "#ccac84"))
    layer.scatter([slab], 30, lambda _: 520, (0.6, 1.1), sink=(0, 36), reach=40)
    ripple = layer.prop(stroke("M-60 0q20-6 40-1t40 0 40-2", "#e8bc88", 1.6, 0.5), stroke("M-56 2q20-6 38-1t40 0 36-2", "#84543c", 1.6, 0.35))
    terrain.strew(layer, [ripple], 46, reach=64)
    ribs = layer.prop(stroke("M-22 0q-4-16 8-20M-10 0q-4-19 9-23M3 0q-3-16 8-19M15 0q-2-10 6-13", "#e8d4b0", 3))
    terrain.strew(layer, props.rocks(layer, "#c89c74", "#80584c") + [props.tuft(layer, "#a8985c")] * 8, 26, top=604)
    layer.put(ribs, 520, 630, 1.3)
    terrain.dusk(layer, "#281424")
