"""Shapes, materials and the file writer that the scripts for the picture sets share.

A shape is a string of SVG. A fill is a plain colour, or the name of a material or a glow.
"""

import math
import re
from pathlib import Path

ASSETS = Path(__file__).resolve().parents[2] / "assets"
INK = "#161430"

# Light, body and shadow colours; the light comes from the upper right.
MATERIALS = {
    "gold": ("#fff6bd", "#f5bd3f", "#a85f17"),
    "lemon": ("#ffffff", "#ffe866", "#ffb92e"),
    "amber": ("#ffe07a", "#ff9a2b", "#cc4a14"),
    "bronze": ("#ffd0a0", "#cf7f3e", "#6e3418"),
    "silver": ("#ffffff", "#c6d3ea", "#6b7ba6"),
    "iron": ("#a9b4cc", "#5d6888", "#2a3050"),
    "stone": ("#d5d2c8", "#96938f", "#55545f"),
    "wood": ("#dba463", "#a0642f", "#5a3119"),
    "bone": ("#fffdf2", "#f3e2b8", "#bf9f6c"),
    "snow": ("#ffffff", "#f0f4ff", "#aebbe0"),
    "ice": ("#f0ffff", "#6fdcff", "#2277dd"),
    "blue": ("#8cc6ff", "#3b7bf0", "#1c2f94"),
    "indigo": ("#5d5fcb", "#34348c", "#1b1a50"),
    "night": ("#47426f", "#282448", "#14122b"),
    "violet": ("#e2b0ff", "#9a52ec", "#4b2199"),
    "pink": ("#ffdbe8", "#ff8fb8", "#cc4585"),
    "coral": ("#ffb08e", "#ff7a62", "#d8444c"),
    "red": ("#ff9a7a", "#e5384b", "#851233"),
    "wine": ("#b02f4a", "#701634", "#35091f"),
    "green": ("#d2fa8a", "#5cc748", "#1d7540"),
    "teal": ("#a4fbe4", "#27bdb0", "#11607a"),
    "peach": ("#ffe8d0", "#f8c39a", "#d08a68"),
    "umber": ("#cf9468", "#9c5f3c", "#623521"),
}


def number(value):
    return f"{round(value, 2) + 0:g}"


def element(tag, fill=None, **attributes):
    if fill:
        attributes["fill"] = fill if fill.startswith("#") or fill == "none" else f"url(#{fill})"
    text = "".join(
        f' {name.replace("_", "-")}="{value if isinstance(value, str) else number(value)}"'
        for name, value in attributes.items()
    )
    return f"<{tag}{text}/>"


def path(outline, fill, **attributes):
    return element("path", fill, d=outline, **attributes)


def circle(x, y, radius, fill, **attributes):
    return element("circle", fill, cx=x, cy=y, r=radius, **attributes)


def ellipse(x, y, width, height, fill, **attributes):
    return element("ellipse", fill, cx=x, cy=y, rx=width, ry=height, **attributes)


def box(x, y, width, height, radius, fill, **attributes):
    return element("rect", fill, x=x, y=y, width=width, height=height, rx=radius, **attributes)


def line(outline, colour=INK, width=2, **attributes):
    return path(outline, "none", stroke=colour, stroke_width=width, **attributes)


def cord(outline, colour, width):
    """A thick line with a dark outline."""
    return line(outline, INK, width + 4) + line(outline, colour, width)


def tint(outline, colour, opacity=1):
    """A shape with no outline: a highlight, a shadow or a marking."""
    return path(outline, colour, stroke="none", **({"opacity": opacity} if opacity < 1 else {}))


def dot(x, y, radius, colour, **attributes):
    return circle(x, y, radius, colour, stroke="none", **attributes)


def glow(x, y, radius, material, opacity=1):
    return dot(x, y, radius, f"glow-{material}", opacity=opacity)


def group(*shapes, **attributes):
    return element("g", **attributes)[:-2] + ">" + "".join(shapes) + "</g>"


def place(x, y, *shapes, scale=1, turn=0):
    """Moves shapes that were drawn about 0,0."""
    transform = f"translate({number(x)} {number(y)})"
    if turn:
        transform += f" rotate({number(turn)})"
    if scale != 1:
        transform += f" scale({number(scale)})"
    return group(*shapes, transform=transform)


def mirrored(axis, *shapes):
    """The shapes and their reflection in the upright line at x = axis."""
    return "".join(shapes) + group(*shapes, transform=f"matrix(-1 0 0 1 {number(2 * axis)} 0)")


def polar(x, y, radius, degrees):
    """The point at an angle measured clockwise from straight up."""
    angle = math.radians(degrees)
    return x + radius * math.sin(angle), y - radius * math.cos(angle)


def polygon(points):
    return "M" + " ".join(f"{number(x)} {number(y)}" for x, y in points) + "z"


def burst(x, y, outer, inner, points):
    return polygon(polar(x, y, inner if i % 2 else outer, i * 180 / points) for i in range(2 * points))


def star(x, y, radius, fill="lemon", **attributes):
    facets = "".join(
        polygon([(x, y), polar(x, y, radius * .9, angle), polar(x, y, radius * .46, angle - 36)])
        for angle in range(0, 360, 72)
    )
    return path(burst(x, y, radius, radius * .52, 5), fill, **attributes) + tint(facets, "#c8640a", .3)


def sparkle(x, y, radius, colour="#fff"):
    return tint(burst(x, y, radius, radius * .26, 4), colour)


def gem(x, y, radius, material):
    top, right, bottom, left = (x, y - radius), (x + radius * .8, y), (x, y + radius), (x - radius * .8, y)
    return (
        path(polygon([top, right, bottom, left]), material, stroke_width=1.5)
        + tint(polygon([top, right, (x, y)]), "#fff", .55)
        + tint(polygon([bottom, left, (x, y)]), INK, .25)
    )


def gradient(name):
    if name.startswith("glow-"):
        light, body, _ = MATERIALS[name.removeprefix("glow-")]
        return (
            f'<radialGradient id="{name}"><stop stop-color="{light}"/>'
            f'<stop offset=".45" stop-color="{body}" stop-opacity=".5"/>'
            f'<stop offset="1" stop-color="{body}" stop-opacity="0"/></radialGradient>'
        )
    light, body, shadow = MATERIALS[name]
    return (
        f'<linearGradient id="{name}" x1=".7" x2=".3" y2="1"><stop stop-color="{light}"/>'
        f'<stop offset=".48" stop-color="{body}"/><stop offset="1" stop-color="{shadow}"/></linearGradient>'
    )


def save(key, width, height, shapes, outline=2):
    """Writes assets/<key>.svg, a shape to a line, with only the gradients that it uses."""
    body = "\n".join(shape for shape in shapes if shape)
    used = set(re.findall(r"url\(#([\w-]+)\)", body)) - set(re.findall(r' id="([\w-]+)"', body))
    lines = [f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}">']
    if used:
        lines += ["<defs>", *map(gradient, sorted(used)), "</defs>"]
    lines += [
        f'<g stroke="{INK}" stroke-width="{outline}" stroke-linejoin="round" stroke-linecap="round">',
        body,
        "</g>",
        "</svg>\n",
    ]
    file = ASSETS / f"{key}.svg"
    file.parent.mkdir(parents=True, exist_ok=True)
    file.write_text("\n".join(lines), encoding="utf-8", newline="\n")
