"""The Long Road: the campaign's theme, a walking song in D Dorian. Its first three notes are the game's motto."""

from studio import orchestra as o
from studio.score import Score

SONG_CHORDS = "Dm | C | Dm | Am | F | C | G | Am | Dm | C | F | G | Bb | C | Dm Am | Dm"
SONG = """
    D4:2 E4:1 A4:3 | G4:1.5 A4:.5 G4:1 E4:2 C4:1 | D4:2 E4:1 F4:2 G4:1 | A4:5 G4:1 |
    A4:2 C5:1 D5:2 C5:1 | E5:1.5 D5:.5 C5:1 G4:2 A4:1 | B4:2 D5:1 B4 A4 G4 | A4:5 r:1 |
    D4:2 E4:1 A4:3 | G4:1.5 A4:.5 G4:1 E4:2 G4:1 | A4:2 C5:1 F5:2 E5:1 | D5:3 B4:2 G4:1 |
    D5:2 C5:1 Bb4 A4 Bb4 | C5:1.5 Bb4:.5 A4:1 G4:2 E4:1 | F4 G4 A4 E4:2 C4:1 | D4:5 r:1"""
COMPANION = """
    F3:3 F3:1 E3 D3 | E3:3 G3 | F3:2 G3:1 A3:3 | C4:2 B3:1 A3 B3 C4 |
    C4:3 A3 | G3 E3:2 F3:1 | G3:3 D4 | C4:1 B3 A3 E3 F3 G3 |
    F3:3 F3:1 E3 D3 | E3:3 C4 | C4:2 A3:1 A3:2 G3:1 | G3 A3 B3 D4:3 |
    F3 D4 | E4 C4:2 G3:1 | A3:3 G3:2 E3:1 | F3:2 E3:1 D3:3"""

VISTA_CHORDS = "F | C | Dm | Am | Bb | F | Gm | C | F | C | Dm | Bb | Gm | Bb | Asus | A"
VISTA = """
    C5:3 F5:2 G5:1 | G5:3 E5:2 C5:1 | D5:2 E5:1 F5:2 A5:1 | E5:5 C5:1 |
    D5:3 F5:2 D5:1 | C5:2 A4:1 F4:2 A4:1 | Bb4:2 C5:1 D5:1.5 C5:.5 Bb4:1 | G4:5 r:1 |
    C5:3 F5:2 G5:1 | G5:3 E5:2 G5:1 | A5:3 F5:1 G5 A5 | Bb5:3 F5:2 D5:1 |
    G5:2 F5:1 D5:2 Bb4:1 | D5:2 E5:1 F5:2 G5:1 | E5:3 D5 | C#5 A4:2 r:1"""
VISTA_HORNS = """
    A3:6 | C4:3 G3 | A3 D4 | C4:2 D4:1 E4:3 | F4 D4 | F4 C4 | D4 G3 | C4:2 D4:1 E4:3 |
    F4 A4 | E4 C4 | D4:2 E4:1 F4:3 | D4 F4 | Bb3 G4 | F4 D4 | A3:2 D4:1 E4:3 | E4:5 r:1"""

# The motto is called from one hill and answered from the next, a step nearer home each time.
ECHO_CHORDS = "Bb | F | Gm | Dm | Bb | C | Asus | Am"
CALL = "Bb3:2 C4:1 F4:3 | F4:4 r:2 | G3:2 A3:1 D4:3 | D4:4 r:2 | Bb3:2 C4:1 F4:3 | C4:2 D4:1 G4:3 | E4:6 | E4:3 C4:2 r:1"
ANSWER = "r:6 | F5:2 G5:1 C6:3 | Bb5:2 r:4 | D5:2 E5:1 A5:3 | F5:4 r:2 | r:3 E5:2 G5:1 | A5:6 | G5:1 E5 C5 E5:2 r:1"

RIPPLE = "1:1 5 8 10 8 5 | 1 5 8 12 10 8"


def compose(rng):
    score = Score(rng, pulses=(3, 3), eighths_per_minute=180)

    setting_out = score.section("Dm | G | Dm | Am", 0.6)
    setting_out.figure(o.HARP, RIPPLE)
    setting_out.hold(o.STRINGS, 0.8)

    alone = score.section(SONG_CHORDS, 0.64, slowing=0.04)
    alone.tune(o.RECORDER, SONG, octave=1)
    alone.figure(o.HARP, RIPPLE)
    alone.roots(o.BASSES, 0.85)

    together = score.section(SONG_CHORDS, 0.66, rising_to=0.72)
    together.tune(o.CRUMHORN, SONG)
    together.tune(o.VIOL, COMPANION)
    together.figure(o.LUTE, "1:1 8 10 5 10 8")
    together.figure(o.PLUCKED_BASS, "1:3 8")
    together.beat(o.FRAME_DRUM, "X...o.x...o.", fill="X...o.x.oox.")
    together.beat(o.TAMBOURINE, "...x..", fill="...x.o")

    vista = score.section(VISTA_CHORDS, 0.66, rising_to=0.78, slowing=0.1)
    vista.tune(o.VIOLINS, VISTA)
    vista.tune(o.HORNS, VISTA_HORNS, force=0.8)
    vista.hold(o.CHOIR)
    vista.figure(o.HARP, "1:.5 5 8 10 12:1 15 12 10")
    vista.roots(o.BASSES)
    vista.accent(o.TIMPANI, 0.9)

    echoes = score.section(ECHO_CHORDS, 0.58, rising_to=0.68)
    echoes.tune(o.HORNS, CALL, force=1.1)
    echoes.tune(o.FLUTE, ANSWER)
    echoes.hold(o.STRINGS)
    echoes.figure(o.DULCIMER, "1:3 5:2 8:1")
    echoes.accent(o.BELLS)
    echoes.roll(o.TIMPANI)

    home = score.section(SONG_CHORDS, 0.8, rising_to=0.7, slowing=0.12)
    home.tune(o.VIOLINS, SONG, octave=1, force=0.92)
    home.tune(o.HORNS, SONG, force=0.88)
    home.tune(o.VIOL, COMPANION)
    home.hold(o.STRINGS, 0.9)
    home.figure(o.HARP, RIPPLE, 0.9)
    home.roots(o.BASSES)
    home.beat(o.FRAME_DRUM, "X...o.x...o.", fill="X.o.o.x.oox.")
    home.beat(o.TAMBOURINE, "o..x.o")
    home.accent(o.CYMBALS, 0.8)
    home.accent(o.TIMPANI)

    return score.render_loop()
