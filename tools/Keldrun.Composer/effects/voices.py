"""Shouting men: a rough, wavering source shaped by the resonances of the throat and mouth."""

import numpy as np

from studio.signal import RATE, bandpass, curve, layer, noise, unit, wander

# The first four formants, in hertz. A shout opens the jaw, which raises the first.
VOWELS = {
    "a": (820, 1280, 2600, 3450),
    "e": (620, 1800, 2550, 3450),
    "o": (580, 920, 2500, 3350),
    "u": (400, 820, 2350, 3300),
    "i": (400, 2050, 2700, 3500),
}
FORMANT_WEIGHTS = (1, 0.75, 0.3, 0.16)
FORMANT_WIDTHS = (130, 150, 220, 280)
HIGHEST_HARMONIC = 4800


def shout(rng, seconds, hertz, vowels):
    """One man's shout. The vowels are (share of the length, vowel) points that the mouth glides through."""
    arc = curve(seconds, (0, 0.72), (rng.uniform(0.12, 0.25), 1), (rng.uniform(0.5, 0.7), rng.uniform(0.95, 1.06)), (1, 0.68))
    pitch = hertz * arc * (1 + 0.025 * wander(rng, seconds, 11) + 0.02 * wander(rng, seconds, 130))
    phase = 2 * np.pi * np.cumsum(pitch, axis=0) / RATE
    throat = rng.uniform(0.9, 1.08)
    formants = [throat * curve(seconds, *((share, VOWELS[vowel][number]) for share, vowel in vowels)) for number in range(4)]

    voiced = 0
    for harmonic in range(1, int(HIGHEST_HARMONIC / hertz)):
        resonance = sum(weight / (1 + ((harmonic * pitch - formant) / width) ** 2)
                        for formant, weight, width in zip(formants, FORMANT_WEIGHTS, FORMANT_WIDTHS))
        voiced = voiced + (resonance + 0.15 / harmonic ** 2) * np.sin(harmonic * phase + rng.uniform(0, 1))

    # Every second cycle is weaker in a strained voice: that is the growl.
    growl = 1 + rng.uniform(0.15, 0.5) * np.sin(phase / 2) + 0.3 * wander(rng, seconds, 90)
    breath = unit(sum(weight * bandpass(noise(rng, seconds), formant.mean() - width, formant.mean() + width)
                      for formant, weight, width in zip(formants, FORMANT_WEIGHTS, FORMANT_WIDTHS)))
    voice = unit(voiced * growl) * curve(seconds, (0, 0), (0.04, 0), (0.14, 1), (0.6, 0.85), (1, 0)) ** 1.3
    return unit(voice + 0.22 * breath * curve(seconds, (0, 0), (0.05, 1), (0.6, 0.7), (1, 0)))


def crowd(rng, men, seconds, vowels):
    """The leader starts, and the others join him raggedly."""
    leader = (0, 1, shout(rng, seconds, rng.uniform(210, 245), vowels))
    others = ((rng.uniform(0.02, 0.18) * seconds, rng.uniform(0.25, 0.55),
               shout(rng, seconds * rng.uniform(0.75, 1.1), rng.uniform(145, 290), vowels)) for _ in range(men - 1))
    return unit(layer(leader, *others))
