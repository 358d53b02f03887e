"""The slot machine: a fairground contraption of wooden drums and brass pawls."""

from studio import orchestra as o
from studio.mastering import Clip
from studio.signal import bandpass, in_space, layer, noise, pan, unit, wander, wrap

from .foley import coins, damp, phrase, steel, thud, whoosh, wood

SPIN_SECONDS = 2


def _pawl(rng, hertz):
    return layer((0, 1, wood(rng, hertz, 0.008)), (0, 0.3, steel(rng, hertz * 2.5, 0.012)))


def start(rng):
    ratchet = ((0.3 * (tooth / 7) ** 0.8, 0.4 + 0.04 * tooth, _pawl(rng, 620 + 45 * tooth)) for tooth in range(7))
    return in_space(layer(*ratchet, (0.34, 1, wood(rng, 196, 0.035)), (0.34, 0.6, thud(rng, 98, 0.05)),
                          (0.34, 0.3, steel(rng, 700, 0.1)), (0.34, 0.35, whoosh(rng, 0.45, 300, 1400, 0.4))), 0.5, 0.18)


def spin(rng):
    # Each drum turns at its own speed, so their ticks drift in and out of step.
    drums = ((26, 700, -0.5), (30, 820, 0), (34, 950, 0.5))
    ticks = ((SPIN_SECONDS * (tooth + 0.3) / teeth, rng.uniform(0.6, 1), pan(_pawl(rng, hertz), place))
             for teeth, hertz, place in drums for tooth in range(teeth))
    whirr = wrap(unit(bandpass(noise(rng, SPIN_SECONDS), 140, 520)), SPIN_SECONDS) * (1 + 0.3 * wander(rng, SPIN_SECONDS, 12))
    return wrap(in_space(layer(*ticks, (0, 0.3, whirr)), 0.4, 0.18), SPIN_SECONDS)


def stop(rng):
    return in_space(layer((0, 1, wood(rng, 247, 0.03)), (0, 0.7, thud(rng, 110, 0.045)), (0.055, 0.3, _pawl(rng, 700)),
                          (0.005, 0.35, damp(phrase(o.CHIMES, "A5", 0), 0.6))), 0.5, 0.18)


def win(rng):
    return in_space(layer((0, 0.7, stop(rng)), (0.05, 0.9, phrase(o.TRUMPETS, "D4 F#4 A4 F#4+A4+D5", 0.11, 0.7, 0.85)),
                          (0.05, 0.4, pan(damp(phrase(o.CHIMES, "D6 F#6 A6 D7", 0.11), 1.7), -0.3)),
                          (0.38, 0.5, phrase(o.TIMPANI, "D3", 0)), (0.4, 0.6, coins(rng, 34, 1.3, 3000, 4200))), 1.4, 0.3)


CLIPS = [
    Clip("Slot_Start", start, -23),
    Clip("Slot_Spin", spin, -27, loops=True),
    Clip("Slot_Stop", stop, -22),
    Clip("Slot_Win", win, -18),
]
