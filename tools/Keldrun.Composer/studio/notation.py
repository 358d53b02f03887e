"""Reads the text that scores are written in. Lengths count eighth notes, and "|" ends a bar.

    a tune      D4:2 E4:1 A4:3 | Bb4 r:3     a length holds until the next is given; r is a rest
    chords      Dm | C | Bb Asus             the chords of a bar share it evenly
    a figure    1:2 5:1 8 10 12              steps above the root of whichever chord is sounding
"""

import itertools
import re
from dataclasses import dataclass

LETTERS = {"C": 0, "D": 2, "E": 4, "F": 5, "G": 7, "A": 9, "B": 11}
ACCIDENTALS = {"": 0, "#": 1, "b": -1}
THIRDS = {"": 4, "m": 3, "sus": 5}
REST = "r"


def _split_name(text):
    letter, accidental, rest = re.fullmatch(r"([A-G])([#b]?)(.*)", text).groups()
    return LETTERS[letter] + ACCIDENTALS[accidental], rest


def pitch_of(name):
    step, octave = _split_name(name)
    return step + 12 * (int(octave) + 1)


@dataclass(frozen=True)
class Chord:
    start: float
    length: float
    root: int
    third: int

    def step(self, number, lowest):
        """The pitch of step 1, 3 or 5, or of one of those in a higher octave (8, 10, 12, 15)."""
        octave, degree = divmod(number - 1, 7)
        return lowest + (self.root - lowest) % 12 + 12 * octave + {0: 0, 2: self.third, 4: 7}[degree]

    def voicing(self, lowest, previous):
        """The three-part voicing that is reached from the previous one with the least movement."""
        tones = {self.step(number, 0) % 12 for number in (1, 3, 5)}
        pitches = [pitch for pitch in range(lowest, lowest + 17) if pitch % 12 in tones]
        complete = [parts for parts in itertools.combinations(pitches, 3) if {part % 12 for part in parts} == tones]
        previous = previous or (lowest + 3, lowest + 7, lowest + 11)
        return min(complete, key=lambda parts: sum((new - old) ** 2 for new, old in zip(parts, previous)))


def read_chords(text, bar_length, transpose=0):
    chords = []
    for number, bar in enumerate(text.split("|")):
        names = bar.split()
        length = bar_length / len(names)
        for place, name in enumerate(names):
            root, kind = _split_name(name)
            chords.append(Chord(number * bar_length + place * length, length, root + transpose, THIRDS[kind]))
    return chords


def read_line(text, bar_length):
    """Yields (start, length, name) for each note of a tune or figure."""
    length = 1
    for number, bar in enumerate(text.split("|")):
        filled = 0
        for token in bar.split():
            name, _, given = token.partition(":")
            length = float(given) if given else length
            if name != REST:
                yield number * bar_length + filled, length, name
            filled += length
        if filled != bar_length:
            raise ValueError(f"bar {number + 1} ({bar.strip()}) holds {filled:g} eighths, not {bar_length}")
