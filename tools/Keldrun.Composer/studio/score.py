"""A piece as a row of sections, each with its chords and what every player does over them."""

from collections import defaultdict

import numpy as np
from scipy import ndimage

from .mastering import at_loudness, loudness
from .notation import pitch_of, read_chords, read_line
from .sampler import Note, perform
from .signal import bandpass, frames, gain, highpass, layer, pan, reverb, wrap

# Room before the first beat for notes that come early.
LEAD_IN = 0.5
LEADING_VOICE_LUFS = -24
HALL_SECONDS = 2.4
FADER_GLIDE_SECONDS = 1.5
TIMING_SPREAD = 0.006
FORCE_SPREAD = 0.025
SWELLING_NOTE_SECONDS = 0.6
STROKES = {"X": 1.1, "x": 0.85, "o": 0.6}


class Score:
    def __init__(self, rng, pulses, eighths_per_minute):
        """The pulses say how a bar's eighths are grouped: (3, 3) is six-eight."""
        self.rng = rng
        self.bar_length = sum(pulses)
        self.pulse_starts = set(np.cumsum(pulses[:-1]))
        self.eighth = 60 / eighths_per_minute
        self.seconds = 0
        self.section_starts = []
        self.parts = defaultdict(list)

    def section(self, chords, force, rising_to=None, transpose=0, slowing=0.0):
        """Appends a section. Slowing is the share by which its last bar drags."""
        section = Section(self, read_chords(chords, self.bar_length, transpose), (force, rising_to or force), transpose, slowing)
        self.section_starts.append(self.seconds)
        self.seconds = section.time_of(section.length)
        return section

    def render(self):
        dry = wet = np.zeros((1, 2))
        for instrument, notes in self.parts.items():
            stem = perform(instrument, notes, _swells(notes) if instrument.sustains else ())
            stem = pan(bandpass(stem, instrument.low_cut, instrument.high_cut), instrument.pan)
            stem = at_loudness(stem, LEADING_VOICE_LUFS + instrument.level)
            dry = layer((0, 1, dry), (0, 1, stem))
            wet = layer((0, 1, wet), (0, instrument.wetness, stem))
        mix = layer((0, 1, dry), (0, 1, reverb(wet, HALL_SECONDS)))
        # Nearly every tune lies around 500 Hz, and the sampled instruments are dull: this clears the middle and adds air.
        return mix - 0.25 * bandpass(mix, 380, 800, 1) + 0.6 * highpass(mix, 3500, 1)

    def render_loop(self):
        # The file starts a breath before the first beat, so that its first playing has the whole attack.
        return self._ride_fader(np.roll(wrap(self.render(), self.seconds), -frames(LEAD_IN - 0.06), axis=0))

    def _ride_fader(self, loop):
        """Halves the differences between the sections, or the quiet ones would be lost under the game's effects."""
        sections = np.split(loop, [frames(start) for start in self.section_starts[1:]])
        whole = loudness(loop)
        fader = np.concatenate([np.full(len(part), gain((whole - loudness(part)) / 2)) for part in sections])
        # The fader moves only within the quieter of two neighbours.
        glide = frames(FADER_GLIDE_SECONDS)
        fader = ndimage.uniform_filter1d(ndimage.minimum_filter1d(fader, glide, mode="wrap"), glide, mode="wrap")
        return loop * fader[:, None]


class Section:
    def __init__(self, score, chords, forces, transpose, slowing):
        self.score = score
        self.chords = chords
        self.forces = forces
        self.transpose = transpose
        self.slowing = slowing
        self.start = score.seconds
        self.length = round(chords[-1].start + chords[-1].length)

    def time_of(self, position):
        bar = self.score.bar_length
        into_last_bar = max(0, position - (self.length - bar))
        return self.start + self.score.eighth * (position + self.slowing * into_last_bar ** 2 / bar)

    def tune(self, instrument, text, octave=0, force=1.0):
        """A written line. Like a singer, the player leans into the high notes."""
        notes = [(start, length, pitch_of(name)) for start, length, name in read_line(text, self.score.bar_length)]
        middle = np.mean([pitch for _, _, pitch in notes])
        for start, length, pitch in notes:
            lean = 1 + 0.006 * (pitch - middle)
            self._add(instrument, start, length * 1.02, pitch + 12 * octave + self.transpose, force * lean)

    def hold(self, instrument, force=1.0):
        """The chords in three parts. A part that keeps its pitch is tied over, once."""
        voicing, held = None, []
        for chord in self.chords:
            voicing = chord.voicing(instrument.lowest, voicing)
            for pitch in voicing:
                tie = next((note for note in held if note[2] == pitch and note[0] + note[1] == chord.start), None)
                if tie and tie[1] <= self.score.bar_length:
                    tie[1] += chord.length
                else:
                    held.append([chord.start, chord.length, pitch])
        for start, length, pitch in held:
            self._add(instrument, start, length, pitch, force)

    def roots(self, instrument, force=1.0):
        for chord in self.chords:
            self._add(instrument, chord.start, chord.length * 0.98, chord.step(1, instrument.lowest), force)

    def figure(self, instrument, text, force=1.0, held=0.7):
        """A figure, repeated through the section on each chord in turn."""
        bar = self.score.bar_length
        for origin in range(0, self.length, bar * (text.count("|") + 1)):
            for start, length, step in read_line(text, bar):
                chord = next(chord for chord in reversed(self.chords) if chord.start <= origin + start)
                self._add(instrument, origin + start, length * held, chord.step(int(step), instrument.lowest), force)

    def beat(self, instrument, pattern, fill=None, force=1.0):
        """A bar of strokes (X hard, x plain, o soft, . none), with the fill in place of every fourth bar."""
        bar = self.score.bar_length
        for number in range(self.length // bar):
            strokes = fill if fill and number % 4 == 3 else pattern
            for place, stroke in enumerate(strokes):
                if stroke in STROKES:
                    self._add(instrument, (number + place / len(strokes)) * bar, 1, instrument.key, force * STROKES[stroke])

    def accent(self, instrument, force=1.0):
        """One stroke on the section's first beat."""
        self._add(instrument, 0, 1, instrument.key or self.chords[0].step(1, instrument.lowest), force)

    def roll(self, instrument):
        """A roll that grows through the last bar into the next section."""
        bar = self.score.bar_length
        pitch = instrument.key or self.chords[-1].step(1, instrument.lowest)
        for share in np.arange(0, 1, 0.07 / (bar * self.score.eighth)):
            self._add(instrument, self.length - bar * (1 - share), 0.3, pitch, 0.35 + 0.55 * share)

    def _add(self, instrument, position, length, pitch, force):
        score = self.score
        in_bar = position % score.bar_length
        stress = 1.05 if in_bar == 0 else 1.0 if in_bar in score.pulse_starts else 0.92
        force *= stress * np.interp(position, (0, self.length), self.forces)
        start = self.time_of(position)
        seconds = max(self.time_of(position + length) - start, instrument.ring)
        start += LEAD_IN - instrument.anticipation + score.rng.normal(0, TIMING_SPREAD)
        score.parts[instrument].append(Note(start, seconds, pitch, force + score.rng.normal(0, FORCE_SPREAD)))


def _swells(notes):
    """Each long note grows and then eases off, as breath and bow do."""
    moments = np.arange(0, max(note.start + note.length for note in notes) + 1, 0.025)
    pressure = np.full(len(moments), 0.9)
    for note in sorted(notes, key=lambda note: note.start):
        if note.length > SWELLING_NOTE_SECONDS:
            share = (moments - note.start) / note.length
            during = (share >= 0) & (share < 1)
            pressure[during] = np.interp(share[during], (0, 0.45, 1), (0.88, 1, 0.82))
    return zip(moments, np.convolve(np.pad(pressure, 2, mode="edge"), np.ones(5) / 5.01, "valid"))
