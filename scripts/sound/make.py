#!/usr/bin/env python3
"""Remakes every clip in assets/sounds. Needs sox and flite; the same versions of them give the same bytes."""

from concurrent.futures import ProcessPoolExecutor
from functools import partial
from pathlib import Path
from typing import Callable, NamedTuple

import effects
import music
import voices
from synth import RAW_FORMAT, normalised, peak, sox

FOLDER = Path(__file__).resolve().parents[2] / "assets" / "sounds"

# Peak levels. Music, two effects and a voice add up to 0.96, so they cannot clip even if all four peak at once.
MUSIC = 0.12
EFFECT = 0.24
VOICE = 0.36


class Clip(NamedTuple):
    render: Callable[[], list[float]]
    level: float
    channels: int = 1


CLIPS = {
    "music": Clip(music.theme, MUSIC, channels=2),
    "click": Clip(effects.click, EFFECT * 0.55),
    "coin": Clip(effects.coin, EFFECT * 0.85),
    "teng": Clip(effects.teng, EFFECT * 0.85),
    "trengg": Clip(effects.trengg, EFFECT),
    "level-up": Clip(effects.level_up, EFFECT),
    "recall": Clip(effects.recall, EFFECT * 0.85),
    "regen": Clip(effects.regen, EFFECT * 0.85),
    "blink": Clip(effects.blink, EFFECT),
    "victory": Clip(effects.victory, EFFECT),
    "defeat": Clip(effects.defeat, EFFECT),
    "turret-red-falls": Clip(effects.turret_red_falls, EFFECT),
    "turret-blue-falls": Clip(effects.turret_blue_falls, EFFECT),
    "cast-attack": Clip(effects.cast_attack, EFFECT * 0.7),
    "cast-skill1": Clip(effects.cast_skill1, EFFECT),
    "cast-skill2": Clip(effects.cast_skill2, EFFECT),
    "cast-skill3": Clip(effects.cast_skill3, EFFECT),
    "voice/shut-down": Clip(voices.shut_down, VOICE),
    "voice/eliminated": Clip(voices.eliminated, VOICE),
    **{f"voice/{name}": Clip(partial(voices.ally_streak, tier), VOICE) for tier, name in enumerate(voices.STREAK)},
    **{
        f"voice/enemy-{name}": Clip(partial(voices.enemy_streak, tier), VOICE)
        for tier, name in enumerate(voices.STREAK)
        if tier > 0
    },
}


def make(key):
    clip = CLIPS[key]
    file = FOLDER / f"{key}.ogg"
    file.parent.mkdir(parents=True, exist_ok=True)
    sound = clip.render()
    # Lossy coding moves the peaks, so the level is judged on what a decoder gives back.
    for trim in range(99, 80, -2):
        encode = [*RAW_FORMAT, "-c", clip.channels, "-", "-C", 5, "--comment", "", file]
        sox(encode, normalised(sound, clip.level * trim / 100))
        if peak(sox([file, *RAW_FORMAT, "-"])) <= clip.level:
            return file
    raise ValueError(f"{key} stays above its level.")


if __name__ == "__main__":
    with ProcessPoolExecutor() as pool:
        for made in pool.map(make, CLIPS):
            print(made.relative_to(FOLDER))
