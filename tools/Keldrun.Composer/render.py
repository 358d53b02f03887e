#!/usr/bin/env python3
"""Renders the game's music and effects into assets/Audio. Give the starts of names to render only those."""

import sys
import zlib
from pathlib import Path

import numpy as np

import effects
import music
from studio.mastering import loudness, master, write_loop, write_ogg
from studio.signal import RATE

OUTPUT = Path(__file__).resolve().parents[2] / "assets" / "Audio"


def render(clip):
    # Seeded by name: a clip comes out the same each time, whatever else is rendered with it.
    rng = np.random.default_rng(zlib.crc32(clip.name.encode()))
    sound = master(clip.make(rng), clip)
    write = write_loop if clip.loops else write_ogg
    write(sound, OUTPUT / f"{clip.name}.ogg")
    print(f"{clip.name:20} {len(sound) / RATE:7.2f} s {loudness(sound):6.1f} LUFS", flush=True)


def main(prefixes):
    clips = [clip for clip in music.CLIPS + effects.CLIPS if clip.name.startswith(tuple(prefixes) or "")]
    if not clips:
        sys.exit(f"No clip's name starts with {' or '.join(prefixes)}.")
    for clip in clips:
        render(clip)


if __name__ == "__main__":
    main(sys.argv[1:])
