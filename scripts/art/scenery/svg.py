"""SVG elements and path data as strings."""

from math import cos, sin, tau


def number(value):
    return f"{round(value, 2 if abs(value) < 3 else 1) + 0:g}"


def tag(name, *children, **attributes):
    """An element; underscores in attribute names become hyphens, and None leaves an attribute out."""
    text = "".join(
        f' {key.replace("_", "-")}="{value if isinstance(value, str) else number(value)}"'
        for key, value in attributes.items()
        if value is not None
    )
    return f"<{name}{text}>{''.join(children)}</{name}>" if children else f"<{name}{text}/>"


def shape(d, fill, opacity=None):
    return tag("path", d=d, fill=fill, fill_opacity=opacity)


def stroke(d, colour, width, opacity=None):
    return tag("path", d=d, fill="none", stroke=colour, stroke_width=width, stroke_opacity=opacity)


def oval(x, y, rx, ry, fill, opacity=None):
    return tag("ellipse", cx=x, cy=y, rx=rx, ry=ry, fill=fill, fill_opacity=opacity)


def disc(x, y, radius, fill, opacity=None):
    return tag("circle", cx=x, cy=y, r=radius, fill=fill, fill_opacity=opacity)


def box(x, y, width, height, fill, opacity=None):
    return tag("rect", x=x, y=y, width=width, height=height, fill=fill, fill_opacity=opacity)


def line(points):
    return "M" + " ".join(f"{number(x)} {number(y)}" for x, y in points)


def polygon(points):
    return line(points) + "z"


def lens(x, y, half_width, half_height):
    """A streak that is pointed at both ends."""
    w, h = number(half_width), half_height * 2
    return f"M{number(x - half_width)} {number(y)}q{w} {number(-h)} {number(half_width * 2)} 0q-{w} {number(h / 2)} {number(-half_width * 2)} 0z"


def sparkle(x, y, radius):
    radii = [radius, radius * 0.16] * 4
    return polygon((x + r * cos(i * tau / 8), y + r * sin(i * tau / 8)) for i, r in enumerate(radii))


def scallop(rng, x, y, rx, ry, bumps=11):
    """A rounded clump with a bumpy edge: foliage, cloud or smoke."""
    angles = [(i + rng.uniform(-0.3, 0.3)) * tau / bumps for i in range(bumps)]
    points = [(x + rx * cos(a) * rng.uniform(0.88, 1.08), y + ry * sin(a) * rng.uniform(0.88, 1.08)) for a in angles]
    d = line(points[-1:])
    for (ax, ay), (bx, by) in zip(points[-1:] + points, points):
        radius = number(abs(complex(bx - ax, by - ay)) * 0.6)
        d += f"A{radius} {radius} 0 0 1 {number(bx)} {number(by)}"
    return d + "z"


def mix(a, b, share):
    """The six-digit colour that lies `share` of the way from a to b."""
    channels = ((int(a[i:i + 2], 16), int(b[i:i + 2], 16)) for i in (1, 3, 5))
    return "#" + "".join(f"{round(p + (q - p) * share):02x}" for p, q in channels)
