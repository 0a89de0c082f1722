"""What hangs in a sky."""

from math import cos, sin, tau

from .layer import WIDTH
from .svg import box, disc, lens, line, mix, oval, polygon, scallop, shape, sparkle, stroke, tag


def air(layer, *colours):
    layer.add(box(0, 0, WIDTH, 540, layer.fade(0, 440, *colours)))


def sun(layer, x, y, radius, colour, halo):
    layer.light(x, y, 620, 340, halo, 0.7)
    rays = ""
    for i in range(13):
        start = (i + layer.rng.random() * 0.5) * tau / 13
        edges = start, start + layer.rng.uniform(0.08, 0.2)
        rays += polygon([(x, y), *((x + 900 * cos(a), y + 900 * sin(a)) for a in edges)])
    layer.add(layer.clipped(rays, disc(x, y, 700, layer.glow(colour, 0.13))))
    layer.add(disc(x, y, radius * 3.2, layer.glow(colour, 0.9)), disc(x, y, radius, colour))


def moon(layer, x, y, radius, colour, dark):
    layer.light(x, y, radius * 4, radius * 4, colour, 0.4)
    craters = ((-0.35, -0.3, 0.2), (0.3, 0.2, 0.26), (-0.2, 0.5, 0.13), (0.35, -0.5, 0.11), (-0.65, 0.15, 0.09))
    layer.add(layer.clipped(
        circle(x, y, radius),
        disc(x, y, radius, mix(colour, dark, 0.35)),
        disc(x + radius * 0.2, y - radius * 0.14, radius, colour),
        *(disc(x + a * radius, y + b * radius, r * radius, dark, 0.18) for a, b, r in craters),
    ))


def planet(layer, x, y, radius, lit, dark, ring):
    def rings(sweep):
        arcs = (
            stroke(f"M{-radius * size:g} 0a{radius * size:g} {radius * size / 4:g} 0 0 {sweep} {radius * size * 2:g} 0", ring, radius * width, opacity)
            for size, width, opacity in ((1.5, 0.1, 0.6), (1.75, 0.06, 0.4), (2, 0.02, 0.5))
        )
        return tag("g", *arcs, stroke_linecap="butt")

    bands = (shape(lens(0, radius * (i / 4 - 0.8), radius * 1.3, layer.rng.uniform(2, radius / 9)), dark, 0.25) for i in range(8))
    globe = layer.clipped(circle(0, 0, radius), disc(0, 0, radius, layer.fade(-radius, radius, lit, mix(lit, dark, 0.45), dark)), *bands)
    layer.light(x, y, radius * 3, radius * 3, lit, 0.4)
    layer.add(tag("g", rings(1), globe, rings(0), transform=f"translate({x} {y})rotate(18)"))


def circle(x, y, radius):
    return f"M{x - radius} {y}a{radius} {radius} 0 1 0 {radius * 2} 0a{radius} {radius} 0 1 0 {-radius * 2} 0z"


def dots(layer, points, colour, size, opacity):
    layer.add(stroke("".join(line([point]) + "h.1" for point in points), colour, size, opacity))


def stars(layer, count, bottom):
    rng = layer.rng
    for share, size, opacity in ((1, 1.2, 0.5), (0.3, 2, 0.75)):
        dots(layer, [(x, bottom * rng.random() ** 1.4) for x in layer.spread(int(count * share))], "#ffffff", size, opacity)
    bright = (sparkle(x, rng.uniform(10, bottom * 0.7), rng.uniform(4, 8)) for x in layer.spread(count // 25))
    layer.add(shape("".join(bright), "#fff6dc", 0.85))


def galaxy(layer, *colours):
    """A band of nebulae and star dust that climbs to the right."""
    rng = layer.rng
    for i, x in enumerate(layer.spread(18)):
        layer.light(x, 340 - x * 0.23 + rng.gauss(0, 28), rng.uniform(130, 260), rng.uniform(60, 130), colours[i // 2 % len(colours)], 0.34)
    for count, size, width in ((700, 1.1, 46), (160, 1.8, 28)):
        dots(layer, [(x, 340 - x * 0.23 + rng.gauss(0, width)) for x in layer.spread(count)], "#f0e8ff", size, 0.6)


def constellation(layer, points, colour):
    layer.add(stroke(line(points), colour, 1.2, 0.45))
    for x, y in points:
        layer.add(disc(x, y, 13, layer.glow(colour, 0.8)), shape(sparkle(x, y, 7), "#ffffff"))


def streaks(layer, count, top, bottom, colour, opacity):
    rng = layer.rng
    for x in layer.spread(count):
        y = rng.uniform(top, bottom)
        wisps = (lens(x + rng.uniform(-70, 70), y + i * 6, rng.uniform(60, 190), rng.uniform(2, 7)) for i in range(3))
        layer.add(shape("".join(wisps), colour, opacity))


def cloud(layer, x, y, size, lit, shade, opacity=0.85):
    """A heaped cloud whose flat underside is centred on x y."""
    rng = layer.rng
    crown = rng.choice((-0.4, 0.35))
    heaps = []
    for u in (-0.85, -0.6, -0.3, 0, 0.3, 0.58, 0.85):
        radius = size * (0.27 - 0.13 * abs(u - crown)) * rng.uniform(0.75, 1.15)
        heaps.append((u * size, -radius * rng.uniform(0.5, 1), radius))
    heaps.append((crown * size, -size * 0.36, size * 0.2))
    outline = "".join(scallop(rng, a, b, r * 1.25, r, 9) for a, b, r in heaps) + f"M{-size * 0.7:g} 0v{-size * 0.15:g}h{size * 1.4:g}V0z"
    folds = "".join(scallop(rng, a - r * 0.3, b + r * 0.6, r * 1.2, r * 0.8, 9) for a, b, r in heaps)
    paint = layer.fade(-size * 0.6, 0, lit, lit, mix(lit, shade, 0.5))
    heap = layer.clipped(outline, box(-size * 1.2, -size, size * 2.4, size, paint), layer.clipped(folds, box(-size * 1.2, -size, size * 2.4, size, shade, 0.55)))
    skirt = shape(lens(0, 0, size * 1.4, size * 0.06) + lens(size * 0.4, size * 0.08, size * 0.8, size * 0.025), mix(lit, shade, 0.7))
    layer.add(tag("g", heap, skirt, transform=f"translate({x} {y})", opacity=opacity))


def aurora(layer, level, colour, fringe):
    """A curtain of light: thin upright rays standing on a wavy hem."""
    hem, length = layer.wave(level, (1, 44), (3, 20), (7, 6)), layer.wave(1, (2, 0.3), (9, 0.15), (37, 0.12))
    paint = layer.fade(-120, 10, (fringe, 0), (fringe, 0.05), (colour, 0.05), (colour, 0.08), (colour, 0.15), (colour, 0))
    ray = layer.prop(oval(0, -55, 9, 65, paint))
    for x in range(0, WIDTH + 1, 5):
        layer.put(ray, x, hem(x), length(x), reach=1)
