"""Building blocks for sound. A sound is an array of samples: one column for mono, two for stereo."""

import numpy as np
from scipy import signal

RATE = 44100


def frames(seconds):
    return int(round(seconds * RATE))


def times(seconds):
    return np.arange(frames(seconds))[:, None] / RATE


def gain(decibels):
    return 10 ** (decibels / 20)


def silence(seconds, channels=1):
    return np.zeros((frames(seconds), channels))


def noise(rng, seconds, channels=1):
    return rng.standard_normal((frames(seconds), channels))


def mono(sound):
    return sound.mean(axis=1, keepdims=True)


def unit(sound):
    """Scales to a peak of 1, so that layers can be weighed against each other."""
    return sound / np.abs(sound).max()


def curve(seconds, *points):
    """Straight lines through (share of the length, value) points."""
    shares, values = zip(*points)
    return np.interp(times(seconds) / seconds, shares, values)


def strike(seconds, decay, attack=0.001):
    """The envelope of something struck. It ends at zero however slow the decay."""
    t = times(seconds)
    return (1 - np.exp(-t / attack)) * np.exp(-t / decay) * curve(seconds, (0, 1), (0.8, 1), (1, 0))


def wander(rng, seconds, changes_per_second):
    """A smooth random line, roughly within -1..1, whose end meets its start."""
    knots = rng.uniform(-1, 1, max(3, int(seconds * changes_per_second)))
    line = np.interp(np.linspace(0, len(knots), frames(seconds), endpoint=False),
                     np.arange(len(knots) * 16) / 16, signal.resample(knots, len(knots) * 16), period=len(knots))
    return line[:, None]


def sine(hertz):
    """A sine whose frequency is given for every sample."""
    return np.sin(2 * np.pi * np.cumsum(hertz, axis=0) / RATE)


def _butterworth(sound, hertz, kind, order):
    return signal.sosfilt(signal.butter(order, hertz, kind, fs=RATE, output="sos"), sound, axis=0)


def lowpass(sound, hertz, order=2):
    return _butterworth(sound, hertz, "lowpass", order)


def highpass(sound, hertz, order=2):
    return _butterworth(sound, hertz, "highpass", order)


def bandpass(sound, low, high, order=2):
    return _butterworth(sound, (low, high), "bandpass", order)


def sweep(sound, hertz, octaves):
    """Keeps a band of the given width around a centre that moves from sample to sample."""
    bins, moments, spectrum = signal.stft(sound[:, 0], RATE, nperseg=1024, noverlap=768)
    centres = np.interp(moments * RATE, np.arange(len(hertz)), hertz[:, 0])
    distance = np.log2(np.maximum(bins, 1)[:, None] / centres) / octaves
    return signal.istft(spectrum * np.exp(-2 * distance ** 2), RATE, nperseg=1024, noverlap=768)[1][:len(sound), None]


def pan(sound, position):
    """Places a sound between -1 (left) and 1 (right) at constant power."""
    angle = (position + 1) * np.pi / 4
    return sound * np.array([np.cos(angle), np.sin(angle)]) * np.sqrt(2)


def layer(*entries):
    """Mixes (start in seconds, weight, sound) entries."""
    length = max(frames(start) + len(sound) for start, _, sound in entries)
    mix = np.zeros((length, max(sound.shape[1] for _, _, sound in entries)))
    for start, weight, sound in entries:
        mix[frames(start):frames(start) + len(sound)] += weight * sound
    return mix


def wrap(sound, seconds):
    """Folds whatever rings on past the end of a loop back onto its start."""
    length = frames(seconds)
    padded = np.pad(sound, ((0, -len(sound) % length), (0, 0)))
    return padded.reshape(-1, length, sound.shape[1]).sum(axis=0)


def reverb(sound, seconds, brightness=5000):
    """The stereo echo alone of a space that rings for so many seconds. Highs die sooner than lows."""
    rng = np.random.default_rng(1)
    t = times(seconds * 1.2)
    bands = ((120, 500, 1.1), (500, 2000, 1.0), (2000, 5000, 0.7), (5000, 14000, 0.35))
    response = sum(bandpass(noise(rng, seconds * 1.2, 2), low, high) * gain(-60 * t / (seconds * share))
                   for low, high, share in bands)
    response = lowpass(response, brightness, 1) * np.clip((t - 0.012) / 0.03, 0, 1)
    return signal.fftconvolve(sound, response / np.sqrt((response ** 2).sum(axis=0)), axes=0)


def in_space(sound, seconds, wetness, brightness=5000):
    return layer((0, 1, sound), (0, wetness, reverb(sound, seconds, brightness)))
