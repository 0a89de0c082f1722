"""Plants, rocks and masonry that several landscapes share. Each stands on 0 0 and is lit from the right."""

from .svg import disc, line, mix, oval, polygon, scallop, shape, stroke, tag


def foliage(layer, clumps, lit, dark):
    rng = layer.rng
    return "".join(
        shape(scallop(rng, x + r * shift, y - r * shift * 1.2, r * size * 1.2, r * size * 0.85), mix(dark, lit, tone))
        for x, y, r in clumps
        for shift, size, tone in ((0, 1, 0), (0.12, 0.78, 0.45), (0.3, 0.44, 0.9))
    )


def oak(layer, lit, dark, bark):
    """About 190 tall."""
    crown = ((-4, -156, 32), (-42, -134, 30), (38, -136, 31), (-66, -100, 24), (66, -102, 25), (0, -120, 32), (-32, -94, 24), (34, -96, 22))
    return layer.prop(
        shape("M-20 4q13-10 11-48l-34-44 7-4 30 30 2-40h9l1 44 30-30 6 5-32 42q-2 34 13 45z", bark),
        stroke("M6-4q-4-20-1-40l26-32", lit, 2, 0.35),
        foliage(layer, [(x + layer.rng.uniform(-7, 7), y + layer.rng.uniform(-6, 6), r) for x, y, r in crown], lit, dark),
    )


def bush(layer, lit, dark):
    return layer.prop(foliage(layer, ((0, -16, 19), (-24, -7, 14), (23, -7, 14)), lit, dark))


def pine(layer, lit, dark, snow=None):
    """About 200 tall."""
    rng, tiers = layer.rng, [shape("M-5 6l2-60h6l2 60z", mix(dark, "#201828", 0.4))]
    for i in range(8):
        y, half = -26 - i * 20, 50 - i * 5.6 + rng.uniform(-3, 3)

        def bough(left, lift, spread):
            hem = [(half * spread * u / 4, y - lift + (-7 if u % 2 else 3) + rng.uniform(-2, 2)) for u in range(4, left - 1, -1)]
            return polygon([(0, y - 38), (half * 0.4, y - 17), *hem, (half * 0.1 * left, y - 17)])

        tiers.append(shape(bough(-4, 0, 1), dark) + shape(bough(0, 1, 0.97), lit, 0.75))
        if snow:
            tiers.append(shape(bough(-4, 4, 0.88), mix(snow, dark, 0.3)) + shape(bough(-1, 4, 0.88), snow))
    return layer.prop(*tiers)


def treeline(layer, colour):
    """A few distant pines in one flat colour, about 40 tall."""
    tree = "l6-12h-3l5-12h-2l4-{0} 4 {0}h-2l5 12h-3l6 12v10h-20z"
    return layer.prop(shape("".join(f"M{x} {layer.rng.randint(0, 9)}" + tree.format(layer.rng.randint(10, 19)) for x in (-26, -13, -2, 10)), colour))


def rock(layer, lit, dark, cap=None):
    corners = ((-26, 0), (-22, -14), (-9, -25), (11, -22), (22, -12), (27, 0), (1, -13))
    left, shoulder, peak, brow, edge, right, knee = ((x + layer.rng.uniform(-5, 5), y * layer.rng.uniform(0.7, 1.25)) for x, y in corners)
    foot = 6, 3
    boulder = (
        shape(polygon([left, shoulder, peak, brow, edge, right, foot]), dark)
        + shape(polygon([knee, brow, edge, right, foot]), mix(lit, dark, 0.4))
        + shape(polygon([shoulder, peak, brow, edge, knee]), cap or lit)
    )
    chip = tag("g", boulder, transform=f"translate({layer.rng.choice((-27, 26))} 4)scale(.36)")
    return layer.prop(oval(-3, 2, 38, 5, dark, 0.45), boulder, chip)


def rocks(layer, lit, dark, cap=None):
    return [rock(layer, lit, dark, cap) for _ in range(4)]


def tuft(layer, colour):
    rng = layer.rng
    return layer.prop(shape("".join(f"M{x - 2} 0q1-8 {x + rng.randint(-2, 4)}-{rng.randint(10, 19)}Q{x + 1}-6 {x + 2} 0z" for x in (-6, -3, 0, 3, 6)), colour))


def flowers(layer, petal, stem):
    heads = ((-9, -11), (1, -17), (10, -9))
    blooms = (shape(scallop(layer.rng, x, y, 2.8, 2.3, 5), petal) + disc(x, y, 1.1, "#e8b050") for x, y in heads)
    return layer.prop(stroke("".join(line([(x / 3, 0), (x, y)]) for x, y in heads), stem, 1.2), *blooms)


def crystals(layer, lit, dark):
    """About 70 tall."""
    shard = shape("M-7 4l-3-52 10-22 10 22-3 52z", dark) + shape("M0-70l10 22-3 52H1l1-50z", lit) + stroke("M0-68l2 22", "#ffffff", 1, 0.4)
    poses = ("translate(-10)rotate(-28)scale(.65)", "translate(10)rotate(30)scale(.55)", "rotate(4)")
    return layer.prop(*(tag("g", shard, transform=pose) for pose in poses))


def mote(layer, colour):
    return layer.prop(disc(0, 0, 9, layer.glow(colour, 0.6)), disc(0, 0, 1.4, colour))


def arcade(layer, arches, lit, dark):
    """A bridge 100 tall that runs to the right, 60 to an arch."""
    length = arches * 60 + 14
    wall = f"M0 30V-100h{length}V30h-14" + "V-58a23 23 0 0 0-46 0V30h-14" * arches + "z"
    courses = f"M0-90h{length}" + "".join(f"M{i * 60} -56h14m-14 20h14m-14 20h14" for i in range(arches + 1))
    return layer.prop(
        tag("g", shape(wall, dark), transform="translate(-6)"),
        shape(wall, lit),
        stroke(courses, dark, 1.4, 0.6),
        shape(f"M-8-104h{length + 11}v6H-8z", mix(lit, "#ffffff", 0.15)),
    )


def cottage(layer, wall, roof, window):
    return layer.prop(
        shape("M-26 6v-26h52V6zM-16-32v-14h6v14z", mix(wall, roof, 0.4)),
        shape("M2 6v-26l12-16 12 16V6z", wall),
        shape("M-31-18l13-21h33l15 20-3 2-13-16L2-18z", roof),
        disc(12, -11, 20, layer.glow(window, 0.5)),
        shape("M10-15h7v8h-7zM-19-13h6v6h-6zM-8-13h6v6h-6z", window),
    )
