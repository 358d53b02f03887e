"""Brings a finished sound to its loudness and writes it as OGG."""

import subprocess
from dataclasses import dataclass
from typing import Callable

import numpy as np
from scipy import ndimage, signal

from .signal import RATE, curve, frames, gain, highpass

# Vorbis overshoots a little, so the ceiling leaves it room.
CEILING = gain(-2.5)
INAUDIBLE = gain(-56)
BLOCK_SECONDS = 0.4
SEAM_SURROUNDINGS = 400
FAINTEST_KINK = gain(-60)
SHARPEST_SEAM = 2


@dataclass(frozen=True)
class Clip:
    """One file of the game: how to make it, and how loud it is in LUFS."""

    name: str
    make: Callable[[np.random.Generator], np.ndarray]
    loudness: float
    loops: bool = False


def loudness(sound):
    """Gated loudness in LUFS after ITU-R BS.1770. Mono counts twice, as it is played through both speakers."""
    shelved = signal.lfilter([1.53084, -2.65098, 1.16908], [1, -1.66366, 0.71260], sound, axis=0)
    weighted = signal.lfilter([1, -2, 1], [1, -1.98917, 0.98920], shelved, axis=0)
    power = (weighted ** 2).mean(axis=1) * 2
    block = frames(BLOCK_SECONDS)
    running = np.cumsum(np.pad(power, (1, max(0, block - len(power)))))
    blocks = (running[block:] - running[:-block])[::block // 4] / block
    blocks = blocks[blocks > blocks.max() * 1e-5]
    return -0.691 + 10 * np.log10(blocks[blocks > blocks.mean() / 10].mean())


def at_loudness(sound, target):
    return sound * gain(target - loudness(sound))


def _limit(sound, loops):
    edges = "wrap" if loops else "nearest"
    window = frames(0.012)
    needed = CEILING / np.maximum(np.abs(sound).max(axis=1), CEILING)
    held = ndimage.minimum_filter1d(needed, 2 * window + 1, mode=edges)
    return sound * ndimage.uniform_filter1d(held, window, mode=edges)[:, None]


def _trim(sound):
    audible = np.flatnonzero(np.abs(sound).max(axis=1) > INAUDIBLE * np.abs(sound).max())
    sound = np.pad(sound[audible[0]:audible[-1]], ((frames(0.003), 0), (0, 0)))
    return sound * curve(len(sound) / RATE, (0, 1), (0.9, 1), (1, 0))


def master(sound, clip):
    if clip.loops:
        # The filter runs over the loop's end first, so that it meets the start already settled.
        sound = highpass(np.vstack([sound[-RATE:], sound]), 32)[-len(sound):]
    else:
        sound = _trim(highpass(sound, 32))
    # Limiting takes some loudness away; the second pass gives it back.
    for _ in range(2):
        sound = _limit(at_loudness(sound, clip.loudness), clip.loops)
    return sound


def write_ogg(sound, path):
    source = ["-f", "f32le", "-ar", str(RATE), "-ac", str(sound.shape[1]), "-i", "-"]
    encoding = ["-c:a", "libvorbis", "-q:a", "4", "-fflags", "+bitexact", "-flags", "+bitexact"]
    subprocess.run(["ffmpeg", "-v", "error", "-y", *source, *encoding, str(path)],
                   input=sound.astype("<f4").tobytes(), check=True)


def _seam(path, channels):
    """The kink where the decoded end meets the start, as a multiple of the usual kink in the wave around it."""
    decoded = subprocess.run(["ffmpeg", "-v", "error", "-c:a", "libvorbis", "-i", str(path), "-f", "f32le", "-"],
                             capture_output=True, check=True).stdout
    sound = np.frombuffer(decoded, "<f4").reshape(-1, channels)
    kinks = np.abs(np.diff(np.vstack([sound[-SEAM_SURROUNDINGS:], sound[:SEAM_SURROUNDINGS]]), 2, axis=0))
    usual = np.maximum(np.sqrt((kinks ** 2).mean(axis=0)), FAINTEST_KINK)
    return (kinks[SEAM_SURROUNDINGS - 2:SEAM_SURROUNDINGS] / usual).max()


def write_loop(sound, path):
    """Vorbis errs differently at a file's two ends, which leaves a small step. The cut is moved until the errors agree."""
    for shift in range(0, frames(0.04), frames(0.001)):
        write_ogg(np.roll(sound, shift, axis=0), path)
        if _seam(path, sound.shape[1]) < SHARPEST_SEAM:
            return
    raise ValueError(f"{path.name} clicks wherever it is cut")
