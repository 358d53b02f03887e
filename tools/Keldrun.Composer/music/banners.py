"""Banners: the first battle theme, a march in E Dorian."""

from studio import orchestra as o
from studio.score import Score

MARCH_CHORDS = "Em | Em | D | Em | G | A | C D | Em"
MARCH = """
    E4:3 B3:1 E4 F#4 G4:2 | B4:3 A4:1 G4 F#4 E4:2 | F#4:3 D4:1 A4:2 F#4 | G4:1 F#4 E4:2 B3:3 r:1 |
    G4:3 D4:1 G4 A4 B4:2 | C#5:3 B4:1 A4:2 E4 | G4:1 A4 G4 E4 F#4:3 D4:1 | E4:6 r:2"""
DESCANT = """
    r:4 B4:2 E5 | G5:4 E5:2 G5 | A5:4 F#5:2 D5 | E5:4 G5:1 F#5 E5 F#5 |
    D5:4 B4:2 D5 | E5:4 A5:3 G5:1 | E5:4 A5 | G5:2 F#5:1 G5 E5 D5 B4:2"""

HOPE_CHORDS = "C | G | D | Em | C | G | Am | B"
HOPE = """
    E5:4 G5:3 E5:1 | D5:4 B4:3 G4:1 | A4:2 D5 F#5 E5:1 D5 | E5:3 B4:1 B4:4 |
    E5:4 G5:3 A5:1 | B5:4 G5:2 D5 | C5 E5 A5:3 G5:1 | F#5:4 D#5:2 B4"""
HOPE_TENOR = "G3:2 C4 E4:4 | G4:2 F#4 G4 D4 | F#4:4 A3 | G3:2 A3 G4:1 F#4 E4 D4 | C4:4 E4 | D4:2 G4 B3:4 | E4 C4 | B3:2 D#4 F#4:4"

# The march's opening at twice the speed, as the pipers have it in camp.
CAMP_CHORDS = "Am | G | Am | Em | Am | G | C D | Em"
CAMP = """
    A4:1.5 E4:.5 A4 B4 C5:1 E5:1.5 D5:.5 C5 B4 A4:1 | B4 G4 D5 B4 G5:2 D5 |
    A4:1.5 E4:.5 A4 B4 C5:1 E5 A5 G5 E5 | G5 F#5:.5 G5 E5:1 D5 B4:3 r:1 |
    C5 E5 A5:2 G5:1 A5:.5 G5 E5:1 C5 | B4 D5 G5:2 D5:1 E5:.5 D5 B4:1 G4 |
    C5 D5 E5 G5 F#5 E5:.5 F#5 D5:1 F#5 | E5:6 r:2"""

MUSTER_CHORDS = "Em | C | Am | B"
MUSTER = "E3:3 B2:1 E3 F#3 G3:2 | G3:3 E3:1 G3 A3 C4:2 | A3:3 E3:1 A3 B3 C4:2 | B3:3 F#3:1 B3 C#4 D#4:2"

TREAD = "1:1 1:.5 1 1:1 5 1 1:.5 1 8:1 5"


def _tread(section):
    section.figure(o.LOW_STRINGS, TREAD)
    section.beat(o.WAR_DRUM, "X..ox.o.", fill="X..ox.xX")


def _parade(section):
    _tread(section)
    section.roots(o.BASSES)
    section.beat(o.SIDE_DRUM, "x.oox.o.x.oox.o.", fill="x.oox.ooxoxoXoxx")


def _dance(section):
    section.figure(o.LUTE, "1:1 8 5 10 1 8 5 10")
    section.figure(o.PLUCKED_BASS, "1:3 5:1 8:2 5")
    section.beat(o.FRAME_DRUM, "X.oox.o.X.o.x.o.", fill="X.oox.o.Xoxox.xx")


def compose(rng):
    score = Score(rng, pulses=(2, 2, 2, 2), eighths_per_minute=224)

    drums = score.section("Em | Em | C | D", 0.66, rising_to=0.72)
    _tread(drums)
    drums.figure(o.LUTE, "8:1 5 8 10 8 5 12 10")

    first = score.section(MARCH_CHORDS, 0.72)
    _tread(first)
    first.tune(o.HORNS, MARCH)
    first.figure(o.LUTE, "8:1 5 8 10 8 5 12 10")

    second = score.section(MARCH_CHORDS, 0.76)
    _parade(second)
    second.tune(o.HORNS, MARCH)
    second.tune(o.FLUTE, DESCANT)
    second.hold(o.STRINGS, 0.9)

    hope = score.section(HOPE_CHORDS, 0.72, rising_to=0.8)
    hope.tune(o.VIOLINS, HOPE)
    hope.tune(o.VIOL, HOPE_TENOR)
    hope.figure(o.HARP, "1:1 5 8 10 12 10 8 5")
    hope.roots(o.BASSES)
    hope.beat(o.WAR_DRUM, "x.....o.")
    hope.accent(o.CYMBALS, 0.8)

    camp = score.section(CAMP_CHORDS, 0.68)
    _dance(camp)
    camp.tune(o.RECORDER, CAMP)

    revel = score.section(CAMP_CHORDS, 0.73)
    _dance(revel)
    revel.tune(o.SHAWM, CAMP)
    revel.tune(o.DULCIMER, CAMP)
    revel.hold(o.STRINGS, 0.9)
    revel.beat(o.TAMBOURINE, "o.x.o.xo")

    muster = score.section(MUSTER_CHORDS, 0.66, rising_to=0.84)
    _tread(muster)
    muster.tune(o.SACKBUTS, MUSTER, force=1.1)
    muster.hold(o.CHOIR)
    muster.roll(o.SIDE_DRUM)
    muster.roll(o.TIMPANI)

    hope_again = score.section(HOPE_CHORDS, 0.8)
    _parade(hope_again)
    hope_again.tune(o.VIOLINS, HOPE)
    hope_again.tune(o.HORNS, HOPE_TENOR, force=0.85)
    hope_again.hold(o.CHOIR)
    hope_again.accent(o.CYMBALS)

    last = score.section(MARCH_CHORDS, 0.86, rising_to=0.8)
    _parade(last)
    last.tune(o.TRUMPETS, MARCH)
    last.tune(o.HORNS, MARCH, force=0.9)
    last.tune(o.VIOLINS, DESCANT, force=0.85)
    last.hold(o.CHOIR, 0.9)
    last.figure(o.TIMPANI, "1:8 | 1:6 1:1 1")
    last.accent(o.CYMBALS)

    return score.render_loop()
