"""One picture of a landscape. All layers are painted in the coordinates of a 1280x720 screen."""

import random
from math import sin, tau

from .svg import number, oval, tag

WIDTH = 1280
HORIZON = 500


class Layer:
    def __init__(self, name, top, bottom, seed):
        self.name, self.top, self.bottom = name, top, bottom
        self.rng = random.Random(seed)
        self.definitions = {}
        self.body = []

    def add(self, *markup):
        self.body.extend(markup)

    def define(self, name, *children, **attributes):
        """The id of a definition; equal definitions share one."""
        key = tag(name, *children, **attributes)
        if key not in self.definitions:
            identity = f"{self.name}{len(self.definitions)}"
            self.definitions[key] = identity, tag(name, *children, id=identity, **attributes)
        return self.definitions[key][0]

    def prop(self, *markup):
        """A drawing that stands on 0 0, for `put`."""
        return self.define("g", *markup)

    def put(self, prop, x, y, scale=1, reach=120):
        """Stands a prop at x y, and again beyond the seam if it comes within its reach of one."""
        for at in (x - WIDTH, x, x + WIDTH):
            if -reach * scale < at < WIDTH + reach * scale:
                size = "" if scale == 1 else f"scale({number(scale)})"
                self.add(tag("use", href=f"#{prop}", transform=f"translate({number(at)} {number(y)}){size}"))

    def spread(self, count):
        """Uneven x positions that leave no large gap."""
        return [(i + self.rng.random()) * WIDTH / count for i in range(count)]

    def scatter(self, props, count, height, scales, sink=(0, 0), reach=120):
        """Stands props along the curve `height`, the lower ones in front."""
        spots = sorted((self.rng.uniform(*sink), x) for x in self.spread(count))
        for depth, x in spots:
            self.put(self.rng.choice(props), x, height(x) + depth, self.rng.uniform(*scales), reach)

    def wave(self, level, *harmonics):
        """A curve about `level` that repeats at the seam; each harmonic is (cycles, amplitude)."""
        terms = [(cycles, size, self.rng.random() * tau) for cycles, size in harmonics]
        return lambda x: level + sum(size * sin(x * tau * cycles / WIDTH + phase) for cycles, size, phase in terms)

    def fade(self, top, bottom, *stops):
        """A vertical gradient. A stop is a colour or (colour, opacity)."""
        return self._gradient("linearGradient", stops, gradientUnits="userSpaceOnUse", x2=0, y1=top, y2=bottom)

    def glow(self, colour, opacity):
        return self._gradient("radialGradient", [(colour, opacity * share) for share in (1, 0.62, 0.28, 0.08, 0)])

    def light(self, x, y, rx, ry, colour, opacity):
        self.put(self.prop(oval(0, 0, rx, ry, self.glow(colour, opacity))), x, y, reach=0 if self.name == "sky" else rx)

    def clipped(self, d, *markup):
        return tag("g", *markup, clip_path=f"url(#{self.define('clipPath', tag('path', d=d))})")

    def svg(self):
        return _document(WIDTH, self.bottom - self.top, f"translate(0 {-self.top})", [self])

    def _gradient(self, kind, stops, **attributes):
        pairs = [(stop, None) if isinstance(stop, str) else stop for stop in stops]
        children = (
            tag("stop", offset=i / (len(pairs) - 1), stop_color=colour, stop_opacity=opacity)
            for i, (colour, opacity) in enumerate(pairs)
        )
        return f"url(#{self.define(kind, *children, **attributes)})"


def card(layers):
    """The shop's picture: the middle of the whole landscape."""
    return _document(320, 180, "scale(.33334) translate(-160 -70)", layers)


def _document(width, height, transform, layers):
    lines = [
        f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}">',
        "<defs>",
        *(markup for layer in layers for _, markup in layer.definitions.values()),
        "</defs>",
        f'<g transform="{transform}" stroke-linecap="round" stroke-linejoin="round">',
        *(markup for layer in layers for markup in layer.body),
        "</g>",
        "</svg>",
    ]
    return "\n".join(lines) + "\n"
