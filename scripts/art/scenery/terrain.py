"""Hills, mountains, water and the ground. Everything here repeats at the seam."""

from .layer import HORIZON, WIDTH
from .svg import box, lens, line, mix, oval, polygon, shape, stroke


def trace(height, step=8):
    return [(x, height(x)) for x in range(-step, WIDTH + step + 1, step)]


def below(layer, height):
    return polygon([*trace(height), (WIDTH + 8, layer.bottom + 2), (-8, layer.bottom + 2)])


def hills(layer, height, top, bottom, rim=None):
    crest = min(y for _, y in trace(height))
    layer.add(shape(below(layer, height), layer.fade(crest, layer.bottom, top, bottom)))
    if rim:
        layer.add(stroke(line(trace(height)), rim, 2, 0.55))


def mist(layer, top, colour, opacity):
    layer.add(box(-8, top, WIDTH + 16, HORIZON - top, layer.fade(top, HORIZON, (colour, 0), (colour, opacity * 0.7), (colour, opacity))))


def jagged(rng, start, end, roughness, depth=4):
    """The points of a broken line, found by nudging midpoints."""
    if depth == 0:
        return [start, end]
    nudge = abs(complex(*end) - complex(*start)) * roughness
    middle = tuple((a + b) / 2 + rng.uniform(-nudge, nudge) for a, b in zip(start, end))
    return jagged(rng, start, middle, roughness, depth - 1)[:-1] + jagged(rng, middle, end, roughness, depth - 1)


def mountain(layer, x, peak, half_width, lit, shade, haze, snow=None, snow_line=0.35):
    """A peak that is lit from the right and sinks into haze."""
    rng, tall = layer.rng, HORIZON - peak
    left, right = (jagged(rng, (0, -tall), (side * half_width, 10), 0.085) for side in (-1, 1))
    spine = jagged(rng, (0, -tall), (half_width * rng.uniform(-0.1, 0.25), 10), 0.2)
    outline = polygon(left[::-1] + right)

    def gully(start, drift):
        end = start[0] + drift * rng.uniform(0.6, 1.2), start[1] + tall * rng.uniform(0.25, 0.45)
        return polygon(jagged(rng, start, end, 0.14, 3) + jagged(rng, end, (start[0] - 20, start[1] + 22), 0.12, 2))

    faces = [shape(outline, lit)]
    if snow:
        edge = [(u * half_width / 16, -tall * (1 - snow_line + rng.uniform(0, 0.11) * (-1) ** u)) for u in range(-16, 17)]
        faces.append(shape(polygon([*edge, (half_width, -tall - 20), (-half_width, -tall - 20)]), snow))
    faces += [
        shape(polygon([*spine, (-half_width, 10), (-half_width, -tall - 20)]), shade, 0.6),
        shape("".join(gully(right[i], -half_width * 0.04) for i in (2, 5, 8, 11)), shade, 0.38),
        shape("".join(gully(left[i], half_width * 0.08) for i in (3, 6, 9)), lit, 0.3),
        shape(outline, layer.fade(-tall * 0.8, -30, (haze, 0), (haze, 0.35), (haze, 0.95))),
    ]
    layer.put(layer.prop(layer.clipped(outline, *faces)), x, HORIZON, reach=half_width + 20)


def mesa(layer, x, top, half_width, lit, shade, haze):
    rng, tall = layer.rng, HORIZON - top

    def flank(side):
        steps = ((0.85, 1), (0.95, 0.96), (1, 0.8), (1.12, 0.77), (1.18, 0.55))
        return [(side * half_width * u + rng.uniform(-4, 4), -tall * v) for u, v in steps] + [(side * (half_width + tall * 0.8), 0)]

    outline, reach = polygon(flank(-1)[::-1] + flank(1)), half_width + tall
    clefts = "".join(
        polygon([(u * half_width, -tall), (u * half_width + rng.uniform(5, 16), -tall), (u * half_width * 1.3, -tall * rng.uniform(0.3, 0.6))])
        for u in (0.05, 0.35, 0.62)
    )
    strata = "".join(line(jagged(rng, (-reach, -tall * v), (reach, -tall * v), 0.01, 3)) for v in (0.92, 0.79, 0.68, 0.56, 0.46))
    layer.put(layer.prop(layer.clipped(
        outline,
        shape(outline, lit),
        shape(polygon([*jagged(rng, (-half_width * 0.3, -tall), (-half_width * 0.5, 0), 0.1, 3), (-reach, 0), (-reach, -tall)]) + clefts, shade, 0.6),
        stroke(strata, shade, 3, 0.3),
        shape(outline, layer.fade(-tall, -40, (haze, 0.1), (haze, 0.35), (haze, 0.95))),
    )), x, HORIZON, reach=reach)


def dunes(layer, count, crest, lit, shade):
    for x in layer.spread(count):
        tall, wide = HORIZON - crest + layer.rng.randint(-16, 10), layer.rng.randint(300, 400)
        lee = f"M{-wide} 2Q{-wide // 3} {-tall // 2} 0 {-tall}"
        layer.put(layer.prop(
            shape(f"{lee}C{wide // 4} {-tall} {wide // 2} {-tall // 3} {wide} 2z", layer.fade(-tall, 0, lit, mix(lit, shade, 0.4))),
            shape(f"{lee}C-50 {-tall * 2 // 3} 90 {-tall // 2} -30 2z", layer.fade(-tall, 0, shade, mix(lit, shade, 0.5))),
        ), x, HORIZON, reach=wide)


def lake(layer, shore, top, bottom, glint):
    layer.add(box(-8, shore, WIDTH + 16, HORIZON - shore + 2, layer.fade(shore, HORIZON, top, bottom)))
    ripple = layer.prop(shape(lens(0, 0, 46, 1.1) + lens(24, 4, 24, 0.8), glint, 0.55))
    layer.scatter([ripple], 36, lambda _: shore, (0.4, 1.3), sink=(3, 52), reach=50)


def field(layer, top, bottom):
    """The ground's own colour, with broad patches of light and shade."""
    layer.add(box(-8, HORIZON, WIDTH + 16, 220, layer.fade(HORIZON, 720, top, mix(top, bottom, 0.4), bottom)))
    patches = [layer.prop(shape(lens(0, 0, 90, 7) + lens(50, 8, 60, 4), colour, 0.3)) for colour in (mix(top, "#ffffff", 0.12), bottom)]
    strew(layer, patches, 44, 570, 715)


def lane(layer, lit, dark, edge):
    """The trodden strip round the figures' feet. Returns its near edge."""
    far, near = layer.wave(509, (3, 1.5), (11, 1.2), (29, 0.8)), layer.wave(566, (2, 3), (7, 2.5), (23, 1.5))
    outline = polygon(trace(far) + trace(near)[::-1])
    layer.add(stroke(outline, edge, 5, 0.55), shape(outline, layer.fade(506, 572, dark, lit, lit, dark)))
    for level in (523, 547):
        layer.add(stroke(line(trace(layer.wave(level, (3, 2), (8, 1)), 16)), dark, 3, 0.4))
    scuffs = [layer.prop(shape(lens(0, 0, 26, 1.6), colour, 0.5)) for colour in (dark, mix(lit, "#ffffff", 0.2))]
    pebble = layer.prop(oval(-1, 1, 5, 1.8, edge, 0.5), oval(0, -0.5, 3.6, 2.2, mix(lit, "#ffffff", 0.18)))
    layer.scatter([*scuffs, pebble], 110, lambda _: 515, (0.5, 1.4), sink=(0, 44), reach=30)
    return near


def strew(layer, props, count, top=582, bottom=716, reach=120):
    """Scatters props over the foreground, the nearer ones larger."""
    for y, x in sorted((layer.rng.uniform(top, bottom), x) for x in layer.spread(count)):
        layer.put(layer.rng.choice(props), x, y, (0.6 + (y - 570) / 130) * layer.rng.uniform(0.8, 1.15), reach)


def dusk(layer, colour):
    """Darkens the foreground, so that the controls stand out on it."""
    layer.add(box(-8, 570, WIDTH + 16, 150, layer.fade(570, 720, (colour, 0), (colour, 0.4), (colour, 0.82))))
