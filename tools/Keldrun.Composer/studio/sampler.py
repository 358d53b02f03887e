"""Plays notes on a General MIDI sound font, through FluidSynth."""

import os
import struct
import subprocess
import tempfile
from dataclasses import dataclass
from pathlib import Path

import numpy as np

from .signal import RATE

SOUND_FONTS = Path(os.environ.get("KELDRUN_SOUND_FONTS", "/usr/share/sounds"))
RING_OUT_SECONDS = 4
DRUM_CHANNEL = 9
NOTE_OFF, NOTE_ON, CONTROL, PROGRAM = 0x80, 0x90, 0xB0, 0xC0
EXPRESSION = 11
SAMPLE_START, ATTACK_TIME, FINE_TUNING = 0, 34, 52


@dataclass(frozen=True)
class Note:
    """Times are in seconds, and the force is within 0..1."""

    start: float
    length: float
    pitch: int
    force: float


def _variable_length(number):
    encoded = [number & 0x7F]
    while number := number >> 7:
        encoded.insert(0, number & 0x7F | 0x80)
    return bytes(encoded)


def _midi_file(events):
    # 500 ticks to a quarter note, at MIDI's default tempo, make a tick a millisecond.
    track, now = bytearray(), 0
    for seconds, message in sorted(events, key=lambda event: event[0]):
        tick = round(seconds * 1000)
        track += _variable_length(tick - now) + bytes(message)
        now = tick
    track += _variable_length(RING_OUT_SECONDS * 1000) + b"\xff\x2f\x00"
    return b"MThd" + struct.pack(">IHHH", 6, 0, 1, 500) + b"MTrk" + struct.pack(">I", len(track)) + track


def _note_events(notes, channel):
    next_start = {}
    for note in sorted(notes, key=lambda note: -note.start):
        # A key is let go before it is struck again, or the old note's end would cut the new one.
        end = min(note.start + note.length, next_start.get(note.pitch, np.inf) - 0.004)
        next_start[note.pitch] = note.start
        if end > note.start:
            yield note.start, (NOTE_ON | channel, note.pitch, int(np.clip(note.force * 127, 1, 127)))
            yield end, (NOTE_OFF | channel, note.pitch, 0)


def _adjust(channel, generator, amount):
    """Adds to one of the sound font's generators, by the parameter numbers of SoundFont 2.01."""
    value = 8192 + amount
    controls = ((99, 120), (98, generator), (38, value & 0x7F), (6, value >> 7))
    return [(0, (CONTROL | channel, control, setting)) for control, setting in controls]


def perform(instrument, notes, swells=()):
    """The dry stereo sound of the notes. Swells are (seconds, 0..1) points of breath or bow pressure."""
    channel = DRUM_CHANNEL if instrument.in_drum_kit else 0
    events = [(0, (PROGRAM | channel, instrument.program))]
    events += _adjust(channel, FINE_TUNING, instrument.cents)
    if instrument.brisk:
        # Skips the sample's slow opening, with just enough attack to hide the cut.
        events += _adjust(channel, SAMPLE_START, 3500) + _adjust(channel, ATTACK_TIME, 3000)
    events += [(seconds, (CONTROL | channel, EXPRESSION, int(value * 127))) for seconds, value in swells]
    events += _note_events(notes, channel)
    with tempfile.TemporaryDirectory() as folder:
        midi, raw = Path(folder, "part.mid"), Path(folder, "part.raw")
        midi.write_bytes(_midi_file(events))
        subprocess.run(["fluidsynth", "-niq", "-R0", "-C0", "-r", str(RATE), "-o", "synth.dynamic-sample-loading=1",
                        "-T", "raw", "-O", "float", "-F", raw, SOUND_FONTS / instrument.font, midi],
                       check=True, capture_output=True)
        return np.fromfile(raw, "<f4").reshape(-1, 2).astype(float)
