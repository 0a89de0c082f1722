"""The star-gazers' city, seen from its highest terrace at night."""

from . import heavens, props, terrain
from .layer import HORIZON, WIDTH
from .svg import box, disc, line, mix, oval, polygon, shape, stroke, tag

TOPS = {"far": 160, "mid": 240, "near": 340}
LAMP = "#ffd894"


def sky(layer):
    heavens.air(layer, "#101440", "#20246c", "#44388c", "#8058a8", "#c888b8")
    heavens.galaxy(layer, "#7860e0", "#4090e0", "#c060c8")
    heavens.stars(layer, 260, 340)
    heavens.planet(layer, 960, 190, 58, "#f0d0e0", "#5848a0", "#e8d8f8")
    heavens.constellation(layer, [(170, 222), (220, 176), (290, 190), (330, 148), (392, 182), (352, 228), (290, 190)], "#a8c8ff")
    heavens.streaks(layer, 6, 270, 350, "#d8a0d0", 0.2)


def tower(layer, half, tall, wall, roof, lit_share):
    """A tower with a spire, a dome or a gable, and some of its windows lit."""
    rng = layer.rng
    eaves = half + 3
    cap = rng.choice([
        f"M{-eaves} {-tall}q{eaves * 0.8:g} {-half} {eaves} {-half * 3}q{eaves * 0.2:g} {half * 2} {eaves} {half * 3}z",
        f"M{-half} {-tall}a{half} {half} 0 0 1 {half - 1} {-half}l1-14 1 14a{half} {half} 0 0 1 {half - 1} {half}z",
        f"M{-eaves} {-tall}l8 {-half}h{eaves * 2 - 16}l8 {half}z",
    ])
    windows = "".join(
        f"M{x} {y}v-5a2 2 0 0 1 4 0v5z"
        for y in range(20 - tall, -6, 17)
        for x in range(5 - half, half - 6, 9)
        if rng.random() < lit_share
    )
    return layer.prop(
        box(-half, -tall, half * 2, tall + 40, wall),
        box(half * 0.3, -tall, half * 0.7, tall + 40, "#d8c0ff", 0.12),
        layer.clipped(cap, shape(cap, roof), box(half * 0.15, -tall - half * 4, eaves, half * 4, "#d8e8ff", 0.2)),
        stroke(f"M{-half - 1} {-tall}h{half * 2 + 2}M{-half} {26 - tall}h{half * 2}", mix(wall, "#d8c0ff", 0.3), 2),
        shape(windows, LAMP, 0.75) if windows else "",
    )


def far(layer):
    for wall, count, scales in (("#8060ac", 46, (0.5, 0.85)), ("#64509c", 24, (0.55, 1))):
        towers = [tower(layer, layer.rng.randint(12, 22), layer.rng.randint(110, 190), wall, wall, 0.14) for _ in range(6)]
        layer.scatter(towers, count, lambda _: 470, scales, reach=30)
    crag = layer.prop(
        shape("M-60 0h120L44 20l-12 4L14 56 4 46-6 72-24 32l-16-6z", "#54448c"),
        shape("M10 0h50L44 20l-12 4L14 56 6 24z", "#7460ac"),
        oval(0, 0, 61, 4, "#8078c0"),
    )
    spire = tower(layer, 13, 56, "#64509c", "#5460ac", 0.6)
    for x, y, scale in ((560, 250, 0.85), (1190, 270, 0.55), (90, 262, 0.45)):
        for offset, size in ((-28, 0.55), (26, 0.7), (0, 1)):
            layer.add(layer.clipped(f"M0 0h{WIDTH}v{y}H0z", tag("use", href=f"#{spire}", transform=f"translate({x + offset * scale:g} {y})scale({scale * size:g})")))
        layer.put(crag, x, y, scale)
    terrain.mist(layer, 340, "#b880b8", 0.9)
    layer.add(box(-8, 470, WIDTH + 16, 30, "#a878b4"))


def observatory(layer):
    return layer.prop(
        tag("g", box(0, -8, 96, 16, "#a48c8c"), box(66, -11, 34, 22, "#c0a490"), oval(100, 0, 3, 10, "#b8e8ff"), transform="translate(4 -128)rotate(-38)"),
        shape("M-58-104a58 58 0 0 1 116 0z", "#40589c"),
        shape("M0-162a58 58 0 0 1 58 58H26q0-40-26-58z", "#5c7cb8"),
        stroke("M0-162q-30 18-30 58M0-162v58M0-162q26 18 26 58", "#b0a0a8", 1.4, 0.7),
        box(-62, -104, 124, 130, "#484488"), box(24, -104, 38, 130, "#58509c"),
        stroke("M-65-103H65M-63-58H63", "#8478b8", 4),
        shape("".join(f"M{x}-68v-18a5 5 0 0 1 10 0v18z" for x in range(-49, 50, 22)), LAMP, 0.8),
    )


def mid(layer):
    for x in (330, 900):
        layer.put(props.arcade(layer, 5, "#585098", "#403c80"), x, 478, 0.7, reach=330)
    towers = [tower(layer, layer.rng.randint(17, 28), layer.rng.randint(60, 130), "#484488", "#3c5094", 0.4) for _ in range(7)]
    for x in (20, 70, 128, 180, 240, 296, 580, 630, 830, 880, 1150, 1210):
        layer.put(layer.rng.choice(towers), x, 480, layer.rng.uniform(0.8, 1.1), reach=40)
    layer.put(observatory(layer), 730, 476)
    layer.add(box(-8, 478, WIDTH + 16, 22, "#484488"))
    terrain.mist(layer, 420, "#9070b8", 0.6)


def near(layer):
    cypress = layer.prop(shape("M0-120Q30-50 14 0h-28Q-30-50 0-120z", "#283c68"), shape("M0-120Q30-50 14 0H4q10-60-4-120z", "#38587c"))
    for x, scale in ((290, 1), (326, 0.7), (950, 0.8), (986, 1.1)):
        layer.put(cypress, x, 492, scale)
    baluster = layer.prop(shape("M-4 0q4-4-1-10-2-6 3-14l-2-4h8l-2 4q5 8 3 14-5 6-1 10z", "#4c4c88"))
    for x in range(8, WIDTH, 16):
        layer.put(baluster, x, 492, reach=6)
    layer.add(box(-8, 459, WIDTH + 16, 7, "#585894"), box(-8, 458, WIDTH + 16, 2, "#9490c4"), box(-8, 490, WIDTH + 16, 10, "#484880"))
    post = layer.prop(box(-11, -48, 22, 48, "#484880"), box(3, -48, 8, 48, "#60609c"), box(-14, -52, 28, 6, "#7874ac"))
    lamp = layer.prop(
        disc(0, -62, 36, layer.glow(LAMP, 0.3)),
        shape("M-6 0l4-10v-42h4v42L6 0zM-10-70L0-81l10 11z", "#30305c"),
        shape("M-8-70H8L5-53H-5z", "#e0c4b4"),
        stroke("M0-70v17M-6-52H6", "#30305c", 1.4),
    )
    for i, x in enumerate(range(0, WIDTH, 160)):
        layer.put(post, x, HORIZON)
        if i % 2:
            layer.put(lamp, x, 448)
    # The railing stands right behind the fighters: a haze keeps it quieter than they are.
    terrain.mist(layer, 400, "#5c4c9c", 0.4)


def ground(layer):
    layer.add(box(-8, HORIZON, WIDTH + 16, 220, layer.fade(HORIZON, 720, "#545088", "#34346c", "#34346c")))
    rows = (500, 509, 520, 533, 548, 566, 574, 598, 630, 670, 720)
    for row, (top, bottom) in enumerate(zip(rows, rows[1:])):
        width = (40, 64, 64, 80, 80, 160, 80, 128, 160, 160)[row]
        colour = "#7874a8" if row < 5 else "#9088b8" if row == 5 else "#505090"
        depth, slant = bottom - top - 0.5, (bottom - top) * 0.9
        corners = [(1, 0.5), (width - 1, 0.5), (width - 1 - slant, depth), (1 - slant, depth)]
        stones = [
            layer.prop(shape(polygon(corners), mix(colour, "#34346c", tone)), stroke(line([(4, 2), (width - 4, 2)]), "#d0c8f0", 1, 0.2))
            for tone in (0, 0.12, 0.24)
        ]
        for x in range(row % 2 * width // 2, WIDTH, width):
            layer.put(layer.rng.choice(stones), x, top, reach=width + slant)
    inlay = layer.prop(
        stroke("M-90 0a90 22 0 1 0 180 0 90 22 0 1 0-180 0M-76 0a76 17 0 1 0 152 0 76 17 0 1 0-152 0", "#d8b878", 2, 0.3),
        shape("M-72 0l56-4 16-12 16 12 56 4-56 4L0 16-16 4z", "#d8b878", 0.28),
    )
    for x in (320, 960):
        layer.put(inlay, x, 622, 1.3)
    for x in range(160, WIDTH, 320):
        layer.light(x, 534, 170, 34, LAMP, 0.24)
    terrain.dusk(layer, "#0c0c28")
