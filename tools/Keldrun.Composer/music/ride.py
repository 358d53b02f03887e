"""The Ride: the second battle theme, a galloping jig in A that hovers between Dorian and Aeolian."""

from studio import orchestra as o
from studio.score import Score

JIG_CHORDS = "Am | G | Am | Em | Am | G D | F G | Am"
JIG = """
    A4:2 E5:1 E5:2 D5:1 E5 G5 E5 D5:2 C5:1 | B4:2 G4:1 D5:2 G4:1 B4 C5 D5 B4 A4 G4 |
    A4:2 E5:1 E5:2 D5:1 E5 G5 E5 A5:3 | G5:1 F#5 E5 B4:2 D5:1 E5:5 r:1 |
    A5:2 E5:1 A5:2 B5:1 C6 B5 A5 E5:2 F#5:1 | G5:2 D5:1 B4 D5 G5 F#5:2 D5:1 A4:3 |
    C5:1 D5 E5 F5:2 C5:1 D5 C5 B4 G4:2 B4:1 | A4:9 r:3"""
HUNTING_CALL = """
    E4:6 A4 | G4 D4 | C4 E4:3 C4 | B3:6 G4:2 F#4:1 E4:2 D4:1 |
    C4:6 E4 | D4 F#4 | A4 G4:3 D4 | E4 A3:2 C4:1 E4:3 r:3"""

PLAIN_CHORDS = "C | G | D | Am | F | C | Dm | E"
PLAIN = """
    G4:6 C5:3 D5:2 E5:1 | D5:6 B4:3 G4 | A4 D5 F#5 E5:2 D5:1 | E5:9 C5:3 |
    A4:6 C5:3 F5:2 G5:1 | G5:6 E5:3 C5 | D5 F5 A5 G5:2 F5:1 | E5:6 G#4:3 B4"""
# The jig keeps running under the broad tune, filling its long notes.
PLAIN_RUNS = """
    C5:2 G5:1 G5:2 F5:1 E5:3 r | B4:2 G5:1 G5:2 A5:1 B5:3 r | r:6 A5:1 B5 A5 F#5:3 | A4:2 E5:1 E5:2 D5:1 E5 G5 E5 A5:3 |
    F5:2 C6:1 C6:2 G5:1 A5:3 r | E5:2 C6:1 C6:2 D6:1 C6:3 r | r:6 F5:1 E5 D5 A4:3 | B4:2 E5:1 G#5:2 A5:1 B5:3 r"""

SCOUT_CHORDS = "Dm | Am | Dm | Am | F | G | Esus | E"
SCOUT = """
    D4:2 A4:1 A4:2 G4:1 A4:6 | r:12 | D4:2 A4:1 A4:2 G4:1 A4 C5 A4 D5:3 | C5:6 r |
    F4:2 C5:1 C5:2 A4:1 C5:6 | G4:2 D5:1 D5:2 B4:1 D5:6 | E5:6 A4 | B4:9 r:3"""
SCOUT_ECHO = """
    r:12 | A5:2 E6:1 E6:2 D6:1 E6:6 | r:12 | r:3 C6:1 B5 A5 E5:6 |
    r:6 F5:2 A5:1 C6:3 | r:6 G5:2 B5:1 D6:3 | B5:12 | G#5:9 r:3"""


def _canter(section):
    section.figure(o.LUTE, "1:2 8:1 10:2 5:1 1:2 8:1 10 8 5")
    section.figure(o.PLUCKED_BASS, "1:3 5 1 5")
    section.beat(o.FRAME_DRUM, "X.ox.oX.oxoo", fill="X.ox.oXoxXxx")


def _gallop(section):
    section.figure(o.LOW_STRINGS, "1:2 1:1 1:2 5:1 1:2 1:1 8:2 5:1", held=0.6)
    section.roots(o.BASSES)
    section.beat(o.WAR_DRUM, "X....ox..o..", fill="X....ox.xX.x")
    section.beat(o.FRAME_DRUM, "x.ox.ox.oxoo")
    section.beat(o.TAMBOURINE, "...x.o...x.o")


def compose(rng):
    score = Score(rng, pulses=(3, 3, 3, 3), eighths_per_minute=324)

    saddling = score.section("Am | Am | F | G", 0.66, rising_to=0.72)
    _canter(saddling)
    saddling.hold(o.STRINGS)

    one_rider = score.section(JIG_CHORDS, 0.72)
    _canter(one_rider)
    one_rider.tune(o.FIDDLE, JIG)

    company = score.section(JIG_CHORDS, 0.76)
    _gallop(company)
    company.tune(o.RECORDER, JIG)
    company.tune(o.DULCIMER, JIG)
    company.tune(o.HORNS, HUNTING_CALL, force=0.8)

    plain = score.section(PLAIN_CHORDS, 0.76, rising_to=0.82)
    _gallop(plain)
    plain.tune(o.VIOLINS, PLAIN)
    plain.tune(o.HORNS, PLAIN, octave=-1, force=0.85)
    plain.hold(o.STRINGS, 0.9)
    plain.accent(o.CYMBALS, 0.9)

    scouts = score.section(SCOUT_CHORDS, 0.62, rising_to=0.72)
    scouts.tune(o.CRUMHORN, SCOUT)
    scouts.tune(o.FLUTE, SCOUT_ECHO)
    scouts.figure(o.HARP, "1:1 5 8 10 8 5 1 5 8 12 10 8")
    scouts.hold(o.CHOIR)
    scouts.beat(o.WAR_DRUM, "x..........o")
    scouts.roll(o.SIDE_DRUM)

    pipes = score.section(JIG_CHORDS, 0.8)
    _gallop(pipes)
    pipes.tune(o.BAGPIPE, JIG)
    pipes.tune(o.VIOL, JIG, octave=-1)
    pipes.beat(o.SIDE_DRUM, "x.ooo.x...o.x.ooo.x.o.o.", fill="x.ooo.x.ooo.xoxoxoXoxoxx")
    pipes.accent(o.TIMPANI)

    charge = score.section(PLAIN_CHORDS, 0.82, rising_to=0.86)
    _gallop(charge)
    charge.tune(o.TRUMPETS, PLAIN, force=0.9)
    charge.tune(o.HORNS, PLAIN, octave=-1, force=0.9)
    charge.tune(o.FLUTE, PLAIN_RUNS)
    charge.hold(o.CHOIR, 0.9)
    charge.accent(o.CYMBALS)
    charge.roll(o.TIMPANI)

    all_riders = score.section(JIG_CHORDS, 0.84, rising_to=0.78)
    _gallop(all_riders)
    all_riders.tune(o.FIDDLE, JIG, force=0.9)
    all_riders.tune(o.RECORDER, JIG, force=0.85)
    all_riders.tune(o.HORNS, HUNTING_CALL, force=0.85)
    all_riders.hold(o.STRINGS, 0.9)
    all_riders.accent(o.CYMBALS)

    return score.render_loop()
