"""The players, and where they sit."""

from dataclasses import dataclass
from typing import Optional

FLUID = "sf2/FluidR3_GM.sf2"
# Its choir is in tune, where Fluid's is up to a third of a semitone flat.
MUSESCORE = "sf3/MuseScore_General_Lite.sf3"


@dataclass(frozen=True)
class Instrument:
    program: int
    level: float                # decibels against a leading voice, measured while it plays
    pan: float = 0
    wetness: float = 0.4
    lowest: int = 48            # accompaniment is voiced upwards from this pitch
    sustains: bool = False      # blown or bowed, so its long notes swell
    ring: float = 0             # seconds that a struck or plucked note is left to sound
    anticipation: float = 0     # seconds that a slow speaker starts early, to be heard on the beat
    key: Optional[int] = None   # the one key of an unpitched drum
    in_drum_kit: bool = False
    low_cut: float = 110
    high_cut: float = 16000
    brisk: bool = False         # speaks at once, for quick notes
    cents: int = 0
    font: str = FLUID


ORCHESTRA_KIT = 48

RECORDER = Instrument(74, -1, -0.15, sustains=True, anticipation=0.01)
FLUTE = Instrument(73, -4, -0.3, sustains=True, anticipation=0.015)
SHAWM = Instrument(68, -1.5, 0.15, sustains=True, brisk=True, high_cut=7000)
CRUMHORN = Instrument(69, -1, 0.25, sustains=True, anticipation=0.01, font=MUSESCORE)
BAGPIPE = Instrument(109, -2.5, 0.2, wetness=0.55, high_cut=2800)
FIDDLE = Instrument(110, -1, -0.2, sustains=True, brisk=True, high_cut=6500)
VIOL = Instrument(42, -4.5, 0.35, sustains=True, brisk=True, low_cut=70)
VIOLINS = Instrument(48, -0.5, -0.3, sustains=True, anticipation=0.03)
HORNS = Instrument(60, 0, -0.1, wetness=0.55, sustains=True, anticipation=0.02, low_cut=80)
TRUMPETS = Instrument(56, -2.5, 0.2, wetness=0.6, sustains=True, anticipation=0.01)
SACKBUTS = Instrument(57, -5, 0.3, wetness=0.5, lowest=46, sustains=True, anticipation=0.015, low_cut=60)
CHANT = Instrument(52, -1, 0, wetness=0.7, sustains=True, anticipation=0.05, font=MUSESCORE)

CHOIR = Instrument(52, -9, 0.1, wetness=0.8, lowest=55, sustains=True, anticipation=0.06, font=MUSESCORE)
STRINGS = Instrument(49, -9, -0.1, wetness=0.55, lowest=53, sustains=True, anticipation=0.08)
LOW_STRINGS = Instrument(48, -6, 0.25, wetness=0.3, lowest=40, brisk=True, low_cut=60)
BASSES = Instrument(43, -9, 0.1, wetness=0.2, lowest=33, sustains=True, anticipation=0.03, low_cut=35)
PLUCKED_BASS = Instrument(45, -8, 0.1, wetness=0.3, lowest=36, ring=0.6, low_cut=40)
HARP = Instrument(46, -5, -0.4, lowest=45, ring=1.6, low_cut=70)
LUTE = Instrument(24, -7, 0.45, wetness=0.3, lowest=48, ring=0.5)
DULCIMER = Instrument(15, -7, -0.45, lowest=55, ring=0.7)
BELLS = Instrument(14, -10, 0.3, wetness=0.7, lowest=60, ring=3.5)
CHIMES = Instrument(8, -14, 0.35, wetness=0.6, lowest=72, ring=1.5)

TIMPANI = Instrument(47, -7, -0.15, lowest=38, ring=1.5, low_cut=40, cents=-20)
WAR_DRUM = Instrument(116, -6.5, 0, wetness=0.35, ring=1, key=55, low_cut=55)
FRAME_DRUM = Instrument(116, -11, 0.25, wetness=0.25, ring=0.5, key=72, low_cut=130)
SIDE_DRUM = Instrument(ORCHESTRA_KIT, -13, -0.25, ring=0.4, key=38, in_drum_kit=True)
TAMBOURINE = Instrument(ORCHESTRA_KIT, -18, 0.45, ring=0.4, key=54, in_drum_kit=True)
CYMBALS = Instrument(ORCHESTRA_KIT, -14, -0.2, ring=4, key=57, in_drum_kit=True)
