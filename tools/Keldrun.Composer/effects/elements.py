"""Fire, falling rock, thunder and wind."""

import numpy as np

from studio.mastering import Clip
from studio.signal import curve, in_space, layer, mono, noise, pan, strike, sweep, unit, wander, wrap

from .foley import burst, grains, rumble, thud, whoosh, wood

WIND_SECONDS = 12
WIND_OVERLAP_SECONDS = 2


def _blast(rng, seconds, hertz):
    fireball = sweep(noise(rng, seconds), 140 + 2600 * strike(seconds, seconds / 14), 2.2) * strike(seconds, seconds / 6, 0.003)
    core = layer((0, 0.8, burst(rng, 500, 7000, 0.02)), (0, 1, thud(rng, hertz, seconds / 11)), (0, 1.3, unit(fireball)),
                 (0.02, 0.7, rumble(rng, seconds, 220, seconds / 3.5)))
    stones = ((rng.uniform(0.15, 0.6) * seconds, rng.uniform(0.02, 0.09), wood(rng, rng.uniform(300, 1300), 0.012))
              for _ in range(22))
    earth = grains(rng, seconds, 160, 900, 5000) * strike(seconds, seconds / 4, 0.15)
    # Overdriving the core gives it the harmonics by which small speakers suggest its bass.
    return layer((0, 1, np.tanh(1.6 * core)), (0.1, 0.35, earth), *stones)


def explosion(rng):
    return mono(in_space(_blast(rng, 1.8, 58), 1.6, 0.3, 2500))


def meteor_start(rng):
    seconds = 3
    nearing = curve(seconds, (0, 0), (0.05, 0.3), (0.92, 1), (1, 0)) ** 1.5
    scream = unit(sweep(noise(rng, seconds), curve(seconds, (0, 2800), (0.6, 1700), (1, 600)), 0.16))
    flames = layer((0, 0.5, scream), (0, 0.5, grains(rng, seconds, 120, 1200, 6000)), (0, 0.8, rumble(rng, seconds, 400, 60)))
    return in_space(layer((0, 1, flames * nearing), (0, 0.7, whoosh(rng, seconds, 2200, 450, 0.9))), 1.3, 0.4)


def meteor_end(rng):
    embers = grains(rng, 3, 45, 1500, 7000) * strike(3, 1.2, 0.3)
    return in_space(layer((0, 1, _blast(rng, 2.8, 46)), (0.09, 0.5, thud(rng, 70, 0.15)), (0.3, 0.25, embers)), 2.2, 0.4, 2500)


def lightning(rng):
    cracks = ((start, weight, pan(burst(rng, 350, 10000, 0.03), rng.uniform(-0.4, 0.4)))
              for start, weight in ((0, 0.5), (0.035, 1), (0.1, 0.7), (0.19, 0.45)))
    tearing = grains(rng, 0.7, 500, 600, 8000) * strike(0.7, 0.17)
    thunder = ((start, weight, pan(rumble(rng, 3, hertz, 0.7, 0.05), place))
               for start, weight, hertz, place in ((0.05, 0.9, 600, 0), (0.5, 0.6, 260, -0.5), (1.1, 0.4, 160, 0.5)))
    return in_space(layer(*cracks, (0, 1, tearing), (0.04, 0.5, thud(rng, 60, 0.16)), *thunder), 2.4, 0.45, 3000)


def wind(rng):
    seconds = WIND_SECONDS + WIND_OVERLAP_SECONDS
    gusts = wander(rng, seconds, 0.9)
    body = unit(sweep(noise(rng, seconds), 380 * 2 ** (0.7 * gusts), 1.8))
    howls = sum(unit(sweep(noise(rng, seconds), hertz * 2 ** (0.35 * gusts + 0.12 * wander(rng, seconds, 2)), 0.12))
                for hertz in (520, 830))
    air = (body + 0.3 * howls + 0.12 * grains(rng, seconds, 300, 1500, 6000)) * (1 + 0.45 * gusts)
    overlap = WIND_OVERLAP_SECONDS / seconds
    return wrap(air * np.sqrt(curve(seconds, (0, 0), (overlap, 1), (1 - overlap, 1), (1, 0))), WIND_SECONDS)


CLIPS = [
    Clip("Explosion", explosion, -18),
    Clip("Meteor_Start", meteor_start, -22),
    Clip("Meteor_End", meteor_end, -17),
    Clip("Lightning", lightning, -19),
    Clip("Wind", wind, -25, loops=True),
]
