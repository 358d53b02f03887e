"""Armies on the field, as heard from three distances: marching, war cries and clashes."""

from dataclasses import dataclass
from functools import partial

import numpy as np

from studio.mastering import Clip
from studio.signal import highpass, in_space, layer, lowpass, mono, pan, strike, unit, wrap

from .foley import burst, grains, steel, thud, whoosh, wood
from .voices import crowd, shout


@dataclass(frozen=True)
class Distance:
    """The farther off, the duller, thinner, quieter and more echoing."""

    name: str
    low: float
    high: float
    wetness: float
    decibels: float

    def carry(self, sound):
        return in_space(highpass(lowpass(sound, self.high), self.low), 0.7 + self.wetness, self.wetness, self.high)


DISTANCES = (Distance("Near", 50, 9000, 0.18, 0), Distance("Middle", 80, 4800, 0.35, -2), Distance("Far", 120, 2400, 0.6, -4.5))
COLUMNS = {"Left": -0.65, "Center": 0, "Right": 0.65}

PACE_SECONDS = 0.5
PACES = 16
MARCHERS = 9


def _footfall(rng):
    gravel = grains(rng, 0.16, 900, 700, 4500) * strike(0.16, 0.04, 0.006)
    mail = grains(rng, 0.2, 260, 4500, 9000) * strike(0.2, 0.06, 0.02)
    return layer((0, 0.55, thud(rng, rng.uniform(75, 120), 0.028)), (0, 0.8, burst(rng, 180, 900, 0.022, 0.003)),
                 (rng.uniform(0.01, 0.04), 0.8, gravel), (0.04, 0.3, mail))


def march(distance, position, rng):
    sounds = []
    for _ in range(MARCHERS):
        lag, place = rng.uniform(0.1, 0.17), np.clip(position + rng.uniform(-0.3, 0.3), -1, 1)
        for pace in range(PACES):
            start = pace * PACE_SECONDS + lag + rng.normal(0, 0.012)
            sounds.append((start, rng.uniform(0.6, 1) * (0.8 if pace % 2 else 1), pan(_footfall(rng), place)))
            if rng.random() < 0.08:
                sounds.append((start + rng.uniform(0.05, 0.3), 0.1, pan(steel(rng, rng.uniform(1500, 2600), 0.04), place)))
    return wrap(distance.carry(layer(*sounds)), PACES * PACE_SECONDS)


def _hurrah(rng):
    return layer((0, 0.55, crowd(rng, 10, 0.24, ((0, "u"), (1, "u")))), (0.21, 1, crowd(rng, 11, 0.7, ((0, "o"), (0.2, "a")))))


def _hey(rng):
    return crowd(rng, 11, 0.62, ((0, "a"), (0.25, "e"), (0.7, "e"), (1, "i")))


def _roar(rng):
    return crowd(rng, 12, 0.9, ((0, "i"), (0.18, "a"), (0.7, "a"), (1, "o")))


def cry(distance, words, rng):
    shields = ((rng.uniform(0, 0.07), 0.14, wood(rng, rng.uniform(150, 260), 0.035)) for _ in range(4))
    gear = grains(rng, 0.6, 300, 3500, 8000) * strike(0.6, 0.2, 0.04)
    return mono(distance.carry(layer((0.03, 1, unit(words(rng))), (0, 0.14, gear), *shields)))


def _parry(rng):
    return layer((0, 0.3, whoosh(rng, 0.11, 700, 2600, 0.8)), (0.08, 1, steel(rng, rng.uniform(1050, 1300))),
                 (0.08, 0.4, thud(rng, 150, 0.025)), (0.26, 0.55, steel(rng, rng.uniform(1450, 1750), 0.11)))


def _shield_blow(rng):
    return layer((0, 0.3, whoosh(rng, 0.1, 500, 1800, 0.8)), (0.07, 1, wood(rng, 210, 0.04)), (0.07, 0.6, thud(rng, 95, 0.04)),
                 (0.075, 0.5, steel(rng, rng.uniform(750, 900), 0.08)), (0.13, 0.3, shout(rng, 0.22, 150, ((0, "a"), (1, "u")))))


def _scuffle(rng):
    return layer((0, 0.8, steel(rng, rng.uniform(850, 1000), 0.09)), (0, 0.5, thud(rng, 120, 0.03)),
                 (0.03, 0.25, shout(rng, 0.26, 195, ((0, "e"), (1, "a")))), (0.14, 0.6, wood(rng, 290, 0.03)),
                 (0.16, 0.25, whoosh(rng, 0.16, 3000, 6500)), (0.29, 0.6, steel(rng, rng.uniform(1250, 1500), 0.14)))


def fight(distance, blows, rng):
    return mono(distance.carry(blows(rng)))


def _clips(distance):
    # These sound many at a time and all through a battle, so each alone lies well under the music.
    for column, position in COLUMNS.items():
        yield Clip(f"March_{distance.name}{column}", partial(march, distance, position), -25 + distance.decibels, loops=True)
    for number, words in enumerate((_hurrah, _hey, _roar), 1):
        yield Clip(f"Cry_{distance.name}{number}", partial(cry, distance, words), -23 + distance.decibels)
    for number, blows in enumerate((_parry, _shield_blow, _scuffle), 1):
        yield Clip(f"Fight_{distance.name}{number}", partial(fight, distance, blows), -25 + distance.decibels)


CLIPS = [clip for distance in DISTANCES for clip in _clips(distance)]
