"""Wood, steel, coins, air and earth, made from their resonances and from noise. Each peaks at 1."""

import numpy as np

from studio.notation import pitch_of
from studio.sampler import Note, perform
from studio.signal import (bandpass, curve, highpass, layer, lowpass, mono, noise, pan, sine, strike, sweep, times, unit,
                           wander)

HIGHEST_MODE = 15000


def _ring(seconds, modes):
    """Sums (hertz, weight, decay) resonances."""
    t = times(seconds)
    return unit(sum(weight * np.sin(2 * np.pi * hertz * t) * strike(seconds, decay, 0.0003)
                    for hertz, weight, decay in modes if hertz < HIGHEST_MODE))


def burst(rng, low, high, decay, attack=0.0005):
    seconds = decay * 7 + attack * 3
    return unit(bandpass(noise(rng, seconds), low, high) * strike(seconds, decay, attack))


def wood(rng, hertz, decay=0.02):
    modes = [(hertz * ratio * rng.uniform(0.97, 1.03), ratio ** -0.8, decay / ratio ** 0.6) for ratio in (1, 1.6, 2.4, 3.9, 5.7)]
    return unit(layer((0, 1, _ring(decay * 7, modes)), (0, 0.6, burst(rng, hertz, min(hertz * 9, 9000), decay / 5))))


def steel(rng, hertz, decay=0.16):
    """A blade. Its modes come in close pairs, and their beating is the shimmer."""
    modes = [(hertz * ratio * twin, rng.uniform(0.3, 1) * ratio ** -0.5, decay * rng.uniform(0.4, 1.2) / ratio ** 0.4)
             for ratio in np.cumsum(rng.uniform(0.25, 0.9, 11)) + 0.5 for twin in (1, rng.uniform(1.002, 1.008))]
    return unit(layer((0, 1, _ring(decay * 6, modes)), (0, 0.8, burst(rng, 1200, 8000, 0.008)),
                      (0.004, 0.2, burst(rng, 3000, 7500, 0.04, 0.01))))


def coin(rng, hertz):
    modes = [(hertz * ratio, rng.uniform(0.5, 1) / ratio, rng.uniform(0.04, 0.09)) for ratio in (1, 1.008, 1.73, 2.33, 3.9)]
    return unit(layer((0, 1, _ring(0.45, modes)), (0, 0.5, burst(rng, 3500, 11000, 0.002))))


def coins(rng, count, seconds, from_hertz, to_hertz):
    """A handful poured out, thick at first and thinning."""
    return unit(layer(*((seconds * share ** 1.4 + rng.uniform(0, 0.02), rng.uniform(0.5, 1) * (1 - 0.5 * share),
                         pan(coin(rng, np.interp(share, (0, 1), (from_hertz, to_hertz)) * rng.uniform(0.9, 1.1)),
                             rng.uniform(-0.5, 0.5)))
                        for share in np.linspace(0, 1, count))))


def thud(rng, hertz, decay):
    """A heavy blow, whose pitch sags as it dies."""
    seconds = decay * 6
    body = sine(hertz * (1 + 0.8 * np.exp(-times(seconds) / (decay / 3)))) * strike(seconds, decay, 0.002)
    return unit(layer((0, 1, body), (0, 0.6, burst(rng, hertz, hertz * 7, decay / 2, 0.002))))


def grains(rng, seconds, per_second, low, high):
    """Countless tiny snaps: gravel, chain mail, paper or fire, by their band and their rate."""
    hiss = noise(rng, seconds)
    snaps = (rng.random(hiss.shape) < per_second * seconds / len(hiss)) * rng.exponential(1, hiss.shape)
    return unit(bandpass(hiss * lowpass(snaps, 120, 1), low, high))


def whoosh(rng, seconds, from_hertz, to_hertz, crest=0.5):
    centre = np.exp(curve(seconds, (0, np.log(from_hertz)), (1, np.log(to_hertz))))
    return unit(sweep(noise(rng, seconds), centre, 1.1) * curve(seconds, (0, 0), (crest, 1), (1, 0)) ** 2)


def rumble(rng, seconds, hertz, decay, attack=0.01):
    rolling = 1 + 0.6 * wander(rng, seconds, 9)
    return unit(highpass(lowpass(noise(rng, seconds), hertz), 40) * rolling * strike(seconds, decay, attack))


def phrase(instrument, pitches, step, length=None, force=0.75):
    """A few evenly spaced notes, such as "D5 A5", in mono. Pitches joined by + sound together; the last is held."""
    beats = pitches.split()
    notes = [Note(number * step, (length or instrument.ring) if number == len(beats) - 1 else instrument.ring or step * 0.9,
                  pitch_of(name), force)
             for number, beat in enumerate(beats) for name in beat.split("+")]
    return unit(mono(perform(instrument, notes)))


def damp(sound, seconds):
    """Lets a sound ring for only so long."""
    fade = curve(seconds, (0, 1), (0.3, 1), (1, 0)) ** 2
    return sound[:len(fade)] * fade[:len(sound)]
