"""The Siege: the third battle theme, in D Phrygian and a limping seven-eight."""

from studio import orchestra as o
from studio.score import Score

RAM_CHORDS = "Dm | Eb | Dm | Cm | Bb | Gm | Eb | Dm"
RAM = """
    D4:2 A4 A4:1 G4 A4 | Bb4:2 G4 Eb4:3 | F4:2 A4 D5:1 C5 A4 | G4:4 Eb4:1 F4 G4 |
    F4:2 Bb4 D5:1 C5 D5 | Bb4:2 G4 D5:3 | Eb5:2 Bb4 G4:1 F4 Eb4 | D4:6 r:1"""
WALL = "F3:4 D3:3 | Eb3:4 G3:3 | A3:4 F3:3 | Eb3:2 G3 C4:3 | D4:4 Bb3:3 | G3:4 Bb3:3 | G3:4 Bb3:3 | A3:2 F3 A3:1 G3 F3"

PRAYER_CHORDS = "Gm | Dm | Eb | Bb | Cm | Gm | Eb | D"
PRAYER = "G4:4 Bb4:3 | A4:7 | G4:4 Bb4:2 C5:1 | D5:7 | Eb5:4 C5:3 | D5:4 Bb4:3 | Bb4:2 C5 G4:3 | A4:4 F#4:3"
RESPONSE = """
    Bb3:4 G3:3 | D3:2 A3 A3:1 G3 A3 | Bb3:4 G3:3 | Bb2:2 F3 F3:1 Eb3 F3 |
    G3:4 Eb3:3 | G3:2 D4 D4:1 C4 D4 | Eb4:4 Bb3:3 | F#3:2 A3 D4:3"""

LADDER_CHORDS = "Dm | Dm | Eb | Eb | F | Gm | Asus | A"
LADDER = ("D3:2 A3 A3:1 G3 A3 | D4:7 | Eb3:2 Bb3 Bb3:1 A3 Bb3 | Eb4:7 | "
          "F3:2 C4 C4:1 Bb3 C4 | G3:2 D4 D4:1 C4 D4 | E4:7 | E4:4 C#4:3")
LADDER_ECHO = "r:7 | D4:2 A4 A4:1 G4 A4 | Bb4:4 r:3 | Eb4:2 Bb4 Bb4:1 A4 Bb4 | C5:4 A4:3 | D5:4 Bb4:3 | A4:2 D5 D5:1 C5 D5 | E5:7"


def _batter(section):
    section.figure(o.LOW_STRINGS, "1:1 1 5 1 8 5 1")
    section.beat(o.WAR_DRUM, "X.o.x.o", fill="X.x.Xxx")
    section.beat(o.FRAME_DRUM, "x.o.x.o.x.ooo.")


def _storm(section):
    _batter(section)
    section.roots(o.BASSES)
    section.beat(o.SIDE_DRUM, "..oox...x.oox.", fill="x.oox.ooxoxoXx")
    section.accent(o.CYMBALS)


def compose(rng):
    score = Score(rng, pulses=(2, 2, 3), eighths_per_minute=244)

    approach = score.section("Dm | Dm | Eb | Dm", 0.68, rising_to=0.72)
    _batter(approach)
    approach.accent(o.BELLS)

    ram = score.section(RAM_CHORDS, 0.72)
    _batter(ram)
    ram.tune(o.CRUMHORN, RAM)
    ram.figure(o.DULCIMER, "1:2 5 8:1 5 3", 0.85)

    wall = score.section(RAM_CHORDS, 0.76)
    _batter(wall)
    wall.tune(o.SHAWM, RAM, octave=1)
    wall.tune(o.DULCIMER, RAM)
    wall.tune(o.SACKBUTS, WALL, force=0.9)
    wall.roots(o.BASSES)
    wall.beat(o.TAMBOURINE, "x.o.xoo")

    prayer = score.section(PRAYER_CHORDS, 0.7, rising_to=0.76)
    prayer.tune(o.CHANT, PRAYER)
    prayer.tune(o.VIOL, RESPONSE)
    prayer.roots(o.BASSES)
    prayer.figure(o.BELLS, "1:7 | r:7")
    prayer.beat(o.WAR_DRUM, "x...o..")

    # At night the ram's tune is heard from inside the walls, a fourth higher and almost a lullaby.
    night = score.section(RAM_CHORDS, 0.62, transpose=5)
    night.tune(o.RECORDER, RAM)
    night.figure(o.HARP, "1:1 5 8 5 10 8 5")
    night.hold(o.STRINGS)
    night.beat(o.FRAME_DRUM, "x...o.o")

    ladders = score.section(LADDER_CHORDS, 0.66, rising_to=0.86)
    _batter(ladders)
    ladders.tune(o.HORNS, LADDER)
    ladders.tune(o.TRUMPETS, LADDER_ECHO, force=0.9)
    ladders.hold(o.STRINGS)
    ladders.roll(o.TIMPANI)

    breach = score.section(RAM_CHORDS, 0.84)
    _storm(breach)
    breach.tune(o.HORNS, RAM)
    breach.tune(o.VIOLINS, RAM, octave=1, force=0.9)
    breach.tune(o.SACKBUTS, WALL)
    breach.figure(o.TIMPANI, "1:4 1:3 | 1:7")

    hymn = score.section(PRAYER_CHORDS, 0.86, rising_to=0.8)
    _storm(hymn)
    hymn.tune(o.CHANT, PRAYER)
    hymn.tune(o.VIOLINS, PRAYER, octave=1, force=0.8)
    hymn.tune(o.HORNS, RESPONSE, force=0.85)
    hymn.figure(o.BELLS, "1:7 | r:7")

    embers = score.section("Gm | Eb | Cm | Eb", 0.74, rising_to=0.66)
    _batter(embers)
    embers.tune(o.CRUMHORN, "G4:2 D5 D5:1 C5 D5 | Bb4:7 | C5:2 G4 G4:1 F4 G4 | Eb4:7")
    embers.hold(o.CHOIR)

    return score.render_loop()
