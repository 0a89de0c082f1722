#!/usr/bin/env python3
"""Remakes assets/backgrounds: six landscapes with their shop cards, and the night sky."""

from pathlib import Path

from scenery import city, desert, forest, frozen_pass, meadow, night_sky, volcano
from scenery.layer import HORIZON, Layer, card

FOLDER = Path(__file__).resolve().parents[2] / "assets" / "backgrounds"

LANDSCAPES = {
    "meadow": meadow,
    "forest": forest,
    "desert": desert,
    "pass": frozen_pass,
    "volcano": volcano,
    "city": city,
}


def write(key, svg):
    path = FOLDER / f"{key}.svg"
    path.parent.mkdir(parents=True, exist_ok=True)
    path.write_text(svg, encoding="utf-8", newline="\n")


def main():
    for name, landscape in LANDSCAPES.items():
        spans = {"sky": (0, 540), "ground": (HORIZON, 720)}
        spans.update({part: (top, HORIZON) for part, top in landscape.TOPS.items()})
        layers = []
        for part in ("sky", "far", "mid", "near", "ground"):
            layer = Layer(part, *spans[part], seed=f"{name}/{part}")
            getattr(landscape, part)(layer)
            write(f"{name}/{part}", layer.svg())
            layers.append(layer)
        write(f"{name}/card", card(layers))

    layer = Layer("sky", 0, 540, seed="night-sky")
    night_sky.sky(layer)
    write("night-sky", layer.svg())


if __name__ == "__main__":
    main()
