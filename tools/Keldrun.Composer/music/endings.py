"""The campaign's song as a battle leaves it: a fanfare in the major, or a lament that cannot climb."""

from studio import orchestra as o
from studio.score import Score

FANFARE = """
    D4:2 E4:1 A4:3 | B4:1.5 C#5:.5 D5:1 B4:2 G4:1 | A4:2 D5:1 F#5:2 E5:1 | E5:3 C#5:1 B4 A4 |
    D5:2 C5:1 Bb4 D5 F5 | E5:2 D5:1 C5 E5 G5"""
FANFARE_HORNS = "A3:3 F#4:1 F#4 F#4 | G4:3 D4 | F#4 A4 | A4:1 A4 G4 E4:3 | F4 D4 | G4 E4"

LAMENT = "D4:2 E4:1 A4:3 | G4:2 F4:1 D4:3 | Bb4:2 A4:1 G4:2 D4:1 | E4:3 C#4"
LAMENT_VIOL = "F3:3 D3 | D3 F3 | G3 Bb3 | A3 E3"


def victory(rng):
    score = Score(rng, pulses=(3, 3), eighths_per_minute=250)

    fanfare = score.section("D | G | D | A | Bb | C", 0.8, rising_to=0.9, slowing=0.2)
    fanfare.tune(o.TRUMPETS, FANFARE)
    fanfare.tune(o.VIOLINS, FANFARE, force=0.9)
    fanfare.tune(o.HORNS, FANFARE_HORNS, force=0.8)
    fanfare.figure(o.HARP, "1:.5 5 8 10 12 15 17:1 15 12")
    fanfare.roots(o.BASSES)
    fanfare.figure(o.TIMPANI, "1:5 1:1")
    fanfare.beat(o.SIDE_DRUM, "X.oox.x.o.o.")
    fanfare.accent(o.CYMBALS)
    fanfare.roll(o.SIDE_DRUM)

    close = score.section("D", 0.9, slowing=1.2)
    close.tune(o.TRUMPETS, "F#5:6")
    close.tune(o.VIOLINS, "A5:6")
    close.tune(o.HORNS, "D4:6")
    close.tune(o.BELLS, "D5:1 A4 F#4 D4:3")
    close.hold(o.CHOIR)
    close.hold(o.SACKBUTS)
    close.roots(o.BASSES)
    close.accent(o.CYMBALS)
    close.accent(o.TIMPANI, 1.1)

    return score.render()


def defeat(rng):
    score = Score(rng, pulses=(3, 3), eighths_per_minute=150)

    lament = score.section("Dm | Bb | Gm | Asus A", 0.68, rising_to=0.6, slowing=0.2)
    lament.tune(o.CRUMHORN, LAMENT)
    lament.tune(o.VIOL, LAMENT_VIOL)
    lament.hold(o.STRINGS)
    lament.roots(o.BASSES)
    lament.beat(o.WAR_DRUM, "x....o")
    lament.accent(o.BELLS)

    close = score.section("Dm", 0.56, slowing=0.3)
    close.tune(o.CRUMHORN, "D4:6")
    close.tune(o.HARP, "A4:1 F4 D4 A3 D3:2")
    close.hold(o.CHOIR)
    close.roots(o.BASSES)
    close.accent(o.BELLS)
    close.accent(o.TIMPANI)

    return score.render()
